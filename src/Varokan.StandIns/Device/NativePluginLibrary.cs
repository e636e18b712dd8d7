using Varokan.Engine.Diagnostics;
using Varokan.Game.Platform;

namespace Varokan.StandIns.Device;

/// <summary>
/// Takes the place of the makers' native library: log lines reach the engine's console while the
/// debug flag it was given is on, and analytics events go to a small file. Never blocks its caller.
/// </summary>
public sealed class NativePluginLibrary : INativePluginLibrary
{
    private const int RecentLimit = 200;
    private readonly Queue<string> recentEvents = new();
    private volatile bool debugFlag;

    public NativePluginLibrary(string dataFolder, LimitedLogFile? analytics = null) =>
        Analytics = analytics ?? AndroidDevice.AnalyticsFile(dataFolder);

    /// <summary>The analytics file both event streams share: "QVA|" lines from here, "Firebase|" lines from the device.</summary>
    public LimitedLogFile Analytics { get; }

    public bool IsInitialized { get; private set; }

    public string? PbUserId { get; private set; }

    /// <summary>The last events, "name|subEvent", newest last.</summary>
    public IReadOnlyList<string> RecentEvents
    {
        get { lock (recentEvents) return recentEvents.ToArray(); }
    }

    public NativePluginLibrary Install()
    {
        Phone.Native = this;
        return this;
    }

    public void OnPause() { }
    public void OnResume() { }
    public void OnApplicationQuit() { }
    public void SetDebugFlag(bool value) => debugFlag = value;
    public void InitializePluginsManager(string? gameId) => IsInitialized = true;
    public void InitializePluginsManagerWithBlockedDevices(string? gameId, string? blockedDevices) => IsInitialized = true;
    public void InitializeQVA(string? gameId, string? qvaCheckUrl, string? defaultUrlToSendQVA, string? configDataForInit) { }
    public void SetCustomHeadersForQVA(string? jsonArrayOfHeaders) { }
    public void SetPBUserId(string? pbUserId) => PbUserId = pbUserId;

    public void SendEvent(string? eventName, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance)
    {
        string line = eventName + "|" + subEvent;
        lock (recentEvents)
        {
            recentEvents.Enqueue(line);
            while (recentEvents.Count > RecentLimit) recentEvents.Dequeue();
        }
        Analytics.Append("QVA|" + line + "|" + currencyName + "|" + currencyValue + "|" + accountBalance);
    }

    public void PrintNativeLog(string? msg)
    {
        if (debugFlag && msg is not null) Log.Info(msg);
    }
}
