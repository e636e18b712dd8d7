/*
 * Drives the boss as a state machine: on each unpaused late frame activeState picks the motor move
 * or fight step to run. Run control calls ResetAI, which hides the boss and switches its motor
 * off, and then StartRun, which undoes both and sets it running. The motor reports back through
 * its Reached events, and their handlers choose what follows, such as the battle at the midway
 * point or the revival once back in visible range. The wave cursor, the timer and the health are
 * fields shared by the run and fight code.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The boss's mind: runs ahead of the hero during a run, turns to fight him after a portal, plays
/// its attack graph wave by wave and goes down when its health is gone. It steers the motor, the
/// animator and the effects on the same object.
/// </summary>
public sealed partial class AIBrain : Behaviour
{
    public EnemyAIType enemyType;
    public int health = 3;
    public SceneObject? internalMesh;
    public int mask;
    /// <summary>
    /// Overwritten when a look-ahead scan succeeds; in between they keep the last find.
    /// </summary>
    public ObstacleObject? frontObstacle, rightObstacle;
    public int castDistance = 7;
    public float bossfightScale = 1.5f;
    public float projectileBattlePointOffset = 2f;

    private AIStates _activeState = AIStates.Inactive;

    /// <summary>The current state; changing it keeps the old one in <see cref="lastState"/>.</summary>
    public AIStates activeState
    {
        get => _activeState;
        set
        {
            // Setting the same state again also counts: RunFar set twice leaves RunFar in both
            // fields.
            lastState = _activeState;
            _activeState = value;
        }
    }

    public AIStates lastState;
    /// <summary>
    /// Dodges made to the left (index 0) and right (index 1) when both sides were free. The smaller
    /// count is chosen and a tie goes left, so from 0, 0 the boss goes left, right, left.
    /// </summary>
    public List<int> decisionEquivalence = [0, 0, 0];
    public string activeNodeName = "";
    /// <summary>
    /// A node index of -1 means that no wave has been played yet, and BattleStep then asks the
    /// graph for a start node.
    /// </summary>
    public int activeNodeIndex = -1, internalIndex = -1;
    public DravmoorAttackPattern? activePattern;
    public int currentHealth;
    public float attackTimer;
    /// <summary>
    /// Seconds until the next wave. Reaching the battle point sets it to 5 for Dravmoor or 2.5 for
    /// Kelvo and Saptri, and then each wave sets its own duration.
    /// </summary>
    public float patternDuration = FirstWaveDelay;
    public LevelDesignHelper? levelDesignHelper;
    public AIMotor? motor;
    public AIAnimationController? animationController;
    public EnemyVFXManager? vFXManager;

    private const float FirstWaveDelay = 2f;
    private static readonly Vector3 RunStartPosition = new(0f, -0.81f, 16.8f);

    private static GameManager? Game => GameManager.instance;

    private static bool Paused => Game?._gamePaused == true;

    protected override void OnWake()
    {
        currentHealth = health;
        motor = GetComponent<AIMotor>();
        animationController = GetComponent<AIAnimationController>();
        vFXManager = GetComponent<EnemyVFXManager>();
    }

    protected override void OnStart()
    {
        levelDesignHelper = LevelDesignHelper.instance;
        BossDifficultyManager.Instance.bossval = 1;
    }

    protected override void OnEnabled()
    {
        // Relies on OnWake having found the motor. Each subscription here needs its match in
        // OnDisabled, or enabling again would run the handler twice.
        if (motor is null) return;
        motor.ReachedClose += ReachedClose;
        motor.ReachedFar += ReachedFar;
        // This event starts the battle proper; BattleModeOn only sends the boss running to that
        // point.
        motor.ReachedMidWay += ReachedBattlePoint;
        motor.ReachedDeadPoint += ReachedDeadPoint;
        motor.ReachedTutorialEnd += ReachedTutorialEnd;
        motor.ReachedVisibleRange += ReachedVisibleRange;
    }

    protected override void OnDisabled()
    {
        if (motor is null) return;
        motor.ReachedClose -= ReachedClose;
        motor.ReachedFar -= ReachedFar;
        motor.ReachedMidWay -= ReachedBattlePoint;
        motor.ReachedDeadPoint -= ReachedDeadPoint;
        motor.ReachedTutorialEnd -= ReachedTutorialEnd;
        motor.ReachedVisibleRange -= ReachedVisibleRange;
    }

    protected override void OnLateFrame()
    {
        // A pause skips the whole step, so neither the movement calls nor the attack timer
        // advance.
        if (Paused || motor is null) return;
        switch (activeState)
        {
            case AIStates.Stand or AIStates.Taunt: motor.Stand(); break;
            // Obstacles are checked after the motor call, in RunFar, RunClose and TutorialRun
            // only. Inactive has no case, so the boss then does nothing.
            case AIStates.RunFar: motor.GetAway(); ObstacleCheck(); break;
            case AIStates.RunClose: motor.GetClose(); ObstacleCheck(); break;
            case AIStates.RunMidway: motor.ReachMidway(); break;
            case AIStates.Battle: BattleStep(); break;
            case AIStates.FlyAway: motor.FlyAway(); break;
            case AIStates.Dead: motor.LyingDead(); break;
            case AIStates.PreFinisherHit: motor.GetToFinisherPoint(); break;
            case AIStates.TutorialRun: motor.ReachTutorialEnd(); ObstacleCheck(); break;
        }
    }

    /// <summary>Readies the boss for a new run: hidden, motor off, placed ahead of the hero, next fight's health.</summary>
    public void ResetAI()
    {
        // Must come before currentHealth is copied from health below; without a difficulty row the
        // previous health stays.
        if (BossDifficultyManager.Instance.BossFight() is { } row) health = row.health;
        // Ends stab sounds still waiting from the last fight, which would otherwise play in the
        // new run.
        StopAllRoutines();
        // Undoes the enlargement that BattleModeOn applied for the fight.
        Transform.LocalScale = Vector3.One;
        vFXManager?.ResetParticles();
        if (motor is not null)
        {
            motor.ResetValues(false);
            motor.Enabled = false;
        }
        patternDuration = FirstWaveDelay;
        Transform.Position = RunStartPosition;
        // Makes the first fight of the new run begin at a start node; between fights without a
        // reset the cursor carries on.
        activeNodeIndex = -1;
        internalIndex = -1;
        currentHealth = health;
        activeState = AIStates.Inactive;
        internalMesh?.SetActive(false);
        animationController?.TriggerRun();
    }

    public void StartRun()
    {
        if (motor is not null) motor.Enabled = true;
        internalMesh?.SetActive(true);
        activeState = Game?.showTutorial == true ? AIStates.TutorialRun : AIStates.RunFar;
    }

    public void RunClose()
    {
        // Leaving either state would break off the approach or stop the waves, since BattleStep
        // runs only in Battle.
        if (activeState is AIStates.RunMidway or AIStates.Battle) return;
        activeState = AIStates.RunClose;
    }

    /// <summary>
    /// Sends the boss ahead again when a power-up ends. A fight in progress, or a boss on its way
    /// down, keeps its state: leaving it would stop the waves and leave the street empty for good.
    /// </summary>
    public void RunFar()
    {
        if (activeState is AIStates.RunMidway or AIStates.Battle or AIStates.PreFinisherHit or AIStates.FlyAway or AIStates.Dead) return;
        activeState = AIStates.RunFar;
    }

    public void GoToCenterLane() => motor?.ChangeSlots(AIMotor.SlotPosition.Center);

    public void ForcedJump()
    {
        if (motor is null) return;
        // Marks the boss as grounded whatever it is doing, before the jump is asked for.
        motor.onGround = true;
        motor.Jump();
    }

    public void ResetAttackTimer() { }

    public void StartAttacking() { }

    public void PlayLaughSFX() => PlaySfx(SoundEffects.DravmoorLaughterSfx);

    public void ShowReviveEffect() => vFXManager?.PlayReviveEffect();

    public void Taunt()
    {
        animationController?.TriggerTaunt();
        // The boss stands in this state until the motor reports it close, and ReachedClose then
        // sends it ahead again.
        activeState = AIStates.Taunt;
    }

    private void ReachedClose()
    {
        // Coming close in RunClose also raises this event and must not send the boss away, so only
        // a taunt is ended here.
        if (activeState != AIStates.Taunt) return;
        animationController?.TriggerTurnFront();
        activeState = AIStates.RunFar;
    }

    private void ReachedFar() { }

    private void ReachedTutorialEnd() => Taunt();

    private static void PlaySfx(SoundEffects effect)
    {
        // Without a data manager the sound counts as switched off.
        if (DataManager.instance?.getSFXState() == true) AudioManager.instance?.playSoundEffect(effect);
    }
}
