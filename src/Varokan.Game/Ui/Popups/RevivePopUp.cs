using Varokan.Engine.Scenes;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui.Popups;

/// <summary>The yes/no block of a screen that offers the revive for tokens.</summary>
public sealed class RevivePopUp : Behaviour
{
    public GUIClickEventReceiver? Yes_btn, No_btn;

    protected override void OnEnabled()
    {
        if (Yes_btn is not null) Yes_btn.clickType = ClickType.ReviveYes;
        if (No_btn is not null) No_btn.clickType = ClickType.ReviveNo;
    }
}
