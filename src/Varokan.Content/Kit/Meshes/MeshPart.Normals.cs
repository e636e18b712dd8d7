using System.Numerics;

namespace Varokan.Content.Kit.Meshes;

public sealed partial class MeshPart
{
    /// <summary>Faceted shading: every triangle gets its own corners and its face normal.</summary>
    public MeshPart Flat()
    {
        var flat = new MeshPart(Triangles.Count);
        for (int t = 0; t < Triangles.Count; t += 3)
        {
            int a = Triangles[t], b = Triangles[t + 1], c = Triangles[t + 2];
            var normal = Vector3.Normalize(Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]));
            foreach (int v in (ReadOnlySpan<int>)[a, b, c])
            {
                flat.Positions.Add(Positions[v]);
                flat.Normals.Add(normal);
                flat.Colors.Add(Colors[v]);
                flat.Uvs.Add(Uvs[v]);
                flat.Triangles.Add(flat.Positions.Count - 1);
            }
        }
        return flat;
    }

    /// <summary>
    /// Soft shading: each vertex normal becomes the area-weighted mean of the faces that meet at its
    /// position, so seams between separately built faces no longer show.
    /// </summary>
    public MeshPart Smooth()
    {
        var sums = new Dictionary<Vector3, Vector3>(Positions.Count);
        for (int t = 0; t < Triangles.Count; t += 3)
        {
            int a = Triangles[t], b = Triangles[t + 1], c = Triangles[t + 2];
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            foreach (int v in (ReadOnlySpan<int>)[a, b, c])
            {
                var key = Snap(Positions[v]);
                sums[key] = sums.GetValueOrDefault(key) + face;
            }
        }
        var smooth = new MeshPart(this);
        for (int i = 0; i < smooth.Positions.Count; i++)
            if (sums.TryGetValue(Snap(smooth.Positions[i]), out var sum) && sum.LengthSquared() > 0)
                smooth.Normals[i] = Vector3.Normalize(sum);
        return smooth;
    }

    // Positions computed along different paths differ in the last bits; a tenth of a millimetre is one place.
    private static Vector3 Snap(Vector3 p) =>
        new(MathF.Round(p.X * 1e4f), MathF.Round(p.Y * 1e4f), MathF.Round(p.Z * 1e4f));
}
