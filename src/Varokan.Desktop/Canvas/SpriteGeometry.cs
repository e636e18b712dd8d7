using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Canvas;

/// <summary>
/// Turns a sprite's rectangle and style into triangles: positions in canvas units (y up) and UVs
/// over the sprite's image (v down). Sliced sprites keep their borders at the drawing's own size;
/// fills crop from the left, from the bottom, or clockwise from twelve o'clock.
/// </summary>
internal static class SpriteGeometry
{
    public readonly record struct Vertex(Vector2 Position, Vector2 Uv);

    /// <summary>Turns the vertices counter-clockwise by <paramref name="degrees"/> about <paramref name="center"/>.</summary>
    public static void Turn(List<Vertex> vertices, Vector2 center, float degrees)
    {
        float radians = degrees * (MathF.PI / 180f);
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        for (int i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            var d = v.Position - center;
            vertices[i] = v with { Position = center + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos) };
        }
    }

    public static void Build(SpriteStyle style, Vector2 min, Vector2 size, Vector2 imageSize, List<Vertex> output)
    {
        output.Clear();
        float amount = Math.Clamp(style.FillAmount, 0, 1);
        if (size.X <= 0 || size.Y <= 0 || amount <= 0) return;
        switch (style.Fill)
        {
            case SpriteFill.Sliced:
                Sliced(min, size, imageSize, style.SliceBorder, output);
                break;
            case SpriteFill.Horizontal:
                Rect(min, size with { X = size.X * amount }, new Vector2(0, 0), new Vector2(amount, 1), output);
                break;
            case SpriteFill.Vertical:
                Rect(min, size with { Y = size.Y * amount }, new Vector2(0, 1 - amount), new Vector2(1, 1), output);
                break;
            case SpriteFill.Radial:
                Radial(min, size, amount, output);
                break;
            default:
                Rect(min, size, Vector2.Zero, Vector2.One, output);
                break;
        }
        if (style.FlipX || style.FlipY) Flip(output, style.FlipX, style.FlipY);
    }

    /// <summary>Two triangles over a rectangle; <paramref name="uvMin"/> is the UV of its top-left corner.</summary>
    private static void Rect(Vector2 min, Vector2 size, Vector2 uvMin, Vector2 uvMax, List<Vertex> output)
    {
        var topLeft = new Vertex(new Vector2(min.X, min.Y + size.Y), uvMin);
        var topRight = new Vertex(min + size, new Vector2(uvMax.X, uvMin.Y));
        var bottomLeft = new Vertex(min, new Vector2(uvMin.X, uvMax.Y));
        var bottomRight = new Vertex(new Vector2(min.X + size.X, min.Y), uvMax);
        output.Add(topLeft);
        output.Add(bottomLeft);
        output.Add(bottomRight);
        output.Add(topLeft);
        output.Add(bottomRight);
        output.Add(topRight);
    }

    private static void Sliced(Vector2 min, Vector2 size, Vector2 imageSize, float border, List<Vertex> output)
    {
        float bx = MathF.Min(border, size.X / 2), by = MathF.Min(border, size.Y / 2);
        float ub = imageSize.X > 0 ? MathF.Min(border / imageSize.X, 0.5f) : 0;
        float vb = imageSize.Y > 0 ? MathF.Min(border / imageSize.Y, 0.5f) : 0;
        Span<float> xs = [min.X, min.X + bx, min.X + size.X - bx, min.X + size.X];
        Span<float> us = [0, ub, 1 - ub, 1];
        // Rows from the top down, as the image's v runs.
        Span<float> ys = [min.Y + size.Y, min.Y + size.Y - by, min.Y + by, min.Y];
        Span<float> vs = [0, vb, 1 - vb, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                if (xs[col + 1] <= xs[col] || ys[row] <= ys[row + 1]) continue;
                Rect(new Vector2(xs[col], ys[row + 1]), new Vector2(xs[col + 1] - xs[col], ys[row] - ys[row + 1]),
                    new Vector2(us[col], vs[row]), new Vector2(us[col + 1], vs[row + 1]), output);
            }
        }
    }

    private static void Radial(Vector2 min, Vector2 size, float amount, List<Vertex> output)
    {
        var centre = new Vertex(min + size * 0.5f, new Vector2(0.5f, 0.5f));
        float end = amount * MathF.Tau;
        float from = 0;
        var previous = OnEdge(min, size, from);
        // Break the fan at each corner so that every edge stays on the rectangle.
        for (int corner = 0; corner < 4 && from < end; corner++)
        {
            float to = MathF.Min(end, (corner * 2 + 1) * MathF.PI / 4);
            if (to <= from) continue;
            var next = OnEdge(min, size, to);
            output.Add(centre);
            output.Add(previous);
            output.Add(next);
            previous = next;
            from = to;
        }
        if (from < end)
        {
            var last = OnEdge(min, size, end);
            output.Add(centre);
            output.Add(previous);
            output.Add(last);
        }
    }

    /// <summary>The point of the rectangle's edge at a clockwise angle from straight up.</summary>
    private static Vertex OnEdge(Vector2 min, Vector2 size, float angle)
    {
        var dir = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var q = dir / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        return new Vertex(min + size * 0.5f + q * size * 0.5f, new Vector2(0.5f + q.X / 2, 0.5f - q.Y / 2));
    }

    private static void Flip(List<Vertex> output, bool x, bool y)
    {
        for (int i = 0; i < output.Count; i++)
        {
            var uv = output[i].Uv;
            output[i] = output[i] with { Uv = new Vector2(x ? 1 - uv.X : uv.X, y ? 1 - uv.Y : uv.Y) };
        }
    }
}
