using System.Numerics;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Playtest.Tour;

namespace Varokan.Playtest.Tests;

/// <summary>
/// The layout check on small widget trees, each fault beside the good case it differs from: every
/// rule fails on its fault and passes the good case.
/// </summary>
public sealed class LayoutLintTests
{
    public LayoutLintTests() => Label.Shaper = new Engine.Tests.Widgets.FixedShaper();

    public static TheoryData<string, string> Faults => new()
    {
        { "card past the edge", "card past the picture's edge" },
        { "text below 12 px", "text too small" },
        { "text overflowing its box", "text overflows its box" },
        { "two labels overlapping", "stands on" },
        { "a label id shown", "label shows its builder's text" },
        { "a placeholder shown", "label shows its builder's text" },
        { "a label on a button", "stands on control" },
        { "a button on a button", "stands on control" },
        { "a badge on a tile", "stands on control" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_rule_fails_on_its_fault_and_passes_the_good_case(string fixture, string fault)
    {
        var bad = LayoutLint.Check(Build(fixture, faulty: true));
        Assert.Contains(bad, f => f.Contains(fault, StringComparison.Ordinal));

        var good = LayoutLint.Check(Build(fixture, faulty: false));
        Assert.Empty(good);
    }

    private static List<DrawnWidget> Build(string fixture, bool faulty)
    {
        var root = Root();
        switch (fixture)
        {
            case "card past the edge":
                {
                    // A popup's card 1200 units wide on a 1080-wide canvas runs past both edges.
                    var (holder, background) = KitCard(root, new Vector2(faulty ? 1200 : 880, 400));
                    return Drawn(holder, background);
                }
            case "text below 12 px":
                // 20 canvas units print 10 px in a 540-wide picture.
                return Drawn(Text(root, "Caption", "Best", new Vector2(300, 60), Vector2.Zero, faulty ? 20 : 30));
            case "text overflowing its box":
                {
                    var label = Text(root, "Hint", "one two three four five six", new Vector2(200, faulty ? 50 : 400), Vector2.Zero, 40);
                    label.Overflow = LabelOverflow.ClampContent;
                    return Drawn(label);
                }
            case "two labels overlapping":
                {
                    var score = Text(root, "Score", "300", new Vector2(200, 60), Vector2.Zero, 40);
                    var tip = Text(root, "Tip", "Tap to run", new Vector2(300, 60), new Vector2(faulty ? 40 : 400, faulty ? 10 : 300), 40);
                    return Drawn(score, tip);
                }
            case "a label id shown":
                return Drawn(Text(root, "Play", faulty ? "MENU_PLAY" : "Play", new Vector2(300, 60), Vector2.Zero, 40));
            case "a placeholder shown":
                return Drawn(Text(root, "Need", faulty ? "{0} coins needed" : "120 coins needed", new Vector2(500, 60), Vector2.Zero, 40));
            case "a label on a button":
                {
                    // A line of another panel over the top of a tile's face, clear of the tile's own caption.
                    var tile = Tile(root, Vector2.Zero);
                    var line = Text(root, "Line", "More games", new Vector2(200, 40), faulty ? new Vector2(0, 50) : new Vector2(0, 200), 36);
                    return Drawn(tile.Button, tile.Face, tile.Caption, line);
                }
            case "a button on a button":
                {
                    // A tab's face over the back button's, both drawn as kit faces.
                    var back = Tile(root, Vector2.Zero);
                    var tab = Tile(root, faulty ? new Vector2(150, 150) : new Vector2(250, 0));
                    return Drawn(back.Button, back.Face, back.Caption, tab.Button, tab.Face, tab.Caption);
                }
            case "a badge on a tile":
                {
                    // What is meant to stand on a tile is built into it, on its face; the same dot beside the
                    // tile's tree is a fault, whatever it is called.
                    var tile = Tile(root, Vector2.Zero);
                    var badge = Text(faulty ? root : tile.Face, "Badge", "3", new Vector2(40, 40), new Vector2(70, 70), 32);
                    return Drawn(tile.Button, tile.Face, tile.Caption, badge);
                }
            default:
                throw new ArgumentException(fixture);
        }
    }

    private static UiRoot Root() => new SceneObject("Root").AddComponent<UiRoot>();

    private static T Add<T>(Widget parent, string name, Vector2 size, Vector2 at) where T : Widget, new()
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, keepWorldPose: false);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var w = o.AddComponent<T>();
        w.Size = size;
        return w;
    }

    private static Label Text(Widget parent, string name, string text, Vector2 box, Vector2 at, float size)
    {
        var label = Add<Label>(parent, name, box, at);
        (label.Text, label.FontSize, label.Wrap, label.Color) = (text, size, true, Theme.Current.Ink);
        return label;
    }

    // A kit card: a holder over a sprite named as the kit names a card's background.
    private static (Widget Holder, Sprite Background) KitCard(Widget parent, Vector2 size)
    {
        var holder = Add<Widget>(parent, "Card", size, Vector2.Zero);
        var background = Add<Sprite>(holder, "Background", size, Vector2.Zero);
        background.SpriteName = Ui.CardSprite;
        return (holder, background);
    }

    // A menu tile: a button that draws a kit face, its caption at its foot.
    private static (Engine.Widgets.Button Button, Sprite Face, Label Caption) Tile(Widget parent, Vector2 at)
    {
        var button = Add<Engine.Widgets.Button>(parent, "Button.Tile", new Vector2(204, 204), at);
        var face = Add<Sprite>(button, "Face", new Vector2(204, 204), Vector2.Zero);
        face.SpriteName = Content.Kit.Screens.Button.FaceSprite;
        var caption = Text(button, "Caption", "Spin", new Vector2(180, 50), new Vector2(0, -70), 36);
        return (button, face, caption);
    }

    // The widgets in the order given, bottom first, unclipped, in their own colours, as the draw list hands them over.
    private static List<DrawnWidget> Drawn(params Widget[] widgets) =>
        [.. widgets.Select(w => new DrawnWidget(w, null, w is Label label ? label.Color : Color.White))];
}
