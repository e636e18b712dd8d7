using System.Numerics;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Content;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;
using Kind = Varokan.Game.Ui.Popups.Popup;

namespace Varokan.Content.Screens.Popups;

/// <summary>
/// The popups of buying: not enough coins or feathers (with the packs and videos that make up the
/// shortfall) and the out-of-stock booster offer of a run.
/// </summary>
public static class ShopPopups
{
    /// <summary>Above messages: the shortfall must be seen before anything else.</summary>
    public const float ShortfallRank = 6;

    private const float CardWidth = 760;
    private const float CardHeight = 176;
    private const float CardGap = 14;
    private const float SectionHeight = 4 * (CardHeight + CardGap);
    private const float PackIconSize = 96;
    private const float PackButtonWidth = 230;

    // The pack's button, scaled to stand inside its card's outline with a margin, not across it.
    private const float PackButtonScale = 0.7f;

    public static void Register()
    {
        Template(Kind.InsufficientCurrency, InsufficientCurrency);
        Template(Kind.HeadStart, HeadStart);
    }

    /// <summary>Stores a popup hidden under its kind's template name, so that it wakes when the queue first shows it.</summary>
    internal static void Template(Kind kind, Func<SceneObject> build) =>
        Resources.Register(PopupTemplates.TemplateName(kind), new Engine.Scenes.Template(PopupTemplates.TemplateName(kind), () =>
        {
            var popup = build();
            popup.SetActive(false);
            return popup;
        }));

    private static SceneObject InsufficientCurrency()
    {
        InsufficientCurrencyPopup? q = null;
        var theme = Theme.Current;
        var header = Text(UiText.Literal(""), theme.HeadingFont, theme.HeadingSize, theme.Ink, new Vector2(theme.PopupWidth - 2 * theme.CardPadding, theme.HeadingSize * 1.3f));
        var coinIcon = Icon("icon_coin", 110);
        var tokenIcon = Icon("icon_feather", 110);
        var needed = Text(UiText.Literal(""), theme.BodyFont, theme.BodySize, Kit.Palette.Rose, new Vector2(560, theme.BodySize * 1.4f));
        var icons = Space(120, 110);
        Add(icons, coinIcon);
        Add(icons, tokenIcon);

        var chest = PackCard("icon_coins_chest", "STORE_CHEST", () => q?.BuyBarrelOfCoin(), out var chestItem);
        var pile = PackCard("icon_coins_pile", "STORE_PILE", () => q?.BuyPotofCoin(), out var pileItem);
        var stack = PackCard("icon_coins_stack", "STORE_STACK", () => q?.BuyPouchofCoin(), out var stackItem);
        var coinVideo = PackCard("icon_coin", "SHOP_VIDEO_COINS", () => q?.BuyAdOfCoins(), out var coinVideoItem, video: true);
        var (coinSection, coinGrid) = Section("Coins", chest, pile, stack, coinVideo);

        var tokenVideo = PackCard("icon_feather", "SHOP_VIDEO_TOKENS", () => q?.BuyAdOfCurrency(), out var tokenVideoItem, video: true);
        var (tokenSection, tokenGrid) = Section("Tokens", tokenVideo);

        var sections = Space(CardWidth, SectionHeight);
        Add(sections, coinSection);
        Add(sections, tokenSection);
        var fit = sections.AddComponent<FitsShownCards>();
        (fit.holder, fit.sections, fit.cardHeight, fit.cardGap) = (sections.GetComponent<Widget>(), [coinSection, tokenSection], CardHeight, CardGap);

        var close = Button.Secondary("POPUP_CLOSE", () => q?.HideScreen());
        var popup = Popup("SHOP_NOT_ENOUGH", Row(icons, Column(header, needed)), sections, close);
        q = popup.AddComponent<InsufficientCurrencyPopup>();
        q.priorityOrder = ShortfallRank;
        q.forceOrderbyPriority = true;
        (q.labelPopupHeader, q.labelInsufficientBy) = (header.GetComponent<Label>(), needed.GetComponent<Label>());
        (q.CoinImg, q.TokenImg, q.transCoins, q.transTokens) = (coinIcon, tokenIcon, coinSection, tokenSection);
        (q.gridCoin, q.gridToken) = (coinGrid, tokenGrid);
        q.CoinItems = [chestItem, pileItem, stackItem, coinVideoItem];
        q.TokenItems = [new(), new(), new(), tokenVideoItem];
        return OnBack(popup, () => q.HideScreen());
    }

