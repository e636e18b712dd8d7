/*
 * Fetches the configuration document over the network and hands it on as a parsed object.
 * GetJSONFromServer builds the query, starts the web request as a second routine on the host, and
 * polls a flag that the reply lambda sets. The lambda passes the body to DecodeReply, which
 * decrypts, records and parses it and turns an exception into null. The caller therefore learns of
 * a failed reply as a null document, not as an exception.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Routines;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

public static partial class GameVariableAPI
{
    /// <summary>
    /// A reply that has arrived can wait up to about this long before the callback sees it.
    /// </summary>
    private const float ReplyPollSeconds = 0.3f;

    /// <summary>One request to the service; then <paramref name="callback"/> with the decoded document or null.</summary>
    public static IEnumerator GetJSONFromServer(string gameId, string url, Action<JObject?> callback, int timeOutInSec, bool isNewsFeedsEnabled)
    {
        var query = GetDataToSendToServer(gameId, isNewsFeedsEnabled);
        JObject? result = null;
        var replied = false;
        // The loop below ends only once this lambda has set replied, so result is assigned first
        // and a null body must pass through here too.
        Host.StartRoutine(NetworkUtil.WebRequest(url, query, timeOutInSec, (body, _) =>
        {
            result = DecodeReply(body);
            replied = true;
        }, HTTPMethod.GET, "GameBalancing.GetJSONFromServer->>", "application/json"));

        while (!replied) yield return Wait.RealSeconds(ReplyPollSeconds);
        callback(result);
    }

    /// <summary>The query of the request; every value is escaped, since some come from the device.</summary>
    public static string GetDataToSendToServer(string gameId, bool isNewsFeedsEnabled)
    {
        var query = new StringBuilder("?");
        Append(query, "gameId", gameId, first: true);
        Append(query, "uniqueId", DeviceInfoManager.GetDeviceUniqueIdentifier());
        // The invariant culture keeps the decimal point a dot: 1.5 is sent as "1.5" even where the
        // device would write "1,5".
        Append(query, "gameVariableVersion", GetLocalGameVariablesVersion().ToString("R", CultureInfo.InvariantCulture));
        Append(query, "cohortId", GetLocalCohortId().ToString(CultureInfo.InvariantCulture));
        Append(query, "buildVersion", DeviceInfoManager.GetBuildVersion());
        Append(query, "isNewsFeedRequired", isNewsFeedsEnabled ? "true" : "false");
        Append(query, "language", DeviceInfoManager.GetLanguage());
        return query.ToString();
    }

    private static void Append(StringBuilder query, string name, string? value, bool first = false)
    {
        if (!first) query.Append('&');
        // A null value is sent as an empty one, and "a&b" becomes "a%26b" so that it cannot split
        // the query. The name is written as it stands.
        query.Append(name).Append('=').Append(Uri.EscapeDataString(value ?? ""));
    }

    /// <summary>The reply's document, or null for no reply, one that does not decode, or a refusing status.</summary>
    private static JObject? DecodeReply(byte[]? body)
    {
        if (body is null) return null;
        try
        {
            var plain = CryptoUtil.DecryptData(Encoding.UTF8.GetString(body));
            // Recorded before the checks, so a text that then fails to parse is kept as well.
            Debug.SaveServerResponse("GVServerResponse", plain);
            if (string.IsNullOrEmpty(plain)) throw new FormatException("The reply does not decrypt.");
            var document = RemoteJson.ParseObject(plain);
            // A document without a status is accepted. "OK" passes after lowercasing, while
            // "error" gives null.
            if (document.TryGetValue("status", out var status) && !string.Equals(RemoteJson.ValueText(status)?.ToLowerInvariant(), "ok", StringComparison.Ordinal))
                return null;
            return document;
        }
        catch (Exception e)
        {
            GameBalancingPlugin.Log("GetJSONFromServer->>Exception: {0}", e.Message);
            return null;
        }
    }
}
