namespace Varokan.Game.Ui;

// Declared ahead of its owner: the lower rendering resolution chosen at boot.
public static partial class ResolutionManager
{
    public static void SetLowResolution() { } // TODO: 70 % of the native screen size, full screen
}
