/*
 * Keeps the store's boosters and costume prices in memory and copies the boosters into the
 * screen's labels. StoreXMLReader finds this component through its static instance and writes into
 * the arrays, whose lengths cap how many rows it takes. Each enabling rereads everything, so
 * language, stock and price changes show up.
 */
using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.Data;

/// <summary>The store's catalogue: four boosters and 24 costume prices, reread from the design data when shown.</summary>
public sealed partial class StoreData : Behaviour
{
    public const int PowerUpRows = 4;
    public const int CustomizationRows = 24;

    public static StoreData? instance;

    public PowerUpData[] powerUpData = Array.Empty<PowerUpData>();
    public CustomizationData[] customizationData = Array.Empty<CustomizationData>();

    /// <summary>Row i shows <see cref="powerUpData"/>[i].</summary>
    public PowerUpDisplay[] powerUpDisplay = Array.Empty<PowerUpDisplay>();
    public Label? currentCoins;
    public ScrollView? clothesScrollView;
    public Label? clothesPriceLabel;

    protected override void OnWake()
    {
        // The instance must be set and each array sized before its read: the reader returns at
        // once without an instance, and an empty array would take no rows.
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
        // A reread replaces the row objects, so a PowerUpData kept from before goes stale.
        StoreXMLReader.ReadPowerUpXML();
        StoreXMLReader.ReadCustomizationXML();
        DataManager.instance?.ReAssignTotalCoins();
        // The shorter array sets the limit, so the scene may bind fewer display rows than there
        // are boosters.
        int rows = Math.Min(powerUpDisplay.Length, powerUpData.Length);
        for (int i = 0; i < rows; i++) ShowRow(powerUpDisplay[i], powerUpData[i]);
    }

    /// <summary>
    /// The display type here is the one nested in StoreData, which hides the namespace's class of
    /// the same name. Labels left unbound are skipped.
    /// </summary>
    private static void ShowRow(PowerUpDisplay display, PowerUpData data)
    {
        if (display.Title is not null)
        {
            // A title with a text fixer keeps the shaped name, so it survives the fixer's next refresh.
            var fixer = display.Title.SceneObject.GetComponent<Fix3dTextCS>();
            string title = fixer is null ? data.name : Fix3dTextCS.Arabic(data.name, display.Title);
            if (fixer is not null) fixer.text = title;
            display.Title.Text = title;
        }
        if (display.Price is not null) display.Price.Text = data.cost.ToString(CultureInfo.InvariantCulture);
        if (display.Status is not null) display.Status.Text = data.count.ToString(CultureInfo.InvariantCulture);
        if (PopupTexts.instance is not null && display.YouHave is not null) display.YouHave.Text = PopupTexts.YouhaveText();
    }

    public void ResetScrollView() { }

    public void SetClothesScrollView() { }

    /// <summary>
    /// Fills every slot with an object, so rows that the design data does not reach hold defaults
    /// instead of null.
    /// </summary>
    private static T[] NewRows<T>(int n) where T : new()
    {
        var rows = new T[n];
        for (int i = 0; i < n; i++) rows[i] = new T();
        return rows;
    }
}
