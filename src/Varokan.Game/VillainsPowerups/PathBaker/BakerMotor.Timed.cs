using System.Collections;
using Varokan.Engine.Animation;
using Varokan.Engine.Routines;
using Varokan.Engine.Timing;
using Varokan.Game.Run;

namespace Varokan.Game.VillainsPowerups;

// The timed moves (slide and stumble) and the pause, which must neither stretch nor cut them.
public sealed partial class BakerMotor
{
    /// <summary>How long the test runner stumbles after running into a wall or an obstacle.</summary>
    public const float StumbleSeconds = 0.5f;

    private Routine? _slideRoutine, _stumbleRoutine;
    private readonly List<ParticleEmitter> _effects = new();
    private readonly List<ParticleEmitter> _pausedEffects = new();
    private bool _subscribed, _heldByPause;

    /// <summary>Ducks under a bar. A test runner's slides are not the player's, so the saved slide counts stay as they are.</summary>
    public void Slide()
    {
        var game = GameManager.instance;
        if (onGround && game?.shouldPlayerRun != true) return;
        if (game?.gameActive != true || Transform.Position.Y > minHeightForSlide || slideDuration <= 0 || isSliding) return;
        isSliding = true;
        if (!onGround)
        {
            isJumping = false;
            jumpLandTime = Time.GameTime;
        }
        animationController?.TriggerSlide();
        capsule?.Resize(COLLIDER_HEIGHT_SLIDE, COLLIDER_CENTER_SLIDE);
        slideData.duration = slideDuration;
        StopRoutine(_slideRoutine);
        _slideRoutine = StartRoutine(doSlide());
    }

    private IEnumerator doSlide()
    {
        if (Transform.Position.Y >= minHeightForSlide)
        {
            yield return null;
            isSliding = false;
            yield break;
        }
        yield return slideData.Begin();
        stopSlide(false);
    }

    public void stopSlide(bool force)
    {
        StopRoutine(_slideRoutine);
        _slideRoutine = null;
        isSliding = false;
        capsule?.Resize(COLLIDER_HEIGHT_NORMAL, COLLIDER_CENTER_NORMAL);
    }

    private void StartStumble()
    {
        isStumbling = true;
        stumbleData.duration = StumbleSeconds;
        _stumbleRoutine = StartRoutine(stumble());
    }

    private IEnumerator stumble()
    {
        yield return stumbleData.Begin();
        isStumbling = false;
        _stumbleRoutine = null;
    }

    private void EndSlideAndStumble()
    {
        if (isSliding) stopSlide(true);
        StopRoutine(_stumbleRoutine);
        _stumbleRoutine = null;
        isStumbling = false;
        slideData.duration = stumbleData.duration = 0f;
    }

    private void SubscribePause()
    {
        gameManager = GameManager.instance;
        if (_subscribed || gameManager is null) return;
        gameManager.onPauseGame += gamePaused;
        _subscribed = true;
    }

    protected override void OnDestroyed()
    {
        if (_subscribed && gameManager is not null) gameManager.onPauseGame -= gamePaused;
        _subscribed = false;
    }

    /// <summary>
    /// A pause stops the runner where it is, with its slide, stumble and effects held; the resume
    /// goes on with only what was left of each.
    /// </summary>
    public void gamePaused(bool paused)
    {
        if (paused)
        {
            // Pausing leaves game time running, so keep only what is left of the slide and stumble.
            if (isSliding && _slideRoutine is not null)
            {
                StopRoutine(_slideRoutine);
                _slideRoutine = null;
                slideData.calcuateNewDuration();
            }
            if (isStumbling && _stumbleRoutine is not null)
            {
                StopRoutine(_stumbleRoutine);
                _stumbleRoutine = null;
                stumbleData.calcuateNewDuration();
            }
            HoldEffects();
            // A runner the designer has switched off stays off after the resume.
            if (Enabled)
            {
                _heldByPause = true;
                Enabled = false;
            }
            return;
        }
        if (_heldByPause) Enabled = true;
        _heldByPause = false;
        ReleaseEffects();
        if (isSliding && _slideRoutine is null) _slideRoutine = StartRoutine(doSlide());
        if (isStumbling && _stumbleRoutine is null) _stumbleRoutine = StartRoutine(stumble());
    }

    // The runner's effects (dust, sparks) run on game time too; only those the pause froze play on.
    private void HoldEffects()
    {
        _effects.Clear();
        SceneObject.GetComponentsInChildren(_effects, includeInactive: false);
        foreach (var e in _effects)
        {
            if (!e.IsPlaying) continue;
            e.Pause();
            _pausedEffects.Add(e);
        }
    }

    private void ReleaseEffects()
    {
        foreach (var e in _pausedEffects)
            if (!e.IsDestroyed && e.IsPaused) e.Play();
        _pausedEffects.Clear();
    }
}
