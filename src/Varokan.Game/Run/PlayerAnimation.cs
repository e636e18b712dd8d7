/*
 * Turns movement calls into animation on one of two players, chosen by useStateAnimator: a
 * state-machine animator driven by parameters, or a clip player driven by clip names. OnWake runs
 * init to find that player and InitializeIndices to prepare the variant shuffles, and both must
 * come before the first jump or stunt. Parameter writes reach the animator directly or through
 * Set, and do nothing while it is null. Flags that must fall again go through StartPulse, which
 * hands them to the timed pulse list that OnFrame walks, or to a routine that waits for the state
 * itself.
 */
using System.Collections;
using Varokan.Engine.Animation;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Run;

/// <summary>
/// Plays a runner model's animations. Movement code calls these operations; each sets parameters
/// of the model's state-machine animator, or plays clips by name on the older clip player.
/// </summary>
public partial class PlayerAnimation : Behaviour
{
    public const float NormalShadowOffset = 0.9f;
    private const float WaterShadowOffset = 100f;
    private const float PulseSeconds = 0.1f;
    /// <summary>
    /// Used by the int and float playOnce routines, and counted in real time.
    /// </summary>
    private const float ValuePulseSeconds = 0.2f;
    private const float PeepLoopDelay = 0.5f;
    private const float StrafeFade = 0.05f;
    private const int ShadowPlaneLod = 300;

    /// <summary>
    /// Set this before init runs, since init looks up only the player that this flag selects.
    /// </summary>
    public bool useStateAnimator;
    public float runTransitionTime = 0.1f;
    /// <summary>
    /// The three counts are handed to the shuffles in InitializeIndices, so call that again after
    /// changing one. Below 2 the shuffle is not consulted and a fixed variant is sent.
    /// </summary>
    public int jumpCount = 2;
    public int highStuntCount = 1;
    public int lowStuntCount = 1;
    public string jumpVariation = "JumpVariation";
    public string jumpTrigger = "Jump";
    public string highStunt = "HighStunt";
    public string lowStunt = "LowStunt";
    public string highStuntTrigger = "PlayHighStunt";
    public string lowStuntTrigger = "PlayLowStunt";
    public string runAnimationName = "Run";
    public string runJumpAnimationName1 = "RunJump1";
    public string runJumpAnimationName2 = "RunJump2";
    public string runSlideAnimationName1 = "RunSlide1";
    public string runSlideAnimationName2 = "RunSlide2";
    public string runRightStrafeAnimationName = "RunRightStrafe";
    public string runLeftStrafeAnimationName = "RunLeftStrafe";
    public string returnToRunState = "OnGround";
    public string flyAnimationName = "Fly";
    public string flyRightStrafeAnimationName = "FlyRightStrafe";
    public string flyLeftStrafeAnimationName = "FlyLeftStrafe";
    public string backwardDeathAnimationName = "BackwardDeath";
    public string idleAnimationName = "Idle";
    public string truckJumpAnimationName = "TruckJump";
    public string carCrashAnimationName = "CarCrash";
    public string deflect1 = "Deflect1";
    public string deflect2 = "Deflect2";
    public string TurnToCameraAnimationName = "TurnToCamera";
    /// <summary>
    /// setRunSpeed blends the run clip's speed between these two; the state animator uses
    /// PlaybackSpeed instead.
    /// </summary>
    public float slowRunSpeed = 1f;
    public float fastRunSpeed = 1f;
    public ShuffleData lowStuntIndices = new();
    public ShuffleData highStuntIndices = new();
    public ShuffleData jumpIndices = new();
    public Material? _material;

    public Animator? thisAnimator;
    public ClipPlayer? thisAnimation;

    protected override void OnWake()
    {
        init();
        InitializeIndices();
    }

    public void init()
    {
        // A reference that is already assigned is kept. The player of the other mode may stay
        // null, which is why calls on both go through null checks.
        if (useStateAnimator) thisAnimator ??= GetComponentInChildren<Animator>(true);
        else thisAnimation ??= GetComponentInChildren<ClipPlayer>(true);
    }

    public void InitializeIndices()
    {
        lowStuntIndices.Initialize(lowStuntCount, 1);
        highStuntIndices.Initialize(highStuntCount, 1);
        jumpIndices.Initialize(jumpCount, 1);
    }

