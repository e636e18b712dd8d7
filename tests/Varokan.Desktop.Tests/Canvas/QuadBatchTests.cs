/*
 * Draws three coloured squares through QuadBatch into an off-screen render texture, reads the
 * pixels back and compares them with where the squares were put. Two squares go through Triangles
 * and the third through Quad, each with its own texture, so that every draw changes the texture.
 * Pixels outside the squares are sampled as well, to catch geometry that lands astray.
 */
using System.Numerics;
using Raylib_cs;
using Varokan.Desktop.Canvas;
using Varokan.Desktop.Tests.Support;
using EngineColor = Varokan.Engine.Graphics.Color;

namespace Varokan.Desktop.Tests.Canvas;

[Collection(WindowTests.Name)]
public sealed class QuadBatchTests
{
    private const int Size = 64;

    [NeedsDisplayFact]
    public void Sprites_from_two_pages_and_the_glyphs_after_them_land_where_they_were_put()
    {
        var red = Solid(new Raylib_cs.Color(255, 0, 0, 255));
        var green = Solid(new Raylib_cs.Color(0, 255, 0, 255));
        var blue = Solid(new Raylib_cs.Color(0, 0, 255, 255));
        var target = Raylib.LoadRenderTexture(Size, Size);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            // Two sprites on different pages, one after the other, then a glyph: the change of page
            // between triangle runs is what once put every later quad out of step.
            Square(red.Id, 0);
            Square(green.Id, 16);
            QuadBatch.Quad(blue.Id, new Vector2(32, 0), new Vector2(48, 16), Vector2.Zero, Vector2.One, EngineColor.White);
            Raylib.EndTextureMode();

            // Read only after EndTextureMode, which sends the batched draws to the target; before
            // it the squares might not be there yet.
            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // Render textures come back upside down.
                Raylib_cs.Color At(int x, int y) => Raylib.GetImageColor(image, x, Size - 1 - y);
                // The squares span x 0 to 16, 16 to 32 and 32 to 48, so 8, 24 and 40 are their
                // middles, well away from the edges.
                Assert.Equal((255, 0, 0), Rgb(At(8, 8)));
                Assert.Equal((0, 255, 0), Rgb(At(24, 8)));
                Assert.Equal((0, 0, 255), Rgb(At(40, 8)));
                // The squares end at y 16, so everything from 20 on must still be the black
                // background. Steps of 4 give 16 by 11 samples.
                for (int x = 0; x < Size; x += 4)
                    for (int y = 20; y < Size; y += 4)
                        Assert.Equal((0, 0, 0), Rgb(At(x, y)));
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
            Raylib.UnloadTexture(red);
            Raylib.UnloadTexture(green);
            Raylib.UnloadTexture(blue);
        }
    }

    private static Texture2D Solid(Raylib_cs.Color color)
    {
        var image = Raylib.GenImageColor(4, 4, color);
        var texture = Raylib.LoadTextureFromImage(image);
        // The texture has its own copy on the GPU by now, so the image can go. The caller must
        // unload the texture.
        Raylib.UnloadImage(image);
        return texture;
    }

    /// <summary>A 16-pixel square at (x, 0) as two triangles, the way sprites are drawn.</summary>
    private static void Square(uint texture, float x)
    {
        Vector2 a = new(x, 0), b = new(x, 16), c = new(x + 16, 16), d = new(x + 16, 0);
        // Both triangles share the diagonal a to c and go round the same way, so culling treats
        // them alike. The uvs below follow the same order of corners.
        Vector2[] points = [a, b, c, a, c, d];
        Vector2[] uvs = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        QuadBatch.Triangles(texture, points, uvs, EngineColor.White);
    }

    private static (int, int, int) Rgb(Raylib_cs.Color c) => (c.R, c.G, c.B);
}
