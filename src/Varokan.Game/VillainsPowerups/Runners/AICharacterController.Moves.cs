/*
 * Starts and ends the runner's moves, while OnFrame does the actual moving. A jump only sets a
 * speed and flags, which Ground turns into flight. A slide lowers the capsule at once and leaves
 * the rest to a single routine, which stands it up again through stopSlide. gamePaused halts that
 * routine and restarts it, so slideData must hold the time still to run whenever the routine
 * starts.
 */
using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Timing;

namespace Varokan.Game.VillainsPowerups;

// The runner's jumps and slides, its taunt and turn, and its pause.
public sealed partial class AICharacterController
{
    public void jump(bool fromTrigger)
    {
        if (jumpHeight <= 0 || !onGround || fromTrigger) return;
        // Used as the take-off speed, not a height: 8 upwards, slowed by 25 each second, peaks
        // after 0.32 s at about 1.28.
        jumpSpeed = jumpHeight;
        isJumping = isJumpPending = true;
        if (isSliding) playerAnimation?.JumpFromSlide();
        else playerAnimation?.Jump();
    }

    public void slide()
    {
        if (!RunActive || slideDuration <= 0 || isSliding) return;
        if (onGround && gameManager?.shouldPlayerRun != true) return;
        isSliding = true;
        if (onGround) playerAnimation?.slide();
        else
        {
            // Dropping the jump flag makes InAir use its fall speed, so the runner comes down at
            // 25 a second instead of finishing the arc.
            isJumping = false;
            jumpLandTime = Time.GameTime;
            playerAnimation?.slideFromJump();
        }
        capsuleCollider?.Resize(COLLIDER_HEIGHT_DO_SLIDE, COLLIDER_CENETR_DO_SLIDE);
        // Set here and not in StartSlideRoutine, because a resume calls that too and must not put
        // the full time back.
        slideData.duration = slideDuration;
        StartSlideRoutine();
    }

    private void StartSlideRoutine()
    {
        StopRoutine(_slideRoutine);
        _slideRoutine = StartRoutine(doSlide());
    }

    private IEnumerator doSlide()
    {
        yield return slideData.Begin();
        if (Enabled && RunActive)
        {
            // The run blends in first; the capsule stays low until that transition is over.
            playerAnimation?.run();
            yield return Wait.Seconds(playerAnimation?.runTransitionTime ?? 0f);
        }
        stopSlide(false);
    }

    public void stopSlide(bool force)
    {
        isSliding = false;
        if (!RunActive) return;
        if (force && gameManager?.isReviveActive != true) playerAnimation?.run();
        capsuleCollider?.Resize(COLLIDER_HEIGHT_NORMAL, COLLIDER_CENETR_NORMAL);
    }

    /// <summary>A pause keeps only what is left of a slide; the resume slides on for the rest.</summary>
    public void gamePaused(bool paused)
    {
        if (paused)
        {
            pauseTime = Time.GameTime;
            if (isSliding)
            {
                StopRoutine(_slideRoutine);
                slideData.calcuateNewDuration();
            }
            Enabled = false;
            return;
        }
        Enabled = true;
        if (isSliding) StartSlideRoutine();
    }

    public void Run() => playerAnimation?.setRunSpeed(1f, 1f);

    public void ResetAnimationSpeed() => playerAnimation?.setRunSpeed(17f, 0f);

    public void StartIdleAnim() => playerAnimation?.MoveToIdleFromCatch();

    public void TurnFront()
    {
        VillainAIController.IsVillainStanding = false;
        playerAnimation?.TurnFront();
    }

    public void StartWickedAnimation(bool isstanding)
    {
        VillainAIController.IsVillainStanding = isstanding;
        playerAnimation?.StartWickedAnimation();
    }
}
