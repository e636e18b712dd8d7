using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Ui.Popups;

/// <summary>Asks for a rating; "later" is bound in its template.</summary>
public sealed class RateUsPanel : PopUpBase
{
    public GUIClickEventReceiver? RateUs, NeveRateUs, Later;

    protected override void OnEnabled()
    {
        if (RateUs is not null) RateUs.clickType = ClickType.RateUs;
        if (NeveRateUs is not null) NeveRateUs.clickType = ClickType.NeverRate;
    }

    public void closeThisPopup() => PopupManager._instance?.ClosePopup<RateUsPanel>();
}
