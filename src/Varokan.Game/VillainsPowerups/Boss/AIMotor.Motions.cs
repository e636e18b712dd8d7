using System.Numerics;

namespace Varokan.Game.VillainsPowerups;

// The approach motions, one per late frame step as the brain chooses. Each moves the boss towards
// its target distance and, once there, pins it on the target and raises the arrival event.
public sealed partial class AIMotor
{
    /// <summary>Keeps still on the ground: drifts back with the world to the near point.</summary>
    public void Stand() => Approach(-WorldStep, nearPoint, above: false, ReachedClose);

    public void GetAway() => Approach(forwardVelocity, farPoint, above: true, ReachedFar);

    public void GetClose() => Approach(-WorldStep * slowDownSpeed, nearPoint, above: false, ReachedClose);

    public void ReachMidway() => Approach(-WorldStep * slowDownSpeed, battlePoint, above: false, ReachedMidWay, leavesState: true);

    public void FlyAway() => Approach(WorldStep * flyAwaySpeed, deadPoint, above: true, ReachedDeadPoint, leavesState: true);

    public void LyingDead() => Approach(-WorldStep, visiblePoint, above: false, ReachedVisibleRange, inclusive: true, leavesState: true);

    public void GetToFinisherPoint() => Approach(-WorldStep, finisherPoint, above: false, ReachedFinisherPoint);

    public void ReachTutorialEnd() => Approach(forwardVelocity, tutorialEndPoint, above: true, ReachedTutorialEnd, inclusive: true, leavesState: true);

    // A boss already past the target in the direction of the test is put on it at once. A motion
    // whose arrival ends the brain's state also arrives when the boss already stands on the
    // target, or the brain would wait in that state for good.
    private void Approach(Vector3 move, float target, bool above, Action? arrived, bool inclusive = false, bool leavesState = false)
    {
        var p = Transform.Position;
        if (p.Z == target)
        {
            if (leavesState) arrived?.Invoke();
            return;
        }
        p += move;
        bool there = above ? (inclusive ? p.Z >= target : p.Z > target) : (inclusive ? p.Z <= target : p.Z < target);
        if (there) p.Z = target;
        Transform.Position = p;
        if (there) arrived?.Invoke();
    }
}
