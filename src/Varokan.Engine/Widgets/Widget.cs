using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Widgets;

/// <summary>
/// A rectangle on the UI canvas, placed by its object's transform relative to the parent widget
/// (canvas units, y up), with a size, a pivot (0..1 within the rectangle, 0.5 is the centre), a
/// depth within its panel, an alpha and a colour that children inherit multiplied. Widgets draw
/// in their panel's depth order and take touches topmost-first (<see cref="AcceptsInput"/>).
/// A widget scaled to zero or turned edge-on neither draws nor takes touches.
/// </summary>
public class Widget : Behaviour
{
    private Vector2 _size = new(100f, 100f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private WidgetAnchor? _anchor;

    public Vector2 Size
    {
        get => _size;
        set { if (_size != value) { _size = value; MarkChanged(); } }
    }

    public float Width { get => _size.X; set => Size = _size with { X = value }; }

    public float Height { get => _size.Y; set => Size = _size with { Y = value }; }

    /// <summary>Where the transform's origin lies within the rectangle: (0,0) bottom-left, (1,1) top-right.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set { if (_pivot != value) { _pivot = value; MarkChanged(); } }
    }

    /// <summary>Draw order within the panel: higher draws later, on top, and is hit first.</summary>
    public int Depth { get; set; }

    /// <summary>0..1, multiplied down the tree.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Tint, multiplied down the tree.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Takes touches: the topmost such widget under a finger receives press, click and drag, and
    /// nothing below it does. A plain widget with this set and stretched over the screen is a blocker.
    /// </summary>
    public bool AcceptsInput { get; set; }

    /// <summary>Places the rectangle relative to the parent's edges; null leaves it where the transform puts it.</summary>
    public WidgetAnchor? Anchor
    {
        get => _anchor;
        set { _anchor = value; MarkChanged(); }
    }

    /// <summary>Bumped on each change of size, pivot or content, for layouts that depend on it.</summary>
    public int Version { get; private set; }

    /// <summary>A click: pressed and released over the widget without dragging.</summary>
    public event Action? OnClick;

    /// <summary>True when a finger goes down on the widget, false when it lifts (wherever it is then).</summary>
    public event Action<bool>? OnPress;

    /// <summary>True when the pointer comes over the widget with no finger down, false when it leaves.</summary>
    public event Action<bool>? OnHover;

    public event Action? OnDragStart;

    /// <summary>Movement since the last drag notification, in canvas units.</summary>
    public event Action<Vector2>? OnDrag;

    public event Action? OnDragEnd;

    /// <summary>The rectangle in the widget's own space (before its transform).</summary>
    public Vector2 LocalMin => -_pivot * _size;

    /// <summary>Effective alpha: own times every ancestor widget's.</summary>
    public float FinalAlpha
    {
        get
        {
            float a = Alpha;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.SceneObject.GetComponent<Widget>() is { } w) a *= w.Alpha;
            return a;
        }
    }

    /// <summary>Effective tint: own times every ancestor widget's, with <see cref="FinalAlpha"/>.</summary>
    public Color FinalColor => throw new NotImplementedException(); // TODO

    /// <summary>The four corners in canvas units (bottom-left, top-left, top-right, bottom-right).</summary>
    public void GetCanvasCorners(Span<Vector2> corners) => throw new NotImplementedException(); // TODO

    /// <summary>The axis-aligned box around the corners, in canvas units.</summary>
    public CanvasRect CanvasRect => throw new NotImplementedException(); // TODO

    /// <summary>True when the canvas point lies on the widget (its real, possibly turned, shape).</summary>
    public bool Contains(Vector2 canvasPoint) => throw new NotImplementedException(); // TODO

    /// <summary>Converts a canvas point into this widget's local space.</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint) => throw new NotImplementedException(); // TODO

    /// <summary>The root this widget is drawn under, or null.</summary>
    public UiRoot? Root => GetComponentInParent<UiRoot>();

    /// <summary>Anchors the widget to fill its parent (optionally inset), as a background or blocker does.</summary>
    public void FillParent(float inset = 0f) => Anchor = WidgetAnchor.Stretch(inset);

    /// <summary>Marks size or content changed: layout that depends on it runs before the next draw.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Lays out whatever is stale (anchors, text, children). Called before drawing and hit testing.</summary>
    protected internal virtual void UpdateLayout() => throw new NotImplementedException(); // TODO

    /// <summary>Emits the widget's own drawing; children draw themselves.</summary>
    protected internal virtual void Draw(ICanvas2D canvas) { }

    protected internal virtual void HandlePress(bool pressed) => OnPress?.Invoke(pressed);

    protected internal virtual void HandleClick() => OnClick?.Invoke();

    protected internal virtual void HandleHover(bool over) => OnHover?.Invoke(over);

    protected internal virtual void HandleDragStart() => OnDragStart?.Invoke();

    protected internal virtual void HandleDrag(Vector2 delta) => OnDrag?.Invoke(delta);

    protected internal virtual void HandleDragEnd() => OnDragEnd?.Invoke();

    /// <summary>
    /// True when this widget uses drags itself (a slider); otherwise a drag that starts on it moves
    /// the scroll view around it and cancels the click.
    /// </summary>
    protected internal virtual bool HandlesDrag => false;
}
