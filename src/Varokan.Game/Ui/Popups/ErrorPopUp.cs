/*
 * Sets the failed-login message and the yes button's shared click type each time the popup is
 * enabled, while the no handler closes it by type through the PopupManager queue.
 */
using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui.Popups;

/// <summary>Tells that the social login failed; yes tries the login screen again.</summary>
public sealed class ErrorPopUp : PopUpBase
{
    public const string LoginFailedText = "Facebook login failed";

    public GUIClickEventReceiver? Yes_btn, No_btn;
    public Label? m_Description;

    protected override void OnEnabled()
    {
        if (Yes_btn is not null) Yes_btn.clickType = ClickType.ShowLeaderboard;
        if (m_Description is not null) m_Description.Text = PanelText.Say("ERROR_LOGIN_FAILED", LoginFailedText);
    }

    public void OnButton_No() => PopupManager._instance?.ClosePopup<ErrorPopUp>();
}
