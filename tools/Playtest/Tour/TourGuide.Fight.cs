using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;
using Varokan.Playtest.Pilot;

namespace Varokan.Playtest.Tour;

// Run moments of the power-ups on the hero and of a boss fight from the portal to the exit.
internal sealed partial class TourGuide
{
    private static readonly PowerUpTypes[] ShownPowerUps =
        [PowerUpTypes.CoinMagnet, PowerUpTypes.DoubleCoin, PowerUpTypes.Invincibility, PowerUpTypes.SpeedIncrease, PowerUpTypes.JetPack];

    private static readonly SpecialPowerUpTypes[] ShownSpecials = [SpecialPowerUpTypes.HoverBoard, SpecialPowerUpTypes.HeadStart];

    private const int PortalWaitSeconds = 240;

    // The strike's arc of light lasts about a third of a second; this far in it is at its widest.
    private const double SlashSettleSeconds = 0.12;

    /// <summary>A run to picture in: the one going on, else a fresh one, after the last one's end if need be.</summary>
    private bool RunGoing(GameManager game)
    {
        if (game is { gameActive: true, shouldPlayerRun: true } && !PopupManager.AnyPopupUp) return true;
        // The last run ended in a crash: let its revive offer come up (a crash brings it a moment later, and
        // it would otherwise open over the next run), put it away, then run again from its end screen.
        RunUntil(() => game.isReviveActive || !game.gameActive || game.shouldPlayerRun);
        for (int i = 0; i < 32 && PopupManager.GetInstance?.currentActivePopup is { } popup; i++)
        {
            popup.ClosePopup(true);
            _session.Step();
        }
        // Again from the end screen, as a player goes; straight through run control when it does not come.
        if (RunUntil(() => GUIManager.instance is { guiState: GUIState.EndGame }) && Press("Button.END_RESTART") is null) Settle(1);
        else
        {
            game.ClearReviveTimer();
            Settle(0.5);
            game.restartGame(true);
            Settle(0.5);
        }
        return game.gameActive || StartPlainRun(game);
    }

    // A screen that came up over the run (a box picked up on the way) is put away, so the fight shows.
    private static void BackToRun()
    {
        if (GUIManager.instance is not { } gui || GameManager.instance is not { gameActive: true }) return;
        if (gui.guiState != GUIState.InGame) gui.showGUI(GUIState.InGame);
        // The mystery-box screen pictured earlier in the tour can stay up over the run.
        if (gui.MysteryBoxPanel is { ActiveSelf: true } box) box.SetActive(false);
    }

    private void VisitPowerUps()
    {
        if (GameManager.instance is not { } game || !RunGoing(game)) return;
        game.godMode = true;
        foreach (var type in ShownPowerUps)
            Visit($"Run-PowerUp-{type}", () => StartPowerUp(type), home: false, settle: 1.2);
        EndPowerUps();
        Visit("Run-ShieldBreak", UntilShieldBreaks, home: false, settle: ShieldBreakSettleSeconds);
        foreach (var type in ShownSpecials)
            Visit($"Run-Special-{type}", () => StartSpecial(type), home: false, settle: 1.2);
        EndPowerUps();
    }

    private static string? StartPowerUp(PowerUpTypes type)
    {
        if (GameManager.instance is not { gameActive: true } game) return "no run going";
        game.activatePowerUp(type, true);
        return null;
    }

    // The shield's break bursts for about half a second; this far in its ring and shards are spread.
    private const double ShieldBreakSettleSeconds = 0.1;

    // The shield taken again until an obstacle breaks it (a run now and then goes a while without one).
    private string? UntilShieldBreaks()
    {
        if (GameManager.instance is not { gameActive: true } game || PlayerController.instance is not { } hero) return "no run going";
        var burst = hero.particleSystemsForVFX.ElementAtOrDefault(GameManager.ShieldBreakVfx);
        if (burst is null) return "the hero has no shield break";
        bool broke = Until(() =>
        {
            // The burst's shards are an emitter on a child of the effect's holder.
            if (burst.ActiveInHierarchy && burst.GetComponentInChildren<Varokan.Engine.Animation.ParticleEmitter>() is { IsPlaying: true }) return true;
            if (!PowerUpManager.Running(PowerUpTypes.Invincibility)) game.activatePowerUp(PowerUpTypes.Invincibility, true);
            return false;
        }, 60);
        return broke ? null : "no obstacle broke the shield";
    }

