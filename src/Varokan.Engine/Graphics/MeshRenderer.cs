using Varokan.Engine.Scenes;

namespace Varokan.Engine.Graphics;

/// <summary>Draws a mesh at its object's transform while the object is active and this is enabled.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }
    public bool Enabled { get; set; } = true;

    /// <summary>Casts a blob shadow on the ground.</summary>
    public bool CastsShadow { get; set; }
}
