using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Game.Data;

/// <summary>
/// The one door to the player's progress: the current run's values, a few persistent totals
/// held in memory, the banking of a run at game over, and a getter and setter per saved value.
/// It wakes and starts before every component that reads through it.
/// </summary>
public sealed partial class DataManager : Behaviour
{
    public static DataManager? instance;

    /// <summary>The password of protected values; a setting (see <see cref="SaveSecrets"/>).</summary>
    public static string encryptionKey
    {
        get => SaveSecrets.Current.password;
        set => SaveSecrets.Current.password = value;
    }

    private GUIManager? guiManager;
    private SocialManager? socialManager;
    private MissionManager? missionManager;
    private AchievementManager? achievementManager;
    private StaticData? staticData;

    /// <summary>The scene's reward tables (mystery boxes, costume tiers, milestones).</summary>
    public DataHandler m_datahandler = new();

    private int shownCoins = -1;

    protected override void OnWake() => WakeUp();

    protected override void OnStart() => StartUp();

    protected override void OnFrame()
    {
        var game = GameManager.instance;
        if (game is null || !game.gameActive || game._gamePaused) return;
        timeSurvived += Time.DeltaTime;
        ShowRunCoins();
    }

    protected override void OnDestroyed() => Save();

    // The profile must survive the app being killed in the background.
    protected override void OnAppFocus(bool focused)
    {
        if (!focused) SaveAndFlush();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) SaveAndFlush();
    }

    internal void WakeUp()
    {
        instance = this;
        MileStoneAndAdOnsInit();
        m_characteradonscollected = new List<Add_On_Rewards.eAddOns>();
    }

    internal void StartUp()
    {
        guiManager = GUIManager.instance;
        socialManager = SocialManager.instance;
        missionManager = MissionManager.instance;
        achievementManager = AchievementManager.instance;
        staticData = StaticData.instance;

        SecurePlayerprefToPlayerPref();
        GetProgressionLevel();
        ClearRunTotals();
        levelPremiumCoins = 0;
        totalCoins = GetTotalCoinsFromPref();
        GetStarCount();
        SpentCoins = SaveKeys.SpentCoins.Get();
        LoadPowerUpLevels();
        highLightedCharacter = 0;
        megaNaansinthisRun = 0;
        purchaseCharacter(0);
        InitMissionsData();
        doubleCoinUpgradeLevelForMission = 10;
        speedUpgradeLevelForMission = 10;
        magnetUpgradeLevelForMission = 10;
        shieldUpgradeLevelForMission = 10;
        guiManager?.setInGameCurrencyCount(levelCurrency);
    }

    /// <summary>Writes the counters that are kept in memory during a run.</summary>
    public void Save()
    {
        SaveKeys.JumpCountOneRun.Set(JumpCount_OneRun);
        SaveKeys.TotalJetpackCollectedForMission.Set(TotalJetpackCollectedForMission);
        SaveKeys.TotalSkippedMission.Set(TotalSkippedMission);
        SaveKeys.NextFriendsScore.Set(NextFriendsScore);
    }

    /// <summary>Saves the in-memory counters and puts the whole profile on disk now.</summary>
    public void SaveAndFlush()
    {
        Save();
        Prefs.Save();
    }

    // The label only changes when the count does, so no text is built on other frames.
    private void ShowRunCoins()
    {
        if (levelCoins == shownCoins) return;
        shownCoins = levelCoins;
        if (GUIManager.instance?.inGameCoins is { } label) label.Text = levelCoins.ToString(CultureInfo.InvariantCulture);
    }
}
