using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Social;
using Varokan.StandIns.Services;
using Varokan.StandIns.Social;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The payload cipher as the services and the data folder meet it in a shipped launch, with the
/// plugin layer's debug logging on: the score that goes to the leaderboard travels encrypted, the saved
/// game variables and price list are stored encrypted, and no key, IV or other secret of the build
/// shows in any request, file or log line.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class PayloadEncryptionLaunchTests : IDisposable
{
    private static readonly JObject Settings =
        JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "VadedazeZazivData", "settings.json")));

    private static readonly string[] SecretNames = ["pluginPayloadKey", "pluginPayloadIv", "savePassword", "requestSigningKey"];

    private readonly PhoneLaunch launch;
    private readonly List<string> logLines = new();

    public PayloadEncryptionLaunchTests()
    {
        // A new process: the price list is fetched and saved into this launch's folder, not an earlier one's.
        GameBalancingPlugin.ResetForTests();
        launch = new PhoneLaunch("payload-encryption", services: true);
    }

    public void Dispose()
    {
        Log.RemoveSink(Listen);
        launch.Dispose();
    }

    private void Listen(LogLevel level, string message)
    {
        lock (logLines) logLines.Add(message);
    }

    // The services' side of the cipher, written apart from the game's: AES-CBC, PKCS#7, the build's key and IV.
    private static string Decrypt(string base64)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Settings.Value<string>("pluginPayloadKey")!);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64.Trim()), Encoding.ASCII.GetBytes(Settings.Value<string>("pluginPayloadIv")!)));
    }

    [Fact]
    public void The_score_and_the_saved_copies_are_encrypted_and_no_secret_leaves_in_a_request_a_file_or_a_log_line()
    {
        File.WriteAllText(Path.Combine(launch.Folder, PluginsManager.FILE_NAME_QV_PLUGINS_CONFIG), "{\"debugFlags\":[\"qvpluginslogs\"]}");
        Log.AddSink(Listen);
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        Touches.CloseLaunchPopups(launch.Host);
        Assert.True(Debug.DebugLogEnabled, "the debug configuration did not turn the plugin logs on");
        DataManager.instance!.setHighScore(12200);
        DataManager.instance.SetUnsubmittedHighScore(12200);

        // Signed in from the rankings, the player's best goes to the leaderboard.
        ((LocalFacebook)Varokan.Game.Platform.Phone.Facebook!).DialogAnswer = () => true;
        Finger.Tap(launch.Host, "Button.MENU_LEADERBOARDS");
        launch.Host.Run(1f);
        Finger.Tap(launch.Host, "Tab.LB_GLOBAL");
        launch.Host.Run(1f);
        Finger.Tap(launch.Host, "Button.FB_POPUP_YES");
        launch.Host.RunUntilReal(() => DataManager.instance.GetUnsubmittedHighScore() == 0, TimeSpan.FromSeconds(20));
        Assert.Equal(0, DataManager.instance.GetUnsubmittedHighScore());

        var sent = launch.Received!.Sent;
        Assert.All(sent, r => Assert.EndsWith(".invalid", r.Url.Host, StringComparison.Ordinal));
        var submission = Assert.Single(sent, r => r.Url.AbsoluteUri.StartsWith(SocialSettings.LeaderboardBaseUrl.TrimEnd('/') + LeaderboardService.SubmitPath, StringComparison.Ordinal));
        Assert.DoesNotContain("12200", submission.BodyText, StringComparison.Ordinal);
        var score = JObject.Parse(Decrypt(submission.BodyText));
        Assert.Equal("12200", score.Value<string>("point"));

        // The copies kept for an offline start read only with the key.
        string plugins = QVAppManager.GetQVPluginsDataFolderPath();
        launch.Host.RunUntilReal(() => File.Exists(Path.Combine(plugins, "item_data.bin")), TimeSpan.FromSeconds(20));
        foreach (var copy in new[] { "GameVariable_JSON.bin", "item_data.bin" })
        {
            string text = File.ReadAllText(Path.Combine(plugins, copy));
            Assert.DoesNotContain("{", text, StringComparison.Ordinal);
            Assert.StartsWith("{", Decrypt(text), StringComparison.Ordinal);
        }

        string[] files = Directory.GetFiles(launch.Folder, "*", SearchOption.AllDirectories);
        string[] lines;
        lock (logLines) lines = logLines.ToArray();
        Assert.NotEmpty(lines);
        foreach (var name in SecretNames)
        {
            string secret = Settings.Value<string>(name)!;
            Assert.DoesNotContain(sent, r => r.Url.OriginalString.Contains(secret, StringComparison.Ordinal) || r.Headers.Contains(secret, StringComparison.Ordinal)
                || r.BodyText.Contains(secret, StringComparison.Ordinal));
            Assert.DoesNotContain(files, f => File.ReadAllText(f).Contains(secret, StringComparison.Ordinal));
            Assert.DoesNotContain(lines, l => l.Contains(secret, StringComparison.Ordinal));
        }
    }
}
