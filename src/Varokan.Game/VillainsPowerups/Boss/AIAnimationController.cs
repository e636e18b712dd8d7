using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;

namespace Varokan.Game.VillainsPowerups;

/// <summary>Turns the boss's actions into its animator's triggers; freezes the animator while the run is paused.</summary>
public sealed class AIAnimationController : Behaviour
{
    public Animator? animator;

    private GameManager? gameManager;

    // The animator may sit on the model under the boss, where the clips' paths start.
    protected override void OnWake() => animator ??= GetComponent<Animator>() ?? SceneObject.GetComponentInChildren<Animator>(true);

    protected override void OnStart()
    {
        gameManager = GameManager.instance;
        if (gameManager is not null) gameManager.onPauseGame += GamePaused;
    }

    protected override void OnDestroyed()
    {
        if (gameManager is not null) gameManager.onPauseGame -= GamePaused;
    }

    public void GamePaused(bool paused)
    {
        if (animator is not null) animator.Speed = paused ? 0f : 1f;
    }

    /// <summary>The last trigger set, for the boss's own checks and for tests of the fight.</summary>
    public string LastTrigger { get; private set; } = "";

    public void Trigger(string id)
    {
        LastTrigger = id;
        animator?.SetTrigger(id);
    }

    public void Strafe(bool right) => Trigger(right ? "RightStrafe" : "LeftStrafe");

    /// <summary>One of two jumps, the second a little more often.</summary>
    public void Jump() => Trigger(CosmeticRandom.Range(0, 100) <= 50 ? "Jump2" : "Jump1");

    public void Jump(bool _) => Jump();

    public void TriggerBossFightInstance() => Trigger("BossFightInstance");
    public void TriggerBattleMode() => Trigger("BattleMode");
    public void TriggerFlyAway() => Trigger("FlyAway");
    public void TriggerRevive() => Trigger("Revive");
    public void TriggerRun() => Trigger("Run");
    public void TriggerDeadState() => Trigger("Dead");
    public void TriggerTaunt() => Trigger("TurnToCamera");
    public void TriggerTurnFront() => Trigger("TurnBack");
    public void TriggerAttackAllLanes() => Trigger("Attack1");
    public void TriggerHitReaction() => Trigger("Damaged");
    public void TriggerSlide() => Trigger("Slide");
}
