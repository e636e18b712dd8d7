using Varokan.Content.Tests.Screens;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.StandIns.Device;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// What the makers' native library hears from a shipped launch: the debug flag in force, the whole
/// project configuration, the player's saved user id before any event, and the analytics start with
/// the game id, the project's addresses and the served analytics configuration; then the app's trips to
/// the background.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class NativeLibraryLaunchTests : IDisposable
{
    private static readonly string ShippedProject =
        Path.Combine(AppContext.BaseDirectory, "Assets", "VadedazeZazivData", "qv_plugins_config_info", "qv_game_info.json");

    private readonly PhoneLaunch launch = new("native-library", services: true);

    public void Dispose() => launch.Dispose();

    [Theory]
    [InlineData(null, false)] // a player's phone
    [InlineData("{\"debugFlags\":[\"QVPluginsLogs\"]}", true)] // a test device with plugin logging asked for
    public void A_launch_starts_the_library_with_its_configuration_and_the_saved_user_id_before_any_event(string? debugConfig, bool debugFlag)
    {
        if (debugConfig is not null) File.WriteAllText(Path.Combine(launch.Folder, PluginsManager.FILE_NAME_QV_PLUGINS_CONFIG), debugConfig);
        QVPlayerPref.SetString(QVPluginsCPPManager.KeyPbUserId, "pb-7731");
        // The served analytics configuration arrives with its quotes escaped.
        launch.Variables!.Edit(doc => doc["gameVariables"]!["QV_PLUGINS_QVA_CONFIG_DATA"] = "{\\\"batch\\\":20,\\\"url\\\":\\\"https://events.varokan.invalid/\\\"}");
        launch.ToMenu();
        var library = (NativePluginLibrary)Phone.Native!;
        launch.Host.RunUntilReal(() => library.AnalyticsStart is not null, TimeSpan.FromSeconds(10));

        var calls = library.Calls;
        Assert.Equal(["SetDebugFlag", "InitializePluginsManagerWithBlockedDevices", "SetPBUserId"], calls.Take(3));
        Assert.Equal(debugFlag, library.DebugFlag);
        Assert.Equal(File.ReadAllText(ShippedProject).Trim(), library.Started.GameInfo);
        Assert.Null(library.Started.BlockedDevices);
        Assert.Equal("pb-7731", library.PbUserId);
        int firstEvent = calls.ToList().FindIndex(c => c.StartsWith("SendEvent", StringComparison.Ordinal));
        Assert.True(firstEvent > 2, "an event went before the saved user id:\n" + string.Join("\n", calls));

        Assert.Equal(("varokan-android-sample", "https://events.varokan.invalid/config/", "https://events.varokan.invalid/DataTracking/data_android1.0.php", "{\"batch\":20,\"url\":\"https://events.varokan.invalid/\"}"), library.AnalyticsStart);
        // The shipped configuration's header list is empty, and is handed on as it stands.
        Assert.Equal("[]", library.CustomHeaders);
        Assert.True(calls.ToList().IndexOf("SetCustomHeadersForQVA") < calls.ToList().IndexOf("InitializeQVA"), string.Join("\n", calls));

        // The background and the return reach it in turn.
        int before = library.Calls.Count;
        launch.Host.Pause(true);
        launch.Host.Pause(false);
        var lifeCycle = library.Calls.Skip(before).Where(c => c is "OnPause" or "OnResume");
        Assert.Equal(["OnPause", "OnResume"], lifeCycle);
    }
}
