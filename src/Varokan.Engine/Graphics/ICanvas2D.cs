using System.Numerics;

namespace Varokan.Engine.Graphics;

/// <summary>
/// What widgets draw on. Coordinates are canvas units (a portrait canvas of about 1080 x 1920,
/// origin at the centre, y up). The host implements it; tests record the calls.
/// </summary>
public interface ICanvas2D
{
    /// <summary>Draws a named sprite into a rectangle (min corner and size).</summary>
    void DrawSprite(string sprite, Vector2 min, Vector2 size, Color tint, SpriteStyle style);

    /// <summary>
    /// Draws a named sprite turned by <paramref name="degrees"/> (counter-clockwise) about the
    /// centre of its rectangle: a spinning wheel, a tilted badge. Hosts that cannot turn sprites
    /// draw it upright.
    /// </summary>
    void DrawSpriteTurned(string sprite, Vector2 center, Vector2 size, float degrees, Color tint, SpriteStyle style) =>
        DrawSprite(sprite, center - size * 0.5f, size, tint, style);

    /// <summary>Draws a texture (a downloaded picture, a model view) into a rectangle.</summary>
    void DrawTexture(TextureHandle texture, Vector2 min, Vector2 size, Color tint);

    /// <summary>
    /// Draws a decoded picture (a download, a file) into a rectangle. The host makes its own copy
    /// on first use and lets it go once the picture is destroyed. Hosts that draw no pictures skip it.
    /// </summary>
    void DrawPicture(Texture picture, Vector2 min, Vector2 size, Color tint) { }

    /// <summary>
    /// Draws text already laid out by an <see cref="ITextShaper"/>, with <paramref name="origin"/> at the
    /// top-left corner of the layout's box; each line is aligned in the box's width by the layout's style.
    /// </summary>
    void DrawText(TextLayout layout, Vector2 origin, Color color, Color? outline, float outlineWidth);

    /// <summary>
    /// Draws laid-out text enlarged by <paramref name="scale"/> about its top-left corner (a label
    /// under a scale tween). Hosts that cannot scale text draw it at its laid-out size.
    /// </summary>
    void DrawText(TextLayout layout, Vector2 origin, float scale, Color color, Color? outline, float outlineWidth) =>
        DrawText(layout, origin, color, outline, outlineWidth);

    /// <summary>Restricts drawing to a rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Vector2 min, Vector2 size);

    void PopClip();
}

/// <summary>How a sprite fills its rectangle.</summary>
public readonly record struct SpriteStyle(
    SpriteFill Fill = SpriteFill.Simple,
    float FillAmount = 1f,
    bool FlipX = false,
    bool FlipY = false,
    float SliceBorder = 0f);

public enum SpriteFill
{
    Simple,
    Sliced,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A picture the host holds (decoded file, download, render target).</summary>
public readonly record struct TextureHandle(int Id, int Width, int Height)
{
    public bool IsValid => Id != 0;
}
