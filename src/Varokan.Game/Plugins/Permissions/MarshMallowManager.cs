/*
 * Holds the player at a permission popup until storage access is granted, then loads NextScene.
 * The start routine either goes straight on or leaves the popup up; its button leads to
 * AskMarshmallowPermission, and the answer comes back to OnPermissionStatus. A refusal that rules
 * out a further rationale turns the same popup into a way to the app settings. The static flag
 * hasUserGoneToSettings links that trip to OnAppPause, which asks again on return.
 */
using System.Collections;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;

namespace Varokan.Game.Plugins;

/// <summary>
/// The older boot flow that insists on the storage permission before loading the next scene. It
/// runs only where a scene holds it; this build's scenes do not.
/// </summary>
public sealed class MarshMallowManager : MBSingleton<MarshMallowManager>
{
    private const int FirstApiWithRuntimePermissions = 23;
    private const string Rationale = "Enable Storage permission to allow the app to read the game data from storage in order to save game progress. Without access to the device's storage game can not be played";

    public string NextScene = "Splash";
    public string GameName = "Morvani";
    public MarshmallowPopUp? m_marshmallowpopup;

    /// <summary>
    /// Starts false on each launch and is raised in OnPermissionStatus; the stored preference
    /// KeyExternalGranted is what lasts between launches.
    /// </summary>
    public static bool ExternalGranted;
    public static bool LocationGranted;
    public static bool AppSettingPopup;
    public static bool hasUserGoneToSettings;

    private static string Storage => AndroidPermissionUtil.PERMISSION_WRITE_EXTERNAL_STORAGE;

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        yield return Wait.Seconds(0.5f);
        // Runs before the check because it also writes the preference defaults and binds the
        // button. On a device that needs no question, HidePopUp below takes the background away
        // again.
        m_marshmallowpopup?.EnablePopup();
        // API level 22 goes straight to the next scene without a Java query; from 23 on the
        // permission itself decides.
        if (DeviceInfoManager.GetDeviceAPILevel() < FirstApiWithRuntimePermissions || MarshmallowPopUp.isPermissionGranted(Storage))
        {
            m_marshmallowpopup?.HidePopUp();
            SceneManager.LoadScene(NextScene);
        }
        else
        {
            m_marshmallowpopup?.ShowFirstChild(true);
        }
        SceneObject.KeepAcrossScenes(SceneObject);
    }

    public void AskMarshmallowPermission()
    {
        // Subscribed before the request goes out, so the answer cannot arrive with no handler
        // attached.
        AndroidPermissionUtil.OnPermissionRequestCallback += OnPermissionStatus;
        AndroidPermissionUtil.RequestPermissionForAndroid(Storage, Rationale, "Next", "", "");
    }

    /// <summary>
    /// Treats the message only as a notice of which permission was answered and queries Android for
    /// the actual state. Null data counts as not granted.
    /// </summary>
    public void OnPermissionStatus(PermissionData? permissionData)
    {
        string? permission = permissionData?.Permission;
        if (permission is not null && AndroidPermissionUtil.IsPermissionGranted(permission))
        {
            if (permission == Storage)
            {
                Prefs.SetInt(MarshmallowPopUp.KeyExternalGranted, 1);
                ExternalGranted = true;
            }
            // Another permission's grant moves on only if storage was stored as 1 before. With 0
            // stored, a camera grant returns here and leaves the popup as it is.
            if (Prefs.GetInt(MarshmallowPopUp.KeyExternalGranted) == 1)
            {
                m_marshmallowpopup?.HidePopUp();
                SceneManager.LoadScene(NextScene);
            }
            return;
        }
        // While a rationale can still be shown, the settings detour is not needed. Null data does
        // not equal true, so it falls through to the popup.
        if (permissionData?.CanShowRationalDialog == true) return;
        if (m_marshmallowpopup is not { } popup) return;
        popup.SceneObject.SetActive(true);
        popup.ShowFirstChild(true);
        // Replaces the earlier Ok action, so the button now opens the settings instead of asking
        // again.
        popup.Bind(GoToAppSettings, "App Settings");
        if (!ExternalGranted)
            popup.SetDescription("To play " + GameName + ", please go to \nSettings - Apps -" + GameName
                + "- Permissions \nto grant access to Storage Permission: \nPhotos / Media / Files");
    }

    public void GoToAppSettings()
    {
        hasUserGoneToSettings = true;
        AndroidPermissionUtil.OpenAppSettings();
    }

    /// <summary>
    /// Acts only on a resume that follows a trip to the settings. ExternalGranted is not updated by
    /// the settings screen, so the request goes out even if the user has just granted access there.
    /// Clearing the flag keeps later resumes from asking again.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused || !hasUserGoneToSettings) return;
        if (!ExternalGranted) AndroidPermissionUtil.RequestPermissionForAndroid(Storage, Rationale, "Next", "Exit", "");
        hasUserGoneToSettings = false;
    }

    /// <summary>
    /// Being static, it sets the flag itself instead of calling GoToAppSettings. A button other
    /// than these two is only logged.
    /// </summary>
    public static void onDialogClicked(DialogButton button)
    {
        Log.Info("MarshMallowManager.onDialogClicked " + button);
        if (button == DialogButton.NEGATIVE) Engine.Platform.App.Quit();
        else if (button == DialogButton.POSITIVE)
        {
            hasUserGoneToSettings = true;
            AndroidPermissionUtil.OpenAppSettings();
        }
    }
}
