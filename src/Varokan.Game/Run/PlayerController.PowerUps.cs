using System.Numerics;
using Varokan.Engine.Physics;

namespace Varokan.Game.Run;

// Where a revive puts the hero down.
public partial class PlayerController
{
    private const float GroundSearchStep = 1f;
    private const int GroundSearchSteps = 60;
    private const float GroundSearchHeight = 6f;

    /// <summary>How far past the edge of a gap a revived hero is put down, so he stands clear of it.</summary>
    private const float ClearOfEdge = 1.5f;

    /// <summary>
    /// After a fall into a gap the hero would revive over nothing; the world is moved on until solid
    /// street lies under him, and he is stood on it.
    /// </summary>
    public void StandOnSolidGround()
    {
        var p = thisTransform.Position;
        for (int i = 0; i < GroundSearchSteps; i++)
        {
            var origin = new Vector3(p.X, MathF.Max(p.Y, StartUpPosition.Y) + GroundSearchHeight, p.Z);
            if (PhysicsQuery.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, platformLayer))
            {
                infiniteObjectGenerator?.moveObjects(ClearOfEdge);
                thisTransform.Position = p with { Y = hit.Point.Y };
                isJumping = isJumpPending = isFalling = false;
                jumpSpeed = 0;
                onGround = true;
                return;
            }
            infiniteObjectGenerator?.moveObjects(GroundSearchStep);
        }
    }
}
