using Varokan.Engine.Scenes;

namespace Varokan.Game.Economy;

// Declared ahead of its owner: the welcome-back reward screen.
public partial class WelcomeBackPanel : Behaviour
{
    /// <summary>Set while the welcome-back screen is up.</summary>
    public static bool bIsShown;

    public static void HideScreen() { } // TODO: show the main menu again and disable its buttons for the tutorial
}
