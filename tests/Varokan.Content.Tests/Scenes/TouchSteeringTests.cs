using System.Numerics;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Input;
using Varokan.Engine.Timing;
using Varokan.Game.Run;

namespace Varokan.Content.Tests.Scenes;

/// <summary>A finger steering the hero of a shipped run: one swipe a touch, short drags ignored, two fingers ignored, nothing under a pause.</summary>
[Collection(BootCollection.Name)]
public sealed class TouchSteeringTests : IDisposable
{
    private static readonly Vector2 Start = new(270, 300); // window pixels, y up: low on the street, clear of the HUD
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    /// <summary>Drags one finger from <see cref="Start"/> by each offset in turn, a step apart, and lifts it.</summary>
    private void Drag(params Vector2[] offsets)
    {
        var host = launch.Host;
        Input.Queue.TouchDown(0, Start);
        host.Step();
        foreach (var d in offsets)
        {
            Input.Queue.TouchMove(0, Start + d);
            host.Step();
        }
        Input.Queue.TouchUp(0, Start + offsets[^1]);
        host.Step();
    }

    // A run under way, its hero unhurt by what he meets, the screen mapped one to one to the canvas.
    private (GameManager Game, PlayerController Hero) StartUnhurtRun()
    {
        Finger.UseReferenceScreen();
        Assert.True(launch.StartRun(), "The run never started");
        GameManager.instance!.godMode = true;
        launch.Host.Run(2f);
        return (GameManager.instance, PlayerController.instance!);
    }

    [Fact]
    public void Swipes_move_jump_and_slide_the_hero_once_a_touch_and_short_two_finger_or_paused_drags_do_nothing()
    {
        var host = launch.Host;
        var (game, hero) = StartUnhurtRun();
        var reach = InputController.instance!.swipeDistance;
        Assert.True(reach.X is >= 10 and < 40 && reach.Y is >= 9 and < 40, $"swipe distances {reach} are not a finger's flick");

        // One swipe a touch: dragging on to the far right after the first lane change moves no further.
        Drag(new Vector2(reach.X * 3, 0), new Vector2(reach.X * 9, 0), new Vector2(reach.X * 15, 0));
        Assert.Equal(SlotPosition.Right, hero.currentSlotPosition);

        // Shorter than the swipe distance, or more up than across, is no lane change.
        Drag(new Vector2(-reach.X * 0.8f, 0));
        Assert.Equal(SlotPosition.Right, hero.currentSlotPosition);
        Drag(new Vector2(-reach.X * 3, 0));
        Assert.Equal(SlotPosition.Center, hero.currentSlotPosition);

        Drag(new Vector2(0, reach.Y * 4));
        Assert.True(hero.isJumping, "An upward swipe did not jump");
        host.Run(1.5f);
        Drag(new Vector2(0, -reach.Y * 4));
        Assert.True(hero.isSliding, "A downward swipe did not slide");
        host.Run(1.5f);

        // A second finger on the screen makes the swipe no one's.
        var other = Start + new Vector2(100, 0);
        Input.Queue.TouchDown(0, Start);
        host.Step();
        Input.Queue.TouchDown(1, other);
        host.Step();
        Input.Queue.TouchMove(0, Start + new Vector2(reach.X * 3, 0));
        host.Step();
        Input.Queue.TouchUp(0, Start + new Vector2(reach.X * 3, 0));
        Input.Queue.TouchUp(1, other);
        host.Step();
        Assert.Equal(SlotPosition.Center, hero.currentSlotPosition);

        Finger.Tap(host, "Button.Pause");
        Assert.True(host.RunUntil(() => game._gamePaused, 120), "The pause button paused nothing");
        Drag(new Vector2(reach.X * 3, 0));
        Assert.Equal(SlotPosition.Center, hero.currentSlotPosition);
    }

    /// <summary>
    /// Game time goes on under the pause screen, yet a slide paused part-way goes on after the countdown
    /// for what was left, so the slide lasts its full time in all.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void A_slide_paused_part_way_goes_on_after_the_resume_for_what_was_left(float before)
    {
        var host = launch.Host;
        var (game, hero) = StartUnhurtRun();
        Drag(new Vector2(0, -InputController.instance!.swipeDistance.Y * 4));
        Assert.True(hero.isSliding, "A downward swipe did not slide");
        float slid = 0;
        for (; slid < before; host.Step()) slid += Time.DeltaTime;

        Finger.Tap(host, "Button.Pause");
        Assert.True(host.RunUntil(() => game._gamePaused, 120), "The pause button paused nothing");
        host.Run(5f); // far longer than the slide
        Assert.True(hero.isSliding, "The slide ended under the pause screen");
        Finger.Tap(host, "Button.PAUSE_RESUME");
        Assert.True(host.RunUntil(() => !game._gamePaused, 60 * 10), "The countdown never ended");
        Assert.True(hero.isSliding, "The slide was lost over the pause");

        for (; hero.isSliding && slid < 5; host.Step()) slid += Time.DeltaTime;
        // The slide's time, then the short turn back into the run.
        float whole = hero.slideDuration + hero.playerAnimation!.runTransitionTime;
        Assert.InRange(slid, whole - 0.1f, whole + 0.15f);
    }
}