    private static string? StartSpecial(SpecialPowerUpTypes type)
    {
        if (PowerUpManager.instance is not { } manager) return "no power-up manager";
        manager.DeactivateSpecialPowerUp();
        manager.ActivateSpecialPowerUp(type);
        return null;
    }

    private void EndPowerUps()
    {
        PowerUpManager.instance?.DeactivateSpecialPowerUp();
        PowerUpManager.instance?.deactivatePowerUp();
        Settle(3);
    }

    /// <summary>Runs on to the portal, untouchable, and pictures the fight as the hero wins it.</summary>
    private void VisitBossFight()
    {
        if (GameManager.instance is not { } game || game.enemy is not { } boss || !RunGoing(game)) return;
        game.godMode = true;
        var pilot = new Autopilot();
        Visit("Run-Portal", () => Then(Until(() => game.isBossFightActive, PortalWaitSeconds, pilot) ? null : "no portal came", 0.4), home: false, settle: 0);
        Visit("Run-BossFight", () => Then(Until(() => boss.activeState == AIStates.Battle, 20) ? null : "the boss never took up the fight", 3), home: false, settle: 0);
        Visit("Run-GreenShotReturned", () => Then(Fight(() => ShotIn(EnemyProjectile.EnemyProjectileStates.Revert), 60), 0.3), home: false, settle: 0);
        Visit("Run-FinishingStrike", () => Then(Fight(() => boss.activeState is AIStates.PreFinisherHit or AIStates.FlyAway, 120) ?? UntilSlash(), SlashSettleSeconds), home: false, settle: 0);
        Visit("Run-BossReward", () => Then(Until(() => boss.activeState is AIStates.FlyAway or AIStates.Dead, 10) ? null : "the boss never flew off", 1), home: false, settle: 0);
        Visit("Run-AfterFight", () => Then(Until(() => !game.isBossFightActive, 60) ? null : "no exit portal came", 2), home: false, settle: 0);
        game.godMode = false;
    }

    // The hero's leap at the boss, up to the moment the arc of the kick shows.
    private string? UntilSlash() =>
        Until(() => PlayerController.instance is { slashEffect.ActiveSelf: true }, 5) ? null : "the strike's arc never showed";

    // Lets the moment settle with the run on screen, then hands back what the show step found.
    private string? Then(string? problem, double seconds)
    {
        if (problem is null) Until(() => false, seconds);
        return problem;
    }

    private bool Until(Func<bool> done, double seconds, Autopilot? pilot = null)
    {
        for (int i = 0; i < seconds * StepsPerSecond; i++)
        {
            if (done()) return true;
            BackToRun();
            pilot?.Drive(_session);
            _session.Step();
        }
        return done();
    }

    // Stands the hero in the lane of the next green shot, so that he strikes it back.
    private string? Fight(Func<bool> done, double seconds)
    {
        for (int i = 0; i < seconds * StepsPerSecond; i++)
        {
            if (done()) return null;
            BackToRun();
            if (Autopilot.NextGreenShot() is { } shot && PlayerController.instance is { } hero && InfiniteObjectGenerator.instance is { } street)
            {
                int lane = (int)MathF.Round(shot.Transform.Position.X / street.slotDistance);
                int at = (int)hero.currentSlotPosition;
                if (lane != at) _session.Swipe(lane > at ? SwipeDirection.Right : SwipeDirection.Left);
            }
            _session.Step();
        }
        return done() ? null : "the fight did not get there";
    }

    private static bool ShotIn(EnemyProjectile.EnemyProjectileStates state)
    {
        foreach (var shot in Autopilot.LiveShots())
            if (shot.state == state) return true;
        return false;
    }
}
