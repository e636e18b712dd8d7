using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Plugins;

// The root object's wake-up and the utility step shared by every platform.
public abstract partial class PluginsManager
{
    protected static void InitializeBaseUtilClasses()
    {
        // TLS keeps the platform's standard chain and host-name checks; nothing here relaxes them.
        QVAppManager.PersistentDataPath = App.DataPath;
        if (!DeviceInfoManager.isEditor) QVTimer.Instance.Initialize();
    }

    /// <summary>The shared part of the root object's wake-up; a platform without a setting stops here with an error.</summary>
    protected void WakeRoot()
    {
        IsApplicationQuit = false;
        SceneObject.KeepAcrossScenes(SceneObject);
        _instance = this;
        if (!string.IsNullOrEmpty(AbsoluteLaunchUrl)) HandleDeepLink(AbsoluteLaunchUrl);
        QVAppManager.PersistentDataPath = App.DataPath;
        QVAppManager.Initialize(this);
        QVCountryUtil.Instance.Initialize();
        projectManager = ProjectManager.GetInstance();
        gameId = GetGameId();
        isBuildVersionChanged = CheckIfBuildVersionChanged();
        Debug.LogImportant("Library Selected Plateform={0}", [DeviceInfoManager.GetPlatform().ToString()]);
        hasInitilized = true;
    }

    /// <summary>Delivers a deep link that arrives while the app runs.</summary>
    public static void OnDeepLinkActivated(string url) => HandleDeepLink(url);
}
