using Varokan.Content.Screens.PowerUps;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Content.Scenes;

// The power-up screen of the main menu: heroes and the models of the special power-ups.
public static partial class MainScene
{
    private static void PowerUpScreen(SceneBuilder scene, GUIManager gui)
    {
        scene.Add(SpecialPowerUpScreen.Build(gui));
        scene.Add(SpecialPowerUpScreen.TakePortraitStand());
    }
}
