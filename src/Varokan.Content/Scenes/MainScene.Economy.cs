using Varokan.Content.Screens.MysteryBox;
using Varokan.Content.Screens.Popups;
using Varokan.Content.Screens.SpinWheel;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Content.Scenes;

// The economy's screens and popups: boxes, the wheel, offers, costumes and the reward popups.
public static partial class MainScene
{
    private static void Economy(SceneBuilder scene, GUIManager gui)
    {
        ShopPopups.Register();
        BoxPopups.Register();
        scene.Add(MysteryBoxScreen.Build(gui));
        scene.Add(SpinWheelScreen.Build(gui));
    }
}
