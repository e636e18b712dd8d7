using System.Globalization;
using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

// The frame step: standing, jumping and falling on the laid platforms, easing into the target lane,
// and noticing when the body runs into something it should have avoided.
public sealed partial class BakerMotor
{
    private const float GroundTolerance = 0.1f;
    private float _lastHitY;
    private readonly List<Collider> _touching = new();

    protected override void OnFrame()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f) return;
        var p = Transform.Position;
        float vertical;
        var step = InfiniteObjectGenerator.instance?.delta ?? Vector3.Zero;
        bool platformHit = PhysicsQuery.Raycast(p + rayCastOrigin + step, -Vector3.UnitY, out var hit, float.PositiveInfinity, platformLayer);
        if (platformHit)
        {
            _lastHitY = hit.Point.Y;
            if (hit.Collider != _lastGround)
            {
                _lastGround = hit.Collider;
                platformObject = RunnerPhysics.PlatformOf(hit.Collider);
            }
        }
        if (platformHit && hit.Distance <= rayCastOrigin.Y + GroundTolerance + pivotOffset.Y)
        {
            vertical = RunnerPhysics.OnPlatform(ref onGround, ref isJumping, isJumpPending, ref jumpSpeed, ref jumpLandTime, ref skipFrame, gravity, dt, out bool snap);
            if (snap) p = new Vector3(p.X + pivotOffset.X, hit.Point.Y + pivotOffset.Y, p.Z + pivotOffset.Z);
        }
        else
        {
            if (!platformHit)
            {
                _lastHitY = 0f;
                bool floor = PhysicsQuery.Raycast(p + Vector3.UnitY, -Vector3.UnitY, out var floorHit, float.PositiveInfinity, floorLayer);
                if ((!floor || floorHit.Distance == 0f) && !skipFrame) platformObject = null;
            }
            vertical = RunnerPhysics.InAir(ref onGround, isJumping, ref isJumpPending, ref jumpSpeed, ref skipFrame, gravity, gravity, dt);
        }
        vertical = RunnerPhysics.KeepAbove(p.Y, vertical, _lastHitY, dt, ref isJumpPending);
        UpdateTargetPosition();
        float yaw = Rotations.ToEuler(targetRotation).Y * MathF.PI / 180f;
        float sideways = RunnerPhysics.Sideways(targetPosition.X, p.X, yaw, dt, horizontalSpeed);
        Transform.Position = p + new Vector3(sideways, vertical, 0f) * dt;
        CheckForHit();
    }

    public void Jump()
    {
        if (jumpHeight <= 0 || !onGround || isSliding || AbovePlatform(false) || Time.GameTime - jumpLandTime <= repeatedJumpDelay) return;
        isJumping = isJumpPending = true;
        jumpSpeed = jumpHeight;
    }

    // The bench exists to show whether a node can be run: a body that touches a wall, or an
    // obstacle that would cost the hero a hit, stumbles, and the designer is told what it struck
    // and where. The body keeps its current shape, so a slide under a bar passes.
    private void CheckForHit()
    {
        if (isStumbling || capsule is null || !capsule.IsLive) return;
        var body = capsule.WorldBounds;
        _touching.Clear();
        PhysicsQuery.OverlapBox(body.Center, body.Extents, _touching, wallLayer | obstacleLayer);
        foreach (var touched in _touching)
        {
            if (!Hurts(touched)) continue;
            StartStumble();
            Log.Warning("The test runner ran into " + touched.SceneObject.Name + " after "
                + totalMoveDistance.ToString("0.0", CultureInfo.InvariantCulture) + " m");
            return;
        }
    }

    private bool Hurts(Collider touched)
    {
        if ((wallLayer & (1 << touched.SceneObject.Layer)) != 0) return true;
        var piece = touched.SceneObject.GetComponent<ObstacleObject>() ?? touched.SceneObject.Transform.Parent?.SceneObject.GetComponent<ObstacleObject>();
        return piece?.HitsRunner(isSliding) ?? true;
    }
}
