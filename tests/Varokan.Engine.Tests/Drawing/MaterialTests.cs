/*
 * Checks that a cloned material is independent of its source: the clone's float table and texture
 * offset are changed, then the source must still hold 0.5 and (0.25, 0).
 */
using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Tests.Drawing;

public sealed class MaterialTests
{
    [Fact]
    public void A_copy_keeps_its_own_parameters_and_texture_placement()
    {
        var original = new Material { TextureOffset = new Vector2(0.25f, 0f) };
        original.Floats["_Cutoff"] = 0.5f;

        var copy = original.Clone();
        copy.Floats["_Cutoff"] = 0.9f;
        copy.TextureOffset = new Vector2(0.75f, 0.5f);

        Assert.Equal(0.5f, original.Floats["_Cutoff"]);
        Assert.Equal(new Vector2(0.25f, 0f), original.TextureOffset);
    }
}
