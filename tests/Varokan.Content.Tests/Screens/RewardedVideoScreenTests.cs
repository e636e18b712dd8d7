using Varokan.Content.Scenes;
using Varokan.Content.Tests.Scenes;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.StandIns.Ads;

namespace Varokan.Content.Tests.Screens;

/// <summary>
/// Each rewarded video of the shipped main scene, asked for by its own screen's button against the
/// house-ad network: no video and a failed video pay nothing, a video closed early pays nothing and
/// leaves the button working, and a video watched to its end pays once.
/// </summary>
[Collection(BootCollection.Name)]
public sealed partial class RewardedVideoScreenTests : IDisposable
{
    private readonly PhoneLaunch launch;
    private readonly HeadlessHost host;

    public RewardedVideoScreenTests()
    {
        // A launch counts its free power-up offers from none.
        GameManager.m_freepowerupCount = 0;
        // Nor has it doubled any run's coins yet, whatever an earlier test's end screen took.
        EndGamePanel.FreeCoinCount = 0;
        launch = new PhoneLaunch("videos");
        host = launch.Host;
        UiRoot.SetScreenSize((int)UiRoot.ReferenceWidth, (int)UiRoot.ReferenceHeight);
        Ads = (HouseAdNetwork)Phone.Ads!;
        Ads.RewardedSeconds = 1f;
        Prefs.SetInt("tutorial", 0);
        Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        AgeGateManager.Age = 30;
        // The country lookup answers from the services at a launch; headless, the answer is on record.
        QVPlayerPref.SetString(QVCountryUtil.KeyCode, "IN");
        QVPlayerPref.SetString(QVCountryUtil.KeyName, "India");
        // The boot scenes start the plugin layer, which fetches the price list, and mediation with the player's age.
        QVPluginsManager.Initialize();
        QVAdMediationManager.Initialize(30);
        host.Load(MainScene.Name);
        Assert.True(host.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 600), "The menu never showed");
        // The video packs' amounts come with the price list, which the run manager asks for at its launch.
        Assert.True(host.RunUntil(() => GameManager.instance!.isPricingToolInitialized, 60 * 60), "The price list never came");
        host.Step(5);
        PopupManager.GetInstance!.ClosePopup<PromotionalOfferPopup>();
        host.Step(2);
    }

    private HouseAdNetwork Ads { get; }

    private static DataManager Data => DataManager.instance!;

    private static GUIManager Gui => GUIManager.instance!;

    /// <summary>One screen's video: how to reach its button, the button, and what a paid video adds to what.</summary>
    public sealed record Case(string Placement, Action<RewardedVideoScreenTests> Open, string Button, Func<long> Measure, Func<long> Gain)
    {
        public override string ToString() => Placement;
    }

    public static TheoryData<Case> Cases() => new()
    {
        new Case(QVAdSupportManager.FREE_TOKENS_STORE, t => t.OpenStore(StorePanel.eStore.COINS), "Button.STORE_WATCH",
            () => Data.GetReviveCount(), () => GameManager.instance!.freeTokens),
        new Case(QVAdSupportManager.RESULT_SCREEN_REWARD_BANNER, t => t.Show(GUIState.EndGame), "Button.EndRewardVideo",
            () => Data.GetTotalCoins() + 1_000_000L * Data.GetReviveCount(), ResultReward),
        new Case(QVAdSupportManager.LADDER_AD, t => t.Show(GUIState.AdLadder), "Button.LADDER_WATCH",
            () => AdLadderPanel.instance!.NoOfAdsWatched, () => 1),
        new Case(QVAdSupportManager.FREE_POPUP_COINS, t => t.ShortOf(InsufficientType.Coins), "Button.STORE_WATCH",
            () => Data.GetTotalCoins(), () => PackOfVideo("AD_OF_COINS", Globals.CurrencyPricingTool.Coins)),
        new Case(QVAdSupportManager.FREE_POPUP_TOKEN, t => t.ShortOf(InsufficientType.Tokens), "Button.STORE_WATCH",
            () => Data.GetReviveCount(), () => PackOfVideo("AD_OF_TOKENS", Globals.CurrencyPricingTool.Tokens)),
        new Case(QVAdSupportManager.SPEED_UP_MYSTERYBOX, t => t.OpenLockedBox(), "Button.BOX_SPEED_UP",
            () => GameManager.GACHATimerEndTimeStamp.Ticks / TimeSpan.TicksPerSecond, () => -GameManager.instance!.mysteryboxSpeedUpTime),
        new Case(QVAdSupportManager.MISSION_SKIP, _ => MissionCompletePanel.OpenFromMenu(), "Button.MISSIONS_WATCH",
            CompletedMissions, () => 1),
        new Case(QVAdSupportManager.COIN_MULTIPLIER, t => t.EndOfARunWithCoins(), "Button.END_DOUBLE",
            () => Data.GetTotalCoins(), () => RunCoins),
        new Case(QVAdSupportManager.RETRY, t => t.CrashIntoTheRevivePopup(), "Button.REVIVE_WATCH",
            () => MorvaniManager.Revive_Count, () => 1),
        new Case(QVAdSupportManager.FREE_SPIN, t => t.WheelAfterTodaysFreeSpin(), "Button.SPIN_WATCH",
            () => FreeSpinPanel.instance!.spinAdReward ? 1 : 0, () => 1),
        new Case(QVAdSupportManager.DOUBLE_FREE_SPIN_REWARD, t => t.RewardPopupOfCoins(), "Button.BOX_DOUBLE",
            () => Data.GetTotalCoins(), () => PopupCoins),
        new Case(QVAdSupportManager.WELCOME_BACK, t => t.WelcomeBack(), "Button.WELCOME_WATCH",
            () => Data.GetTotalCoins(), () => SceneObject.FindFirst<WelcomeBackPanel>()!.welcomeBackConfig.data.RewardCoins),
        new Case(QVAdSupportManager.DAILY_CHALLENGE_REWARD_DOUBLE, t => t.DailyChallengeReward(), "Button.DAILY_WORD_DOUBLE",
            CoinsAndBoxes, () => dailyRewardPaid),
        new Case(QVAdSupportManager.SAFE_BOX_REWARD_DOUBLE, t => t.OpenedMysteryBox(), "Button.BOX_DOUBLE",
            Stock, () => boxRewardPaid),
        new Case(QVAdSupportManager.INSUFFICIENT_HEADSTART, t => t.HeadStartAskedForInARun(), "Button.STORE_WATCH",
            () => Data.GetUsedHeadStartCount(), () => 1),
    };

    // A head start asked for in a run with none in stock: its popup offers one for a video.
    private void HeadStartAskedForInARun()
    {
        // The player reads the "no video" message and closes it; the popup under it stays.
        Gui.ShowFullyUpgradePopup(false);
        host.Step(2);
        if (SceneObject.Find("Button.STORE_WATCH") is not null) return;
        var game = GameManager.instance!;
        if (!game.gameActive || game.isReviveActive)
        {
            if (Gui.endGamePanel is { ActiveInHierarchy: true }) Press("Button.Home");
            Assert.True(host.RunUntil(() => Gui.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 30), "The menu did not come back");
            game.PlayGame();
            host.RunUntil(() => (game.gameActive && !game.gamePaused) || SceneObject.Find("Button.FREE_NO_THANKS") is not null, 60 * 60);
            if (SceneObject.Find("Button.FREE_NO_THANKS") is not null) Press("Button.FREE_NO_THANKS");
            Assert.True(host.RunUntil(() => game.gameActive && !game.gamePaused, 60 * 60), "The run did not get going");
        }
        HeadStartPopup.fromHeadstart = true;
        Gui.ShowHeadstartPopup();
        host.Step(3);
    }

    private static long boxRewardPaid;

    // Everything a box can pay, so that one sum sees the box's reward whatever its kind.
    private static long Stock() => Data.GetTotalCoins() + Data.GetReviveCount() + Data.GetShieldCount() + Data.GetSpeedBoostCount()
        + Data.GetMagnetCount() + Data.GetCoinDoublerCount() + Data.GetScoreBoosterCount() + Data.GetHeadStartCount() + Data.GetMegaHeadStartCount();

    // One box opened by a tap on the box screen; it pays as it opens, and its screen stays up for every try at doubling.
    private void OpenedMysteryBox()
    {
        if (SceneObject.Find("Button.BOX_DOUBLE") is not null) return;
        Data.SetNumOfMysteryBoxCollected(1);
        Gui.ShowMysteryBoxPanel();
        host.Step(3);
        long before = Stock();
        MysteryBox.instance!.MysteryBox_Rewards();
        Assert.True(host.RunUntil(() => SceneObject.Find("Button.BOX_DOUBLE") is not null, 60 * 10), "The box offered no doubling");
        boxRewardPaid = Stock() - before;
    }

    private static long dailyRewardPaid;

    private static long CoinsAndBoxes() => Data.GetTotalCoins() + 1_000_000L * Data.GetNumOfMysteryBoxCollected();

    // The day's reward pays as its panel opens; doubling pays the same again. It opens once and stays up.
    private void DailyChallengeReward()
    {
        if (SceneObject.Find("Button.DAILY_WORD_DOUBLE") is not null) return;
        long before = CoinsAndBoxes();
        Gui.ShowDailyChallengeRewardPanel();
        host.Step(3);
        dailyRewardPaid = CoinsAndBoxes() - before;
    }

    // The welcome-back cards, the coin card first; they stay up while its video is tried.
    private void WelcomeBack()
    {
        if (SceneObject.Find("Button.WELCOME_WATCH") is null) Show(GUIState.WelcomeBack);
    }

    private const int PopupCoins = 100;

    // The reward popup pays as it opens, so it opens once and stays up for every try at doubling.
    private void RewardPopupOfCoins()
    {
        if (SceneObject.Find("Button.BOX_DOUBLE") is not null) return;
        Gui.ShowRewardPopup(Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType.COINS, PopupCoins);
        Assert.True(host.RunUntil(() => SceneObject.Find("Button.BOX_DOUBLE") is not null, 60 * 5), "The reward popup offered no doubling");
    }

    // The wheel once the day's free spin is used: its button offers a spin for a video.
    private void WheelAfterTodaysFreeSpin()
    {
        SpinWheelTimer.Instance!.SetSpinTime();
        Show(GUIState.FreeSpin);
    }

    private const int RunCoins = 120;

    // The end screen of a run that picked up some coins.
    private void EndOfARunWithCoins()
    {
        Data.levelCoins = RunCoins;
        Show(GUIState.EndGame);
    }

    // A run from the menu until the hero crashes and the revive popup offers its video; a popup already up is kept.
    private void CrashIntoTheRevivePopup()
    {
        var game = GameManager.instance!;
        if (game.isReviveActive && SceneObject.Find("Button.REVIVE_WATCH") is not null) return;
        if (Gui.endGamePanel is { ActiveInHierarchy: true }) Press("Button.Home");
        Assert.True(host.RunUntil(() => Gui.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 30), "The menu did not come back");
        game.PlayGame();
        bool ReviveOffered() => game.isReviveActive && SceneObject.Find("Button.REVIVE_WATCH") is not null;
        // With videos on offer the run may start with the free power-up's offer, which this player declines.
        host.RunUntil(() => ReviveOffered() || SceneObject.Find("Button.FREE_NO_THANKS") is not null, 60 * 600);
        if (SceneObject.Find("Button.FREE_NO_THANKS") is not null) Press("Button.FREE_NO_THANKS");
        Assert.True(host.RunUntil(ReviveOffered, 60 * 600), "The revive popup never showed");
        host.Step(3);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_video_pays_once_when_watched_to_its_end_and_nothing_otherwise(Case video)
    {
        video.Open(this);
        long start = video.Measure(), gain = video.Gain();
        Assert.True(gain != 0, "the test would not see a payout");
        int counted = QVPlayerPref.GetInt(DailyCountKey(video.Placement), 0);

        // No video: the screen hides its button or says so.
        Ads.HasFill = false;
        video.Open(this);
        SceneObject.Find(video.Button)?.GetComponent<Button>()?.Click();
        host.Step(3);
        Assert.Null(Ads.Showing);
        Assert.Equal(start, video.Measure());

        Ads.HasFill = true;
        Ads.FailShows = true;
        int seen = launch.AnalyticsLines().Length;
        video.Open(this);
        Press(video.Button);
        Assert.Null(Ads.Showing);
        Assert.Equal(start, video.Measure());

        Ads.FailShows = false;
        video.Open(this);
        Press(video.Button);
        var card = WaitForCard();
        Watch(Ads.RewardedSeconds / 2);
        card.Close();
        host.Step(10);
        Assert.Equal(start, video.Measure());

        // Closed early strands nothing: the same screen's button plays a video that pays.
        video.Open(this);
        Press(video.Button);
        card = WaitForCard();
        Watch(Ads.RewardedSeconds + 0.2f);
        card.Close();
        host.Step(10);
        Assert.Equal(start + gain, video.Measure());
        host.Run(1);
        Assert.Equal(start + gain, video.Measure());

        // The ad service heard of each video asked for (the end screen's reward video only through its payout),
        // and counts toward the day's cap only the one watched.
        string asked = "\"AdType\":\"Rewarded\",\"PlacementName\":\"" + video.Placement + "\"";
        int asks = video.Placement == QVAdSupportManager.RESULT_SCREEN_REWARD_BANNER ? 0 : 3;
        Assert.Equal(asks, launch.AnalyticsLines()[seen..].Count(l => l.StartsWith("Firebase|Watch_Ad|", StringComparison.Ordinal) && l.Contains(asked, StringComparison.Ordinal)));
        Assert.Equal(counted + 1, QVPlayerPref.GetInt(DailyCountKey(video.Placement), 0));
    }

    private static string DailyCountKey(string placement) => "QV_AD_FREQUENCY_COUNT_FOR_DAYS_" + placement;

    // The capped videos whose screens open without asking for their button.
    private static readonly string[] CappedWithoutAsking =
    [
        QVAdSupportManager.FREE_TOKENS_STORE, QVAdSupportManager.SPEED_UP_MYSTERYBOX, QVAdSupportManager.COIN_MULTIPLIER,
        QVAdSupportManager.DAILY_CHALLENGE_REWARD_DOUBLE,
    ];

    public static TheoryData<Case> Capped()
    {
        var capped = new TheoryData<Case>();
        foreach (var row in Cases())
            if (CappedWithoutAsking.Contains(row.Placement)) capped.Add(row);
        return capped;
    }

    [Theory]
    [MemberData(nameof(Capped))]
    public void A_video_whose_uses_today_are_spent_is_not_offered(Case video)
    {
        Prefs.SetInt(video.Placement + "_count", 0);
        video.Open(this);
        Assert.Null(SceneObject.Find(video.Button));

        Prefs.SetInt(video.Placement + "_count", 1);
        video.Open(this);
        Assert.NotNull(SceneObject.Find(video.Button));
    }

    public enum Ending
    {
        Watched,
        ClosedEarly,
        Failed,
    }

    [Theory]
    [InlineData(Ending.Watched)]
    [InlineData(Ending.ClosedEarly)]
    [InlineData(Ending.Failed)]
    public void The_free_power_up_video_pays_only_when_watched_and_the_run_goes_on_either_way(Ending ending)
    {
        var game = GameManager.instance!;
        int boosts = game.Boost_count;
        game.PlayGame();
        Assert.True(host.RunUntil(() => SceneObject.Find("Button.FREE_SURPRISE") is not null, 60 * 60), "The free power-up was not offered");
        Assert.True(game.gamePaused);

        Ads.FailShows = ending == Ending.Failed;
        Press("Button.FREE_SURPRISE");
        if (ending != Ending.Failed)
        {
            var card = WaitForCard();
            Watch(ending == Ending.Watched ? Ads.RewardedSeconds + 0.2f : Ads.RewardedSeconds / 2);
            card.Close();
        }

        Assert.True(host.RunUntil(() => !game.gamePaused && game.gameActive, 60 * 10), "The run was left paused");
        Assert.Equal(boosts - (ending == Ending.Watched ? 1 : 0), game.Boost_count);
    }

    [Fact]
    public void A_revive_video_closed_early_lets_the_revive_time_run_out_to_the_end_screen()
    {
        CrashIntoTheRevivePopup();
        Press("Button.REVIVE_WATCH");
        var card = WaitForCard();
        Watch(Ads.RewardedSeconds / 2);
        card.Close();

        Assert.True(host.RunUntil(() => Gui.endGamePanel is { ActiveInHierarchy: true }, 60 * 30), "The run was left waiting on the revive");
        Assert.False(GameManager.instance!.isReviveActive);
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("back")]
    public void A_house_card_skipped_half_a_second_in_pays_nothing(string how)
    {
        Ads.RewardedSeconds = 5f;
        EndOfARunWithCoins();
        long coins = Data.GetTotalCoins() + 1_000_000L * Data.GetReviveCount();
        Press("Button.EndRewardVideo");
        WaitForCard();
        Watch(0.5f);
        if (how == "tap") TapAt(HouseAdScreen.CloseButtonName);
        else
        {
            Varokan.Engine.Input.Input.Queue.Back();
            host.Step(3);
        }
        Assert.Null(Ads.Showing);
        host.Run(3);
        Assert.Equal(coins, Data.GetTotalCoins() + 1_000_000L * Data.GetReviveCount());
    }

    [Fact]
    public void A_pause_screen_skip_video_skipped_half_a_second_in_skips_nothing()
    {
        Ads.RewardedSeconds = 5f;
        var game = GameManager.instance!;
        game.PlayGame();
        host.RunUntil(() => (game.gameActive && !game.gamePaused) || SceneObject.Find("Button.FREE_NO_THANKS") is not null, 60 * 60);
        if (SceneObject.Find("Button.FREE_NO_THANKS") is not null) Press("Button.FREE_NO_THANKS");
        Assert.True(host.RunUntil(() => game.gameActive && !game.gamePaused, 60 * 60), "The run did not get going");
        Assert.True(host.RunUntil(() => SceneObject.Find("Button.Pause") is { ActiveInHierarchy: true }, 600), "No pause button");
        Press("Button.Pause");
        Assert.True(host.RunUntil(() => Gui.pausePanel is { SceneObject.ActiveInHierarchy: true }, 600), "No pause screen");
        long missions = CompletedMissions(), coins = Data.GetTotalCoins();
        string video = SceneObject.Find("Button.SkipVideo1") is { ActiveInHierarchy: true } ? "Button.SkipVideo1" : "Button.SkipVideo2";
        Press(video);
        WaitForCard();
        Watch(0.5f);
        TapAt(HouseAdScreen.CloseButtonName);
        host.Run(3);
        Assert.Equal((missions, coins), (CompletedMissions(), (long)Data.GetTotalCoins()));
    }

    private void TapAt(string name) => TapOn(SceneObject.Find(name)!);

    private static long ResultReward()
    {
        var item = GameManager.instance!.virtualItems.GetItem("RESULT_AD_REWARD")!;
        return item.Price1 < 1 ? item.Price2 : 1_000_000L * item.Price1;
    }

    private static long PackOfVideo(string item, Globals.CurrencyPricingTool currency) =>
        Varokan.Game.RemoteConfig.PricingPlugin.Instance.GetItem(item)!.GetPrice_Int(currency);

    private static long CompletedMissions()
    {
        long done = 0;
        foreach (var mission in MissionManager.instance!.activeMissions)
            if (mission?.IsCompleted() == true) done++;
        return done;
    }

    // The popup reads its shortfall as it opens, so it opens again each time.
    private void ShortOf(InsufficientType type)
    {
        Gui.HideInsufficientCurrencyPopup();
        host.Step(2);
        Gui.ShowInsufficientCurrencyPopup(type, 100, false);
        host.Step(3);
    }

    // The free box locked for its full wait, its popup opened again so that it asks for a video anew.
    private void OpenLockedBox()
    {
        if (!GameManager.GachaLock) MysteryBoxTimer.StartLock();
        Gui.ShowMysterBoxTimerPopup(false);
        host.Step(2);
        Gui.ShowMysterBoxTimerPopup(true);
        host.Step(3);
    }

    private void OpenStore(StorePanel.eStore tab)
    {
        StorePanel.instance!._estore = tab;
        Show(GUIState.Store);
    }

    private void Show(GUIState state)
    {
        Gui.showGUI(state);
        host.Step(3);
    }

    private void Press(string name)
    {
        var button = SceneObject.Find(name)?.GetComponent<Button>();
        Assert.True(button is not null, name + " is not on screen");
        button.Click();
        host.Step(3);
    }

    // The card runs on real seconds, which the headless host counts in steps.
    private void Watch(float seconds) => host.Step((int)MathF.Ceiling(seconds * 60f) + 2);

    private HouseAdScreen WaitForCard()
    {
        for (int i = 0; i < 10 && Ads.Showing is null; i++) host.Step();
        return Ads.Showing ?? throw new Xunit.Sdk.XunitException("No house card came up");
    }

    public void Dispose()
    {
        // The reward popup's hero outlives the popup.
        RewardPopup.CapType = CharacterType.NONE;
        launch.Dispose();
    }
}
