/*
 * Stands in for Phone.Native while it lives, keeping printed lines and ignoring the other library
 * calls. Dispose puts back whatever was there before, so overlapping instances must be disposed in
 * the reverse order of their creation.
 */
using Varokan.Game.Platform;

namespace Varokan.Game.Tests.Plugins;

/// <summary>Collects the lines the logger hands to the native printer, for one test.</summary>
public sealed class LogLines : INativePluginLibrary, IDisposable
{
    private readonly INativePluginLibrary? previous;
    private readonly List<string> lines = new();

    public LogLines()
    {
        previous = Phone.Native;
        Phone.Native = this;
    }

    public IReadOnlyList<string> Lines
    {
        // Each read takes a new copy under the lock, so a test can index or walk it while another
        // thread is still logging.
        get { lock (lines) return lines.ToArray(); }
    }

    public void PrintNativeLog(string? msg)
    {
        // A null message is kept as an empty line, so the count still matches the calls and no
        // entry is null.
        lock (lines) lines.Add(msg ?? "");
    }

    public void Dispose() => Phone.Native = previous;

    public void OnPause() { }
    public void OnResume() { }
    public void OnApplicationQuit() { }
    public void SetDebugFlag(bool value) { }
    public void InitializePluginsManager(string? gameId) { }
    public void InitializePluginsManagerWithBlockedDevices(string? gameId, string? blockedDevices) { }
    public void InitializeQVA(string? gameId, string? qvaCheckUrl, string? defaultUrlToSendQVA, string? configDataForInit) { }
    public void SetCustomHeadersForQVA(string? jsonArrayOfHeaders) { }
    public void SendEvent(string? eventName, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance) { }
    public void SetPBUserId(string? pbUserId) { }
}
