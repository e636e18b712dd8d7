using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;
using Varokan.StandIns.Ads;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The free power-up offer of a run in the shipped game, answered through the house-ad stand-in.</summary>
[Collection(BootCollection.Name)]
public sealed class FreePowerUpVideoTests : IDisposable
{
    private readonly PhoneLaunch launch = new("boost");

    private HeadlessHost host => launch.Host;

    [Theory]
    [InlineData("fails", false)]
    [InlineData("closed early", false)]
    [InlineData("watched", true)]
    public void Only_a_watched_video_gives_the_shield_and_any_other_ending_lets_the_run_go_on(string ending, bool shielded)
    {
        var game = StartRunWithOffer();
        var ads = (HouseAdNetwork)Phone.Ads!;
        ads.FailShows = ending == "fails";
        ads.RewardedSeconds = 2f;

        var offer = PopupManager._instance!.GetPopup<FreePowerUpPopUp>()!;
        Button(offer, ClickType.OnClickShieldBtn).OnClick();
        if (ending != "fails")
        {
            Assert.True(host.RunUntil(() => ads.Showing is not null, 60), "No video came up");
            var card = ads.Showing!;
            host.Step(ending == "watched" ? 60 * 3 : 30);
            card.Close();
        }

        // Past the answer's grace time and the three-second countdown of the resume.
        Assert.True(host.RunUntil(() => !game._gamePaused, 60 * 8), "The run stayed paused after the video");
        host.Step(10);
        Assert.True(game.gameActive);
        Assert.Null(PopupManager._instance!.GetPopup<FreePowerUpPopUp>());
        Assert.Equal(shielded, PowerUpManager.Running(PowerUpTypes.Invincibility));
    }

    // Boots to the menu, plays, and waits for the free power-up offer that the first run makes.
    private GameManager StartRunWithOffer()
    {
        launch.ToMenu();
        // The launch's offers come up over the menu first; the player sends them away before Play.
        for (int i = 0; i < 10 && PopupManager.AnyPopupUp; i++)
        {
            PopupManager._instance!.DeactivatePopup();
            host.Step(5);
        }
        // The country the lookup finds later in a launch; the ad layer serves no country it does not know,
        // and makes its networks again when the lookup answers.
        QVPlayerPref.SetString(QVCountryUtil.KeyCode, "IN");
        QVPlayerPref.SetString(QVCountryUtil.KeyName, "INDIA");
        QVAdMediationManager.Initialize(30);
        host.Step(5);
        var game = GameManager.instance!;
        game.godMode = true;
        // The count of offers is kept for the process, as a launch keeps it; this launch has made none.
        GameManager.m_freepowerupCount = 0;
        game.PlayGame();
        Assert.True(host.RunUntil(() => PopupManager._instance?.GetPopupActive<FreePowerUpPopUp>() == true, 60 * 30), "No free power-up offer");
        Assert.True(game._gamePaused);
        return game;
    }

    private static GUIClickEventReceiver Button(Behaviour popup, ClickType type)
    {
        foreach (var r in popup.SceneObject.GetComponentsInChildren<GUIClickEventReceiver>(includeInactive: true))
            if (r.clickType == type) return r;
        throw new Xunit.Sdk.XunitException("The offer has no button for " + type);
    }

    public void Dispose() => launch.Dispose();
}
