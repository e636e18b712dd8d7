using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;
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

    [Fact]
    public void In_the_first_run_the_shield_taken_as_the_tutorial_ends_shows_on_the_hero_and_in_the_HUD()
    {
        Finger.UseReferenceScreen();
        var game = ToMenuWithVideos(tutorial: true);
        // God mode runs the hero through the tutorial's obstacles; the tutorial's triggers still count its moves.
        game.godMode = true;
        Finger.Tap(host, "Button.MENU_PLAY");
        Assert.True(game.showTutorial, "The first run had no tutorial");
        Assert.True(host.RunUntil(() => !game.showTutorial, 60 * 90), "The tutorial never ended");
        // Its end trigger: done for good, the arrow away, the pause button back, and a notice that says so.
        Assert.False(Varokan.Game.Data.DataManager.instance!.getTutorialState());
        Assert.False(Varokan.Game.World.InfiniteObjectGenerator.instance!.TutorialArrow!.ActiveInHierarchy);
        Assert.True(GUIManager.instance!.pauseButton is { ActiveInHierarchy: true });
        Assert.Equal(TutorialTrigger.CompletedText, GUIManager.instance.missionNotificationText?.Text);
        Assert.True(host.RunUntil(() => PopupManager._instance?.GetPopupActive<FreePowerUpPopUp>() == true, 60 * 10), "No free power-up offer after the tutorial");
        // From here on a hit would cost the shield, as it does any player's.
        game.godMode = false;
        var ads = (HouseAdNetwork)Phone.Ads!;
        ads.RewardedSeconds = 2f;

        Finger.Tap(host, "Button.FREE_SHIELD");
        Assert.True(host.RunUntil(() => ads.Showing is not null, 60), "No video came up");
        host.Step(60 * 3);
        Finger.Tap(host, HouseAdScreen.CloseButtonName);

        Assert.True(host.RunUntil(() => PowerUpManager.Running(PowerUpTypes.Invincibility), 60 * 8), "The paid shield never came");
        host.Step(5);
        Assert.True(game.gameActive && !game._gamePaused);
        var hero = PlayerController.instance!;
        Assert.True(hero.powerUpEffectsList[(int)PowerUpTypes.Invincibility] is { ActiveInHierarchy: true }, "No shield bubble on the hero");
        var top = TopLeftPanel.instance!;
        Assert.True(top.Timer_object is { ActiveInHierarchy: true }, "No power-up ring in the HUD");
        Assert.Equal("shop_shield", top.powerup_icon!.GetComponent<Sprite>()!.SpriteName);
    }

    // Boots to the menu, plays, and waits for the free power-up offer that the first run makes.
    private GameManager StartRunWithOffer()
    {
        var game = ToMenuWithVideos(tutorial: false);
        game.godMode = true;
        game.PlayGame();
        Assert.True(host.RunUntil(() => PopupManager._instance?.GetPopupActive<FreePowerUpPopUp>() == true, 60 * 30), "No free power-up offer");
        Assert.True(game._gamePaused);
        return game;
    }

    // Boots to the menu with videos to offer, as a launch whose country lookup has answered.
    private GameManager ToMenuWithVideos(bool tutorial)
    {
        launch.ToMenu(tutorial);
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
        // The count of offers is kept for the process, as a launch keeps it; this launch has made none.
        GameManager.m_freepowerupCount = 0;
        return GameManager.instance!;
    }

    private static GUIClickEventReceiver Button(Behaviour popup, ClickType type)
    {
        foreach (var r in popup.SceneObject.GetComponentsInChildren<GUIClickEventReceiver>(includeInactive: true))
            if (r.clickType == type) return r;
        throw new Xunit.Sdk.XunitException("The offer has no button for " + type);
    }

    public void Dispose() => launch.Dispose();
}
