using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The look-ahead of a runner that steers itself (the boss, the test agent): what stands ahead in
/// its lane, and for a wall, which neighbouring lanes are blocked from the side or free further on.
/// </summary>
public sealed class LaneScan
{
    private static readonly Vector3 Lift = new(0f, 0.5f, 0f);

    public float castWidth = 0.3f;
    public int castDistance = 7;
    public float indentDistance = 1f;

    /// <summary>x: a lane exists to the left, y: a jump or slide passes, z: a lane exists to the right.</summary>
    public Vector3 possibleActions;

    /// <summary>Per lane (left, centre, right): 1 a way through, 0 none found, -1 blocked from the side.</summary>
    public Vector3 exitSlot;

    public ObstacleObject? frontObstacle, sideObstacle;

    /// <summary>What the forward cast in the runner's own lane struck last.</summary>
    public RaycastHit hit;

    /// <summary>
    /// Casts ahead from <paramref name="position"/> in <paramref name="lane"/>; false when nothing that
    /// counts stands there. For a must-avoid obstacle the other lanes are scanned as well.
    /// </summary>
    public bool Scan(Vector3 position, int lane, Vector3 forward, Vector3 right, float step, float slot, int mask)
    {
        if (!PhysicsQuery.BoxCast(position + Lift, new Vector3(castWidth, 1f, 0f), forward, out hit, step + castDistance, mask, hitTriggers: true))
            return false;
        frontObstacle = ObstacleOf(hit);
        if (frontObstacle is null || frontObstacle.obstacleType == ObstacleObject.ObstacleType.NONE) return false;
        exitSlot = Vector3.Zero;
        bool wall = frontObstacle.obstacleType == ObstacleObject.ObstacleType.MUST_AVOID;
        possibleActions = new Vector3(lane >= 0 ? 1 : 0, wall ? 0 : 1, lane <= 0 ? 1 : 0);
        if (!wall)
        {
            SetExit(lane, 1);
            return true;
        }

        var lineOrigin = new Vector3(lane * slot, position.Y, position.Z) + Lift;
        var sideBox = new Vector3(0f, 1f, castWidth);
        if (lane < 1 && PhysicsQuery.BoxCast(lineOrigin, sideBox, right, out _, slot, mask)) SetExit(lane + 1, -1);
        if (lane > -1 && PhysicsQuery.BoxCast(lineOrigin, sideBox, -right, out _, slot, mask)) SetExit(lane - 1, -1);
        for (int other = -1; other <= 1; other++)
        {
            if (other == lane) continue;
            if (Exit(other) < 0)
            {
                SetExit(other, 0);
                continue;
            }
            var origin = new Vector3(other * slot, position.Y, position.Z) + Lift;
            bool blocked = PhysicsQuery.BoxCast(origin, new Vector3(castWidth, 1f, 0f), forward, out var laneHit, step + indentDistance + castDistance, mask, hitTriggers: true);
            sideObstacle = blocked ? ObstacleOf(laneHit) : null;
            bool passable = sideObstacle?.obstacleType is ObstacleObject.ObstacleType.JUMP_ONLY or ObstacleObject.ObstacleType.SLIDE_ONLY or ObstacleObject.ObstacleType.JUMP_SLIDE;
            if (!blocked || passable) SetExit(other, 1);
        }
        return true;
    }

    /// <summary>Whether the runner stands on a lane's centre line, where its look-ahead is made.</summary>
    public static bool OnLane(float x, float slot)
    {
        float a = x / slot;
        return a - MathF.Floor(a) < 0.01f;
    }

    public static ObstacleObject? ObstacleOf(RaycastHit hit) =>
        hit.Collider.SceneObject.GetComponent<ObstacleObject>() ?? hit.Collider.SceneObject.Transform.Parent?.SceneObject.GetComponent<ObstacleObject>();

    public float Exit(int lane) => lane switch { < 0 => exitSlot.X, 0 => exitSlot.Y, _ => exitSlot.Z };

    private void SetExit(int lane, float value)
    {
        if (lane < 0) exitSlot.X = value;
        else if (lane == 0) exitSlot.Y = value;
        else exitSlot.Z = value;
    }
}
