using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

// Junctions: the hero's turn picks a branch, which becomes the centre lane.
public sealed partial class InfiniteObjectGenerator
{
    private const float TurnAngleTolerance = 0.01f;

    public Vector3 updateSpawnDirection(Vector3 newDirection, bool setMoveDirection, bool rightTurn, bool playerAboveTurn)
    {
        if (setMoveDirection) moveDirection = newDirection;
        if (fixtureStreet) return Vector3.Zero;
        if (!playerAboveTurn)
        {
            stopObjectSpawns = true;
            return Vector3.Zero;
        }
        float yaw = Rotations.ToEuler(Rotations.LookRotation(newDirection, Vector3.UnitY)).Y;
        var branch = rightTurn ? ObjectLocation.Right : ObjectLocation.Left;
        var other = rightTurn ? ObjectLocation.Left : ObjectLocation.Right;
        if (MathF.Abs(yaw - History.getObjectLocationAngle(branch)) >= TurnAngleTolerance) return Vector3.Zero;
        spawnDirection = newDirection;
        turnPlatform[(int)ObjectLocation.Center] = turnPlatform[(int)branch];
        turnPlatform[(int)ObjectLocation.Left] = turnPlatform[(int)ObjectLocation.Right] = null;
        foreach (bool isScene in (ReadOnlySpan<bool>)[true, false])
        {
            var abandoned = History.getTopInfiniteObject(other, isScene);
            var centreBottom = History.getBottomInfiniteObject(ObjectLocation.Center, isScene);
            if (abandoned is not null && centreBottom is not null) abandoned.setInfiniteObjectParent(centreBottom);
        }
        History.turn(branch);
        if (turnPlatform[(int)ObjectLocation.Center] is not null) History.resetTurnCount();
        return getTurnOffset();
    }

    public Vector3 getTurnOffset()
    {
        if (fixtureStreet) return Vector3.Zero;
        var top = History.getTopInfiniteObject(ObjectLocation.Center, false);
        if (top is null) return Vector3.Zero;
        var p = top.Transform.Position;
        float a = platformStartPosition[History.getLastLocalIndex(ObjectLocation.Center, ObjectType.Platform)].X;
        float psi = Rotations.ToEuler(Rotations.LookRotation(spawnDirection, Vector3.UnitY)).Y * MathF.PI / 180f;
        float kz = spawnDirection.Z > 0 ? -1 : 1;
        float kx = spawnDirection.X < 0 ? -1 : 1;
        return new Vector3(-MathF.Cos(psi) * (p.X + kz * a) * kz, 0, MathF.Sin(psi) * (p.Z + kx * a) * kx);
    }
}
