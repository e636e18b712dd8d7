/*
 * Runs the consent screen that leads to the splash scene. Ticking the box goes through
 * ShowAcceptable, which sets the accept button and its text outline together. The four text
 * windows share Toggle and Close, so opening one reports its stage to analytics and closing one
 * rewinds its scroll view. OnFrame watches the back key, which closes an open window or, with none
 * open, shows a toast. OnEulaAccept sends the analytics, starts ad mediation, stores the
 * acceptance and loads the next scene.
 */
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Plugins;
using static Varokan.Game.AdsAnalytics.FirebaseAnalyticsManager;

namespace Varokan.Game.Ui;

/// <summary>
/// The legal screen before the first run: four texts to read, a tick box, and an accept button that
/// works only while the box is ticked. The back key never leaves this screen.
/// </summary>
public sealed class LicenseAgreement : Behaviour
{
    public const string BackRefusedToast = "Device Back Key will not work on this screen";
    public const float IronSourceDebugDelay = 2f;
    public static readonly Color DisabledOutline = new(0.338f, 0.338f, 0.338f, 1f);
    public static readonly Color EnabledOutline = new(0.29f, 0.427f, 0.074f, 1f);

    public Button? AcceptBtn;
    public Label? AcceptText;
    public SceneObject? TickMark;

    /// <summary>The four text windows; each holds its text in a scroll view.</summary>
    public SceneObject? PpDescribe;
    public SceneObject? DisclaimerDescribe;
    public SceneObject? TermsConditions;
    public SceneObject? Eula;
    public SceneObject? LicenseAgreementPanel;

    protected override void OnEnabled()
    {
        // Enabling the screen again discards an earlier tick, so the box must be ticked anew.
        TickMark?.SetActive(false);
        ShowAcceptable(false);
    }

    protected override void OnStart()
    {
        Log.Info("##### IN LicenseAgreement START");
        BGImageManager.HideAndDestroyImage();
    }

    public void TogglePpWindow() => Toggle(PpDescribe, A_LegalStage.PrivacyPolicy);

    public void ToggleTCWindow() => Toggle(TermsConditions, A_LegalStage.TermsConditions);

    public void ToggleEulaWindow() => Toggle(Eula, A_LegalStage.EULA);

    public void ToggleDisclaimerWindow() => Toggle(DisclaimerDescribe, A_LegalStage.Disclaimer);

    public void OnCheckBoxTapped()
    {
        // Without a tick mark the accept button stays disabled, as OnEnabled left it.
        if (TickMark is null) return;
        TickMark.SetActive(!TickMark.ActiveSelf);
        ShowAcceptable(TickMark.ActiveSelf);
    }

    /// <summary>
    /// The tick is not read here; the gate is AcceptBtn.IsEnabled, which ShowAcceptable sets.
    /// </summary>
    public void OnEulaAccept()
    {
        // Read once, so the consent check, the age event and the ad setup work from the same
        // value.
        float age = AgeGateManager.Age;
        // The consent event needs an age of at least LegalAge, while the age event below is sent
        // for younger players too.
        if (age >= AgeGateManager.LegalAge) SendAnalyticEvent_UserConsent_Accept();
        SendAnalyticEvent_User_Age(age, AgeGateManager.IsMinor);
        QVAdMediationManager.Initialize(age);
        Invoke(CallIRdebug, IronSourceDebugDelay);
        // Stored before the scene load is requested, so the flag is already set when the splash
        // scene's code runs.
        Prefs.SetInt(QualityCheck.EulaAcceptedKey, 1);
        SceneManager.LoadScene(QualityCheck.SplashSceneName);
        LicenseAgreementPanel?.SetActive(false);
    }

    public void OnHyperlinBtnClick(string link) => LegalPages.Open(link);

    public void CallIRdebug() => Globals.SetIronsourceDebugOn();

    /// <summary>Deletes every preference; for the scene to bind while testing, nothing calls it.</summary>
    public void ClearPref() => Prefs.DeleteAll();

    public void LoadNextScene() => SceneManager.LoadScene(QualityCheck.SplashSceneName);

    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;
        // One press closes one window, in argument order. With PpDescribe and Eula both open, the
        // first press closes PpDescribe, the second closes Eula and the third shows the toast.
        if (CloseFirstOpen(PpDescribe, DisclaimerDescribe, TermsConditions, Eula)) return;
        Log.Info(BackRefusedToast);
        AndroidUtil.ShowToast(PanelText.Say("TOAST_LEGAL_BACK", BackRefusedToast), ToastDuration.LENGTH_SHORT, ToastPosition.CENTER_BOTTOM);
    }

    private static bool CloseFirstOpen(params SceneObject?[] windows)
    {
        foreach (var window in windows)
        {
            if (window is null || !window.ActiveSelf) continue;
            Close(window);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Opening one window does not close the others, so several can be open at once. The stage is
    /// reported on opening only.
    /// </summary>
    private static void Toggle(SceneObject? window, A_LegalStage stage)
    {
        if (window is null) return;
        if (window.ActiveSelf)
        {
            Close(window);
            return;
        }
        window.SetActive(true);
        SendAnalyticEvent_LegalStage(stage);
    }

    // The text starts at the top again the next time it opens.
    private static void Close(SceneObject window)
    {
        // Inactive children are searched too, so a scroll view that is switched off inside the
        // window is still rewound.
        window.GetComponentInChildren<ScrollView>(includeInactive: true)?.ResetPosition();
        window.SetActive(false);
    }

    private void ShowAcceptable(bool acceptable)
    {
        if (AcceptBtn is not null) AcceptBtn.IsEnabled = acceptable;
        if (AcceptText is not null) AcceptText.Outline = acceptable ? EnabledOutline : DisabledOutline;
    }
}
