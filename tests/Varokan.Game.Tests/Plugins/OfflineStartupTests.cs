/*
 * Plays the start-up path from FirstScene to the scene named by QVPermissionPlugin.NextScene with
 * the network off. The world is stepped until that scene is active or the limit is reached, and
 * then the plugin manager, the device and the clock are checked. A log sink gathers exceptions
 * along the way, so an error that was only logged still fails the test.
 */
using Varokan.Content.Scenes;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Game.Plugins;
using Varokan.StandIns.Services;

namespace Varokan.Game.Tests.Plugins;

/// <summary>The first scene on a machine without a network, as a player would start it.</summary>
[Collection(PluginCollection.Name)]
public sealed class OfflineStartupTests : IDisposable
{
    /// <summary>
    /// Bounds the wait at 1,800 steps, so a start-up that hangs fails the scene check and does not
    /// loop forever.
    /// </summary>
    private const int StepLimit = 60 * 30;
    private readonly PluginEnvironment env = new();
    private readonly WorldFixture world;
    private readonly List<string> exceptions = new();

    public OfflineStartupTests()
    {
        QVTimer.ResetForTests();
        QVCountryUtil.ResetForTests();
        world = new WorldFixture(env, new ManualClock(new DateTimeOffset(2026, 12, 24, 18, 30, 0, TimeSpan.Zero)), online: false);
        Log.AddSink((level, line) =>
        {
            // The lock, taken again for the final check, allows for exceptions logged from other
            // threads.
            if (level == LogLevel.Exception) lock (exceptions) exceptions.Add(line);
        });
    }

    public void Dispose()
    {
        world.Dispose();
        QVTimer.ResetForTests();
        QVCountryUtil.ResetForTests();
        env.Dispose();
    }

    [Fact]
    public void Start_up_reaches_quality_check_on_device_time()
    {
        CountryAndTimeAnswers.Attach(new LocalServices());
        // An empty scene is registered only if the name is still free, so a definition already
        // present is kept and the switch has a target either way.
        if (SceneManager.Definition(QVPermissionPlugin.NextScene) is null)
            SceneManager.Register(new SceneDefinition(QVPermissionPlugin.NextScene, 1, _ => { }));

        world.World.LoadSceneNow(FirstScene.Definition);
        world.World.SendAppPause(false);
        for (int i = 0; i < StepLimit && world.World.ActiveScene?.Name != QVPermissionPlugin.NextScene; i++) world.Step();

        Assert.Equal(QVPermissionPlugin.NextScene, world.World.ActiveScene?.Name);
        Assert.True(PluginsManager.hasInitilized);
        Assert.NotNull(SceneObject.Find(PluginsManager.NAME_QV_PLUGINS_MANAGER));
        Assert.True(env.Device.IsBackgroundImageShown);
        // Without a network no lookup can anchor the clock, so it must go on showing device time.
        Assert.False(QVTimer.Instance.IsInitialized);
        Assert.Equal(world.Clock.Now.ToUnixTimeMilliseconds(), QVTimer.Instance.CurrentMilliSeconds);
        lock (exceptions) Assert.True(exceptions.Count == 0, string.Join("\n", exceptions));
    }
}
