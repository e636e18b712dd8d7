/*
 * Presents the legal documents with their hyperlink buttons and ties the popup's life in the queue
 * to its visibility. Enabling assigns the click types, PopUp_Call rewinds the scroll views and
 * sets the header, and disabling hides the document holders and closes the popup.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui.Popups;

/// <summary>Shows one of the licence, privacy and terms documents; it closes itself whenever it is hidden.</summary>
public sealed class PopUp_Eula : PopUpBase
{
    public static PopUp_Eula? instance;

    public GUIClickEventReceiver? Ok_btn, zapr_btn;
    public GUIClickEventReceiver[] privacyButtons = Array.Empty<GUIClickEventReceiver>();
    public GUIClickEventReceiver[] termsButtons = Array.Empty<GUIClickEventReceiver>();
    public Label? Info, Header;
    public SceneObject? eulaHolder, privacyHolder, termsHolder;
    public ScrollView[] Eula_scroller = Array.Empty<ScrollView>();

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        if (Ok_btn is not null) Ok_btn.clickType = ClickType.OnClick_EulaOkBtn;
        foreach (var b in privacyButtons) b.clickType = ClickType.OnClick_PrivacyHyperlink;
        foreach (var b in termsButtons) b.clickType = ClickType.OnClick_TermsHyperlink;
    }

    protected override void OnDisabled()
    {
        eulaHolder?.SetActive(false);
        privacyHolder?.SetActive(false);
        termsHolder?.SetActive(false);
        // Being hidden counts as being closed: if a re-sort by rank pushes this popup back, it
        // leaves the queue instead of waiting for another turn. After a normal close it is already
        // out of the queue, so the call finds nothing and returns.
        PopupManager._instance?.ClosePopup<PopUp_Eula>();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void PopUp_Call(string header, string info)
    {
        foreach (var s in Eula_scroller) s.ResetPosition();
        SceneObject.SetActive(true);
        if (Header is not null) Header.Text = header;
    }

    public void PopUp_OkBtn() => PopupManager._instance?.ClosePopup<PopUp_Eula>();

    public void OpenZaprUrl() => Links.Open(UiLinks.ZaprPrivacy);

    public void EnableDisablePrivacybtn(bool enable) { }
}
