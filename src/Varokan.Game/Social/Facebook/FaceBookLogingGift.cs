/*
 * Fills the login gift popup each time it is enabled: it assigns the click types of its two
 * buttons, writes the reward amounts from the pricing table and shows the popup banner, which is
 * hidden again on disable.
 */
using System.Globalization;
using Varokan.Engine.Widgets;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Social;

/// <summary>Offers the login gift: what a first login pays, and a button that starts the login.</summary>
public class FaceBookLogingGift : PopUpBase
{
    public const string RewardItem = "FB_REWARD";

    public GUIClickEventReceiver? LoginButton, CloseButton;
    public Label? coinsLabel, tokensLabel, headStartsLabel;

    protected override void OnEnabled()
    {
        if (LoginButton is not null) LoginButton.clickType = ClickType.ShowLeaderboard;
        if (CloseButton is not null) CloseButton.clickType = ClickType.FreeFaceBookRewardClose_btn;
        ShowRewardAmounts(coinsLabel, tokensLabel, headStartsLabel);
        ShowPopupBanner();
    }

    protected override void OnDisabled() => HidePopupBanner();

    /// <summary>What the login reward pays, each as "x" and the number.</summary>
    public static void ShowRewardAmounts(Label? coins, Label? tokens, Label? headStarts)
    {
        // A missing pricing item is not an error: all three amounts then read "x0".
        var item = PricingPlugin.Instance.GetItem(RewardItem);
        SetAmount(coins, item?.GetPrice_Int(Globals.CurrencyPricingTool.Coins) ?? 0);
        SetAmount(tokens, item?.GetPrice_Int(Globals.CurrencyPricingTool.Tokens) ?? 0);
        // Head starts come from the item's free text field: "3" shows as "x3", while missing,
        // non-numeric or overflowing text shows as "x0".
        SetAmount(headStarts, int.TryParse(item?.Extra_1, NumberStyles.Integer, CultureInfo.InvariantCulture, out int extra) ? extra : 0);
    }

    private static void SetAmount(Label? label, int amount)
    {
        if (label is not null) label.Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
    }
}
