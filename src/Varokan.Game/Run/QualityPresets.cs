using Varokan.Engine.Graphics;

namespace Varokan.Game.Run;

/// <summary>
/// The game's table of render settings by level. The run controller picks a level from the
/// device's memory: 0 for roomy devices, 6 and 7 for ever smaller ones; levels without a row of
/// their own draw everything.
/// </summary>
public static class QualityPresets
{
    public const int Fullest = 0;
    public const int Reduced = 6;
    public const int Leanest = 7;

    // Short of memory, bloom's extra render targets go first, then the shadows and the far street.
    public static readonly QualityPreset ReducedSettings = new("Reduced", Bloom: false, BlobShadows: true, DrawDistance: 220f);
    public static readonly QualityPreset LeanestSettings = new("Leanest", Bloom: false, BlobShadows: false, DrawDistance: 150f);

    public static QualityPreset For(int level) => level switch
    {
        Reduced => ReducedSettings,
        Leanest => LeanestSettings,
        _ => QualityPreset.Full,
    };
}
