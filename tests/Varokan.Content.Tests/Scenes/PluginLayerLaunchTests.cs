using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Varokan.Content.Scenes;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Game.Plugins;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The plugin layer as a shipped launch leaves it: the studio's logo at start-up, the files it keeps
/// in the plugin data folder across launches and updates, and what a test device's debug file switches.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class PluginLayerLaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-plugins-").FullName;
    private PhoneLaunch? launch;

    private string PluginFolder => Path.Combine(folder, "tarnwick");

    public void Dispose()
    {
        // Logging off and a moment for the workers (the price list's save, a dump), so that nothing is still being written as the folder goes.
        Debug.DebugLogEnabled = false;
        launch?.Host.RunUntilReal(() => false, TimeSpan.FromSeconds(0.5));
        launch?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private PhoneLaunch Launch(TimeProvider? clock = null)
    {
        launch?.Dispose();
        launch = new PhoneLaunch("plugins", clock: clock, services: true, folder: folder);
        return launch;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(400)] // the device's date set a year on
    [InlineData(-400)] // and back: the logo's wait is counted in the app's steady seconds, not by the date
    public void The_first_scene_shows_the_studio_logo_for_four_seconds_then_the_start_up_picture(int deviceDays)
    {
        var host = Launch(deviceDays == 0 ? null : new DeviceDate(DateTimeOffset.UtcNow.AddDays(deviceDays))).Host;
        host.Load(FirstScene.Name);
        host.World.SendAppPause(false);
        host.Step();
        var logo = SceneObject.Find(FirstScene.LogoName);
        Assert.True(logo is { ActiveInHierarchy: true }, "The start-up showed no logo");
        Assert.False(launch!.Device.IsBackgroundImageShown, "The start-up picture came before the logo had gone");

        double shownAt = host.World.RealSeconds;
        Assert.True(host.RunUntil(() => !logo!.ActiveInHierarchy, 60 * 10), "The logo never went");
        Assert.InRange(host.World.RealSeconds - shownAt, 3.95, 4.05);
        Assert.True(host.RunUntil(() => launch.Device.IsBackgroundImageShown, 5), "The start-up picture did not follow the logo");
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene?.Name == QVPermissionPlugin.NextScene, 60 * 30), "The start-up never went on");
    }

    [Fact]
    public void A_trip_to_the_background_during_the_logo_still_leads_to_the_age_card_once()
    {
        var host = Launch().Host;
        host.Load(FirstScene.Name);
        host.World.SendAppPause(false);
        host.Step(60);
        host.Pause(true);
        host.Step(30);
        host.Pause(false);
        // Each scene the launch loads after the first, in order, over 40 s: the age card then waits for the player.
        var loads = new List<string>();
        var last = SceneManager.ActiveScene;
        for (int i = 0; i < 60 * 40; i++)
        {
            host.Step();
            if (SceneManager.ActiveScene is { } scene && !ReferenceEquals(scene, last)) loads.Add(scene.Name);
            last = SceneManager.ActiveScene;
        }
        Assert.Equal([QVPermissionPlugin.NextScene, LegalPermissionsSceneName], loads);
    }

    private static string LegalPermissionsSceneName => Varokan.Content.Screens.Boot.LegalPermissionsScene.SceneName;

    private const string ServedFile = "ReviveConfigData.txt";
    private const string ServedRevives = """{"reviveDataList":[{"TokensReq":3,"reviveByAd":false,"isBonusRewad":false,"eRwards":[]}]}""";

    // The service serves its own revive table, under a version marker of its own, so that a launch downloads it.
    private PhoneLaunch LaunchServing()
    {
        var served = Launch();
        served.Variables!.SetFile(ServedFile, Encoding.UTF8.GetBytes(ServedRevives));
        served.Variables.Edit(doc => ((JArray)doc["files"]!).OfType<JObject>().Single(e => e.Value<string>("name") == ServedFile)["md5"] = "2");
        return served;
    }

    [Fact]
    public void A_relaunch_keeps_the_plugin_files_and_an_update_clears_only_the_downloads_which_come_again()
    {
        LaunchServing().ToMenu();
        string download = Path.Combine(PluginFolder, "CDN_Files", ServedFile);
        Assert.Equal(ServedRevives, File.ReadAllText(download));
        Assert.True(File.Exists(Path.Combine(PluginFolder, QVPlayerPref.FileName)), "The first launch kept no plugin preferences");
        // Five seconds into the launch, the makers' analytics hear the country the lookup found.
        string? country = null;
        Assert.True(launch!.Host.RunUntil(() => (country = Array.Find(launch.AnalyticsLines(), l => l.StartsWith("QVA|Player_Data|", StringComparison.Ordinal))) is not null, 60 * 10),
            "No country event");
        Assert.StartsWith($"QVA|Player_Data|;{QVCountryUtil.GetCountry()};{QVCountryUtil.GetCountryCode()};", country, StringComparison.Ordinal);
        Assert.NotEqual("", QVCountryUtil.GetCountryCode());
        // The plugin layer's own objects outlive the boot scenes.
        foreach (string name in new[] { PluginsManager.NAME_QV_PLUGINS_MANAGER, QVMainThreadHelper.ObjectName, QVPluginsCPPManager.ObjectName })
            Assert.True(SceneObject.Find(name) is not null, name + " did not reach the menu");
        // Next to the downloads, things an update must clear and one that it must leave.
        string[] cleared =
        [
            Plant("CDN_Files/retired_file.txt"), Plant("News_Feeds_Images/1/English/card.png"), Plant("LogFiles/plugins.log"),
            Plant("QVCloudPref.bin"),
        ];
        string kept = Plant("QV_Database/profile.db");

        // The same build again: nothing is cleared, and the preferences come back from the file with the kinds they were stored with.
        LaunchServing();
        Assert.False(QVPlayerPref.HasKey(PluginsManager.KeyBuildVersion), "The store answered before it was read");
        string? build = QVPlayerPref.GetString(PluginsManager.KeyBuildVersion, null);
        Assert.Equal(DeviceInfoManager.GetBuildVersion(), build);
        long countryTime = QVPlayerPref.GetLong(QVCountryUtil.KeyLastHit, 0);
        Assert.True(countryTime > 0, "The country's time came back as another kind");
        Assert.NotEqual(-1f, QVPlayerPref.GetFloat(PluginsManager.KeyLocalGameVariableVersion, -1f));
        launch!.ToMenu();
        Assert.All(cleared, path => Assert.True(File.Exists(path), path + " went on a relaunch of the same build"));

        // An update: the build the preferences saw last is an older one. The download kept from it is spoilt, so that only a new one reads right.
        File.WriteAllText(download, "kept from the old build");
        LaunchServing();
        QVPlayerPref.SetString(PluginsManager.KeyBuildVersion, "0.9.0");
        QVPlayerPref.SetString(PluginsManager.KeyPricingDataVersion, "9.9.9");
        launch!.ToMenu();
        Assert.All(cleared, path => Assert.False(File.Exists(path), path + " outlived the update"));
        Assert.True(File.Exists(kept), "The update cleared more than the downloads");
        Assert.Equal(ServedRevives, File.ReadAllText(download));
        Assert.Equal(build, QVPlayerPref.GetString(PluginsManager.KeyBuildVersion, null));
        Assert.NotEqual("9.9.9", QVPlayerPref.GetString(PluginsManager.KeyPricingDataVersion, null));
        Assert.Equal(countryTime, QVPlayerPref.GetLong(QVCountryUtil.KeyLastHit, 0));
    }

    [Fact]
    public void A_damaged_preference_file_is_set_aside_and_the_launch_starts_afresh()
    {
        byte[] damaged = "QVP1 not a whole file"u8.ToArray();
        Directory.CreateDirectory(PluginFolder);
        string file = Path.Combine(PluginFolder, QVPlayerPref.FileName);
        File.WriteAllBytes(file, damaged);

        Launch().ToMenu();
        Assert.Equal(damaged, File.ReadAllBytes(file + Util.UnreadableSuffix));
        Launch();
        Assert.Equal(DeviceInfoManager.GetBuildVersion(), QVPlayerPref.GetString(PluginsManager.KeyBuildVersion, null));
    }

    [Theory]
    // The dumps are stamped with the device's own date, here set 40 days on.
    [InlineData("""{"debugFlags":["QVPluginsLogs","qvpluginsdatabackup"],"stagingGameVariableApiUrl":"https://gamevariables.varokan.invalid/api/staging/","stagingPricingToolUrl_v2":""}""", true, 40)]
    // A file without the flag turns logging off in any build, and one on the shared storage switches nothing.
    [InlineData("""{"debugFlags":[]}""", false, 0)]
    public void The_debug_file_in_the_data_folder_switches_the_plugin_log_its_dumps_and_staging_addresses(string config, bool debug, int deviceDays)
    {
        var device = DateTimeOffset.UtcNow.AddDays(deviceDays);
        File.WriteAllText(Path.Combine(folder, PluginsManager.FILE_NAME_QV_PLUGINS_CONFIG), config);
        Directory.CreateDirectory(Path.Combine(folder, "external"));
        File.WriteAllText(Path.Combine(folder, "external", PluginsManager.FILE_NAME_QV_PLUGINS_CONFIG),
            """{"debugFlags":["qvpluginslogs","qvpluginsdatabackup"],"stagingGameVariableApiUrl":"https://gamevariables.varokan.invalid/api/shared/"}""");
        var lines = new List<string>();
        void Listen(LogLevel level, string line)
        {
            if (line.StartsWith("QVLogs->", StringComparison.Ordinal)) lock (lines) lines.Add(line);
        }
        Log.AddSink(Listen);
        try
        {
            Launch(deviceDays == 0 ? null : new DeviceDate(device)).ToMenu();
        }
        finally
        {
            Log.RemoveSink(Listen);
        }

        var request = launch!.Variables!.LastVariablesRequest!;
        // The game id of the build's configuration, the Android one on this phone, goes with the request.
        Assert.Equal("varokan-android-sample", request.Query("gameId"));
        var asked = request.Url.AbsolutePath;
        Assert.Equal(debug, asked.StartsWith("/api/staging/", StringComparison.Ordinal));
        Assert.DoesNotContain("/shared/", asked, StringComparison.Ordinal);
        Assert.Equal(debug, Directory.Exists(Path.Combine(PluginFolder, "Debug_Data")));
        // The backup a test device asks for: the plugin files copied out to the shared storage.
        Assert.Equal(debug, File.Exists(Path.Combine(folder, "external", "QVPluginsBackupData", "LayerData", QVPlayerPref.FileName)));
        lock (lines)
        {
            if (!debug)
            {
                Assert.Empty(lines);
                return;
            }
            Assert.Contains("QVLogs->ProjectManager->GetDefaultUrlToSendQVA->>Default Url for QVA Event Send=" + BuildSettings.EventCollectionBaseUrl + "data_android1.0.php", lines);
        }
        // One dump of each reply, the newest, stamped with the device's local day and time of writing.
        string dumps = Path.Combine(PluginFolder, "Debug_Data");
        Assert.Single(Directory.GetFiles(dumps, "GVServerResponse_*.txt"));
        Assert.Single(Directory.GetFiles(dumps, "NewsFeedServerResponse.txt_*.txt"));
        foreach (string dump in Directory.GetFiles(dumps, "*", SearchOption.AllDirectories))
            Assert.Matches($@"^{Regex.Escape(dumps)}/[A-Za-z_]+(\.txt)?_{device.Day}_{device.Hour}_\d+_\d+\.txt$", dump);
    }

    private string Plant(string relative)
    {
        string path = Path.Combine(PluginFolder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "planted");
        return path;
    }
}
