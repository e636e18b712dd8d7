using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.Ui;

/// <summary>
/// The screen state machine of the main scene: every screen change goes through <see cref="showGUI"/>,
/// which switches the screen objects and does the bookkeeping that belongs to each screen.
/// </summary>
public partial class GUIManager : Behaviour
{
    public const int DefaultLapDistance = 6000;

    public static GUIManager? instance;

    public GUIState guiState;
    public GUIState formerState;

    public GameManager? gameManager;
    public DataManager? dataManager;
    public MissionManager? missionManager;
    public StoreData? storeData;

    public SceneObject? UICamera;
    public SceneObject? UIRootObject;

    public SceneObject? mainMenuPanel, mainMenuLeftPanel, inGameLeftPanel, inGameRightPanel;
    public SceneObject? inGameRightPanel_MegaHeadStart, inGameRightPanel_HeadStart, inGameRightPanel_ScoreBooster, inGameRightPanel_Hoverboard;
    public SceneObject? pauseButton, countdownPanel, endGamePanel, Highscore, storePanel, statsPanel, missionsPanel, settingsPanel;
    public SceneObject? CreditsPanel, upgradesPanel, profilePanel, leaderboardPanel, loadingPanel, levelUpPanel, nextLevelPanel, BadgePanel;
    public SceneObject? missionCompletedPanel, MysteryBoxPanel, DailyChallengeRewardPanel, DailyChallengePanelObj, CharacterSelectionPanel;
    public SceneObject? GPGSPanel, DiwaliRewardPanel, freeSpinPanel, specialPowerUpPanel, AdLadderPanel, WelcomeBackPanel, FriendPanel, RateusPanel;

    /// <summary>Only a return mark for the store's back button; the revive offer itself is a queued popup.</summary>
    public SceneObject? revivePanel;

    /// <summary>The pause panel's component; its scene object is what is switched.</summary>
    public Behaviour? pausePanel;

    /// <summary>The about panel's component; its scene object is what is switched.</summary>
    public AboutUs? AboutUsPanel;

    /// <summary>The after-update first-launch popup; while it shows, every click is refused.</summary>
    public SceneObject? updateFirstLaunchPopUp;

    public Label? endGameScore, endGameCoins, endGamePremiumCoins, endGameTotalCoins;
    public Label? statsHighScore, statsCoins, statsPlayCount;
    public Label? missionCompletedScore, missionCompletedCurrentLevel, levelUpRewardAmount, levelNextScore, levelNextCurrentLevel, upgradeScreenScore;

    public SceneObject? missionCompletedStars, levelUpStars, levelNextStars;

    public AciveMissionDetails[] pauseMenuActiveMissions = Array.Empty<AciveMissionDetails>();
    public AciveMissionDetails[] endGameActiveMissions = Array.Empty<AciveMissionDetails>();
    public CompletedMissionDetails[] missionCompletionMissions = Array.Empty<CompletedMissionDetails>();
    public Mission[] currentMissionSet = Array.Empty<Mission>();

    /// <summary>Play has been pressed since the menu was shown.</summary>
    public static bool GameStarted;
    public SceneObject? CallBack_Object;

    /// <summary>Marks a store visit from the end screen, and that the end screen's run-complete event went out.</summary>
    public static bool bStoreFromEndGameScreen;

    public int distanceforlap = DefaultLapDistance;
    public bool isFirstLaunchForFB;
    public bool isFirstLaunchForFBclose = true;
    public string m_friendlist = "";

    public bool isReviveUsed, leaderBoardFromGame, isFromWeeklyChallenge, shouldGetBackToClothsStore, isinClothStore;
    public static bool IsmysteryboxRewardPanelOpen;

    protected override void OnWake()
    {
        instance = this;
        distanceforlap = DefaultLapDistance;
        SubscribeSocialEvents();
    }

    protected override void OnStart()
    {
        StartRoutine(LoadUI());
        if (Prefs.GetInt("isFirstLaunchForFB", 0) == 0)
        {
            Log.Info("This is First Launch");
            isFirstLaunchForFB = true;
        }
    }

    protected override void OnDestroyed()
    {
        UnsubscribeSocialEvents();
        if (gameManager is not null) gameManager.onPauseGame -= gamePaused;
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        UpdateFriendPanel();
        if (guiState == GUIState.Loading) TurnLoadingSprite();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused) Varokan.Game.Ui.Clicks.RewardedVideos.FocusReturned(this);
    }

    /// <summary>Shows or hides a whole screen tree; a missing screen is skipped.</summary>
    public void activateObject(SceneObject? obj, bool activate)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (obj == mainMenuPanel && activate)
        {
            GameStarted = false;
            guiState = GUIState.MainMenu;
        }
        bool wasUp = obj.ActiveInHierarchy;
        WorldObjectUtility.ActiveRecursively(obj, activate);
        if (activate && wasUp) HideAgain(obj);
    }

    // The recursive show keeps what check marks and star grids need; screens whose enable steps hide
    // controls hide them again, since their enable step does not run for a screen already up.
    private static void HideAgain(SceneObject obj)
    {
        obj.GetComponent<MainMenuPanel>()?.HideAgain();
        obj.GetComponent<SettingsEventReceiver>()?.HideAgain();
    }

    /// <summary>Switches one object alone, leaving its children's own switches as they are.</summary>
    private static void Switch(SceneObject? obj, bool on)
    {
        if (obj is not null && !obj.IsDestroyed) obj.SetActive(on);
    }

    private static bool IsUp(SceneObject? obj) => obj is { IsDestroyed: false, ActiveInHierarchy: true };
}
