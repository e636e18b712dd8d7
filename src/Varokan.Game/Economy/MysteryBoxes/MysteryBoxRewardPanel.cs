using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Economy;

/// <summary>What a mystery box can hold, opened from the store; its close button hides it.</summary>
public partial class MysteryBoxRewardPanel : PopUpBase
{
    public GUIClickEventReceiver? closeButton;

    protected override void OnEnabled()
    {
        if (closeButton is not null) closeButton.clickType = ClickType.CloseMysteryBoxReward;
    }
}
