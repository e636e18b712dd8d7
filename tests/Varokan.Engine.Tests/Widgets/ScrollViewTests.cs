/*
 * Checks how a ScrollView moves its content when dragged, flung, released or told to scroll to a
 * row. MakeList builds the list, Fling plays a finger drag and Settle runs time on until the view
 * rests. Time is passed by hand through Advance, without a running world. At rest the content lies
 * between 150, with the first row at the top, and 750, with the last row at the bottom.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

public class ScrollViewTests
{
    private const float Step = 1f / 60f;

    // A 400-unit-tall view over ten 100-unit rows: the content can move up by 600.
    private static (ScrollView View, Grid Rows) MakeList()
    {
        var root = UiFixture.Root();
        var view = UiFixture.Add<ScrollView>(root, "list", new Vector2(300, 400));
        var content = new SceneObject("content");
        content.Transform.SetParent(view.Transform, keepWorldPose: false);
        var grid = content.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = 100f;
        for (int i = 0; i < 10; i++) UiFixture.Add<Button>(grid, $"row {i}", new Vector2(300, 100));
        // The rows start out stacked at 0, so they are spread out before the view is aligned to
        // them.
        grid.Reposition();
        view.ResetPosition();
        return (view, grid);
    }

    private static void Fling(ScrollView view, float perStep, int steps)
    {
        view.HandleDragStart();
        for (int i = 0; i < steps; i++)
        {
            // One drag goes with each step of 1/60 second, so 10 units a step is a finger moving
            // at 600 units a second.
            view.HandleDrag(new Vector2(0, perStep));
            view.Advance(Step);
        }
        view.HandleDragEnd();
    }

    private static int Settle(ScrollView view)
    {
        int steps = 0;
        // The cap of 3000 steps, 50 seconds of view time, keeps a view that never rests from
        // hanging the test. A caller can compare the returned count with it.
        while (view.IsMoving && steps < 3000)
        {
            view.Advance(Step);
            steps++;
        }
        return steps;
    }

    [Fact]
    public void Reset_puts_the_first_row_at_the_top()
    {
        var (view, _) = MakeList();

        // Row 0 sits at content y 0 with half its height above: its top meets the view's top at 200.
        Assert.Equal(150f, view.ContentPosition.Y);
    }

    [Fact]
    public void A_fling_glides_on_after_release_slows_down_and_stops_within_bounds()
    {
        var (view, _) = MakeList();

        Fling(view, 10f, 5);
        float released = view.ContentPosition.Y;
        Assert.True(view.Velocity.Y > 0f);
        int steps = Settle(view);

        Assert.False(view.IsMoving);
        Assert.True(steps < 3000, "the glide never settled");
        Assert.True(view.ContentPosition.Y > released + 50f, "the content did not glide on");
        Assert.InRange(view.ContentPosition.Y, 150f, 750f);
    }

    [Fact]
    public void A_hard_fling_past_the_end_springs_back_to_the_last_row()
    {
        var (view, _) = MakeList();

        // Ten steps of 80 ask for 800 units, more than the 600 available.
        Fling(view, 80f, 10);
        Settle(view);

        // Row 9 is centred at -900 with its bottom at -950, and raising that to the view's bottom
        // at -200 takes 750.
        Assert.Equal(750f, view.ContentPosition.Y, 0.5f);
    }

    [Fact]
    public void Pulling_past_the_start_follows_the_finger_at_half_the_distance_and_springs_back()
    {
        var (view, _) = MakeList();

        view.HandleDragStart();
        view.HandleDrag(new Vector2(0, -100));
        Assert.Equal(100f, view.ContentPosition.Y);
        view.HandleDragEnd();
        Settle(view);

        Assert.Equal(150f, view.ContentPosition.Y, 0.5f);
    }

    [Fact]
    public void Scrolling_to_a_row_centres_it_within_the_bounds()
    {
        var (view, _) = MakeList();

        view.ScrollToIndex(5, animate: false);
        // Row 5 lies at -500 in the content, so 500 brings it to the middle. Row 9 would need 900
        // and is held at 750.
        Assert.Equal(500f, view.ContentPosition.Y);

        view.ScrollToIndex(9);
        Settle(view);
        Assert.Equal(750f, view.ContentPosition.Y, 0.5f);
    }
}
