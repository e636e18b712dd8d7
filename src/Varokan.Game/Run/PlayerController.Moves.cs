/*
 * Carries out lane changes, jumps and slides, and the timed stumble after a hit. The requests
 * mostly set targets and flags that the frame steps act on: a lane change moves targetPosition, a
 * jump sets jumpSpeed and its flags, and isStumbling lowers the forward speed. Slide and stumble
 * each run as a routine timed by a TimedEffectData, whose duration must be set before the routine
 * starts. gamePaused stops these routines but keeps their flags, which tell it what to restart on
 * resume.
 */
using System.Collections;
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

// What the player asks of the hero: lane changes, jumps, slides; and the stumble after a side hit.
public partial class PlayerController
{
    /// <summary>
    /// Stand ends a slide by this name, while gamePaused stops it through the handle in
    /// slideRoutine.
    /// </summary>
    public const string SlideRoutineName = nameof(doSlide);
    public const string StumbleRoutineName = nameof(stumble);

    private Routine? slideRoutine;
    private Routine? stumbleRoutine;

    public void changeSlots(bool right)
    {
        // The clamp makes a push beyond an outer lane harmless: from 1, a move right gives 2,
        // clamped to 1, and the overload below returns because the lane is unchanged.
        int target = Math.Clamp((int)currentSlotPosition + (right ? 1 : -1), -1, 1);
        changeSlots((SlotPosition)target, true);
    }

    public void changeSlots(SlotPosition targetSlot, bool animate)
    {
        if (targetSlot == currentSlotPosition) return;
        bool right = targetSlot > currentSlotPosition;
        if (animate)
        {
            if (onGround) playerAnimation?.strafe(right);
            else
            {
                playerAnimation?.Flystrafe(right);
                FlyStrafe?.Invoke(right);
            }
        }
        currentSlotPosition = targetSlot;
        // A signed offset from the street's centre: with lanes 2 apart, lane -1 gives -2. It must
        // be set before updateTargetPosition, which turns it into world X and Z for the heading.
        targetSlotValue = (infiniteObjectGenerator?.slotDistance ?? 0f) * (int)targetSlot;
        updateTargetPosition(Rotations.ToEuler(targetRotation).Y);
        // A lane change restarts the survival time when an active mission id contains "Same"; one
        // match is enough, hence the break.
        if (MissionManager.instance is { } missions)
            foreach (var id in missions.activeMissionIds)
                if (id.Contains("Same", StringComparison.Ordinal))
                {
                    DataManager.instance?.ResetTimePlayerSurvived();
                    break;
                }
    }

    public void jump(bool fromTrigger)
    {
        if (!JumpAllowed(fromTrigger)) return;
        // Despite its name, jumpHeight is the launch speed, which gravity then wears down frame by
        // frame.
        jumpSpeed = jumpHeight + (IsHoverboardActive ? hoverBoardJumpOffset : 0f);
        // isJumpPending marks a jump that has not left the ground yet, so Stand launches it
        // instead of taking it for a landing.
        isJumpPending = isJumping = true;
        if (isSliding) playerAnimation?.JumpFromSlide();
        else playerAnimation?.Jump();
        CountJump();
    }

    /// <summary>
    /// Launches with the jumper's own speed, without the hoverboard bonus, and leaves the jump
    /// counters alone.
    /// </summary>
    public void AutoJump(bool fromTrigger, float jumpVelocity, AutoJumperType jumperType)
    {
        if (!JumpAllowed(fromTrigger)) return;
        jumpSpeed = jumpVelocity;
        isJumpPending = isJumping = true;
        if (jumperType == AutoJumperType.SkateRamp) playerAnimation?.PerformLowStunt();
        else if (jumperType == AutoJumperType.Trampoline) playerAnimation?.PerformHighStunt();
    }

    private bool JumpAllowed(bool fromTrigger)
    {
        if (jumpHeight <= 0 || !onGround) return false;
        // A trigger may launch the hero only with autoJump, god mode or a protecting or speeding
        // power-up; a jump not from a trigger skips this test.
        if (fromTrigger && !autoJump && !ProtectedOrFast() && GameManager.instance?.godMode != true) return false;
        // Both head starts pass the trigger test above but are still refused here.
        return !PowerUpManager.Running(PowerUpTypes.HeadStart) && !PowerUpManager.Running(PowerUpTypes.MegaHeadStart);
    }

    private static bool ProtectedOrFast() =>
        PowerUpManager.Running(PowerUpTypes.Invincibility) || PowerUpManager.Running(PowerUpTypes.SpeedIncrease)
        || PowerUpManager.Running(PowerUpTypes.HeadStart) || PowerUpManager.Running(PowerUpTypes.MegaHeadStart);

    private void CountJump()
    {
        if (DataManager.instance is not { } data) return;
        data.SetJumpCount(data.GetJumpCount() + 1);
        data.JumpCount_OneRun++;
        switch (currentSlotPosition)
        {
            case SlotPosition.Center: data.SetCentreJumpCount(data.GetCentreJumpCount() + 1); break;
            case SlotPosition.Right: data.SetRightJumpCount(data.GetRightJumpCount() + 1); break;
            default: data.SetLeftJumpCount(data.GetLeftJumpCount() + 1); break;
        }
    }

