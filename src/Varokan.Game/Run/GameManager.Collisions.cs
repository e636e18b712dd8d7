/*
 * Decides what an obstacle hit costs the hero. obstacleCollision records the obstacle's name,
 * ignores hits while a protecting power-up, godMode, blinking or an inactive game applies, and
 * passes the rest to ClassifyHit. That sorts them by position, obstacle type and time since the
 * last glancing hit into a push, a stumble, a water drop or a counted hit, and CountHit then ends
 * the run or brings the chaser closer. lastCollisionTime and pushed carry state between hits.
 */
using System.Numerics;
using Varokan.Engine.Timing;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Run;

// What an obstacle hit does: nothing, a push back, a stumble that brings the chaser closer, or a crash.
public partial class GameManager
{
    public const string WaterDropName = "OBS_WaterDrop";
    public const string WaterDropTag = "WaterDrop";
    private const float SideShoveThreshold = 0.1f;
    private const int CrashSoundSplit = 30;

    public string obstacleName = "";
    public float lastCollisionTime;
    /// <summary>
    /// While true, repeat hits inside the stumble window no longer push the hero to another slot.
    /// </summary>
    public bool pushed;
    public float minRightDistanceForStumble = 0.4f;
    public float minHeightForJumpStumble = 0.3f;

    private static readonly PowerUpTypes[] HitProtection =
        [PowerUpTypes.Invincibility, PowerUpTypes.SpeedIncrease, PowerUpTypes.HeadStart, PowerUpTypes.MegaHeadStart, PowerUpTypes.Revive];

    public void obstacleCollision(ObstacleObject obstacle, Vector3 position)
    {
        obstacleName = obstacle.SceneObject.Name;
        QVAnalyticsManager.LastCollidedObstacleName = obstacleName;
        if (!IsProtected() && !godMode && gameActive && playerController is { blinkPlayer: false } hero)
            ClassifyHit(hero, obstacle, position);
        // Comes last because the shield must still be running when IsProtected is asked; dropped
        // earlier, it would leave the hero open to this same hit.
        AbsorbWithShield();
    }

    private static bool IsProtected()
    {
        foreach (var type in HitProtection)
            if (PowerUpManager.Running(type)) return true;
        return false;
    }

    private void ClassifyHit(PlayerController hero, ObstacleObject obstacle, Vector3 position)
    {
        hero.obstacleCollision(obstacle.thisTransform, position);
        var heroPos = hero.SceneObject.Transform.Position;
        var obstaclePos = obstacle.thisTransform.Position;
        var d = obstaclePos - position;
        // Normalizing a zero vector would give NaN, hence the check.
        var n = d.LengthSquared() > 0 ? Vector3.Normalize(d) : Vector3.Zero;
        bool pushRight = n.X < 0;
        float adx = MathF.Abs(d.X);
        // Negative when lerpStrafeVector and the obstacle lie on opposite sides of the hero, who
        // is then already heading away and needs no push. Hero at 0, strafe at 2, obstacle at -1
        // gives -2: no push. With no strafe left the product is 0 and the push is allowed.
        bool pushAllowed = (hero.lerpStrafeVector.X - heroPos.X) * (obstaclePos.X - heroPos.X) >= 0;

        // A second hit within stumbleDuration counts in full, whatever its angle. The time is not
        // renewed here, so the window runs from the first hit.
        if (Time.GameTime - lastCollisionTime <= hero.stumbleDuration)
        {
            if (!pushed)
            {
                pushed = true;
                if (pushAllowed) PushBack(hero, pushRight);
            }
            CountHit(obstacle);
            return;
        }

        var type = obstacle.obstacleType;
        bool jumpType = type is ObstacleObject.ObstacleType.JUMP_ONLY or ObstacleObject.ObstacleType.JUMP_SLIDE;
        // A hit is glancing from the side or over the top of a jumpable obstacle; anything else is
        // head-on and counts at once.
        bool sideHit = adx >= minRightDistanceForStumble && !obstacle.CheckXBound(position.X);
        bool jumpHit = !sideHit && hero.isJumping && position.Y > minHeightForJumpStumble && jumpType;
        if (!sideHit && !jumpHit)
        {
            CountHit(obstacle);
            return;
        }

        // Set after the head-on exit, so just glancing hits open the stumble window.
        lastCollisionTime = Time.GameTime;
        bool stumbled;
        if (jumpType && hero.isJumping)
        {
            if (obstacle.CheckZBound(position.Z))
            {
                CountHit(obstacle);
                return;
            }
            if (adx > SideShoveThreshold && pushAllowed)
            {
                if (obstacleName != WaterDropName) PushBack(hero, pushRight);
                else DropIntoWater(obstacle);
            }
            stumbled = hero.stumbleOnCollision(n, obstacleName);
        }
        else if (jumpType)
        {
            if (pushAllowed) PushBack(hero, pushRight);
            stumbled = hero.stumbleOnCollision(n, obstacleName);
        }
        else
        {
            // Water is neither pushed off nor stumbled over: the && below skips
            // stumbleOnCollision, and the hit goes on to DropIntoWater.
            bool water = obstacle.SceneObject.Tag == WaterDropTag;
            if (pushAllowed && !water) PushBack(hero, pushRight);
            stumbled = !water && hero.stumbleOnCollision(n, obstacleName);
            if (!stumbled && water)
            {
                DropIntoWater(obstacle);
                return;
            }
        }

        if (stumbled) Stumble();
        else CountHit(obstacle);
    }

