using Varokan.Engine.Content;
using Varokan.Engine.Net;
using Varokan.Engine.Platform;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.StandIns.Device;

namespace Varokan.Game.Tests.Plugins;

/// <summary>
/// A fresh plugin layer for one test: its own data folder, an Android player with the stand-in
/// device and native library, and none of the previous test's process-wide state.
/// </summary>
public sealed class PluginEnvironment : IDisposable
{
    public PluginEnvironment()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "varokan-plugins-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        App.DataPath = DataFolder;
        App.Platform = RuntimePlatform.Android;
        App.IsEditor = false;
        Resources.AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets");
        // An earlier test's world may have left the network offline or on its own handler.
        Network.IsOnline = true;
        Network.Client = new HttpClient();
        QVAppManager.ResetForTests();
        QVPlayerPref.ResetForTests();
        DeviceInfoManager.ResetForTests();
        DeviceInfoAndroid.ResetForTests();
        QVAndroidNativeManager.ResetForTests();
        ProjectManager.ResetForTests();
        QVDebugConfigData.ResetForTests();
        BuildSettings.Reload();
        Debug.DebugLogEnabled = true;
        Device = new AndroidDevice(DataFolder).Install();
        Native = new NativePluginLibrary(DataFolder).Install();
        Native.SetDebugFlag(false);
        QVAndroidNativeManager.Initilize();
        DeviceInfoAndroid.Initialize();
    }

    public string DataFolder { get; }

    public string PluginFolder => DataFolder + "/tarnwick";

    public AndroidDevice Device { get; }

    public NativePluginLibrary Native { get; }

    public void Dispose()
    {
        Phone.Android = null;
        Phone.Native = null;
        QVPlayerPref.ResetForTests();
        QVAppManager.ResetForTests();
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A worker may still hold a file; the temp folder is cleaned by the system.
        }
    }
}

/// <summary>The plugin layer is process-wide, so its tests run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PluginCollection
{
    public const string Name = "Plugin layer";
}
