using Varokan.Engine.Net;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Hosting;

/// <summary>
/// Runs a world without a window, as fast as asked: tests and the playtest tool drive the game
/// through it. Each step is one fixed step of game and real time.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(WorldOptions options, params SceneDefinition[] scenes)
    {
        foreach (var s in scenes) SceneManager.Register(s);
        World = new World(options);
    }

    public World World { get; }

    /// <summary>When set, each step first lets the replies already on their way arrive (<see cref="ReplyPacer"/>).</summary>
    public bool WaitsForReplies { get; set; }

    private readonly ReplyPacer _replies = new();

    private void StepOnce()
    {
        if (WaitsForReplies) _replies.AwaitReplies();
        World.Step();
    }

    /// <summary>Loads a registered scene at once (wake-ups run now, start steps with the first step).</summary>
    public Scene Load(string name) =>
        World.LoadSceneNow(SceneManager.Definition(name) ?? throw new ArgumentException($"No scene named \"{name}\" is registered."));

    public Scene Load(int buildIndex) =>
        World.LoadSceneNow(SceneManager.Definition(buildIndex) ?? throw new ArgumentException($"No scene at build position {buildIndex}."));

    /// <summary>Builds and loads a one-off scene.</summary>
    public Scene Load(string name, Action<SceneBuilder> build) => World.LoadSceneNow(new SceneDefinition(name, -1, build));

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps && !World.HasQuit; i++) StepOnce();
    }

    /// <summary>Steps for about <paramref name="seconds"/> of game time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / World.StepSeconds - 1e-6));

    /// <summary>Steps until <paramref name="condition"/> holds or <paramref name="maxSteps"/> ran; true if it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxSteps = 60 * 60)
    {
        for (int i = 0; i < maxSteps && !World.HasQuit; i++)
        {
            if (condition()) return true;
            StepOnce();
        }
        return condition();
    }

    /// <summary>
    /// Steps until <paramref name="condition"/> holds or <paramref name="limit"/> of real time has passed,
    /// resting a little between steps: work on other threads that waits in real seconds (a time lookup, a
    /// reply) has the time to answer, however fast the steps run. True if it held.
    /// </summary>
    public bool RunUntilReal(Func<bool> condition, TimeSpan limit)
    {
        var real = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && real.Elapsed < limit && !World.HasQuit)
        {
            StepOnce();
            Thread.Sleep(RealRest);
        }
        return condition();
    }

    private static readonly TimeSpan RealRest = TimeSpan.FromMilliseconds(5);

    /// <summary>The app goes to the background (true) or comes back.</summary>
    public void Pause(bool paused) => World.SendAppPause(paused);

    public void Focus(bool focused) => World.SendAppFocus(focused);

    public void Quit() => World.Quit();

    public void Dispose() => World.Quit();
}
