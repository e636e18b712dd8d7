using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Hud.RunParts;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.EndGame;

/// <summary>
/// The end screen's social parts: the gift that the first login pays, with its feathers and head starts, and the
/// round friends button that logs in. The panel shows them to adults and hides them from minors.
/// </summary>
public static class EndGameLogin
{
    public const string GiftText = "END_LOGIN_GIFT", FriendsButton = "Button.EndFriends";
    public const string FriendsIcon = "icon_friends", GiftIcon = "icon_box", FeatherIcon = "icon_gem", HeadStartIcon = "icon_headstart";

    private const float Height = 96, AmountWidth = 96, AmountIcon = 56;

    /// <summary>The login gift: a marigold strip with the gift and what it holds.</summary>
    public static SceneObject Offer(EndGamePanel panel, float width)
    {
        var theme = Theme.Current;
        var feathers = Amount(FeatherIcon, out panel.Revive_btn_CurrentPremiumCoins);
        var headStarts = Amount(HeadStartIcon, out panel.ScoreBooster_freeTokensLabel);
        float textWidth = width - 2 * (AmountIcon + AmountWidth) - 72 - 5 * theme.Spacing;
        var text = Text(GiftText, theme.HeadingFont, theme.SmallSize, theme.Ink, new Vector2(textWidth, Height));
        var label = text.GetComponent<Label>()!;
        (label.Wrap, label.Overflow) = (false, LabelOverflow.ShrinkContent);
        var strip = Backed("LoginGift", PillSprite, new Vector2(width, Height), Palette.Marigold.WithAlpha(0.35f));
        strip.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>()!.SliceBorder = Height / 2;
        Add(strip, Row(Icon(GiftIcon, 72), text, feathers, headStarts));
        panel.FB = strip;
        return strip;
    }

    /// <summary>
    /// The friends button, which logs in (and out again); under it, in its place, the login and share buttons of
    /// an older layout, which the panel hides on every show.
    /// </summary>
    public static SceneObject Friends(EndGamePanel panel)
    {
        var theme = Theme.Current;
        var place = new SceneObject("Friends");
        place.AddComponent<Widget>().Size = new Vector2(theme.RoundButtonSize, theme.RoundButtonSize + theme.ButtonLip);
        var login = Button.Round("icon_profile", () => { }, theme.Secondary, "Button.EndLogin");
        var share = Button.Round("icon_trophy", () => { }, theme.Accent, "Button.EndShare");
        var friends = Button.Round(FriendsIcon, () => { }, theme.Secondary, FriendsButton);
        foreach (var button in new[] { login, share, friends }) Add(place, button);
        panel.FBLogin_Btn = Clicking(login, ClickType.FacebookLogin);
        panel.FacebookShare = Clicking(share, ClickType.facebook);
        panel.InviteFriends_btn = Clicking(friends, ClickType.FacebookLogin);
        login.SetActive(false);
        share.SetActive(false);
        return place;
    }

    private static SceneObject Amount(string icon, out Label? count)
    {
        var theme = Theme.Current;
        var text = Text(UiText.Literal("x0"), theme.HeadingFont, theme.SmallSize, Palette.Terracotta, new Vector2(AmountWidth, Height));
        text.GetComponent<Label>()!.Wrap = false;
        count = text.GetComponent<Label>();
        var amount = Row(Icon(icon, AmountIcon), text);
        Respace(amount, 6);
        return amount;
    }
}
