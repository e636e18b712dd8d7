/*
 * Paints a fixed-size portrait picture in memory with SkiaSharp and writes it as a JPEG to the
 * path in the first argument, or to a default path. The painting steps share one canvas and run
 * from back to front, so each covers part of what came before and their order in Main decides what
 * stays visible. House sizes and confetti come from one generator with a constant seed, which
 * makes the layout repeat from run to run.
 */
using SkiaSharp;

namespace Varokan.TitlePicture;

/// <summary>
/// Paints the bright festival-street picture shown while the game starts: a warm dusk sky, a
/// street of painted houses hung with lanterns and marigold garlands, confetti, and the title.
/// </summary>
public static class Program
{
    /// <summary>
    /// Backgrounds scale with these two values, but garland rows, house sizes and the title
    /// position are plain pixel numbers, so a new size needs those adjusted as well.
    /// </summary>
    private const int Width = 1080;
    private const int Height = 1920;
    /// <summary>
    /// Relative, like the font path below, so both are resolved against the current directory of
    /// the process.
    /// </summary>
    private const string DefaultOutput = "src/Varokan.Content/Assets/StreamingAssets/VadedazeZazivPlugins/app_bg_image.jpg";
    private const string TitleFont = "src/Varokan.Content/Assets/Fonts/Baloo2-ExtraBold.ttf";

    public static int Main(string[] args)
    {
        string output = args.Length > 0 ? args[0] : DefaultOutput;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        // Houses consumes numbers before Confetti does, so adding or removing a single Next call
        // in the houses also moves and recolours the confetti.
        var random = new Random(7);
        Sky(canvas);
        Sun(canvas);
        Houses(canvas, random);
        Street(canvas);
        Garlands(canvas, random);
        Confetti(canvas, random);
        Title(canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, 88);
        // The full path is taken first because a bare name such as picture.jpg has an empty
        // directory part, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        File.WriteAllBytes(output, data.ToArray());
        Console.WriteLine("Wrote " + output);
        return 0;
    }