    protected override void OnEnabled()
    {
        // The flag is passed on as the renderers' enabled state: a maximum LOD of 299 shows the
        // shadow planes, 300 or more hides them.
        DisablePlayerShadow(ShaderGlobals.MaximumLod < ShadowPlaneLod);
        if (GameManager.instance is { } game)
        {
            // Removing the handler before adding it keeps a single subscription however often the
            // behaviour is enabled.
            game.onPauseGame -= onPauseGame;
            game.onPauseGame += onPauseGame;
        }
    }

    protected override void OnDisabled()
    {
        // Without this the game's event would keep calling, and keep alive, a disabled runner
        // model.
        if (GameManager.instance is { } game) game.onPauseGame -= onPauseGame;
    }

    public void onPauseGame(bool paused)
    {
        Log.Info("onPauseGame");
        // Pausing freezes playback at rate 0. Resuming sets 1, not the rate from before, so the
        // run rate returns with the next setRunSpeed call.
        if (thisAnimator is not null) thisAnimator.Speed = paused ? 0f : 1f;
        if (thisAnimation is null) return;
        foreach (var state in thisAnimation.States) state.Speed = paused ? 0f : 1f;
    }

    /// <summary>The animator's playback rate for a forward speed: 13 plays at 1.1, 20 at 1.6, capped at 2.</summary>
    public static float PlaybackSpeed(float runSpeed) => Math.Clamp((runSpeed - 13f) / 7f * 0.5f + 1.1f, 0f, 2f);

    /// <summary>
    /// Lowers the slide and jump parameters first, so that none of them carries over into the run.
    /// Only clip mode needs the explicit cross-fade, which stops the other clips.
    /// </summary>
    public void run()
    {
        Set(runSlideAnimationName1, false);
        Set(runJumpAnimationName1, false);
        Set(runSlideAnimationName2, false);
        Set(runJumpAnimationName2, false);
        if (!useStateAnimator) thisAnimation?.CrossFade(runAnimationName, runTransitionTime, PlayMode.StopAll);
    }

    /// <summary>
    /// The animator takes the forward speed both as a parameter and as a playback rate. The clip
    /// player uses t instead: with slowRunSpeed 1, fastRunSpeed 1.5 and t 0.5 the run clip plays at
    /// 1.25. The blend does not clamp t.
    /// </summary>
    public void setRunSpeed(float speed, float t)
    {
        if (thisAnimator is not null)
        {
            thisAnimator.SetFloat("Speed", speed);
            thisAnimator.Speed = PlaybackSpeed(speed);
        }
        if (!useStateAnimator && thisAnimation?[runAnimationName] is { } clip) clip.Speed = slowRunSpeed + (fastRunSpeed - slowRunSpeed) * t;
    }

    public void reset()
    {
        if (thisAnimator is not null)
        {
            thisAnimator.SetFloat("Speed", 0);
            // The rate is written directly, because PlaybackSpeed(0) would give about 0.17 and
            // leave the standing pose almost frozen.
            thisAnimator.Speed = 1.1f;
        }
        if (!useStateAnimator) thisAnimation?.Play(idleAnimationName);
    }

    public void strafe(bool right) => PulseOrFade(right ? runRightStrafeAnimationName : runLeftStrafeAnimationName);

    public void Flystrafe(bool right) => PulseOrFade(right ? flyRightStrafeAnimationName : flyLeftStrafeAnimationName);

    /// <summary>
    /// In state mode the name is a bool parameter raised for PulseSeconds; in clip mode the same
    /// name is a clip to fade to.
    /// </summary>
    private void PulseOrFade(string name)
    {
        if (useStateAnimator) Pulse(name);
        else thisAnimation?.CrossFade(name, StrafeFade);
    }

    public void Jump() => JumpWith();

    public void JumpFromSlide() => JumpWith();

    private void JumpWith()
    {
        PlayRunSound(SoundEffects.Jump_Sound);
        // The variant is written before the trigger, so the animator already holds it when the
        // jump begins. With a single jump the variant is 0.
        thisAnimator?.SetFloat(jumpVariation, jumpCount >= 2 ? ShuffleData.GetNextShuffledValue(jumpIndices) : 0);
        thisAnimator?.SetTrigger(jumpTrigger);
        if (!useStateAnimator) thisAnimation?.CrossFade(runJumpAnimationName1, runTransitionTime);
    }

