using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

// How the running boss gets past what lies ahead in its lane: over or under it when it can, else
// into a free neighbouring lane, taking turns between the two sides when both are free.
public sealed partial class AIBrain
{
    /// <summary>x: a move left is possible, y: a jump or slide passes, z: a move right is possible.</summary>
    public Vector3 possibleActions;

    /// <summary>Per lane (left, centre, right): 1 free, 0 not found free, -1 blocked sideways.</summary>
    public Vector3 exitSlot;

    public float indentDistance = 1f;
    public float castWidth = 0.3f;

    private const float OnLaneTolerance = 0.01f;
    private static readonly Vector3 CastLift = new(0f, 0.5f, 0f);

    private void ObstacleCheck()
    {
        if (motor is null || motor.isSlideGoingOn()) return;
        var generator = InfiniteObjectGenerator.instance;
        float slot = generator?.slotDistance ?? 2.2f;
        float a = Transform.Position.X / slot;
        if (a - MathF.Floor(a) >= OnLaneTolerance) return;
        float step = generator?.delta.Z ?? 0f;
        var forward = Transform.Forward;
        if (!PhysicsQuery.BoxCast(Transform.Position + CastLift, new Vector3(castWidth, 1f, 0f), forward, out var hit, step + castDistance, mask, hitTriggers: true))
            return;
        frontObstacle = ObstacleOf(hit);
        if (frontObstacle is null || frontObstacle.obstacleType == ObstacleObject.ObstacleType.NONE) return;

        int lane = (int)motor.GetCurrentSlotPosition();
        var type = frontObstacle.obstacleType;
        exitSlot = Vector3.Zero;
        possibleActions = new Vector3(lane >= 0 ? 1 : 0, type == ObstacleObject.ObstacleType.MUST_AVOID ? 0 : 1, lane <= 0 ? 1 : 0);
        if (possibleActions.Y == 1)
        {
            if (type == ObstacleObject.ObstacleType.JUMP_ONLY) motor.Jump();
            else motor.Slide();
            return;
        }

        // Blocked sideways: something stands between this lane and a neighbour.
        var lineOrigin = new Vector3(lane * slot, Transform.Position.Y, Transform.Position.Z) + CastLift;
        var right = Transform.Right;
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
            var origin = new Vector3(other * slot, Transform.Position.Y, Transform.Position.Z) + CastLift;
            bool blocked = PhysicsQuery.BoxCast(origin, new Vector3(castWidth, 1f, 0f), forward, out var laneHit, step + indentDistance + castDistance, mask, hitTriggers: true);
            rightObstacle = blocked ? ObstacleOf(laneHit) : null;
            bool passable = rightObstacle?.obstacleType is ObstacleObject.ObstacleType.JUMP_ONLY or ObstacleObject.ObstacleType.SLIDE_ONLY or ObstacleObject.ObstacleType.JUMP_SLIDE;
            if (!blocked || passable) SetExit(other, 1);
        }

        int target = lane;
        if (lane == 1) target = 0;
        else if (lane == -1) target = 0;
        else if (Exit(-1) == 1 && Exit(1) == 1)
        {
            bool left = decisionEquivalence[0] <= decisionEquivalence[1];
            decisionEquivalence[left ? 0 : 1]++;
            target = left ? -1 : 1;
        }
        else if (Exit(-1) == 1) target = -1;
        else if (Exit(1) == 1) target = 1;
        if (target != lane) motor.ChangeSlots((AIMotor.SlotPosition)Math.Clamp(target, -1, 1));
    }

    private static ObstacleObject? ObstacleOf(RaycastHit hit) =>
        hit.Collider.SceneObject.GetComponent<ObstacleObject>() ?? hit.Collider.SceneObject.Transform.Parent?.SceneObject.GetComponent<ObstacleObject>();

    private float Exit(int lane) => lane switch { < 0 => exitSlot.X, 0 => exitSlot.Y, _ => exitSlot.Z };

    private void SetExit(int lane, float value)
    {
        if (lane < 0) exitSlot.X = value;
        else if (lane == 0) exitSlot.Y = value;
        else exitSlot.Z = value;
    }
}
