/*
 * Keeps one component alive across scenes to answer whether the network is reachable and to fetch
 * server time. Instance creates it on demand and subscribes it to the remote configuration events,
 * which replace the built-in settings. Monitoring runs in a QVInternetThread and begins only after
 * InitializeInternetMonitoring; from then on OnFrame starts it again whenever it is not running,
 * until TerminateInternetMonitoring. One-off time lookups use separate workers.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Plugins;

/// <summary>Hosts the clock's waiting routine and starts the time lookups on worker threads.</summary>
public sealed class QVInternet : Behaviour
{
    public const string ObjectName = "QVInternetPlugin";

    private static QVInternet? instance;
    private QVInternetConfigData configData = QVInternetConfigData.GetDefaultData();
    private QVInternetThread? currentInternetCheckThread;
    private bool isInternetMonitoringInitialized;

    public static QVInternet Instance
    {
        get
        {
            // A destroyed component or one from another world is replaced. The new one subscribes
            // its own handlers, which OnDestroyed removes again.
            if (PluginObjects.IsLive(instance)) return instance;
            instance = PluginObjects.Create(ObjectName).AddComponent<QVInternet>();
            GameBalancingPlugin.OnGameBalancingInitializeComplete += instance.UpdateConfigData;
            GameBalancingPlugin.OnFileDownloadComplete += instance.OnFileDownloaded;
            return instance;
        }
    }

    public QVInternetConfigData ConfigData
    {
        get => configData;
        set => configData = value;
    }

    protected override void OnWake() => SceneObject.KeepAcrossScenes(SceneObject);

    public void UpdateConfigData()
    {
        string? text = GameBalancingPlugin.GetFileData(QVInternetConfigData.FileName, false);
        if (string.IsNullOrEmpty(text)) return;
        var parsed = QVJsonHelper.Deserialize<QVInternetConfigData>(text);
        // Missing or unparsable text leaves the current settings in force. Workers hold copies, so
        // a lookup under way finishes with the settings it began with.
        if (parsed is not null) configData = parsed;
    }

    private void OnFileDownloaded(string fileName)
    {
        // Matches the name anywhere in the text, so a path ending in it also counts.
        if (fileName.Contains(QVInternetConfigData.FileName, StringComparison.Ordinal)) UpdateConfigData();
    }

    /// <summary>One lookup on a new worker thread; the callback runs on that worker.</summary>
    public void GetCurrentTimeMillisFromServer(Action<long>? callback)
    {
        Debug.Log("QVInternet->>Fetching time from Internet Start");
        // Copied on the calling thread, before the worker starts, so a later settings change
        // cannot reach it and its position in the server list is its own.
        var config = configData.Copy();
        var worker = new Thread(() =>
        {
            long millis = new QVInternetThread(config).GetCurrentMillis(callback, out _);
            Debug.Log("QVInternet->>Fetching time from Internet End, currMillis: " + millis);
        })
        { IsBackground = true, Name = "Time lookup" };
        // Being a background thread, a lookup still waiting on a server does not keep the process
        // from exiting.
        worker.Start();
    }

    public long CurrentTimeMillis => QVTimer.Instance.CurrentMilliSeconds;

    /// <summary>
    /// Stays 0 until monitoring has been started for the first time.
    /// </summary>
    public long CurrentRealTimeMillis => currentInternetCheckThread?.CurrentMillis ?? 0;

    public bool IsInternetConnected
    {
        get
        {
            if (currentInternetCheckThread is not null) return currentInternetCheckThread.IsInternetConnected;
            Debug.Log("QVInternet->>Internet monitoring is not initialized, please call initialize first");
            // Without a monitor the answer is optimistic, so features that ask are not blocked
            // merely because monitoring was never started.
            return true;
        }
    }

    public bool IsInitialized => isInternetMonitoringInitialized;

    public bool IsInternetMonitoringInProgress => currentInternetCheckThread?.IsThreadRunning ?? false;

    public void InitializeInternetMonitoring()
    {
        // Must be set before the start below, which refuses to run without it.
        isInternetMonitoringInitialized = true;
        if (IsInternetMonitoringInProgress)
        {
            Debug.Log("QVInternet->>CheckInternetConnection->>Thread is already running");
            return;
        }
        StartInternetMonitoringThread();
    }

    public void TerminateInternetMonitoring()
    {
        // Cleared before stopping; otherwise the next OnFrame would start the thread again.
        isInternetMonitoringInitialized = false;
        StopInternetMonitoringThread();
    }

    public void StartInternetMonitoringThread()
    {
        if (IsInternetMonitoringInProgress || !isInternetMonitoringInitialized) return;
        // The object is made once and reused after a stop, so it keeps the settings copied at its
        // first start.
        currentInternetCheckThread ??= new QVInternetThread(configData.Copy());
        currentInternetCheckThread.StartInternetMonitorThread();
    }

    public void StopInternetMonitoringThread() => currentInternetCheckThread?.StopInternetMonitorThread();

    /// <summary>
    /// Costs little when there is nothing to do: the guard returns at once if the thread runs or
    /// monitoring was not requested.
    /// </summary>
    protected override void OnFrame() => StartInternetMonitoringThread();

    protected override void OnAppPause(bool paused)
    {
        // Pausing leaves the initialised flag set, which is what allows monitoring to start again
        // on resume.
        if (paused) StopInternetMonitoringThread();
        else StartInternetMonitoringThread();
    }

    protected override void OnAppQuit() => StopInternetMonitoringThread();

    protected override void OnDestroyed()
    {
        StopInternetMonitoringThread();
        // The events are static and would otherwise keep this component reachable and go on
        // calling it after its destruction.
        GameBalancingPlugin.OnGameBalancingInitializeComplete -= UpdateConfigData;
        GameBalancingPlugin.OnFileDownloadComplete -= OnFileDownloaded;
        // Leaves the reference alone if a newer component has already taken this one's place.
        if (instance == this) instance = null;
    }
}
