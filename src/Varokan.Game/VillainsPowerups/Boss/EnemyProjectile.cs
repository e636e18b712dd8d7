/*
 * Runs one boss shot as a small state machine, stepped each frame. A shot grows or falls in
 * Prepare, then comes at the hero in Forward until it passes minZBound. When the hero touches a
 * green one, StrikeBack builds its return curves and sets Hold, which passes into Revert. Reaching
 * maxZBound costs the boss health and ends the shot. The linked enemy decides which flight routine
 * runs, and OnEnabled resets the timers so that an object enabled again starts afresh.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// A shot of the boss: a red one is an obstacle that flies at the hero; a green one is struck back
/// by the hero and, arcing back to the boss, takes a point of its health.
/// </summary>
public sealed class EnemyProjectile : ObstacleObject
{
    public enum EnemyProjectileStates { Prepare = 0, Forward = 1, Revert = 2, Hold = 3 }

    public EnemyAIType linkedEnemy;
    public EnemyAttackTypes projectileType;
    public EnemyProjectileStates state;
    public SceneObject? trailObject, ghostEffect;
    /// <summary>
    /// Starting value of scaleTimer: from 0 at a charging speed of 1, a Dravmoor shot takes one
    /// second to reach full size.
    /// </summary>
    public float startScale;
    public float finalScale = 1f;
    public float chargingSpeed = 1f;
    public float fallTime = 1f;
    public float fallDistance;
    public KeyedCurve? fallCurveX, fallCurveY, rotCurve;
    public float startPositionZ;
    public float forwardSpeed = 1.2f;
    public float reverseSpeed = 2f;
    public float minZBound;
    /// <summary>
    /// At this z a returning shot hits the boss. It must lie between the spawn point and the battle
    /// point, or a returned shot would stop short of the boss and never hurt it.
    /// </summary>
    public float maxZBound = 23.5f;
    public float curveHeight = 3f;
    public float xCurveFactor = 1.2f;
    public KeyedCurve? xCurve, yCurve, zCurve;
    public float scaleTimer, fallTimer, revertTimer, holdTimer, tempSpeed;
    public bool once;

    private const float HoldDrift = 0.05f;

    private static Vector3 WorldStep => InfiniteObjectGenerator.instance?.delta ?? Vector3.Zero;

    /// <summary>
    /// The shot must be placed before it is enabled, because its z is taken here as the start of
    /// the fall. It begins at zero scale and grows from its first flight step.
    /// </summary>
    protected override void OnEnabled()
    {
        Transform.LocalScale = Vector3.Zero;
        state = EnemyProjectileStates.Prepare;
        scaleTimer = startScale;
        fallTimer = revertTimer = holdTimer = tempSpeed = 0;
        once = false;
        startPositionZ = Transform.Position.Z;
        trailObject?.SetActive(true);
        ghostEffect?.SetActive(false);
    }

    protected override void OnStart() => gameManager = GameManager.instance;

    protected override void OnFrame()
    {
        var game = GameManager.instance;
        if (game?._gamePaused == true) return;
        // Dravmoor's shots need only an unpaused game, while the falling ones also need an active
        // one. Other enemies' shots get no flight step, though the bounds below still apply.
        if (linkedEnemy == EnemyAIType.Dravmoor) DravmoorFlight();
        else if (linkedEnemy is EnemyAIType.Kelvo or EnemyAIType.Saptri && game?.gameActive == true) FallingFlight();
        float z = Transform.Position.Z;
        if (z < minZBound)
        {
            deactivate();
        }
        else if (z >= maxZBound)
        {
            // The boss loses health only while the hero's controller is enabled; the shot goes
            // away in either case.
            if (PlayerController.instance is { Enabled: true }) game?.enemy?.TakeDamage();
            deactivate();
        }
    }

    private void DravmoorFlight()
    {
        switch (state)
        {
            // The shot charges on the spot and starts flying once scaleTimer reaches 1.
            case EnemyProjectileStates.Prepare:
                if (!once) scaleTimer += Time.DeltaTime * chargingSpeed;
                if (scaleTimer < 1f)
                {
                    Transform.LocalScale = Vector3.One * scaleTimer;
                    break;
                }
                once = true;
                scaleTimer = 1f;
                Transform.LocalScale = Vector3.One;
                state = EnemyProjectileStates.Forward;
                break;
            case EnemyProjectileStates.Forward:
                // Faster than the street by forwardSpeed: a world step of 0.5 moves the shot 0.6
                // at the default 1.2.
                Transform.Position -= WorldStep * forwardSpeed;
                break;
            case EnemyProjectileStates.Hold: Hold(); break;
            case EnemyProjectileStates.Revert: Revert(); break;
        }
    }

    // Kelvo's and Saptri's shots drop onto the street in their lane, then lie there as the hero runs at them.
    private void FallingFlight()
    {
        switch (state)
        {
            case EnemyProjectileStates.Prepare: Fall(); break;
            case EnemyProjectileStates.Forward: Transform.Position -= WorldStep; break;
            case EnemyProjectileStates.Hold: Hold(); break;
            case EnemyProjectileStates.Revert:
                Revert();
                if (linkedEnemy == EnemyAIType.Saptri && projectileType == EnemyAttackTypes.Green)
                {
                    // Landing switched the trail off, so the return flight has to switch it on
                    // again.
                    trailObject?.SetActive(true);
                    Transform.LocalEulerAngles = new Vector3(rotCurve?.Evaluate(revertTimer) ?? 0f, 0f, 0f);
                }
                break;
        }
    }

    /// <summary>
    /// Grows the shot while the curves carry it down to the street. Reaching fallTime ends the fall
    /// and hands over to Forward.
    /// </summary>
    private void Fall()
    {
        if (!once)
        {
            scaleTimer += Time.DeltaTime * chargingSpeed;
            fallTimer += Time.DeltaTime / fallTime;
        }
        if (scaleTimer < finalScale) Transform.LocalScale = Vector3.One * scaleTimer;
        else
        {
            Transform.LocalScale = Vector3.One * finalScale;
            scaleTimer = 1f;
        }
        // The curves give absolute x and y, and a missing one leaves its axis as it is. Z falls
        // evenly: with fallTime 1, fallDistance 4 and a start at 20, the shot is at 18 when
        // fallTimer is 0.5.
        Transform.Position = new Vector3(fallCurveX?.Evaluate(fallTimer) ?? Transform.Position.X, fallCurveY?.Evaluate(fallTimer) ?? Transform.Position.Y,
            startPositionZ - fallTimer * fallDistance / fallTime);
        float r = rotCurve?.Evaluate(fallTimer) ?? 0f;
        // Kelvo's green shot turns about z, the other falling shots about x.
        bool aboutZ = linkedEnemy == EnemyAIType.Kelvo && projectileType == EnemyAttackTypes.Green;
        Transform.LocalEulerAngles = aboutZ ? new Vector3(0f, 0f, r) : new Vector3(r, 0f, 0f);
        if (fallTimer < fallTime) return;
        once = true;
        state = EnemyProjectileStates.Forward;
        trailObject?.SetActive(false);
        if (linkedEnemy == EnemyAIType.Saptri) ghostEffect?.SetActive(true);
    }

    /// <summary>
    /// Lets the shot drift slightly until some time has passed, which the first frame with a
    /// positive step already satisfies. The sounds therefore play once, and Revert starts with
    /// tempSpeed set from reverseSpeed.
    /// </summary>
    private void Hold()
    {
        Transform.Position -= WorldStep * HoldDrift;
        holdTimer += Time.DeltaTime;
        if (holdTimer <= 0f) return;
        AudioManager.instance?.playSoundEffect(SoundEffects.VarokanDeflectSfx);
        AudioManager.instance?.playSoundEffect(SoundEffects.ProjectileSfx);
        state = EnemyProjectileStates.Revert;
        tempSpeed = reverseSpeed;
    }

    /// <summary>
    /// Follows the return curves, with revertTimer as their 0 to 1 input. The speed drops by 1 per
    /// second but not below 1, so from 2 the full arc takes about 0.59 seconds. Without curves the
    /// shot stays where it is.
    /// </summary>
    private void Revert()
    {
        revertTimer += Time.DeltaTime * tempSpeed;
        tempSpeed = MathF.Max(tempSpeed - Time.DeltaTime, 1f);
        if (xCurve is null || yCurve is null || zCurve is null) return;
        Transform.Position = new Vector3(xCurve.Evaluate(revertTimer), yCurve.Evaluate(revertTimer), zCurve.Evaluate(revertTimer));
    }

    /// <summary>
    /// Counts only touches on the player's layer while the hero is enabled and running in an active
    /// game. Red shots go through the normal obstacle collision; green ones are struck back.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        var game = GameManager.instance;
        if (PlayerController.instance is not { Enabled: true } hero || game is not { shouldPlayerRun: true, gameActive: true }) return;
        if (other.SceneObject.Layer != playerLayer) return;
        if (projectileType is EnemyAttackTypes.SmallRed or EnemyAttackTypes.LargeRed)
        {
            game.obstacleCollision(this, other.Transform.Position);
            return;
        }
        if (projectileType == EnemyAttackTypes.Green) StrikeBack(hero, game.enemy);
    }

    /// <summary>The hero's blow sends a green shot on an arc back to the boss.</summary>
    public void StrikeBack(PlayerController? hero, AIBrain? boss)
    {
        hero?.playerAnimation?.Deflect();
        var p = Transform.Position;
        // Without a boss the arc ends at maxZBound, the z at which a returning shot is used up.
        float b = boss?.Transform.Position.Z ?? maxZBound;
        // The three curves share the keys 0, 0.5 and 1. From x = 2.2 the shot swings out to 2.64
        // and ends in the centre lane; from z = 2 with the boss at 24 it passes 13 halfway. The
        // boss's z must not be below maxZBound, or the arc ends before the hit test.
        xCurve = KeyedCurve.Smooth((0f, p.X), (0.5f, p.X * xCurveFactor), (1f, 0f));
        yCurve = KeyedCurve.Smooth((0f, p.Y), (0.5f, curveHeight), (1f, 1f));
        zCurve = KeyedCurve.Smooth((0f, p.Z), (0.5f, (b + p.Z) / 2f), (1f, b));
        // Set after the curves are built, since Revert reads them as soon as Hold is over.
        state = EnemyProjectileStates.Hold;
    }
}