    public void PerformHighStunt() => Stunt(highStunt, highStuntIndices, highStuntCount, highStuntTrigger);

    public void PerformLowStunt() => Stunt(lowStunt, lowStuntIndices, lowStuntCount, lowStuntTrigger);

    /// <summary>
    /// Stunt variants are sent one higher than the shuffled value: a drawn 0 becomes 1, and a
    /// single stunt is 1 as well. There is no clip branch, so in clip mode a stunt gives only its
    /// sound.
    /// </summary>
    private void Stunt(string parameter, ShuffleData indices, int count, string trigger)
    {
        PlayRunSound(SoundEffects.Jump_Sound);
        thisAnimator?.SetFloat(parameter, count >= 2 ? ShuffleData.GetNextShuffledValue(indices) + 1 : 1);
        thisAnimator?.SetTrigger(trigger);
    }

    public void slide() => SlideWith(runSlideAnimationName1);

    public void slideFromJump() => SlideWith(runSlideAnimationName2);

    /// <summary>
    /// The trigger tells a slide from the run apart from one out of a jump in the animator. Clip
    /// mode plays the first slide clip for both, without the sound.
    /// </summary>
    private void SlideWith(string trigger)
    {
        if (useStateAnimator) PlayRunSound(SoundEffects.SlideSound);
        thisAnimator?.SetTrigger(trigger);
        if (!useStateAnimator) thisAnimation?.CrossFade(runSlideAnimationName1, runTransitionTime);
    }

    public void ReturnToRunState() => StartPulse(returnToRunState);

    public void fly(bool _active) => Set("Fly", _active);

    public void EnableHoverBoardMode(bool _active) => Set("OnSkateBoard", _active);

    public void SetBikeMode(int i) => thisAnimator?.SetInteger("BikeMode", i);

    public void Deflect() => thisAnimator?.SetTrigger(deflect1);

    public void StartMatkiCrash() => thisAnimator?.SetTrigger("MatkiCrash");

    public void StartWickedAnimation()
    {
        // The turn-front flag is lowered before the trigger, so the two turns are not requested
        // together.
        Set("bTurnFront", false);
        thisAnimator?.SetTrigger("TurnToCamera");
    }

    public void TurnFront() => Set("bTurnFront", true);

    public void PeepEntry() => StartRoutine(Peep());

    /// <summary>
    /// The loop trigger follows the entry trigger by PeepLoopDelay, giving the entry half a second
    /// before the loop is asked for.
    /// </summary>
    private IEnumerator Peep()
    {
        thisAnimator?.SetTrigger("Peepentry");
        yield return Wait.Seconds(PeepLoopDelay);
        thisAnimator?.SetTrigger("PeepLoop");
    }

    public void PeepExit() => StartPulse("PeepExit");

    public void PlayTruckJump() => StartPulse(truckJumpAnimationName);

    public void PlayBackwardDeath()
    {
        Catch();
        StartPulse(backwardDeathAnimationName);
    }

    public void PlayOnSpotDeath()
    {
        Catch();
        thisAnimator?.SetTrigger("OnSpotDeath");
    }

    /// <summary>
    /// Stops the forward speed but, unlike the deaths, does not raise the catch flag.
    /// </summary>
    public void PlayCarCrash()
    {
        thisAnimator?.SetFloat("Speed", 0);
        StartPulse(carCrashAnimationName);
    }

    public void PlayOnWaterDrop()
    {
        // The material keeps this large offset until ShadowOffset is called again with another
        // value.
        ShadowOffset(WaterShadowOffset);
        Catch();
        StartPulse("WaterDrop");
    }

    /// <summary>
    /// Shared start of the deaths. The catch flag is not pulsed: it stays up until
    /// DisableHoldOnCatch or MoveToIdleFromCatch lowers it.
    /// </summary>
    private void Catch()
    {
        thisAnimator?.SetFloat("Speed", 0);
        Set("HoldonCatch", true);
    }