    public void slide()
    {
        var game = GameManager.instance;
        if (game is null || (!game.shouldPlayerRun && onGround) || !game.gameActive) return;
        // hitDistance is measured from downCastOrigin, not the feet: with the defaults 3 and 1.4,
        // an airborne hero may start a slide up to 1.6 above the street.
        if ((hitDistance > minHeightForSlide && inAir()) || slideDuration <= 0 || isSliding) return;
        isSliding = true;
        CountSlide();
        if (onGround)
        {
            // Switching off and on again gives an effect left active by an earlier slide a fresh
            // activation.
            onSlideParticleSystem?.SetActive(false);
            onSlideParticleSystem?.SetActive(true);
            playerAnimation?.slide();
        }
        else
        {
            // Cut the jump short: the hero drops at the fall speed.
            isJumping = false;
            playerAnimation?.slideFromJump();
        }
        SetSlideCollider();
        slideData.duration = slideDuration;
        slideRoutine = StartRoutine(doSlide());
    }

    private void CountSlide()
    {
        if (DataManager.instance is not { } data) return;
        data.SetSlideCount(data.GetSlideCount() + 1);
        switch (currentSlotPosition)
        {
            case SlotPosition.Left: data.SetLeftSlideCount(data.GetLeftSlideCount() + 1); break;
            case SlotPosition.Right: data.SetRightSlideCount(data.GetRightSlideCount() + 1); break;
            default: data.SetCentreSlideCount(data.GetCentreSlideCount() + 1); break;
        }
    }

    private IEnumerator doSlide()
    {
        // Also met on resume, since gamePaused starts this routine afresh: too high up, the slide
        // ends at once.
        if (thisTransform.Position.Y >= minHeightForSlide)
        {
            stopSlide(false);
            yield break;
        }
        yield return slideData.Begin();
        // The run may have ended or the controller been disabled during the wait, so no run
        // animation is started then.
        if (!Enabled || GameManager.instance?.gameActive != true)
        {
            stopSlide(false);
            yield break;
        }
        playerAnimation?.run();
        // The low collider stays until the blend into running is over.
        yield return Wait.Seconds(playerAnimation?.runTransitionTime ?? 0f);
        stopSlide(false);
    }

    /// <summary>Ends a slide. The upright collider comes back even outside a run, so a revive never keeps the short one.</summary>
    public void stopSlide(bool force)
    {
        isSliding = false;
        SetUprightCollider();
        if (GameManager.instance is not { gameActive: true } game) return;
        // Only a forced stop starts the run animation here; doSlide has already done so when it
        // ends normally.
        if (force && !game.isReviveActive) playerAnimation?.run();
    }

    // The finishing slash freezes with the run and plays on after the resume.
    private void HoldSlash(float speed)
    {
        if (slashEffect?.GetComponent<ClipPlayer>() is not { } clips) return;
        foreach (var state in clips.States) state.Speed = speed;
    }

    public bool stumbleOnCollision(Vector3 collsionNormal, string obstacleName)
    {
        // Returns true only when a new stumble begins. One already under way is neither restarted
        // nor lengthened.
        if (isStumbling || stumbleDuration <= 0 || GameManager.instance?.obstacleName == GameManager.WaterDropName) return false;
        isStumbling = true;
        stumbleData.duration = stumbleDuration;
        stumbleObstacle = obstacleName;
        stumbleRoutine = StartRoutine(stumble());
        return true;
    }

    private IEnumerator stumble()
    {
        yield return stumbleData.Begin();
        stumbleObstacle = "";
        isStumbling = false;
    }

    public void obstacleCollision(Transform obstacle, Vector3 position)
    {
        if (!Enabled || collisionParticleSystem is not { } effect) return;
        if (!effect.ActiveSelf) effect.SetActive(true);
        effect.Transform.Position = position;
        // The effect now travels with the hero until gameOver detaches it.
        effect.Transform.SetParent(thisTransform);
        // A drop into water shows the splash instead of the crash stars.
        if (obstacle.SceneObject.Name != GameManager.WaterDropName) ParticleSwitch.Play(effect);
    }

    public void gamePaused(bool paused)
    {
        if (paused)
        {
            // Pausing leaves game time running, so keep only what is left of the slide and stumble.
            if (isSliding && slideRoutine is not null)
            {
                StopRoutine(slideRoutine);
                slideData.calcuateNewDuration();
            }
            if (isStumbling && stumbleRoutine is not null)
            {
                StopRoutine(stumbleRoutine);
                stumbleData.calcuateNewDuration();
            }
            foreach (var p in particleSystemsForVFX) ParticleSwitch.Pause(p);
            HoldSlash(0f);
            // The flags isSliding and isStumbling stay set, as the resume below relies on them.
            Enabled = false;
            return;
        }
        HoldSlash(1f);
        // Must come before the slide restarts, because doSlide gives up if it finds the controller
        // disabled after its wait.
        Enabled = true;
        if (isSliding) slideRoutine = StartRoutine(doSlide());
        if (isStumbling) stumbleRoutine = StartRoutine(stumble());
    }
}
