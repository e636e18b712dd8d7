/*
 * Models the head as one merged mesh for JointMeshes. Head gathers the skull, nose, ears, eyes,
 * brows and mouth, then hair and headgear when the design has them. All of it is laid out around
 * the skull's centre and lifted together at the end, so a new feature has to join the list before
 * that last move.
 */
using System.Numerics;
using Varokan.Content.Kit.Meshes;

namespace Varokan.Content.Kit.Figures;

public static partial class FigureBuilder
{
    // The head's features are placed in units of its radius, on its front (+z) surface.
    private static MeshPart Head(FigureDesign design, Proportions p)
    {
        float r = p.HeadRadius;
        var parts = new List<MeshPart>
        {
            Shapes.Sphere(r, HeadDetail).Scaled(new Vector3(1f, 0.96f, 0.94f)).Painted(design.Skin),
            Shapes.Sphere(0.12f * r, 4).Moved(0, -0.12f * r, 0.93f * r).Painted(Palette.Shade(design.Skin, 0.08f)),
        };
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            parts.Add(Shapes.Sphere(0.17f * r, 4).Scaled(new Vector3(0.6f, 1f, 1f)).Moved(side * 0.97f * r, -0.05f * r, 0).Painted(design.Skin));
            parts.Add(Shapes.Sphere(0.14f * r, 5).Scaled(new Vector3(0.9f, 1.35f, 0.55f)).Moved(OnFace(side * 0.34f, 0.06f, r)).Painted(design.Eyes));
            parts.Add(Shapes.Sphere(0.05f * r, 3).Moved(OnFace(side * 0.3f, 0.14f, r * 1.05f)).Painted(Palette.White));
            parts.Add(Shapes.RoundedBox(new Vector3(0.26f * r, 0.06f * r, 0.06f * r), 0.025f * r)
                .Rotated(0, 0, side * design.BrowTilt).Moved(OnFace(side * 0.34f, 0.33f, r * 1.01f)).Painted(design.Hair));
        }
        parts.Add(Mouth(design, r));
        if (design.HasHair) parts.Add(Hair(design, r));
        // Scaling by r means headgear has to be modelled for a head of radius 1 centred on the
        // origin.
        if (design.Headgear is not null) parts.Add(design.Headgear.Scaled(r));
        // The skull reaches 0.96 r below its centre, so a lift of 0.92 r leaves the joint just
        // inside its underside and the head nods from the neck, not about its middle.
        return MeshPart.Combine(parts.ToArray()).Moved(0, 0.92f * r, 0);
    }

    // A short arc of three beads, bent up or down with the smile.
    private static MeshPart Mouth(FigureDesign design, float r)
    {
        var mouth = new List<MeshPart>();
        for (int i = -2; i <= 2; i++)
        {
            float x = i * 0.065f;
            // The square lifts the ends and leaves the middle in place: with Smile 1 the five
            // beads sit at -0.33, -0.3675, -0.38, -0.3675 and -0.33.
            float y = -0.38f + design.Smile * 0.05f * (i * i) / 4f;
            mouth.Add(Shapes.Sphere(0.042f * r, 3).Scaled(new Vector3(1.5f, 1f, 0.8f)).Moved(OnFace(x, y, r * 0.99f)));
        }
        return MeshPart.Combine(mouth.ToArray()).Painted(Palette.Shade(design.Skin, 0.6f));
    }

    // Hair sits a little up and back, so the face shows in front and the back of the head is all hair.
    private static MeshPart Hair(FigureDesign design, float r)
    {
        var cap = Shapes.Sphere(1.06f * r, HeadDetail).Scaled(new Vector3(1f, 0.92f, 1f)).Moved(0, 0.14f * r, -0.12f * r);
        var fringe = Shapes.RoundedBox(new Vector3(1.2f * r, 0.28f * r, 0.5f * r), 0.12f * r, 2)
            .Rotated(-18, 0, 0).Moved(0, 0.74f * r, 0.44f * r);
        var tuft = Shapes.Cone(0.16f * r, 0f, 0.4f * r, 6).Rotated(-35, 0, 12).Moved(0.1f * r, 1.05f * r, 0.05f * r);
        return MeshPart.Combine(cap, fringe, tuft).Painted(design.Hair);
    }

    /// <summary>
    /// Solves the unit sphere for z, with 0.94 matching the skull's flattened depth: (0.34, 0.06)
    /// gives about 0.88 of the radius. Max stops a point outside the unit circle from producing
    /// NaN; it gets z 0.
    /// </summary>
    private static Vector3 OnFace(float x, float y, float radius) =>
        new(x * radius, y * radius, MathF.Sqrt(MathF.Max(0, 1 - x * x - y * y)) * radius * 0.94f);
}
