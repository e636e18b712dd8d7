namespace Varokan.Game.Plugins;

/// <summary>The compressed pixel format a phone keeps new pictures in; the desktop host decodes to plain RGBA whatever is asked.</summary>
public enum CompressedTextureFormat
{
    PVRTC_RGBA2 = 0,
    ASTC_12x12 = 1,
}
