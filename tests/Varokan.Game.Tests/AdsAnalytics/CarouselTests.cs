/*
 * Drags the snapping carousel and the endless list with simulated touches and checks where the
 * content comes to rest and which pages are announced. Build lays out a row of pages under a
 * scroll view and lets the caller add the component under test; Carousel and the endless-list test
 * both go through it. Drag then feeds touches to the input queue, and the host has to be stepped
 * for these, for snaps and for glides to take effect. Positions are in canvas units.
 */
using System.Numerics;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;

namespace Varokan.Game.Tests.AdsAnalytics;

/// <summary>The more-games carousel and the endless list, dragged by a finger in a headless world.</summary>
public sealed class CarouselTests : IDisposable
{
    /// <summary>
    /// Page and view are equally wide, so exactly one carousel page fills the view, and drag
    /// lengths can be read as parts of 600.
    /// </summary>
    private const float PageWidth = 600, ViewWidth = 600;
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-carousel-").FullName;
    private readonly HeadlessHost host;
    /// <summary>
    /// The view and its pages exist only once Build has run; a test must call Build or Carousel
    /// before it touches them.
    /// </summary>
    private ScrollView view = null!;
    private Grid pages = null!;
    private readonly List<int> announced = new();

    public CarouselTests()
    {
        // Touches arrive in window pixels; a window of the reference size maps them onto the canvas.
        UiRoot.SetScreenSize((int)UiRoot.ReferenceWidth, (int)UiRoot.ReferenceHeight);
        host = new HeadlessHost(new WorldOptions { DataFolder = folder, AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets"), Online = false });
    }

    public void Dispose()
    {
        // The host uses the folder for its data, so it is closed before the folder is deleted.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // A view one page wide over a row of pages, each a widget the finger can land on.
    private void Build(int count, float cell, Action<SceneObject, ScrollView, Transform> extra)
    {
        host.Load("Carousel", scene =>
        {
            var root = scene.Add("Canvas");
            root.AddComponent<UiRoot>();
            var holder = new SceneObject("View");
            holder.Transform.SetParent(root.Transform, keepWorldPose: false);
            view = holder.AddComponent<ScrollView>();
            view.Size = new Vector2(ViewWidth, 400);
            view.Movement = ScrollMovement.Horizontal;
            var content = new SceneObject("Content");
            content.Transform.SetParent(holder.Transform, keepWorldPose: false);
            pages = content.AddComponent<Grid>();
            pages.CellWidth = cell;
            pages.CellHeight = 400;
            for (int i = 0; i < count; i++)
            {
                var page = new SceneObject("Page" + i);
                page.Transform.SetParent(content.Transform, keepWorldPose: false);
                var w = page.AddComponent<Widget>();
                w.Size = new Vector2(cell, 400);
                w.AcceptsInput = true;
            }
            // The pages are placed before the view is reset, so the view starts from the finished
            // row. The extra callback comes last and finds all of it in place.
            pages.Reposition();
            view.ResetPosition();
            extra(holder, view, content.Transform);
        });
        host.Step(20);
    }

    /// <summary>
    /// Gives a carousel resting on page 0. With findMin false a drag moves by one page; with
    /// findMin true it settles on the page nearest to where the content stops.
    /// </summary>
    private SnapController Carousel(int count, bool findMin)
    {
        SnapController snap = null!;
        Build(count, PageWidth, (holder, v, content) =>
        {
            snap = holder.AddComponent<SnapController>();
            (snap.m_scrollrect, snap.m_panel, snap.m_findMin, snap.m_lerp) = (v, content, findMin, 0.25f);
            snap.OnCenterIndex += announced.Add;
        });
        snap.Setup(null);
        host.Step(20);
        snap.scrollToIndex(0);
        // Setting up and scrolling to page 0 may already have announced a page; clearing leaves
        // only what the test itself causes.
        announced.Clear();
        return snap;
    }

    // A finger from the view's centre by dx canvas units, in equal moves one step apart.
    private void Drag(float dx, int moves)
    {
        // The distance is shared evenly among the moves: -900 in 6 moves is 150 units a step,
        // which gives the content its speed on release. The finger lifts where the last move left
        // it, so the release adds no distance.
        var from = new Vector2(0, 0);
        Input.Queue.TouchDown(0, UiRoot.CanvasToScreen(from));
        host.Step();
        for (int i = 1; i <= moves; i++)
        {
            Input.Queue.TouchMove(0, UiRoot.CanvasToScreen(from + new Vector2(dx * i / moves, 0)));
            host.Step();
        }
        Input.Queue.TouchUp(0, UiRoot.CanvasToScreen(from + new Vector2(dx, 0)));
        host.Step();
    }

    /// <summary>
    /// The content X at which the given page sits in the middle of the view; tests compare it with
    /// the real position, allowing one unit either way.
    /// </summary>
    private float Centring(int page) => view.PositionCentring(pages.Transform.GetChild(page)).X;

    /// <summary>
    /// 200 units are only a third of a page, so the nearest page would still be page 0. Reaching
    /// page 1 in the first row therefore shows the one-page step.
    /// </summary>
    [Theory]
    [InlineData(-200f, 1)] // a short drag to the right-hand page steps one page on
    [InlineData(200f, 0)] // a drag back from the first page stops on it
    public void A_drag_steps_one_page_and_stops_at_the_ends(float dx, int page)
    {
        var snap = Carousel(3, findMin: false);
        Drag(dx, 6);
        host.Step(90);

        Assert.Equal(page, snap.CurrentSelectedIndex);
        Assert.InRange(view.ContentPosition.X, Centring(page) - 1, Centring(page) + 1);
        // Page 0 was selected before the drag, so ending on it again announces nothing.
        Assert.Equal(page == 0 ? [] : [page], announced);
    }

    [Fact]
    public void The_arrows_wrap_round_from_the_last_page_to_the_first()
    {
        // The more-games carousel settles drags on the nearest page; its arrows still turn a page.
        var snap = Carousel(2, findMin: true);
        snap.ScrollToNext(false);
        // The steps let the first turn finish before the second starts. With two pages the turns
        // go from 0 to 1 and from 1 back to 0.
        host.Step(90);
        snap.ScrollToNext(false);
        host.Step(90);

        Assert.Equal([1, 0], announced);
        Assert.InRange(view.ContentPosition.X, Centring(0) - 1, Centring(0) + 1);
    }

    [Fact]
    public void A_fling_runs_out_before_the_nearest_page_is_chosen()
    {
        var snap = Carousel(6, findMin: true);
        Drag(-900f, 6);

        // Checked right after the release, while the content still glides: no page may be
        // announced yet.
        Assert.True(view.IsMoving, "the fling did not glide on");
        Assert.Empty(announced);
        host.Step(600);

        int nearest = snap.CurrentSelectedIndex;
        // The finger alone covers 900 units, or one and a half pages. Page 2 lies at 1200, so
        // settling there or further on takes the glide into account.
        Assert.True(nearest >= 2, $"the fling settled on page {nearest}, short of where it ran");
        Assert.Equal([nearest], announced);
        Assert.InRange(view.ContentPosition.X, Centring(nearest) - 1, Centring(nearest) + 1);
    }

    [Fact]
    public void A_stepped_snap_moves_a_fixed_step_a_frame_and_settles_on_its_page()
    {
        var snap = Carousel(5, findMin: false);
        float start = view.ContentPosition.X;
        // The snap routine is started directly, without a drag, so that single frames can be
        // measured.
        snap.StartRoutine(snap.SnapToHorzontail(pages.Transform.GetChild(3), false));
        host.Step();
        float afterOne = view.ContentPosition.X;
        host.Step();

        // The second step alone is measured, against the position after the first. Page 3 is 1800
        // units from page 0, nine steps of 200, so the 200 steps that follow are ample.
        Assert.Equal(200f, MathF.Abs(view.ContentPosition.X - afterOne), 0.01f);
        Assert.True(afterOne <= start);
        host.Step(200);
        Assert.Equal(3, snap.CurrentSelectedIndex);
        Assert.Equal([3], announced);
    }

    [Fact]
    public void The_endless_list_moves_items_round_so_a_long_drag_never_reaches_an_end()
    {
        // At 185 units a little over three items fit in the 600-wide view, and all ten together
        // span 1850.
        const float cell = 185;
        InfinitScritp loop = null!;
        Build(10, cell, (holder, v, content) =>
        {
            loop = holder.AddComponent<InfinitScritp>();
            (loop.SRect, loop.m_container, loop._objSize) = (v, content, (int)cell);
        });
        var content = pages.Transform;
        var first = content.GetChild(0).SceneObject;

        // Three items to the right: items from the far end come round to the front, still in turn.
        Drag(3 * cell + 30, 8);
        Assert.NotSame(first, content.GetChild(0).SceneObject);
        // The character after "Page" is the item's number, which works because ten items need only
        // one digit. If the first item is Page7, the loop expects 7, 8, 9, 0 and so on up to 6.
        int at = content.GetChild(0).SceneObject.Name[4] - '0';
        for (int i = 0; i < 10; i++) Assert.Equal("Page" + (at + i) % 10, content.GetChild(i).SceneObject.Name);

        // However far the finger goes, an item still covers the view's left edge.
        for (int i = 0; i < 4; i++) Drag(3 * cell + 30, 8);
        // The last glide has to end before the edge is measured.
        host.Step(120);
        float left = view.LocalMin.X;
        var firstNow = content.GetChild(0).SceneObject.GetComponent<Widget>()!;
        // The item's own left edge, its place in the content and the content's offset add up to a
        // position in the view's coordinates, comparable with the view's left edge.
        float firstLeft = firstNow.LocalMin.X + firstNow.Transform.LocalPosition.X + view.ContentPosition.X;
        Assert.True(firstLeft <= left, $"the list ran out: its first item starts at {firstLeft}, the view at {left}");
    }
}
