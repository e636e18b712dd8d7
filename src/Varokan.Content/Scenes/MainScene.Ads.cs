using Varokan.Content.Screens.AdLadder;
using Varokan.Content.Screens.MoreGames;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Ui;

namespace Varokan.Content.Scenes;

// The screens of rewarded videos and cross-promotion, the video ladder and the more-games screens, and both analytics channels.
public static partial class MainScene
{
    private static void Ads(SceneBuilder scene, GUIManager gui)
    {
        scene.Add(Single<QVAnalyticsManager>("QVAnalyticsManager"));
        scene.Add(Single<FirebaseAnalyticsManager>(FirebaseAnalyticsManager.ObjectName));
        scene.Add(AdLadderScreen.Build(gui));
        MoreGamesScreens.Register();
    }
}
