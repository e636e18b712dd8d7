using System.Collections;
using Varokan.Engine.Animation;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;

namespace Varokan.Game.VillainsPowerups;

/// <summary>The boss's effects: hit flash, levitation during a fight, and the glow of its revival.</summary>
public class EnemyVFXManager : Behaviour
{
    public ParticleEmitter?[] particleSystems = [];
    public SceneObject? hitEffect, leviationEffect, reviveEffect;
    public float reviveEffectDelay = 5f;
    public float reviveEffectTimer;

    private Routine? reviveRoutine;
    private GameManager? gameManager;

    /// <summary>Whether a reset also switches the three effect objects off.</summary>
    protected virtual bool ResetHidesEffects => true;

    protected override void OnStart()
    {
        gameManager = GameManager.instance;
        if (gameManager is not null) gameManager.onPauseGame += GamePaused;
    }

    protected override void OnDestroyed()
    {
        if (gameManager is not null) gameManager.onPauseGame -= GamePaused;
    }

    // Setting the opposite first restarts an effect that is already showing.
    public void PlayHitEffect(bool play) => Restart(hitEffect, play);

    public void PlayLeviationEffect(bool play) => Restart(leviationEffect, play);

    public virtual void ShowReviveEffect() => Restart(reviveEffect, true);

    private static void Restart(SceneObject? effect, bool play)
    {
        effect?.SetActive(!play);
        effect?.SetActive(play);
    }

    public void PlayReviveEffect()
    {
        StopRoutine(reviveRoutine);
        reviveRoutine = StartRoutine(ReviveEffect());
    }

    private IEnumerator ReviveEffect()
    {
        reviveEffectTimer += Time.DeltaTime;
        while (reviveEffectTimer < reviveEffectDelay)
        {
            yield return null;
            if (gameManager?._gamePaused != true) reviveEffectTimer += Time.DeltaTime;
        }
        reviveEffectTimer = 0;
        Restart(reviveEffect, true);
    }

    /// <summary>A pause freezes every playing effect; the resume lets them go on and picks up a revive countdown.</summary>
    public void GamePaused(bool paused)
    {
        foreach (var effect in particleSystems)
        {
            if (effect is null) continue;
            if (paused && effect.IsPlaying) effect.Pause();
            else if (!paused && effect.IsPaused) effect.Play();
        }
        if (!paused && reviveEffectTimer > 0) PlayReviveEffect();
    }

    public void ResetParticles()
    {
        if (ResetHidesEffects)
        {
            hitEffect?.SetActive(false);
            leviationEffect?.SetActive(false);
            reviveEffect?.SetActive(false);
        }
        foreach (var effect in particleSystems) effect?.Stop(clear: true);
        reviveEffectTimer = 0;
        StopRoutine(reviveRoutine);
    }
}
