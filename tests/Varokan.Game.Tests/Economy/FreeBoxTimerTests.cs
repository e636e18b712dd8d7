/*
 * Checks the four-hour wait between free mystery boxes on a clock that the tests move by hand.
 * Claim takes a box, and after each move of the clock a frame is stepped so that the timer can
 * bring GameManager.GachaLock up to date. That lock and the timer instance are static, so Dispose
 * resets them.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.Tests.Plugins;

namespace Varokan.Game.Tests.Economy;

[Collection(ProfileCollection.Name)]
public sealed class FreeBoxTimerTests : IDisposable
{
    /// <summary>
    /// Both worlds of the relaunch test use this folder, so the claim saved by the first is found
    /// by the second.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-freebox-").FullName;
    private readonly ManualClock _clock = new(new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero));
    private StoreWorld _world;
    private MysteryBoxTimer _timer;

    public FreeBoxTimerTests()
    {
        _world = new StoreWorld(_folder, clock: _clock);
        _timer = AddTimer();
    }

    public void Dispose()
    {
        MysteryBoxTimer.instance = null;
        GameManager.GachaLock = false;
        _world.Dispose();
    }

    /// <summary>
    /// The single step gives the new timer a frame to set the lock before a test reads it.
    /// </summary>
    private MysteryBoxTimer AddTimer()
    {
        var box = new SceneObject("Free box");
        box.Transform.SetParent(_world.Store.SceneObject.Transform, keepWorldPose: false);
        var timer = box.AddComponent<MysteryBoxTimer>();
        _world.Host.Step();
        return timer;
    }

    private void Claim()
    {
        _timer.OnClickTimerMysteryBox();
        Prefs.SetInt(MysteryBoxTimer.FirstKey, 1);
    }

    [Fact]
    public void The_first_box_is_free_and_a_claim_locks_the_next_for_four_hours_across_a_relaunch()
    {
        Assert.False(GameManager.GachaLock);

        Claim();
        _clock.Advance(TimeSpan.FromHours(1));
        _world.Host.Step();
        Assert.True(GameManager.GachaLock);
        Assert.Equal("3:00:00", MysteryBoxTimer.TotalTimeRemaining());

        // The old world is closed before a new one opens the same folder; the clock carries on,
        // with three hours left.
        _world.Dispose();
        _world = new StoreWorld(_folder, clock: _clock);
        _timer = AddTimer();
        Assert.True(GameManager.GachaLock);

        _clock.Advance(TimeSpan.FromHours(3));
        _world.Host.Step();
        Assert.False(GameManager.GachaLock);
        Assert.Equal("0:00:00", MysteryBoxTimer.TotalTimeRemaining());
    }

    [Fact]
    public void A_speed_up_past_the_end_frees_the_box_on_the_next_frame()
    {
        Claim();
        // Leaves 40 minutes to wait; the 3600 seconds taken off below overshoot the end by 20
        // minutes.
        _clock.Advance(TimeSpan.FromHours(4) - TimeSpan.FromMinutes(40));
        _world.Host.Step();
        Assert.True(GameManager.GachaLock);

        MysteryBoxTimer.SpeedUpMysteryBox(3600);
        _world.Host.Step();

        Assert.False(GameManager.GachaLock);
    }

    [Fact]
    public void Moving_the_device_date_forward_while_the_game_runs_frees_nothing()
    {
        Claim();
        // Only the date is set here, whereas Advance in the other tests does free the box once the
        // wait is over.
        _clock.Now += TimeSpan.FromDays(1);
        _world.Host.Step();

        Assert.True(GameManager.GachaLock);
    }
}
