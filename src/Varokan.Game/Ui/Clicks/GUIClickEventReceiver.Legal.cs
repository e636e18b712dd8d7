/*
 * Handles the clicks of the legal agreement, its document links and the storage permission
 * question. The agreement's buttons go through LegalStep, which adds the click sound and the
 * analytics event around a call to the live LegalAgreementManager; links open directly. Click
 * types that belong elsewhere give null.
 */
using Varokan.Engine.Platform;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui.Clicks;

// The legal agreement's buttons, the links to its documents, and the storage permission question.
public partial class GUIClickEventReceiver
{
    public const string BackDisabledToast = "Back Key functionality disabled";

    private bool? DispatchLegal()
    {
        switch (clickType)
        {
            case ClickType.OnClick_Accept: LegalStep(m => m.OnAccept_Click(), null); return true;
            case ClickType.OnClick_TermsAndConditions: LegalStep(m => m.OnTermsAndConditions_Click(), "T&C"); return true;
            case ClickType.OnClick_Privacy: LegalStep(m => m.OnPrivacy_Click(), "Privacy_Policy"); return true;
            case ClickType.OnClick_Eula: LegalStep(m => m.OnEula_Click(), "EULA"); return true;
            case ClickType.OnClick_EulaOkBtn:
                LegalStep(m => m.OnPopUp_Ok(), null);
                // OK closes the document it sits on, also where no legal panel opened it.
                if (PopUp_Eula.instance is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true } open) open.PopUp_OkBtn();
                return true;
            case ClickType.OnClick_EulaMenuBack:
                AndroidUtil.ShowToast(PanelText.Say("TOAST_BACK_DISABLED", BackDisabledToast), ToastDuration.LENGTH_LONG, ToastPosition.CENTER_BOTTOM);
                return true;
            // Runs the same manager step as the OK button, but without the click sound and without
            // closing an open document popup.
            case ClickType.OnClick_AgreementBack: LegalAgreementManager.instance?.OnPopUp_Ok(); return true;
            case ClickType.OnClick_PrivacyHyperlink: Links.Open(UiLinks.PrivacyPolicy); return true;
            case ClickType.OnClick_Hyperlink:
                // Looks up the link under the last touch in the label on this same object. A touch
                // beside the links, or an object without a label, opens nothing and still counts
                // as handled.
                if (GetComponent<Varokan.Engine.Widgets.Label>() is { } label
                    && label.GetLinkAt(Varokan.Engine.Widgets.UiSystem.LastTouchPosition) is { Length: > 0 } link) Links.Open(link);
                return true;
            case ClickType.OnClick_TermsHyperlink: Links.Open(UiLinks.Terms); return true;
            case ClickType.OnClick_EulaHyperlink: Links.Open(UiLinks.Eula); return true;
            case ClickType.OnClickZaprPrivacyPolicy: Links.Open(UiLinks.ZaprPrivacy); return true;
            case ClickType.Marshmallow_Yes:
                // The permission manager asks again when the player comes back from the settings.
                MarshMallowManager.hasUserGoneToSettings = true;
                AndroidPermissionUtil.OpenAppSettings();
                return true;
            case ClickType.Marshmallow_No: App.Quit(); return true;
            default: return null;
        }
    }

    /// <summary>
    /// Plays the sound, runs the step and reports the event, in that order. Without a live manager
    /// the step is skipped but the event is still sent; a null event name sends none.
    /// </summary>
    private static void LegalStep(Action<LegalAgreementManager> step, string? eventName)
    {
        // Comparing with true makes a missing DataManager count as effects off.
        if (DataManager.instance?.getSFXState() == true) AudioManager.instance?.playSoundEffect(SoundEffects.ButtonPress, 0);
        if (LegalAgreementManager.instance is { } legal) step(legal);
        if (eventName is not null) Event("Legal_Agreement", eventName);
    }
}
