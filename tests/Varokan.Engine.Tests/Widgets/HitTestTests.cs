/*
 * Checks which widget HitTest returns for a point in canvas units, measured from the centre of the
 * canvas. The tests cover a widget's transformed shape, stacking by depth, an invisible blocker
 * and clipping. They build trees with UiFixture and query the root directly, with no input queue
 * or world step involved. The clipping test also draws the tree, to show that the row that cannot
 * be touched is not drawn either.
 */
using System.Numerics;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

public class HitTestTests
{
    /// <summary>
    /// Each row holds a name, rotation, scale, touch point and whether it hits a 200 by 100 button,
    /// which reaches 100 across and 50 up from its centre. A 60 degree turn about y halves the
    /// reach across to 50, so 80 misses and 40 hits. Spun by 45 degrees, the touch 90,-10 becomes
    /// about 57,-71 in the button's own axes, past its 50, while 60,60 becomes about 85,0. A shape
    /// with no area takes no touch even at its centre.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector2, bool> Poses => new()
    {
        { "plain", Vector3.Zero, Vector3.One, new Vector2(90, 40), true },
        { "outside", Vector3.Zero, Vector3.One, new Vector2(110, 0), false },
        { "scaled to zero", Vector3.Zero, Vector3.Zero, Vector2.Zero, false },
        { "flattened on one axis", Vector3.Zero, new Vector3(1, 0, 1), Vector2.Zero, false },
        { "edge-on about y", new Vector3(0, 90, 0), Vector3.One, Vector2.Zero, false },
        { "edge-on about x", new Vector3(90, 0, 0), Vector3.One, Vector2.Zero, false },
        { "half turned about y still narrower", new Vector3(0, 60, 0), Vector3.One, new Vector2(80, 0), false },
        { "half turned about y near the middle", new Vector3(0, 60, 0), Vector3.One, new Vector2(40, 0), true },
        { "spun 45 degrees: corner of the old box is off it", new Vector3(0, 0, 45), Vector3.One, new Vector2(90, -10), false },
        { "spun 45 degrees: along the diagonal is on it", new Vector3(0, 0, 45), Vector3.One, new Vector2(60, 60), true },
        { "mirrored", Vector3.Zero, new Vector3(-1, 1, 1), new Vector2(90, 40), true },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_touch_reaches_a_widget_only_where_its_turned_and_scaled_shape_covers(
        string pose, Vector3 euler, Vector3 scale, Vector2 touch, bool hits)
    {
        var root = UiFixture.Root();
        var button = UiFixture.Add<Button>(root, pose, new Vector2(200, 100));
        button.Transform.LocalEulerAngles = euler;
        button.Transform.LocalScale = scale;

        Assert.Equal(hits ? button : null, root.HitTest(touch));
    }

    [Fact]
    public void The_topmost_widget_takes_the_touch_by_panel_depth_then_widget_depth()
    {
        var root = UiFixture.Root();
        var low = UiFixture.Add<Button>(root, "low", new Vector2(200, 200), depth: 5);
        var high = UiFixture.Add<Button>(root, "high", new Vector2(200, 200), depth: 6);
        Assert.Same(high, root.HitTest(Vector2.Zero));

        // A widget in a higher panel is above every widget of a lower one, whatever its own depth.
        var popup = UiFixture.Add<Panel>(root, "popup", new Vector2(100, 100), depth: 1);
        var inPopup = UiFixture.Add<Button>(popup, "ok", new Vector2(50, 50), depth: -10);
        Assert.Same(inPopup, root.HitTest(Vector2.Zero));
        // This point lies outside the ok button, which reaches only 25 from the centre, so the
        // touch falls through to the buttons under the root.
        Assert.Same(high, root.HitTest(new Vector2(80, 80)));

        popup.SceneObject.SetActive(false);
        Assert.Same(high, root.HitTest(Vector2.Zero));
        Assert.NotSame(low, root.HitTest(Vector2.Zero));
    }

    [Fact]
    public void A_full_screen_blocker_swallows_touches_meant_for_what_lies_under_it()
    {
        var root = UiFixture.Root();
        UiFixture.Add<Button>(root, "menu button", new Vector2(200, 100));
        var overlay = UiFixture.Add<Panel>(root, "overlay", Vector2.Zero, depth: 10);
        overlay.FillParent();
        var blocker = UiFixture.Add<Widget>(overlay, "blocker", Vector2.Zero);
        blocker.FillParent();
        blocker.AcceptsInput = true;
        // Being fully transparent must not stop the blocker from taking touches.
        blocker.Alpha = 0f;

        Assert.Same(blocker, root.HitTest(Vector2.Zero));
        // So far from the centre, this point is covered only if the overlay and the blocker, both
        // created with size zero, have grown to the canvas.
        Assert.Same(blocker, root.HitTest(new Vector2(500, -900)));
    }

    [Fact]
    public void A_clipping_panel_hides_and_shields_what_lies_outside_it()
    {
        var root = UiFixture.Root();
        var list = UiFixture.Add<Panel>(root, "list", new Vector2(200, 200));
        list.Clip = true;
        var inside = UiFixture.Add<Button>(list, "row 1", new Vector2(200, 50), new Vector2(0, 50));
        var outside = UiFixture.Add<Button>(list, "row 9", new Vector2(200, 50), new Vector2(0, -400));
        // The icon gives the clipped row something that would show in the calls if it were drawn.
        outside.Add<Sprite>("icon");

        Assert.Same(inside, root.HitTest(new Vector2(0, 50)));
        Assert.Null(root.HitTest(new Vector2(0, -400)));

        var canvas = new RecordingCanvas();
        root.DrawTree(canvas);
        Assert.Equal(["clip -100,-100 200x200", "unclip"], canvas.Calls);
    }
}

internal static class WidgetTreeExtensions
{
    /// <summary>
    /// Adds a 40 by 40 widget. A sprite also takes the name as its picture, so that recorded calls
    /// can identify it.
    /// </summary>
    public static T Add<T>(this Widget parent, string name) where T : Widget, new()
    {
        var w = UiFixture.Add<T>(parent, name, new Vector2(40, 40));
        if (w is Sprite s) s.SpriteName = name;
        return w;
    }
}
