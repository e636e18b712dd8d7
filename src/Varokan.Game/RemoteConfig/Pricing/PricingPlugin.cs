using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

/// <summary>
/// The price-list facade the game calls: refreshes the list once at start-up and looks items up
/// for the player's cohort, through whichever of the two price protocols this build talks to.
/// </summary>
public sealed class PricingPlugin
{
    private static PricingPlugin? _instance;

    public static PricingPlugin Instance => _instance ??= new PricingPlugin();

    /// <summary>Forgets the list and the protocol chosen; for a process that starts the game again (tests).</summary>
    internal static void ResetForTests()
    {
        _instance = null;
        Pricing.ResetForTests();
        PricingTool.instance = null;
    }

    /// <summary>The older protocol's list, once its refresh has called back.</summary>
    public ItemCollection? itemCollection_oldPlugin;

    public bool isPluginVersionDecided;
    public bool shouldUseOldPlugin;

    /// <summary>Refreshes the list; <paramref name="callback"/> runs once on the main thread, also when all failed.</summary>
    public void RefreshPricingItems(Action? callback, int timeoutInSec = 20)
    {
        if (ShouldUseOldPlugin)
        {
            PricingTool.Instance.Initialize(list =>
            {
                itemCollection_oldPlugin = list;
                callback?.Invoke();
            });
        }
        else
        {
            Pricing.Instance.RefreshPricingItems(callback, timeoutInSec);
        }
    }

    /// <summary>The item resolved for the player's cohort; null before the first refresh or when missing.</summary>
    public PricingItem? GetItem(string itemName)
    {
        if (!IsInitialized)
        {
            Debug.Log("QVPricingPlugins.GetItem->>PricingPlugin is not initialized");
            return null;
        }

        if (!ShouldUseOldPlugin) return Pricing.Instance.GetItem(itemName);
        return itemCollection_oldPlugin!.TryGetValue(itemName, out var item) ? new PricingItem(item) : null;
    }

    public bool IsInitialized => ShouldUseOldPlugin ? itemCollection_oldPlugin is { Count: > 0 } : Pricing.Instance.IsInitialized;

    /// <summary>Which protocol serves the list; decided on first use and fixed for the process.</summary>
    public bool ShouldUseOldPlugin
    {
        get
        {
            if (isPluginVersionDecided) return shouldUseOldPlugin;
            shouldUseOldPlugin = DecideOldPlugin();
            isPluginVersionDecided = true;
            Debug.Log("PricingPlugin->>ShouldUseOldPlugin->>Result: " + (shouldUseOldPlugin ? "True" : "False"));
            return shouldUseOldPlugin;
        }
    }

    private static bool DecideOldPlugin()
    {
        var project = ProjectManager.GetInstance();
        var first = project?.pricingToolUrl;
        var second = project?.pricingToolUrl_v2;
        if (string.IsNullOrEmpty(first)) return string.IsNullOrEmpty(second);
        if (string.IsNullOrEmpty(second)) return true;
        var value = GameBalancingPlugin.GetVariableValue("QV_SHOULD_USE_NEW_PRICING_PLUGIN");
        Debug.Log("PricingPlugin->>ShouldUseOldPlugin->>QV_SHOULD_USE_NEW_PRICING_PLUGIN = " + (value ?? "Null"));
        if (string.IsNullOrEmpty(value)) return true;
        return !string.Equals(value.ToLowerInvariant(), "true", StringComparison.Ordinal);
    }
}