    private static void Sky(SKCanvas c)
    {
        // The gradient ends at 0.72 of the height, slightly below the street's top edge at 0.70,
        // so the clamped last colour lies hidden under the road.
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height * 0.72f),
                [new SKColor(0x2B, 0x1B, 0x6B), new SKColor(0xC8, 0x3A, 0x8E), new SKColor(0xFF, 0x8A, 0x3D), new SKColor(0xFF, 0xD2, 0x6B)],
                [0f, 0.38f, 0.72f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, Width, Height, paint);
    }

    private static void Sun(SKCanvas c)
    {
        var centre = new SKPoint(Width * 0.5f, Height * 0.56f);
        // The outer colour has zero alpha at the same radius as the circle, so the glow fades out
        // without a visible rim. Its lower part, below y 1344, is later covered by the street.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, 520, [new SKColor(0xFF, 0xF1, 0xB0, 0xE0), new SKColor(0xFF, 0xC0, 0x50, 0)],
                SKShaderTileMode.Clamp),
        };
        c.DrawCircle(centre, 520, glow);
        using var disc = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xE9, 0x8A) };
        c.DrawCircle(centre, 190, disc);
    }

    private static readonly SKColor[] Walls =
    [
        new(0xE9, 0x4F, 0x64), new(0x2E, 0xB8, 0xA6), new(0xF6, 0xA6, 0x23), new(0x7B, 0x5C, 0xD6), new(0x3C, 0x9E, 0xE8), new(0xF2, 0x6B, 0x3A),
    ];

    /// <summary>
    /// Fills a left and a right row, leaving the middle open for the sun. A row stops once x passes
    /// its end, so the last house may overrun it. The right row starts at colour 3, so the two rows
    /// open with different walls.
    /// </summary>
    private static void Houses(SKCanvas c, Random r)
    {
        float baseY = Height * 0.70f;
        foreach (bool left in new[] { true, false })
        {
            float x = left ? -30 : Width * 0.62f;
            float end = left ? Width * 0.38f : Width + 30;
            int i = left ? 0 : 3;
            while (x < end)
            {
                float w = 150 + r.Next(70);
                float h = 420 + r.Next(360);
                var wall = Walls[i++ % Walls.Length];
                House(c, x, baseY, w, h, wall, r);
                // Each house overlaps the previous one by 6 pixels, which leaves no gap of sky
                // between them.
                x += w - 6;
            }
        }
    }

    private static void House(SKCanvas c, float x, float baseY, float w, float h, SKColor wall, Random r)
    {
        using var body = new SKPaint { IsAntialias = true, Color = wall };
        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 40) };
        using var trim = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF4, 0xDC) };
        using var window = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xE0, 0x7A) };
        c.DrawRect(x, baseY - h, w, h, body);
        c.DrawRect(x + w * 0.82f, baseY - h, w * 0.18f, h, shade);
        c.DrawRect(x - 8, baseY - h - 18, w + 16, 22, trim);
        using (var dome = new SKPath())
        {
            dome.MoveTo(x + w * 0.2f, baseY - h - 16);
            // A quadratic curve rises only halfway to its control point, so the dome peaks 73 to
            // about 102 pixels above the wall, not 130 to 189.
            dome.QuadTo(x + w * 0.5f, baseY - h - 130 - r.Next(60), x + w * 0.8f, baseY - h - 16);
            dome.Close();
            c.DrawPath(dome, body);
        }
        // Rows start 60 below the wall top and stop short of the ground. With h = 420 they begin
        // at 984 and 1104, and 1224 fails the limit of 1204. The column limit keeps each 34-wide
        // window over 16 pixels inside the right edge.
        for (float wy = baseY - h + 60; wy < baseY - 140; wy += 120)
            for (float wx = x + 24; wx < x + w - 50; wx += 62)
            {
                var arch = new SKRoundRect(new SKRect(wx, wy, wx + 34, wy + 64), 17, 17);
                c.DrawRoundRect(arch, window);
            }
        // Drawn after the windows, because the lowest row can reach below the door's top and the
        // door must cover it.
        using var door = new SKPaint { IsAntialias = true, Color = new SKColor(0x5A, 0x2A, 0x1A) };
        c.DrawRoundRect(new SKRoundRect(new SKRect(x + w * 0.35f, baseY - 120, x + w * 0.65f, baseY), 30, 30), door);
    }

    private static void Street(SKCanvas c)
    {
        float top = Height * 0.70f;
        using var road = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, Height),
                [new SKColor(0xD9, 0x8C, 0x5F), new SKColor(0x8E, 0x4A, 0x32)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, top, Width, Height - top, road);
        using var lane = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF1, 0xD0, 0xC0) };
        // Each stripe widens from 6 pixels at the horizon to 44 at the bottom edge, and its centre
        // moves about 272 pixels away from the middle, which gives the perspective.
        foreach (float lx in new[] { -0.18f, 0.18f })
        {
            using var path = new SKPath();
            path.MoveTo(Width * 0.5f + lx * 40, top);
            path.LineTo(Width * 0.5f + lx * 40 + 6, top);
            path.LineTo(Width * 0.5f + lx * Width * 1.4f + 22, Height);
            path.LineTo(Width * 0.5f + lx * Width * 1.4f - 22, Height);
            path.Close();
            c.DrawPath(path, lane);
        }
    }

    private static void Garlands(SKCanvas c, Random r)
    {
        SKColor[] lanterns = [new(0xFF, 0x3B, 0x5C), new(0xFF, 0xC1, 0x07), new(0x00, 0xC8, 0x9A), new(0xFF, 0x7A, 0x00)];
        for (int row = 0; row < 3; row++)
        {
            float y = 380 + row * 260;
            float sag = 120 + row * 30;
            using var cord = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = new SKColor(0x3A, 0x1E, 0x10) };
            using var path = new SKPath();
            path.MoveTo(-20, y);
            // The control point is lowered by twice the sag because the curve's midpoint drops
            // half as far: row 0 hangs to 380 + 120 = 500.
            path.QuadTo(Width * 0.5f, y + sag * 2, Width + 20, y);
            c.DrawPath(path, cord);
            for (int i = 1; i < 12; i++)
            {
                float t = i / 12f;
                float px = -20 + t * (Width + 40);
                // Evaluates the same curve as the cord, so flowers sit on it; change both
                // together. The x above can be linear because the control point is midway between
                // the ends.
                float py = (1 - t) * (1 - t) * y + 2 * (1 - t) * t * (y + sag * 2) + t * t * y;
                using var flower = new SKPaint { IsAntialias = true, Color = i % 2 == 0 ? new SKColor(0xFF, 0xA5, 0x00) : new SKColor(0xFF, 0xD0, 0x1F) };
                c.DrawCircle(px, py + 8, 16, flower);
                // Lanterns hang only at i = 3, 6 and 9. Adding the row shifts the colours, so row
                // 0 takes indexes 3, 2 and 1, and row 1 takes 0, 3 and 2.
                if (i % 3 != 0) continue;
                using var lamp = new SKPaint { IsAntialias = true, Color = lanterns[(i + row) % lanterns.Length] };
                using var glow = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateRadialGradient(new SKPoint(px, py + 90), 90,
                        [new SKColor(0xFF, 0xE6, 0x9A, 0x90), new SKColor(0xFF, 0xE6, 0x9A, 0)], SKShaderTileMode.Clamp),
                };
                c.DrawCircle(px, py + 90, 90, glow);
                c.DrawLine(px, py + 8, px, py + 50, cord);
                c.DrawOval(new SKRect(px - 30, py + 50, px + 30, py + 130), lamp);
            }
        }
    }

    private static void Confetti(SKCanvas c, Random r)
    {
        SKColor[] colours = [new(0xFF, 0xFF, 0xFF), new(0xFF, 0x4F, 0x8B), new(0x4F, 0xD1, 0xFF), new(0xFF, 0xE1, 0x4F), new(0x7C, 0xFF, 0x6B)];
        for (int i = 0; i < 160; i++)
        {
            using var p = new SKPaint { IsAntialias = true, Color = colours[r.Next(colours.Length)].WithAlpha((byte)(150 + r.Next(100))) };
            // The limit of 1305 keeps confetti above the street, which starts at 1344.
            float x = r.Next(Width), y = r.Next((int)(Height * 0.68f));
            // Save and Restore confine the rotation to one piece; otherwise the turns would
            // accumulate across later pieces and the title.
            c.Save();
            c.RotateDegrees(r.Next(360), x, y);
            c.DrawRect(x, y, 8 + r.Next(10), 4 + r.Next(6), p);
            c.Restore();
        }
    }

    private static void Title(SKCanvas c)
    {
        // A missing font file raises no error; the title is then drawn in the default typeface,
        // with different letter widths.
        using var typeface = File.Exists(TitleFont) ? SKTypeface.FromFile(TitleFont) : SKTypeface.Default;
        using var font = new SKFont(typeface, 210);
        const string text = "VAROKAN";
        float x = Width / 2f, y = 290;
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0x4A, 0x12, 0x3A) };
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, y - 170), new SKPoint(0, y), [new SKColor(0xFF, 0xF6, 0xA0), new SKColor(0xFF, 0x9E, 0x1B)],
                SKShaderTileMode.Clamp),
        };
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 70) };
        c.DrawText(text, x, y + 10, SKTextAlign.Center, font, shadow);
        // The 26-pixel stroke straddles the letter edges, so the fill must follow it to cover the
        // inner half, leaving about 13 pixels of outline outside.
        c.DrawText(text, x, y, SKTextAlign.Center, font, outline);
        c.DrawText(text, x, y, SKTextAlign.Center, font, fill);
    }
}
