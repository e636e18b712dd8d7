using Varokan.Game.Ui.Clicks;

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
