/*
 * Registers the revive offer as a popup template and builds it. Build lays out all the alternative
 * ways back into the run at once, gives RevivePanel references to the parts it switches or fills,
 * and leaves only the plain token offer visible among them. Bonus and TokenButton make the pieces
 * that occur twice, once on their own and once inside the ad offer. The buttons have empty
 * callbacks and speak through their ClickType, so both token offers send Revive and both video
 * buttons send ReviveWatchVideo.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Content;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Hud.RunParts;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Revive;

/// <summary>
/// The revive offer after a fatal crash: the countdown, the rival about to be beaten, the token balance,
/// the bonus an ad revive gives, and the token, video and combined ways back into the run.
/// </summary>
public static class RevivePopup
{
    /// <summary>Above notifications, so that a mission toast never hides the offer.</summary>
    public const float Rank = 8;

    public const string TokenIcon = "icon_feather";
    /// <summary>Shown until the offer names its bonus power-up.</summary>
    public const string BonusIcon = "icon_plus";

    private static readonly Vector2 BarSize = new(640, 44);
    private const float TokenButtonWidth = 480, PriceWidth = 140;

    // The balance's caption, beside its icon and count: the row stays inside the popup's width.
    private const float BalanceCaptionWidth = 420;

    public static void Register()
    {
        // Composed from PopupManager's own folder, prefix and kind name rather than written out,
        // so that the registered name keeps matching if any of them changes.
        string name = PopupManager.TemplateFolder + PopupManager.TemplatePrefix + PopupManager.KindName(Varokan.Game.Ui.Popups.Popup.Revive);
        Resources.Register(name, new Template(name, () =>
        {
            var popup = Build();
            // The popup is handed over inactive, so whoever creates it from the template has to
            // activate it.
            popup.SetActive(false);
            return popup;
        }));
    }

    private static SceneObject Build()
    {
        var theme = Theme.Current;
        var headline = Text("REVIVE_SAVE_ME", theme.HeadingFont, theme.HeadingSize, theme.Ink, new Vector2(700, 80));
        // The headline sits in a holder of its own size, so it can be moved within the holder
        // without shifting the rows below.
        var headlineHolder = Space(700, 80);
        Add(headlineHolder, headline);

        var rivalName = Text(UiText.Literal(""), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(560, 56));
        var rivalScore = Text(UiText.Literal(""), theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(560, 50));
        var (rivalPicture, picture) = Leaderboard.RivalPanel.Portrait(110);
        var rival = Row(rivalPicture, Column(rivalName, rivalScore));
        rival.Name = "Rival";

        var (bar, countdown) = Bar(BarSize, Palette.Rose);
        bar.Name = "Countdown";
        countdown.Value = 1;
        var have = Text(UiText.Literal(" 0"), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(200, 60));
        var balance = Row(Paragraph("REVIVE_YOU_HAVE", BalanceCaptionWidth), Icon(TokenIcon, 64), have);

        // An object can have only one parent, so the bonus is made twice: one copy directly in the
        // popup and one inside the ad offer. Each has its own icon and text, and the panel has to
        // fill them separately.
        var (bonus, bonusIcon, bonusText) = Bonus();
        var (adBonus, adBonusIcon, adBonusText) = Bonus();

        var (centre, centreCost) = TokenButton("REVIVE_BUTTON");
        var (combined, combinedCost) = TokenButton("REVIVE_BUTTON");
        // The panel gets no reference to this button: it shows and hides with the ad offer around
        // it, and its click type reports the press. The separate video button below is the one
        // assigned to WatchVideo.
        var combinedVideo = Clicking(Button.Primary("REVIVE_WATCH", Nothing), ClickType.ReviveWatchVideo);
        var both = Row(combined.SceneObject, combinedVideo.SceneObject);
        both.Name = "ReviveOrVideo";
        var adOffer = Column(adBonus, both);
        adOffer.Name = "AdRevive";
        var video = Clicking(Button.Primary("REVIVE_WATCH", Nothing), ClickType.ReviveWatchVideo);
        // A third Revive button, without a price. It becomes the panel's ReviveButton and starts
        // hidden.
        var hiddenTokens = Clicking(Button.Accent("REVIVE_BUTTON", Nothing), ClickType.Revive);
        var decline = Clicking(Button.Plain("REVIVE_NO_THANKS", Nothing), ClickType.ClearReviveTimer);

        var popup = Popup("REVIVE_TITLE", headlineHolder, rival, bar, balance, bonus, centre.SceneObject, video.SceneObject, adOffer, hiddenTokens.SceneObject, decline.SceneObject);
        var panel = popup.AddComponent<RevivePanel>();
        panel.priorityOrder = Rank;
        panel.forceOrderbyPriority = true;
        panel.descriptionText = headline.GetComponent<Label>();
        // Both positions are relative to the headline's holder. With both at zero, the headline
        // stays in the same place with or without a rival.
        panel.headlineAloneAt = panel.headlineWithRivalAt = Vector3.Zero;
        panel.botsData = rival;
        panel.botName = rivalName.GetComponent<Label>();
        panel.botScore = rivalScore.GetComponent<Label>();
        panel.botImage = picture;
        panel.goReviveBar = countdown;
        panel.ReviveHave = have.GetComponent<Label>();
        (panel.ImageCollectbleObj, panel.ImageCollectibleSprite, panel.bonusText) = (bonus, bonusIcon, bonusText);
        (panel.ImageCollectibleReviveADObj, panel.ImageCollectibleReviveADSprite, panel.bonusTextReviveAD) = (adBonus, adBonusIcon, adBonusText);
        (panel.reviveButtonOnCenter, panel.tokenCountCenter) = (centre, centreCost);
        (panel.reviveADButton, panel.tokenCountCenterADRevive) = (adOffer, combinedCost);
        panel.WatchVideo = video;
        panel.ReviveButton = hiddenTokens;
        (panel.Shield, panel.coinMagnet, panel.speedBoost, panel.coinDoubler, panel.scoreBooster) =
            ("icon_shield", "icon_magnet", "icon_speedboost", "icon_doubler", "icon_scorebooster");
        // Until a layout is chosen only the plain token offer shows.
        video.SceneObject.SetActive(false);
        // Hiding this column also hides its bonus, token button and video button. The other bonus
        // lies directly in the popup and needs its own line below.
        adOffer.SetActive(false);
        hiddenTokens.SceneObject.SetActive(false);
        bonus.SetActive(false);
        // Going back clicks the decline button, so both ways out send the same ClearReviveTimer
        // and cannot drift apart.
        return OnBack(popup, () => decline.OnClick());
    }

    /// <summary>
    /// Returns the holder for showing and hiding, the icon as an object and the text as a Label.
    /// The text is empty and the icon a placeholder until the offer names its bonus.
    /// </summary>
    private static (SceneObject Holder, SceneObject Icon, Label Text) Bonus()
    {
        var theme = Theme.Current;
        var icon = Icon(BonusIcon, 72);
        var text = Text(UiText.Literal(""), theme.HeadingFont, theme.BodySize, Palette.DeepLeaf, new Vector2(560, 60));
        var holder = Row(icon, text);
        holder.Name = "Bonus";
        return (holder, icon, text.GetComponent<Label>()!);
    }

    // The price sits on the button itself, so that it shows and hides with it.
    private static (GUIClickEventReceiver Button, Label Cost) TokenButton(string text)
    {
        var theme = Theme.Current;
        var button = Clicking(Button.Accent(text, Nothing, TokenButtonWidth), ClickType.Revive);
        // The word moves left to leave the right end to the price.
        var word = button.SceneObject.Transform.Find("Face")!.SceneObject.GetComponentInChildren<Label>()!;
        // The word may use the button's 480 less the 140 kept for the price and less the padding,
        // so it cannot run under the price.
        word.Size = word.Size with { X = TokenButtonWidth - PriceWidth - theme.ButtonPaddingX };
        // The button spans -240 to 240 and the price takes the right 140, which leaves -240 to 100
        // for the word. The middle of that is -70, half the price width to the left.
        word.Transform.LocalPosition = new Vector3(-PriceWidth / 2, 0, 0);
        var cost = Text(UiText.Literal("1"), theme.HeadingFont, theme.BodySize, theme.LightText, new Vector2(70, 60));
        cost.GetComponent<Label>()!.Outline = theme.Accent.TextOutline;
        var price = Row(Icon(TokenIcon, 56), cost);
        Respace(price, 4);
        // Pinned to the button's right edge: -140 / 2 - 20 puts the price's centre 90 units inside
        // it, at x = 150 on a button 480 wide. The upward offset is half the button's lip.
        price.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(1f, 0.5f), new Vector2(-PriceWidth / 2 - 20, theme.ButtonLip * 0.5f));
        Add(button.SceneObject, price);
        return (button, cost.GetComponent<Label>()!);
    }

    /// <summary>
    /// Stands in where a button needs a callback but its click type does the work.
    /// </summary>
    private static void Nothing() { }
}
