using Varokan.Engine.Diagnostics;
using Varokan.Engine.Physics;
using Varokan.Engine.Timing;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The vertical and sideways steps that the boss's motor and the path baker's motor share: standing
/// on a platform or taking off from it, falling or flying a jump, never sinking below the last ground
/// seen, and easing towards the target lane. Each motor keeps its own state and passes it in.
/// </summary>
internal static class RunnerPhysics
{
    /// <summary>
    /// Takes the jump settings of older scenes: a jump force or downward force still set where its
    /// newer setting is 0 becomes that setting, with an error so the scene gets updated.
    /// </summary>
    public static void TakeOldJumpSettings(float jumpForce, float jumpDownwardForce, ref float jumpHeight, ref float gravity)
    {
        if (jumpForce != 0 && jumpHeight == 0)
        {
            Log.Error("PlayerController.jumpForce is deprecated. Use jumpHeight instead.");
            jumpHeight = jumpForce;
        }
        if (jumpDownwardForce != 0 && gravity == 0)
        {
            Log.Error("PlayerController.jumpDownwardForce is deprecated. Use gravity instead.");
            gravity = jumpDownwardForce;
        }
    }

    /// <summary>
    /// A body moved by its motor must not be pushed by the physics as well: no gravity, kinematic,
    /// every axis frozen. Each setting that had to change is reported.
    /// </summary>
    public static void HoldStill(Rigidbody? body)
    {
        if (body is null) return;
        if (body.UseGravity)
        {
            Log.Error("The rigidbody no longer needs to use gravity. Disabling.");
            body.UseGravity = false;
        }
        if (!body.IsKinematic)
        {
            Log.Error("The rigidbody should be kinematic. Enabling.");
            body.IsKinematic = true;
        }
        if (body.Constraints != RigidbodyConstraints.FreezeAll)
        {
            Log.Error("The rigidbody should freeze all constraints. The PlayerController will take care of the physics.");
            body.Constraints = RigidbodyConstraints.FreezeAll;
        }
    }

    /// <summary>The platform piece a ground hit belongs to: on the hit object itself or on its parent.</summary>
    public static PlatformObject? PlatformOf(Collider ground) =>
        ground.SceneObject.GetComponent<PlatformObject>() ?? ground.SceneObject.Transform.Parent?.SceneObject.GetComponent<PlatformObject>();

    /// <summary>Whether the platform under a runner turns (when <paramref name="aboveTurn"/>) or slopes.</summary>
    public static bool Above(PlatformObject? platform, bool aboveTurn) =>
        platform is { } p && (aboveTurn ? p.leftTurn || p.rightTurn : p.slope != PlatformSlope.None);

    /// <summary>
    /// A frame on a platform: a pending jump takes off, a landed jump ends. Returns the vertical
    /// speed; <paramref name="snap"/> is true when the body stands and should sit on the ground.
    /// </summary>
    public static float OnPlatform(ref bool onGround, ref bool isJumping, bool isJumpPending, ref float jumpSpeed,
        ref float jumpLandTime, ref bool skipFrame, float gravity, float dt, out bool snap)
    {
        float vertical = 0f;
        onGround = true;
        snap = !isJumping;
        if (isJumping && isJumpPending)
        {
            vertical = jumpSpeed;
            jumpSpeed += gravity * dt;
            onGround = false;
        }
        else if (isJumping)
        {
            isJumping = false;
            jumpLandTime = Time.GameTime;
        }
        skipFrame = true;
        return vertical;
    }

    /// <summary>A frame off the ground: a jump flies on, anything else falls (but not in the frame right after leaving a platform).</summary>
    public static float InAir(ref bool onGround, bool isJumping, ref bool isJumpPending, ref float jumpSpeed,
        ref bool skipFrame, float gravity, float fall, float dt)
    {
        float vertical = 0f;
        if (isJumping)
        {
            vertical = jumpSpeed;
            jumpSpeed += gravity * dt;
            isJumpPending = false;
        }
        else if (!skipFrame)
        {
            vertical = fall;
        }
        skipFrame = false;
        onGround = false;
        return vertical;
    }

    /// <summary>The vertical speed cut so that the body stops on the last ground seen rather than sinking through it.</summary>
    public static float KeepAbove(float y, float vertical, float groundY, float dt, ref bool isJumpPending)
    {
        if (y + vertical * dt >= groundY) return vertical;
        isJumpPending = false;
        return (groundY - y) / dt;
    }

    /// <summary>The sideways speed towards the target lane, along the street's current heading, capped.</summary>
    public static float Sideways(float targetX, float x, float yawRadians, float dt, float maxSpeed) =>
        Math.Clamp((targetX - x) * MathF.Abs(MathF.Cos(yawRadians)) / dt, -maxSpeed, maxSpeed);
}
