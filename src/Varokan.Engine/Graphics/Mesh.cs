using System.Numerics;
using Varokan.Engine.Physics;

namespace Varokan.Engine.Graphics;

/// <summary>
/// Triangles with positions, normals, vertex colours and texture coordinates. Indices are 16-bit,
/// so one mesh holds at most 65,535 vertices. Bump <see cref="Version"/> after changing arrays so
/// that the host uploads them again. Triangles wind clockwise seen from their front.
/// </summary>
public sealed class Mesh
{
    public string Name { get; set; } = "Mesh";
    public Vector3[] Vertices { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Color32[] Colors { get; set; } = [];
    public Vector2[] Uv { get; set; } = [];
    public ushort[] Indices { get; set; } = [];
    public Bounds Bounds { get; set; }
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    public void MarkChanged() => Version++;

    public void RecalculateBounds()
    {
        if (Vertices.Length == 0) { Bounds = default; return; }
        var min = Vertices[0];
        var max = Vertices[0];
        foreach (var v in Vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }
}
