using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Timing;

namespace Varokan.Game.Plugins;

/// <summary>
/// A clock anchored to a network time plus the time elapsed since on the monotonic counter, so
/// that moving the device's date does not move it. Unanchored, it reads the device's UTC time.
/// </summary>
public class Timer
{
    private const long UpdateThresholdMillis = 10000;
    private const float PollSeconds = 0.5f;

    protected readonly object clockLock = new();
    private bool stopwatchRunning;
    private double stopwatchStartSeconds;
    protected long initialServerTime;

    public long CurrentMilliSeconds
    {
        get
        {
            lock (clockLock)
            {
                if (!stopwatchRunning) return Util.GetMilliSeconds(Clock.UtcNow);
                return initialServerTime + (long)((Clock.ElapsedSinceBoot - stopwatchStartSeconds) * 1000.0);
            }
        }
    }

    public long CurrentTimeInSeconds => CurrentMilliSeconds / 1000;

    public bool IsInitialized
    {
        get { lock (clockLock) return stopwatchRunning; }
    }

    /// <summary>A value of 0 or less is a failed lookup and never moves the clock.</summary>
    public bool ShouldUpdate(long currentMillisFromServer)
    {
        try
        {
            lock (clockLock)
            {
                if (currentMillisFromServer <= 0) return false;
                if (!stopwatchRunning) return true;
                return Math.Abs(currentMillisFromServer - CurrentMilliSeconds) > UpdateThresholdMillis;
            }
        }
        catch (Exception e)
        {
            Debug.Log("QVTimer->>ShouldUpdate->>Exception->>" + e.Message);
            return false;
        }
    }

    public void StartStopwatch(long serverTimeInMillis)
    {
        lock (clockLock)
        {
            initialServerTime = serverTimeInMillis;
            stopwatchStartSeconds = Clock.ElapsedSinceBoot;
            stopwatchRunning = true;
        }
    }

    public void StopStopwatch()
    {
        lock (clockLock) stopwatchRunning = false;
    }

    public void SetServerTimeInMillis(long timeInMillis, bool shouldForceUpdate = false)
    {
        lock (clockLock)
            if (shouldForceUpdate || ShouldUpdate(timeInMillis)) StartStopwatch(timeInMillis);
    }

    public void SetServerTimeFromServerResponse(ResponseHeader? responseHeaders)
    {
        try
        {
            string date = responseHeaders?.Date ?? "";
            if (date.Length == 0) return;
            long millis = Util.GetMillisFromServerTime(date);
            Debug.Log("QVTimer->>ServerTime: " + date + ", Millis: " + millis);
            if (millis > 0) StartStopwatch(millis);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    public void RefreshCurrentTimeFromServer(Action<long>? callback, int retryCount = 3, int timeoutInSec = 5) =>
        QVInternet.Instance.StartRoutine(RefreshTimeFromServer(callback, retryCount, timeoutInSec));

    private IEnumerator RefreshTimeFromServer(Action<long>? callback, int retryCount, int timeoutInSec)
    {
        var record = new RefreshRecord();
        int attemptsLeft = retryCount;
        while (true)
        {
            long found;
            lock (clockLock) found = record.currentMillis;
            if (attemptsLeft-- <= 0 || found > 0)
            {
                Debug.Log("QVTimer->>RefreshTimeFromServer->>Returning time to callback->>" + found);
                callback?.Invoke(found);
                yield break;
            }
            lock (clockLock) record.isRequestComplete = false;
            float waited = 0f;
            QVInternet.Instance.GetCurrentTimeMillisFromServer(millis => OnLookupComplete(record, millis));
            // Never answer within the caller's frame, so that requests made in the same frame share this one.
            yield return null;
            while (!IsComplete(record) && waited < timeoutInSec)
            {
                yield return Wait.RealSeconds(PollSeconds);
                waited += PollSeconds;
            }
            lock (clockLock) found = record.currentMillis;
            if (waited >= timeoutInSec && found <= 0)
                Debug.Log("QVTimer->>RefreshTimeFromServer->>Timeout Occured, TotalTimeTaken: " + waited + ", TimeoutInSec: " + timeoutInSec);
        }
    }

    // Runs on the lookup's worker thread, also after its attempt has timed out.
    private void OnLookupComplete(RefreshRecord record, long millis)
    {
        Debug.Log("QVTimer->>RefreshTimeFromServer->>currentMillis->>" + millis);
        lock (clockLock)
        {
            // A late failure must not erase a time that another attempt already found.
            if (millis > 0 || record.currentMillis <= 0) record.currentMillis = millis;
            record.isRequestComplete = true;
            if (ShouldUpdate(millis)) StartStopwatch(millis);
        }
    }

    private bool IsComplete(RefreshRecord record)
    {
        lock (clockLock) return record.isRequestComplete;
    }

    /// <summary>One refresh's result, written by lookup workers under the clock's lock.</summary>
    private sealed class RefreshRecord
    {
        public long currentMillis;
        public bool isRequestComplete;
    }
}
