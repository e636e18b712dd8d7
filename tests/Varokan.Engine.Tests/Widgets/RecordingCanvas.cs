/*
 * Turns each drawing call into a short text in Calls, in the order made, so a test can compare a
 * whole draw with a list of strings. Coordinates and sizes are rounded to whole units, and what is
 * left out, such as outlines and text colour, cannot be checked through it.
 */
using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Tests.Widgets;

/// <summary>Writes down what widgets draw, one line a call.</summary>
internal sealed class RecordingCanvas : ICanvas2D
{
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Alpha keeps up to two decimals without trailing zeros, giving a1 or a0.5, and the flip is
    /// added only when set.
    /// </summary>
    public void DrawSprite(string sprite, Vector2 min, Vector2 size, Color tint, SpriteStyle style) =>
        Calls.Add($"sprite {sprite} {min.X:0},{min.Y:0} {size.X:0}x{size.Y:0} a{tint.A:0.##}{(style.FlipX ? " flipped" : "")}");

    /// <summary>
    /// Takes the centre where DrawSprite takes the minimum corner, and records the angle instead of
    /// the alpha.
    /// </summary>
    public void DrawSpriteTurned(string sprite, Vector2 center, Vector2 size, float degrees, Color tint, SpriteStyle style) =>
        Calls.Add($"turned {sprite} {center.X:0},{center.Y:0} {size.X:0}x{size.Y:0} {degrees:0}{(style.FlipX ? " flipped" : "")}");

    public void DrawTexture(TextureHandle texture, Vector2 min, Vector2 size, Color tint) => Calls.Add($"texture {texture.Id}");

    public void DrawPicture(Texture picture, Vector2 min, Vector2 size, Color tint) => Calls.Add($"picture {picture.Width}x{picture.Height}");

    public void DrawText(TextLayout layout, Vector2 origin, Color color, Color? outline, float outlineWidth) =>
        Calls.Add($"text {layout.Text} {origin.X:0},{origin.Y:0}");

    public void PushClip(Vector2 min, Vector2 size) => Calls.Add($"clip {min.X:0},{min.Y:0} {size.X:0}x{size.Y:0}");

    public void PopClip() => Calls.Add("unclip");
}
