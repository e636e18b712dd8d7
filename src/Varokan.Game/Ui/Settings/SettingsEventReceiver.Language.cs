/*
 * Applies a chosen language and runs the Facebook switch and the level cheat of the settings
 * screen. The English and Hindi setters change the font, save the choice, rewrite the captions and
 * then reload missions and achievements, so the choice is stored before those texts are read.
 * ShowSavedLanguage goes the other way and sets the toggles from the saved choice. The Facebook
 * methods share cachedFacebookToggleState with ShowFacebookLogin; it holds the position that an
 * offline tap falls back to.
 */
using System.Collections;
using System.Globalization;
using Varokan.Engine.Net;
using Varokan.Engine.Routines;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;

namespace Varokan.Game.Ui;

// Language choices, the Facebook login and the hidden level cheat.
public partial class SettingsEventReceiver
{
    public const float ToggleAnimationSeconds = 0.21f;
    public const string ProgressionLevelKey = "progressionLevel";

    /// <summary>
    /// The panels are reached through their static instances, so one that does not exist is skipped
    /// and the remaining steps still run.
    /// </summary>
    public void SetEnglishLanguage()
    {
        GameManager.instance?.SetEnglishFont();
        PlayButtonSound();
        SaveKeys.Language.Set((int)LanguageSelectionType.English);
        ShowCaptions(c => c.English_Text);
        MainMenuPanel.instance?.ChangeMenuLabels_English();
        EndGamePanel.instance?.EndPanelLabel_English();
        AfterLanguageChange();
    }

    public void SetArabicLanguage()
    {
        GameManager.instance?.SetArabicFont();
        PlayButtonSound();
        SaveKeys.Language.Set((int)LanguageSelectionType.Arabic);
        ShowCaptions(c => c.Arabic_text);
        MissionXMLReader.ReadMissionXML();
        MissionManager.instance?.ReadMissions();
        AchievementXMLReader.ReadXML();
    }

    /// <summary>Hindi uses the second language's slot.</summary>
    public void SetHindiLanguage()
    {
        DebugUtils.Log1("Hindi", 5, DebugCategory.ALL);
        GameManager.instance?.SetHindiFont();
        PlayButtonSound();
        // Since the Arabic value is stored, ShowSavedLanguage turns on arabicLanguage for a player
        // who chose Hindi.
        SaveKeys.Language.Set((int)LanguageSelectionType.Arabic);
        ShowCaptions(c => FixGUITextCS.Arabic_txt(c.Arabic_text));
        MainMenuPanel.instance?.ChangeMenuLabels_Hindi();
        EndGamePanel.instance?.EndPanelLabel_Hindi();
        AfterLanguageChange();
    }

    /// <summary>
    /// Saves the choice and nothing else, so ShowSavedLanguage can call it while the screen opens
    /// without a sound or a mission reload.
    /// </summary>
    public void SetKurdishLanguage() => SaveKeys.Language.Set((int)LanguageSelectionType.Kurdish);

    /// <summary>Re-reads the missions in the new language and keeps the active ones.</summary>
    public void UpdateMissionData()
    {
        MissionXMLReader.ReadMissionXML();
        MissionManager.instance?.RebindActiveMissions();
    }

    /// <summary>
    /// The mission XML is read before the manager rebinds its active missions and reads the list,
    /// so both steps work on the newly read data.
    /// </summary>
    private void AfterLanguageChange()
    {
        UpdateMissionData();
        MissionManager.instance?.ReadMissions();
        AchievementXMLReader.ReadXML();
    }

    /// <summary>
    /// Clears the English and Arabic toggles first, so neither stays on beside the saved choice. A
    /// stored value other than Kurdish or Arabic falls through to English.
    /// </summary>
    private void ShowSavedLanguage()
    {
        SetQuietly(englishLanguage, false);
        SetQuietly(arabicLanguage, false);
        switch ((LanguageSelectionType)SaveKeys.Language.Get())
        {
            case LanguageSelectionType.Kurdish:
                SetQuietly(kurdishLanguage, true);
                SetKurdishLanguage();
                break;
            case LanguageSelectionType.Arabic:
                SetQuietly(arabicLanguage, true);
                break;
            default:
                SetQuietly(englishLanguage, true);
                break;
        }
    }

    /// <summary>
    /// Each label carries its own translations in a FixGUITextCS on the same object, and the
    /// caller's function picks one. A label that is missing or has no such component keeps its
    /// text.
    /// </summary>
    private void ShowCaptions(Func<FixGUITextCS, string> text)
    {
        foreach (var label in new[] { Settings_Label, about_Label, credit_Label })
        {
            if (label?.SceneObject.GetComponent<FixGUITextCS>() is { } caption) label.Text = text(caption);
        }
    }

    public void SetFacebookSelection()
    {
        PlayButtonSound();
        if (!Network.IsOnline)
        {
            var gui = GUIManager.instance;
            gui?.ShowFullyUpgradePopup(true);
            // The popup is shown first and its description replaced afterwards, so the network
            // message is what remains on it.
            if (gui?.fullyUpgradePopUp?.m_desc is { } label) label.Text = Globals.GetText("No_Network_Connection");
            return;
        }
        if (LoggedIn)
        {
            QVAnalyticsManager.SendEvent_Varokan("Setting", "Facebook", "Off");
            FacebookSDKManager.instance?.Logout();
            if (fb_Label is not null) fb_Label.Text = loggedOut;
            return;
        }
        QVAnalyticsManager.SendEvent_Varokan("Setting", "Facebook", "On");
        // Set before the login call, so code that runs during the login already finds SETTINGS as
        // its source.
        GameManager.FBLoginSource = GameManager.eFacebookLoginSource.SETTINGS;
        FacebookSDKManager.instance?.LoginWithReadPermissions(["user_friends"]);
    }

    /// <summary>Offline the toggle springs back and, once its animation is done, shows the login state again.</summary>
    public void CustomToggleEffectFB(Toggle toggle, Sprite sprite)
    {
        if (Network.IsOnline)
        {
            cachedFacebookToggleState = toggle.Value;
            return;
        }
        // Puts back the last state accepted online or read from the session. Assigning the value
        // raises no change event, so this does not call the handler again.
        toggle.Value = cachedFacebookToggleState;
        StartRoutine(WaitForToggleAnimation());
    }

    private IEnumerator WaitForToggleAnimation()
    {
        // Waits out the toggle's movement; ShowFacebookLogin then reads the session again and
        // rewrites both the cached state and the label.
        yield return Wait.Seconds(ToggleAnimationSeconds);
        ShowFacebookLogin();
    }

    public void IsCheatOn()
    {
        // A missing toggle counts as off, which also hides the level field.
        bool on = cheatOn?.Value ?? false;
        MorvaniManager.Cheat_On = on;
        Level_Cheat?.SetActive(on);
    }

    public void LevelCheat(string text)
    {
        // Surrounding spaces are dropped and only a whole number is stored: " 12 " saves 12, while
        // "12a" or an empty text leaves the saved level alone. The text must not be null.
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int level)) Prefs.SetInt(ProgressionLevelKey, level);
    }
}
