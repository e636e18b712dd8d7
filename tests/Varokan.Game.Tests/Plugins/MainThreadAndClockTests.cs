/*
 * Covers the queue that brings actions to the main thread and the Timer that follows server time.
 * A ManualClock gives the world a date and a separate monotonic counter, so a test can move one
 * without the other. Lookups are answered through QVInternetThread.ReservedServerAnswer with
 * packets from SntpReply. That hook and the shared QVTimer are static, so Dispose clears both
 * before it takes down the world.
 */
using Varokan.Game.Plugins;
using Timer = Varokan.Game.Plugins.Timer;

namespace Varokan.Game.Tests.Plugins;

[Collection(PluginCollection.Name)]
public sealed class MainThreadAndClockTests : IDisposable
{
    private static readonly DateTimeOffset Start = new(2026, 12, 24, 18, 30, 0, TimeSpan.Zero);
    private readonly PluginEnvironment env = new();
    private readonly WorldFixture world;

    public MainThreadAndClockTests()
    {
        world = new WorldFixture(env, new ManualClock(Start));
        QVTimer.ResetForTests();
    }

    public void Dispose()
    {
        // Left in place, the hook would go on answering lookups made by later tests.
        QVInternetThread.ReservedServerAnswer = null;
        QVTimer.ResetForTests();
        world.Dispose();
        env.Dispose();
    }

    [Fact]
    public void Queued_actions_run_on_the_main_thread_in_order_and_later_ones_wait_a_frame()
    {
        QVMainThreadHelper.CreateInstance();
        int mainThread = Environment.CurrentManagedThreadId;
        var seen = new List<string>();
        QVMainThreadHelper.ExecuteActionOnMainThread(() => seen.Add("first"));
        var worker = new Thread(() => QVMainThreadHelper.ExecuteActionOnMainThread(() =>
        {
            // A failed assertion throws before the Add below it, so "worker" would be missing from
            // the list checked after the step.
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            seen.Add("worker");
            QVMainThreadHelper.ExecuteActionOnMainThread(() => seen.Add("queued by an action"));
        }));
        worker.Start();
        // Joining makes sure the worker's action is queued before the next two, which makes the
        // expected order certain.
        worker.Join();
        // An action that throws must not take the ones queued behind it down with it.
        QVMainThreadHelper.ExecuteActionOnMainThread(() => throw new InvalidOperationException("one bad action"));
        QVMainThreadHelper.ExecuteActionOnMainThread(() => seen.Add("after the failure"));

        // One step empties what was queued before it. The action added during that pass waits for
        // the next step, so an action that queues itself again cannot hold up a frame.
        world.Step();
        Assert.Equal(["first", "worker", "after the failure"], seen);
        world.Step();
        Assert.Equal("queued by an action", seen[^1]);
    }

    [Theory]
    [InlineData(10_000, false)]
    [InlineData(-10_000, false)]
    [InlineData(10_001, true)]
    [InlineData(-10_001, true)]
    public void An_anchored_clock_moves_only_for_a_difference_above_ten_seconds(long offset, bool moves)
    {
        var clock = new Timer();
        // The anchor lies an hour ahead of the device, so a comparison with device time would fail
        // these cases. The limit itself does not count: 10,000 ms either way leaves the clock
        // alone, 10,001 ms moves it.
        long anchor = Start.ToUnixTimeMilliseconds() + 3_600_000;
        clock.StartStopwatch(anchor);
        Assert.Equal(moves, clock.ShouldUpdate(anchor + offset));
    }

    [Fact]
    public void The_clock_reads_device_time_until_anchored_and_a_failed_lookup_never_anchors_it()
    {
        var clock = new Timer();
        Assert.Equal(Start.ToUnixTimeMilliseconds(), clock.CurrentMilliSeconds);
        // Zero and negative values are no usable time, so they ask for no update even while the
        // clock has no anchor.
        Assert.False(clock.ShouldUpdate(0));
        Assert.False(clock.ShouldUpdate(-5));
        clock.SetServerTimeInMillis(0);
        Assert.False(clock.IsInitialized);

        long server = Start.ToUnixTimeMilliseconds() + 3_600_000;
        clock.SetServerTimeInMillis(server);
        // Setting Now leaves the monotonic counter alone, while Advance moves both. The anchored
        // clock therefore gains just the 2,000 ms and ignores the thirty days.
        world.Clock.Now = Start.AddDays(-30); // the player moves the device's date
        world.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(server + 2000, clock.CurrentMilliSeconds);
        clock.StopStopwatch();
        // Without its anchor the clock shows the device's date again, including the change the
        // player made.
        Assert.Equal(world.Clock.Now.ToUnixTimeMilliseconds(), clock.CurrentMilliSeconds);
    }

