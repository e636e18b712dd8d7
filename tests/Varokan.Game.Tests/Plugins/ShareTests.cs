using Varokan.Engine.Platform;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

/// <summary>The share sheet gets this run's screenshot: the intent goes out only once the capture is written.</summary>
[Collection(PluginCollection.Name)]
public sealed class ShareTests : IDisposable
{
    private readonly PluginEnvironment env = new();

    public void Dispose()
    {
        Phone.ScreenCapture = null;
        env.Dispose();
    }

    /// <summary>A screen that answers only when the test lets it, so the order can be seen.</summary>
    private sealed class HeldCapture(bool writes) : IScreenCapture
    {
        public Action? Finish;

        public void CaptureTo(string filePath, Action<bool> done) => Finish = () =>
        {
            if (writes) File.WriteAllBytes(filePath, [0x89, 0x50, 0x4E, 0x47]);
            done(writes);
        };
    }

    private string[] Shares() => File.Exists(env.Device.Shares.Path) ? File.ReadAllLines(env.Device.Shares.Path) : [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_share_waits_for_the_capture_and_never_sends_an_old_picture(bool captureWrites)
    {
        string path = Path.Combine(App.DataPath, NativeManager.ScreenshotName);
        File.WriteAllText(path, "an earlier run's picture");
        var capture = new HeldCapture(captureWrites);
        Phone.ScreenCapture = capture;

        NativeManager.NativeAndroidShare();
        Assert.Empty(Shares());

        capture.Finish!();
        string share = Assert.Single(Shares());
        Assert.Contains("I Just ran 0 meters, can you beat me ? ", share);
        if (captureWrites) Assert.Contains("picture=file://", share);
        else Assert.EndsWith("picture=none", share);
    }
}
