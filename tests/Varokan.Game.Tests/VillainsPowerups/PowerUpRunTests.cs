/*
 * Activates power-ups in a live run and measures in host steps how long they last, across pauses,
 * hand-overs and forced ends. Normal power-ups go through the game's activatePowerUp and special
 * ones (rides and head starts) through the manager, which holds one active slot for each sort. A
 * special can fill the normal slot too, so several tests check both. Each test calls Play first,
 * then activates, lets time pass and reads the manager's state. Expected times come from the
 * upgrade table or the model's row and not from fixed numbers.
 */
using Varokan.Game.Tests.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>Power-ups picked in a running run of the main scene: their times, pauses and hand-overs.</summary>
public sealed class PowerUpRunTests : RunWorldTest
{
    /// <summary>
    /// Turns a count of host steps into seconds of play.
    /// </summary>
    private const float Step = Varokan.Engine.Scenes.World.StepSeconds;

    private PowerUpManager Manager => PowerUpManager.instance!;

    private void Play()
    {
        _run.Play();
        _run.Game.godMode = true;
    }

    /// <summary>Seconds of play until the normal power-up has ended.</summary>
    private float SecondsUntilEnded()
    {
        int steps = 0;
        // The limit of 3600 steps keeps a power-up that never ends from hanging the test; the time
        // returned is then too long for the ranges below. With nothing active the result is 0.
        while (Manager.activePowerUp != PowerUpTypes.None && steps < 60 * 60)
        {
            _run.Host.Step();
            steps++;
        }
        return steps * Step;
    }

    [Fact]
    public void A_speed_boost_lasts_its_upgraded_time_and_a_pause_neither_adds_nor_takes_time()
    {
        Play();
        float speed = UpgradeData.instance!.upgradeDataItem[3].getDuration();
        // The blink period is checked on its own after the boost, so the boost has to be the
        // longer of the two.
        Assert.True(speed > _run.Hero.Blink_Time);

        _run.Game.activatePowerUp(PowerUpTypes.SpeedIncrease, true);
        _run.Host.Run(3);
        _run.Game.pauseGame(true, false, false);
        _run.Game.pauseGame(true, false, false); // a second pause must not take the time off twice
        _run.Host.Run(4);
        Assert.True(Manager.isPowerUpActive(PowerUpTypes.SpeedIncrease));
        _run.Game.pauseGame(false, false, false);

        // Three seconds were played and the four paused ones do not count. For a duration of 10,
        // the end must come 7.05 to 7.15 seconds from here, as the test allows a tail of 0.1 with
        // 0.05 either way.
        Assert.InRange(SecondsUntilEnded(), speed - 3 + 0.1f - 0.05f, speed - 3 + 0.1f + 0.05f);
        // One more blink period follows, during which hits are still ignored.
        Assert.True(_run.Hero.blinkPlayer);
        _run.Host.Run(_run.Hero.Blink_Time + 0.1);
        Assert.False(_run.Hero.blinkPlayer);
    }

    [Fact]
    public void A_second_power_up_ends_the_first_and_starts_with_its_own_full_time()
    {
        Play();
        // The level is stored under the id "4", while the speed row is read at index 3. It has to
        // be stored before the duration is read, since the duration depends on the level.
        DataManager_SetUpgradeLevel("4", 2);
        UpgradeData.instance!.upgradeDataItem[3].getUpgradelevel();
        float speed = UpgradeData.instance.upgradeDataItem[3].getDuration();

        _run.Game.activatePowerUp(PowerUpTypes.HeadStart, true);
        _run.Host.Run(2);
        _run.Game.activatePowerUp(PowerUpTypes.SpeedIncrease, true);

        // No step lies between the activation and these checks, so the hand-over has to be
        // complete when the call returns.
        Assert.True(Manager.isPowerUpActive(PowerUpTypes.SpeedIncrease));
        // The two seconds spent on the head start must not be taken off the new power-up's time.
        Assert.Equal(speed, Manager.activePowerUpData.duration);
        Assert.True(_run.Hero.blinkPlayer); // the head start's blink period
        Assert.InRange(SecondsUntilEnded(), speed + 0.1f - 0.05f, speed + 0.1f + 0.05f);
    }

    [Theory]
    [InlineData(PowerUpTypes.CoinMagnet, 0)]
    [InlineData(PowerUpTypes.DoubleCoin, 1)]
    public void Coin_power_ups_take_their_own_upgrade_row(PowerUpTypes type, int row)
    {
        Play();
        float expected = UpgradeData.instance!.upgradeDataItem[row].getDuration();
        _run.Game.activatePowerUp(type, true);
        Assert.Equal(expected, Manager.activePowerUpData.duration);
        // Unlike the speed boost, these end at their duration without the extra 0.1.
        Assert.InRange(SecondsUntilEnded(), expected - 0.05f, expected + 0.05f);
    }

