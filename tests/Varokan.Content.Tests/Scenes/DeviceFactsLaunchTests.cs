using Varokan.Content.Tests.Screens;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Ui;
using Varokan.StandIns.Device;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// What the shipped game asks of the phone's Java side and passes on: the device's id, the app's
/// version and the language in the remote configuration request and on the about page, the plugin
/// files in the app's own data folder, and a native dialog's answer.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class DeviceFactsLaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-device-").FullName;
    private PhoneLaunch? launch;

    public DeviceFactsLaunchTests() => Finger.UseReferenceScreen();

    public void Dispose()
    {
        launch?.Dispose();
        AndroidUtil.callback = null;
        GameBalancingPlugin.ResetForTests();
        Directory.Delete(folder, recursive: true);
    }

    private PhoneLaunch ToMenu()
    {
        GameBalancingPlugin.ResetForTests();
        launch = new PhoneLaunch("device", services: true, folder: folder);
        // The launch offers are another test's subject: mark them as seen.
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        launch.ToMenu();
        Touches.CloseLaunchPopups(launch.Host);
        return launch;
    }

    [Theory]
    [InlineData(16, 16)] // the stand-in phone's own length
    [InlineData(60, 60)]
    [InlineData(61, 59)] // a longer id is cut to 59, not 60
    public void The_phones_id_the_apps_version_and_the_language_reach_the_service_and_the_about_page(int idLength, int sentLength)
    {
        string id = string.Concat(Enumerable.Range(0, idLength).Select(i => (char)('a' + i % 26)));
        File.WriteAllText(Path.Combine(folder, "device_id"), id);
        var host = ToMenu().Host;

        var request = launch!.Variables!.LastVariablesRequest;
        Assert.NotNull(request);
        Assert.Equal((id[..sentLength], App.Version, App.SystemLanguage),
            (request.Query("uniqueId"), request.Query("buildVersion"), request.Query("language")));
        // The plugin layer's files lie in the app data folder the phone names.
        Assert.True(File.Exists(Path.Combine(folder, "tarnwick", "QVPlayerPref.bin")), "No plugin preference file in the phone's app data folder");

        Finger.Tap(host, "Button.Settings");
        Finger.Tap(host, "Button.SETTINGS_ABOUT");
        var about = SceneObject.FindFirst<AboutUs>()!;
        Assert.True(about.SceneObject.ActiveInHierarchy, "The about page did not open");
        Assert.EndsWith(AboutUs.DeviceIdCaption + "\n" + id[..sentLength], about.AboutLabel2!.Text);
    }

    [Fact]
    public void A_native_dialogs_answer_reaches_the_waiting_caller_only_when_it_names_a_button_exactly()
    {
        var host = ToMenu().Host;
        var answers = new List<DialogButton>();
        AndroidUtil.callback = answers.Add;
        foreach (var text in new[] { "positive", "Positive", "neutral", "negative" })
            AndroidDevice.SendMessage(PluginsManager.NAME_QV_PLUGINS_MANAGER, "OnAndroidNativeDialogClicked", text);
        host.Step(3);
        Assert.Equal([DialogButton.POSITIVE, DialogButton.NONE, DialogButton.NEUTRAL, DialogButton.NEGATIVE], answers);
    }
}
