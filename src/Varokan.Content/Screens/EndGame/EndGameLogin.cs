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
/// The end screen's social parts: the gift that the first login pays, with its coins, feathers and head starts, and the
/// round friends button that logs in. The panel shows them to adults and hides them from minors.
/// </summary>
public static class EndGameLogin
{
    public const string GiftText = "END_LOGIN_GIFT", FriendsButton = "Button.EndFriends";
    public const string FriendsIcon = "icon_friends", GiftIcon = "icon_box", CoinIcon = "icon_coin", FeatherIcon = "icon_feather", HeadStartIcon = "icon_headstart";

    // The coins run to four figures; the feathers and head starts to one or two.
    private const float Height = 96, CoinsWidth = 104, CountWidth = 56, AmountIcon = 48, AmountGap = 14;

    /// <summary>The login gift: a marigold strip with the gift and all that it holds, its coins, feathers and head starts.</summary>
    public static SceneObject Offer(EndGamePanel panel, float width)
    {
        var theme = Theme.Current;
        var amounts = Row(
            Amount(CoinIcon, CoinsWidth, out panel.CoinsCurrentCoins),
            Amount(FeatherIcon, CountWidth, out panel.Revive_btn_CurrentPremiumCoins),
            Amount(HeadStartIcon, CountWidth, out panel.ScoreBooster_freeTokensLabel));
        Respace(amounts, AmountGap);
        float amountsWidth = 3 * (AmountIcon + 6) + CoinsWidth + 2 * CountWidth + 2 * AmountGap;
        float textWidth = width - amountsWidth - 72 - 4 * theme.Spacing;
        // Two lines where one is too long beside the three amounts, and smaller only past that.
        var text = Text(GiftText, theme.HeadingFont, theme.SmallSize, theme.Ink, new Vector2(textWidth, Height));
        text.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        var strip = Backed("LoginGift", PillSprite, new Vector2(width, Height), Palette.Marigold.WithAlpha(0.35f));
        strip.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>()!.SliceBorder = Height / 2;
        Add(strip, Row(Icon(GiftIcon, 72), text, amounts));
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

    private static SceneObject Amount(string icon, float width, out Label? count)
    {
        var theme = Theme.Current;
        var text = Text(UiText.Literal("x0"), theme.HeadingFont, theme.SmallSize, Palette.Terracotta, new Vector2(width, Height));
        count = text.GetComponent<Label>();
        (count!.Wrap, count.Overflow) = (false, LabelOverflow.ShrinkContent);
        var amount = Row(Icon(icon, AmountIcon), text);
        Respace(amount, 6);
        return amount;
    }
}
