using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Kit.Screens;

/// <summary>
/// The screen kit's building blocks. With <c>using static</c> a screen reads like its picture:
/// <c>Popup("Leave the run?", Paragraph("PROGRESS_LOST"), Row(Button.Secondary("Stay", stay), Button.Primary("Leave", leave)))</c>.
/// Every block is an object tree of engine widgets, laid out as it is built.
/// </summary>
public static partial class Ui
{
    public const string CardSprite = "card";
    public const string RibbonSprite = "ribbon";
    public const string BlankSprite = "blank";
    public const string PillSprite = "pill";
    public const string BackIcon = "icon_back";
    public const string PlusIcon = "icon_plus";

    public static SceneObject Row(params SceneObject[] items) => Stack("Row", horizontal: true, Theme.Current.Spacing, items);

    public static SceneObject Column(params SceneObject[] items) => Stack("Column", horizontal: false, Theme.Current.Spacing, items);

    /// <summary>Empty room in a row or column.</summary>
    public static SceneObject Space(float width, float height)
    {
        var obj = new SceneObject("Space");
        obj.AddComponent<Widget>().Size = new Vector2(width, height);
        return obj;
    }

    /// <summary>Body text that wraps at <paramref name="width"/> (the popup's inner width by default) and grows downwards.</summary>
    public static SceneObject Paragraph(string text, float width = 0)
    {
        var theme = Theme.Current;
        width = width > 0 ? width : theme.PopupWidth - 2 * theme.CardPadding;
        var obj = Text(text, theme.BodyFont, theme.BodySize, theme.Ink, new Vector2(width, EstimateHeight(UiText.Resolve(text), theme.BodySize, width)));
        obj.GetComponent<Label>()!.Overflow = LabelOverflow.ResizeHeight;
        return obj;
    }

    /// <summary>A heading in outlined heavy letters, on one line, shrinking to fit the width.</summary>
    public static SceneObject Title(string text, float width = 0)
    {
        var theme = Theme.Current;
        width = width > 0 ? width : theme.PopupWidth - 2 * theme.CardPadding;
        var obj = Text(text, theme.HeadingFont, theme.TitleSize, theme.LightText, new Vector2(width, theme.TitleSize * 1.3f));
        var label = obj.GetComponent<Label>()!;
        label.Outline = theme.Outline;
        label.OutlineWidth = theme.HeadingOutline;
        label.Wrap = false;
        return obj;
    }

    public static SceneObject Icon(string sprite, float size = 0)
    {
        size = size > 0 ? size : Theme.Current.IconSize;
        var obj = new SceneObject("Icon." + sprite);
        var s = obj.AddComponent<Sprite>();
        s.SpriteName = sprite;
        s.Size = new Vector2(size, size);
        return obj;
    }

    /// <summary>A rounded cream card with an indigo outline around a column of <paramref name="items"/>.</summary>
    public static SceneObject Card(params SceneObject[] items) => Card(0, items);

    public static SceneObject Card(float minWidth, params SceneObject[] items)
    {
        var theme = Theme.Current;
        var card = Stack("Card", horizontal: false, theme.Spacing, items);
        var stack = card.GetComponent<StackLayout>()!;
        stack.Padding = new Vector2(theme.CardPadding);
        stack.MinSize = new Vector2(minWidth, 0);
        var background = Sliced(CardSprite, stack.Size, Palette.White);
        background.Name = "Background";
        AddBehind(card, background);
        stack.Arrange();
        background.GetComponent<Sprite>()!.Size = stack.Size;
        return card;
    }

    /// <summary>
    /// A popup over a dimmed, touch-blocking backdrop: a card under a title ribbon, springing in
    /// each time it is shown.
    /// </summary>
    public static SceneObject Popup(string title, params SceneObject[] items)
    {
        var theme = Theme.Current;
        var popup = new SceneObject("Popup." + NameOf(title));
        var root = popup.AddComponent<Panel>();
        root.FillParent();

        var dim = Sliced(BlankSprite, UiRoot.CanvasSize, theme.Backdrop);
        dim.Name = "Backdrop";
        var dimSprite = dim.GetComponent<Sprite>()!;
        dimSprite.Fill = SpriteFill.Simple;
        dimSprite.AcceptsInput = true; // the scene under a popup takes no touches
        dimSprite.FillParent();
        Add(popup, dim);

        var body = new List<SceneObject> { Space(1, theme.RibbonHeight * 0.35f) };
        body.AddRange(items);
        var card = Card(theme.PopupWidth, body.ToArray());
        Add(popup, card);
        Add(card, Ribbon(title));

        var spring = card.AddComponent<TweenScale>();
        spring.From = new Vector3(0.72f);
        spring.To = Vector3.One;
        spring.Easing = Easing.BackOut;
        spring.Duration = theme.PopupSpringSeconds;
        spring.RealTime = true; // popups also open while a run is paused
        var fade = dim.AddComponent<TweenAlpha>();
        fade.From = 0;
        fade.To = 1;
        fade.Duration = theme.PopupSpringSeconds * 0.7f;
        fade.RealTime = true;
        return popup;
    }

    /// <summary>The title ribbon across the top edge of a card.</summary>
    public static SceneObject Ribbon(string title)
    {
        var theme = Theme.Current;
        var ribbon = Backed("Ribbon", RibbonSprite, new Vector2(theme.PopupWidth * 0.8f, theme.RibbonHeight), theme.RibbonColor);
        ribbon.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>()!.SliceBorder = theme.RibbonHeight * 0.5f;
        ribbon.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 1f), new Vector2(0, theme.RibbonHeight * 0.1f));
        Add(ribbon, Title(title, theme.PopupWidth * 0.8f - 2 * theme.RibbonHeight * 0.45f));
        return ribbon;
    }

    /// <summary>A round back button, always at the top-left corner, also taking the back key.</summary>
    public static SceneObject BackButton(Action onBack)
    {
        var theme = Theme.Current;
        var back = Button.Round(BackIcon, onBack, theme.Secondary, "Button.Back");
        back.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0, 1), new Vector2(theme.EdgeMargin, -theme.EdgeMargin));
        back.AddComponent<BackKeyBinding>();
        return back;
    }

    /// <summary>Hands the back key of a screen or popup to <paramref name="onBack"/>.</summary>
    public static SceneObject OnBack(SceneObject screen, Action onBack)
    {
        var binding = screen.AddComponent<BackKeyBinding>();
        binding.ClickWidget = false;
        binding.OnBack += onBack;
        return screen;
    }
}
