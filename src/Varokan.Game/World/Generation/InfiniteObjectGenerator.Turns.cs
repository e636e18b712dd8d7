using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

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
            if (centreBottom is not null)
            {
                abandoned?.setInfiniteObjectParent(centreBottom);
                continue;
            }
            // The old street has none of this kind left (its scenery is all behind the hero), and its top slot
            // may still name a piece already recycled: the branch not taken stands in for it, so that it is
            // moved and recycled with the rest rather than left standing, and no pooled piece is moved.
            History.setTopInfiniteObject(ObjectLocation.Center, isScene, abandoned);
            History.setBottomInfiniteObject(ObjectLocation.Center, isScene, abandoned is null ? null : History.getBottomInfiniteObject(other, isScene));
        }
        History.turn(branch);
        if (turnPlatform[(int)ObjectLocation.Center] is not null) History.resetTurnCount();
        AlignToStreet(newDirection);
        return getTurnOffset();
    }

    /// <summary>The world's turn since the run began, in degrees about the vertical: the sky and the sun keep their places by it.</summary>
    public float worldYaw;

    /// <summary>
    /// Turns the world so that the street just taken runs along z through x = 0, with the hero where he
    /// stood: everything downstream (the villain, the boss and its shots, the runners, traffic, the
    /// camera) reads the street as running along z, and keeps doing so on the cross street.
    /// </summary>
    private void AlignToStreet(Vector3 street)
    {
        var hero = PlayerController.instance?.SceneObject.Transform;
        var at = hero?.Position ?? Vector3.Zero;
        var centre = History.getTopInfiniteObject(ObjectLocation.Center, false)?.Transform.Position ?? at;
        var onLine = centre + Vector3.Dot(at - centre, street) * street;
        float yaw = Rotations.ToEuler(Rotations.LookRotation(street, Vector3.UnitY)).Y;
        var turn = new WorldTurn(Rotations.Euler(0, -yaw, 0), onLine with { Y = 0 }, new Vector3(0, 0, at.Z));
        foreach (bool isScene in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var lane in Lanes) Align(History.getTopInfiniteObject(lane, isScene), turn);
            Align(History.getTopTurnInfiniteObject(isScene), turn);
        }
        for (int l = 0; l < History.objectLocationAngle.Length; l++)
            History.objectLocationAngle[l] = Rotations.Wrap(History.objectLocationAngle[l] - yaw);
        moveDirection = spawnDirection = Vector3.UnitZ;
        worldYaw = Rotations.Wrap(worldYaw + turn.Yaw);
        Varokan.Engine.Graphics.RenderSettings.WorldYaw = worldYaw;
        // The hero, the camera and the chaser stand in the world's frame too: they move with it, so that
        // the turn shows as the hero's own and nothing jumps.
        if (hero is not null) turn.Apply(hero);
        if (CameraController.instance is { } camera) turn.Apply(camera.SceneObject.Transform);
        if (ChaseController.instance is { } chaser) turn.Apply(chaser.SceneObject.Transform);
        foreach (var emitter in Varokan.Engine.Animation.ParticleEmitter.Live) emitter.MoveParticles(turn.Point, turn.Direction);
    }

    // Only a chain's root is moved: the rest of the chain hangs below it.
    private static void Align(InfiniteObject? piece, WorldTurn turn)
    {
        if (piece is null || piece.Transform.Parent?.SceneObject.GetComponent<InfiniteObject>() is not null) return;
        turn.Apply(piece.Transform);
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
