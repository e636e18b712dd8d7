/*
 * Feeds touches, characters, wheel turns and the back key into the input queue, steps the world so
 * they are handled, and checks what the widgets report. Queued events have no effect until a step
 * runs, so a test has to queue, step and then assert. xUnit makes a new instance for each test,
 * which gives each its own world and root, disposed afterwards. Positions are written in canvas
 * units from the centre and turned into window pixels by Px.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;
using Varokan.Engine.Widgets;
using InputState = Varokan.Engine.Input.Input;

namespace Varokan.Engine.Tests.Widgets;

/// <summary>Touches fed to a running world as a host would, reaching widgets as clicks, drags and the back key.</summary>
public class UiRoutingTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly UiRoot _root;

    public UiRoutingTests()
    {
        UiRoot.SetScreenSize(1080, 1920); // one pixel a canvas unit
        _root = SceneObject.Create("UI").AddComponent<UiRoot>();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Unlike UiFixture.Add, this goes through SceneObject.Create, so that the widget belongs to
    /// the running world and takes part in its steps.
    /// </summary>
    private static T Add<T>(Widget parent, string name, Vector2 size, Vector2 position = default) where T : Widget, new()
    {
        var o = SceneObject.Create(name, parent.Transform);
        o.Transform.LocalPosition = new Vector3(position, 0f);
        var w = o.AddComponent<T>();
        w.Size = size;
        return w;
    }

    // Canvas units to window pixels (origin bottom-left).
    private static Vector2 Px(float x, float y) => new(x + 540f, y + 960f);

    [Fact]
    public void A_tap_clicks_the_button_under_it_once_and_a_tap_that_ends_elsewhere_does_not()
    {
        var play = Add<Button>(_root, "Play", new Vector2(300, 120));
        var presses = new List<bool>();
        int clicks = 0;
        play.OnClick += () => clicks++;
        play.OnPress += presses.Add;

        InputState.Queue.TouchDown(0, Px(10, 10));
        // Down and up are queued together before any step, so even a tap shorter than a frame must
        // give one press, one release and one click.
        InputState.Queue.TouchUp(0, Px(10, 10));
        _world.Step(3);
        Assert.Equal(1, clicks);
        Assert.Equal([true, false], presses);

        InputState.Queue.TouchDown(0, Px(10, 10));
        _world.Step();
        // The button reaches only 60 up from the centre, so the finger lifts well outside it.
        InputState.Queue.TouchMove(0, Px(10, 300));
        InputState.Queue.TouchUp(0, Px(10, 300));
        _world.Step(3);
        Assert.Equal(1, clicks);
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void Dragging_a_list_moves_it_instead_of_clicking_the_row_under_the_finger()
    {
        var view = Add<ScrollView>(_root, "List", new Vector2(400, 400));
        var content = SceneObject.Create("Content", view.Transform);
        var rows = new List<Button>();
        int clicks = 0;
        for (int i = 0; i < 10; i++)
        {
            var row = Add<Button>(view, $"Row {i}", new Vector2(400, 100), new Vector2(0, 150 - i * 100));
            // Keeping the world pose leaves the row where it was placed: row 0 is centred at 150,
            // with its top at the view's top edge of 200.
            row.Transform.SetParent(content.Transform, keepWorldPose: true);
            row.OnClick += () => clicks++;
            rows.Add(row);
        }
        view.ResetPosition();
        var start = view.ContentPosition;

        InputState.Queue.TouchDown(0, Px(0, 0));
        _world.Step();
        for (int i = 1; i <= 10; i++)
        {
            InputState.Queue.TouchMove(0, Px(0, i * 20));
            _world.Step();
        }
        InputState.Queue.TouchUp(0, Px(0, 200));
        _world.Step();
        float released = view.ContentPosition.Y;
        _world.Step(120);

        Assert.Equal(0, clicks);
        // The finger travelled ten times 20, 200 units, and the list may fall short of that by
        // just under 50.
        Assert.True(released - start.Y > 150f, "the list did not follow the finger");
        Assert.True(view.ContentPosition.Y > released, "the list did not glide on after release");
        Assert.False(view.IsMoving);
    }

    [Fact]
    public void The_back_key_goes_to_the_topmost_visible_screen_with_a_binding()
    {
        var received = new List<string>();
        var menu = Add<Panel>(_root, "Menu", new Vector2(1080, 1920));
        var quit = Add<Button>(menu, "Quit", new Vector2(100, 100));
        // This binding gets no handler of its own, and the key is expected to click the button it
        // sits on. The popup's binding is heard through OnBack instead.
        quit.SceneObject.AddComponent<BackKeyBinding>();
        quit.OnClick += () => received.Add("menu");
        var popup = Add<Panel>(_root, "Popup", new Vector2(600, 600));
        popup.Depth = 10;
        var close = Add<Button>(popup, "Close", new Vector2(100, 100));
        close.SceneObject.AddComponent<BackKeyBinding>().OnBack += () => received.Add("popup");

        InputState.Queue.Back();
        _world.Step();
        popup.SceneObject.SetActive(false);
        InputState.Queue.Back();
        _world.Step();
        menu.SceneObject.SetActive(false);
        // With both screens hidden, the third press must reach neither, so received stays at two
        // entries.
        InputState.Queue.Back();
        _world.Step();

        Assert.Equal(["popup", "menu"], received);
    }

    [Fact]
    public void Typed_characters_go_to_the_field_that_a_tap_focused()
    {
        var field = Add<TextField>(_root, "Name", new Vector2(400, 80));
        field.Label = Add<Label>(field, "Text", new Vector2(400, 80));
        field.Placeholder = "Your name";
        field.MaxLength = 5;
        string? submitted = null;
        field.OnSubmit += s => submitted = s;

        // The field has no focus yet, so this character is dropped and the label goes on showing
        // the placeholder.
        InputState.Queue.Character('x');
        _world.Step();
        Assert.Equal("", field.Text);
        Assert.Equal("Your name", field.Label.Text);

        InputState.Queue.TouchDown(0, Px(0, 0));
        InputState.Queue.TouchUp(0, Px(0, 0));
        _world.Step(2);
        // All of this is handled in one step, in the order queued. The limit of 5 stops the text
        // at Morva and the backspace then leaves Morv; cutting to length only at the end would
        // give Morva.
        foreach (char c in "Morvani") InputState.Queue.Character(c);
        InputState.Queue.Backspace();
        InputState.Queue.Submit();
        _world.Step();

        Assert.Equal("Morv", field.Text);
        Assert.Equal("Morv", submitted);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_slider_takes_the_value_under_the_finger_in_steps_and_code_changes_raise_nothing()
    {
        var slider = Add<Slider>(_root, "Volume", new Vector2(400, 40));
        // Five steps are the values 0, 0.25, 0.5, 0.75 and 1, with both ends included.
        slider.Steps = 5;
        slider.Foreground = Add<Sprite>(slider, "Fill", new Vector2(400, 40));
        var seen = new List<float>();
        slider.OnValueChanged += seen.Add;
        slider.Value = 0.5f;

        InputState.Queue.TouchDown(0, Px(110, 0)); // 310 of 400 units along: the nearest step is 0.75
        _world.Step();
        InputState.Queue.TouchMove(0, Px(-300, 0));
        _world.Step();
        InputState.Queue.TouchUp(0, Px(-300, 0));
        _world.Step();

        // The 0.5 set in code is not reported, and neither is the release, which left the value as
        // it was. The finger at -300 is past the slider's left end at -200, which gives 0.
        Assert.Equal([0.75f, 0f], seen);
        Assert.Equal(0f, slider.Foreground.FillAmount);
    }

    [Fact]
    public void A_carousel_centres_the_page_nearest_the_middle_when_a_drag_ends_and_the_wheel_scrolls_lists()
    {
        var view = Add<ScrollView>(_root, "Pages", new Vector2(400, 400));
        view.Movement = ScrollMovement.Horizontal;
        var pages = SceneObject.Create("Content", view.Transform);
        var centre = pages.AddComponent<CenterOnChild>();
        for (int i = 0; i < 4; i++) Add<Button>(view, $"Page {i}", new Vector2(400, 400), new Vector2(i * 400, 0)).Transform.SetParent(pages.Transform);
        SceneObject? centred = null;
        centre.OnCentered += o => centred = o;

        InputState.Queue.TouchDown(0, Px(150, 0));
        _world.Step();
        // From 150 to -120 is 270 units. Page 1 is then 130 from the middle and page 0 is 270
        // away, so page 1 wins and the content settles at -400.
        InputState.Queue.TouchMove(0, Px(-120, 0)); // a bit more than half a page to the left
        _world.Step();
        InputState.Queue.TouchUp(0, Px(-120, 0));
        _world.Step(120);

        Assert.Equal("Page 1", centred?.Name);
        Assert.Equal(-400f, view.ContentPosition.X, 0.5f);

        view.Movement = ScrollMovement.Vertical;
        view.ContentPosition = Vector2.Zero;
        // The pages are exactly as tall as the view, so within bounds there would be no room to
        // scroll vertically.
        view.RestrictWithinBounds = false;
        InputState.Queue.Wheel(-2f, Px(0, 0));
        _world.Step(120);
        // A negative wheel amount moves the content up, by one WheelStep for each unit.
        Assert.Equal(2 * view.WheelStep, view.ContentPosition.Y, 0.5f);
    }

    [Fact]
    public void Scripted_play_sees_only_the_widgets_a_player_could_tap()
    {
        var menu = Add<Button>(_root, "Play", new Vector2(300, 120));
        Add<Button>(_root, "Store", new Vector2(300, 120), new Vector2(0, -400));
        Add<Button>(_root, "Hidden", new Vector2(300, 120), new Vector2(0, 400)).SceneObject.SetActive(false);
        var popup = Add<Panel>(_root, "Popup", new Vector2(600, 300), new Vector2(0, -400));
        popup.Depth = 5;
        var blocker = Add<Widget>(popup, "Blocker", new Vector2(600, 300));
        blocker.AcceptsInput = true;
        var ok = Add<Button>(popup, "Ok", new Vector2(200, 100));
        // The button shares the blocker's centre and lies one depth above it, so it is the one a
        // tap there would reach.
        ok.Depth = 1;

        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);

        // The blocker's middle lies under the popup's button, and the store under the blocker.
        Assert.Equal([ok, menu], tappable);
    }
}
