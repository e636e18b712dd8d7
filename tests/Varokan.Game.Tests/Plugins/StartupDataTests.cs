/*
 * Checks the data the plugin layer reads at start-up: the project configuration, the debug file
 * that can override parts of it, and the wipe of downloaded data when the build version differs
 * from the stored one. The tests call `PluginsManager` and `ProjectManager` directly, without a
 * running world. Both work on process-wide state, which the fixture resets before the next test,
 * so changes to the project instance need no undoing here. Event handlers and the current
 * directory are outside that reset and are restored by the tests.
 */
using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

/// <summary>The project configuration, the debug configuration and the build-change wipe.</summary>
[Collection(PluginCollection.Name)]
public sealed class StartupDataTests : IDisposable
{
    private readonly PluginEnvironment env = new();

    public void Dispose() => env.Dispose();

    [Fact]
    public void The_shipped_configuration_gives_the_android_game_id_and_local_addresses()
    {
        var project = ProjectManager.GetInstance()!;
        Assert.Equal(Plateform.Android, project.platform);
        Assert.Equal(project.gameIdAndroid, PluginsManager.GetGameId());
        // The .invalid top-level domain is reserved and never resolves in public DNS, so these
        // addresses cannot reach a real host.
        foreach (var url in new[] { project.countryUrl, project.gameVariableApiUrl, project.pricingToolUrl_v2, project.pushNotificationUrl })
            Assert.EndsWith(".invalid", new Uri(url!).Host);
        // A platform without a game id gives an empty string rather than null.
        project.platform = Plateform.TIZEN;
        Assert.Equal("", project.GameId);
    }

    [Fact]
    public void First_launch_wipes_downloads_and_a_relaunch_of_the_same_build_does_not()
    {
        string cdn = Directory.CreateDirectory(env.PluginFolder + "/CDN_Files").FullName;
        File.WriteAllText(cdn + "/GD_Missions.txt", "stale");
        File.WriteAllText(env.PluginFolder + "/QVCloudPref.bin", "cloud");
        QVPlayerPref.SetFloat(PluginsManager.KeyLocalGameVariableVersion, 4.5f);
        int raised = 0;
        Action count = () => raised++;
        PluginsManager.onBuildVersionChanged += count;
        try
        {
            // The new data folder holds no build version, which counts as a change. This call
            // stores the current version, and the second call below compares against it.
            Assert.True(PluginsManager.CheckIfBuildVersionChanged());
            Assert.False(Directory.Exists(cdn));
            Assert.False(File.Exists(env.PluginFolder + "/QVCloudPref.bin"));
            // The default of -1 tells a version reset to 0 from a key that was removed.
            Assert.Equal(0f, QVPlayerPref.GetFloat(PluginsManager.KeyLocalGameVariableVersion, -1f));
            Assert.Equal("0.0.0", QVPlayerPref.GetString(PluginsManager.KeyPricingDataVersion, null));
            Assert.Equal(DeviceInfoManager.GetBuildVersion(), QVPlayerPref.GetString(PluginsManager.KeyBuildVersion, null));

            // The wipe deleted the folder, so it is made again to see whether the second call
            // leaves it alone.
            Directory.CreateDirectory(cdn);
            Assert.False(PluginsManager.CheckIfBuildVersionChanged());
            Assert.True(Directory.Exists(cdn));
            Assert.Equal(1, raised);
        }
        finally
        {
            PluginsManager.onBuildVersionChanged -= count;
        }
    }

    [Fact]
    public void Without_a_data_folder_the_wipe_touches_nothing()
    {
        // With an empty data path, a path built from it could resolve against the current
        // directory. A `CDN_Files` folder is planted there as the one such a wipe would hit.
        string cwd = Directory.CreateDirectory(Path.Combine(env.DataFolder, "cwd", "CDN_Files")).Parent!.FullName;
        string old = Environment.CurrentDirectory;
        Environment.CurrentDirectory = cwd;
        Varokan.Engine.Platform.App.DataPath = "";
        QVAppManager.ResetForTests();
        // The device could still supply a folder, so it is removed along with the state the
        // managers hold.
        Phone.Android = null;
        QVAndroidNativeManager.ResetForTests();
        try
        {
            Assert.Equal("", QVAppManager.GetQVPluginsDataFolderPath());
            PluginsManager.DeleteQVPluginsData();
            Assert.True(Directory.Exists(Path.Combine(cwd, "CDN_Files")));
        }
        finally
        {
            // Must happen before `Dispose` deletes the data folder, since the current directory
            // lies inside it.
            Environment.CurrentDirectory = old;
        }
    }

    /// <summary>
    /// The fixture leaves the flag on, so the two false rows show that the call switches logging
    /// off, even for a configuration without the key.
    /// </summary>
    [Theory]
    [InlineData("{\"debugFlags\":[\"QVPluginsLogs\"]}", true)]
    [InlineData("{\"debugFlags\":[\"somethingelse\"]}", false)]
    [InlineData("{}", false)]
    public void The_debug_file_in_the_data_folder_sets_the_plugin_log_flag(string config, bool logging)
    {
        File.WriteAllText(Path.Combine(env.DataFolder, PluginsManager.FILE_NAME_QV_PLUGINS_CONFIG), config);
        PluginsManager.ManageQVPluginsDebugger(PluginsManager.ReadFromExternalStorage(PluginsManager.FILE_NAME_QV_PLUGINS_CONFIG));
        Assert.Equal(logging, Debug.DebugLogEnabled);
    }

    [Fact]
    public void Staging_addresses_replace_only_those_given()
    {
        var project = ProjectManager.GetInstance()!;
        string pricing = project.pricingToolUrl!;
        // An empty address counts as not given, so the pricing address keeps its configured value.
        PluginsManager.ManageQVPluginsDebugger("{\"stagingCountryUrl\":\"https://staging.invalid/c\",\"stagingPricingToolUrl\":\"\"}");
        Assert.Equal("https://staging.invalid/c", project.countryUrl);
        Assert.Equal(pricing, project.pricingToolUrl);
    }
}
