namespace Varokan.Game.Economy;

// Declared here so that the start-up price-list refresh can hand over to the store; the store owns the rest.
public partial class StorePanel
{
    public static StorePanel? instance;

    /// <summary>Fills the store's pack entries from the refreshed price list.</summary>
    public void InitializeIAPItems()
    {
        // TODO: the store fills its pack cards here.
    }
}
