namespace Varokan.Engine.Graphics;

/// <summary>The quality level the game selects; the host reads it to choose effects.</summary>
public static class Quality
{
    public static int Level { get; set; }
    public static int AntiAliasing { get; set; }

    /// <summary>Soft blending of foliage edges; the game turns it off where the device lacks a stencil buffer.</summary>
    public static bool SoftVegetation { get; set; } = true;

    /// <summary>The render settings in use, from the game's table of presets; everything on until the game picks one.</summary>
    public static QualityPreset Settings { get; set; } = QualityPreset.Full;
}
