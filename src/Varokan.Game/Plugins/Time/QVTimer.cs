namespace Varokan.Game.Plugins;

/// <summary>
/// The plugin layer's shared server clock: fetched at start-up and again on every return from the
/// background; between a pause and the next successful lookup it reads device time.
/// </summary>
public sealed class QVTimer : Timer
{
    private static QVTimer? _instance;
    private Action<long>? callbackForRefreshCurrentTimeRequest;

    public static event Action<bool, long>? OnTimerPause;

    private QVTimer() => PluginsManager.OnApplicationPaused += OnApplicationPause;

    public static QVTimer Instance => _instance ??= new QVTimer();

    public void Initialize()
    {
        if (!IsInitialized) RefreshCurrentTimeFromServer(null);
    }

    /// <summary>Requests with a callback while one waits join it; both hear the same value.</summary>
    public void RefreshCurrentTimeFromServer(Action<long>? callback = null)
    {
        if (callbackForRefreshCurrentTimeRequest is null)
        {
            callbackForRefreshCurrentTimeRequest = callback;
            RefreshCurrentTimeFromServer(OnRefreshComplete, 3, 5);
            return;
        }
        Debug.Log("QVTimer->>RefreshCurrentTimeFromServer->>Already in progress, will merge this request wth existing request");
        if (callback is not null) callbackForRefreshCurrentTimeRequest += callback;
    }

    private void OnRefreshComplete(long value)
    {
        Debug.LogImportant("QVTimer->>RefreshCurrentTimeFromServer->>Server Time: {0}", [value]);
        if (value >= 1 && ShouldUpdate(value)) StartStopwatch(value);
        var waiting = callbackForRefreshCurrentTimeRequest;
        if (waiting is null) return;
        callbackForRefreshCurrentTimeRequest = null;
        QVMainThreadHelper.ExecuteActionOnMainThread(() =>
        {
            try
            {
                waiting(value);
            }
            catch (Exception e)
            {
                Debug.Log("QVTimer->>RefreshCurrentTimeFromServer->>Exception: " + e.Message);
                Debug.Log("QVTimer->>RefreshCurrentTimeFromServer->>Exception, StackTrace: " + e.StackTrace);
            }
        });
    }

    private void OnApplicationPause(bool isPaused)
    {
        if (Debug.DebugLogEnabled) Debug.Log("QVTimer->>OnApplicationPause->>Called, isPaused: " + isPaused);
        OnTimerPause?.Invoke(isPaused, CurrentMilliSeconds);
        if (isPaused) StopStopwatch();
        else RefreshCurrentTimeFromServer(null);
    }

    internal static void ResetForTests()
    {
        if (_instance is not null) PluginsManager.OnApplicationPaused -= _instance.OnApplicationPause;
        _instance = null;
    }
}
