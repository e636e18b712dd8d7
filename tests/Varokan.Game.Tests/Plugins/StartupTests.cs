using Varokan.Content.Scenes;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Game.Plugins;
using Varokan.StandIns.Services;

namespace Varokan.Game.Tests.Plugins;

/// <summary>The first scene as a player starts it, without a network and with the local services.</summary>
[Collection(PluginCollection.Name)]
public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// 1800 steps. If start-up hangs, the loop ends and the scene assertion after it fails.
    /// </summary>
    private const int StepLimit = 60 * 30;
    private readonly PluginEnvironment env = new();
    private readonly ManualClock clock = new(new DateTimeOffset(2026, 12, 24, 18, 30, 0, TimeSpan.Zero));
    private readonly List<string> exceptions = new();
    private WorldFixture? world;

    public StartupTests()
    {
        QVTimer.ResetForTests();
        QVCountryUtil.ResetForTests();
        // Lines may be logged from worker threads, so the list is locked here and where it is
        // read.
        Log.AddSink((level, line) =>
        {
            if (level == LogLevel.Exception) lock (exceptions) exceptions.Add(line);
        });
    }

    public void Dispose()
    {
        // The world quits first, while the data folder it runs on still exists.
        world?.Dispose();
        QVInternetThread.ReservedServerAnswer = null;
        QVTimer.ResetForTests();
        QVCountryUtil.ResetForTests();
        env.Dispose();
    }

    private WorldFixture Boot(bool online)
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "Assets");
        world = new WorldFixture(env, clock, online, online ? StandInNetwork.Create(assets, env.DataFolder) : null);
        // The target scene is replaced by an empty one if none is registered; the tests look at
        // its name. It must be known before the first scene loads and moves on to it.
        if (SceneManager.Definition(QVPermissionPlugin.NextScene) is null)
            SceneManager.Register(new SceneDefinition(QVPermissionPlugin.NextScene, 1, _ => { }));
        world.World.LoadSceneNow(FirstScene.Definition);
        world.World.SendAppPause(false);
        return world;
    }

    [Fact]
    public void Offline_start_up_reaches_quality_check_on_device_time()
    {
        var w = Boot(online: false);
        for (int i = 0; i < StepLimit && w.World.ActiveScene?.Name != QVPermissionPlugin.NextScene; i++) w.Step();

        Assert.Equal(QVPermissionPlugin.NextScene, w.World.ActiveScene?.Name);
        Assert.True(PluginsManager.hasInitilized);
        Assert.NotNull(SceneObject.Find(PluginsManager.NAME_QV_PLUGINS_MANAGER));
        Assert.True(env.Device.IsBackgroundImageShown);
        // Without a server time the timer stays uninitialized and reports the device clock, which
        // here is the manual clock.
        Assert.False(QVTimer.Instance.IsInitialized);
        Assert.Equal(clock.Now.ToUnixTimeMilliseconds(), QVTimer.Instance.CurrentMilliSeconds);
        Assert.Equal("", QVCountryUtil.GetCountryCode());
        lock (exceptions) Assert.True(exceptions.Count == 0, string.Join("\n", exceptions));
    }

    [Fact]
    public void With_the_local_services_start_up_learns_the_country_and_the_server_time()
    {
        var w = Boot(online: true);
        // Scene, time and country are awaited together, as reaching the scene does not by itself
        // show that the lookups have finished.
        w.StepUntil(() => w.World.ActiveScene?.Name == QVPermissionPlugin.NextScene && QVTimer.Instance.IsInitialized
            && QVCountryUtil.Instance.GetCountryCodeFromLocalCache() is { Length: 2 });

        // Allows ten seconds either way between the server time and the manual clock.
        Assert.InRange(QVTimer.Instance.CurrentMilliSeconds - clock.Now.ToUnixTimeMilliseconds(), -10_000, 10_000);
        lock (exceptions) Assert.True(exceptions.Count == 0, string.Join("\n", exceptions));
    }
}
