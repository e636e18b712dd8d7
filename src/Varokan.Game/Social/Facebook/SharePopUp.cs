using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Social;

/// <summary>Asks whether to try a share again: yes shares once more, no closes the popup.</summary>
public abstract class SharePopUp : PopUpBase
{
    public GUIClickEventReceiver? Yes, No;

    /// <summary>The click that shares again.</summary>
    protected abstract ClickType Retry { get; }

    protected override void OnEnabled()
    {
        if (Yes is not null) Yes.clickType = Retry;
        if (No is not null) No.clickType = ClickType.DisablePopup;
    }
}
