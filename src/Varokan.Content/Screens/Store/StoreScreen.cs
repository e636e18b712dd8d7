using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.VillainsPowerups;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Clicks;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Store;

/// <summary>
/// The store: the balances on top, three tabs (upgrades, coin packs, boosters) of item rows with an icon,
/// a name, a price and a buy button, and the back button. Hidden until the screen manager shows it.
/// </summary>
public static partial class StoreScreen
{
    private const float RowWidth = 860;
    // Icon, name column, button and the card's padding make exactly a row's width, so a row is a whole card inside the list.
    internal const float NameWidth = 320;
    private const float BuyWidth = 260;
    private const float ItemIconSize = 120;
    private const float TabWidth = 280;
    // The list runs from under the tabs to the foot of the picture, so that no bare street shows below it.
    private const float ListHeight = 1340;
    private const float ListDrop = 250;

    public static SceneObject Build(GUIManager gui, UpgradeData upgrades)
    {
        var (root, panel, back) = Screen("StoreScreen", "StorePanel", dim: Theme.Current.Backdrop);
        // The catalogue of booster prices lives on the panel that sells them, so that every opening
        // rereads it and the cards show the stocks the player has now.
        var catalogue = panel.AddComponent<StoreData>();
        var store = panel.AddComponent<StorePanel>();
        (store.CurrentCoins, store.CurrentPremiumCoins) = Wallet(panel);
        store.BackButton = Receiver(Dispatching(back, ClickType.BackFromStore));

        var upgradesTab = Dispatching(Button.Accent("STORE_UPGRADES", () => { }, TabWidth), ClickType.StoreUpgrades);
        var coinsTab = Dispatching(Button.Accent("STORE_COINS", () => { }, TabWidth), ClickType.StoreNaans);
        var boostersTab = Dispatching(Button.Accent("STORE_BOOSTERS", () => { }, TabWidth), ClickType.StorePowerUps);
        (store.UpgradeButton, store.IAPButton, store.PowerUpsButton) =
            (upgradesTab.GetComponent<GUIClickEventReceiver>(), coinsTab.GetComponent<GUIClickEventReceiver>(), boostersTab.GetComponent<GUIClickEventReceiver>());
        // The open tab's face is pressed in and ringed (StorePanel.Highlight_ActivatedPanel); the others keep the face at rest.
        (store.selectedButtonText, store.unselectedButtonText) = ("ButtonoOff", "Button_normal");
        var clothesTab = Dispatching(Button.Accent("STORE_CLOTHES", () => { }, TabWidth), ClickType.StoreClothes);
        var tabs = Column(Row(upgradesTab, coinsTab, boostersTab), clothesTab);
        tabs.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 1f), new Vector2(0, -320));
        Add(panel, tabs);

        gui.storePanel = panel;
        gui.storeUpgradesPanel = Tab(panel, UpgradeRows(store, upgrades));
        gui.storeFreeCoinsPanel = Tab(panel, CoinRows(store, gui));
        gui.storePowerUpsPanel = Tab(panel, BoosterRows(store, catalogue));
        // Each tab's list is scrolled back to its first row whenever the store opens.
        store.storeScrollViews = [.. new[] { gui.storeUpgradesPanel, gui.storeFreeCoinsPanel, gui.storePowerUpsPanel }.Select(tab => tab.GetComponent<ScrollView>()!)];
        Costumes.CostumeStoreScreen.Build(gui, panel, Dispatching);
        panel.SetActive(false);
        return root;
    }

    // A rose seal tilted on the card's top corner with what the offer takes off, shown only while the pack is discounted.
    internal static (Sprite Badge, Label Saving) OfferBadge(SceneObject card, float size = OfferBadgeSize)
    {
        var theme = Theme.Current;
        var badge = Icon(Button.RoundSprite, size);
        badge.Name = "OfferBadge";
        var seal = badge.GetComponent<Sprite>()!;
        seal.Color = Palette.Rose;
        // Pinned to the card's top right corner, the seal stands on the card and takes no room in its rows.
        badge.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(Vector2.One, new Vector2(-size * 0.42f, -size * 0.3f));
        badge.Transform.LocalEulerAngles = new Vector3(0, 0, -14);
        var text = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize * 1.1f, Palette.White, new Vector2(size * 0.8f, theme.SmallSize * 1.4f));
        var saving = text.GetComponent<Label>()!;
        (saving.Outline, saving.OutlineWidth, saving.Wrap, saving.Overflow) = (Palette.Indigo, theme.ButtonOutline, false, LabelOverflow.ShrinkContent);
        Add(badge, text);
        Add(card, badge);
        badge.SetActive(false);
        return (seal, saving);
    }

    private const float OfferBadgeSize = 128;

    private static SceneObject Tab(SceneObject panel, SceneObject[] rows)
    {
        var list = List(RowWidth + 40, ListHeight, rows);
        list.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.5f), new Vector2(0, -ListDrop));
        Add(panel, list);
        list.SetActive(false);
        return list;
    }

    private static SceneObject[] CoinRows(StorePanel store, GUIManager gui)
    {
        var rows = new List<SceneObject>();
        (int card, string icon, string name, StoreEventType type)[] packs =
        [
            (StorePanel.StackOfCoinsCard, "icon_coins_stack", "STORE_STACK", StoreEventType.BuyPouchofCoin),
            (StorePanel.PileOfCoinsCard, "icon_coins_pile", "STORE_PILE", StoreEventType.BuyPotofCoin),
            (StorePanel.ChestOfCoinsCard, "icon_coins_chest", "STORE_CHEST", StoreEventType.BuyBarrelofCoin),
        ];
        foreach (var pack in packs)
        {
            var buy = Buying(Button.Primary("STORE_BUY", () => { }, BuyWidth), pack.type, out var listener);
            var row = ItemRow(pack.icon, pack.name, out var price, buy, out var coins, ("icon_coin", GetCaption), ("icon_feather", PriceCaption));
            // Until the price list is read the card shows no number: it is blank, and buying it is refused.
            price.Text = "";
            coins.Text = "";
            var (badge, saving) = OfferBadge(row);
            store.IAPItems[pack.card] = new StorePanel.StoreIAPItem
            {
                objCard = row,
                quantityLabels = [coins, price],
                quantityLines = [LineOf(coins), LineOf(price)],
                offerImage = badge,
                offerLabel = saving,
            };
            Assign(store, pack.type, listener);
            rows.Add(row);
        }

        var watch = Button.Secondary("STORE_WATCH", () => store.WatchAd(), BuyWidth);
        // What the video gives, captioned and with its icon as the other rows' amounts are.
        var video = ItemRow("icon_feather", "STORE_FREE_TOKENS", out _, watch, out var free, ("icon_feather", GetCaption), (null, null));
        store.freeTokensLabel = free;
        store.WatchVideo_Btn = watch;
        rows.Add(video);

        var login = Buying(Button.Secondary("STORE_CLAIM", () => { }, BuyWidth), StoreEventType.FacebookLogin, out var loginListener);
        var fb = LoginRewardRow(login, out var fbCoins, out var fbTokens, out var fbHeadStarts);
        store.FbLoginbtn = loginListener;
        store.FbLogin = fb;
        store.IAPItems[StorePanel.FbRewardCard] = new StorePanel.StoreIAPItem
        {
            objCard = fb,
            quantityLabels = [fbCoins, fbTokens, fbHeadStarts],
            quantityLines = [LineOf(fbCoins), LineOf(fbTokens), LineOf(fbHeadStarts)],
        };
        rows.Add(fb);
        rows.Add(LikeCard(gui));
        return rows.ToArray();
    }

    public const string LikeSprite = "button_facebook", LikedSprite = GUIManager.FacebookLikedSprite;

    // Liking the game's page pays once; the button then stays greyed with a tick.
    private static SceneObject LikeCard(GUIManager gui)
    {
        var theme = Theme.Current;
        var like = new SceneObject("Button.STORE_LIKE");
        var face = like.AddComponent<Sprite>();
        (face.SpriteName, face.Size, face.AcceptsInput) = (LikeSprite, new Vector2(BuyWidth, BuyWidth / 2), true);
        var caption = Text("STORE_LIKE", theme.HeadingFont, theme.ButtonTextSize, theme.LightText, new Vector2(BuyWidth * 0.55f, BuyWidth / 2));
        var label = caption.GetComponent<Label>()!;
        (label.Outline, label.OutlineWidth, label.Overflow) = (theme.Outline, theme.ButtonOutline, LabelOverflow.ShrinkContent);
        caption.Transform.LocalPosition = new Vector3(BuyWidth * 0.18f, 6, 0);
        Add(like, caption);
        Buying(like, StoreEventType.FacebookLike, out _);
        var card = ItemRow("icon_friends", "STORE_LIKE_PAGE", out var price, like, out _, (null, null), ("icon_coin", GetCaption));
        price.Text = StoreEventListener.LikeReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        card.AddComponent<FreeCoins>();
        gui.facebookLikeUsButton = face;
        return card;
    }

    private static SceneObject[] BoosterRows(StorePanel store, StoreData catalogue)
    {
        (string icon, string name, StoreEventType type)[] boosters =
        [
            ("icon_headstart", "STORE_HEADSTART", StoreEventType.BuyHeadStart),
            ("icon_megaheadstart", "STORE_MEGAHEADSTART", StoreEventType.BuyMegaHeadStart),
            ("icon_scorebooster", "STORE_SCOREBOOSTER", StoreEventType.BuyScoreBooster),
            ("icon_hoverboard", "STORE_HOVERBOARD", StoreEventType.BuyHoverBoards),
            ("icon_box", "STORE_MYSTERYBOX", StoreEventType.BuyMysteryBox),
        ];
        var rows = new SceneObject[boosters.Length];
        var displays = new StoreData.PowerUpDisplay[StoreData.PowerUpRows];
        for (int i = 0; i < boosters.Length; i++)
        {
            var buy = Buying(Button.Primary("STORE_BUY", () => { }, BuyWidth), boosters[i].type, out var listener);
            Assign(store, boosters[i].type, listener);
            if (boosters[i].type == StoreEventType.BuyMysteryBox)
            {
                rows[i] = MysteryBoxRow(store, boosters[i].icon, boosters[i].name, buy);
                continue;
            }
            rows[i] = ItemRow(boosters[i].icon, boosters[i].name, out var price, buy, out var stock, (null, OwnedCaption), ("icon_coin", PriceCaption));
            // The catalogue writes each booster's price and the player's stock into its row.
            displays[i] = new StoreData.PowerUpDisplay { Price = price, Status = stock };
        }
        catalogue.powerUpDisplay = displays;
        return rows;
    }

    // The mystery box is opened when bought, so its row has no stock to show: in its place, the button that tells what a box may hold.
    private static SceneObject MysteryBoxRow(StorePanel store, string icon, string nameId, SceneObject buy)
    {
        var theme = Theme.Current;
        var name = Text(nameId, theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(NameWidth, theme.BodySize * 1.3f));
        var inside = Buying(Button.Secondary("BOX_INFO_TITLE", () => { }, NameWidth), StoreEventType.ViewMysteryBoxPrice, out var view);
        store.ViewMysteryBoxPrice = view;
        var priceText = IconLine("icon_coin", PriceCaption, out var price);
        price.Text = StoreEventListener.MysteryBoxPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Item(icon, nameId, buy, name, inside, priceText);
    }

    // The login gift: everything that signing in gives, the coins, the feathers and the head starts, one line each.
    private static SceneObject LoginRewardRow(SceneObject button, out Label coins, out Label tokens, out Label headStarts)
    {
        var theme = Theme.Current;
        const string nameId = "STORE_LOGIN_REWARD";
        var name = Text(nameId, theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(NameWidth, theme.BodySize * 1.3f));
        return Item("icon_feather", nameId, button, name, IconLine("icon_coin", GetCaption, out coins), IconLine("icon_feather", null, out tokens),
            IconLine("icon_headstart", null, out headStarts));
    }

    // What each number of a row is: what the player gets, what it costs, how many the player has.
    internal const string GetCaption = "STORE_CAPTION_GET", PriceCaption = "STORE_CAPTION_PRICE", OwnedCaption = "STORE_CAPTION_OWNED";

    /// <summary>
    /// One item whose numbers carry their currencies' icons and their captions: what it gives, and what it costs.
    /// A null icon keeps the icon's room, a null caption the caption's, so that the numbers line up.
    /// </summary>
    private static SceneObject ItemRow(string icon, string nameId, out Label price, SceneObject button, out Label gives, (string? Icon, string? Caption) givesLine, (string? Icon, string? Caption) priceLine)
    {
        var theme = Theme.Current;
        var name = Text(nameId, theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(NameWidth, theme.BodySize * 1.3f));
        var givesText = IconLine(givesLine.Icon, givesLine.Caption, out gives);
        var priceText = IconLine(priceLine.Icon, priceLine.Caption, out price);
        return Item(icon, nameId, button, name, givesText, priceText);
    }

    private static SceneObject Item(string icon, string nameId, SceneObject button, params SceneObject[] lines)
    {
        var row = Card(RowWidth, Row(Icon(icon, ItemIconSize), Column(lines), button));
        row.Name = "Item." + NameOf(nameId);
        return row;
    }

    private const float CaptionWidth = 130, LineSpacing = 12;

    // A number after its caption and its currency's icon (or their room, so that the numbers line up), as wide as a
    // plain line; the icon stands beside the label, never under it, so that the text's colour does not tint it.
    internal static SceneObject IconLine(string? icon, string? caption, out Label number)
    {
        var theme = Theme.Current;
        float size = theme.SmallSize * 1.2f;
        var line = Line("");
        var label = number = line.GetComponent<Label>()!;
        label.Align = Engine.Graphics.TextAlign.Left;
        label.Size = new Vector2(NameWidth - CaptionWidth - size - 2 * LineSpacing, label.Size.Y);
        var said = Text(caption ?? UiText.Literal(""), theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(CaptionWidth, label.Size.Y));
        var saidLabel = said.GetComponent<Label>()!;
        (saidLabel.Align, saidLabel.Wrap, saidLabel.Overflow) = (Engine.Graphics.TextAlign.Right, false, LabelOverflow.ShrinkContent);
        var row = Row(said, icon is null ? Space(size, size) : Icon(icon, size), line);
        Hud.RunParts.Respace(row, LineSpacing);
        return row;
    }

    // The row of a number made by IconLine: its caption, icon and label together.
    internal static SceneObject? LineOf(Label label) => label.SceneObject.Transform.Parent?.SceneObject;

    private static SceneObject Line(string text)
    {
        var theme = Theme.Current;
        var line = Text(UiText.Literal(text), theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(NameWidth, theme.SmallSize * 1.4f));
        line.GetComponent<Label>()!.Wrap = false;
        return line;
    }

    private static void Assign(StorePanel store, StoreEventType type, StoreEventListener listener)
    {
        switch (type)
        {
            case StoreEventType.BuyHeadStart: store.BuyHeadStart = listener; break;
            case StoreEventType.BuyMegaHeadStart: store.BuyMegaHeadStart = listener; break;
            case StoreEventType.BuyScoreBooster: store.BuyScoreBooster = listener; break;
            case StoreEventType.BuyPouchofCoin: store.CoinPouch = listener; break;
            case StoreEventType.BuyPotofCoin: store.CoinPot = listener; break;
            case StoreEventType.BuyBarrelofCoin: store.CoinBarrel = listener; break;
            case StoreEventType.BuyMysteryBox: store.MysteryBox = listener; break;
        }
    }

    private static SceneObject Buying(SceneObject button, StoreEventType type, out StoreEventListener listener)
    {
        listener = button.AddComponent<StoreEventListener>();
        listener.clickType = type;
        return button;
    }
}
