using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;

namespace Varokan.Content.Characters.Rides;

/// <summary>The meshes of the hero's rides: kite wings, boards, the towing kites of a head start, and the finishing slash.</summary>
public static class RideMeshes
{
    private static readonly Dictionary<string, Mesh> Cache = new();

    private static Mesh Cached(string name, Func<MeshBuilder, MeshBuilder> build)
    {
        if (!Cache.TryGetValue(name, out var mesh)) Cache[name] = mesh = build(new MeshBuilder()).BuildOne(name);
        return mesh;
    }

    // A kite sail: a diamond stretched from the shoulder, with a cross of bamboo struts and a hem.
    private static MeshPart Sail(float span, float height, Color cloth, Color hem)
    {
        Vector2[] outline = [new(0, 0.1f * height), new(span * 0.45f, height * 0.5f), new(span, 0.15f * height), new(span * 0.5f, -height * 0.45f)];
        var sail = Shapes.Extrude(outline, 0.03f, 0.01f).Painted(Palette.Shade(cloth, -0.1f), cloth);
        var edge = Shapes.Extrude([new(span * 0.5f, -height * 0.45f), new(span, 0.15f * height), new(span * 0.96f, 0.08f * height), new(span * 0.5f, -height * 0.36f)], 0.04f).Painted(hem);
        var spar = Shapes.Box(span, 0.035f, 0.05f).Moved(span / 2, 0.12f * height, 0).Painted(Palette.Terracotta);
        var rib = Shapes.Box(0.035f, height * 0.95f, 0.05f).Rotated(0, 0, -8).Moved(span * 0.47f, 0.02f, 0).Painted(Palette.Terracotta);
        return MeshPart.Combine(sail, edge, spar, rib);
    }

    /// <summary>One wing, reaching out along +x from its hinge; the left one is its mirror.</summary>
    public static Mesh Wing(bool left) => Cached(left ? "Wing.L" : "Wing.R", b =>
    {
        var wing = Sail(1.05f, 0.75f, Palette.Teal, Palette.Marigold);
        return b.Add(left ? wing.Mirrored() : wing);
    });

    /// <summary>The little backpack the wings hinge on, with a marigold roundel.</summary>
    public static Mesh WingPack() => Cached("WingPack", b => b
        .Add(Shapes.RoundedBox(new Vector3(0.34f, 0.36f, 0.16f), 0.05f, 2), Palette.Terracotta)
        .Add(Shapes.Cylinder(0.09f, 0.04f, 12).Rotated(90, 0, 0).Moved(0, 0.02f, -0.09f), Palette.Marigold));

    /// <summary>A rounded deck on two glowing pads, in the colours of one variant.</summary>
    public static Mesh Board(string name, Color deck, Color stripe, Color glow) => Cached("Board." + name, b => b
        .Add(Shapes.RoundedBox(new Vector3(0.62f, 0.08f, 1.45f), 0.04f, 2).Painted(Palette.Shade(deck, -0.15f), deck))
        .Add(Shapes.Box(0.16f, 0.02f, 1.3f).Moved(0, 0.05f, 0), stripe)
        .Add(Shapes.Cylinder(0.17f, 0.07f, 14).Moved(0, -0.08f, 0.42f), glow)
        .Add(Shapes.Cylinder(0.17f, 0.07f, 14).Moved(0, -0.08f, -0.42f), glow));

    /// <summary>A festival kite that tows the hero: a diamond with a tail of bows.</summary>
    public static Mesh TowKite(string name, float size, Color cloth, Color hem, Color bows) => Cached("TowKite." + name, b =>
    {
        var left = Sail(size, size * 1.2f, cloth, hem);
        b.Add(left).Add(left.Mirrored());
        for (int i = 0; i < 5; i++)
        {
            float y = -size * 0.6f - i * size * 0.32f;
            float x = MathF.Sin(i * 1.3f) * size * 0.12f;
            b.Add(Shapes.Box(size * 0.22f, size * 0.09f, 0.03f).Rotated(0, 0, i % 2 == 0 ? 25 : -25).Moved(x, y, 0), bows);
            b.Add(Shapes.Box(0.03f, size * 0.3f, 0.03f).Moved(x, y + size * 0.15f, 0), Palette.Cream);
        }
        return b;
    });

    /// <summary>The line from the hero's hand up to the kite.</summary>
    public static Mesh TowLine(float length) => Cached("TowLine" + length.ToString(System.Globalization.CultureInfo.InvariantCulture),
        b => b.Add(Shapes.Cylinder(0.015f, length, 5).Moved(0, length / 2, 0), Palette.Cream));

    /// <summary>
    /// A crescent of light swept by the finishing strike: thick in the middle and pointed at the
    /// tips, with a hot core that fades to nothing at its edges. Drawn additively, black is clear.
    /// </summary>
    public static Mesh SlashArc() => Cached("SlashArc", b =>
    {
        const int steps = 20;
        const float maxWidth = 0.5f;
        var core = Palette.Shade(Palette.Cream, -0.3f);
        var rim = Palette.Marigold;
        var part = new MeshPart();
        foreach (var facing in new[] { Vector3.UnitZ, -Vector3.UnitZ })
        {
            int first = part.VertexCount;
            for (int i = 0; i <= steps; i++)
            {
                float u = (float)i / steps;
                float a = MathF.PI * (0.1f + 0.8f * u);
                var centre = new Vector3(MathF.Cos(a) * 1.6f, MathF.Sin(a) * 1.1f, 0);
                var outward = Vector3.Normalize(centre with { Z = 0 });
                // The leading tip is sharp, the trailing one a little fuller, as a blade's wake.
                float swell = MathF.Pow(MathF.Max(0f, MathF.Sin(MathF.PI * u)), 0.8f);
                float width = maxWidth * swell;
                var glow = Color.Lerp(Color.Black, core, MathF.Min(1, swell * 1.4f));
                var edge = Color.Lerp(Color.Black, rim, swell * 0.5f);
                int o = part.AddVertex(centre + outward * (width * 0.6f), facing, new Vector2(0, u));
                part.AddVertex(centre, facing, new Vector2(0.5f, u));
                part.AddVertex(centre - outward * (width * 0.4f), facing, new Vector2(1, u));
                part.Colors[o] = Color.Black;
                part.Colors[o + 1] = glow;
                part.Colors[o + 2] = edge;
            }
            for (int i = 0; i < steps; i++)
            {
                int a = first + i * 3, n = a + 3;
                part.AddQuad(a, a + 1, n + 1, n);
                part.AddQuad(a + 1, a + 2, n + 2, n + 1);
            }
        }
        return b.Add(part);
    });

    /// <summary>A see-through bubble for the shield.</summary>
    public static Mesh Bubble() => Cached("Bubble", b => b.Add(Shapes.Sphere(1.05f, 8).Moved(0, 0.9f, 0), Palette.Sky with { A = 0.28f }));

    /// <summary>A square sheet standing across the z axis and facing back along it, for a sprite sheet seen from behind.</summary>
    public static Mesh JetQuad() => Cached("JetQuad", b => b.Add(Shapes.Plane(0.34f, 0.34f).Rotated(-90, 0, 0), Color.White));

    /// <summary>A flat ring for the magnet's pull around the hero's feet.</summary>
    public static Mesh PullRing() => Cached("PullRing", b => b.Add(Shapes.Torus(1.1f, 0.05f, 28, 6), Palette.Rose with { A = 0.7f }));
}
