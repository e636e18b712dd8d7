/*
 * Builds the widget tree of the check: a root holding the card, the tap button and the status
 * label, with the scrolling list inside the card. Parents are made before their children, since
 * each position is given relative to the parent. Sliced and Text both go through Add, which
 * creates, parents, places and sizes an object, and then they set what their own widget type
 * needs. The status label goes back to the caller, who keeps its text up to date.
 */
using System.Globalization;
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.FoundationScene;

/// <summary>
/// The check's screen: a popup card with English and Hindi headings over a clipped list that
/// scrolls, and a button whose taps a status line counts.
/// </summary>
internal static class CheckScreen
{
    /// <summary>Where the button's centre lies, in canvas units; the test script clicks there.</summary>
    public static readonly Vector2 ButtonCentre = new(0, -600);

    private static readonly Vector2 CardCentre = new(0, 570);
    /// <summary>
    /// Relative to the card, which hangs directly under the root, so the list's centre on the
    /// canvas is (0, 570) + (0, -100) = (0, 470).
    /// </summary>
    private static readonly Vector2 ListInCard = new(0, -100);

    /// <summary>Where the list's centre lies, in canvas units; the test script scrolls it there.</summary>
    public static Vector2 ListCentre => CardCentre + ListInCard;

    /// <summary>
    /// Sixteen rows of 96 make 1536 units in a view 410 tall, so there is content to scroll.
    /// </summary>
    private const int Rows = 16;
    private const float RowHeight = 96;

    /// <summary>
    /// The tap callback is subscribed here and not called, which matters because the caller's
    /// callback writes to the label that this method has yet to return.
    /// </summary>
    public static Label Build(SceneBuilder scene, Action onTap)
    {
        var root = scene.Add("UI").AddComponent<UiRoot>();

        var card = Sliced(root.Transform, "Popup", "card", CardCentre, new Vector2(920, 700), 48);
        Text(card.Transform, "Title", new Vector2(0, 265), new Vector2(820, 110), "Foundation check", 80, Palette.Marigold,
            "heading", Palette.Indigo, 6);
        Text(card.Transform, "Hindi", new Vector2(0, 170), new Vector2(820, 90), "नमस्ते! क्षत्रिय की दुकान में स्वागत", 56, Palette.Indigo);
        List(card.Transform);

        var button = Add<Button>(root.Transform, "TapButton", ButtonCentre, new Vector2(460, 150));
        var face = Sliced(button.Transform, "Face", "button", Vector2.Zero, new Vector2(460, 150), 44);
        Text(face.Transform, "Caption", new Vector2(0, 6), new Vector2(420, 110), "Tap me · दबाएँ", 56, Color.White,
            "heading", Palette.DeepLeaf, 4);
        button.Face = face.Transform;
        button.OnClick += onTap;

        return Text(root.Transform, "Status", new Vector2(0, -750), new Vector2(900, 80), "", 52, Palette.Cream,
            "default", Palette.Indigo, 5);
    }

    private static void List(Transform card)
    {
        var list = Add<ScrollView>(card, "List", ListInCard, new Vector2(800, 410));
        // The rows get a parent of their own, so one offset places them all: 410 / 2 - 96 / 2 - 6
        // = 151 puts the top of the first cell 6 units below the view's upper edge at 205.
        var content = new SceneObject("Rows");
        content.Transform.SetParent(list.Transform);
        // The first row starts at the top of the view.
        content.Transform.LocalPosition = new Vector3(0, list.Height / 2 - RowHeight / 2 - 6, 0);
        var grid = content.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellWidth = 780;
        grid.CellHeight = RowHeight;
        for (int i = 0; i < Rows; i++) AddRow(content.Transform, i);
        // Rows are all added at zero, so the grid can lay them out only once the loop has made
        // them.
        grid.Reposition();
        // Captured by the handler below, so the script gets one line however often the list moves.
        bool scrolled = false;
        list.OnMoved += () =>
        {
            if (scrolled) return;
            scrolled = true;
            Report.Line("list scrolled");
        };
    }

    private static void AddRow(Transform list, int i)
    {
        var row = Sliced(list, $"Row{i}", "row", Vector2.Zero, new Vector2(780, 84), 24);
        // Shown numbers start at 1 while object names start at 0: index 0 is "Row0" and reads "Row
        // 1", in English with colour markup; index 1 reads 2, in Hindi.
        string n = (i + 1).ToString(CultureInfo.InvariantCulture);
        Text(row.Transform, "Text", Vector2.Zero, new Vector2(720, 70),
            i % 2 == 0 ? $"Row {n}: [c][E8467C]coins[-][/c] and gems" : $"पंक्ति {n}: सिक्के और रत्न", 44, Palette.Ink);
    }

    private static Sprite Sliced(Transform parent, string name, string sprite, Vector2 position, Vector2 size, float border)
    {
        var s = Add<Sprite>(parent, name, position, size);
        s.SpriteName = sprite;
        s.Fill = SpriteFill.Sliced;
        s.SliceBorder = border;
        return s;
    }

    private static Label Text(Transform parent, string name, Vector2 position, Vector2 size, string text, float fontSize, Color color,
        string font = "default", Color? outline = null, float outlineWidth = 0)
    {
        var label = Add<Label>(parent, name, position, size);
        label.Text = text;
        label.Font = font;
        label.FontSize = fontSize;
        label.Color = color;
        label.Outline = outline;
        label.OutlineWidth = outlineWidth;
        return label;
    }

    private static T Add<T>(Transform parent, string name, Vector2 position, Vector2 size) where T : Widget, new()
    {
        var o = new SceneObject(name);
        // The parent is set before the local position, so the position is taken in the parent's
        // space.
        o.Transform.SetParent(parent);
        o.Transform.LocalPosition = new Vector3(position, 0);
        var widget = o.AddComponent<T>();
        widget.Size = size;
        return widget;
    }
}
