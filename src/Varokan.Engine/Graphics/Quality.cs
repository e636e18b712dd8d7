namespace Varokan.Engine.Graphics;

/// <summary>The quality level the game selects; the host reads it to choose effects.</summary>
public static class Quality
{
    public static int Level { get; set; }
    public static int AntiAliasing { get; set; }
}
