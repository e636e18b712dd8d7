/*
 * Follows pooled pieces through being placed, switched off and placed again, looking for state
 * that leaks from one use to the next. A piece is tied to a platform by orient, and a platform
 * that is deactivated takes its tied pieces with it, so most tests here alternate those two calls
 * and then read ActiveSelf. The collectible test instead uses real colliders and host steps,
 * because its credit comes from a physics overlap.
 */
using System.Numerics;
using Varokan.Content.Scenes;
using Varokan.Engine.Content;
using Varokan.Engine.Hosting;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Tests.Data;
using Varokan.Game.World;

namespace Varokan.Game.Tests.World;

/// <summary>What a piece keeps, and must not keep, when it is switched off and used again.</summary>
public sealed class PieceReleaseTests : ProfileTest
{
    private readonly HeadlessHost _host;

    public PieceReleaseTests()
    {
        _host = new HeadlessHost(new WorldOptions { DataFolder = Directory.CreateTempSubdirectory("varokan-pieces-").FullName, AssetFolder = Resources.AssetFolder });
        // The layers are declared before the scene loads, so the trigger, AI and player layers are
        // ready when objects are assigned to them.
        RunLayers.Declare();
        _host.Load("Pieces", _ => { });
    }

    private static T Piece<T>(string name) where T : Behaviour, new() => SceneObject.Create(name).AddComponent<T>();

    [Fact]
    public void A_piece_collected_before_its_platform_went_by_stays_with_its_new_platform()
    {
        var first = Piece<PlatformObject>("First");
        var second = Piece<PlatformObject>("Second");
        var pickup = Piece<PowerUpObject>("PU");
        pickup.orient(first, Vector3.Zero, Quaternion.Identity);
        // Switching the pickup off must also cut its tie to the first platform. If the tie
        // survived, recycling that platform later would switch the pickup off while it stands on
        // the second one.
        pickup.deactivate();
        pickup.activate();
        pickup.orient(second, Vector3.Zero, Quaternion.Identity);

        first.deactivate();

        Assert.True(pickup.SceneObject.ActiveSelf);
        // The new tie has to work too: the second platform still takes the pickup along.
        second.deactivate();
        Assert.False(pickup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_gate_not_yet_passed_stands_until_its_platform_is_recycled()
    {
        var platform = Piece<PlatformObject>("Platform");
        var gate = Piece<PortalObject>("Gate");
        gate.orient(platform, Vector3.Zero, Quaternion.Identity);

        // An ordinary obstacle on the same platform serves as the control: it shows that the
        // clearing below really ran and spared only the gate.
        var crate = Piece<ObstacleObject>("Crate");
        crate.orient(platform, Vector3.Zero, Quaternion.Identity);

        // A direct deactivate has no effect on a gate that has not been passed; only recycling its
        // platform at the end takes it down.
        gate.deactivate();
        Assert.True(gate.SceneObject.ActiveSelf);

        // A shield taking a hit clears the platform's pieces, twice here: the gate stays, still tied to the platform.
        platform.ClearAllCollidables();
        platform.ClearAllCollidables();
        Assert.False(crate.SceneObject.ActiveSelf);
        Assert.True(gate.SceneObject.ActiveSelf);

        platform.deactivate();
        Assert.False(gate.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_coin_switched_off_in_flight_owes_nothing_when_used_again()
    {
        // Puts the coin in the state of one being collected with its value still pending. Were
        // either field to outlive the switch-off, the next use of this copy would start out half
        // collected.
        var coin = Piece<CoinObject>("Coin");
        coin.collect = true;
        coin.coinValue = 2;

        coin.deactivate();

        Assert.False(coin.collect);
        Assert.Equal(0, coin.coinValue);
    }

    /// <summary>
    /// The false row matters most: a resume that simply set moving to true would start traffic that
    /// stood still before the pause.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_resume_gives_traffic_back_the_state_it_had_before_the_pause(bool movingBefore, bool movingAfter)
    {
        var taxi = Piece<MovingObstacleObject>("Taxi");
        taxi.moving = movingBefore;
        taxi.gamePaused(true);
        Assert.False(taxi.moving);
        taxi.gamePaused(false);
        Assert.Equal(movingAfter, taxi.moving);
    }

    [Fact]
    public void A_collectible_credits_the_hero_once_and_nothing_else()
    {
        var dm = StartDataManager();
        int before = dm.GetNumOfMysteryBoxCollected();
        var box = Piece<Collectible>("SafeBox");
        box.collectibleType = CollectibleType.safeBox;
        box.SceneObject.Layer = RunLayers.Trigger;
        var volume = box.SceneObject.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = Vector3.One;

        // An object on another layer rests inside the trigger for three steps and must not be
        // credited.
        var stranger = SceneObject.Create("Stranger");
        stranger.Layer = RunLayers.AI;
        stranger.AddComponent<BoxCollider>().Size = Vector3.One;
        _host.Step(3);
        Assert.Equal(before, dm.GetNumOfMysteryBoxCollected());

        var hero = SceneObject.Create("Hero");
        hero.Layer = RunLayers.Player;
        hero.AddComponent<BoxCollider>().Size = Vector3.One;
        // The hero overlaps the box, leaves to z 5, returns to z 0 and leaves again. The
        // unit-sized boxes are well apart at 5, so he enters twice, yet the count may rise by only
        // one.
        for (int i = 0; i < 3; i++)
        {
            _host.Step(2);
            hero.Transform.Position = new Vector3(0, 0, i % 2 == 0 ? 5 : 0);
        }
        _host.Step(2);
        Assert.Equal(before + 1, dm.GetNumOfMysteryBoxCollected());
    }

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }
}
