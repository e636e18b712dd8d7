using System.Numerics;
using Varokan.Content.Screens.Hud;
using Varokan.Content.Streets;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui.Popups;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// What a run of the shipped game shows as it goes: a coin picked up flies to the HUD counter, a
/// crate run into bursts and is gone, and the taxi and the bull come on animated, with their effects.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class StreetInMotionTests : IDisposable
{
    private const int StepsPerSecond = 60;
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    private Engine.Hosting.HeadlessHost Host => launch.Host;

    private static PlayerController Hero => PlayerController.instance!;

    [Fact]
    public void A_coin_picked_up_flies_from_the_hero_to_the_hud_counter_and_counts_on_arrival()
    {
        var game = StartRun();
        var flight = CoinGUICollection.instance!;
        Assert.Equal("Icon.icon_coin", flight.collectionPoint?.SceneObject.Name);
        Assert.True(CameraController.instance!.isInGameTransform(), "The running camera is not in its in-game view, so no coin would fly");

        Assert.True(Host.RunUntil(() => flight.getAnimatingCoins() > 0, StepsPerSecond * 30), "No coin flew in half a minute of running");
        var coin = flight.activeCoins[0];
        var sprite = coin.coinObject.GetComponent<Sprite>()!;
        Assert.True(sprite.IsActiveAndEnabled, "The flying coin's sprite is not shown");
        Assert.NotNull(sprite.Root);
        Assert.Contains(sprite.Root, UiRoot.Live);
        int before = DataManager.instance!.levelCoins;

        // Laid out as for a picture, the counter stands where the magnet's coins are sent too.
        UiSystem.CollectTappable(new List<Widget>());
        var counter = flight.collectionPoint!.Position;
        Assert.True(Vector3.Distance(counter, flight.coinPoint) < 2f, $"Magnet coins fly to {flight.coinPoint}, the counter is at {counter}");
        float distance = Vector3.Distance(coin.coinTransform.Position, counter);
        Host.Step(3);
        Assert.True(Vector3.Distance(coin.coinTransform.Position, counter) < distance - 50f, "The coin did not head for the counter");

        Assert.True(Host.RunUntil(() => !flight.activeCoins.Contains(coin), StepsPerSecond), "The coin never reached the counter");
        Assert.False(coin.coinObject.ActiveSelf);
        Assert.True(DataManager.instance.levelCoins >= before + coin.coinValue, "The coin that arrived was not counted");
        Assert.True(game.gameActive);
    }

    [Fact]
    public void A_crate_run_into_bursts_in_chips_and_dust_and_is_gone_and_stands_whole_when_laid_again()
    {
        var game = StartRun();
        var crate = LineUpWith(CrateStack.Name, 16f);
        var burst = crate.destructionAnimation!;
        var chips = crate.destructionParticles!;
        var dust = crate.Transform.Find(CrateStack.DustName)!.SceneObject.GetComponent<ParticleEmitter>()!;
        Assert.False(chips.IsPlaying, "The chips flew before the crate was hit");

        Assert.True(Host.RunUntil(() => burst.IsPlayingAny, StepsPerSecond * 4), "The hero ran into the crate and it did not burst");
        Host.Step(2);
        Assert.True(chips.IsPlaying && chips.ParticleCount > 10, $"{chips.ParticleCount} chips fly");
        Assert.True(dust.IsPlaying && dust.ParticleCount > 0, "No dust rose");

        Host.Run(CrateStack.BurstSeconds + 0.1);
        foreach (var r in crate.SceneObject.GetComponentsInChildren<Engine.Graphics.MeshRenderer>())
            Assert.True(r.Transform.LossyScale.X < 1e-3f, $"{r.SceneObject.Name} still stands at scale {r.Transform.LossyScale}");
        Assert.True(game.gameActive && !game.isReviveActive, "Running through the crate cost the run");

        crate.collidableDeactivation();
        foreach (var r in crate.SceneObject.GetComponentsInChildren<Engine.Graphics.MeshRenderer>(includeInactive: true))
            Assert.Equal(1f, r.Transform.LocalScale.Y, 3);
        Assert.Equal(0, chips.ParticleCount);
    }

    // Lined up a little farther than where it sets off, so that it is seen waiting first.
    [Theory]
    [InlineData(Traffic.TaxiName, "WheelFL", 78f)]
    [InlineData(Traffic.BullName, "LegFL", 68f)]
    public void An_oncoming_mover_runs_animated_with_its_alert_effects_and_both_hold_still_in_a_pause(string name, string limb, float waiting)
    {
        var game = StartRun();
        var piece = (MovingObstacleObject)LineUpWith(name, waiting);
        var controller = piece.movingObjectController!;
        var animator = controller.animator!;
        Assert.Equal(Traffic.IdleState, animator.CurrentStateName);
        Assert.False(controller.effectsParent!.ActiveSelf, "The alerts showed before it set off");

        Assert.True(Host.RunUntil(() => piece.moving && animator.CurrentStateName == Traffic.RunState, StepsPerSecond * 3),
            $"The {name} did not set off running: moving {piece.moving}, hit {piece.bHasHitAnotherObstacle}, collides {piece.collideWithPlayer}, at {piece.Transform.Position}, hero at {Hero.Transform.Position}, reach {MathF.Sqrt(piece.startMoveSquaredDistance)}, state {animator.CurrentStateName}, enabled {piece.Enabled}");
        Host.Run(0.4);
        Assert.True(controller.effectsParent.ActiveInHierarchy);
        Assert.NotEmpty(controller.alertEffects);
        Assert.All(controller.alertEffects, e => Assert.True(e.IsPlaying && e.ParticleCount > 0, $"{e.SceneObject.Name} shows nothing"));
        var moving = animator.Transform.Find(limb)!;
        var pose = moving.LocalRotation;
        Host.Step(4);
        Assert.True(Quaternion.Dot(pose, moving.LocalRotation) < 0.9999f, $"The {limb} of the {name} does not move");

        game.pauseGame(true, false, false);
        Host.Step(2);
        pose = moving.LocalRotation;
        Host.Step(6);
        Assert.Equal(pose, moving.LocalRotation);
        Assert.All(controller.alertEffects, e => Assert.True(e.IsPaused, $"{e.SceneObject.Name} went on in the pause"));
        game.pauseGame(false, false, false);
        Assert.All(controller.alertEffects, e => Assert.False(e.IsPaused, $"{e.SceneObject.Name} stayed paused"));
    }

    // A returning player's run in god mode, so that the hero runs on whatever he meets; the start offers declined.
    private GameManager StartRun()
    {
        // The launch offers are another test's subject: mark them as seen.
        Engine.Storage.Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        var game = GameManager.instance!;
        game.showTutorial = false;
        game.PlayGame();
        Assert.True(Host.RunUntil(() => game.gameActive && game.shouldPlayerRun, StepsPerSecond * 20), "The run did not go ahead");
        game.godMode = true;
        Host.Run(3);
        Touches.CloseLaunchPopups(Host);
        if (game.gamePaused) game.pauseGame(false, false, false);
        Assert.True(Host.RunUntil(() => !game._gamePaused, StepsPerSecond * 5), "The run stayed paused");
        return game;
    }

    /// <summary>Moves the street on until the named piece stands about this far ahead, then steps the hero into its lane.</summary>
    private ObstacleObject LineUpWith(string name, float distance)
    {
        var generator = InfiniteObjectGenerator.instance!;
        ObstacleObject? found = null;
        for (int i = 0; i < 20_000 && (found = Ahead(name, distance)) is null; i++)
        {
            // A step for every move: a long jump of the street between steps can leave a mover
            // stopped by a piece laid across its lane in the meantime.
            generator.moveObjects(2f);
            Host.Step();
        }
        Assert.True(found is not null, $"No {name} came up on the street");
        float lane = generator.slotDistance;
        int lanes = (int)MathF.Round((found!.Transform.Position.X - Hero.Transform.Position.X) / lane);
        for (int i = 0; i < Math.Abs(lanes); i++)
        {
            Input.Queue.Swipe(lanes > 0 ? SwipeDirection.Right : SwipeDirection.Left);
            Host.Step(8);
        }
        return found;
    }

    private static ObstacleObject? Ahead(string name, float distance)
    {
        foreach (var o in InfiniteObjectGenerator.instance!.SceneObject.GetComponentsInChildren<ObstacleObject>())
        {
            if (o.SceneObject.Name != name + "(Clone)") continue;
            float dz = o.Transform.Position.Z - Hero.Transform.Position.Z;
            // Before the junction the cross street's pieces lie across his way, off to the sides: only his own street counts.
            bool onHisStreet = MathF.Abs(o.Transform.Position.X - Hero.Transform.Position.X) < StreetSizes.RoadWidth;
            if (dz > distance - 8 && dz < distance && onHisStreet) return o;
        }
        return null;
    }
}
