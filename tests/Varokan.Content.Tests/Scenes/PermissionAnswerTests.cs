using System.Text;
using Newtonsoft.Json.Linq;
using Varokan.Content.Scenes;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The permissions a shipped launch asks the phone for, and what it does with each answer: the
/// optional ones at start-up when the served ad rules enable the age-gated network for the player,
/// and the notification permission before the push registration. The desktop's phone answers on
/// the next frame, without a dialog, and grants; a test makes it refuse. No shipped path asks for the
/// location.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class PermissionAnswerTests : IDisposable
{
    private const string Mediation = "qv_ad_mediation_config.txt";
    private readonly LoggedLines logged = new();
    private PhoneLaunch? launch;

    public void Dispose()
    {
        logged.Dispose();
        launch?.Dispose();
        GameBalancingPlugin.ResetForTests();
    }

    // The ad rules as served, with the age-gated network among the enabled ones.
    private static void ServeAgeGatedNetwork(PhoneLaunch launch)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Assets", "VadedazeZazivData", "game_variable_api_files", "cdn_files", Mediation);
        var rules = JObject.Parse(File.ReadAllText(path));
        ((JArray)rules["enabledAdSdk"]!).Add("ZAPR");
        launch.Variables!.SetFile(Mediation, Encoding.UTF8.GetBytes(rules.ToString()));
        launch.Variables.Edit(doc => ((JArray)doc["files"]!).OfType<JObject>().Single(e => e.Value<string>("name") == Mediation)["md5"] = "2");
    }

    [Theory]
    [InlineData(30, true, true, "User result True")]
    [InlineData(30, false, true, "User result False")]
    [InlineData(12, true, true, null)] // a child is never asked
    [InlineData(30, true, false, null)] // nor anyone while the network is off, as the game's own rules have it
    public void The_start_up_asks_the_optional_permissions_only_when_the_age_gated_network_is_on_and_goes_on_to_the_menu_whatever_the_answer(
        int age, bool grants, bool served, string? answerLine)
    {
        launch = new PhoneLaunch("permissions", services: true);
        launch.DebugLogging();
        PhoneLaunch.CountryOnRecord();
        if (served) ServeAgeGatedNetwork(launch);
        launch.Device.GrantsPermissions = grants;

        launch.ToMenu(age: age);
        // Away and back: nothing that resumes asks the phone for anything more.
        launch.Host.Pause(true);
        launch.Host.Pause(false);
        launch.Host.Step(60);
        var lines = logged.All;

        var asked = lines.Where(l => l.Contains("OnAllRequiredPermissionGrantedCallback()->>Called", StringComparison.Ordinal)).ToArray();
        Assert.Equal(answerLine is null ? 0 : 1, asked.Length);
        if (answerLine is not null) Assert.Contains(answerLine, lines);
        // The receiver lives only until its answer.
        Assert.Null(SceneObject.Find(AndroidPermissionUtil.GAME_OBJECT_NAME));
        Assert.False(PluginObjects.IsLive(AndroidPermissionUtil.instance), "The permission receiver outlived its answer");

        // The push registration asks for the notification permission only when it is not granted, and registers only once it is.
        Assert.Equal(grants ? 0 : 1, lines.Count(l => l.Contains("OnSelectivePermissionRequestCallback()->>Called", StringComparison.Ordinal)));
        Assert.Equal(grants, lines.Any(l => l.Contains("Registration Succeed", StringComparison.Ordinal)));
        Assert.Equal(!grants, lines.Any(l => l.Contains("Push Permission is not granted by user", StringComparison.Ordinal)));

        // Nothing in the game starts the location service, nor asks for the location.
        Assert.Null(SceneObject.Find(QVLocationManager.ObjectName));
        Assert.DoesNotContain(lines, l => l.Contains(AndroidPermissionUtil.PERMISSION_FINE_LOCATION, StringComparison.Ordinal) || l.Contains("QVLocationManager", StringComparison.Ordinal));
    }
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_adult_is_asked_once_when_the_age_card_takes_the_answer_and_goes_on_to_the_terms_whatever_the_phone_says(bool grants)
    {
        launch = new PhoneLaunch("permissions", services: true);
        launch.DebugLogging();
        PhoneLaunch.CountryOnRecord();
        ServeAgeGatedNetwork(launch);
        launch.Device.GrantsPermissions = grants;
        Finger.UseReferenceScreen();
        var host = launch.Host;
        host.Load(FirstScene.Name);
        host.World.SendAppPause(false);
        Assert.True(host.RunUntil(() => Touches.Shows(Tappable("Button.AGE_CONFIRM")), 60 * 60), "The age card never showed");
        for (int i = 0; i < 20; i++) Finger.Tap(host, "Button.AgeUp");
        Assert.Equal(0, logged.Count("OnAllRequiredPermissionGrantedCallback()->>Called"));

        Finger.Tap(host, "Button.AGE_CONFIRM");
        Assert.True(host.RunUntil(() => Touches.Shows(Tappable("Button.LEGAL_ACCEPT")), 60 * 10), "The terms never showed");
        Finger.Tap(host, "Button.TickBox");
        Finger.Tap(host, "Button.LEGAL_ACCEPT");
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene?.Name == QualityCheck.SplashSceneName, 60 * 10), "The splash never came");
        Assert.Equal(1, logged.Count("OnAllRequiredPermissionGrantedCallback()->>Called"));
        Assert.False(PluginObjects.IsLive(AndroidPermissionUtil.instance), "The permission receiver outlived its answer");
    }

    private static Widget? Tappable(string name)
    {
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        return tappable.Find(w => w.Name == name);
    }
}
