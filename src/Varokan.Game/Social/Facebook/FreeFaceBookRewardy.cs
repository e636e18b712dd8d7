/*
 * Enabling the popup sets its button's click type, has FaceBookLogingGift fill the three labels
 * and raises the banner, which disabling hides again.
 */
using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Social;

/// <summary>Shows what the first login paid, over the popup banner; its button closes it.</summary>
public class FreeFaceBookRewardy : PopUpBase
{
    public GUIClickEventReceiver? OkButton;
    /// <summary>
    /// Passed to ShowRewardAmounts without a null check here, unlike OkButton.
    /// </summary>
    public Label? CoinsCurrentCoins, Revive_btn_CurrentPremiumCoins, ScoreBooster_freeTokensLabel;

    protected override void OnEnabled()
    {
        if (OkButton is not null) OkButton.clickType = ClickType.FreeFaceBookRewardOk_btn;
        FaceBookLogingGift.ShowRewardAmounts(CoinsCurrentCoins, Revive_btn_CurrentPremiumCoins, ScoreBooster_freeTokensLabel);
        ShowPopupBanner();
    }

    /// <summary>
    /// Pairs with ShowPopupBanner in OnEnabled, so hiding doesn't depend on DisablePopUp being the
    /// way out.
    /// </summary>
    protected override void OnDisabled() => HidePopupBanner();

    public void DisablePopUp() => ClosePopup(false);
}
