/*
 * Builds the three social-login popups and registers each as the template for its popup kind. Each
 * builder makes the buttons and amount labels first, lays them out with Popup, adds the game
 * component to the root, and then hands that component the receivers and labels it works with.
 * Buttons made through Clicks.Dispatching have an empty callback, so their ClickType carries the
 * meaning of the press. OnBack comes last and ties the back action to a call on the popup's own
 * component.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;
using Kind = Varokan.Game.Ui.Popups.Popup;

namespace Varokan.Content.Screens.Popups;

/// <summary>The login invitation, the login gift and the reward the first login pays.</summary>
public static class SocialPopups
{
    public const string FriendsIcon = "icon_friends";
    public const string CoinIcon = "icon_coin";
    public const string FeatherIcon = "icon_feather";
    public const string HeadStartIcon = "icon_headstart";

    private const float ButtonWidth = 330;

    public static void Register()
    {
        ShopPopups.Template(Kind.Facebook, Invitation);
        ShopPopups.Template(Kind.FacebookLoginGift, LoginGift);
        ShopPopups.Template(Kind.FacebookReward, Reward);
    }

    private static SceneObject Invitation()
    {
        // Declared ahead of the buttons because the No callback captures it, while the component
        // can only be added once the root holding those buttons exists. The callback reads the
        // variable when pressed, so it sees the component assigned below.
        FacebookPopUp? popup = null;
        var no = Button.Plain("FB_POPUP_NO", () => popup?.Decline(), ButtonWidth);
        var yes = Clicks.Dispatching(Button.Primary("FB_POPUP_YES", () => { }, ButtonWidth), ClickType.ShowLeaderboard);
        var root = Popup("FB_POPUP_TITLE", Icon(FriendsIcon, 160), Paragraph("FB_POPUP_TEXT"), Row(no, yes));
        popup = root.AddComponent<FacebookPopUp>();
        popup.Yes = Clicks.Receiver(yes);
        // Declining is done by the button's own callback, so no click type is set on this
        // receiver.
        popup.No = no.AddComponent<GUIClickEventReceiver>();
        return OnBack(root, () => popup.Decline());
    }

    private static SceneObject LoginGift()
    {
        var login = Clicks.Dispatching(Button.Primary("FB_POPUP_YES", () => { }, ButtonWidth), ClickType.ShowLeaderboard);
        var close = Clicks.Dispatching(Button.Plain("POPUP_CLOSE", () => { }, ButtonWidth), ClickType.FreeFaceBookRewardClose_btn);
        var amounts = Amounts(out var coins, out var tokens, out var headStarts);
        var root = Popup("FB_GIFT_TITLE", Paragraph("FB_GIFT_TEXT"), amounts, Row(close, login));
        var gift = root.AddComponent<FaceBookLogingGift>();
        (gift.LoginButton, gift.CloseButton) = (Clicks.Receiver(login), Clicks.Receiver(close));
        (gift.coinsLabel, gift.tokensLabel, gift.headStartsLabel) = (coins, tokens, headStarts);
        return OnBack(root, () => gift.ClosePopup(false));
    }

    private static SceneObject Reward()
    {
        var ok = Clicks.Dispatching(Button.Primary("POPUP_OK", () => { }, ButtonWidth), ClickType.FreeFaceBookRewardOk_btn);
        var amounts = Amounts(out var coins, out var tokens, out var headStarts);
        var root = Popup("FB_REWARD_TITLE", Paragraph("FB_REWARD_TEXT"), amounts, ok);
        var reward = root.AddComponent<FreeFaceBookRewardy>();
        // The field names below do not match what they receive: CoinsCurrentCoins gets the coins,
        // Revive_btn_CurrentPremiumCoins the tokens and ScoreBooster_freeTokensLabel the head
        // starts. Keep that order when changing the tuple.
        reward.OkButton = Clicks.Receiver(ok);
        (reward.CoinsCurrentCoins, reward.Revive_btn_CurrentPremiumCoins, reward.ScoreBooster_freeTokensLabel) = (coins, tokens, headStarts);
        return OnBack(root, () => reward.DisablePopUp());
    }

    // The three amounts of the login reward, each an icon over its "x" count.
    private static SceneObject Amounts(out Label coins, out Label tokens, out Label headStarts)
    {
        var row = Row(Amount(CoinIcon, out coins), Amount(FeatherIcon, out tokens), Amount(HeadStartIcon, out headStarts));
        row.Name = "Amounts";
        return row;
    }

    /// <summary>
    /// Hands back the Label inside the column, so the popup's component can replace the starting
    /// "x0" without searching for it.
    /// </summary>
    private static SceneObject Amount(string icon, out Label label)
    {
        var theme = Theme.Current;
        var text = Text(UiText.Literal("x0"), theme.HeadingFont, theme.HeadingSize, Palette.Terracotta, new Vector2(200, theme.HeadingSize * 1.3f));
        label = text.GetComponent<Label>()!;
        return Column(Icon(icon, 120), text);
    }
}
