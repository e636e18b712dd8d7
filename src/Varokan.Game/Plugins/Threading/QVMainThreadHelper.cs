using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Plugins;

/// <summary>
/// The only road from worker threads to game code: actions are queued under one lock and run on
/// the main thread in the next frame step of a persistent object, outside the lock.
/// </summary>
public sealed class QVMainThreadHelper : Behaviour
{
    public const string ObjectName = "QVMainThreadHelper";

    private static QVMainThreadHelper? _instance;
    private static readonly object QueueLock = new();
    private readonly List<Action> actions = new();
    private readonly List<Action> currentActions = new();

    public static event Action<bool>? OnApplicationPaused;

    public static QVMainThreadHelper? Instance => CreateInstance();

    /// <summary>Makes the queue object once a world runs; absent before.</summary>
    public static QVMainThreadHelper? CreateInstance()
    {
        if (PluginObjects.IsLive(_instance)) return _instance;
        if (!Engine.Scenes.World.HasCurrent) return null;
        _instance = PluginObjects.Create(ObjectName).AddComponent<QVMainThreadHelper>();
        return _instance;
    }

    public static void ExecuteActionOnMainThread(Action action)
    {
        var queue = _instance;
        if (queue is null)
        {
            Log.Warning("QVMainThreadHelper->ExecuteActionOnMainThread->>Not Initialized");
            return;
        }
        lock (QueueLock) queue.actions.Add(action);
    }

    public static void ExecuteLogsOnMainThread(Action action, string logMsg)
    {
        if (Debug.IsEditor)
        {
            action();
            return;
        }
        if (_instance is null)
        {
            Log.Warning("QVMainThreadHelper->ExecuteLogsOnMainThread->>Not Initialized");
            Log.Info("QV_Logger: " + logMsg);
            return;
        }
        ExecuteActionOnMainThread(action);
    }

    protected override void OnWake() => SceneObject.KeepAcrossScenes(SceneObject);

    protected override void OnFrame()
    {
        lock (QueueLock)
        {
            if (actions.Count == 0) return;
            currentActions.Clear();
            currentActions.AddRange(actions);
            actions.Clear();
        }
        // One failing action must not cost the rest of its batch.
        foreach (var action in currentActions)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e, "QVMainThreadHelper queued action");
            }
        }
        currentActions.Clear();
    }

    protected override void OnAppPause(bool paused) => OnApplicationPaused?.Invoke(paused);

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }
}
