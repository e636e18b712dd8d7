/*
 * Turns a design's height and build factors into lengths once, in the constructor; JointPosition
 * then combines them into each joint's offset from its parent. Those offsets are local, so a
 * joint's height above the feet is the sum along its parent chain in Joints.Tree. Lengthening one
 * part therefore carries along the joints that hang from it.
 */
using System.Numerics;

namespace Varokan.Content.Kit.Figures;

/// <summary>Lengths of a figure's parts as shares of its height: short legs and a big head read as friendly.</summary>
internal sealed class Proportions
{
    public Proportions(FigureDesign design)
    {
        float h = design.Height;
        H = h;
        Width = design.Width;
        Bulk = design.Bulk;
        UpperLeg = 0.2f * h;
        LowerLeg = 0.19f * h;
        Ankle = 0.035f * h;
        HipDrop = 0.01f * h;
        // Must follow the four lengths it sums, 0.435 of the height in all. Going down the leg
        // takes off HipDrop, UpperLeg and LowerLeg again, which leaves the shoe joint exactly
        // Ankle above the ground.
        HipHeight = UpperLeg + LowerLeg + Ankle + HipDrop;
        SpineRise = 0.05f * h;
        ChestRise = 0.1f * h;
        NeckRise = 0.12f * h;
        HeadRise = 0.03f * h;
        // HeadSize changes only this radius; the head joint stays at 0.735 of the height.
        HeadRadius = 0.13f * h * design.HeadSize;
        UpperArm = 0.15f * h;
        LowerArm = 0.14f * h;
        // Half the shoulder span: height 1.7 and width 0.9 give about 0.184 to either side.
        ShoulderX = 0.12f * h * design.Width;
        ShoulderY = 0.095f * h;
        HipX = 0.06f * h * design.Width;
    }

    public float H { get; }
    /// <summary>
    /// Width and Bulk stay plain factors, not multiplied by height like the lengths.
    /// </summary>
    public float Width { get; }
    public float Bulk { get; }
    public float UpperLeg { get; }
    public float LowerLeg { get; }
    public float Ankle { get; }
    public float HipHeight { get; }
    public float SpineRise { get; }
    public float ChestRise { get; }
    public float NeckRise { get; }
    public float HeadRise { get; }
    public float HeadRadius { get; }
    public float UpperArm { get; }
    public float LowerArm { get; }
    public float ShoulderX { get; }
    public float ShoulderY { get; }
    public float HipX { get; }
    public float HipDrop { get; }

    /// <summary>Where a joint sits in its parent's space.</summary>
    public Vector3 JointPosition(string joint) => joint switch
    {
        Joints.Body => Vector3.Zero,
        Joints.Hips => new(0, HipHeight, 0),
        Joints.Spine => new(0, SpineRise, 0),
        Joints.Chest => new(0, ChestRise, 0),
        Joints.Neck => new(0, NeckRise, 0),
        Joints.Head => new(0, HeadRise, 0),
        Joints.UpperArmL => new(-ShoulderX, ShoulderY, 0),
        Joints.UpperArmR => new(ShoulderX, ShoulderY, 0),
        Joints.LowerArmL or Joints.LowerArmR => new(0, -UpperArm, 0),
        Joints.HandL or Joints.HandR => new(0, -LowerArm, 0),
        Joints.UpperLegL => new(-HipX, -HipDrop, 0),
        Joints.UpperLegR => new(HipX, -HipDrop, 0),
        Joints.LowerLegL or Joints.LowerLegR => new(0, -UpperLeg, 0),
        Joints.ShoeL or Joints.ShoeR => new(0, -LowerLeg, 0),
        _ => throw new ArgumentException($"No joint '{joint}'.", nameof(joint)),
    };
}
