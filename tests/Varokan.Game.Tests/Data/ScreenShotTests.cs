/*
 * Checks that the ScreenShot component turns Insert presses into numbered captures while a
 * HeadlessHost steps its scene. A recording fake takes the place of the static
 * Phone.ScreenCapture; the finally block restores it and resets the input, because both outlive
 * the test.
 */
using Varokan.Engine.Content;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Platform;

namespace Varokan.Game.Tests.Data;

public sealed class ScreenShotTests : ProfileTest
{
    private sealed class RecordingCapture : IScreenCapture
    {
        public readonly List<string> Paths = new();

        /// <summary>
        /// Reports success at once and writes no file, so the test compares paths only.
        /// </summary>
        public void CaptureTo(string filePath, Action<bool> done)
        {
            Paths.Add(filePath);
            done(true);
        }
    }

    [Fact]
    public void Each_press_of_insert_captures_one_numbered_file_and_other_steps_capture_none()
    {
        var capture = new RecordingCapture();
        var before = Phone.ScreenCapture;
        Phone.ScreenCapture = capture;
        using var host = new HeadlessHost(new WorldOptions { DataFolder = Directory.CreateTempSubdirectory("varokan-shot-").FullName, AssetFolder = Resources.AssetFolder });
        try
        {
            host.Load("Shots", scene => scene.Add("Camera").AddComponent<ScreenShot>());
            // No key is queued yet, so a capture made in these steps would show up as an extra
            // path.
            host.Step(3);
            // All three presses are queued before the next step; they must not merge into one, and
            // the two spare steps must add nothing.
            for (int i = 0; i < 3; i++) Input.Queue.KeyDown(Key.Insert);
            host.Step(5);

            Assert.Equal(["1Screenshot.png", "2Screenshot.png", "3Screenshot.png"], capture.Paths.ConvertAll(Path.GetFileName));
            Assert.All(capture.Paths, path => Assert.Equal(App.DataPath, Path.GetDirectoryName(path)));
            Assert.True(Logged("Captured"));
        }
        finally
        {
            Phone.ScreenCapture = before;
            Input.Reset();
        }
    }
}
