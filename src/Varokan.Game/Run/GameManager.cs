using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Platform;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Run;

/// <summary>
/// Owns the life of a run in the main scene: spawns the hero and the chaser, prepares a run behind
/// the menu, starts it through the intro, pauses and resumes it, and ends it (split by concern
/// across the GameManager.*.cs files).
/// </summary>
public partial class GameManager : Behaviour
{
    public delegate void PauseHandler(bool paused);

    public delegate void PlayerSpawnHandler();

    public static GameManager? instance;

    /// <summary>Runs started since launch.</summary>
    public static int TotalGamesPlayed;

    /// <summary>Free power-up offers shown since launch.</summary>
    public static int m_freepowerupCount;

    public static bool isDailyChallengeOn = true;

    public static int WaitingTime = 14400;

    public event PauseHandler? onPauseGame;

    public event PlayerSpawnHandler? onPlayerSpawn;

    public bool gameActive;
    public bool gamePaused;
    public bool _gamePaused;
    public bool isgamepaused;
    public bool shouldPlayerRun;
    public bool showTutorial;
    public bool isTutorialPending;
    public bool bDisableControlsAfterCollision;
    public bool isCoinMagnetActivated;
    public bool isBossFightActive;
    public int bossFightCount;
    public float bossFightEntryDistance;
    public int activeCharacter = -1;
    public int GameLevel = -1;
    public int LaunchCountSessions;
    public bool m_watchingRetryVideo;

    /// <summary>Set for a moment while a tutorial piece winds the hero back.</summary>
    public bool goBackinTutorial;

    // Scene values.
    public bool EnableChaseObject;
    public bool godMode;
    public bool enableAllPowerUps;
    public bool runInBackground;
    public SceneObject? countdown1;
    public SceneObject? countdown2;
    public SceneObject? countdown3;
    public SceneObject? postPauseBlocker;
    public SceneObject? flyingJets;
    public AIBrain? enemy;

    /// <summary>The weapon the hero throws on a tap; none when empty.</summary>
    public SceneObject? WeaponObject;

    /// <summary>The flight model shown in place of the hero, and the clouds that stream past in flight.</summary>
    public SceneObject? morvaniFlightMode, m_FlyClouds;

    public string m_userID = "";
    public string m_username = "";

    // References taken in the start step.
    public InfiniteObjectGenerator? infiniteObjectGenerator;
    public GUIManager? guiManager;
    public DataManager? dataManager;
    public AudioManager? audioManager;
    public PowerUpManager? powerUpManager;
    public MissionManager? missionManager;
    public InputController? inputController;
    public CameraController? cameraController;
    public CoinGUICollection? coinGUICollection;
    public PlayerController? playerController;
    public ChaseController? chaseController;
    public SceneObject? character;

    private Routine? GoAheadRoutine;

    protected override void OnWake()
    {
        instance = this;
        onPauseGame += PauseTime;
        ShowLaunchInterstitial();
        LoadQalitySettings();
        App.RunInBackground = false;
        LoadLanguageFonts();
        ReadRemoteVariables();
        IncrementLaunchCount();
        IncrementLaunchCountSessions();
        CapsControl();
        ZaprVariableInit();
        LoadFestivalAndRevive();
        LogOutMinor();
        RequestTheDay();
        Screen.NeverSleep = true;
        if (NoLoginFriendsObject is { } rivalPanel) FriendPanelPos = rivalPanel.Transform.LocalPosition;
    }

    // The menu's interstitial, when one is ready as the game comes up.
    private static void ShowLaunchInterstitial()
    {
        if (QVAdSupportManager.IsInterstitialAvailable(QVAdSupportManager.MAIN_MENU))
            FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Interstitial", QVAdSupportManager.MAIN_MENU);
        QVAdSupportManager.ShowInterstitialAd(QVAdSupportManager.MAIN_MENU, null);
    }

    protected override void OnStart()
    {
        AdsAnalytics.QVAdmobManager.OnBannerAdLoaded += OnBannerAdLoadedEvent;
        TakeReferences();
        activeCharacter = -1;
        SpawnCharacter();
        spawnChaseObject();
        enemy?.ResetAI();
        GameLevel = Engine.Storage.Prefs.GetInt("GameLevel", 1);
        if (dataManager?.getTutorialState() == true) showTutorial = true;
        // The store's price cards stay blank until the price list has been read.
        StartRoutine(LoadPriceOnline());
        Log.Info(isPricingToolInitialized ? "Items fetching completed from pricing tool" : "Items fetching failed from pricing tool");
        GetMe();
    }

    protected override void OnFrame() => UpdateReviveBar();

    protected override void OnLateFrame() => UpdateBotData();

    protected override void OnDisabled() => onPauseGame -= PauseTime;

    protected override void OnDestroyed()
    {
        AdsAnalytics.QVAdmobManager.OnBannerAdLoaded -= OnBannerAdLoadedEvent;
        // A later scene without run control must not read this one's counts and flags.
        if (instance == this) instance = null;
    }

    public bool isGameActive() => gameActive;

    public void SetGameActive(bool bactive) => gameActive = bactive;

    /// <summary>Every timed part of the run listens to this; the run controller itself needs nothing.</summary>
    private void PauseTime(bool paused) { }

    private void RaisePause(bool paused) => onPauseGame?.Invoke(paused);

    private void TakeReferences()
    {
        infiniteObjectGenerator = InfiniteObjectGenerator.instance;
        guiManager = GUIManager.instance;
        dataManager = DataManager.instance;
        audioManager = AudioManager.instance;
        powerUpManager = PowerUpManager.instance;
        missionManager = MissionManager.instance;
        inputController = InputController.instance;
        cameraController = CameraController.instance;
        coinGUICollection = CoinGUICollection.instance;
    }

    /// <summary>The settings preset the device's memory allows: the leanest for small phones, the fullest above 1.5 GB.</summary>
    public int qualitySettingsLevel;

    /// <summary>Picks the render settings for the device's memory and hands them to the renderer.</summary>
    public void LoadQalitySettings()
    {
        qualitySettingsLevel = QualitySettingsFor(DeviceInfo.SystemMemoryMb);
        Quality.Settings = QualityPresets.For(qualitySettingsLevel);
    }

    public static int QualitySettingsFor(int memoryMb) => memoryMb switch
    {
        <= 1000 => QualityPresets.Leanest,
        <= 1500 => QualityPresets.Reduced,
        _ => QualityPresets.Fullest,
    };
}
