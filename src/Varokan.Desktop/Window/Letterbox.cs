using System.Numerics;

namespace Varokan.Desktop.Window;

/// <summary>
/// Fits the portrait picture into a window of any shape, centred, with bars on the sides or
/// above and below, and maps window pixels into it.
/// </summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>The picture's shape: width over height.</summary>
    public const float Aspect = 1080f / 1920f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(windowWidth, 1);
        windowHeight = Math.Max(windowHeight, 1);
        int w = windowWidth, h = (int)MathF.Round(windowWidth / Aspect);
        if (h > windowHeight)
        {
            h = windowHeight;
            w = Math.Max((int)MathF.Round(windowHeight * Aspect), 1);
        }
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>
    /// A window pixel (origin top-left, y down) as a picture pixel (origin bottom-left, y up),
    /// the convention of the engine's input. Points on the bars fall outside 0..size.
    /// </summary>
    public Vector2 ToPicture(Vector2 windowPixel) => new(windowPixel.X - X, Height - (windowPixel.Y - Y));
}
