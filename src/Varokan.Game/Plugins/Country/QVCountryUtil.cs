/*
 * Keeps the player's country name and code in the preferences and refreshes them over the network.
 * Creating the instance subscribes it to the game-balancing event, whose arrival runs Initialize;
 * that starts a lookup when a value is missing or the refresh interval has passed. Reading
 * CountryName or CountryCode can start one too. Each lookup runs as a routine on the plugin host,
 * one at a time, and its result is saved on completion, so readers see a new country only on a
 * later read.
 */
using System.Collections;
using System.Globalization;
using Varokan.Engine.Timing;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Plugins;

/// <summary>
/// The player's country, learned from the headers of one HEAD request and kept in the plugin
/// preferences; fetched when missing and again after a remotely set number of days.
/// </summary>
public sealed class QVCountryUtil
{
    public const string KeyName = "QV_PLUGINS_COUNTRY_NAME";
    public const string KeyCode = "QV_PLUGINS_COUNTRY_CODE";
    public const string KeyLastHit = "QV_COUNTRY_LAST_SERVER_HIT";
    public const string RefreshDaysVariable = "QV_COUNTRY_SERVER_REFRESH_DAYS";
    private const double MillisPerDay = 86_400_000d;

    /// <summary>A lookup that neither answers nor fails within this many real seconds is given up, so that later ones can run.</summary>
    public static float RequestTimeoutSeconds { get; set; } = 30f;

    private static QVCountryUtil? _instance;
    /// <summary>
    /// Static, and so shared by every caller; while it is set, further lookups end at once without
    /// calling back.
    /// </summary>
    private static bool isRequestInProgress;

    private QVCountryUtil() => GameBalancingPlugin.OnGameBalancingInitializeComplete += OnGameBalancingInitializeComplete;

    /// <summary>
    /// Must be touched before game balancing completes, since the subscription is made in the
    /// constructor and an earlier event is not heard.
    /// </summary>
    public static QVCountryUtil Instance => _instance ??= new QVCountryUtil();

    public static bool IsRequestInProgress => isRequestInProgress;

    private void OnGameBalancingInitializeComplete()
    {
        Debug.Log("QVCountryUtil->>OnGameBalancingInitializeComplete->>Callback Received");
        Initialize();
    }

    public void Initialize()
    {
        string? name = GetCountryNameFromLocalCache();
        string? code = GetCountryCodeFromLocalCache();
        bool missing = string.IsNullOrEmpty(name) || string.IsNullOrEmpty(code);
        if (missing) Debug.Log("QVCountryUtil->>Initialize->>CountryName or CountryCode is null or empty, so will fetch user location from server");
        else Debug.Log("QVCountryUtil->>Initialize->>CountryName:" + name + ", CountryCode:" + code);
        // A missing value is fetched whatever the interval says; the interval matters only when
        // both values are stored.
        if (missing || CanRefreshUserCountryFromServer()) UpdateUserLocation(null);
    }

    /// <summary>
    /// Reading has a side effect: with nothing stored it starts a lookup, yet returns the empty
    /// value at once without waiting. Read again later for the answer.
    /// </summary>
    public string? CountryName => ReadOrFetch(GetCountryNameFromLocalCache());

    public string? CountryCode => ReadOrFetch(GetCountryCodeFromLocalCache());

    public static string GetCountry() => Instance.CountryName ?? "";

    public static string GetCountryCode() => Instance.CountryCode ?? "";

    /// <summary>
    /// True once more than the set number of days has passed since the last complete answer. "7"
    /// means 604,800,000 ms and "0.5" means 43,200,000 ms, parsed with a point in any locale. A
    /// missing, zero, negative or unreadable setting gives false, which switches refreshing off.
    /// </summary>
    public bool CanRefreshUserCountryFromServer()
    {
        try
        {
            string? days = GameBalancingPlugin.GetVariableValue<string?>(RefreshDaysVariable, null);
            if (string.IsNullOrEmpty(days)) return false;
            double interval = double.Parse(days, NumberStyles.Float, CultureInfo.InvariantCulture) * MillisPerDay;
            // With no complete answer on record this is 0, so the whole current time counts as
            // elapsed.
            long last = QVPlayerPref.GetLong(KeyLastHit, 0);
            long now = Util.GetMilliSeconds(Clock.Now);
            Debug.Log("QVCountryUtil->>CanRefreshUserCountryFromServer->>last: " + last + ", current: " + now + ", DiffFromBackend: "
                + interval.ToString(CultureInfo.InvariantCulture) + ", DiffInDevice: " + (now - last));
            bool result = interval > 0 && interval < now - last;
            Debug.Log("QVCountryUtil->>CanRefreshUserCountryFromServer->>result: " + result);
            return result;
        }
        catch (Exception e)
        {
            Debug.Log("QVCountryUtil->>CanRefreshUserCountryFromServer->>Exception: " + e.Message);
            return false;
        }
    }

    public string? GetCountryNameFromLocalCache() => QVPlayerPref.GetString(KeyName, null);

