using System.Numerics;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

// How the running boss gets past what lies ahead in its lane: over or under it when it can, else
// into a free neighbouring lane, taking turns between the two sides when both are free.
public sealed partial class AIBrain
{
    /// <summary>The look-ahead casts and what they found.</summary>
    public readonly LaneScan scan = new();

    public Vector3 possibleActions => scan.possibleActions;

    public Vector3 exitSlot => scan.exitSlot;

    private void ObstacleCheck()
    {
        if (motor is null || motor.isSlideGoingOn()) return;
        var generator = InfiniteObjectGenerator.instance;
        float slot = generator?.slotDistance ?? 2.2f;
        if (!LaneScan.OnLane(Transform.Position.X, slot)) return;
        int lane = (int)motor.GetCurrentSlotPosition();
        scan.castDistance = castDistance;
        if (!scan.Scan(Transform.Position, lane, Transform.Forward, Transform.Right, generator?.delta.Z ?? 0f, slot, mask)) return;
        frontObstacle = scan.frontObstacle;
        rightObstacle = scan.sideObstacle;
        if (scan.possibleActions.Y == 1)
        {
            if (frontObstacle!.obstacleType == ObstacleObject.ObstacleType.JUMP_ONLY) motor.Jump();
            else motor.Slide();
            return;
        }

        int target = lane;
        if (lane != 0) target = 0;
        else if (scan.Exit(-1) == 1 && scan.Exit(1) == 1)
        {
            bool left = decisionEquivalence[0] <= decisionEquivalence[1];
            decisionEquivalence[left ? 0 : 1]++;
            target = left ? -1 : 1;
        }
        else if (scan.Exit(-1) == 1) target = -1;
        else if (scan.Exit(1) == 1) target = 1;
        if (target != lane) motor.ChangeSlots((AIMotor.SlotPosition)Math.Clamp(target, -1, 1));
    }
}
