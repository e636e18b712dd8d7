/*
 * Moves the world past the hero instead of the hero through the world. moveObjects sets delta,
 * shifts the scenery and platform lanes by it, then counts the distance and calls spawnObjectRun
 * to refill the far end. An older piece hangs below the one laid after it, so moving a lane's
 * newest piece carries the rest along.
 */
using System.Numerics;
using Varokan.Game.Run;

namespace Varokan.Game.World;

// The world step: every lane moves back by the hero's forward step, and what falls behind is recycled.
public sealed partial class InfiniteObjectGenerator
{
    private static readonly ObjectLocation[] Lanes = [ObjectLocation.Center, ObjectLocation.Left, ObjectLocation.Right];

    public void moveObjects(float moveDistance)
    {
        if (moveDistance == 0) return;
        if (fixtureStreet)
        {
            MoveFixture(moveDistance);
            return;
        }
        delta = moveDirection * moveDistance;
        MoveKind(true);
        MoveKind(false);
        // While spawns are stopped the street still moves and is recycled, but the score and
        // CurrentMovingDistance stand still, and with them the distance windows.
        if (stopObjectSpawns) return;
        dataManager?.addToScore(moveDistance);
        CurrentMovingDistance += moveDistance;
        spawnObjectRun(true);
    }

    private void MoveKind(bool isScene)
    {
        foreach (var lane in Lanes)
        {
            var top = History.getTopInfiniteObject(lane, isScene);
            if (top is not null) top.Transform.Position -= delta;
            var bottom = History.getBottomInfiniteObject(lane, isScene);
            // At most one piece per lane and kind is retired in a step.
            if (bottom is null || !IsBehind(bottom)) continue;
            // When a sloped platform leaves, the lanes, hero and chaser drop by its height: a size
            // of 3 in Y lowers them by 3.
            if (!isScene && heightReposition && bottom is PlatformObject { slope: not PlatformSlope.None } sloped)
                transitionHeight(platformSizes[sloped.getLocalIndex()].Y);
            History.objectRemoved(lane, isScene);
            bottom.deactivate();
        }
        var turnTop = History.getTopTurnInfiniteObject(isScene);
        if (turnTop is not null) turnTop.Transform.Position -= delta;
        var turnBottom = History.getBottomTurnInfiniteObject(isScene);
        if (turnBottom is not null && IsBehind(turnBottom))
        {
            History.turnObjectRemoved(isScene);
            turnBottom.deactivate();
        }
    }

    // Depth in the hero's own frame; without a hero the origin looking along +z stands in.
    private bool IsBehind(InfiniteObject piece)
    {
        // Using the hero's own axes keeps "behind" right after a turn, when the street no longer
        // runs along world z.
        var p = piece.Transform.Position;
        float depth = playerTransform is null ? p.Z : playerTransform.InverseTransformPoint(p).Z;
        return depth < removeHorizon;
    }

    /// <summary>Moves every lane down by <paramref name="amount"/>, and the hero and chaser with it.</summary>
    public void transitionHeight(float amount)
    {
        if (fixtureStreet) return;
        foreach (bool isScene in (ReadOnlySpan<bool>)[true, false])
            foreach (var lane in Lanes)
                if (History.getTopInfiniteObject(lane, isScene) is { } top) top.Transform.Position -= new Vector3(0, amount, 0);
        PlayerController.instance?.transitionHeight(amount);
        ChaseController.instance?.transitionHeight(amount);
    }
}
