using System.Numerics;

namespace Varokan.Content.Kit.Figures;

/// <summary>How far one part is turned (Euler degrees), moved and scaled from its rest pose.</summary>
public readonly record struct PartPose(Vector3 Rotation, Vector3 Offset, Vector3 Scale)
{
    public static readonly PartPose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public bool Turns => Rotation != Vector3.Zero;
    public bool Moves => Offset != Vector3.Zero;
    public bool Scales => Scale != Vector3.One;
}
