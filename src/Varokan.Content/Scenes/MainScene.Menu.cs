using Varokan.Content.Screens.Menu;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Content.Scenes;

// The main menu over the intro street.
public static partial class MainScene
{
    private static SceneObject Menu(GUIManager gui) => MainMenuScreen.Build(gui);
}
