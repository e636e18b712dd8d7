using System.Numerics;
using Raylib_cs;
using Color = Varokan.Engine.Graphics.Color;

namespace Varokan.Desktop.Canvas;

/// <summary>
/// Emits textured quads and triangles in screen pixels through Raylib's batch, with
/// premultiplied colours (the atlases are premultiplied, so edges stay clean when scaled).
/// </summary>
internal static class QuadBatch
{
    /// <summary>
    /// A quad from its top-left and bottom-right screen corners and the matching UVs; a texture
    /// with straight alpha takes its tint as it is.
    /// </summary>
    public static void Quad(uint texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color tint, bool premultiplied = true)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        SetColor(premultiplied ? tint : tint with { A = 1 }, tint.A);
        Rlgl.TexCoord2f(uvMin.X, uvMin.Y);
        Rlgl.Vertex2f(min.X, min.Y);
        Rlgl.TexCoord2f(uvMin.X, uvMax.Y);
        Rlgl.Vertex2f(min.X, max.Y);
        Rlgl.TexCoord2f(uvMax.X, uvMax.Y);
        Rlgl.Vertex2f(max.X, max.Y);
        Rlgl.TexCoord2f(uvMax.X, uvMin.Y);
        Rlgl.Vertex2f(max.X, min.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Triangles given as screen points and UVs, three by three.</summary>
    /// <remarks>
    /// Each triangle goes out as a quad whose last corner repeats its third. Raylib's batch opens a
    /// new draw in quad mode whenever the texture changes, whatever mode was begun, so triangles
    /// after a change of page were read as quads: stray strokes, and every quad after them (the
    /// glyphs) out of step. With quads only, every draw stays in one mode and aligned.
    /// </remarks>
    public static void Triangles(uint texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        SetColor(tint, tint.A);
        for (int i = 0; i + 2 < points.Length; i += 3)
        {
            for (int corner = 0; corner < 4; corner++)
            {
                int v = i + Math.Min(corner, 2);
                Rlgl.TexCoord2f(uvs[v].X, uvs[v].Y);
                Rlgl.Vertex2f(points[v].X, points[v].Y);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void SetColor(Color c, float alpha)
    {
        var p = new Color(c.R * c.A, c.G * c.A, c.B * c.A, alpha).ToColor32();
        Rlgl.Color4ub(p.R, p.G, p.B, p.A);
    }
}