    public void PlayCatchAnimation() => Set("HoldonCatch", true);

    public void DisableHoldOnCatch() => Set("HoldonCatch", false);

    public void MoveToIdleFromCatch()
    {
        Set("HoldonCatch", false);
        thisAnimator?.SetTrigger("Reset");
    }

    public void DisableBackwardDeath() => Set(backwardDeathAnimationName, false);

    /// <summary>
    /// Reads the pulsed parameter, not the animator's state, so a crash reports true for about
    /// PulseSeconds after PlayCarCrash rather than for the clip's whole length.
    /// </summary>
    public bool isCarCrashAnimPlaying() => thisAnimator?.GetBool(carCrashAnimationName) ?? false;

    public void TriggerFinisherAttackSequence() => thisAnimator?.SetTrigger("FinisherAttack");

    public void SetValue(string eventName, float value) => thisAnimator?.SetFloat(eventName, value);

    public void SetAnimationStateTo(string trigger) => thisAnimator?.SetTrigger(trigger);

    public void ShadowOffset(float val)
    {
        if (_material is not null) _material.Floats["_ShadowOffset"] = val;
    }

    /// <summary>
    /// Despite the name, true shows the shadow and false hides it. Only direct children whose name
    /// contains "Plane", in that exact case, are touched; other renderers keep their state.
    /// </summary>
    public void DisablePlayerShadow(bool _Active)
    {
        var t = SceneObject.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject;
            if (!child.Name.Contains("Plane", StringComparison.Ordinal)) continue;
            if (child.GetComponent<MeshRenderer>() is { } renderer) renderer.Enabled = _Active;
        }
    }

    public void PlayOnWaterDeath()
    {
        // The splash appears only when the hero is in a side slot; the sound does not depend on
        // the slot.
        if (PlayerController.instance is { currentSlotPosition: not SlotPosition.Center } hero) hero.waterSplash?.SetActive(true);
        AudioManager.instance?.playSoundEffect(SoundEffects.obstacleCollisionWater);
    }

    public void idle()
    {
        if (!useStateAnimator) thisAnimation?.Play(idleAnimationName);
    }

    protected override void OnTriggerEnter(Collider other) => Log.Info("Player Animation Collider is " + other.SceneObject.Name);

    public void attack() { }

    public void WaterRipples() { }

    private void Set(string name, bool value) => thisAnimator?.SetBool(name, value);

    /// <summary>
    /// Picks how a raised flag falls again. Without an animator it stops here, so no pulse is
    /// queued that would have nothing to lower.
    /// </summary>
    private void StartPulse(string name)
    {
        if (thisAnimator is null) return;
        // A death pulse holds until the animator has really entered that state.
        if (name == backwardDeathAnimationName || name == "WaterDrop") StartRoutine(playOnce(name));
        else Pulse(name);
    }

    private IEnumerator playOnce(string eventName)
    {
        Set(eventName, true);
        // The null test ends the wait if the animator goes away; otherwise the routine would poll
        // for a state that can no longer come.
        yield return Wait.Until(() => thisAnimator is null || thisAnimator.IsInState(eventName));
        Set(eventName, false);
    }

    // The timed int and float forms of the pulse: the parameter holds its value briefly, then drops back to 0.
    public IEnumerator playOnce(string parameter, int value)
    {
        // Nothing here runs, not even this first write, until the caller starts the returned
        // routine. The wait is in real time, so slowed game time does not stretch it.
        thisAnimator?.SetInteger(parameter, value);
        yield return Wait.RealSeconds(ValuePulseSeconds);
        thisAnimator?.SetInteger(parameter, 0);
    }

    public IEnumerator playOnce(string parameter, float value)
    {
        thisAnimator?.SetFloat(parameter, value);
        yield return Wait.RealSeconds(ValuePulseSeconds);
        thisAnimator?.SetFloat(parameter, 0f);
    }

    /// <summary>
    /// Silent unless a run is active and sound effects are switched on; a missing manager counts as
    /// off.
    /// </summary>
    private void PlayRunSound(SoundEffects effect)
    {
        if (GameManager.instance?.gameActive == true && DataManager.instance?.getSFXState() == true)
            AudioManager.instance?.playSoundEffect(effect);
    }
}
