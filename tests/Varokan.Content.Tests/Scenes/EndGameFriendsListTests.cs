using Varokan.Content.Screens.EndGame;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Platform;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.StandIns.Social;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The friends' scores that signing in from the end screen brings, against the local services.</summary>
[Collection(BootCollection.Name)]
public sealed class EndGameFriendsListTests : IDisposable
{
    private readonly PhoneLaunch launch = new("end-friends", services: true);

    public void Dispose()
    {
        // The login's mark and the click blocker live for the process; the next launch starts signed out and unblocked.
        FacebookSDKManager.isValidLogin = false;
        Varokan.Game.Ui.Clicks.GUIClickEventReceiver.enableGameBlockerPopup = false;
        launch.Dispose();
    }

    [Fact]
    public void Signed_in_from_the_end_screen_the_friends_rows_stand_whole_in_their_list()
    {
        Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        Touches.CloseLaunchPopups(launch.Host);
        ((LocalFacebook)Phone.Facebook!).DialogAnswer = () => true;
        var panel = EndOfRunTests.PlayToTheEndScreen(launch.Host);

        Finger.Tap(launch.Host, EndGameLogin.FriendsButton);
        Assert.True(launch.Host.RunUntil(() => StorePanel.IsFBClaimed(), 60 * 20), "signing in paid no gift");
        // The first login's gift, taken as the player takes it.
        launch.Host.Run(1);
        Touches.CloseLaunchPopups(launch.Host);
        Assert.True(launch.Host.RunUntil(() => panel.leaderboardGrid is { ActiveInHierarchy: true } && panel.leaderboardGrid.Transform.ChildCount > 0, 60 * 20),
            "the friends' scores never showed");
        launch.Host.Step(10);

        var view = panel.LeaderboardObject!.GetComponent<ScrollView>()!.CanvasRect;
        var card = panel.LeaderboardObject.Transform.Parent!.SceneObject.GetComponent<Widget>()!.CanvasRect;
        Assert.True(view.Min.Y >= card.Min.Y - 1 && view.Max.Y <= card.Max.Y + 1, $"the friends' list {view} runs out of its card {card}");
        var rows = panel.leaderboardGrid!.GetComponentsInChildren<LeaderBoardProfile>().Select(r => r.GetComponent<Widget>()!.CanvasRect).ToList();
        Assert.True(rows.Count >= 4, $"{rows.Count} friends' rows");
        int whole = 0;
        foreach (var row in rows)
        {
            float inside = MathF.Max(0, MathF.Min(row.Max.Y, view.Max.Y) - MathF.Max(row.Min.Y, view.Min.Y));
            Assert.True(inside < 1 || inside > row.Size.Y - 1, $"a row {row} is cut by the list's edge {view}");
            if (inside > 1) whole++;
        }
        // The missions' room holds four rows; the player's own is a scroll away.
        Assert.Equal(4, whole);
    }
}
