using Varokan.Engine.Diagnostics;
using Varokan.Game.Platform;

namespace Varokan.StandIns.Device;

/// <summary>
/// Takes the place of the makers' native library: log lines reach the engine's console while the
/// debug flag it was given is on, and analytics events go to a small file. It keeps what it was
/// started with and the order of its first calls, as the makers' collection would see them. Never
/// blocks its caller.
/// </summary>
public sealed class NativePluginLibrary : INativePluginLibrary
{
    private const int RecentLimit = 200;
    private const int CallLimit = 500;
    private readonly Queue<string> recentEvents = new();
    private readonly List<string> calls = new();
    private volatile bool debugFlag;

    public NativePluginLibrary(string dataFolder, LimitedLogFile? analytics = null) =>
        Analytics = analytics ?? AndroidDevice.AnalyticsFile(dataFolder);

    /// <summary>The analytics file both event streams share: "QVA|" lines from here, "Firebase|" lines from the device.</summary>
    public LimitedLogFile Analytics { get; }

    public bool IsInitialized { get; private set; }

    public string? PbUserId { get; private set; }

    public bool DebugFlag => debugFlag;

    /// <summary>The configuration text and the blocked devices the library was started with.</summary>
    public (string? GameInfo, string? BlockedDevices) Started { get; private set; }

    /// <summary>What the analytics were started with: the game id, the check and send addresses, the configuration text.</summary>
    public (string? GameId, string? CheckUrl, string? SendUrl, string? Config)? AnalyticsStart { get; private set; }

    public string? CustomHeaders { get; private set; }

    /// <summary>The names of the first calls other than log lines, in order ("SendEvent Player_Data" for an event).</summary>
    public IReadOnlyList<string> Calls
    {
        get { lock (calls) return calls.ToArray(); }
    }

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

    private void Called(string name)
    {
        lock (calls)
            if (calls.Count < CallLimit) calls.Add(name);
    }

    public void OnPause() => Called(nameof(OnPause));
    public void OnResume() => Called(nameof(OnResume));
    public void OnApplicationQuit() => Called(nameof(OnApplicationQuit));

    public void SetDebugFlag(bool value)
    {
        Called(nameof(SetDebugFlag));
        debugFlag = value;
    }

    public void InitializePluginsManager(string? gameId)
    {
        Called(nameof(InitializePluginsManager));
        Started = (gameId, null);
        IsInitialized = true;
    }

    public void InitializePluginsManagerWithBlockedDevices(string? gameId, string? blockedDevices)
    {
        Called(nameof(InitializePluginsManagerWithBlockedDevices));
        Started = (gameId, blockedDevices);
        IsInitialized = true;
    }

    public void InitializeQVA(string? gameId, string? qvaCheckUrl, string? defaultUrlToSendQVA, string? configDataForInit)
    {
        Called(nameof(InitializeQVA));
        AnalyticsStart = (gameId, qvaCheckUrl, defaultUrlToSendQVA, configDataForInit);
    }

    public void SetCustomHeadersForQVA(string? jsonArrayOfHeaders)
    {
        Called(nameof(SetCustomHeadersForQVA));
        CustomHeaders = jsonArrayOfHeaders;
    }

    public void SetPBUserId(string? pbUserId)
    {
        Called(nameof(SetPBUserId));
        PbUserId = pbUserId;
    }

    public void SendEvent(string? eventName, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance)
    {
        Called(nameof(SendEvent) + " " + eventName);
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
