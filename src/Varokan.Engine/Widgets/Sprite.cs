using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// A named sprite from the host's atlas: drawn whole, nine-sliced (the corners keep their size),
/// or filled partly along x, y or around its centre; optionally flipped.
/// </summary>
public class Sprite : Widget
{
    public string SpriteName { get; set; } = "";

    public SpriteFill Fill { get; set; } = SpriteFill.Simple;

    /// <summary>0..1 of the fill shown (for the filled kinds).</summary>
    public float FillAmount { get; set; } = 1f;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Corner size in canvas units for <see cref="SpriteFill.Sliced"/>.</summary>
    public float SliceBorder { get; set; }

    public SpriteStyle Style => new(Fill, FillAmount, FlipX, FlipY, SliceBorder);

    protected internal override void Draw(ICanvas2D canvas)
    {
        if (SpriteName.Length == 0) return;
        bool turned = TurnOnCanvas(out var center, out var size, out float degrees, out bool mirrored);
        var style = mirrored ? Style with { FlipX = !FlipX } : Style;
        if (turned)
        {
            canvas.DrawSpriteTurned(SpriteName, center, size, degrees, Tint, style);
            return;
        }
        var r = CanvasRect;
        canvas.DrawSprite(SpriteName, r.Min, r.Size, Tint, style);
    }
}
