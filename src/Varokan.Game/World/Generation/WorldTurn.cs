using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>
/// A turn of the whole world about the vertical, with a shift: what the generator does to the street
/// when the hero takes a junction, so that the cross street runs along z through x = 0 again, as
/// the first street did. Everything that stands in the world's frame moves by it at once, so that
/// nothing a player sees changes in that step.
/// </summary>
public readonly record struct WorldTurn(Quaternion Rotation, Vector3 Pivot, Vector3 Target)
{
    /// <summary>Degrees about the vertical that the turn adds to every heading.</summary>
    public float Yaw => Rotations.ToEuler(Rotation).Y;

    public Vector3 Point(Vector3 p) => Vector3.Transform(p - Pivot, Rotation) + Target;

    public Vector3 Direction(Vector3 d) => Vector3.Transform(d, Rotation);

    /// <summary>Moves a transform in the world's frame, its children with it.</summary>
    public void Apply(Transform t)
    {
        t.Position = Point(t.Position);
        t.Rotation = Rotation * t.Rotation;
    }
}
