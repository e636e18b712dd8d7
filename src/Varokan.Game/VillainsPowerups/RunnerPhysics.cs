using Varokan.Engine.Timing;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The vertical and sideways steps that the boss's motor and the path baker's motor share: standing
/// on a platform or taking off from it, falling or flying a jump, never sinking below the last ground
/// seen, and easing towards the target lane. Each motor keeps its own state and passes it in.
/// </summary>
internal static class RunnerPhysics
{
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
