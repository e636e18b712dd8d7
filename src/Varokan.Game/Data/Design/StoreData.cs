using Varokan.Engine.Scenes;

namespace Varokan.Game.Data;

/// <summary>The store's catalogue: four boosters and 24 costume prices, reread from the design data when shown.</summary>
public sealed class StoreData : Behaviour
{
    public const int PowerUpRows = 4;
    public const int CustomizationRows = 24;

    public static StoreData? instance;

    public PowerUpData[] powerUpData = Array.Empty<PowerUpData>();
    public CustomizationData[] customizationData = Array.Empty<CustomizationData>();

    // TODO: the labels `powerUpDisplay` (Title, Price, Status, YouHave per row), `currentCoins`,
    // `clothesScrollView` and `clothesPriceLabel` once the engine's widgets are declared.

    protected override void OnWake()
    {
        instance = this;
        powerUpData = NewRows<PowerUpData>(PowerUpRows);
        StoreXMLReader.ReadPowerUpXML();
        customizationData = NewRows<CustomizationData>(CustomizationRows);
        StoreXMLReader.ReadCustomizationXML();
    }

    protected override void OnEnabled() => UpdateDate();

    /// <summary>Rereads the catalogue and the coin balance and refreshes the rows.</summary>
    public void UpdateDate()
    {
        StoreXMLReader.ReadPowerUpXML();
        StoreXMLReader.ReadCustomizationXML();
        DataManager.instance?.ReAssignTotalCoins();
        // TODO: write name, cost, count and PopupTexts.YouhaveText() into the display rows.
    }

    public void ResetScrollView() { }

    public void SetClothesScrollView() { }

    private static T[] NewRows<T>(int n) where T : new()
    {
        var rows = new T[n];
        for (int i = 0; i < n; i++) rows[i] = new T();
        return rows;
    }
}
