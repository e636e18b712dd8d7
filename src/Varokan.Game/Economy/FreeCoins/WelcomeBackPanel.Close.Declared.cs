namespace Varokan.Game.Economy;

// Declared ahead of its owner: how the welcome-back screen closes.
public partial class WelcomeBackPanel
{
    public static void HideScreen() { } // TODO: show the main menu again and disable its buttons for the tutorial
}
