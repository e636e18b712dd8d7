using System.Numerics;

namespace Varokan.Game.World;

/// <summary>A point as the level-design file stores it: {"x", "y", "z"}.</summary>
public struct Position
{
    public float x;
    public float y;
    public float z;

    public Position(float x, float y, float z)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public static implicit operator Vector3(Position p) => new(p.x, p.y, p.z);

    public static implicit operator Position(Vector3 v) => new(v.X, v.Y, v.Z);
}
