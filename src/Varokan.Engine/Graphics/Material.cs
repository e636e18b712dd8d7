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

    public bool Transparent { get; set; }

    /// <summary>Draw order within the same pass; higher draws later.</summary>
    public int RenderQueue { get; set; }

    /// <summary>Free shader parameters by name.</summary>
    public Dictionary<string, float> Floats { get; } = new();

    public Material Clone() => (Material)MemberwiseClone();
}
