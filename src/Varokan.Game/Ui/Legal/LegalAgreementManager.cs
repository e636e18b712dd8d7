/*
 * Opens one of three legal texts in a shared popup and records acceptance of the agreement.
 * OnEnabled assigns click types to the text buttons, and the three text handlers go through Open,
 * passing a holder selector, a heading and a body. Open keeps the popup it activated in popupEula,
 * which OnPopUp_Ok later uses. OnAccept_Click stores the flag, hides this object and asks
 * GUIManager for the camera pan.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui;

/// <summary>The main scene's legal panel: opens each legal text in the legal popup, and accepting it starts the menu's camera pan.</summary>
public partial class LegalAgreementManager : Behaviour
{
    public const string EulaKey = "EULA";

    public static LegalAgreementManager? instance;

    public GUIClickEventReceiver? accept_btn;
    public GUIClickEventReceiver? terms_btn;
    public GUIClickEventReceiver? privacy_btn;
    public GUIClickEventReceiver? eula_btn;

    public string Hd_TermsAndServices = "TERMS AND CONDITIONS";
    public string Hd_LicenseAggrement = "END USER LICENSE AGREEMENT";
    public string Hd_PrivacyPolicy = "PRIVACY POLICY";
    public string TermsAndServices = "";
    public string LicenseAggrement = "";
    public string PrivacyPolicy = "";

    public PopUp_Eula? popupEula;

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        // A button left unassigned in the scene is skipped; accept_btn gets no click type here.
        if (terms_btn is not null) terms_btn.clickType = ClickType.OnClick_TermsAndConditions;
        if (privacy_btn is not null) privacy_btn.clickType = ClickType.OnClick_Privacy;
        if (eula_btn is not null) eula_btn.clickType = ClickType.OnClick_Eula;
    }

    public void OnTermsAndConditions_Click() => Open(popup => popup.termsHolder, Hd_TermsAndServices, TermsAndServices);

    public void OnPrivacy_Click() => Open(popup => popup.privacyHolder, Hd_PrivacyPolicy, PrivacyPolicy);

    public void OnEula_Click() => Open(popup => popup.eulaHolder, Hd_LicenseAggrement, LicenseAggrement);

    /// <summary>
    /// Does nothing until Open has obtained a popup.
    /// </summary>
    public void OnPopUp_Ok() => popupEula?.PopUp_OkBtn();

    public void OnAccept_Click()
    {
        Prefs.SetInt(EulaKey, 1);
        SceneObject.SetActive(false);
        GUIManager.instance?.Camera_Pan();
    }

    /// <summary>
    /// The holder comes as a function because the popup it belongs to is only known once
    /// ActivatePopUp has returned it.
    /// </summary>
    private void Open(Func<PopUp_Eula, SceneObject?> holder, string heading, string text)
    {
        if (PopupManager._instance is not { } popups) return;
        // A popup still showing an earlier text is closed first, so activation starts from a
        // closed one.
        if (popups.GetPopupActive<PopUp_Eula>()) popups.ClosePopup<PopUp_Eula>();
        // A null result also clears the previous reference, so OnPopUp_Ok then has nothing to act
        // on.
        popupEula = popups.ActivatePopUp<PopUp_Eula>(Popup.Eula, null);
        if (popupEula is null) return;
        // One document at a time: the popup opens on the licence unless told otherwise.
        popupEula.eulaHolder?.SetActive(false);
        popupEula.privacyHolder?.SetActive(false);
        popupEula.termsHolder?.SetActive(false);
        holder(popupEula)?.SetActive(true);
        popupEula.PopUp_Call(heading, text);
    }
}
