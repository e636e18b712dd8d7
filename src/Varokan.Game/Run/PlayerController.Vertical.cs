/*
 * Works out the hero's height and sideways position once per frame. OnFrame casts a ray down, lets
 * Stand or Airborne set the vertical speed in moveDirection, has ClampToGround correct it and
 * MoveSideways apply it; a flight then overrides the height. jumpSpeed, the jump flags and
 * skipFrame carry over between frames, so a jump request only sets launch values that are played
 * out here. The order matters, as each step reads what the one before it left.
 */
using System.Numerics;
using Varokan.Engine.Maths;
using Varokan.Engine.Physics;
using Varokan.Engine.Timing;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Run;

// The hero's frame step: ground check, jump and fall, lane smoothing and the climb of a flight.
public partial class PlayerController
{
    private const float FlightSnapBelow = 1.2f;

    protected override void OnFrame()
    {
        if (GameManager.instance is not { } game || !game.shouldPlayerRun)
        {
            // Hides the mesh whenever the hero is not meant to run, so whoever stops the run and
            // wants him seen must show him again.
            EnableDisablePlayer(false);
            return;
        }
        float dt = Time.DeltaTime;
        moveDirection = Vector3.Zero;
        hitDistance = 0;
        Blink();

        var position = thisTransform.Position;
        var worldStep = game.gameActive && infiniteObjectGenerator is not null ? infiniteObjectGenerator.delta : Vector3.Zero;
        bool wallAhead = PhysicsQuery.Raycast(position + forwardCastOrigin + worldStep, thisTransform.Forward, out _, float.PositiveInfinity, platformLayer);
        // With a platform somewhere ahead, the ground is sampled one world step on.
        var downOrigin = position + downCastOrigin + (wallAhead && game.gameActive ? worldStep : Vector3.Zero);
        bool grounded = PhysicsQuery.Raycast(downOrigin, -thisTransform.Up, out var hit, float.PositiveInfinity, platformLayer);
        downHit = grounded ? hit : default;
        if (grounded) TakeGround(hit);

        // With the defaults this means a ray of at most 1.4 + 0.1 = 1.5, so feet up to 0.1 above
        // the street count as standing.
        if (grounded && hit.Distance <= downCastOrigin.Y + hitMargin) Stand(game, hit, dt);
        else Airborne(dt);
        ClampToGround(grounded, dt);
        MoveSideways(dt);
        ClimbToFlightHeight();
    }

    private void Blink()
    {
        if (!blinkPlayer) return;
        cnt++;
        // Counts frames, not seconds: at 12 the mesh toggles on every twelfth call. The frequency
        // must not be zero.
        if (cnt % Blink_Frequency != 0) return;
        cnt = 0;
        if (internalMeshObject is { } mesh) mesh.SetActive(!mesh.ActiveSelf);
    }

    private void TakeGround(RaycastHit hit)
    {
        hitDistance = hit.Distance;
        int hash = hit.Collider.GetHashCode();
        // The same collider as last time needs no new component lookup.
        if (hash == prevHitHashCode) return;
        prevHitHashCode = hash;
        var platform = hit.Collider.SceneObject.GetComponent<PlatformObject>()
            ?? hit.Collider.SceneObject.Transform.Parent?.SceneObject.GetComponent<PlatformObject>();
        if (platform is null || platform == platformObject) return;
        platformObject = platform;
        checkForCurvedPlatform();
    }

