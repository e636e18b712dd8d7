namespace Varokan.Game.Platform;

/// <summary>
/// The makers' native library "qvplugins": start-up with the project configuration, the life-cycle
/// notifications, the analytics events and the log printer. No call may block its caller.
/// <see cref="PrintNativeLog"/> is also called from worker threads.
/// </summary>
public interface INativePluginLibrary
{
    void OnPause();
    void OnResume();
    void OnApplicationQuit();
    void SetDebugFlag(bool value);
    void InitializePluginsManager(string? gameId);
    void InitializePluginsManagerWithBlockedDevices(string? gameId, string? blockedDevices);
    void InitializeQVA(string? gameId, string? qvaCheckUrl, string? defaultUrlToSendQVA, string? configDataForInit);
    void SetCustomHeadersForQVA(string? jsonArrayOfHeaders);
    void SendEvent(string? eventName, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance);
    void SetPBUserId(string? pbUserId);
    void PrintNativeLog(string? msg);
}
