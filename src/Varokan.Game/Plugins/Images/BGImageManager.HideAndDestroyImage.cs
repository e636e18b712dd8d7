namespace Varokan.Game.Plugins;

// Declared for the force-update popup, which removes the start-up picture before it shows; the plugin layer owns the rest.
public static partial class BGImageManager
{
    public static void HideAndDestroyImage()
    {
        // TODO: the plugin layer hides and destroys the native start-up picture here.
    }
}