    public string? GetCountryCodeFromLocalCache() => QVPlayerPref.GetString(KeyCode, null);

    public void SaveCountryNameInLocalCache(string country)
    {
        Debug.Log("QVCountryUtil->>SaveCountryNameInLocalCache->>Saving country: " + country);
        QVPlayerPref.SetString(KeyName, country);
    }

    public void SaveCountryCodeInLocalCache(string countryCode)
    {
        Debug.Log("QVCountryUtil->>SaveCountryCodeInLocalCache->>Saving CountryCode: " + countryCode);
        QVPlayerPref.SetString(KeyCode, countryCode);
    }

    /// <summary>
    /// The callback gets nulls for whatever the lookup did not learn, as after a timeout or a
    /// missing address. It is not called at all when there is no live host or when another lookup
    /// is already running, so do not make progress depend on it.
    /// </summary>
    public void UpdateUserLocation(Action<string?, string?>? callback = null)
    {
        var host = QVAppManager.pluginHost;
        if (host is null || host.IsDestroyed) return;
        host.StartRoutine(RequestForUserLocation((name, code) =>
        {
            // Each value is saved on its own, so a partial answer never erases the stored other
            // half. The time stamp moves only when both arrived, which leaves a due refresh still
            // due after an incomplete answer.
            if (!string.IsNullOrEmpty(name)) SaveCountryNameInLocalCache(name);
            if (!string.IsNullOrEmpty(code)) SaveCountryCodeInLocalCache(code);
            if (!string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(code)) QVPlayerPref.SetLong(KeyLastHit, Util.GetMilliSeconds(Clock.Now));
            callback?.Invoke(name, code);
        }));
    }

    private string? ReadOrFetch(string? stored)
    {
        if (string.IsNullOrEmpty(stored)) UpdateUserLocation(null);
        return stored;
    }

    private static IEnumerator RequestForUserLocation(Action<string?, string?> done)
    {
        // Must stay outside the try block: inside it, this early exit would run the finally and
        // clear the flag of the lookup that is still going.
        if (isRequestInProgress) yield break;
        isRequestInProgress = true;
        string? name = null, code = null;
        try
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            Debug.Log("QVCountryUtil.RequestForUserLocation->>Now hitting Location API");
            string? url = ProjectManager.GetInstance()?.countryUrl;
            if (string.IsNullOrEmpty(url))
            {
                Debug.Log("QVCountryUtil.RequestForUserLocation->>Country url is Null");
            }
            else
            {
                bool answered = false;
                var head = NetworkUtil.HeadRequest(url, headers =>
                {
                    // Set even when the headers are null, because a failure is also an answer and
                    // must end the wait below.
                    answered = true;
                    Debug.Log("QVCountryUtil.RequestForUserLocation->>Time to hit Url: "
                        + System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds.ToString(CultureInfo.InvariantCulture) + " seconds");
                    if (headers is null)
                    {
                        Debug.Log("QVCountryUtil.RequestForUserLocation()->>Response Headers are null");
                        return;
                    }
                    code = Header(headers, "country_code", "CountryCode");
                    name = Header(headers, "country_name", "CountryName");
                }, "QVCountryUtil.RequestForUserLocation()->>");
                // A stalled lookup would block every later one; give up on it after a while.
                float waited = 0f;
                // Steps the request by hand instead of yielding it whole, so that the elapsed time
                // can be checked between steps. At 0.02 seconds a frame, the default 30 seconds
                // run out after about 1500 steps. A timeout of zero or less never starts the
                // request and ends with nulls.
                while (!answered && waited < RequestTimeoutSeconds && head.MoveNext())
                {
                    yield return head.Current;
                    waited += Engine.Timing.Time.RealDeltaTime;
                }
            }
        }
        finally
        {
            // In a finally so that an exception from the request cannot leave the flag set and
            // shut out later lookups.
            isRequestInProgress = false;
        }
        // Called after the flag is cleared, so a callback may start another lookup, and one that
        // throws does not block later ones.
        done(name, code);
    }

    private static string? Header(Dictionary<string, string> headers, string key, string label)
    {
        if (headers.TryGetValue(key, out var value) && !string.IsNullOrEmpty(value))
        {
            // Invariant upper case keeps codes the same in every locale: "in" becomes "IN" even
            // under Turkish rules, which would otherwise give a dotted capital.
            string upper = value.ToUpperInvariant();
            Debug.Log("QVCountryUtil.RequestForUserLocation->>" + label + ": " + upper);
            return upper;
        }
        Debug.Log("QVCountryUtil.RequestForUserLocation->>" + key + " not present in header or value is null");
        return null;
    }

    internal static void ResetForTests()
    {
        // The event holds a reference to the old instance, so without this it would keep reacting
        // beside its successor.
        if (_instance is not null) GameBalancingPlugin.OnGameBalancingInitializeComplete -= _instance.OnGameBalancingInitializeComplete;
        _instance = null;
        isRequestInProgress = false;
    }
}
