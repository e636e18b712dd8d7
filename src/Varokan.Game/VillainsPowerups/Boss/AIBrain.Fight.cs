using System.Collections;
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Timing;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

// A boss fight: from the portal to the battle point, wave after wave of the attack graph, the
// damage of returned shots, the finishing strike, and the revival for the next fight.
public sealed partial class AIBrain
{
    private const float DravmoorFirstWave = 5f;
    private const float FallingShotsFirstWave = 2.5f;

    public void BattleModeOn()
    {
        InfiniteObjectGenerator.instance?.EnableAllObstacles(false);
        activeState = AIStates.RunMidway;
        Transform.LocalScale = Vector3.One * bossfightScale;
        animationController?.TriggerBossFightInstance();
        // The fight pays what its attack graph promises.
        if (Game is { } game && Graph is { } graph) game.bossFightReward = graph.reward;
    }

    private DravmoorCanvasData? Graph =>
        levelDesignHelper?.levelDesign.dravmoorCanvasData ?? LevelDesignHelper.instance?.levelDesign.dravmoorCanvasData;

    private void ReachedBattlePoint()
    {
        vFXManager?.PlayLeviationEffect(true);
        animationController?.TriggerBattleMode();
        TopLeftPanel.instance?.UpdateFinisherFill();
        activeState = AIStates.Battle;
        switch (enemyType)
        {
            case EnemyAIType.Dravmoor:
                PlaySfx(SoundEffects.DravmoorLaughterSfx);
                patternDuration = DravmoorFirstWave;
                break;
            case EnemyAIType.Kelvo or EnemyAIType.Saptri:
                patternDuration = FallingShotsFirstWave;
                break;
        }
    }

    /// <summary>
    /// Plays the next wave when its time has come. The cursor and the timer carry over from one
    /// fight to the next, so a later fight goes on where the graph stopped.
    /// </summary>
    private void BattleStep()
    {
        if (Paused || Game?.gameActive != true || currentHealth <= 0) return;
        attackTimer += Time.DeltaTime;
        if (attackTimer < patternDuration) return;
        attackTimer = 0;
        var graph = Graph;
        if (graph is null || graph.nodes.Count == 0 || graph.startNodeIndices.Count == 0) return;
        if (activeNodeIndex == -1)
        {
            activeNodeIndex = graph.GetStartNode();
            internalIndex = 0;
        }
        else if (activeNodeIndex >= 0 && activeNodeIndex < graph.nodes.Count && ++internalIndex >= graph.nodes[activeNodeIndex].patterns.Count)
        {
            internalIndex = 0;
            activeNodeIndex = graph.GetNextNode(activeNodeIndex);
        }
        if (activeNodeIndex < 0 || activeNodeIndex >= graph.nodes.Count)
        {
            Log.Error("The attack graph has no node here. Culprit is activeNodeIndex " + activeNodeIndex);
        }
        else
        {
            var node = graph.nodes[activeNodeIndex];
            activeNodeName = node.name ?? "";
            if (internalIndex >= 0 && internalIndex < node.patterns.Count) activePattern = node.patterns[internalIndex];
            else Log.Error("The attack node " + activeNodeName + " has no wave here. Culprit is internalIndex " + internalIndex);
        }
        if (activePattern is null) return;
        patternDuration = activePattern.duration;
        animationController?.TriggerAttackAllLanes();
        SpawnPattern(activePattern);
    }

    /// <summary>One point off the boss's health, by a green shot struck back at it.</summary>
    public void TakeDamage()
    {
        vFXManager?.PlayHitEffect(true);
        PlaySfx(SoundEffects.DravmoorHitSfx);
        currentHealth -= 1;
        if (currentHealth < 0)
        {
            currentHealth = 0;
            return;
        }
        TopLeftPanel.instance?.UpdateFinisherFill();
        animationController?.TriggerHitReaction();
        if (currentHealth > 0) return;
        // The finishing strike is played in the centre lane, with the hero's swipes held.
        if (Game is { } game) game.bDisableControlsAfterCollision = true;
        PlayerController.instance?.changeSlots(SlotPosition.Center, false);
    }

    public void PrepareForHit() => activeState = AIStates.PreFinisherHit;

    public void FlyAway()
    {
        if (Game is { } game) game.bDisableControlsAfterCollision = false;
        AudioManager.instance?.playSoundEffect(SoundEffects.FlyAwaySfx);
        vFXManager?.PlayLeviationEffect(false);
        animationController?.TriggerFlyAway();
        activeState = AIStates.FlyAway;
    }

