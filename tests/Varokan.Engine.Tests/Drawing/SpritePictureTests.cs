/*
 * Checks the sprite texture cache, which calls a static painter hook on a miss, keeps pictures by
 * name and size, and gives null when the painter is absent, returns null or throws.
 */
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Tests.Drawing;

public sealed class SpritePictureTests : IDisposable
{
    /// <summary>
    /// The hook is static and would outlive the test; the failure test below relies on starting
    /// with none set.
    /// </summary>
    public void Dispose() => Texture.SpriteRasterizer = null;

    [Fact]
    public void A_sprite_is_painted_once_per_size_and_again_after_its_picture_is_destroyed()
    {
        var asked = new List<(string, int)>();
        Texture.SpriteRasterizer = (name, pixels) =>
        {
            asked.Add((name, pixels));
            return new Texture(pixels, pixels, new byte[pixels * pixels * 4]);
        };
        var first = Texture.FromSprite("face", 8);
        Assert.Same(first, Texture.FromSprite("face", 8));
        Assert.NotSame(first, Texture.FromSprite("face", 16));
        // Destroying the picture must drop it from the cache, so the next request for size 8
        // paints again and adds the third entry to asked.
        first!.Destroy();
        Assert.NotSame(first, Texture.FromSprite("face", 8));
        Assert.Equal([("face", 8), ("face", 16), ("face", 8)], asked);
    }

    [Fact]
    public void No_painter_a_missing_sprite_or_a_failing_painter_gives_no_picture()
    {
        Assert.Null(Texture.FromSprite("face", 8));
        Texture.SpriteRasterizer = (name, _) => name == "boom" ? throw new InvalidOperationException() : null;
        Assert.Null(Texture.FromSprite("missing", 8));
        Assert.Null(Texture.FromSprite("boom", 8));
    }
}
