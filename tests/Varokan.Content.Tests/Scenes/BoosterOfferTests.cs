using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using static Varokan.Content.Tests.Screens.Touches;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The run-start offer of boosters in a shipped run: each stock on its button, "GET" for none, and the offer
/// lasting five seconds of play, so that a pause in it leaves it up for as long as the pause took.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class BoosterOfferTests : IDisposable
{
    private readonly ShippedLaunch launch = new();
    private HeadlessHost host => launch.Host;

    public void Dispose() => launch.Dispose();

    private static GUIManager Gui => GUIManager.instance!;

    private static bool Offered() => Gui.inGameRightPanel_HeadStart is { ActiveInHierarchy: true };

    // Seconds of play from the offer's first frame until its boosters go, pausing for pauseSeconds one second in.
    private double OfferSeconds(double pauseSeconds)
    {
        Varokan.Engine.Storage.Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        host.Step(60);
        Touches.CloseLaunchPopups(host);
        DataManager.instance!.UpdateHeadStartCount(3 - DataManager.instance.GetHeadStartCount());
        Tap(host, "Button.MENU_PLAY");
        host.RunUntil(() => Offered() || SceneObject.Find("Button.FREE_NO_THANKS") is { ActiveInHierarchy: true }, 60 * 10);
        if (!Offered())
        {
            host.Step(30);
            Tap(host, "Button.FREE_NO_THANKS");
        }
        Assert.True(host.RunUntil(Offered, 60 * 10), "no boosters were offered");
        var right = InGameRightPanel.instance!;
        Assert.Equal("3", right.headStartCount!.Text);
        Assert.Equal(DataManager.instance.GetMegaHeadStartCount() > 0 ? DataManager.instance.GetMegaHeadStartCount().ToString() : "GET", right.megaHeadStartCount!.Text);

        int played = 0;
        const int second = 60;
        host.Step(second);
        played += second;
        if (pauseSeconds > 0)
        {
            GameManager.instance!.pauseGame(true, false, false);
            host.Run(pauseSeconds);
            Assert.True(Offered(), "the boosters went during the pause");
            GameManager.instance.pauseGame(false, false, false);
        }
        while (Offered() && played < 60 * 20)
        {
            host.Step();
            if (!GameManager.instance!._gamePaused) played++;
        }
        Assert.False(Offered(), "the boosters never went");
        return played / 60.0;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_offer_lasts_five_seconds_of_play_whatever_pause_falls_in_it(double pauseSeconds)
    {
        Assert.InRange(OfferSeconds(pauseSeconds), GUIManager.BoosterOfferSeconds - 0.1, GUIManager.BoosterOfferSeconds + 0.2);
    }
}
