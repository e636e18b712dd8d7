using System.Globalization;
using Varokan.Engine.Timing;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>The launch count and the moments that interstitial pacing measures from, in the plugin preferences.</summary>
public static class AdMonetizationManager
{
    public const string SessionCountKey = "qv_ad_monetization_user_session_count";
    public const string SessionStartKey = "qv_ad_monetization_session_start_time";
    public const string LastRewardedKey = "qv_ad_monetization_last_rewarded_shown_time";
    public const string LastInterstitialKey = "qv_ad_monetization_last_interstitial_shown_time";

    public static void SaveUserSessionCount() => QVPlayerPref.SetInt(SessionCountKey, GetUserSessionCount() + 1);

    public static int GetUserSessionCount() => QVPlayerPref.GetInt(SessionCountKey, 0);

    public static void SetSessionStartTime() => StoreNow(SessionStartKey);

    public static string? GetSessionStartTime() => QVPlayerPref.GetString(SessionStartKey, null);

    public static void SetLastRewardedAdShownTime() => StoreNow(LastRewardedKey);

    public static string? GetLastRewardedAdShownTime() => QVPlayerPref.GetString(LastRewardedKey, null);

    public static void SetLastInterstitialAdShownTime() => StoreNow(LastInterstitialKey);

    public static string? GetLastInterstitialAdShownTime() => QVPlayerPref.GetString(LastInterstitialKey, null);

    /// <summary>Seconds from a stored moment to now; a moment never stored, or one that does not parse, is 1970.</summary>
    public static double SecondsSince(string? storedTime) => (Clock.Now - Util.GetDateFromMillis(storedTime)).TotalSeconds;

    private static void StoreNow(string key) => QVPlayerPref.SetString(key, Util.GetMilliSeconds(Clock.Now).ToString(CultureInfo.InvariantCulture));
}
