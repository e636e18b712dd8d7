using System.Diagnostics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Tests.Plugins;

/// <summary>A running world over the plugin environment's data folder, stepped by hand.</summary>
public sealed class WorldFixture : IDisposable
{
    private static readonly TimeSpan WorkerDeadline = TimeSpan.FromSeconds(20);

    public WorldFixture(PluginEnvironment env, ManualClock clock, bool online = true)
    {
        Clock = clock;
        World = new World(new WorldOptions
        {
            DataFolder = env.DataFolder,
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets"),
            Online = online,
            Clock = clock,
        });
        World.LoadSceneNow(new SceneDefinition("Plugin test", 90, _ => { }));
    }

    public World World { get; }

    public ManualClock Clock { get; }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            World.Step();
            Clock.Advance(TimeSpan.FromSeconds(World.StepSeconds));
        }
    }

    /// <summary>Steps until the condition holds; worker threads may take real time to report.</summary>
    public void StepUntil(Func<bool> condition)
    {
        var started = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(started.Elapsed < WorkerDeadline, "The condition did not come true");
            Step();
        }
    }

    public void Dispose() => World.Quit();
}
