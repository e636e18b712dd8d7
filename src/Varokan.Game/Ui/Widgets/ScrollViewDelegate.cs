/*
 * When a drag of the parent scroll view ends, the handler takes the centred child, turns its name
 * into an item number, stores that as the highlighted character and writes the label. The
 * subscription lasts only while the component is enabled.
 */
using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>The costume carousel's price label: it follows the item that the carousel settles on.</summary>
public sealed class ScrollViewDelegate : Behaviour
{
    public Label? price;
    public ScrollView? scrollView;

    protected override void OnEnabled()
    {
        scrollView = GetComponentInParent<ScrollView>();
        if (scrollView is not null)
        {
            // Removing a handler that is not there does nothing, so this keeps a single
            // subscription even if enabling repeats.
            scrollView.OnDragFinished -= OnDragFinished;
            scrollView.OnDragFinished += OnDragFinished;
        }
    }

    protected override void OnDisabled()
    {
        if (scrollView is not null) scrollView.OnDragFinished -= OnDragFinished;
    }

    private void OnDragFinished()
    {
        var centred = GetComponent<CenterOnChild>()?.Centered;
        if (centred is null || DataManager.instance is not { } dm) return;
        int item = ItemOf(centred.Name);
        // Stored before the label check, so the highlight follows the carousel even without a
        // price label.
        dm.highLightedCharacter = item;
        if (price is null) return;
        // Item 0, or a cost of -1, shows the select or selected text; other items show the price
        // from their store row.
        if (item != 0 && dm.getCharacterCost(item) != -1)
            price.Text = CostumePrice(item).ToString(CultureInfo.InvariantCulture);
        else
            price.Text = dm.getSelectedCharacter() == item ? PopupTexts.Store_Selected() : PopupTexts.Store_Select();
    }

    /// <summary>
    /// The item number doubles as the row index; a missing store or a row past the end gives 0.
    /// </summary>
    private static int CostumePrice(int row) =>
        StoreData.instance is { } store && row < store.customizationData.Length ? store.customizationData[row].price : 0;

    /// <summary>The carousel item an object's name stands for; "2" is tested before "1".</summary>
    public static int ItemOf(string name) => name.Contains('2') ? 2 : name.Contains('1') ? 1 : 0;
}
