namespace Varokan.Content.Kit.Figures;

/// <summary>The joints every figure has, by name, with each joint's parent. "Body" stands at the feet.</summary>
public static class Joints
{
    public const string Body = "Body";
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string UpperArmL = "UpperArm.L";
    public const string LowerArmL = "LowerArm.L";
    public const string HandL = "Hand.L";
    public const string UpperArmR = "UpperArm.R";
    public const string LowerArmR = "LowerArm.R";
    public const string HandR = "Hand.R";
    public const string UpperLegL = "UpperLeg.L";
    public const string LowerLegL = "LowerLeg.L";
    public const string ShoeL = "Shoe.L";
    public const string UpperLegR = "UpperLeg.R";
    public const string LowerLegR = "LowerLeg.R";
    public const string ShoeR = "Shoe.R";

    /// <summary>Every joint after its parent.</summary>
    public static readonly IReadOnlyList<(string Joint, string? Parent)> Tree =
    [
        (Body, null), (Hips, Body), (Spine, Hips), (Chest, Spine), (Neck, Chest), (Head, Neck),
        (UpperArmL, Chest), (LowerArmL, UpperArmL), (HandL, LowerArmL),
        (UpperArmR, Chest), (LowerArmR, UpperArmR), (HandR, LowerArmR),
        (UpperLegL, Hips), (LowerLegL, UpperLegL), (ShoeL, LowerLegL),
        (UpperLegR, Hips), (LowerLegR, UpperLegR), (ShoeR, LowerLegR),
    ];

    /// <summary>The same joint on the other side ("UpperArm.L" for "UpperArm.R"); others map to themselves.</summary>
    public static string Opposite(string joint) =>
        joint.EndsWith(".L", StringComparison.Ordinal) ? joint[..^2] + ".R"
        : joint.EndsWith(".R", StringComparison.Ordinal) ? joint[..^2] + ".L"
        : joint;
}