    [Fact]
    public void Two_refreshes_in_one_frame_make_one_lookup_and_both_hear_the_same_time()
    {
        int lookups = 0;
        long server = Start.ToUnixTimeMilliseconds() + 86_400_000;
        // Lookups of earlier tests may still be walking the built-in list; count only this test's server.
        QVInternetThread.ReservedServerAnswer = (host, _) =>
        {
            if (host != "merge.varokan.invalid") return null;
            // Lookups run on worker threads, so the count must be raised atomically.
            Interlocked.Increment(ref lookups);
            return SntpReply(server);
        };
        QVMainThreadHelper.CreateInstance();
        QVInternet.Instance.ConfigData.timeServersList = ["merge.varokan.invalid"];
        var heard = new List<(string, long)>();

        QVTimer.Instance.RefreshCurrentTimeFromServer(t => heard.Add(("A", t)));
        // This call comes before any step, while the first refresh is still open, so it has to
        // join that lookup and not start its own.
        QVTimer.Instance.RefreshCurrentTimeFromServer(t => heard.Add(("B", t)));
        // The lookup anchors the clock on its worker; only then may simulated time run on, or the attempt would time out first.
        Assert.True(SpinWait.SpinUntil(() => QVTimer.Instance.IsInitialized, TimeSpan.FromSeconds(20)));
        world.StepUntil(() => heard.Count == 2);
        // The extra frames give a second lookup or a repeated callback time to show up before the
        // counts are checked.
        world.Step(120);

        Assert.Equal([("A", server), ("B", server)], heard);
        Assert.Equal(1, lookups);
        Assert.True(QVTimer.Instance.IsInitialized);
        // Simulated time has run on during the steps, so the clock may be a little past the
        // server's time but not behind it.
        Assert.InRange(QVTimer.Instance.CurrentMilliSeconds - server, 0, 10_000);
    }

    [Fact]
    public void With_no_attempts_the_refresh_answers_zero_at_once()
    {
        long? heard = null;
        // The callback runs before the call returns, with 0 meaning that no time was found. The
        // nullable variable tells that 0 from no callback at all.
        new Timer().RefreshCurrentTimeFromServer(t => heard = t, retryCount: 0);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void Going_to_the_background_drops_the_anchor_until_the_next_lookup()
    {
        long server = Start.ToUnixTimeMilliseconds() + 86_400_000;
        QVInternetThread.ReservedServerAnswer = (_, _) => SntpReply(server);
        QVInternet.Instance.ConfigData.timeServersList = ["time.varokan.invalid"];
        QVPluginsManager.Initialize();
        world.StepUntil(() => QVTimer.Instance.IsInitialized);

        // The monotonic counter may not be trusted across a pause, so the anchor goes and device
        // time is shown. Resuming starts a new lookup, which the hook answers for whichever host
        // is asked.
        world.World.SendAppPause(true);
        Assert.False(QVTimer.Instance.IsInitialized);
        Assert.Equal(world.Clock.Now.ToUnixTimeMilliseconds(), QVTimer.Instance.CurrentMilliSeconds);

        world.World.SendAppPause(false);
        world.StepUntil(() => QVTimer.Instance.IsInitialized);
        Assert.InRange(QVTimer.Instance.CurrentMilliSeconds - server, 0, 10_000);
    }

    /// <summary>
    /// Builds the 48-byte SNTP server reply for a Unix time in milliseconds. NTP counts from 1900,
    /// hence the 2,208,988,800 seconds added. Bytes 40 to 47 hold the transmit time as big-endian
    /// seconds and a fraction in units of 1/2^32: a rest of 500 ms gives 500 * 4294967296 / 1000 =
    /// 2147483648, one half. The seconds fit 32 bits only until early 2036, after which the cast
    /// wraps.
    /// </summary>
    private static byte[] SntpReply(long unixMillis)
    {
        long ntp = unixMillis + 2_208_988_800_000L;
        var reply = new byte[48];
        // 0x1C packs leap indicator 0, version 3 and mode 4, which marks a server's reply; the
        // next byte is stratum 2.
        reply[0] = 0x1C;
        reply[1] = 2;
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)(ntp / 1000));
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), (uint)(ntp % 1000 * 4294967296L / 1000));
        return reply;
    }
}
