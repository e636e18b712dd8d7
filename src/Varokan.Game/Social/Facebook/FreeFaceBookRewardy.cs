using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Social;

/// <summary>Shows what the first login paid; its button closes it.</summary>
public class FreeFaceBookRewardy : PopUpBase
{
    public GUIClickEventReceiver? OkButton;
    public Label? coinsLabel, tokensLabel, headStartsLabel;

    protected override void OnEnabled()
    {
        if (OkButton is not null) OkButton.clickType = ClickType.FreeFaceBookRewardOk_btn;
        FaceBookLogingGift.ShowRewardAmounts(coinsLabel, tokensLabel, headStartsLabel);
    }
}
