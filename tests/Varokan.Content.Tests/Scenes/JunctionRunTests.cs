using System.Numerics;
using Varokan.Content.Streets;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Input;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The T-junction that ends a shipped run's first stretch: a sideways swipe on it turns the hero onto
/// the cross street, which goes on being laid; without one he runs into the house front at its end.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class JunctionRunTests : IDisposable
{
    private const int StepsPerSecond = 60;
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    private Engine.Hosting.HeadlessHost Host => launch.Host;

    private static PlayerController Hero => PlayerController.instance!;

    private static InfiniteObjectGenerator Generator => InfiniteObjectGenerator.instance!;

    private static float Yaw(Quaternion q) => Rotations.ToEuler(q).Y;

    // After the turn the world is laid round again so that the cross street runs along z through x = 0:
    // the world's turn tells which way the hero went, and he turns to face the street.
    [Theory]
    [InlineData(SwipeDirection.Right, 270f)]
    [InlineData(SwipeDirection.Left, 90f)]
    public void A_swipe_on_the_junction_turns_the_hero_onto_the_cross_street_which_is_laid_on_ahead_of_him(SwipeDirection swipe, float worldYaw)
    {
        var game = StartRun();
        Assert.NotNull(Generator.turnPlatform[(int)ObjectLocation.Center]);
        // Before the junction a sideways swipe only changes lanes, and the street goes on being laid.
        Input.Queue.Swipe(swipe);
        Host.Step(20);
        Assert.NotEqual(SlotPosition.Center, Hero.currentSlotPosition);
        Assert.Equal(0f, Generator.worldYaw);
        Assert.False(Generator.stopObjectSpawns);

        Assert.True(Host.RunUntil(OnJunction, StepsPerSecond * 20), "The hero never reached the junction");
        var junction = Hero.platformObject!;
        Input.Queue.Swipe(swipe);
        Host.Step();
        Assert.Equal(worldYaw, Generator.worldYaw, 1);
        // He faces the old street's end and turns round to the new one, the way he swiped.
        float facing = Yaw(Hero.SceneObject.Transform.Rotation);
        Assert.True(swipe == SwipeDirection.Right ? facing is > 260f and < 300f : facing is > 60f and < 100f, $"The hero faces {facing}");
        // Unhurt from here, so that the cross street's obstacles do not end the run under test.
        game.godMode = true;

        Host.Run(1f);
        Assert.Equal(0f, MathF.Min(Yaw(Hero.SceneObject.Transform.Rotation), 360f - Yaw(Hero.SceneObject.Transform.Rotation)), 0);
        Assert.True(Vector3.Distance(Vector3.UnitZ, Generator.moveDirection) < 1e-3f, $"The street flows along {Generator.moveDirection}");
        // The junction lies behind him, its old street now crossing his from the side he turned away from,
        // and he runs in his lane of the cross street.
        var back = junction.Transform.Position - Hero.SceneObject.Transform.Position;
        float oldStreet = junction.Transform.Forward.X;
        Assert.True(back.Z < -10f && (swipe == SwipeDirection.Right ? oldStreet < -0.99f : oldStreet > 0.99f), $"The junction is at {back} from the hero, heading {junction.Transform.Forward}");
        Assert.True(Hero.onGround && Under() is { } under && under.Name != Junction.Name, "The hero is not on the cross street");
        Assert.Equal(Hero.targetSlotValue, Hero.SceneObject.Transform.Position.X, 1);

        float score = DataManager.instance!.score;
        float run = Hero.totalMoveDistance;
        Host.Run(5f);
        Assert.True(game.gameActive && !game.isReviveActive, "The run ended on the cross street");
        Assert.Null(Generator.turnPlatform[(int)ObjectLocation.Center]);
        Assert.False(Generator.stopObjectSpawns);
        var newest = InfiniteObjectHistory.instance!.getTopInfiniteObject(ObjectLocation.Center, false)!;
        Assert.True(newest.Transform.Position.Z - Hero.SceneObject.Transform.Position.Z > 150f, "No street was laid ahead of the hero");
        Assert.InRange(newest.Transform.Position.X, -0.01f, 0.01f);
        // The houses line the cross street as they lined the first one.
        foreach (var scenery in InfiniteObjectManager.instance!.SceneObject.GetComponentsInChildren<SceneryObject>())
            if (scenery.Transform.Position.Z - Hero.SceneObject.Transform.Position.Z is > 0 and < 150)
                Assert.True(MathF.Abs(scenery.Transform.Position.X) < 0.5f && Yaw(scenery.Transform.Rotation) is < 0.5f or > 359.5f, $"{scenery.Name} stands at {scenery.Transform.Position}");
        Assert.True(DataManager.instance.score > score + 50 && Hero.totalMoveDistance > run + 70, "Score and distance stopped counting on the cross street");

        // Lane changes go across the new street.
        float before = Hero.SceneObject.Transform.Position.X;
        Input.Queue.Swipe(swipe == SwipeDirection.Right ? SwipeDirection.Left : SwipeDirection.Right);
        Host.Step(30);
        Assert.InRange(MathF.Abs(Hero.SceneObject.Transform.Position.X - before), StreetSizes.LaneSpacing - 0.3f, StreetSizes.LaneSpacing + 0.3f);

        // What stands on the cross street ends an unsteered run there, as on the first one.
        game.godMode = false;
        Assert.True(Host.RunUntil(() => game.isReviveActive, StepsPerSecond * 60), "The unsteered hero never crashed on the cross street");
        Assert.NotEqual(Junction.WallName, game.Revive_obstacle?.SceneObject.Name);
    }

    [Fact]
    public void Without_a_swipe_the_hero_runs_into_the_house_front_and_a_revive_turns_him_onto_the_cross_street()
    {
        var game = StartRun();
        Assert.True(Host.RunUntil(() => !game.gameActive, StepsPerSecond * 20), "The unsteered hero never crashed");
        Assert.Equal(Junction.WallName, game.Revive_obstacle?.SceneObject.Name);
        Assert.Equal(0f, Generator.worldYaw);
        Assert.True(Host.RunUntil(() => game.isReviveActive, StepsPerSecond * 5), "No revive was offered");

        game.ActivateRevive(true);
        Host.Step();
        game.godMode = true;
        Host.Run(4f);
        Assert.True(game.gameActive && !game.isReviveActive, "The revived run did not go on");
        Assert.Contains(MathF.Round(Generator.worldYaw), new[] { 90f, 270f });
        Assert.True(Hero.onGround && Under() is { } under && under.Name != Junction.Name, "The revived hero is not on the cross street");
    }

    [Fact]
    public void A_run_ended_at_the_house_front_restarts_on_whole_copies_and_its_junction_is_taken_again()
    {
        var game = StartRun();
        Assert.True(Host.RunUntil(() => game.isReviveActive, StepsPerSecond * 25), "The unsteered hero never crashed");
        DataManager.instance!.SetNumOfMysteryBoxCollected(0);
        Host.Run(1f);
        Finger.Tap(Host, "Button.REVIVE_NO_THANKS");
        Assert.True(Host.RunUntil(() => Varokan.Game.Ui.GUIManager.instance is { guiState: Varokan.Game.Ui.GUIState.EndGame }, StepsPerSecond * 10), "The end screen never came");
        Host.Run(1.5f);
        Finger.Tap(Host, "Button.END_RESTART");
        Assert.True(Host.RunUntil(() => game is { gameActive: true, shouldPlayerRun: true }, StepsPerSecond * 10), "The restarted run never set off");
        Host.Step(2);

        // The old street, hung below the junction it ended at, went back to the pools whole.
        var broken = InfiniteObjectManager.instance!.objectsPool.SelectMany(copies => copies).Where(p => p.IsDestroyed).Select(p => p.Name).ToList();
        Assert.Empty(broken);
        Assert.NotNull(Generator.turnPlatform[(int)ObjectLocation.Center]);
        Assert.True(Host.RunUntil(OnJunction, StepsPerSecond * 20), "The hero never reached the new run's junction");
        Input.Queue.Swipe(SwipeDirection.Left);
        Host.Step();
        Assert.Equal(90f, Generator.worldYaw, 1);
        game.godMode = true;
        Host.Run(3f);
        Assert.True(game.gameActive && Hero.onGround && Under() is { } under && under.Name != Junction.Name, "The hero is not running on the new run's cross street");
    }

    [Fact]
    public void A_flight_over_the_junction_carries_the_hero_round_onto_the_cross_street()
    {
        var game = StartRun();
        var junction = Generator.turnPlatform[(int)ObjectLocation.Center]!;
        Assert.True(Host.RunUntil(() => junction.Transform.Position.Z - Hero.SceneObject.Transform.Position.Z < 70f, StepsPerSecond * 10), "The junction never came near");
        game.activatePowerUp(PowerUpTypes.JetPack, true);
        Assert.True(Host.RunUntil(() => Hero.ActivateWings, StepsPerSecond * 2), "The hero never took off");
        Assert.True(Host.RunUntil(() => Generator.worldYaw != 0 || !Hero.ActivateWings, StepsPerSecond * 20), "The flight never reached the junction");
        Assert.True(Hero.ActivateWings, "The flight ended before the junction");
        game.godMode = true;
        Assert.True(Host.RunUntil(() => !Hero.ActivateWings && Hero.onGround, StepsPerSecond * 30), "The hero never landed");
        Host.Run(1f);
        Assert.True(game.gameActive && Hero.onGround && Under() is { } under && under.Name != Junction.Name, "The hero did not land on the cross street");
    }

    [Fact]
    public void A_hoverboard_takes_the_house_front_s_hit_and_the_hero_is_turned_onto_the_cross_street()
    {
        var game = StartRun();
        PowerUpManager.instance!.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
        Assert.True(Hero.IsHoverboardActive);
        Assert.True(Host.RunUntil(() => Generator.worldYaw != 0 || !game.gameActive, StepsPerSecond * 20), "The hero never got past the junction");
        Assert.True(game.gameActive, "The run ended at the house front in spite of the hoverboard");
        Assert.False(Hero.IsHoverboardActive);
        game.godMode = true;
        Host.Run(2f);
        Assert.True(game.gameActive && Hero.onGround, "The hero is not running on the cross street");
    }

    [Fact]
    public void A_head_start_from_the_run_s_button_takes_the_junction_by_itself()
    {
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        DataManager.instance!.UpdateHeadStartCount(1);
        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(Host.RunUntil(() => Shows("Button.icon_headstart"), StepsPerSecond * 10), "No head start was offered at the start of the run");
        Finger.Tap(Host, "Button.icon_headstart");
        Host.Step(3);
        Assert.True(PowerUpManager.Running(PowerUpTypes.HeadStart), "The head start did not start");
        Assert.True(Host.RunUntil(() => Generator.worldYaw != 0, StepsPerSecond * 15), "The head start did not turn at the junction");
        Assert.True(game.gameActive);
        Assert.False(Generator.stopObjectSpawns);
    }

    // The window's own ways to turn: the mouse held down and dragged sideways (read as a finger) and the arrow key;
    // and a player who pauses on the junction and resumes through the countdown turns there all the same.
    [Theory]
    [InlineData(true, false, 270f)]
    [InlineData(false, true, 90f)]
    [InlineData(true, true, 90f)]
    public void A_drag_or_the_arrow_key_turns_the_hero_on_the_junction_also_after_a_pause_there(bool drag, bool pause, float worldYaw)
    {
        var game = StartRun();
        Assert.True(Host.RunUntil(OnJunction, StepsPerSecond * 20), "The hero never reached the junction");
        if (pause)
        {
            Finger.Tap(Host, "Button.Pause");
            Assert.True(Host.RunUntil(() => Shows("Button.PAUSE_RESUME"), StepsPerSecond * 3), "The pause screen never showed");
            Host.Run(0.5f);
            Finger.Tap(Host, "Button.PAUSE_RESUME");
            Assert.True(Host.RunUntil(() => game is { _gamePaused: false, shouldPlayerRun: true } && InputController.instance!.Enabled, StepsPerSecond * 6), "The run never resumed");
            Assert.True(OnJunction(), "The countdown ran the hero off the junction");
        }
        bool right = worldYaw > 180f;
        if (drag)
        {
            var start = new Vector2(270, 300);
            var across = new Vector2((right ? 3 : -3) * InputController.instance!.swipeDistance.X, 0);
            Input.Queue.TouchDown(0, start);
            Host.Step();
            Input.Queue.TouchMove(0, start + across);
            Host.Step();
            Input.Queue.TouchUp(0, start + across);
        }
        else Input.Queue.Swipe(right ? SwipeDirection.Right : SwipeDirection.Left);
        Host.Step();
        Assert.Equal(worldYaw, Generator.worldYaw, 1);
        game.godMode = true;
        Host.Run(1.5f);
        Assert.True(game.gameActive && !game.isReviveActive && Hero.onGround && Under() is { } under && under.Name != Junction.Name, "The hero is not running on the cross street");
    }

    // Sparks and dust still in the air as the hero turns stand in the world that is turned about him: they turn with
    // it, keeping their places by the street, instead of swinging round him on the screen.
    [Fact]
    public void Particles_in_the_air_at_the_turn_keep_their_places_by_the_street()
    {
        StartRun();
        Assert.True(Host.RunUntil(OnJunction, StepsPerSecond * 20), "The hero never reached the junction");
        var junction = Hero.platformObject!.Transform;
        var emitter = SceneObject.Create("Sparks").AddComponent<Engine.Animation.ParticleEmitter>();
        emitter.Looping = emitter.PlayOnEnable = false;
        emitter.MinSpeed = emitter.MaxSpeed = 0f;
        emitter.MinLifetime = emitter.MaxLifetime = 10f;
        Host.Step();
        emitter.Transform.Position = Hero.SceneObject.Transform.Position + new Vector3(3f, 1f, 6f);
        emitter.Emit(1);
        var offset = emitter.Particles[0].Position - junction.Position;

        Input.Queue.Swipe(SwipeDirection.Right);
        Host.Step();
        Assert.Equal(270f, Generator.worldYaw, 1);
        // The street has moved on by one frame's stride since.
        var turned = Vector3.Transform(offset, Rotations.Euler(0, Generator.worldYaw, 0));
        var now = emitter.Particles[0].Position - junction.Position;
        Assert.True(Vector3.Distance(turned, now) < 0.5f, $"The spark stands at {now} from the junction, not at {turned}");
    }

    // A taxi waiting on the cross street faces across the hero's street: were it to set off as he nears the
    // junction, it would drive out over the crossing in front of him before he has turned.
    [Fact]
    public void Traffic_on_the_cross_street_sets_off_only_once_the_hero_has_turned_onto_it()
    {
        StartRun();
        Assert.True(Host.RunUntil(OnJunction, StepsPerSecond * 20), "The hero never reached the junction");
        var junction = Hero.platformObject!;
        var taxi = Traffic.Taxi();
        taxi.Transform.SetParent(junction.Transform, false);
        taxi.Transform.LocalPosition = new Vector3(Junction.BranchStart + 20f, StreetSizes.Surface, Junction.CrossingZ);
        taxi.Transform.LocalEulerAngles = new Vector3(0, 270, 0);
        var mover = taxi.GetComponent<MovingObstacleObject>()!;
        mover.collideWithPlayer = true;
        var waiting = taxi.Transform.LocalPosition;
        Assert.True(Vector3.Distance(taxi.Transform.Position, Hero.SceneObject.Transform.Position) < 50f);

        Host.Step(10);
        Assert.False(mover.isMoving(), "The taxi set off across the crossing before the hero turned");
        Assert.True(Vector3.Distance(waiting, taxi.Transform.LocalPosition) < 0.1f, $"The taxi moved on the crossing from {waiting} to {taxi.Transform.LocalPosition}");

        Input.Queue.Swipe(SwipeDirection.Right);
        Host.Step(5);
        Assert.True(mover.isMoving(), "The taxi did not set off down the street the hero turned onto");
    }

    private static bool Shows(string name)
    {
        var tappable = new List<Engine.Widgets.Widget>();
        Engine.Widgets.UiSystem.CollectTappable(tappable);
        return tappable.Exists(w => w.Name == name);
    }

    private static bool OnJunction() => Hero.platformObject?.SceneObject.Name.StartsWith(Junction.Name, StringComparison.Ordinal) == true;

    private static Engine.Scenes.SceneObject? Under()
    {
        var p = Hero.SceneObject.Transform.Position;
        return PhysicsQuery.Raycast(p + Vector3.UnitY, -Vector3.UnitY, out var hit, 5f, Layers.Mask("Platform")) ? hit.Collider.SceneObject : null;
    }

    private GameManager StartRun()
    {
        Finger.UseReferenceScreen();
        Assert.True(launch.StartRun(), "The run never started");
        var game = GameManager.instance!;
        Host.Run(1.5f);
        Touches.CloseLaunchPopups(Host);
        if (game.gamePaused) game.pauseGame(false, false, false);
        return game;
    }
}
