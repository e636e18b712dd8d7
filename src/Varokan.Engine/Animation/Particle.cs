using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Animation;

/// <summary>One live particle, in world space. The host draws it as a camera-facing quad.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
    /// <summary>Degrees about the view axis.</summary>
    public float Rotation;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float LifeFraction => Lifetime > 0f ? Age / Lifetime : 1f;
}
