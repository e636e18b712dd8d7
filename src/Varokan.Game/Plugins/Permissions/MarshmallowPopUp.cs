/*
 * Shows the storage question with one button whose action and label can be swapped. EnablePopup
 * prepares the first question and binds the button to AskPermission, which hands over to
 * MarshMallowManager; after a refusal the manager reuses the popup through Bind and
 * SetDescription. Widget fields that are not assigned are skipped.
 */
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>The storage-permission popup of the older boot flow.</summary>
public sealed class MarshmallowPopUp : Behaviour
{
    public const string KeyExternalGranted = "ExternalGranted";
    public const string KeyLocationGranted = "LocationGranted";

    public Label? Popup_Desc;
    public Button? Yes_btn;
    public Label? Yesbtn_label;
    public SceneObject? m_bg;

    /// <summary>
    /// The action now on the button, kept so that Bind can unsubscribe it.
    /// </summary>
    private Action? yesAction;

    public static bool isPermissionGranted(string permission)
    {
        Log.Info("### isPermissionGranted " + permission);
        bool granted = AndroidNativeManager.CallStatic<bool>(AndroidClasses.PermissionPatch, "isPermissionGranted",
            AndroidNativeManager.GetContextForAndroid(), permission);
        Log.Info("### isPermissionGranted " + granted);
        return granted;
    }

    /// <summary>
    /// With permission already granted it returns with the background still on, and the caller has
    /// to call HidePopUp.
    /// </summary>
    public void EnablePopup()
    {
        m_bg?.SetActive(true);
        // The HasKey tests keep a stored 1 from being reset to 0 on the next launch.
        if (!Prefs.HasKey(KeyLocationGranted)) Prefs.SetInt(KeyLocationGranted, 0);
        if (!Prefs.HasKey(KeyExternalGranted)) Prefs.SetInt(KeyExternalGranted, 0);
        if (isPermissionGranted(AndroidPermissionUtil.PERMISSION_WRITE_EXTERNAL_STORAGE)) return;
        ShowFirstChild(true);
        Bind(AskPermission, "Ok");
        if (Popup_Desc is not null)
            Popup_Desc.Text = "To play Morvani we need to access the following - \nSTORAGE: For saving game data & progression.";
    }

    public void Bind(Action action, string label)
    {
        if (Yes_btn is not null)
        {
            // Without this removal one press would run both actions, such as asking again and
            // opening the settings.
            if (yesAction is not null) Yes_btn.OnClick -= yesAction;
            yesAction = action;
            Yes_btn.OnClick += action;
        }
        if (Yesbtn_label is not null) Yesbtn_label.Text = label;
    }

    public void SetDescription(string text)
    {
        if (Popup_Desc is not null) Popup_Desc.Text = text;
    }

    public void ShowFirstChild(bool show)
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).SceneObject.SetActive(show);
    }

    public void AskPermission()
    {
        // Hides only the first child, so the background stays up while the request is pending.
        ShowFirstChild(false);
        MarshMallowManager.Instance?.AskMarshmallowPermission();
    }

    public void OnNobtnClick() => Engine.Platform.App.Quit();

    /// <summary>
    /// Switches off the children and background but not this component's own object, so
    /// ShowFirstChild can bring the question back.
    /// </summary>
    public void HidePopUp()
    {
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.SetActive(false);
        m_bg?.SetActive(false);
    }
}
