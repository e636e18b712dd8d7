using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Playtest.Tour;

// The social screens as a player who has run a few times meets them: the rankings against the
// bots while signed out, then signed in to the local account the friends, world and periodic
// boards, the weekly challenge's two tabs, the games service's own lists, and the profile's figures.
internal sealed partial class TourGuide
{
    // Long enough for the boards' requests and their pictures to come back and be drawn.
    private const double BoardSettle = 2;

    private void VisitSocial()
    {
        Visit("Leaderboard-Bots", () => Press("Button.MENU_LEADERBOARDS"), settle: BoardSettle);
        // A minor's rankings: the bots alone under the one tab he has, and no way to the weekly challenge.
        float age = AgeGateManager.Age;
        Visit("Leaderboard-Minor", () =>
        {
            AgeGateManager.Age = AgeGateManager.LegalAge - 3;
            return Press("Button.MENU_LEADERBOARDS");
        }, settle: BoardSettle);
        AgeGateManager.Age = age;
        if (SignInLocally() is { } why)
        {
            Missed.Add("Leaderboard-Friends: " + why);
            return;
        }
        Visit("Leaderboard-Friends", () => Press("Button.MENU_LEADERBOARDS") ?? Drawn(() => Board()?.friendList_Grid), home: false, settle: BoardSettle);
        Visit("Leaderboard-Global", () => Press("Tab.LB_GLOBAL") ?? Drawn(() => Board()?.globalList_Grid), home: false, settle: BoardSettle);
        Visit("Leaderboard-Periodic", () => Press("Tab.LB_WEEKLY") ?? Drawn(() => Board()?.weeklyList_Grid), home: false, settle: BoardSettle);
        Visit("WeeklyChallenge-Players", () => Press("Button.WEEKLY_TITLE") ?? Drawn(() => Challenge()?.PlayersList), home: false, settle: BoardSettle);
        Visit("WeeklyChallenge-Winners", () => Press("Tab.WEEKLY_WINNERS") ?? Drawn(() => Challenge()?.WinnersList), settle: BoardSettle);
        // The games service's own lists are its dialog over the game, which only its close button ends.
        Visit("Trophies-Service-Achievements", () => Press("Button.MENU_TROPHIES") ?? Press("Button.PLAYGAMES_ACHIEVEMENTS"), settle: 1);
        Press("Button.LocalClose");
        Visit("Trophies-Service-Leaderboards", () => Press("Button.MENU_TROPHIES") ?? Press("Button.PLAYGAMES_LEADERBOARDS"), settle: 1);
        Press("Button.LocalClose");
        Visit("Profile-AfterRuns", () => Press("Button.Settings") ?? Press("Button.SETTINGS_STATS"), settle: 1);
        SignOutAgain();
        // Signed out again, the rankings' weekly challenge button offers the login that leads to it.
        Visit("Leaderboard-WeeklyChallengeLogin", () => Press("Button.MENU_LEADERBOARDS") ?? Press("Button.WEEKLY_TITLE"), settle: 1);
        if (GUIManager.instance is { } gui) gui.isFromWeeklyChallenge = false;
    }

    // The longest real time a board's requests and pictures may take to come back.
    private static readonly TimeSpan ReplyWait = TimeSpan.FromSeconds(10);

    private static LeaderBoardPanel? Board() => Varokan.Game.Ui.GUIManager.instance?.leaderboardPanel?.GetComponent<LeaderBoardPanel>();

    private static WeeklyChallengeTabEventListener? Challenge() => WeeklyChallengeTabEventListener.instance;

    /// <summary>
    /// Steps until the list has rows: the replies come over the local services on their own
    /// threads, and unthrottled steps can outrun them.
    /// </summary>
    private string? Drawn(Func<Varokan.Engine.Scenes.SceneObject?> list)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (list() is not { ActiveInHierarchy: true, Transform.ChildCount: > 0 })
        {
            if (clock.Elapsed > ReplyWait) return "its rows never came";
            _session.Step();
            Thread.Sleep(5);
        }
        return null;
    }

    // Signed in as the local account's dialog signs in, answered yes.
    private string? SignInLocally()
    {
        if (Varokan.Game.Platform.Phone.Facebook is not Varokan.StandIns.Social.LocalFacebook local) return "no local social account";
        local.DialogAnswer = () => true;
        FacebookSDKManager.instance?.LoginWithReadPermissions(["user_friends"]);
        Settle(2);
        return FacebookSDKManager.instance?.IsPlayerLoggedIn() == true ? null : "the local account did not sign in";
    }
}
