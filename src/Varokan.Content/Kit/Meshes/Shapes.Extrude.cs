/*
 * Builds a solid from a 2D outline by stacking copies of it as rings along z. Extrude puts the
 * points in anticlockwise order, joins neighbouring rings with flat quads, then closes both ends
 * with a single triangulation used twice. A bevel gives four rings instead of two, the outer pair
 * inset.
 */
using System.Numerics;

namespace Varokan.Content.Kit.Meshes;

public static partial class Shapes
{
    /// <summary>
    /// A 2D outline (x right, y up, either winding) pushed out along z, centred on z = 0. With a
    /// <paramref name="bevel"/> the front and back edges are chamfered by that much.
    /// </summary>
    public static MeshPart Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0f)
    {
        if (outline.Length < 3) throw new ArgumentException("An outline needs three points or more.", nameof(outline));
        var ccw = outline.ToArray();
        if (Polygon.SignedArea(ccw) < 0) Array.Reverse(ccw);
        // Half the depth is the limit: depth 2 with bevel 3 gives 1, so both full-size rings meet
        // at z = 0 and AddSideBand skips the empty band between them.
        bevel = Math.Clamp(bevel, 0f, depth / 2);

        float front = depth / 2, back = -depth / 2;
        var face = bevel > 0 ? Polygon.Inset(ccw, bevel) : ccw;
        var rings = bevel > 0
            ? new (Vector2[] Outline, float Z)[] { (face, back), (ccw, back + bevel), (ccw, front - bevel), (face, front) }
            : [(ccw, back), (ccw, front)];

        var part = new MeshPart();
        for (int k = 0; k + 1 < rings.Length; k++)
            AddSideBand(part, rings[k], rings[k + 1], ccw);
        var caps = Polygon.Triangulate(face);
        AddOutlineCap(part, face, caps, front, 1f);
        AddOutlineCap(part, face, caps, back, -1f);
        return part;
    }

    /// <summary>
    /// Rings are joined index by index, so both outlines need a point for each point of shape, in
    /// the same order.
    /// </summary>
    private static void AddSideBand(MeshPart part, (Vector2[] Outline, float Z) from, (Vector2[] Outline, float Z) to, Vector2[] shape)
    {
        int n = shape.Length;
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var a = new Vector3(from.Outline[i], from.Z);
            var b = new Vector3(from.Outline[j], from.Z);
            var c = new Vector3(to.Outline[j], to.Z);
            var d = new Vector3(to.Outline[i], to.Z);
            var outward = Polygon.EdgeNormal(shape[i], shape[j]);
            var normal = Vector3.Cross(c - a, d - b);
            if (normal.LengthSquared() < 1e-14f) continue;
            normal = Vector3.Normalize(normal);
            // The diagonals' cross product may face inwards; the edge's outward direction in xy
            // decides, even where a bevel's normal also leans along z.
            if (normal.X * outward.X + normal.Y * outward.Y < 0) normal = -normal;
            part.AddFlatQuad(a, b, c, d, normal);
        }
    }

    private static void AddOutlineCap(MeshPart part, Vector2[] outline, List<int> triangles, float z, float facing)
    {
        var normal = new Vector3(0, 0, facing);
        int first = part.VertexCount;
        foreach (var p in outline) part.AddVertex(new Vector3(p, z), normal, p);
        for (int t = 0; t < triangles.Count; t += 3)
            part.AddTriangle(first + triangles[t], first + triangles[t + 1], first + triangles[t + 2]);
    }
}
