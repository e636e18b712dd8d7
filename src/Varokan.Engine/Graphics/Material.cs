using System.Numerics;

namespace Varokan.Engine.Graphics;

/// <summary>How a mesh is shaded: a shader kind, a tint, an optional texture, blending.</summary>
public sealed class Material
{
    public string Name { get; set; } = "Material";

    /// <summary>Shader kind the host knows ("lit", "unlit", "sky", "additive", ...).</summary>
    public string Shader { get; set; } = "lit";

    public Color Color { get; set; } = Color.White;

    /// <summary>Texture name resolved by the host, or null for vertex colours only.</summary>
    public string? Texture { get; set; }

    /// <summary>
    /// Shift of the texture, in texture widths and heights, added after <see cref="TextureScale"/>.
    /// Texture coordinates run from the picture's top-left corner (0, 0) to its bottom-right (1, 1),
    /// and the picture repeats outside that square, so a growing offset scrolls it.
    /// </summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How much of the texture a mesh's coordinates span: (0.25, 0.5) shows a quarter of its width and half its height.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public bool Transparent { get; set; }

    /// <summary>Draw order within the same pass; higher draws later.</summary>
    public int RenderQueue { get; set; }

    /// <summary>Free shader parameters by name.</summary>
    public Dictionary<string, float> Floats { get; private set; } = new();

    /// <summary>A copy with its own parameters, so that changing the copy leaves this one as it is.</summary>
    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.Floats = new Dictionary<string, float>(Floats);
        return copy;
    }
}
