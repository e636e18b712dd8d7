namespace Varokan.Engine.Platform;

/// <summary>The drawing surface in pixels, as the host reports it.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1080;
    public static int Height { get; set; } = 1920;
    public static float Dpi { get; set; } = 160f;

    /// <summary>The game's request for a resolution; the desktop host records it and changes no display mode.</summary>
    public static void SetResolution(int width, int height, bool fullScreen) => RequestedResolution = (width, height, fullScreen);

    public static (int Width, int Height, bool FullScreen)? RequestedResolution { get; private set; }

    /// <summary>True keeps the display awake.</summary>
    public static bool NeverSleep { get; set; }
}
