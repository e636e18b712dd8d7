using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;

namespace Varokan.Game.Run;

/// <summary>Scrolls the texture of its object's mesh at a steady rate (flowing water, a glowing band); it stands still while game time does.</summary>
public sealed class ScrollTexture : Behaviour
{
    /// <summary>Texture widths and heights a second.</summary>
    public Vector2 scrollDir;

    /// <summary>The offset last applied, each part kept within (-1, 1).</summary>
    public Vector2 offsetvector;

    private Material? material;

    // The object scrolls its own copy, so that others sharing the material stay still.
    protected override void OnStart() => material = GetComponent<MeshRenderer>()?.OwnMaterial();

    protected override void OnFrame()
    {
        if (material is null || Time.Scale == 0f) return;
        var offset = material.TextureOffset + scrollDir * Time.DeltaTime;
        // The picture repeats every whole unit; wrapping keeps the offset small enough to stay exact.
        offsetvector = new Vector2(offset.X % 1f, offset.Y % 1f);
        material.TextureOffset = offsetvector;
    }
}
