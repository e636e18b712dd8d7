/*
 * Plays whole boss fights on a headless host, stepping it until a condition holds or a limit of
 * steps runs out. The tests share one path: start the run in god mode, go through the portal, wait
 * for the boss to reach Battle, then win with WinFight or get hit by a red shot first. Steering
 * happens inside the RunUntil conditions, where helpers look for the nearest shot and swipe
 * towards its lane. Logged exceptions are gathered along the way, and each test ends by requiring
 * that there were none.
 */
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Tests.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>A run on the shipped street: through the portal into the boss fight, won by striking back his green shots, and out again.</summary>
public sealed class BossFightRunTests : RunWorldTest
{
    /// <summary>
    /// Filled by Note, so that an exception which is only logged, and never reaches the test, still
    /// makes it fail.
    /// </summary>
    private readonly List<string> _exceptions = new();
    public BossFightRunTests() => Log.AddSink(Note);

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Exception) _exceptions.Add(message);
    }

    /// <summary>
    /// The log is static and would go on calling this finished instance, so the sink is taken out
    /// before the run is torn down.
    /// </summary>
    public override void Dispose()
    {
        Log.RemoveSink(Note);
        base.Dispose();
    }

    /// <summary>
    /// Read from the game at each use instead of being kept; it may only be used once the run has
    /// its boss.
    /// </summary>
    private AIBrain Boss => _run.Game.enemy!;

    private static BossFightSky Sky => SceneObject.FindFirst<BossFightSky>()!;

    // The finishing-strike bar belongs to the in-run HUD; a bare one stands in where the HUD is not built.
    private void EnsureFinisherBar()
    {
        // A panel that is already there is kept, so calling this before each fight does not make a
        // second one.
        if (TopLeftPanel.instance is not null) return;
        var o = SceneObject.Create("TopLeftPanel");
        var bar = SceneObject.Create("FinisherBar", o.Transform);
        var panel = o.AddComponent<TopLeftPanel>();
        panel.finisherFillBar = bar.AddComponent<ProgressBar>();
    }

    /// <summary>Keeps the hero in the lane of the nearest green shot coming at him, and out of the red ones' lanes.</summary>
    private void StrikeBackGreenShots()
    {
        EnemyProjectile? target = null;
        foreach (var shot in SceneObject.FindFirst<InfiniteObjectManager>()!.SceneObject.GetComponentsInChildren<EnemyProjectile>())
        {
            // Skips inactive shots and those not flying forward, such as one already struck back
            // or one still falling.
            if (!shot.SceneObject.ActiveInHierarchy || shot.projectileType != EnemyAttackTypes.Green || shot.state != EnemyProjectile.EnemyProjectileStates.Forward) continue;
            // Shots come from higher Z towards the hero, so the smallest Z is the one to deal with
            // first.
            if (target is null || shot.Transform.Position.Z < target.Transform.Position.Z) target = shot;
        }
        if (target is null) return;
        // Turns the sideways position into a lane number: with lanes 2.2 apart, X = -2.1 gives
        // -0.95 and rounds to -1. The comparison below relies on the hero's slot values using the
        // same numbering.
        int lane = (int)MathF.Round(target.Transform.Position.X / InfiniteObjectGenerator.instance!.slotDistance);
        int hero = (int)_run.Hero.currentSlotPosition;
        // Sends at most one swipe for each call; the lanes are compared again on the next one.
        if (lane != hero) _run.Swipe(lane > hero ? SwipeDirection.Right : SwipeDirection.Left);
    }

    /// <summary>
    /// Call it once the fight is on. It waits in turn for the battle, for health 0, for the
    /// finishing strike and for the way out, each with its own limit and message, so a failure
    /// names the stage that stalled. The limits count steps at 60 to the second, which makes 60 *
    /// 180 three minutes.
    /// </summary>
    private void WinFight()
    {
        Assert.True(_run.Host.RunUntil(() => Boss.activeState == AIStates.Battle, 60 * 20), "the boss never took up the fight");
        Assert.True(_run.Host.RunUntil(() =>
        {
            // Runs each time the condition is tested, so the hero keeps following new shots as
            // they appear.
            StrikeBackGreenShots();
            return Boss.currentHealth == 0;
        }, 60 * 180), $"the boss kept {Boss.currentHealth} of {Boss.health} health");
        // Dead follows FlyAway, so either state shows that the strike has landed.
        Assert.True(_run.Host.RunUntil(() => Boss.activeState is AIStates.FlyAway or AIStates.Dead, 60 * 20), "the finishing strike never came");
        Assert.True(_run.Host.RunUntil(() =>
        {
            // The reward is on screen only for a while, so it has to be read during this wait;
            // afterwards the label is hidden again.
            NoteReward();
            return !_run.Game.isBossFightActive;
        }, 60 * 60), "the exit portal never came");
    }

    /// <summary>The largest fight reward seen on screen, as the HUD's pop-up showed it.</summary>
    private string _rewardSeen = "";

    private void NoteReward()
    {
        // The pattern also copes with a missing panel or label. Each sighting replaces the last,
        // so the field ends with the final text read while the label was more than half opaque.
        if (TopLeftPanel.instance?.rewardLabel is { SceneObject.ActiveInHierarchy: true, Alpha: > 0.5f } label) _rewardSeen = label.Text;
    }

    /// <summary>Keeps the hero in the lane of the nearest red shot coming at him.</summary>
    private void RunIntoRedShots()
    {
        EnemyProjectile? target = null;
        foreach (var shot in SceneObject.FindFirst<InfiniteObjectManager>()!.SceneObject.GetComponentsInChildren<EnemyProjectile>())
        {
            // Whatever is not green counts as red here, small shots included.
            if (!shot.SceneObject.ActiveInHierarchy || shot.projectileType == EnemyAttackTypes.Green || shot.state != EnemyProjectile.EnemyProjectileStates.Forward) continue;
            if (target is null || shot.Transform.Position.Z < target.Transform.Position.Z) target = shot;
        }
        if (target is null) return;
        int lane = (int)MathF.Round(target.Transform.Position.X / InfiniteObjectGenerator.instance!.slotDistance);
        int hero = (int)_run.Hero.currentSlotPosition;
        if (lane != hero) _run.Swipe(lane > hero ? SwipeDirection.Right : SwipeDirection.Left);
    }

    /// <summary>
    /// God mode carries the hero safely to the boss and is then switched off so that a red shot can
    /// end the run. What follows checks that a lost fight leaves nothing behind: not its flag, its
    /// sky, nor the boss's lost health.
    /// </summary>
    [Fact]
    public void A_fight_lost_ends_the_run_with_the_street_s_sky_and_the_next_run_fights_the_boss_afresh()
    {
        _run.Play();
        _run.Game.godMode = true;
        EnsureFinisherBar();
        // Taken before the portal, as the fight replaces the sky colours.
        var streetSky = Varokan.Engine.Graphics.RenderSettings.SkyTop;
        Assert.True(_run.Host.RunUntil(() => _run.Game.isBossFightActive, 60 * 200), "no portal came within 200 s");
        Assert.True(_run.Host.RunUntil(() => Boss.activeState == AIStates.Battle, 60 * 20), "the boss never took up the fight");
        _run.Game.godMode = false;
        Assert.True(_run.Host.RunUntil(() =>
        {
            RunIntoRedShots();
            return !_run.Game.gameActive;
        }, 60 * 60), "no red shot ever hit the hero");
        // Makes sure that the run ended with the boss unbeaten, so this really is a lost fight.
        Assert.True(Boss.currentHealth > 0);
        Assert.True(_run.Host.RunUntil(() => _run.Game.isReviveActive, 60 * 10), "no revive was offered");
        // Turns the offer down, which lets the run end instead of going on with the same fight.
        _run.Game.ClearReviveTimer();
        _run.Host.Run(2);
        // The run's end screen, or a mission or box screen before it: the fight is over on each.
        Assert.NotEqual(GUIState.InGame, GUIManager.instance!.guiState);
        Assert.False(_run.Game.isBossFightActive);
        Assert.Equal(0f, Sky.FightShare);
        Assert.Equal(streetSky, Varokan.Engine.Graphics.RenderSettings.SkyTop);

        _run.Game.restartGame(true);
        _run.Game.bossFightCount = 0;
        _run.Host.Step(2);
        Assert.True(_run.Game.gameActive);
        _run.Game.godMode = true;
        Assert.True(_run.Host.RunUntil(() => _run.Game.isBossFightActive, 60 * 200), "no portal came in the next run");
        // Full health at the start of the new fight, whatever the lost one had taken off.
        Assert.Equal(Boss.health, Boss.currentHealth);
        WinFight();
        Assert.Empty(_exceptions);
    }

    /// <summary>
    /// With true the hero is hit, revived and carries on with the same fight. With false the run
    /// starts over, so the fight is dropped and a new portal has to be reached before WinFight.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fight_broken_by_a_crash_and_revive_or_by_a_restart_can_still_be_won(bool revive)
    {
        _run.Play();
        _run.Game.godMode = true;
        EnsureFinisherBar();
        Varokan.Game.Data.DataManager.instance!.UpdateReviveCount(5);
        Assert.True(_run.Host.RunUntil(() => _run.Game.isBossFightActive, 60 * 200), "no portal came within 200 s");
        Assert.True(_run.Host.RunUntil(() => Boss.activeState == AIStates.Battle, 60 * 20), "the boss never took up the fight");
        if (revive)
        {
            _run.Game.godMode = false;
            Assert.True(_run.Host.RunUntil(() =>
            {
                RunIntoRedShots();
                return !_run.Game.gameActive;
            }, 60 * 60), "no red shot ever hit the hero");
            Assert.True(_run.Host.RunUntil(() => _run.Game.isReviveActive, 60 * 10), "no revive was offered");
            _run.Game.ActivateRevive(false);
            _run.Host.Step(2);
            // Switched back on only after the revive has had its steps, so that further shots
            // cannot end the run while the fight is being won.
            _run.Game.godMode = true;
            // The fight goes on where it was.
            Assert.True(_run.Game.isBossFightActive);
            // The boss is still in Battle, so the first wait in WinFight is over at once.
            Assert.Equal(AIStates.Battle, Boss.activeState);
        }
        else
        {
            _run.Game.restartGame(true);
            _run.Host.Step(2);
            Assert.False(_run.Game.isBossFightActive);
            _run.Game.godMode = true;
            Assert.True(_run.Host.RunUntil(() => _run.Game.isBossFightActive, 60 * 200), "no portal came in the next run");
        }
        WinFight();
        Assert.Empty(_exceptions);
    }

    /// <summary>
    /// Projectiles and portals are obstacles by type as well and must be left out, or a leftover
    /// shot would pass for a normal street. Only active pieces more than 10 units ahead of the hero
    /// count.
    /// </summary>
    private bool StreetObstacleAhead()
    {
        foreach (var o in SceneObject.FindFirst<InfiniteObjectManager>()!.SceneObject.GetComponentsInChildren<ObstacleObject>())
            if (o is not EnemyProjectile and not PortalObject && o.SceneObject.ActiveInHierarchy && o.Transform.Position.Z > _run.HeroPosition.Z + 10f) return true;
        return false;
    }

    [Fact]
    public void A_run_reaches_the_boss_through_the_portal_wins_twice_and_is_paid_each_time()
    {
        _run.Play();
        _run.Game.godMode = true;
        EnsureFinisherBar();
        var data = Varokan.Game.Data.DataManager.instance!;

        var streetSky = Varokan.Engine.Graphics.RenderSettings.SkyTop;
        Assert.True(_run.Host.RunUntil(() => _run.Game.isBossFightActive, 60 * 200), "no portal came within 200 s");
        Assert.Equal(1, BossDifficultyManager.Instance.bossval);
        // Noted on entry, so the later difference covers the fight alone. It is compared with >=,
        // which leaves room for other coins gained meanwhile.
        int coins = data.getLevelCoins();
        _run.Host.Run(2);
        Assert.Equal(1f, Sky.FightShare);
        Assert.Equal(Sky.fightLook.SkyTop, Varokan.Engine.Graphics.RenderSettings.SkyTop);
        WinFight();
        // Winning moves the fight number on by one, and that number chooses the health row for the
        // next fight.
        Assert.Equal(2, BossDifficultyManager.Instance.bossval);
        int reward = _run.Game.bossFightReward;
        Assert.True(reward > 0);
        Assert.Equal("+" + reward, _rewardSeen);
        // Gives the reward time to be paid into the run's coins before they are compared.
        _run.Host.Run(3);
        Assert.True(data.getLevelCoins() - coins >= reward, "the fight's reward was not paid into the run's coins");

        // Normal streets again: obstacles are laid, and the boss gets back on his feet and runs on far ahead.
        Assert.True(_run.Host.RunUntil(() => Boss.activeState == AIStates.RunFar, 60 * 30), "the boss got up but never ran on");
        var motor = Boss.motor!;
        // The half unit of slack lets the boss count as far ahead without standing exactly on the
        // far point.
        Assert.True(_run.Host.RunUntil(() => Boss.Transform.Position.Z >= motor.farPoint - 0.5f, 60 * 10), "the boss stayed close after the fight");
        Assert.True(_run.Host.RunUntil(StreetObstacleAhead, 60 * 30), "the street stayed empty after the fight");
        // The pop-up puts itself away once shown.
        Assert.False(TopLeftPanel.instance!.rewardLabel!.SceneObject.ActiveSelf);
        Assert.Equal(0f, Sky.FightShare);
        Assert.Equal(streetSky, Varokan.Engine.Graphics.RenderSettings.SkyTop);

        Assert.True(_run.Host.RunUntil(() => _run.Game.isBossFightActive, 60 * 200), "no second portal came");
        WinFight();
        Assert.Equal(3, BossDifficultyManager.Instance.bossval);
        Assert.Equal(2, _run.Game.bossFightCount);
        Assert.Empty(_exceptions);
    }

    /// <summary>
    /// Looks for an active entry gate strictly in front of the hero and nearer than the given
    /// distance; exit gates and gates already passed do not count.
    /// </summary>
    private bool PortalAhead(float within)
    {
        foreach (var gate in SceneObject.FindFirst<InfiniteObjectManager>()!.SceneObject.GetComponentsInChildren<PortalObject>())
        {
            float dz = gate.Transform.Position.Z - _run.HeroPosition.Z;
            if (gate.SceneObject.ActiveInHierarchy && gate.portalType == StartNodeType.PortalEntry && dz > 0 && dz < within) return true;
        }
        return false;
    }

    /// <summary>
    /// Each row sets one of the two kinds and leaves the other at None, which skips its activation
    /// below.
    /// </summary>
    [Theory]
    [InlineData(PowerUpTypes.CoinMagnet, SpecialPowerUpTypes.None)]
    [InlineData(PowerUpTypes.Invincibility, SpecialPowerUpTypes.None)]
    [InlineData(PowerUpTypes.SpeedIncrease, SpecialPowerUpTypes.None)]
    [InlineData(PowerUpTypes.JetPack, SpecialPowerUpTypes.None)]
    [InlineData(PowerUpTypes.None, SpecialPowerUpTypes.HoverBoard)]
    [InlineData(PowerUpTypes.None, SpecialPowerUpTypes.HeadStart)]
    public void A_fight_entered_with_a_power_up_running_can_still_be_won_after_a_pause(PowerUpTypes normal, SpecialPowerUpTypes special)
    {
        _run.Play();
        _run.Game.godMode = true;
        EnsureFinisherBar();
        // The power-up is started only when the gate is within 60 units, so that it is still
        // running as the hero goes through.
        Assert.True(_run.Host.RunUntil(() => PortalAhead(60f), 60 * 200), "no portal came within 200 s");
        if (normal != PowerUpTypes.None) _run.Game.activatePowerUp(normal, true);
        if (special != SpecialPowerUpTypes.None) PowerUpManager.instance!.ActivateSpecialPowerUp(special);
        Assert.True(_run.Host.RunUntil(() => _run.Game.isBossFightActive, 60 * 30), "the hero never went through the portal");
        Assert.True(_run.Host.RunUntil(() => Boss.activeState == AIStates.Battle, 60 * 20), "the boss never took up the fight");
        // Going into the fight must have ended the power-up, and the wings must be off too.
        Assert.Equal(PowerUpTypes.None, PowerUpManager.instance!.activePowerUp);
        Assert.False(_run.Hero.ActivateWings);

        // The first argument pauses with true and resumes with false; the two seconds between them
        // must not upset the fight.
        _run.Game.pauseGame(true, false, false);
        _run.Host.Run(2);
        _run.Game.pauseGame(false, false, false);
        WinFight();
        Assert.Empty(_exceptions);
    }
}
