/*
 * Brings a run to its crash under a chosen condition and inspects the revive panel that opens.
 * CrashInto does the shared work: it reaches the menu, starts the run, applies the condition,
 * declines a free power-up if one is offered and returns the panel once it has settled. One theory
 * then checks headline and rival block by sign-in, the other checks that only the token revive is
 * left when no video can be watched.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The revive offer that a crash of a shipped run opens: its headline and rival block follow the sign-in and the
/// rival, and without a connection or with the day's revive videos spent it offers only the token revive, with its
/// price and no bonus.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ReviveOfferLayoutTests : IDisposable
{
    private readonly PhoneLaunch launch = new("revive-offer", services: true);

    public void Dispose()
    {
        // The flag is static and would outlive this test, leaving later ones offline after the
        // Offline case.
        Network.IsOnline = true;
        launch.Dispose();
    }

    /// <summary>
    /// The condition under which the run crashes. SignedOut needs no step of its own, as it is how
    /// the launch starts.
    /// </summary>
    public enum Before
    {
        SignedOut,
        SignedIn,
        Offline,
        NoVideosLeft,
    }

    private RevivePanel CrashInto(Before before)
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        launch.ToMenu();
        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game is { gameActive: true, shouldPlayerRun: true }, 60 * 10), "The run never started");
        // Applied once the hero is running and before the crash, so the menu and the start of the
        // run are the same in all cases.
        switch (before)
        {
            // The answer to the sign-in dialog has to be set before the login asks for it.
            case Before.SignedIn:
                ((Varokan.StandIns.Social.LocalFacebook)Varokan.Game.Platform.Phone.Facebook!).DialogAnswer = () => true;
                FacebookSDKManager.instance!.LoginWithReadPermissions(["user_friends"]);
                host.Step(30);
                Assert.True(FacebookSDKManager.instance.IsPlayerLoggedIn(), "the sign-in did not take");
                break;
            case Before.Offline:
                Network.IsOnline = false;
                break;
            case Before.NoVideosLeft:
                game.Retry_count = 0;
                break;
        }
        // The run may open with the free power-up's offer, which this player declines.
        host.RunUntil(() => game.isReviveActive || SceneObject.Find("Button.FREE_NO_THANKS") is { ActiveInHierarchy: true }, 60 * 120);
        // The wait above ends on a crash or on the power-up's offer, and its result is not
        // checked. If it timed out, the tap here or the next wait fails the test.
        if (!game.isReviveActive)
        {
            host.Step(30); // the offer springs in
            Finger.Tap(host, "Button.FREE_NO_THANKS");
        }
        Assert.True(host.RunUntil(() => game.isReviveActive, 60 * 120), "The unsteered run never crashed");
        host.Run(1f);
        return RevivePanel.instance!;
    }

    [Theory]
    [InlineData(Before.SignedOut, "CONTINUE?", true)]
    [InlineData(Before.SignedIn, "SAVE ME!", false)]
    public void The_headline_names_the_rival_only_to_a_player_not_signed_in(Before before, string headline, bool rival)
    {
        var panel = CrashInto(before);
        // A run without a rival would make the block's visibility prove nothing, so this is
        // settled first.
        if (rival) Assert.True(GameManager.instance!.playerIndex >= 0, "no rival to beat in this run");
        Assert.Equal(headline, panel.descriptionText!.Text);
        Assert.Equal(rival, panel.botsData!.ActiveInHierarchy);
        // The panel repeats the name on the run's rival strip with an exclamation mark added:
        // "Asha Quill" there reads "Asha Quill!" here.
        if (rival) Assert.Equal(GameManager.instance!.botName!.Text + "!", panel.botName!.Text);
    }

    [Theory]
    [InlineData(Before.Offline)]
    [InlineData(Before.NoVideosLeft)]
    public void Without_a_video_to_watch_only_the_token_revive_is_offered_with_its_price_and_no_bonus(Before before)
    {
        var panel = CrashInto(before);
        Assert.True(panel.reviveButtonOnCenter!.SceneObject.ActiveInHierarchy, "no token revive offered");
        Assert.Equal(GameManager.instance!.currReqTokens.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.tokenCountCenter!.Text);
        Assert.False(panel.WatchVideo!.SceneObject.ActiveInHierarchy, "a video is offered");
        // The pattern also accepts a missing object: null and hidden both count as not offered.
        Assert.False(panel.reviveADButton is { ActiveInHierarchy: true }, "the video-or-tokens choice is offered");
        Assert.False(panel.ImageCollectbleObj is { ActiveInHierarchy: true } || panel.ImageCollectibleReviveADObj is { ActiveInHierarchy: true },
            "a bonus is shown that the token revive does not give");
    }
}
