/*
 * Sends touches through the input queue to a scene with one small widget that carries
 * SwipeControl, and records what the widget hears. Each case puts a finger down far from the
 * widget, moves it in equal parts over a number of steps and lifts it. The recorded words and
 * their order then show whether the swipe counted as a click.
 */
using System.Numerics;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Run;

/// <summary>A sideways swipe anywhere on the screen clicking the element that carries the swipe control.</summary>
[Collection(ProfileCollection.Name)]
public sealed class SwipeControlTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-swipe-").FullName;
    private readonly HeadlessHost host;
    private readonly List<string> heard = new();

    public SwipeControlTests()
    {
        // Sets the screen to the reference size, so that the touch positions don't depend on a
        // size left by another test.
        UiRoot.SetScreenSize((int)UiRoot.ReferenceWidth, (int)UiRoot.ReferenceHeight);
        host = new HeadlessHost(new WorldOptions { DataFolder = folder, AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets"), Online = false });
        host.Load("Swipe", scene =>
        {
            var root = scene.Add("Canvas");
            root.AddComponent<UiRoot>();
            // A small element far in a corner: the finger never lands on it.
            var arrow = scene.Add("NextArrow");
            arrow.Transform.SetParent(root.Transform, keepWorldPose: false);
            arrow.Transform.LocalPosition = new Vector3(480, -900, 0);
            var widget = arrow.AddComponent<Widget>();
            widget.Size = new Vector2(40, 40);
            widget.OnPress += down => heard.Add(down ? "down" : "up");
            widget.OnClick += () => heard.Add("click");
            arrow.AddComponent<SwipeControl>();
        });
        host.Step(2);
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The first two cases click in either direction, even with a slope of 80 across 300. The
    /// others move up, go only 30 far, or take 60 steps for the same 300, and must press and
    /// release without a click.
    /// </summary>
    [Theory]
    [InlineData(300f, 0f, 3, "down up click")]
    [InlineData(-300f, 80f, 3, "down up click")]
    [InlineData(0f, 300f, 3, "down up")]
    [InlineData(30f, 0f, 3, "down up")]
    [InlineData(300f, 0f, 60, "down up")]
    public void Only_a_long_quick_sideways_swipe_clicks_and_every_press_is_let_go(float dx, float dy, int frames, string expected)
    {
        var from = new Vector2(300, 900);
        Input.Queue.TouchDown(0, from);
        host.Step();
        for (int i = 1; i <= frames; i++)
        {
            // Multiplying before dividing makes the last move land exactly on the full distance,
            // where the finger is then lifted.
            Input.Queue.TouchMove(0, from + new Vector2(dx, dy) * i / frames);
            host.Step();
        }
        Input.Queue.TouchUp(0, from + new Vector2(dx, dy));
        host.Step(2);
        Assert.Equal(expected, string.Join(' ', heard));
    }
}
