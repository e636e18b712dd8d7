/*
 * Follows a permission request from the call to its answer. The request creates the receiver held
 * in AndroidPermissionUtil.instance, the phone replies during a later step, and the receiver
 * passes the answer to the static callback and then goes. Dispose clears both callbacks so that
 * they cannot reach into another test.
 */
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

/// <summary>Permission requests answered by the stand-in phone on a later frame, through the receiver object.</summary>
[Collection(PluginCollection.Name)]
public sealed class PermissionAnswerTests : IDisposable
{
    private readonly PluginEnvironment env = new();
    private readonly WorldFixture world;

    public PermissionAnswerTests()
    {
        world = new WorldFixture(env, new ManualClock(DateTimeOffset.UnixEpoch));
        QVMainThreadHelper.CreateInstance();
    }

    public void Dispose()
    {
        AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = null;
        AndroidPermissionUtil.selectivePermissionRequestCallback = null;
        world.Dispose();
        env.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Optional_permissions_answer_once_and_the_receiver_goes(bool grants)
    {
        // The phone's decision must be set before the request is made.
        env.Device.GrantsPermissions = grants;
        var answers = new List<bool>();
        AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = answers.Add;

        AndroidPermissionUtil.AskOnlyOptionalPermissions(null);
        Assert.NotNull(AndroidPermissionUtil.instance);
        // Nothing may be heard before a frame has passed; the receiver alone shows that the
        // request is pending.
        Assert.Empty(answers);
        world.Step(3);

        // Comparing the whole list catches a second answer as well as a wrong one.
        Assert.Equal([grants], answers);
        Assert.Null(AndroidPermissionUtil.instance);
    }

    [Fact]
    public void A_selective_request_hears_the_permission_it_asked_for()
    {
        PermissionData[]? heard = null;
        AndroidPermissionUtil.RequestSelectiveAndroidPermission("why", "settings", AndroidPermissionUtil.PERMISSION_PUSH_NOTIFICATION, a => heard = a);
        world.Step(3);
        // Single also requires that no other permission is reported along with the one asked for.
        Assert.Equal(AndroidPermissionUtil.PERMISSION_PUSH_NOTIFICATION, Assert.Single(heard!).name);
        Assert.Null(AndroidPermissionUtil.instance);
    }
}