    private void ReachedDeadPoint()
    {
        animationController?.TriggerDeadState();
        activeState = AIStates.Dead;
        if (enemyType is EnemyAIType.Kelvo or EnemyAIType.Saptri) Transform.LocalScale = Vector3.One;
    }

    /// <summary>Back in sight after a lost fight: the boss revives with the next fight's health.</summary>
    private void ReachedVisibleRange()
    {
        if (activeState != AIStates.Dead) return;
        PlaySfx(SoundEffects.DravmoorReviveSfx);
        // The revive clip sends the boss running on ahead when it ends.
        animationController?.TriggerRevive();
        vFXManager?.ShowReviveEffect();
        activeState = AIStates.Stand;
        if (BossDifficultyManager.Instance.BossFight() is { } row) health = row.health;
        currentHealth = health;
    }

    /// <summary>Throws one wave: a shot per lane at most.</summary>
    public void SpawnPattern(DravmoorAttackPattern pattern)
    {
        PlaySfx(SoundEffects.DravmoorAttackSfx);
        switch (enemyType)
        {
            case EnemyAIType.Dravmoor:
                for (int lane = -1; lane <= 1; lane++) Spawn(pattern.Lane(lane), lane);
                break;
            case EnemyAIType.Kelvo or EnemyAIType.Saptri:
                int red = 0;
                for (int lane = -1; lane <= 1; lane++)
                {
                    if (Spawn(pattern.Lane(lane)) is not { } shot) continue;
                    shot.activate();
                    red += SetUpProjectile(shot, lane, pattern);
                }
                // Kelvo's knives land with a stab each, two at most so the sound does not pile up.
                if (enemyType == EnemyAIType.Kelvo)
                    for (int i = 0; i < Math.Min(red, MaxStabs); i++) StartRoutine(Stab());
                break;
        }
    }

    private const int MaxStabs = 2;
    private const float StabDelay = 0.9f;
    private const float DishesHeight = 0.5f;

    /// <summary>Readies a falling shot over its lane; counts 1 for a red one.</summary>
    public int SetUpProjectile(EnemyProjectile shot, int lane, DravmoorAttackPattern pattern)
    {
        float slot = InfiniteObjectGenerator.instance?.slotDistance ?? 2.2f;
        float battle = motor?.battlePoint ?? 24f;
        shot.fallDistance = pattern.distance is { Length: 3 } d ? d[lane + 1] : 4f;
        shot.fallCurveX = KeyedCurve.Smooth((0f, lane), (0.75f, lane * 1.2f * slot), (1f, lane * slot));
        shot.Transform.Position = new Vector3(lane, DishesHeight, battle - 1f);
        shot.startPositionZ = battle - 1f;
        return shot.projectileType is EnemyAttackTypes.SmallRed or EnemyAttackTypes.LargeRed ? 1 : 0;
    }

    // Counts only running, unpaused time, so a pause holds the stab back with the knives.
    private IEnumerator Stab()
    {
        float run = 0f;
        while (run < StabDelay)
        {
            yield return null;
            if (Game is { gameActive: true, _gamePaused: false }) run += Time.DeltaTime;
        }
        PlaySfx(SoundEffects.StabbingSFX);
    }

    private const float FireBallHeight = 0.2f;

    /// <summary>Dravmoor's shot for a lane, appearing just in front of the battle point.</summary>
    public EnemyProjectile? Spawn(EnemyAttackTypes type, int lane)
    {
        if (Spawn(type) is not { } shot) return null;
        float slot = InfiniteObjectGenerator.instance?.slotDistance ?? 2.2f;
        float battle = motor?.battlePoint ?? 24f;
        shot.Transform.Position = new Vector3(lane * slot, FireBallHeight, battle - projectileBattlePointOffset);
        shot.activate();
        return shot;
    }

    /// <summary>A pooled shot of a type; the pool keeps the three shot templates in type order.</summary>
    public EnemyProjectile? Spawn(EnemyAttackTypes type)
    {
        int index = (int)type - 1;
        if (type is EnemyAttackTypes.None || index > 2 || InfiniteObjectManager.instance is not { } pools || index >= pools.specialObstacles.Length) return null;
        return pools.objectFromPool(index, ObjectType.specialObstacle) as EnemyProjectile;
    }
}
