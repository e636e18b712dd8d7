using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Storage;
using Varokan.Game.Data;

namespace Varokan.Game.Run;

// The daily counters of the capped rewarded videos, refilled at the first launch of a new day, and the launch counters.
public partial class GameManager
{
    public const string LastPlayedStampKey = "LastPlayedStamp";
    public const string LaunchCountKey = "LaunchCountSessions";

    /// <summary>The last launch, on the clock that ignores changes of the device time.</summary>
    public static DateTime lastPlayedStamp;

    public int Retry_count { get => Prefs.GetInt("Retry_count", 0); set => Prefs.SetInt("Retry_count", value); }

    public int Coin_multiplier_count { get => Prefs.GetInt("Coin_multiplier_count", 0); set => Prefs.SetInt("Coin_multiplier_count", value); }

    public int Boost_count { get => Prefs.GetInt("Boost_count", 0); set => Prefs.SetInt("Boost_count", value); }

    public int Free_Coins_count { get => Prefs.GetInt("Free_Coins_count", 0); set => Prefs.SetInt("Free_Coins_count", value); }

    public int Daily_Challenge_Reward_Double_count
    {
        get => Prefs.GetInt("Daily_Challenge_Reward_Double_count", 0);
        set => Prefs.SetInt("Daily_Challenge_Reward_Double_count", value);
    }

    public int Safe_Box_Reward_Double_count
    {
        get => Prefs.GetInt("Safe_Box_Reward_Double_count", 0);
        set => Prefs.SetInt("Safe_Box_Reward_Double_count", value);
    }

    public int Free_Tokens_Store_count { get => Prefs.GetInt("Free_Tokens_Store_count", 0); set => Prefs.SetInt("Free_Tokens_Store_count", value); }

    public int Speed_Up_MysteryBox_count
    {
        get => Prefs.GetInt("Speed_Up_MysteryBox_count", 0);
        set => Prefs.SetInt("Speed_Up_MysteryBox_count", value);
    }

    /// <summary>
    /// Refills every counter to its cap at the first launch ever and at the first launch of each new day, the day
    /// read on the trusted clock, which a moved device date moves neither within a launch nor across launches.
    /// </summary>
    public void CapsControl()
    {
        var now = Economy.TrustedClock.UtcNow;
        lastPlayedStamp = ReadTimestamp(LastPlayedStampKey, now);
        if (lastPlayedStamp.Date == now.Date) return;
        if (lastPlayedStamp.Date > now.Date)
        {
            // A stamp ahead of the trusted day was taken from a date moved on (an older launch, or a device restarted
            // offline with its date moved): the day never goes back to refill, and counts on from now.
            Log.Info("LastPlayedStamp ahead of today: " + lastPlayedStamp.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
            WriteTimestamp(LastPlayedStampKey, now);
            lastPlayedStamp = now;
            return;
        }
        Log.Info("LastPlayedStamp " + lastPlayedStamp.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        WriteTimestamp(LastPlayedStampKey, now);
        lastPlayedStamp = now;
        RefillCaps();
    }

    /// <summary>
    /// The stored moment; on a first launch (nothing stored, or a stored text that does not parse)
    /// the counters are filled, now is stored and returned.
    /// </summary>
    public DateTime ReadTimestamp(string key, DateTime defaultValue)
    {
        if (long.TryParse(Prefs.GetString(key, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long encoded) && encoded != 0)
        {
            try
            {
                return DateTime.FromBinary(encoded);
            }
            catch (ArgumentException)
            {
                // A number that encodes no moment is as good as none.
            }
        }
        RefillCaps();
        WriteTimestamp(key, defaultValue);
        return defaultValue;
    }

    public void WriteTimestamp(string key, DateTime time) => Prefs.SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>Counts a launch; a launch after an update from a version that counted launches shows the after-update popup once.</summary>
    public void IncrementLaunchCount()
    {
        var data = DataManager.instance;
        if (Prefs.HasKey("LaunchCount"))
        {
            Prefs.SetInt("LaunchCount", Prefs.GetInt("LaunchCount", 0) + 1);
            if (data is { OnUpdateFirstLaunchPopUpShown: false })
            {
                Ui.GUIManager.instance?.updateFirstLaunchPopUp?.SetActive(true);
                data.OnUpdateFirstLaunchPopUpShown = true;
            }
            return;
        }
        if (data is not null) data.OnUpdateFirstLaunchPopUpShown = true;
        Prefs.SetInt("LaunchCount", 1);
    }

    /// <summary>Counts this launch once; promotional offers and the login gift count their windows in it.</summary>
    public void IncrementLaunchCountSessions()
    {
        LaunchCountSessions = Prefs.GetInt(LaunchCountKey, 0) + 1;
        Prefs.SetInt(LaunchCountKey, LaunchCountSessions);
    }

    /// <summary>A banner has loaded: it counts as a "Floater" ad of the banner last asked for.</summary>
    public void OnBannerAdLoadedEvent() => AdsAnalytics.FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Floater", BannerAdPlacement);

    /// <summary>A mediation hook of the run's wake-up step that has nothing to set up in this game.</summary>
    public void ZaprVariableInit()
    {
    }

    private void RefillCaps()
    {
        Retry_count = Retry_cap;
        Coin_multiplier_count = Coin_multiplier_cap;
        Boost_count = Boost_cap;
        Free_Coins_count = Free_Coins_cap;
        Daily_Challenge_Reward_Double_count = Daily_Challenge_Reward_Double_cap;
        Safe_Box_Reward_Double_count = Safe_Box_Reward_Double_cap;
        Free_Tokens_Store_count = Free_Tokens_Store_cap;
        Speed_Up_MysteryBox_count = Speed_Up_MysteryBox_cap;
    }
}
