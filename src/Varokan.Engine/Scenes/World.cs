using System.Collections.Concurrent;
using Varokan.Engine.Animation;
using Varokan.Engine.Audio;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Engine.Physics;
using Varokan.Engine.Platform;
using Varokan.Engine.Routines;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Scenes;

/// <summary>
/// Runs the game: owns the loaded scenes, the persistent objects, the clocks, the physics world
/// and the life cycle. One world per process; <see cref="Current"/> serves the static facades.
/// It opens no window: a host calls <see cref="Advance"/> with elapsed real time, or
/// <see cref="Step"/> directly, and draws what the world holds.
/// </summary>
public sealed partial class World
{
    /// <summary>The fixed simulation step: several rules count frames.</summary>
    public const float StepSeconds = 1f / 60f;

    /// <summary>At most this many steps are run to catch up after a slow frame.</summary>
    public const int MaxCatchUpSteps = 5;

    private const double ExactStep = 1.0 / 60;

    private static World? _current;

    private readonly ConcurrentQueue<Action> _posts = new();
    private double _pendingReal;
    private long _gameSteps;

    // Game time run at a scale other than 1; whole steps at scale 1 are counted apart so that long runs do not drift.
    private double _scaledGameSeconds;

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public static bool HasCurrent => _current is not null;

    public World(WorldOptions options)
    {
        Options = options;
        _current?.Retire();
        _current = this;
        Scheduler = new RoutineScheduler(this);
        Physics = new PhysicsWorld();

        Time.Reset();
        Clock.Use(options.Clock);
        GameRandom.Source = new RandomSource(options.Seed);
        CosmeticRandom.Source = new RandomSource(options.CosmeticSeed);
        Resources.AssetFolder = options.AssetFolder;
        App.DataPath = options.DataFolder;
        App.ResetRunState();
        Preferences = options.Preferences ?? PreferenceStore.Open(Path.Combine(options.DataFolder, PreferenceStore.FileName));
        Prefs.Store = Preferences;
        Network.Configure(options.HttpHandler, options.Online);
        Input.Input.Reset();
        Graphics.DebugLines.Clear();
        UiSystem.Reset();
        Mixer.Reset();
        ParticleEmitter.ForgetLive();
    }

    public WorldOptions Options { get; }

    public PreferenceStore Preferences { get; }

    internal RoutineScheduler Scheduler { get; }

    internal PhysicsWorld Physics { get; }

    /// <summary>Steps run so far; the number of the step under way while one runs.</summary>
    public long StepIndex { get; private set; }

    /// <summary>Game seconds, counted in whole steps so that long runs do not drift.</summary>
    public double GameSeconds => _gameSteps * ExactStep + _scaledGameSeconds;

    public double RealSeconds { get; private set; }

    /// <summary>True once <see cref="Quit"/> has run.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>
    /// Runs as many fixed steps as <paramref name="realSeconds"/> of elapsed time allow (at most
    /// <see cref="MaxCatchUpSteps"/>), never a step of zero length. Returns the steps run.
    /// </summary>
    public int Advance(double realSeconds)
    {
        if (realSeconds > 0) _pendingReal += realSeconds;
        // A frame of 50 ms is three steps although 0.05 / (1/60) rounds to just under 3.
        int steps = (int)Math.Min(MaxCatchUpSteps, Math.Floor(_pendingReal / ExactStep + 1e-6));
        if (steps == 0) return 0;
        // Time beyond the catch-up limit is dropped rather than owed to later frames.
        double real = _pendingReal;
        _pendingReal = Math.Max(0, _pendingReal - steps * ExactStep);
        if (_pendingReal >= ExactStep) _pendingReal %= ExactStep;
        double perStep = (real - _pendingReal) / steps;
        for (int i = 0; i < steps && !HasQuit; i++) RunStep(perStep);
        return steps;
    }

    /// <summary>Runs one fixed step: physics and triggers, frame, routines, late frame, destruction.</summary>
    public void Step() => RunStep(ExactStep);

    /// <summary>Queues work from any thread; it runs on the main thread at the start of the next step.</summary>
    public void Post(Action action) => _posts.Enqueue(action);

    private void RunStep(double realDelta)
    {
        if (HasQuit) return;
        StepIndex++;
        RealSeconds += realDelta;
        float scale = Time.GameTimeStopped ? 0f : Time.Scale;
        if (scale == 1f) _gameSteps++;
        else _scaledGameSeconds += ExactStep * scale;
        Time.Set(StepIndex, GameSeconds, RealSeconds, StepSeconds * scale, (float)realDelta);

        DrainPosts();
        RunPendingStarts();
        Input.Input.BeginStep();
        Graphics.DebugLines.BeginStep(Time.GameTime);
        RunBehaviours(StepKind.PhysicsStep);
        Physics.Step(this);
        DispatchInput();
        RunBehaviours(StepKind.Frame);
        Scheduler.ResumeRoutines();
        Scheduler.FireInvocations();
        RunDelayedDestroys();
        RunBehaviours(StepKind.LateFrame);
        Scheduler.ResumeAtEndOfFrame();
        FinishDestruction();
        RunPendingLoad();
    }

    /// <summary>Touches, keys and typing reach the widgets before the frame step, as clicks and drags.</summary>
    private static void DispatchInput()
    {
        try
        {
            UiSystem.DispatchInput();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Input");
        }
    }

    private void DrainPosts()
    {
        // Only what was queued before this step: a post that posts again waits for the next one.
        int count = _posts.Count;
        for (int i = 0; i < count && _posts.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Posted work");
            }
        }
    }

    private void Retire()
    {
        if (!HasQuit) Preferences.Flush();
        HasQuit = true;
    }
}
