/*
 * Follows a background picture from BGImageManager to the device of the plugin environment.
 * InitializeImage reports through its callback only after the world has been stepped, so each test
 * steps before it checks the result. Handing over and showing are separate states.
 */
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

[Collection(PluginCollection.Name)]
public sealed class BackgroundImageTests : IDisposable
{
    private readonly PluginEnvironment env = new();
    private readonly WorldFixture world;

    public BackgroundImageTests() => world = new WorldFixture(env, new ManualClock(DateTimeOffset.UnixEpoch));

    public void Dispose()
    {
        world.Dispose();
        env.Dispose();
    }

    [Fact]
    public void The_shipped_picture_is_handed_over_shown_and_hidden()
    {
        bool? result = null;
        BGImageManager.InitializeImage(QVPermissionPlugin.BackgroundImageName, ok => result = ok);
        world.Step(2);
        Assert.True(result);
        Assert.NotNull(env.Device.BackgroundImage);
        // A picture that was handed over stays hidden until ShowImage asks for it.
        Assert.False(env.Device.IsBackgroundImageShown);

        BGImageManager.ShowImage(QVPermissionPlugin.BackgroundImageName);
        Assert.True(env.Device.IsBackgroundImageShown); // already handed over: shown at once

        BGImageManager.HideAndDestroyImage();
        world.Step();
        Assert.False(env.Device.IsBackgroundImageShown);
        Assert.Null(BGImageManager.instance);
    }

    /// <summary>
    /// A name with no picture behind it still calls back, with false, and leaves the manager
    /// uninitialised.
    /// </summary>
    [Fact]
    public void A_missing_picture_is_reported_and_nothing_is_handed_over()
    {
        bool? result = null;
        BGImageManager.InitializeImage("no_such_picture.jpg", ok => result = ok);
        world.Step(2);
        Assert.False(result);
        Assert.Null(env.Device.BackgroundImage);
        Assert.False(BGImageManager.IsImageAlreadyInitialized());
    }
}
