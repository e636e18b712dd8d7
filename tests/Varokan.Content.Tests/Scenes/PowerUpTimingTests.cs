/*
 * Plays one power-up per case on a frame-stepped host and counts only the steps in which the game
 * is not paused, so the length measured is play time. Of turns a Kind into the button to tap, a
 * way to set its stock, a test for whether it is running, and its expected seconds. The test
 * stocks one, starts a run, taps the button, pauses half-way and moves the device's date before
 * resuming. The steps counted are then held against the expected seconds, with further checks for
 * the boss and the returning obstacles.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The in-run power-up buttons of a shipped run, each tapped from a stock of one, with a pause taken
/// through the pause screen half-way: a power-up lasts its upgrade level's seconds of play and a head
/// start its row's seconds, however long the pause and wherever the device's date is moved during it,
/// and the head start brings the obstacles back just before it ends.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class PowerUpTimingTests : IDisposable
{
    /// <summary>
    /// Turns step counts into seconds and back, so it has to match the length of one host step.
    /// </summary>
    private const int StepsPerSecond = 60;
    private static readonly DateTimeOffset Start = new(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);
    private readonly DeviceDate device = new(Start);
    private readonly ShippedLaunch launch;

    /// <summary>
    /// Field initialisers run before this body, so the launch gets the same clock object that the
    /// test later moves.
    /// </summary>
    public PowerUpTimingTests() => launch = new ShippedLaunch(clock: device);

    public void Dispose() => launch.Dispose();

    public enum Kind
    {
        Magnet,
        SpeedBoost,
        HeadStart,
        MegaHeadStart,
    }

    private static DataManager Data => DataManager.instance!;

    /// <summary>
    /// The three functions are only called later, so Of can run before the menu is reached. Each
    /// stock function passes n minus the present count, which leaves exactly n whatever the profile
    /// held. The last arm catches every remaining Kind, so a new one needs an arm of its own.
    /// </summary>
    private static (string button, Action<int> stock, Func<bool> running, Func<float> seconds) Of(Kind kind) => kind switch
    {
        Kind.Magnet => ("Button.icon_magnet", n => Data.UpdateMagnetCount(n - Data.GetMagnetCount()),
            () => PowerUpManager.instance!.isPowerUpActive(PowerUpTypes.CoinMagnet), () => UpgradeData.instance!.upgradeDataItem[0].getDuration()),
        // A speed boost blinks out over its last seconds and ends a tenth of a second after its time.
        Kind.SpeedBoost => ("Button.icon_speedboost", n => Data.UpdateSpeedBoostCount(n - Data.GetSpeedBoostCount()),
            () => PowerUpManager.instance!.isPowerUpActive(PowerUpTypes.SpeedIncrease), () => UpgradeData.instance!.upgradeDataItem[3].getDuration() + 0.1f),
        Kind.HeadStart => ("Button.icon_headstart", n => Data.UpdateHeadStartCount(n - Data.GetHeadStartCount()),
            () => PowerUpManager.instance!.activeSpecialPowerUp == SpecialPowerUpTypes.HeadStart,
            () => SpecialPowerUpManager.instance!.SelectedRow(SpecialPowerUpTypes.HeadStart, out _)!.CurrentDuration),
        _ => ("Button.icon_megaheadstart", n => Data.UpdateMegaHeadStartCount(n - Data.GetMegaHeadStartCount()),
            () => PowerUpManager.instance!.activeSpecialPowerUp == SpecialPowerUpTypes.MegaHeadStart,
            () => SpecialPowerUpManager.instance!.SelectedRow(SpecialPowerUpTypes.MegaHeadStart, out _)!.CurrentDuration),
    };

    private static bool Tappable(string name)
    {
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        return tappable.Exists(w => w.Name == name);
    }

    /// <summary>
    /// The second value is the days the date moves during the pause: a day ahead, a day back, or
    /// none.
    /// </summary>
    [Theory]
    [InlineData(Kind.Magnet, 0)]
    [InlineData(Kind.SpeedBoost, 0)]
    [InlineData(Kind.HeadStart, 1)]
    [InlineData(Kind.MegaHeadStart, -1)]
    public void A_power_up_lasts_its_seconds_of_play_whatever_pause_or_date_change_falls_in_it(Kind kind, int deviceDays)
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        var (button, stock, running, seconds) = Of(kind);
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        stock(1);
        var game = GameManager.instance!;
        var street = InfiniteObjectGenerator.instance!;
        game.PlayGame();
        // Keeps the unsteered run from ending at an obstacle before the power-up does.
        game.godMode = true;
        Assert.True(host.RunUntil(() => Tappable(button), StepsPerSecond * 20), $"{button} was never offered");
        float duration = seconds();
        Assert.True(duration > 2, $"{kind} lasts {duration} s");

        Finger.Tap(host, button);
        Assert.True(running(), $"The tap on {button} started nothing");
        int played = 0, obstaclesBack = -1;
        bool paused = false;
        // The cap of 3600 steps ends the loop if the power-up never stops.
        for (int i = 0; i < StepsPerSecond * 60 && running(); i++)
        {
            if (!paused && played == (int)(duration * StepsPerSecond / 2))
            {
                // The played count stands still during a pause, so this flag is what prevents a
                // second one.
                paused = true;
                // The boss drops back to the hero while the boost runs.
                if (kind == Kind.SpeedBoost) Assert.Equal(AIStates.RunClose, game.enemy!.activeState);
                Finger.Tap(host, "Button.Pause");
                Assert.True(host.RunUntil(() => game._gamePaused, StepsPerSecond), "The pause button paused nothing");
                host.Run(4);
                device.Now = Start.AddDays(deviceDays);
                Finger.Tap(host, "Button.PAUSE_RESUME");
            }
            host.Step();
            if (game._gamePaused) continue;
            played++;
            // Keeps the first played step at which empty platforms are no longer spawned; -1 means
            // not yet.
            if (obstaclesBack < 0 && !street._SpawnEmptyPlatform) obstaclesBack = played;
        }
        Assert.True(paused, "No pause fell in the power-up");
        // For 10 seconds this accepts 594 to 609 played steps. Had the four paused seconds used up
        // the power-up, only about 360 would be counted.
        Assert.InRange(played / (float)StepsPerSecond, duration - 0.1f, duration + 0.15f);
        if (kind == Kind.SpeedBoost)
        {
            host.Step();
            Assert.Equal(AIStates.RunFar, game.enemy!.activeState);
        }
        if (kind is Kind.HeadStart or Kind.MegaHeadStart)
        {
            // With a duration of 10 and an offset of 2, the obstacles must return between 7.9 and
            // 8.1 seconds of play.
            float offset = PowerUpManager.instance!.respawnOriginalOffset;
            Assert.InRange(obstaclesBack / (float)StepsPerSecond, duration - offset - 0.1f, duration - offset + 0.1f);
        }
    }
}
