/*
 * Builds the popups that offer or announce rewards. Register stores four of them as hidden
 * templates for the queue, while RewardPopupObject builds a screen of its own and hands it to the
 * GUIManager. Each builder makes its widgets first, adds the popup's component after them, and
 * then gives the component the labels, sprites and buttons it works on. Button lambdas capture the
 * component's variable before it is set, so it must be assigned before the builder returns. Line,
 * L, Bar, RewardCard, Choice and AddHidden make the repeated pieces.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Content.Screens.MysteryBox;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;
using Kind = Varokan.Game.Ui.Popups.Popup;

namespace Varokan.Content.Screens.Popups;

/// <summary>
/// The reward popups: a promotional offer, the welcome-back cards, a collected character token, the free
/// power-up before a run, and the popup that shows one granted reward.
/// </summary>
public static class RewardPopups
{
    private static readonly Vector2 BarSize = new(560, 44);
    /// <summary>
    /// The order counts: TokenNotification builds one picture per entry and hands them over as
    /// characterImages with the same indexes.
    /// </summary>
    private static readonly string[] TokenSprites = ["Morvani1Token", "Morvani2Token", "Morvani3Token", "Morvani4Token", "Morvani5Token"];

    /// <summary>
    /// Goes through ShopPopups.Template, which switches each popup off after building and names it
    /// with PopupTemplates.TemplateName.
    /// </summary>
    public static void Register()
    {
        ShopPopups.Template(Kind.PromotionalOffer, Offer);
        ShopPopups.Template(Kind.WelcomeBack, WelcomeBack);
        ShopPopups.Template(Kind.CharacterTokenNotification, TokenNotification);
        ShopPopups.Template(Kind.FreePowerUp, FreePowerUp);
    }

    /// <summary>
    /// One line of heading text that shrinks when it is too long for its box. A width of zero or
    /// less means the popup's inner width, its full width less the card padding on both sides. The
    /// box is 1.35 times the text size high, so size 40 gives 54.
    /// </summary>
    private static SceneObject Line(string text, float size, Engine.Graphics.Color color, float width = 0)
    {
        var theme = Theme.Current;
        width = width > 0 ? width : theme.PopupWidth - 2 * theme.CardPadding;
        var obj = Text(text, theme.HeadingFont, size, color, new Vector2(width, size * 1.35f));
        obj.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        return obj;
    }

    private static SceneObject Offer()
    {
        var theme = Theme.Current;
        PromotionalOfferPopup? q = null;
        var picture = Icon("offer_starter", 300);
        // Icon is given one size, 300; this widens the picture to a banner twice as wide as it is
        // high.
        picture.GetComponent<Sprite>()!.Size = new Vector2(600, 300);
        var title = Line(UiText.Literal(""), theme.HeadingSize, theme.Ink);
        var contents = Paragraph(UiText.Literal(""));
        contents.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        // The contents may run over several lines, so the box is 3.2 times the body size high;
        // longer text shrinks to fit it.
        contents.GetComponent<Label>()!.Size = new Vector2(theme.PopupWidth - 2 * theme.CardPadding, theme.BodySize * 3.2f);
        var discount = Line(UiText.Literal(""), theme.HeadingSize, Palette.Rose, 220);
        var slash = Line(UiText.Literal(""), theme.BodySize, Palette.Terracotta, 200);
        // The old price is struck through, so that it reads as what the bundle used to cost.
        var strike = Sliced(BlankSprite, new Vector2(0, 4), Palette.Terracotta);
        // The strike is built 4 high with no width, and its sprite is handed over as slashStrike,
        // through which it can be given a width that suits the price.
        strike.Name = "Strike";
        strike.GetComponent<Sprite>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.5f), Vector2.Zero);
        // As a child of the old price's label, the strike moves and hides together with it.
        Add(slash, strike);
        var timer = Line(UiText.Literal(""), theme.SmallSize, theme.Ink, 300);
        var icon = Icon("coin", 64);
        var price = Line(UiText.Literal(""), theme.HeadingSize, theme.Ink, 220);
        var priceRow = Row(icon, price);
        var iap = Line(UiText.Literal(""), theme.BodySize, theme.Ink, 200);
        var buy = Button.Primary("OFFER_BUY", () => q?.OnButton_Buy(), 360);
        var later = Button.Plain("OFFER_LATER", () => q?.OnButton_Close(), 300);
        var popup = Popup("OFFER_TITLE", picture, title, contents, Row(discount, slash, timer), priceRow, Row(later, buy));
        // Added after Popup has laid out its contents, so this second price label takes no place
        // among them. It starts hidden, leaving the row with icon and price as the one shown.
        Add(popup, iap);
        iap.SetActive(false);
        q = popup.AddComponent<PromotionalOfferPopup>();
        // One below the questions, which comes to 4, the same rank as messages.
        q.priorityOrder = PopupTemplates.QuestionRank - 1;
        (q.labelTitle, q.labelTimer, q.labelDiscount, q.labelSlashPrice) = (L(title), L(timer), L(discount), L(slash));
        q.slashStrike = strike.GetComponent<Sprite>();
        (q.labelCurrency, q.labelIapPrice, q.labelContents) = (L(price), L(iap), L(contents));
        (q.bgTexture, q.iconCurrency, q.tableCurrency) = (picture.GetComponent<Sprite>(), icon.GetComponent<Sprite>(), priceRow);
        return OnBack(popup, () => q.OnButton_Close());
    }

    /// <summary>
    /// The ! only quiets the compiler: an object without a Label would pass null on to the
    /// component's field.
    /// </summary>
    private static Label L(SceneObject obj) => obj.GetComponent<Label>()!;

    /// <summary>The welcome-back cards, as a queued popup and as the screen the menu shows.</summary>
    public static SceneObject WelcomeBack()
    {
        var theme = Theme.Current;
        WelcomeBackPanel? q = null;
        // Both cards call the same WatchAd and pass themselves, so the card is what tells the two
        // rewards apart. The first takes its name from WelcomeBackPanel.CoinCardName and should
        // keep it.
        var (coinCard, coinReward, coinAd, coinClaimed) = RewardCard(WelcomeBackPanel.CoinCardName, card => q?.WatchAd(card));
        var (otherCard, otherReward, otherAd, otherClaimed) = RewardCard("Reward_1", card => q?.WatchAd(card));
        var close = Button.Primary("WELCOME_CONTINUE", () => q?.OnButton_Close(), 420);
        var popup = Popup("WELCOME_TITLE", Paragraph("WELCOME_TEXT"), Row(coinCard, otherCard), close);
        q = popup.AddComponent<WelcomeBackPanel>();
        q.priorityOrder = PopupTemplates.QuestionRank;
        (q.coinReward, q.otherReward, q.coinCard, q.otherCard) = (coinReward, otherReward, coinCard, otherCard);
        (q.CoinAdButton, q.OtherAdButton, q.CoinClaimed, q.OtherClaimed) = (coinAd, otherAd, coinClaimed, otherClaimed);
        return OnBack(popup, () => q.OnButton_Close());
    }

    /// <summary>
    /// Builds one card and returns the parts the panel changes later: the reward's picture and
    /// quantity, the advert button and the claimed mark.
    /// </summary>
    private static (SceneObject Card, RewardSprite Reward, SceneObject Ad, SceneObject Claimed) RewardCard(string name, Action<SceneObject> watch)
    {
        var theme = Theme.Current;
        // The button sits inside the card, so it is made before the card exists. Its lambda
        // captures this variable and reads it at the press, when it has been set.
        SceneObject? card = null;
        var picture = Icon("coin", 150);
        var quantity = Line(UiText.Literal(""), theme.BodySize, theme.Ink, 300);
        var ad = Button.Accent("WELCOME_WATCH", () => watch(card!), 300);
        var claimed = Row(Icon("icon_tick", 64), Line("WELCOME_CLAIMED", theme.BodySize, Palette.DeepLeaf, 200));
        // The button and the claimed mark share one fixed space, so swapping one for the other
        // doesn't change the card's height.
        var slot = Space(300, theme.ButtonHeight);
        Add(slot, ad);
        Add(slot, claimed);
        card = Card(340, picture, quantity, slot);
        card.Name = name;
        return (card, new RewardSprite { Quantity = L(quantity), Sprite = picture.GetComponent<Sprite>() }, ad, claimed);
    }

    /// <summary>
    /// A notice and not a dialog: it has no Popup frame, no buttons and no back action. The root
    /// fills its parent, and only the card is pinned in place by PinNotice.
    /// </summary>
    private static SceneObject TokenNotification()
    {
        var theme = Theme.Current;
        // The character pictures all lie in the same 150 by 150 space, so the one to be shown is
        // chosen by switching them on and off.
        var pictures = Space(150, 150);
        var images = new SceneObject?[TokenSprites.Length];
        for (int i = 0; i < TokenSprites.Length; i++)
        {
            images[i] = Icon(TokenSprites[i], 150);
            Add(pictures, images[i]!);
        }
        var name = Line(UiText.Literal(""), theme.HeadingSize, theme.Ink, 520);
        var description = Line(UiText.Literal(""), theme.SmallSize, theme.Ink, 520);
        var (bar, barWidget) = Bar();
        var count = Line(UiText.Literal(""), theme.SmallSize, theme.Ink, 520);
        var card = Card(720, Row(pictures, Column(name, description, bar, count)));
        var root = new SceneObject("Popup.TokenNotification");
        root.AddComponent<Panel>().FillParent();
        Add(root, card);
        PopupTemplates.PinNotice(card);
        var q = root.AddComponent<CharacterTokenNotification>();
        q.priorityOrder = PopupTemplates.MessageRank;
        (q.title, q.titleDesc, q.progressLabel, q.progress, q.characterImages) = (L(name), L(description), L(count), barWidget, images);
        return root;
    }

    /// <summary>
    /// Returns the bar twice over: the object to lay out and the widget whose progress the popup
    /// sets.
    /// </summary>
    private static (SceneObject Track, ProgressBar Bar) Bar()
    {
        var track = new SceneObject("TokenBar");
        var bar = track.AddComponent<ProgressBar>();
        bar.Size = BarSize;
        Add(track, Sliced(PillSprite, BarSize, Palette.Shade(Palette.Cream, 0.25f)));
        // Ten units smaller both ways than the track, 550 by 34 inside 560 by 44, which leaves a
        // rim of 5 on each side when centred.
        var fill = Sliced(PillSprite, BarSize - new Vector2(10), Palette.Marigold);
        fill.Name = "Fill";
        Add(track, fill);
        // Ties the fill to the bar; a fill that is only a child would not be known to it as its
        // foreground.
        bar.Foreground = fill.GetComponent<Sprite>();
        return (track, bar);
    }

    /// <summary>
    /// Shared by a choice's button and its name line. Three of them take 510 before the cards' own
    /// padding, so a wider value has to be checked against the popup's width.
    /// </summary>
    private const float ChoiceWidth = 170;

    /// <summary>
    /// The buttons' own actions are empty; the component gets the five receivers and works through
    /// those. Only the three choices have a click type set here, and the random one is handed over
    /// as Continue_btn.
    /// </summary>
    private static SceneObject FreePowerUp()
    {
        var shield = Choice("icon_shield", "FREE_SHIELD", ClickType.OnClickShieldBtn);
        var speed = Choice("icon_speedboost", "FREE_SPEED", ClickType.OnClickSpeedboost_btn);
        var magnet = Choice("icon_magnet", "FREE_MAGNET", ClickType.OnClickMagnet_btn);
        var random = Button.Accent("FREE_SURPRISE", () => { }, 420);
        var randomClick = random.AddComponent<GUIClickEventReceiver>();
        var cancel = Button.Plain("FREE_NO_THANKS", () => { }, 360);
        var cancelClick = cancel.AddComponent<GUIClickEventReceiver>();
        var popup = Popup("FREE_TITLE", Paragraph("FREE_TEXT"), Row(shield.Card, speed.Card, magnet.Card), random, cancel);
        var q = popup.AddComponent<FreePowerUpPopUp>();
        q.priorityOrder = PopupTemplates.QuestionRank;
        (q.Shield_btn, q.Speedboost_btn, q.Magnet_btn, q.Continue_btn, q.Cancel_btn) = (shield.Click, speed.Click, magnet.Click, randomClick, cancelClick);
        return popup;
    }

    private static (SceneObject Card, GUIClickEventReceiver Click) Choice(string icon, string nameId, ClickType click)
    {
        // Three choices side by side and the popup's padding fit inside the picture's width.
        var pick = Button.Primary("FREE_PICK", () => { }, ChoiceWidth);
        // Three buttons read "Pick": each is named for its choice, so that a finger can be sent to one.
        pick.Name = "Button." + nameId;
        // The receiver is returned beside the card, since the popup lays out the card but listens
        // to the receiver.
        var receiver = pick.AddComponent<GUIClickEventReceiver>();
        receiver.clickType = click;
        var card = Card(Icon(icon, 110), Line(nameId, Theme.Current.SmallSize, Theme.Current.Ink, ChoiceWidth), pick);
        return (card, receiver);
    }

    /// <summary>The popup that shows one granted reward with its picture and the double-it button.</summary>
    public static SceneObject RewardPopupObject(GUIManager gui)
    {
        var theme = Theme.Current;
        var root = new SceneObject("RewardPopupScreen");
        // This screen carries its own UiRoot, unlike the queued popups, which are built without
        // one.
        root.AddComponent<UiRoot>();
        RewardPopup? popupComponent = null;
        var art = new SceneObject("Rewards");
        art.AddComponent<Widget>().Size = new Vector2(260, 260);
        // Every picture is added hidden, the box's icons first and the token last. The component
        // gets their parent's transform as rewards and finds the pictures under it, so a change to
        // the children or their order affects it.
        foreach (var icon in MysteryBoxScreen.ArtIcons) AddHidden(art, Icon(icon, 240));
        // The first character's token is only the starting picture; CapTokenPicture is added to
        // the same object.
        var token = Icon(RewardKinds.TokenSprite(CharacterType.CHARACTER_1), 240);
        token.AddComponent<CapTokenPicture>();
        AddHidden(art, token);
        var heading = Line(UiText.Literal(""), theme.HeadingSize, theme.Ink);
        heading.AddComponent<Fix3dTextCS>();
        var description = Paragraph(UiText.Literal(""));
        description.AddComponent<Fix3dTextCS>();
        var twice = Button.Accent("BOX_DOUBLE", () => popupComponent?.WatchDoubleItAd(), 520);
        var go = Button.Primary("SPIN_CONTINUE", () => popupComponent?.OnTapToCont(), 520);
        var popup = Popup("SPIN_WON", art, heading, description, twice, go);
        Add(root, popup);
        // The component sits on the root and not on the panel, so the panel it holds as
        // rewardPanel can be hidden without switching the component off.
        popupComponent = root.AddComponent<RewardPopup>();
        (popupComponent.rewardPanel, popupComponent.rewards, popupComponent.doubleItButton) = (popup, art.Transform, twice);
        (popupComponent.powerUpLabel, popupComponent.powerUpDescLabel) = (L(heading), L(description));
        // Back calls OnClick, while the continue button calls OnTapToCont, so a change to one path
        // doesn't carry over to the other.
        OnBack(popup, () => popupComponent.OnClick());
        gui.RewardPopupObj = root;
        // Hidden once everything is wired; it has to be activated before it can be seen.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Hides the child before adding it, so it is never active under the parent while the pictures
    /// are being put together.
    /// </summary>
    private static void AddHidden(SceneObject parent, SceneObject child)
    {
        child.SetActive(false);
        Add(parent, child);
    }
}
