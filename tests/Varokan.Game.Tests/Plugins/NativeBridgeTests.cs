/*
 * Checks what the C++ plugin manager and the analytics event pass on to the native library, as
 * recorded by env.Native. The world is built on that environment and is therefore disposed before
 * it.
 */
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

[Collection(PluginCollection.Name)]
public sealed class NativeBridgeTests : IDisposable
{
    private readonly PluginEnvironment env = new();
    private readonly WorldFixture world;

    public NativeBridgeTests() => world = new WorldFixture(env, new ManualClock(DateTimeOffset.UnixEpoch));

    public void Dispose()
    {
        world.Dispose();
        env.Dispose();
    }

    [Fact]
    public void The_saved_user_id_reaches_the_library_when_it_starts()
    {
        // The id must be stored before Initialize, because starting the library is what reads it
        // and hands it over.
        QVPlayerPref.SetString(QVPluginsCPPManager.KeyPbUserId, "pb-42");
        QVPluginsCPPManager.Initialize();
        Assert.True(env.Native.IsInitialized);
        Assert.Equal("pb-42", env.Native.PbUserId);
    }

    [Fact]
    public void An_empty_user_id_is_neither_stored_nor_passed_on()
    {
        QVPluginsCPPManager.SetPBUserId("");
        // Both sides are checked, since a stored empty id would be picked up at the next start.
        Assert.False(QVPlayerPref.HasKey(QVPluginsCPPManager.KeyPbUserId));
        Assert.Null(env.Native.PbUserId);
    }

    [Fact]
    public void An_event_carries_its_sub_event_and_all_parameters_joined()
    {
        var e = new Varokan.Game.AdsAnalytics.QVAEvent { name = "Player_Data", param_1 = "INDIA", param_2 = "IN" };
        e.Send();
        // The empty sub-event leaves nothing after the bar. Unset parameters keep their
        // separators, so 2 filled and 23 empty ones make 25 positions and a reader can go by
        // place.
        Assert.Equal("Player_Data|;INDIA;IN" + new string(';', 23), env.Native.RecentEvents[^1]);
    }
}