    private void Stand(GameManager game, RaycastHit hit, float dt)
    {
        onGround = true;
        isFalling = false;
        playerAnimation?.ReturnToRunState();
        // A slope ends a slide early; on flat street the routine runs its course.
        if (isSliding && abovePlatform(false))
        {
            StopRoutine(SlideRoutineName);
            stopSlide(true);
        }
        // First step of a jump: the feet are still within the margin, so the launch happens here,
        // and clearing onGround blocks a second jump.
        if (isJumping && isJumpPending)
        {
            onSlideParticleSystem?.SetActive(false);
            moveDirection.Y += jumpSpeed;
            jumpSpeed += gravity * dt;
            isFalling = jumpSpeed < -jumpHeight;
            onGround = false;
        }
        else if (isJumping && jumpSpeed < -0.5f * jumpHeight)
        {
            isJumping = false;
            isFalling = false;
            if (Enabled && game.gameActive) playerAnimation?.run();
            ParticleSwitch.Play(groundCollisionParticleSystem);
        }
        else if (!isJumping)
        {
            isFalling = false;
            var p = thisTransform.Position;
            thisTransform.Position = new Vector3(p.X, hit.Point.Y, p.Z);
        }
        // Grants one airborne frame of grace, so a single missed ground check neither starts a
        // fall nor drops the platform.
        skipFrame = true;
        hitDistance = -1;
    }

    private void Airborne(float dt)
    {
        if (isJumping)
        {
            moveDirection.Y += jumpSpeed;
            jumpSpeed += gravity * dt;
            isJumpPending = false;
            isFalling = jumpSpeed < -jumpHeight;
        }
        else if (!skipFrame)
        {
            isFalling = true;
            float share = thisTransform.Position.Y > HighFallHeight ? rocketFallSpeed : LowFallShare;
            float boost = PowerUpManager.Running(PowerUpTypes.SpeedIncrease) || PowerUpManager.Running(PowerUpTypes.HeadStart)
                || PowerUpManager.Running(PowerUpTypes.MegaHeadStart) ? 2f : 1f;
            // A fall has constant speed instead of accelerating. With gravity -30 it is -24 above
            // height 2 and -15 below, doubled under a boost.
            moveDirection.Y = gravity * share * boost;
        }
        if (skipFrame) skipFrame = false;
        else if (hitDistance == 0) platformObject = null;
        onGround = false;
    }

    // Only a real ground hit may hold the hero up; over a gap he keeps falling to the death trigger.
    private void ClampToGround(bool grounded, float dt)
    {
        if (!grounded || dt <= 0) return;
        float y = thisTransform.Position.Y;
        float groundY = downHit.Point.Y;
        // Acts only if this frame's move would end below the street. From 1 above it at -60 and dt
        // 0.02 he would reach -0.2, so the speed becomes -50 and he stops exactly on it.
        if (groundY <= y + moveDirection.Y * dt) return;
        if (!isJumping)
        {
            moveDirection.Y = (groundY - y) / dt;
            return;
        }
        // On flat street a jump not yet dropping fast is left alone; on a slope, rising ground
        // ends it at once.
        if (!abovePlatform(false) && jumpSpeed >= -0.5f * jumpHeight) return;
        isJumping = false;
        isJumpPending = false;
        moveDirection.Y = (groundY - y) / dt;
    }

    private void MoveSideways(float dt)
    {
        moveDirection.X = 0;
        moveDirection.Z = 0;
        var p = thisTransform.Position;
        float vx = refVelocity.X;
        // Only world X is eased towards the target. refVelocity must persist between frames for
        // the damping to stay smooth.
        float x = Motion.SmoothDamp(p.X, targetPosition.X, ref vx, characterStrafeDamping, dt);
        refVelocity.X = vx;
        thisTransform.Position = new Vector3(x, p.Y, p.Z) + moveDirection * dt;
    }

    private void ClimbToFlightHeight()
    {
        if (!ActivateWings) return;
        var local = thisTransform.LocalPosition;
        // The blend below covers only a share of the remaining height each time and would never
        // quite arrive, so above 21 - 1.2 = 19.8 the height is set outright.
        if (local.Y > ElevatedHeight - FlightSnapBelow)
            thisTransform.LocalPosition = local with { Y = ElevatedHeight };
        else
            thisTransform.LocalPosition = Vector3.Lerp(local, local with { Y = ElevatedHeight }, Math.Clamp(Time.FixedDeltaTime * Morvani_AscendSpeed, 0f, 1f));
    }
}
