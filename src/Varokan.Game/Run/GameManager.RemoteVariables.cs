using System.Collections;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Routines;
using Varokan.Engine.Storage;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Run;

// Remote variables the run reads at wake-up, each mirrored into the preferences as the next
// offline default, and the start-up refresh of the price list.
public partial class GameManager
{
    private const int PriceListTimeoutSeconds = 20;
    private const float PriceListPollSeconds = 0.1f;

    /// <summary>The daily counter that each capped rewarded feature refills when its cap changes.</summary>
    private static readonly Dictionary<string, string> CapCounters = new(StringComparer.Ordinal)
    {
        ["Retry_cap"] = "Retry_count",
        ["Coin_multiplier_cap"] = "Coin_multiplier_count",
        ["Boost_cap"] = "Boost_count",
        ["Free_Coins_cap"] = "Free_Coins_count",
        ["Daily_Challenge_Reward_Double_cap"] = "Daily_Challenge_Reward_Double_count",
        ["Safe_Box_Reward_Double_cap"] = "Safe_Box_Reward_Double_count",
        ["Free_Tokens_Store_cap"] = "Free_Tokens_Store_count",
        ["Speed_Up_MysteryBox_cap"] = "Speed_Up_MysteryBox_count",
    };

    /// <summary>The older protocol's price list.</summary>
    public ItemCollection virtualItems = new();

    /// <summary>Set when the start-up price-list refresh has called back.</summary>
    public bool isPricingToolInitialized;

    /// <summary>An int remote variable, mirrored into the preference of that name; the default offline.</summary>
    public int GetValueFromGameVariables(string key, int defaultvalue)
    {
        if (!Util.IsNetworkAvailable()) return defaultvalue;
        var text = PluginsManager.GetVariableValue(key);
        // A value that is no whole number is treated as absent, so that the wake-up step goes on.
        var value = !string.IsNullOrEmpty(text) && int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var parsed)
            ? parsed
            : defaultvalue;
        if (key.Contains("cap", StringComparison.Ordinal) && value != Prefs.GetInt(key, 0))
        {
            if (CapCounters.TryGetValue(key, out var counter)) Prefs.SetInt(counter, value);
            Log.Error("Switching Key : " + key);
        }

        Prefs.SetInt(key, value);
        return value;
    }

    /// <summary>A text remote variable online; the stored text, else the default, offline or when the variable is absent.</summary>
    public string GetStringFromGameVariables(string key, string defaultvalue)
    {
        var stored = Prefs.GetString(key, "");
        if (stored.Length > 0) defaultvalue = stored;
        // An absent variable must not wipe a good link with nothing.
        var remote = Util.IsNetworkAvailable() ? PluginsManager.GetVariableValue(key) : null;
        return string.IsNullOrEmpty(remote) ? defaultvalue : remote;
    }

    /// <summary>Refreshes the price list, waits for it, then fills the store's pack entries.</summary>
    public IEnumerator LoadPriceOnline()
    {
        PricingPlugin.Instance.RefreshPricingItems(() =>
        {
            virtualItems = PricingPlugin.Instance.itemCollection_oldPlugin ?? virtualItems;
            isPricingToolInitialized = true;
        }, PriceListTimeoutSeconds);
        while (!isPricingToolInitialized) yield return Wait.RealSeconds(PriceListPollSeconds);
        StorePanel.instance?.InitializeIAPItems();
    }
}
