using Varokan.Engine.Storage;
using Varokan.StandIns.Services;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The daily word in the shipped game. Its day is the timer service's, which answers the network's
/// time: a device date moved away from it neither starts a new day nor holds the new day back. A
/// finished word pays the day's reward on the next run's end, once.
/// </summary>
[Collection(Screens.BootCollection.Name)]
public sealed class DailyWordDayTests : IDisposable
{
    // 2026-06-01 is day 20605 of the timer service (whole UTC days since 1970).
    private const int June1 = 20605;
    private const string Word = "KITE";

    private ShippedLaunch? launch;

    public void Dispose()
    {
        launch?.Dispose();
        CountryAndTimeAnswers.NetworkTime = null;
    }

    [Theory]
    // A device set a day ahead on the same real day: the finished word and its paid reward stay.
    [InlineData("2026-06-01T10:00:00Z", "2026-06-02T10:00:00Z", June1, 2, 1, Word)]
    // A device set a day back while the real day has turned: the streak grows and a new word begins.
    [InlineData("2026-06-02T10:00:00Z", "2026-06-01T10:00:00Z", June1 + 1, 3, 0, "")]
    public void A_relaunch_keeps_the_day_of_the_network_time_whatever_the_device_date(string real, string device, int day, int streak, int claimed, string picked)
    {
        var realNow = DateTimeOffset.Parse(real, System.Globalization.CultureInfo.InvariantCulture).UtcDateTime;
        CountryAndTimeAnswers.NetworkTime = () => realNow;
        launch = new ShippedLaunch(clock: new DeviceDate(DateTimeOffset.Parse(device, System.Globalization.CultureInfo.InvariantCulture)));
        // Yesterday's launch on June 1: the word was finished and its reward paid, the second day running.
        Prefs.SetInt("TimerId", June1);
        Prefs.SetString("_ActiveDailyChallengeWord_En", Word);
        Prefs.SetString("_ActiveDailyChallengePickedUpWord", Word);
        Prefs.SetInt("YesterDayFinished", 1);
        Prefs.SetInt("TodayDayCount", 2);
        Prefs.SetInt("DailyChallenge_Claimed", 1);
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");

        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        launch.Host.Step(60);

        Assert.Equal((day, streak, claimed, picked),
            (Prefs.GetInt("TimerId"), Prefs.GetInt("TodayDayCount"), Prefs.GetInt("DailyChallenge_Claimed"), Prefs.GetString("_ActiveDailyChallengePickedUpWord")));
    }

    [Theory]
    // The streak before today picks the step: a safe box, then 500 coins a day, then three boxes.
    [InlineData(0, 0, 1)]
    [InlineData(2, 1000, 0)]
    [InlineData(6, 0, 3)]
    public void The_run_after_the_word_is_finished_ends_on_the_days_reward_paid_once(int streak, int coins, int boxes)
    {
        var june1 = new DateTimeOffset(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);
        CountryAndTimeAnswers.NetworkTime = () => june1.UtcDateTime;
        launch = new ShippedLaunch(clock: new DeviceDate(june1));
        Prefs.SetInt("TimerId", June1);
        Prefs.SetString("_ActiveDailyChallengeWord_En", Word);
        Prefs.SetString("_ActiveDailyChallengePickedUpWord", Word);
        Prefs.SetInt("YesterDayFinished", 1);
        Prefs.SetInt("TodayDayCount", streak);
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Screens.Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        var (host, gui, data) = (launch.Host, Varokan.Game.Ui.GUIManager.instance!, Varokan.Game.Data.DataManager.instance!);

        var game = Varokan.Game.Run.GameManager.instance!;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game.gameActive, 60 * 30), "The run never started");
        int coinsBefore = data.GetTotalCoins(), boxesBefore = data.GetNumOfMysteryBoxCollected();
        Assert.True(host.RunUntil(() => gui.DailyChallengeRewardPanel is { ActiveInHierarchy: true }, 60 * 600), "The run did not end on the day's reward");
        int runCoins = data.levelCoins;
        host.Step(10);

        Assert.Equal((coins, boxes, 1), (data.GetTotalCoins() - coinsBefore - runCoins, data.GetNumOfMysteryBoxCollected() - boxesBefore, Prefs.GetInt("DailyChallenge_Claimed")));
        var amount = gui.DailyChallengeRewardPanel!.GetComponent<Varokan.Game.Progression.DailyChallengeReward>()!.rewardAmount!;
        Assert.Equal(coins > 0 ? coins.ToString(System.Globalization.CultureInfo.InvariantCulture) : boxes.ToString(System.Globalization.CultureInfo.InvariantCulture), amount.Text);

        int paid = data.GetTotalCoins();
        // Offers may come up over the reward at the run's end; this player puts them off first.
        int offers = 0;
        for (; offers < 5 && Shown("Button.OFFER_LATER"); offers++)
        {
            Screens.Finger.Tap(host, "Button.OFFER_LATER");
            host.Step(60);
        }
        Assert.True(offers < 5, "offers keep coming over the reward");
        Screens.Finger.Tap(host, "Button.DAILY_WORD_CONTINUE");
        host.Step(30);
        Assert.False(gui.DailyChallengeRewardPanel.ActiveInHierarchy, "Continue left the reward up");
        // The summary follows, or the box screen for the boxes just paid; nothing is paid twice.
        Assert.True(gui.endGamePanel is { ActiveInHierarchy: true } || gui.MysteryBoxPanel is { ActiveInHierarchy: true }, "Continue led nowhere");
        Assert.Equal(paid, data.GetTotalCoins());
    }

    private static bool Shown(string name)
    {
        var tappable = new List<Varokan.Engine.Widgets.Widget>();
        Varokan.Engine.Widgets.UiSystem.CollectTappable(tappable);
        return tappable.Exists(w => w.Name == name);
    }
}
