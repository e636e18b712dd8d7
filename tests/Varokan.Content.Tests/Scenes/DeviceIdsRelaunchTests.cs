using System.IO.Compression;
using System.Text;
using Newtonsoft.Json.Linq;
using Varokan.Content.Tests.Screens;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The device ids the makers' analytics keep in the plugin preferences, compressed, across launches
/// of the shipped game on one data folder: a relaunch on the same device reports nothing, a launch
/// on a new id reports every id seen, and no half-written file stays behind.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class DeviceIdsRelaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-device-ids-").FullName;
    private PhoneLaunch? launch;

    public void Dispose()
    {
        launch?.Dispose();
        GameBalancingPlugin.ResetForTests();
        Directory.Delete(folder, recursive: true);
    }

    // Base64 of a zlib stream of the JSON, read apart from the game's own helpers.
    private static JObject SavedIds()
    {
        string saved = QVPlayerPref.GetString(QVAEvent.DeviceIdsKey, "") ?? "";
        using var zlib = new ZLibStream(new MemoryStream(Convert.FromBase64String(saved)), CompressionMode.Decompress);
        using var text = new StreamReader(zlib, Encoding.UTF8);
        return JObject.Parse(text.ReadToEnd());
    }

    // A new process on the folder, on a device whose id is <paramref name="deviceId"/>; the device-id events it sent.
    private string[] Launch(string deviceId)
    {
        launch?.Dispose();
        GameBalancingPlugin.ResetForTests();
        File.WriteAllText(Path.Combine(folder, "device_id"), deviceId);
        launch = new PhoneLaunch("device-ids", folder: folder);
        launch.ToMenu();
        launch.Host.RunUntilReal(() => SavedIds().Properties().Any(p => p.Value.ToString() == deviceId), TimeSpan.FromSeconds(10));
        launch.Host.RunUntilReal(() => false, TimeSpan.FromSeconds(1));
        return launch.AnalyticsLines().Where(l => l.StartsWith("QVA|Device_Ids|", StringComparison.Ordinal)).ToArray();
    }

    [Fact]
    public void The_saved_ids_come_back_on_a_relaunch_and_a_new_id_is_reported_with_every_id_seen()
    {
        Assert.Empty(Launch("aaaa1111"));
        Assert.Equal("{\"1\":\"aaaa1111\"}", SavedIds().ToString(Newtonsoft.Json.Formatting.None));

        Assert.Empty(Launch("aaaa1111"));
        Assert.Equal("{\"1\":\"aaaa1111\"}", SavedIds().ToString(Newtonsoft.Json.Formatting.None));

        var reported = Assert.Single(Launch("bbbb2222"));
        Assert.StartsWith("QVA|Device_Ids|;aaaa1111;bbbb2222;;", reported, StringComparison.Ordinal);
        Assert.Equal("{\"1\":\"aaaa1111\",\"2\":\"bbbb2222\"}", SavedIds().ToString(Newtonsoft.Json.Formatting.None));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
    }
}
