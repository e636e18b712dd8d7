using Varokan.Content.Screens.EndGame;
using Varokan.Content.Screens.Hud;
using Varokan.Content.Screens.Pause;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Content.Scenes;

// The run's own screens: the HUD, the pause screen and the end-of-run screen.
public static partial class MainScene
{
    private static void RunScreens(SceneBuilder scene, GUIManager gui, GameManager game)
    {
        var hud = scene.Add(HudScreen.Build(gui, game));
        scene.Add(CoinFlight.Build(hud));
        scene.Add(PauseScreen.Build(gui));
        var (endGame, heroes) = EndGameScreen.Build(gui);
        scene.Add(endGame);
        scene.Add(heroes);
    }
}
