using System.Numerics;

namespace Varokan.Engine.Graphics;

/// <summary>A developer line in world space, drawn until the game time <see cref="Until"/> has passed.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color Color, float Until);