    /// <summary>A grid of pack cards, top to bottom from the section's top edge; a hidden card leaves no gap.</summary>
    private static (SceneObject Section, Grid Grid) Section(string name, params SceneObject[] cards)
    {
        var section = new SceneObject("Section." + name);
        var grid = section.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellWidth = CardWidth;
        grid.CellHeight = CardHeight + CardGap;
        section.Transform.LocalPosition = new Vector3(0, SectionHeight / 2 - CardHeight / 2, 0);
        foreach (var card in cards) Add(section, card);
        grid.Reposition();
        return (section, grid);
    }

    /// <summary>
    /// One way to get currency: its icon, its name over what it gives and what it costs, each after its caption as on
    /// the store's cards, and its button; a pack that is discounted shows its saving on a seal at the card's corner.
    /// </summary>
    private static SceneObject PackCard(string icon, string nameId, Action buy, out StorePanel.StoreIAPItem item, bool video = false)
    {
        var theme = Theme.Current;
        var card = Backed("Pack." + NameOf(nameId), CardSprite, new Vector2(CardWidth, CardHeight), Kit.Palette.White);
        Place(card, Icon(icon, PackIconSize), -CardWidth / 2 + 70, 0);
        var name = Text(nameId, theme.HeadingFont, theme.SmallSize, theme.Ink, new Vector2(Store.StoreScreen.NameWidth, theme.SmallSize * 1.3f));
        name.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        var gives = Store.StoreScreen.IconLine(icon == "icon_feather" ? "icon_feather" : "icon_coin", Store.StoreScreen.GetCaption, out var given);
        // A video costs nothing: its price line says so without a currency.
        var costs = Store.StoreScreen.IconLine(video ? null : "icon_feather", Store.StoreScreen.PriceCaption, out var cost);
        Place(card, name, ColumnX, LineStep);
        Place(card, gives, ColumnX, 0);
        Place(card, costs, ColumnX, -LineStep);
        var button = video ? Button.Secondary("STORE_WATCH", buy, PackButtonWidth) : Button.Primary("STORE_BUY", buy, PackButtonWidth);
        button.Transform.LocalScale = new Vector3(PackButtonScale);
        Place(card, button, ButtonX, 0);
        item = new StorePanel.StoreIAPItem
        {
            objCard = card,
            quantityLabels = [given, cost],
            quantityLines = [Store.StoreScreen.LineOf(given), Store.StoreScreen.LineOf(cost)],
        };
        if (!video) (item.offerImage, item.offerLabel) = Store.StoreScreen.OfferBadge(card, SealSize);
        return card;
    }

    // The button stands left of the seal's corner, the lines between it and the pack's icon.
    private const float SealSize = 96, LineStep = 50;
    private const float ButtonX = CardWidth / 2 - SealSize * 1.05f - PackButtonWidth * PackButtonScale / 2;
    private const float ColumnX = (-CardWidth / 2 + 70 + PackIconSize / 2 + ButtonX - PackButtonWidth * PackButtonScale / 2) / 2;

    private static void Place(SceneObject parent, SceneObject child, float x, float y)
    {
        Add(parent, child);
        child.Transform.LocalPosition = new Vector3(x, y, 0);
    }

    private static SceneObject HeadStart()
    {
        HeadStartPopup? q = null;
        var theme = Theme.Current;
        var title = Text(UiText.Literal(""), theme.HeadingFont, theme.HeadingSize, theme.Ink, new Vector2(theme.PopupWidth - 2 * theme.CardPadding, theme.HeadingSize * 1.3f));
        var picture = Icon("Headstart", 200);
        var price = Text(UiText.Literal(""), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(220, theme.BodySize * 1.3f));
        var buy = Button.Primary("STORE_BUY", () => q?.BuyBtn(), 300);
        var ad = Button.Secondary("STORE_WATCH", () => q?.AdBtn(), 300);
        var buttons = Space(theme.PopupWidth - 2 * theme.CardPadding, theme.ButtonHeight + 20);
        // The popup moves its buttons to offsets around a point 300 units under this row's centre.
        var origin = new SceneObject("ButtonOrigin");
        origin.AddComponent<Widget>();
        Place(buttons, origin, 0, 300);
        Add(origin, ad);
        Add(origin, buy);
        var close = Button.Plain("POPUP_CLOSE", () => q?.CloseBtn());
        var popup = Popup("SHOP_OUT_OF_STOCK", title, picture, Row(Icon("icon_coin", 64), price), Paragraph("SHOP_USE_NOW"), buttons, close);
        q = popup.AddComponent<HeadStartPopup>();
        q.priorityOrder = ShortfallRank - 1;
        (q.titleText, q.coinText, q.image) = (title.GetComponent<Label>(), price.GetComponent<Label>(), picture.GetComponent<Sprite>());
        (q.buyBtn, q.adBtn) = (buy, ad);
        // What the player holds to pay with, over the dimmed run.
        q.panelHUD = CurrencyHud.Attach(popup);
        return OnBack(popup, () => q.CloseBtn());
    }
}
