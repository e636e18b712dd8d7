namespace Varokan.Game.RemoteConfig;

/// <summary>
/// The price-list facade the game calls: refreshes the list once at start-up and looks items up
/// for the player's cohort, through whichever of the two price protocols this build talks to.
/// </summary>
public sealed partial class PricingPlugin
{
    private static PricingPlugin? _instance;

    public static PricingPlugin Instance => _instance ??= new PricingPlugin();

    /// <summary>The older protocol's list, once its refresh has called back.</summary>
    public ItemCollection? itemCollection_oldPlugin;

    public bool isPluginVersionDecided;
    public bool shouldUseOldPlugin;

    /// <summary>Refreshes the list; <paramref name="callback"/> runs once on the main thread, also when all failed.</summary>
    public void RefreshPricingItems(Action? callback, int timeoutInSec = 20) => throw new NotImplementedException(); // TODO

    /// <summary>The item resolved for the player's cohort; null before the first refresh or when missing.</summary>
    public PricingItem? GetItem(string itemName) => throw new NotImplementedException(); // TODO

    public bool IsInitialized => throw new NotImplementedException(); // TODO

    /// <summary>Which protocol serves the list; decided on first use and fixed for the process.</summary>
    public bool ShouldUseOldPlugin => throw new NotImplementedException(); // TODO
}
