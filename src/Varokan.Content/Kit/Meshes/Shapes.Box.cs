using System.Numerics;

namespace Varokan.Content.Kit.Meshes;

/// <summary>The kit's primitive shapes, centred on the origin unless a profile or outline says otherwise.</summary>
public static partial class Shapes
{
    public static MeshPart Box(Vector3 size) => RoundedBox(size, 0f);

    public static MeshPart Box(float x, float y, float z) => RoundedBox(new Vector3(x, y, z), 0f);

    /// <summary>
    /// A box whose edges and corners are rounded with <paramref name="radius"/>, in
    /// <paramref name="segments"/> steps per quarter turn (1 gives a chamfer). Its bounds are exactly
    /// <paramref name="size"/>.
    /// </summary>
    public static MeshPart RoundedBox(Vector3 size, float radius, int segments = 1)
    {
        var half = size * 0.5f;
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (radius <= 0f) segments = 0;
        var inner = half - new Vector3(radius);
        var samples = new[] { Samples(half.X, radius, segments), Samples(half.Y, radius, segments), Samples(half.Z, radius, segments) };

        var part = new MeshPart();
        for (int axis = 0; axis < 3; axis++)
            foreach (float sign in (ReadOnlySpan<float>)[-1f, 1f])
                AddRoundedFace(part, axis, sign, half, inner, radius, samples);
        return part;
    }

    private static void AddRoundedFace(MeshPart part, int axis, float sign, Vector3 half, Vector3 inner, float radius, float[][] samples)
    {
        int uAxis = (axis + 1) % 3, vAxis = (axis + 2) % 3;
        float[] us = samples[uAxis], vs = samples[vAxis];
        var faceNormal = Axis(axis) * sign;
        int first = part.VertexCount;
        for (int j = 0; j < vs.Length; j++)
            for (int i = 0; i < us.Length; i++)
            {
                var p = faceNormal * Component(half, axis) + Axis(uAxis) * us[i] + Axis(vAxis) * vs[j];
                var core = Vector3.Clamp(p, -inner, inner);
                var outward = p - core;
                var normal = outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : faceNormal;
                var position = radius > 0 ? core + normal * radius : p;
                part.AddVertex(position, normal, new Vector2(i / (us.Length - 1f), j / (vs.Length - 1f)));
            }
        for (int j = 0; j + 1 < vs.Length; j++)
            for (int i = 0; i + 1 < us.Length; i++)
            {
                int a = first + j * us.Length + i;
                part.AddQuad(a, a + 1, a + us.Length + 1, a + us.Length);
            }
    }

    // Grid lines along one axis: the rounded band is sampled at even angles, the flat middle in one step.
    private static float[] Samples(float half, float radius, int segments)
    {
        if (segments <= 0) return [-half, half];
        float inner = half - radius;
        var s = new float[2 * segments + 2];
        for (int k = 0; k <= segments; k++)
        {
            float reach = radius * MathF.Tan(MathF.PI / 4f * k / segments);
            s[segments - k] = -inner - reach;
            s[segments + 1 + k] = inner + reach;
        }
        s[0] = -half;
        s[^1] = half;
        return s;
    }

    private static Vector3 Axis(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
