using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;

namespace Varokan.Game.VillainsPowerups;

/// <summary>The boss's effects: hit flash, levitation during a fight, and the glow of its revival.</summary>
public sealed class EnemyVFXManager : Behaviour
{
    public SceneObject?[] particleSystems = [];
    public SceneObject? hitEffect, leviationEffect, reviveEffect;
    public float reviveEffectDelay = 5f;
    public float reviveEffectTimer;

    private Routine? reviveRoutine;
    private GameManager? gameManager;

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

    public void ShowReviveEffect() => Restart(reviveEffect, true);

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
        ShowReviveEffect();
    }

    public void GamePaused(bool paused)
    {
        // TODO: pause and resume the boss's particle emitters once its effects are built.
        if (!paused && reviveEffectTimer > 0) PlayReviveEffect();
    }

    public void ResetParticles()
    {
        hitEffect?.SetActive(false);
        leviationEffect?.SetActive(false);
        reviveEffect?.SetActive(false);
        foreach (var effect in particleSystems) effect?.SetActive(false);
        reviveEffectTimer = 0;
        StopRoutine(reviveRoutine);
    }
}
