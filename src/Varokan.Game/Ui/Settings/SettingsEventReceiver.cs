/*
 * Prepares the settings screen on every enable: it reads the saved settings and login state into
 * the widgets, gives the buttons their click types, hides the developer controls and shows a
 * banner, which the disable step removes. HideAgain repeats just the hiding steps. A new control
 * that must stay hidden therefore belongs in HideDeveloperControls, which both paths call. The
 * change handlers rely on the widget fields here and on the shared helpers SetQuietly and
 * PlayButtonSound.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui;

/// <summary>
/// The settings screen: sets its toggles from the saved settings each time it shows and saves each
/// change at once. The language, tutorial and cheat controls stay hidden.
/// </summary>
public partial class SettingsEventReceiver : Behaviour
{
    public const string BannerPlacement = "Banner_PopUps";

    public Toggle? englishLanguage;
    public Toggle? arabicLanguage;
    public Toggle? kurdishLanguage;
    public Toggle? musicToggleButton;
    public Toggle? sfxToggleButton;
    public Toggle? tutorialToggleButton;
    public Toggle? cheatOn;
    public Label? Settings_Label;
    public Label? about_Label;
    public Label? credit_Label;
    public Label? ArabicLabel;
    public Label? fb_Label;
    public Sprite? musicBG;
    public Sprite? sfxBG;
    public Sprite? musicCheckmark;
    public Sprite? sfxCheckmark;
    public SceneObject? Level_Cheat;
    public SceneObject? socialButtons;
    public SceneObject? facebookButton;
    public SceneObject? go;
    public GUIClickEventReceiver? backbutton;
    public GUIClickEventReceiver? About_btn;
    public GUIClickEventReceiver? Settings_btn;

    /// <summary>
    /// Login state as last shown or toggled online; an offline tap is reverted to it.
    /// </summary>
    public bool cachedFacebookToggleState;
    public string loggedIn = "FACEBOOK LOGOUT";
    public string loggedOut = "FACEBOOK LOGIN";

    /// <summary>
    /// Needs both a valid session and the valid-login flag. Without an SDK manager the comparison
    /// with true fails, so the player counts as logged out.
    /// </summary>
    private static bool LoggedIn => FacebookSDKManager.instance?.IsSessionValid() == true && FacebookSDKManager.isValidLogin;

    /// <summary>
    /// A null or empty translation keeps the built-in English caption, so the Facebook label is not
    /// left blank by a missing text.
    /// </summary>
    protected override void OnWake()
    {
        loggedIn = Globals.GetText("Logout") is { Length: > 0 } logout ? logout : loggedIn;
        loggedOut = Globals.GetText("Login") is { Length: > 0 } login ? login : loggedOut;
    }

    /// <summary>
    /// SetSFXSelection looks for the AudioManager on this object to set its effects volume; if
    /// nothing was found, that step is skipped.
    /// </summary>
    protected override void OnStart() => go = SceneObject.Find("Game");

    protected override void OnEnabled()
    {
        HideRunSocialButtons();
        Level_Cheat?.SetActive(false);
        ShowSoundToggles();
        ShowFacebookLogin();
        SetQuietly(tutorialToggleButton, SaveKeys.Tutorial.Get());
        // The label's own component holds the raw text, which goes through Arabic_txt before it is
        // shown.
        if (ArabicLabel?.SceneObject.GetComponent<FixGUITextCS>() is { } second) ArabicLabel.Text = FixGUITextCS.Arabic_txt(second.Arabic_text);
        if (About_btn is not null) About_btn.clickType = ClickType.About;
        if (Settings_btn is not null) Settings_btn.clickType = ClickType.Settings;
        ShowSavedLanguage();
        if (backbutton is not null) backbutton.clickType = ClickType.BackFromSettings;
        HideDeveloperControls();
        // The placement is recorded before the banner is requested under the same name, so the two
        // agree while this screen is up.
        GameManager.BannerAdPlacement = BannerPlacement;
        QVAdmobManager.Instance?.ShowAdMobBanner(BannerPlacement, QVAdmobManager.BannerPosition.Bottom);
        // Minors do not get the Facebook button. HideAgain applies the same rule, so keep the two
        // in step.
        facebookButton?.SetActive(!AgeGateManager.IsMinor);
    }

    /// <summary>
    /// Hides again what the enable step hides, after a recursive show of a screen that was already up
    /// (its enable step does not run then, and the show would reveal the developer controls).
    /// </summary>
    public void HideAgain()
    {
        HideRunSocialButtons();
        Level_Cheat?.SetActive(false);
        HideDeveloperControls();
        facebookButton?.SetActive(!AgeGateManager.IsMinor);
    }

    /// <summary>
    /// Only ever hides: when the player is not set to run, the buttons keep the state they had.
    /// </summary>
    private void HideRunSocialButtons()
    {
        if (GameManager.instance?.shouldPlayerRun == true) socialButtons?.SetActive(false);
    }

    protected override void OnDisabled() => QVAdmobManager.Instance?.DestroyBannerAd();

    /// <summary>
    /// Refreshes the cache and the label from one reading, so they cannot disagree. The label names
    /// the action a tap will take: the logout caption while logged in.
    /// </summary>
    private void ShowFacebookLogin()
    {
        cachedFacebookToggleState = LoggedIn;
        if (fb_Label is not null) fb_Label.Text = cachedFacebookToggleState ? loggedIn : loggedOut;
    }

    /// <summary>
    /// Called on enable and again from HideAgain, so each step must be harmless when repeated.
    /// </summary>
    private void HideDeveloperControls()
    {
        tutorialToggleButton?.SceneObject.SetActive(false);
        if (cheatOn is not null)
        {
            cheatOn.Enabled = false;
            cheatOn.AcceptsInput = false;
            // The child count is checked before the first child is fetched, so a cheat toggle
            // without children is left as it is.
            if (cheatOn.SceneObject.Transform.ChildCount > 0 && cheatOn.SceneObject.Transform.GetChild(0).SceneObject.GetComponent<Sprite>() is { } mark) mark.Enabled = false;
        }
        // The language toggles are scaled to nothing instead of being switched off, so their
        // objects stay active and ShowSavedLanguage can still set their values.
        if (englishLanguage is not null) englishLanguage.SceneObject.Transform.LocalScale = System.Numerics.Vector3.Zero;
        if (arabicLanguage is not null) arabicLanguage.SceneObject.Transform.LocalScale = System.Numerics.Vector3.Zero;
    }

    private static void SetQuietly(Toggle? toggle, bool value)
    {
        // Setting a toggle in code raises no change event.
        if (toggle is not null) toggle.Value = value;
    }

    /// <summary>
    /// Reads the saved effects setting at each press, so a handler that saves a new setting first
    /// plays by the new one.
    /// </summary>
    private void PlayButtonSound()
    {
        if (SaveKeys.Sfx.Get()) AudioManager.instance?.playSoundEffect(SoundEffects.ButtonPress);
    }
}
