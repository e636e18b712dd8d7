using Varokan.Content.Screens.Leaderboard;
using Varokan.Content.Screens.PlayGames;
using Varokan.Content.Screens.Popups;
using Varokan.Content.Screens.Profile;
using Varokan.Content.Screens.WeeklyChallenge;
using Varokan.Engine.Scenes;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Content.Scenes;

// The social layer: the always-active clients of the social services, the rankings, profile,
// weekly-challenge and games-service screens, the login popups and the run's rival strip.
public static partial class MainScene
{
    /// <summary>The social client wakes before the run controller, which asks it about the login while waking.</summary>
    public const int SocialOrder = -40;

    private static void Social(SceneBuilder scene, GUIManager gui)
    {
        ExecutionOrder.Set<FacebookSDKManager>(SocialOrder);
        var clients = new SceneObject("SocialServices");
        clients.AddComponent<FacebookSDKManager>();
        clients.AddComponent<FacebookEventListener>();
        clients.AddComponent<LeaderBoardManager>();
        clients.AddComponent<SocialManager>();
        clients.AddComponent<WWWRequest>();
        gui.WWWResquest = clients;
        scene.Add(clients);
        scene.Add(LeaderboardScreen.Build(gui));
        scene.Add(ProfileScreen.Build(gui));
        scene.Add(WeeklyChallengeScreen.Build(gui));
        scene.Add(PlayGamesPanel.Build(gui));
        SocialPopups.Register();
    }
}
