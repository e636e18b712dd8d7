/*
 * Switches the screen between its native size and a reduced one. Both setters first make sure the
 * native size is stored, and the low size is worked out from that stored size, so repeated calls
 * do not shrink it further.
 */
using Varokan.Engine.Platform;

namespace Varokan.Game.Ui;

/// <summary>Drops the screen to a lower resolution on slow devices and can bring it back.</summary>
public static class ResolutionManager
{
    public static int HighResolutionWidth, HighResolutionHeight, LowResolutionWidth, LowResolutionHeight;
    public static float xScaleFactorAndroid = 0.7f, xScaleFactorAndroidNoPP = 0.7f;
    public static float yScaleFactorAndroid = 0.7f, yScaleFactorAndroidNoPP = 0.7f;
    public static bool bInit;

    public static void SetLowResolution()
    {
        RememberNativeSize();
        // One factor serves both sides, which keeps the screen's shape apart from truncation: 1080
        // x 1921 at 0.5 gives 540 x 960.
        float factor = QualityLevel.m_iQualityLevel > 1 ? xScaleFactorAndroid : xScaleFactorAndroidNoPP;
        (LowResolutionWidth, LowResolutionHeight) = LowSize(HighResolutionWidth, HighResolutionHeight, factor);
        Screen.SetResolution(LowResolutionWidth, LowResolutionHeight, true);
    }

    public static void SetHighResolution()
    {
        RememberNativeSize();
        Screen.SetResolution(HighResolutionWidth, HighResolutionHeight, true);
    }

    /// <summary>The native size times the factor, each side truncated.</summary>
    public static (int Width, int Height) LowSize(int width, int height, float factor) => ((int)(factor * width), (int)(factor * height));

    private static void RememberNativeSize()
    {
        // Only the first call reads the screen. A later read could take a lowered size for the
        // native one, and a width of 1000 would go to about 700 and then 490.
        if (bInit) return;
        HighResolutionWidth = Screen.Width;
        HighResolutionHeight = Screen.Height;
        bInit = true;
    }
}
