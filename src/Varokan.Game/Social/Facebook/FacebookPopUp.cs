using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Social;

/// <summary>Invites the player to log in; yes starts the login through the leaderboard route.</summary>
public class FacebookPopUp : PopUpBase
{
    public GUIClickEventReceiver? Yes, No;

    protected override void OnEnabled()
    {
        if (Yes is not null) Yes.clickType = ClickType.ShowLeaderboard;
        if (No is not null) No.clickType = ClickType.DisablePopup;
    }

    public void CloseButton() => PopupManager._instance?.ClosePopup<FacebookPopUp>();

    /// <summary>The player said no: a login asked for by the weekly challenge is off too.</summary>
    public void Decline()
    {
        if (GUIManager.instance is { } gui) gui.isFromWeeklyChallenge = false;
        CloseButton();
    }
}