    private void PushBack(PlayerController hero, bool right)
    {
        hero.changeSlots(right);
        cameraController?.shake();
    }

    // The water drop ends the run on the obstacle just hit, not the previous one.
    private void DropIntoWater(ObstacleObject obstacle)
    {
        playerController?.playerAnimation?.PlayOnWaterDrop();
        if (playerController is not null) playerController.bDeathAnimatPlaying = true;
        if (chaseController is not null) chaseController.bGameOver = true;
        gameOver(obstacle.isJump ? GameOverType.JumpObstacle : GameOverType.DuckObstacle, true, obstacle, true);
    }

    private void Stumble()
    {
        PlaySfx(SoundEffects.Stumble);
        chaseController?.approach();
    }

    private void CountHit(ObstacleObject obstacle)
    {
        guiManager?.DisableSingleUseItems();
        InGameRightPanel.instance?.DisableAll();
        dataManager?.obstacleCollision();
        // The run survives just when maxCollisions is 0 and a chaser exists but is out of sight;
        // he then closes in.
        bool fatal = (playerController?.maxCollisions ?? 0) != 0 || chaseController is null || chaseController.isVisible();
        if (fatal) gameOver(obstacle.isJump ? GameOverType.JumpObstacle : GameOverType.DuckObstacle, true, obstacle, true);
        else chaseController!.approach();
        int r = GameRandom.Range(0, 100);
        PlaySfx(r > CrashSoundSplit ? SoundEffects.TruckCrash : SoundEffects.BarrigadeCrash);
    }

    // The shield takes exactly one hit and clears what lies ahead.
    private void AbsorbWithShield()
    {
        if (!PowerUpManager.Running(PowerUpTypes.Invincibility)) return;
        // Cleared before the shield goes, so the hero does not meet the next obstacle unprotected.
        ClearFrontObstacles();
        playerController?.ShowPowerUpEffect((int)PowerUpTypes.Revive, ShieldBreakVfx);
        powerUpManager?.deactivatePowerUp();
    }

    /// <summary>Where in the hero's effects (<see cref="PlayerController.particleSystemsForVFX"/>) the shield's break is.</summary>
    public const int ShieldBreakVfx = 16;

    public void ClearFrontObstacles() => infiniteObjectGenerator?.GetLastPlatform()?.ClearAllCollidables();

    private void PlaySfx(SoundEffects effect)
    {
        if (dataManager?.getSFXState() == true) audioManager?.playSoundEffect(effect);
    }
}
