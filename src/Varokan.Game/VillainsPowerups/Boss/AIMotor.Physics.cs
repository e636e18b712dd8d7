/*
 * Moves the boss up, down and sideways once per frame, leaving its forward distance to the
 * approach motions. OnFrame probes for ground, has RunnerPhysics turn the shared jump flags into a
 * vertical speed, and applies that along with the speed towards the target lane. Jump and Slide
 * only set flags, speed and capsule size, which later frames act on. A slide ends through its
 * routine, which calls stopSlide.
 */
using System.Collections;
using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Routines;
using Varokan.Engine.Timing;

namespace Varokan.Game.VillainsPowerups;

// The boss's own ground, jump and slide physics, run in its frame step.
public sealed partial class AIMotor
{
    /// <summary>
    /// Slack in the ground test. With the default ray height of 1.4 and no pivot offset, a hit up
    /// to 1.5 below the ray's start counts as standing, so feet 0.05 above a platform are grounded
    /// and feet 0.2 above it are not.
    /// </summary>
    private const float GroundTolerance = 0.1f;

    protected override void OnFrame()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f) return;
        var p = Transform.Position;
        float vertical = 0f;
        bool grounded = false;
        var origin = p + rayCastOrigin + WorldStep;
        bool platformHit = PhysicsQuery.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, platformLayer);
        if (platformHit)
        {
            lastHitY = hit.Point.Y;
            if (hit.Collider != prevHitTransform)
            {
                prevHitTransform = hit.Collider;
                // A collider without a platform piece leaves the previous piece in place.
                if (RunnerPhysics.PlatformOf(hit.Collider) is { } platform) platformObject = platform;
            }
            if (hit.Distance <= rayCastOrigin.Y + GroundTolerance + pivotOffset.Y)
            {
                grounded = true;
                vertical = RunnerPhysics.OnPlatform(ref onGround, ref isJumping, isJumpPending, ref jumpSpeed, ref jumpLandTime, ref skipFrame, gravity, dt, out bool snap);
                if (snap) p = new Vector3(p.X + pivotOffset.X, hit.Point.Y + pivotOffset.Y, p.Z + pivotOffset.Z);
            }
        }
        if (!grounded)
        {
            float distance = hit.Distance;
            if (!platformHit)
            {
                // No platform: a floor may still be below. Without either the boss falls, but never
                // below the street's zero height.
                lastHitY = 0f;
                distance = PhysicsQuery.Raycast(p + Vector3.UnitY, -Vector3.UnitY, out var floor, float.PositiveInfinity, floorLayer) ? floor.Distance : 0f;
            }
            // Over a floor the distance is above zero, so the last platform piece stays known
            // during a jump across a gap.
            if (distance == 0f && !skipFrame) platformObject = null;
            float fall = gravity * (PowerUpManager.Running(PowerUpTypes.SpeedIncrease) ? 2f : 1f);
            vertical = RunnerPhysics.InAir(ref onGround, isJumping, ref isJumpPending, ref jumpSpeed, ref skipFrame, gravity, fall, dt);
        }
        vertical = RunnerPhysics.KeepAbove(p.Y, vertical, lastHitY, dt, ref isJumpPending);
        // Yaw in radians from the quaternion: a quarter turn about Y has W = Y = 0.707, giving
        // Atan2(1, 0), or half pi.
        float yaw = MathF.Atan2(2f * (targetRotation.W * targetRotation.Y + targetRotation.X * targetRotation.Z),
            1f - 2f * (targetRotation.Y * targetRotation.Y + targetRotation.X * targetRotation.X));
        float sideways = RunnerPhysics.Sideways(targetPosition.X, p.X, yaw, dt, horizontalSpeed);
        Transform.Position = p + new Vector3(sideways, vertical, 0f) * dt;
    }

    public void Jump()
    {
        // The delay counts from the last landing or reset. The test includes equality, so even a
        // delay of 0 refuses a jump at the very moment of landing.
        if (jumpHeight <= 0 || !onGround || isSliding || Time.GameTime - jumpLandTime <= repeatedJumpDelay) return;
        isJumping = isJumpPending = true;
        jumpSpeed = jumpHeight;
        animationController?.Jump();
    }

    /// <summary>
    /// Ducks under an obstacle. The player's saved slide counts are the hero's alone, so the boss's
    /// slides are not added to them.
    /// </summary>
    public void Slide()
    {
        var game = gameManager;
        if (game is null || !game.gameActive || !(game.shouldPlayerRun || InAir())) return;
        if (Transform.Position.Y > minHeightForSlide || slideDuration <= 0 || isSliding) return;
        isSliding = true;
        if (InAir())
        {
            // Sliding in mid-air gives up the jump and restarts the repeat delay from now.
            isJumping = false;
            jumpLandTime = Time.GameTime;
        }
        animationController?.TriggerSlide();
        capsule?.Resize(SlideHeight, SlideCenter);
        slideData.duration = slideDuration;
        StopRoutine(slideRoutine);
        slideRoutine = StartRoutine(doSlide());
    }

    private Routine? slideRoutine;

    /// <summary>
    /// Holds the slide for as long as slideData runs, so Slide must set the duration before
    /// starting this.
    /// </summary>
    private IEnumerator doSlide()
    {
        if (Transform.Position.Y >= minHeightForSlide)
        {
            isSliding = false;
            yield break;
        }
        yield return slideData.Begin();
        stopSlide(false);
    }

    public void stopSlide(bool force)
    {
        isSliding = false;
        if (gameManager?.gameActive == true) capsule?.Resize(NormalHeight, NormalCenter);
    }
}
