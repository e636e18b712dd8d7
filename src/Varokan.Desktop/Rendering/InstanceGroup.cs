using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Rendering;

/// <summary>Copies of one mesh with one material (coins, lamps), drawn together in one call.</summary>
internal sealed class InstanceGroup(Mesh mesh, Material material)
{
    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;

    /// <summary>Placements as Raylib reads them.</summary>
    public List<Matrix4x4> Transforms { get; } = new();

    internal int Seen;
}
