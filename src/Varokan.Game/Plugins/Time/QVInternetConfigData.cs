/*
 * Holds the settings for connectivity checks and time lookups, together with a position that moves
 * round the server list. An instance comes from the built-in defaults, from the JSON document or
 * from Copy, which starts again at position 0. GetFirstServer reads the head of the list and
 * GetNextServer moves on from the current position, wrapping at the end.
 */
using Newtonsoft.Json;

namespace Varokan.Game.Plugins;

/// <summary>The time-server list and time-outs, also the document "qv_internet_check_config.json".</summary>
public sealed class QVInternetConfigData
{
    public const string FileName = "qv_internet_check_config.json";
    public const int DefaultTimeoutMillis = 5000;

    // Built-in servers use the reserved ".invalid" domain: they are answered in process and never resolved.
    private static readonly string[] DefaultServers =
    [
        "https://connectivity-check.varokan.invalid/generate_204",
        "time-a.varokan.invalid",
        "https://time.varokan.invalid/date.txt",
        "time-b.varokan.invalid",
        "https://connectivity-check-2.varokan.invalid/generate_204",
        "time-c.varokan.invalid",
        "https://time-2.varokan.invalid/date.txt",
        "time-d.varokan.invalid",
        "time-e.varokan.invalid",
    ];

    /// <summary>
    /// The public field names double as the JSON keys, so renaming one stops existing documents
    /// from filling it. A key left out of the document leaves 0 or null here.
    /// </summary>
    public int maxUpdateIntervalInMillis;
    public int timeoutInMillis;
    public int updateIntervalInMillisIfNotReachable;
    public HashSet<int>? invalidHttpCodes;
    public List<string>? timeServersList;

    /// <summary>
    /// Working state only, kept out of the JSON so that a document cannot set the starting
    /// position.
    /// </summary>
    [JsonIgnore] public int lastServerIndex;

    public static QVInternetConfigData GetDefaultData() => new()
    {
        maxUpdateIntervalInMillis = 20000,
        timeoutInMillis = DefaultTimeoutMillis,
        updateIntervalInMillisIfNotReachable = 3000,
        invalidHttpCodes = [400, 401, 404, 408, 410, 444, 451, 502, 504],
        timeServersList = GetDefaultServerList(),
    };

    public static List<string> GetDefaultServerList()
    {
        var list = new List<string>();
        // Skips repeats but keeps the order, which decides the order in which servers are handed
        // out.
        foreach (var s in DefaultServers)
            if (!list.Contains(s)) list.Add(s);
        return list;
    }

    /// <summary>A time-out that is missing or not positive takes the default.</summary>
    [JsonIgnore] public int EffectiveTimeoutMillis => timeoutInMillis > 0 ? timeoutInMillis : DefaultTimeoutMillis;

    [JsonIgnore]
    public string? GetFirstServer
    {
        get
        {
            // A document without a list gets the default servers here. A list that is present but
            // empty is respected and gives null.
            timeServersList ??= GetDefaultServerList();
            return timeServersList.Count > 0 ? timeServersList[0] : null;
        }
    }

    public int NextIndex()
    {
        int count = timeServersList?.Count ?? 0;
        // With three servers the position runs 0, 1, 2, 0. The comparison also brings a position
        // beyond the end back to 0, and an empty or null list stays at 0.
        lastServerIndex = count == 0 || lastServerIndex + 1 >= count ? 0 : lastServerIndex + 1;
        return lastServerIndex;
    }

    public string? GetNextServer()
    {
        // Moves before reading, so the first call after a reset gives the second server; with a
        // single server it gives that one each time. Unlike GetFirstServer, it does not fill in a
        // null list.
        int i = NextIndex();
        return timeServersList is { Count: > 0 } ? timeServersList[i] : null;
    }

    public void ResetServerIndex() => lastServerIndex = 0;

    /// <summary>
    /// The set lists codes to reject, not to accept: with the defaults 404 fails while 204 and 500
    /// pass. A null set accepts every code.
    /// </summary>
    public bool IsHttpCodeValid(long httpCode) => invalidHttpCodes is null || !invalidHttpCodes.Contains((int)httpCode);

    /// <summary>A copy with its own position, so that overlapping lookups each make a full pass.</summary>
    public QVInternetConfigData Copy() => new()
    {
        maxUpdateIntervalInMillis = maxUpdateIntervalInMillis,
        timeoutInMillis = timeoutInMillis,
        updateIntervalInMillisIfNotReachable = updateIntervalInMillisIfNotReachable,
        invalidHttpCodes = invalidHttpCodes is null ? null : new HashSet<int>(invalidHttpCodes),
        timeServersList = timeServersList is null ? null : new List<string>(timeServersList),
    };
}
