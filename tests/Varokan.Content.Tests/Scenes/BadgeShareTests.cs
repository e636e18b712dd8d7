/*
 * Takes a player to the badge screen by raising his level, marking earlier badges as held and
 * raising the mission screen's next-button event, then taps share and reads shares.log in the
 * launch's folder. Online, one line with the badge's text is expected; offline, a notice opens and
 * nothing is logged until a retry. BadgeScreen has to come first in each test, since it brings the
 * launch to the menu.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Net;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The badge screen of a player who reached level 25, on the phone stand-in, and its share button.</summary>
[Collection(BootCollection.Name)]
public sealed class BadgeShareTests : IDisposable
{
    private readonly PhoneLaunch launch = new("badge-share");

    public void Dispose()
    {
        // The flag is static and outlives the launch, so a test that fails while offline would
        // otherwise leave later tests offline.
        Network.IsOnline = true;
        launch.Dispose();
    }

    private string[] Shares()
    {
        // A log that does not exist yet counts as no shares, which lets the offline test check for
        // none before anything was posted.
        string path = Path.Combine(launch.Folder, "social", "shares.log");
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    // Past the mission screen of a level, as its next button leads: the next badge due comes first.
    private GUIManager BadgeScreen(int level = 25, int badgesHeld = 0)
    {
        Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        var dm = DataManager.instance!;
        // Counts from level 1, so level 25 takes 24 steps and level 100 takes 99.
        for (int i = 1; i < level; i++) dm.IncrementProgressionLevel();
        // Listed from the lowest badge up, as badgesHeld counts them: 2 marks bronze and silver,
        // which leaves gold due at level 75. More than 3 would run past the array.
        Action<bool>[] earn = [dm.SetBronzeBadge, dm.SetSilverBadge, dm.SetGoldBadge];
        for (int i = 0; i < badgesHeld; i++) earn[i](true);
        GUIClickEventReceiver.OnMissionCompletionNextButtonEvent();
        launch.Host.Step(30);
        var gui = GUIManager.instance!;
        Assert.True(gui.BadgePanel!.ActiveInHierarchy, "the badge screen did not open");
        return gui;
    }

    /// <summary>
    /// Below platinum the line names the badge after the one shown: with none held at level 25 it
    /// speaks of silver. At level 100 it names platinum itself.
    /// </summary>
    [Theory]
    [InlineData(25, 0, "The fun has just started, Keep playing and unlock Silver Badge")]
    [InlineData(75, 2, "The fun has just started, Keep playing and unlock Platinum Badge")]
    [InlineData(100, 3, "IN HONOUR OF COMPLETEING 100 LEVELS PLATINUM BADGE AWARDED")]
    public void Share_on_the_badge_screen_posts_the_line_of_the_badge_it_shows(int level, int badgesHeld, string line)
    {
        BadgeScreen(level, badgesHeld);
        Finger.Tap(launch.Host, "Button.BADGE_SHARE");
        launch.Host.Step(30);

        string share = Assert.Single(Shares());
        Assert.Contains(line, share, StringComparison.Ordinal);
    }

    [Fact]
    public void Offline_the_share_says_so_over_the_badge_and_a_retry_online_posts_it()
    {
        var gui = BadgeScreen();
        Network.IsOnline = false;
        Finger.Tap(launch.Host, "Button.BADGE_SHARE");
        Assert.True(gui.BadgeSharePopUp!.ActiveInHierarchy, "nothing said that the share did not go out");
        Assert.Empty(Shares());

        Finger.Tap(launch.Host, "Button.POPUP_CLOSE");
        Assert.False(gui.BadgeSharePopUp.ActiveInHierarchy);
        Assert.True(gui.BadgePanel!.ActiveInHierarchy, "closing the notice left the badge screen");

        // Tapped while still offline so that the notice opens again; the network returns only
        // afterwards, so the one logged line comes from the retry and not from this tap.
        Finger.Tap(launch.Host, "Button.BADGE_SHARE");
        Network.IsOnline = true;
        Finger.Tap(launch.Host, "Button.POPUP_RETRY");
        launch.Host.Step(30);
        Assert.False(gui.BadgeSharePopUp.ActiveInHierarchy);
        Assert.Single(Shares());
    }
}
