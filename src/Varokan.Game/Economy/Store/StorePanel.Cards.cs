using Varokan.Game.RemoteConfig;
using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

// Binding the currency tab's cards to the price list.
public partial class StorePanel
{
    public const int FreeTokensCard = 5, ChestOfCoinsCard = 6, PileOfCoinsCard = 7, StackOfCoinsCard = 8, FbRewardCard = 9;

    /// <summary>The cards that carry a price-list item, by position.</summary>
    public static readonly (int position, string item)[] BoundCards =
    [
        (FreeTokensCard, "FREE_TOKENS"),
        (ChestOfCoinsCard, "CHEST_OF_COINS"),
        (PileOfCoinsCard, "PILE_OF_COINS"),
        (StackOfCoinsCard, "STACK_OF_COINS"),
        (FbRewardCard, "FB_REWARD"),
    ];

    /// <summary>Binds the cards again; the start step and the start-up price-list refresh call it.</summary>
    public void InitializeIAPItems()
    {
        foreach (var (position, itemName) in BoundCards)
        {
            if (position >= IAPItems.Length) continue;
            var card = IAPItems[position] ??= new StoreIAPItem { name = itemName };
            card.item = PricingPlugin.Instance.GetItem(itemName);
        }
        ShowCards();
    }

    /// <summary>
    /// Writes each bound card's numbers and offer badge from its item. Showing the store, or its coins tab, switches
    /// on everything under it, the badges of packs on no offer and the lines of amounts a pack does not give too.
    /// </summary>
    public void ShowCards()
    {
        foreach (var (position, _) in BoundCards)
        {
            if (position >= IAPItems.Length || IAPItems[position] is not { } card) continue;
            if (position != FreeTokensCard) ShowQuantities(card, position == FbRewardCard);
            ShowOfferBadge(card);
        }
    }

    /// <summary>The coins a pack gives, the tokens it costs and, for the login reward, its head starts.</summary>
    internal static void ShowQuantities(StoreIAPItem card, bool withHeadStarts)
    {
        var item = card.item;
        SetQuantity(card, 0, Amount(item, Globals.CurrencyPricingTool.Coins));
        SetQuantity(card, 1, Amount(item, Globals.CurrencyPricingTool.Tokens));
        if (withHeadStarts) SetQuantity(card, 2, HeadStarts(item));
    }

    // The head starts of the login gift are the whole number in the item's first extra; none shows no line.
    private static string HeadStarts(PricingItem? item) =>
        int.TryParse(item?.Extra_1, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) && n > 0 ? Number(n) : "";

    // A pack that gives or costs none of a currency shows no line for it, rather than a 0.
    private static string Amount(PricingItem? item, Globals.CurrencyPricingTool currency)
    {
        int amount = item?.GetPrice_Int(currency) ?? 0;
        return amount > 0 ? Number(amount) : "";
    }

    /// <summary>Writes one number of a card; an empty number hides its line, icon and all.</summary>
    internal static void SetQuantity(StoreIAPItem card, int index, string text)
    {
        if (index < card.quantityLabels.Length && card.quantityLabels[index] is { } label) label.Text = text;
        if (index < card.quantityLines.Length && card.quantityLines[index] is { } line) line.SetActive(text.Length > 0);
    }

    /// <summary>A discounted item shows its discount on the card's badge; any other hides the badge and its extra texts.</summary>
    internal static void ShowOfferBadge(StoreIAPItem card)
    {
        if (card.offerLabel is null) return;
        if (card.item is { isDiscounted: true } item)
        {
            card.offerLabel.Text = item.discountAmount ?? "";
            card.offerImage?.SceneObject.SetActive(true);
            return;
        }
        card.offerLabel.Text = "";
        card.offerImage?.SceneObject.SetActive(false);
        foreach (var label in card.additionalLabels)
            if (label is not null) label.Text = "";
    }

    /// <summary>The item of a bound card, or null while the price list lacks it.</summary>
    public PricingItem? CardItem(int position) => position >= 0 && position < IAPItems.Length ? IAPItems[position]?.item : null;
}
