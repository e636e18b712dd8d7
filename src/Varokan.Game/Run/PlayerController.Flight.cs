/*
 * Moves the hero between running and flying, and carries out his attacks. Both flight modes go
 * through TakeToTheAir, which switches the shared flight flag, clouds, gravity and pose, and
 * through Landed on the way down; each adds its own model and sounds. ResetFly instead cuts a
 * flight short and sets the height itself. The finishing strike's steps communicate through
 * finisherAttackMode and slowDownWorld, while attack is a separate blow or shot.
 */
using Varokan.Engine.Animation;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.Run;

// The hero's flights (wings of the jet pack, and the separate flight model) and the finishing attack of a boss fight.
public partial class PlayerController
{
    public const string wingsFlyLeft = "fly_left";
    public const string wingsFlyRight = "fly_right";
    public const string wingsFlyLoop = "fly_loop";
    private const string WingsRest = "fly@static";

    public SceneObject? _WingsObj;
    public ClipPlayer? wingsAnimation;
    public ProjectileManager? projectileManager;

    public void ActivateMorvaniWings(bool on)
    {
        // Without a wings object nothing happens at all, so gravity and pose stay those of the
        // run.
        if (_WingsObj is null) return;
        _WingsObj.SetActive(on);
        TakeToTheAir(on);
        if (on)
        {
            wingsAnimation?.Play(wingsFlyLoop);
            if (wingsAnimation?[wingsFlyLoop] is { } loop) loop.Speed = 1f;
            // False hides the ground shadow while the hero is in the air.
            playerAnimation?.DisablePlayerShadow(false);
            AudioManager.instance?.playloopableSoundEffects(true, SoundEffects.Rocket_Expulsion);
            FlyCoinsManager.instance?.AttachSkyCoinsToPlatform();
            return;
        }
        AudioManager.instance?.playloopableSoundEffects(false, SoundEffects.Rocket_Expulsion);
        Landed();
    }

    /// <summary>For animation events: the flight with its own model in place of the hero's.</summary>
    public void ActivateMorvaniFlightMode(bool on)
    {
        Log.Error("ActivateMorvaniFlightMode");
        // The two models swap: the hero's own mesh is visible exactly when the flight model is
        // asked to hide.
        internalMeshObject?.SetActive(!on);
        GameManager.instance?.morvaniFlightMode?.SetActive(on);
        TakeToTheAir(on);
        if (on)
        {
            playerAnimation?.DisablePlayerShadow(false);
            FlyCoinsManager.instance?.AttachSkyCoinsToPlatform();
            return;
        }
        // The parachute sound belongs to a landing into a continuing run, so it is skipped when
        // the player should no longer run.
        if (GameManager.instance is { shouldPlayerRun: true }) Play(SoundEffects.Parachute);
        AudioManager.instance?.FadeLoopAbleMusic(4.5f);
        Landed();
    }

    /// <summary>
    /// Zero gravity stops the downward pull during flight; switching off restores the jump's
    /// downward force. The run call comes before fly so that leftover slide and jump parameters are
    /// lowered first.
    /// </summary>
    private void TakeToTheAir(bool on)
    {
        ActivateWings = on;
        GameManager.instance?.m_FlyClouds?.SetActive(on);
        gravity = on ? 0f : -jumpDownwardForce;
        playerAnimation?.run();
        playerAnimation?.fly(on);
    }

    /// <summary>
    /// Clears the generator's jetpack mark and hides the sky coins, for both kinds of flight.
    /// </summary>
    private static void Landed()
    {
        if (InfiniteObjectGenerator.instance is { } generator) generator.JetpackFound = false;
        FlyCoinsManager.instance?.ActivateSkyCoins(false);
    }

    /// <summary>Ends any flight at once: the hero is back on the street's height with normal gravity.</summary>
    public void ResetFly()
    {
        ActivateWings = false;
        gravity = -jumpDownwardForce;
        GameManager.instance?.m_FlyClouds?.SetActive(false);
        _WingsObj?.SetActive(false);
        playerAnimation?.fly(false);
        Run();
        var p = thisTransform.LocalPosition;
        // Height is written directly, so there is no fall to wait for; X and Z keep the hero's
        // place on the track.
        thisTransform.LocalPosition = p with { Y = Vertical_Position };
    }

    public void WingsStrafe(bool right)
    {
        if (wingsAnimation is null) return;
        wingsAnimation.CrossFade(right ? wingsFlyRight : wingsFlyLeft);
        wingsAnimation.CrossFade(WingsRest, 0.05f, PlayMode.StopAll);
    }

    public void ResetWingsAnimation()
    {
        if (wingsAnimation is null) return;
        foreach (var name in (string[])[wingsFlyLeft, wingsFlyRight, wingsFlyLoop])
            if (wingsAnimation[name] is { } clip) clip.Time = 0f;
        // Advancing by zero after the rewind evaluates the clips at their new time without moving
        // them on.
        wingsAnimation.Advance(0f);
    }

    // Steps of the finishing attack, fired by the events of the hero's attack clip.
    public void SlowDownWorld() => slowDownWorld = true;

    /// <summary>
    /// Raises the mode that ExecuteAttack clears, so the two must come as a pair. Slow motion ends
    /// here as the dash begins.
    /// </summary>
    public void StartAttack()
    {
        finisherAttackMode = true;
        slowDownWorld = false;
        GameManager.instance?.enemy?.PrepareForHit();
    }

    public void ShowTrail()
    {
        // The sound is played before the check, so it is heard even without a slash effect.
        Play(SoundEffects.VarokanDeflectSfx);
        if (slashEffect is null) return;
        slashEffect.SetActive(true);
        slashEffect.GetComponent<Animator>()?.SetTrigger("Slash");
    }

    public void ExecuteAttack()
    {
        finisherAttackMode = false;
        slowDownWorld = false;
        GameManager.instance?.enemy?.FlyAway();
    }

    public void AttackEnd()
    {
        TopLeftPanel.instance?.DispenseBossFightReward();
        slowDownWorld = false;
    }

    public void ResetSlow() => slowDownWorld = false;

    public void PlayFinalAttackSFX() => Play(SoundEffects.FinalAttackSFX);

    /// <summary>The hero's own attack: a blow at what stands close ahead, or a shot.</summary>
    public void attack()
    {
        // No attack starts in the air or during a slide, whichever type is set.
        if (attackType == AttackType.None || inAir() || isSliding) return;
        if (attackType == AttackType.Projectile)
        {
            if (projectileManager is { } shots && shots.canFire()) shots.fire();
            return;
        }
        // The ray starts half a unit above the hero's position and tests only the obstacle layer:
        // layer 8 would give mask 256. The nearest hit counts only beyond closeAttackDistance and
        // within farAttackDistance, so with 2 and 10 a hit at 6 is struck but one at 2 is not. The
        // obstacle is sought among the collider's parents and must be destructible.
        var origin = thisTransform.Position + new System.Numerics.Vector3(0, 0.5f, 0);
        if (Engine.Physics.PhysicsQuery.Raycast(origin, thisTransform.Forward, out var hit, farAttackDistance, 1 << obstacleLayer)
            && hit.Distance > closeAttackDistance
            && hit.Collider?.SceneObject.GetComponentInParent<ObstacleObject>() is { isDestructible: true } obstacle)
            obstacle.obstacleAttacked();
    }
}
