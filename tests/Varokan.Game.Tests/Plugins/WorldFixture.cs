using System.Diagnostics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Tests.Plugins;

/// <summary>A running world over the plugin environment's data folder, stepped by hand.</summary>
public sealed class WorldFixture : IDisposable
{
    private static readonly TimeSpan WorkerDeadline = TimeSpan.FromSeconds(20);

    public WorldFixture(PluginEnvironment env, ManualClock clock, bool online = true, HttpMessageHandler? http = null)
    {
        Clock = clock;
        World = new Engine.Scenes.World(new WorldOptions
        {
            DataFolder = env.DataFolder,
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets"),
            Online = online,
            Clock = clock,
            HttpHandler = http,
        });
        World.LoadSceneNow(new SceneDefinition("Plugin test", 90, _ => { }));
    }

    public Engine.Scenes.World World { get; }

    public ManualClock Clock { get; }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            World.Step();
            Clock.Advance(TimeSpan.FromSeconds(Engine.Scenes.World.StepSeconds));
        }
    }

    /// <summary>
    /// Runs the world in real time, as the window does, until the condition holds: worker threads
    /// answer in real time, so simulated time must not run ahead of them.
    /// </summary>
    public void StepUntil(Func<bool> condition)
    {
        var started = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        while (!condition())
        {
            Assert.True(started.Elapsed < WorkerDeadline, "The condition did not come true");
            var now = started.Elapsed;
            int steps = World.Advance((now - last).TotalSeconds);
            last = now;
            Clock.Advance(TimeSpan.FromSeconds(steps * Engine.Scenes.World.StepSeconds));
            if (steps == 0) Thread.Yield();
        }
    }

    public void Dispose() => World.Quit();
}
