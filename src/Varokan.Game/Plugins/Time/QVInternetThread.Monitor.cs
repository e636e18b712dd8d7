namespace Varokan.Game.Plugins;

// The continuous monitor: repeated lookups whose interval grows while servers answer.
public sealed partial class QVInternetThread
{
    public void StartInternetMonitorThread()
    {
        if (isThreadRunning)
        {
            Debug.Log("QVInternetThread->>StartInternetMonitorThread->>Thread is already running");
            return;
        }
        isThreadRunning = true;
        currentThread = new Thread(MonitorLoop) { IsBackground = true, Name = "Time monitor" };
        currentThread.Start();
    }

    public void StopInternetMonitorThread()
    {
        isThreadRunning = false;
        Interlocked.Exchange(ref currentMillis, -1);
        Debug.Log("QVInternetThread->>StopInternetMonitorThread->>" + (currentThread?.ManagedThreadId ?? 0));
    }

    private void MonitorLoop()
    {
        updateTimeInterval = configData.updateIntervalInMillisIfNotReachable;
        try
        {
            while (isThreadRunning)
            {
                long millis = GetCurrentMillis(null, out long status);
                Interlocked.Exchange(ref currentMillis, millis);
                isInternetConnected = configData.IsHttpCodeValid(status);
                if (millis <= 0)
                {
                    updateTimeInterval = configData.updateIntervalInMillisIfNotReachable;
                    updateTimeIncrement = 0;
                }
                else
                {
                    updateTimeInterval += updateTimeIncrement;
                    updateTimeIncrement = configData.maxUpdateIntervalInMillis < updateTimeInterval ? 0 : 1000;
                }
                if (!isThreadRunning) break;
                QVTimer.Instance.SetServerTimeInMillis(millis);
                Thread.Sleep(Math.Max(updateTimeInterval, 1));
            }
        }
        catch (Exception e)
        {
            Debug.Log("QVInternetThread->>Thread->>Exception: " + e.Message);
        }
        isThreadRunning = false;
        Debug.Log("QVInternetThread->>Thread->>Stopping Thread, " + Environment.CurrentManagedThreadId + ", IsThreadRunning: " + isThreadRunning);
    }
}
