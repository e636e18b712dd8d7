/*
 * Models the mesh of each body part from the design's colours and the body's proportions. Build
 * calls JointMeshes once per figure and hangs each mesh on the object of the same name. A mesh is
 * laid out with its own joint as the origin, so turning the joint swings the mesh about the right
 * point.
 */
using System.Numerics;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;

namespace Varokan.Content.Kit.Figures;

public static partial class FigureBuilder
{
    // Low detail keeps a figure near 3,000 triangles while its shapes still read as round.
    private const int LimbDetail = 6;
    private const int HeadDetail = 8;

    /// <summary>
    /// Keys have to match the joint names in Joints.Tree exactly: Build gives a joint without an
    /// entry no renderer, so a misspelt key drops a body part without an error.
    /// </summary>
    private static Dictionary<string, MeshPart> JointMeshes(FigureDesign design, Proportions p)
    {
        float h = p.H, b = p.Bulk, w = p.Width;
        var meshes = new Dictionary<string, MeshPart>(StringComparer.Ordinal)
        {
            [Joints.Hips] = Shapes.RoundedBox(new Vector3(0.2f * h * w, 0.09f * h, 0.12f * h), 0.035f * h, 2)
                .Moved(0, -0.01f * h, 0).Painted(design.Bottom),
            [Joints.Spine] = Shapes.RoundedBox(new Vector3(0.19f * h * w, 0.1f * h, 0.115f * h), 0.04f * h, 2)
                .Moved(0, 0.04f * h, 0).Painted(design.Top),
            [Joints.Chest] = Torso(design, p),
            [Joints.Neck] = Shapes.Cylinder(0.032f * h * b, 0.06f * h, 8).Moved(0, 0.01f * h, 0).Painted(design.Skin),
            [Joints.Head] = Head(design, p),
        };
        // -1 is the left side. Only Hand needs the sign itself; the other limbs are shaped alike
        // on both sides.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            string s = side < 0 ? ".L" : ".R";
            // Limb makes its capsule one radius longer than the bone and centres it on the bone,
            // so both ends overshoot and neighbouring pieces still overlap when the elbow bends.
            meshes["UpperArm" + s] = Limb(0.042f * h * b, p.UpperArm, design.Sleeves);
            meshes["LowerArm" + s] = Limb(0.036f * h * b, p.LowerArm, design.Skin);
            meshes["Hand" + s] = Hand(design, p, side);
            meshes["UpperLeg" + s] = Limb(0.055f * h * b, p.UpperLeg, design.Bottom);
            meshes["LowerLeg" + s] = Limb(0.045f * h * b, p.LowerLeg, design.Bottom);
            meshes["Shoe" + s] = Shoe(design, p);
        }
        return meshes;
    }

    // A limb hangs from its joint: a capsule reaching down to the next joint.
    private static MeshPart Limb(float radius, float length, Color color) =>
        Shapes.Capsule(radius, length + radius, LimbDetail).Moved(0, -length / 2, 0).Painted(color);

    private static MeshPart Torso(FigureDesign design, Proportions p)
    {
        float h = p.H, w = p.Width;
        var chest = Shapes.RoundedBox(new Vector3(0.25f * h * w, 0.15f * h, 0.14f * h), 0.05f * h, 2)
            .Moved(0, 0.065f * h, 0).Painted(design.Top);
        // The chest's top edge is at 0.065 h + 0.075 h = 0.14 h, so the collar is centred on it
        // and sits half sunk.
        var collar = Shapes.Cylinder(0.05f * h, 0.02f * h, 10).Moved(0, 0.14f * h, 0).Painted(Palette.Shade(design.Top, 0.2f));
        return MeshPart.Combine(chest, collar);
    }

    private static MeshPart Hand(FigureDesign design, Proportions p, float side)
    {
        // The square root makes hands grow more slowly than arms: a Bulk of 1.44 thickens the arms
        // 1.44 times but the hands only 1.2 times.
        float r = 0.055f * p.H * MathF.Sqrt(p.Bulk);
        var palm = Shapes.Sphere(r, LimbDetail).Scaled(new Vector3(0.9f, 1.1f, 1f)).Moved(0, -r * 0.8f, 0);
        // Negating side puts the thumb towards the body on both hands, and +z puts it in front.
        var thumb = Shapes.Sphere(r * 0.45f, 4).Moved(-side * r * 0.2f, -r * 0.4f, r * 0.75f);
        return MeshPart.Combine(palm, thumb).Painted(design.Skin);
    }

    /// <summary>
    /// The sole's cylinder has a diameter of 1, so the scale in Shoe is directly its width and
    /// length.
    /// </summary>
    private const int SoleSides = 12;

    private static MeshPart Shoe(FigureDesign design, Proportions p)
    {
        float h = p.H;
        // The ground is at -Ankle. The sole fills 0 to 0.014 h above it and the upper starts at
        // 0.008 h, so the two overlap without a gap.
        var upper = Shapes.RoundedBox(new Vector3(0.085f * h, 0.05f * h, 0.14f * h), 0.022f * h, 2)
            .Moved(0, -p.Ankle + 0.033f * h, 0.025f * h).Painted(design.Shoes);
        // An oval sole, light rubber by default: a raised foot seen from behind shows its sole, and
        // a dark square one reads as a block rather than a shoe.
        var sole = Shapes.Cylinder(0.5f, 0.014f * h, SoleSides).Scaled(new Vector3(0.088f * h, 1, 0.146f * h))
            .Moved(0, -p.Ankle + 0.007f * h, 0.025f * h).Painted(design.Soles ?? Palette.Shade(Palette.Cream, 0.08f));
        return MeshPart.Combine(upper, sole);
    }
}
