/*
 * Turns the hero's current state into the distance the world is moved past him. OnLateFrame
 * settles curve and heading, has SetForwardSpeed work out this frame's step, adds that step to the
 * run and mission counters and hands it to the generator. The total run so far picks the base
 * speed, so each frame's distance feeds the next frame's speed.
 */
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

// The hero's late step: how far the world moves past him this frame, and the distance counters.
public partial class PlayerController
{
    /// <summary>The run animation's speed during a boss fight, whatever the forward speed.</summary>
    public const float BossFightRunSpeed = 23f;

    protected override void OnLateFrame()
    {
        if (gameManager is not { gameActive: true, shouldPlayerRun: true } || bDeathAnimatPlaying) return;
        // Runs before the new step is computed, so a curve is followed with the previous frame's
        // forwardSpeed.
        FollowCurveAndHeading();
        SetForwardSpeed();
        totalMoveDistance += forwardSpeed;
        if (DataManager.instance is { } data)
        {
            data.totalMovedDistanceForMission += forwardSpeed;
            data.SetCumulativeDistanceMovedForMission(data.GetCumulativeDistanceMovedForMission() + forwardSpeed);
            data.SetCumulativeDistanceMoved_LifeTime(data.GetCumulativeDistanceMoved_LifeTime() + forwardSpeed);
            data.SetCumulativeDistanceMovedForMission_NoCoins(data.GetCumulativeDistanceMovedForMission_NoCoins() + forwardSpeed);
            data.SetCumulativeDistanceMovedForMission_NoPowerUps(data.GetCumulativeDistanceMovedForMission_NoPowerUps() + forwardSpeed);
        }
        infiniteObjectGenerator?.moveObjects(forwardSpeed);
    }

    public void SetForwardSpeed()
    {
        float v = forwardSpeeds.getValue(totalMoveDistance);
        if (isStumbling) v -= stumbleSpeedDecrement;
        if (PowerUpManager.Running(PowerUpTypes.SpeedIncrease)) v += powerUpBoostSpeedIncrease;
        else if (PowerUpManager.Running(PowerUpTypes.HeadStart)) v += powerUpHeadStartSpeedIncrease;
        else if (PowerUpManager.Running(PowerUpTypes.MegaHeadStart)) v += powerUpMegaHeadStartSpeedIncrease;
        if (gameManager!.goBackinTutorial) v -= infiniteObjectGenerator?._TutorialPlayerBackDistance ?? 0;
        // From here on a rule replaces v instead of adding to it, and the last that applies wins:
        // the slow-down beats the finisher, which beats flight.
        if (PowerUpManager.Running(PowerUpTypes.JetPack) || PowerUpManager.instance?.activePowerUp == PowerUpTypes.Matki)
            v = infiniteObjectGenerator?.currentFlyingSpeed ?? flyingSpeed;
        if (finisherAttackMode) v = finisherAttackmodeSpeed;
        if (slowDownWorld) v = slowDownSpeed;

        if (!gameManager.shouldPlayerRun || gameManager.isReviveActive)
        {
            playerAnimation?.setRunSpeed(0, 0);
            forwardSpeed = 0;
            return;
        }
        // Places v within the speed range: between 10 and 20, 15 gives 0.5 and a boosted 25 gives
        // 1.5, as nothing clamps it. Equal bounds give 1, which avoids dividing by zero.
        float t = forwardSpeedDelta == 0 ? 1f : (v - minForwardSpeed) / forwardSpeedDelta;
        playerAnimation?.setRunSpeed(gameManager.isBossFightActive ? BossFightRunSpeed : v, t);
        // A distance for this frame, not a rate: 15 at a frame time of 0.02 gives 0.3.
        forwardSpeed = v * Time.DeltaTime;
    }
}
