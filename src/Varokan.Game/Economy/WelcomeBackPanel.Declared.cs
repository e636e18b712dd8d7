namespace Varokan.Game.Economy;

// Declared ahead of its owner: whether the welcome-back screen is up.
public partial class WelcomeBackPanel
{
    public static bool bIsShown; // TODO: kept by the owner
}