    [Fact]
    public void A_head_start_runs_its_chosen_models_time_in_unpaused_play_then_hands_the_street_back()
    {
        Play();
        // The test relies on row 0 being the head start in use.
        var row = SpecialPowerUpManager.instance!.specialPowerUpData.data.headStarts[0];
        Manager.ActivateSpecialPowerUp(SpecialPowerUpTypes.HeadStart);
        Assert.True(Manager.isPowerUpActive(PowerUpTypes.HeadStart));

        _run.Host.Run(1);
        _run.Game.pauseGame(true, false, false);
        _run.Host.Run(3);
        _run.Game.pauseGame(false, false, false);
        int steps = 0;
        while (Manager.activeSpecialPowerUp != SpecialPowerUpTypes.None && steps < 60 * 60) { _run.Host.Step(); steps++; }

        // One second before the pause and the steps counted after it make up the whole duration;
        // the 3 seconds of pause are left out.
        Assert.InRange(1 + steps * Step, row.CurrentDuration - 0.05f, row.CurrentDuration + 0.05f);
        // The head start had filled the normal slot as well, and its end has to empty both.
        Assert.Equal(PowerUpTypes.None, Manager.activePowerUp);
    }

    [Fact]
    public void A_head_start_taken_as_a_ride_ends_shows_its_kite_on_the_hero_and_is_not_ended_by_the_ride()
    {
        Play();
        Manager.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
        _run.Host.Step(5);
        // The ride ends and the head start begins with no step between them, so whatever the ride
        // still does in later frames meets a head start that is already active.
        Manager.DeactivateSpecialPowerUp();
        Manager.ActivateSpecialPowerUp(SpecialPowerUpTypes.HeadStart);
        // The ride's gauge notices the board is gone a frame later.
        _run.Host.Step(10);

        Assert.Equal(SpecialPowerUpTypes.HeadStart, Manager.activeSpecialPowerUp);
        var model = _run.Hero.headStartRefs[SpecialPowerUpManager.instance!.activeHeadStart].linkedObject!;
        Assert.True(model.ActiveInHierarchy);
        // Lets the head start run out by itself, within 1200 steps, to show that its model is
        // hidden again at the end.
        Assert.True(_run.Host.RunUntil(() => Manager.activeSpecialPowerUp == SpecialPowerUpTypes.None, 60 * 20));
        Assert.False(model.ActiveInHierarchy);
    }

    [Fact]
    public void A_hoverboard_carries_its_linked_power_up_and_both_end_together()
    {
        Play();
        var boards = SpecialPowerUpManager.instance!;
        int magnetBoard = Array.FindIndex(boards.specialPowerUpData.data.hoverBoards, b => b.linkedPowerUp == PowerUpTypes.CoinMagnet);
        // FindIndex gives -1 when no board matches. Index 0 is ruled out as well, so the test
        // works with a board other than the first.
        Assert.True(magnetBoard > 0);
        // Chosen before the activation, which takes the linked power-up from the active board.
        boards.activeHoverBoard = magnetBoard;

        Manager.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
        Assert.True(Manager.isPowerUpActive(PowerUpTypes.CoinMagnet));
        // The ride's linked power-up is not timed on its own. Short of the fixture street's first
        // obstacle, which takes the board away (and with it the ride) even in god mode.
        _run.Host.Run(1);
        Assert.True(Manager.isPowerUpActive(PowerUpTypes.CoinMagnet));

        // A power-up picked during the ride rides on the board's time and ends with it.
        _run.Game.activatePowerUp(PowerUpTypes.DoubleCoin, true);
        // The picked power-up takes over the board's duration in place of the one from its own
        // upgrade row.
        Assert.Equal(Manager.activeSpecialPowerUpData.duration, Manager.activePowerUpData.duration);
        Manager.DeactivateSpecialPowerUp();

        Assert.Equal(PowerUpTypes.None, Manager.activePowerUp);
        // The end of a ride is followed by a blink period, as the end of a speed boost is.
        Assert.True(_run.Hero.blinkPlayer);
    }

    [Theory]
    [InlineData(PowerUpTypes.JetPack)]
    [InlineData(PowerUpTypes.SpeedIncrease)]
    [InlineData(PowerUpTypes.CoinMagnet)]
    public void Stopping_at_a_portal_leaves_nothing_running_and_restart_clears_the_special(PowerUpTypes type)
    {
        Play();
        _run.Game.activatePowerUp(type, true);
        _run.Host.Run(1);
        Manager.StopPowerUps();
        Assert.Equal(PowerUpTypes.None, Manager.activePowerUp);
        // The magnet's flag is kept by the game and not by the manager, so an empty slot alone
        // does not show that it was cleared.
        Assert.False(_run.Game.isCoinMagnetActivated);
        _run.Host.Run(30); // no timing routine survives to end anything later
        Assert.Equal(PowerUpTypes.None, Manager.activePowerUp);

        Manager.ActivateSpecialPowerUp(SpecialPowerUpTypes.MegaHeadStart);
        // Called while a special is active: reset must empty the special slot and the normal one,
        // in the same call and without a step.
        Manager.reset();
        Assert.Equal(SpecialPowerUpTypes.None, Manager.activeSpecialPowerUp);
        Assert.Equal(PowerUpTypes.None, Manager.activePowerUp);
    }

    private static void DataManager_SetUpgradeLevel(string id, int level) => Game.Data.DataManager.instance!.SetUpgradeLevel(id, level);
}
