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
    public Color FinalColor
    {
        get
        {
            var c = Color;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.SceneObject.GetComponent<Widget>() is { } w) c *= w.Color;
            return c with { A = c.A * FinalAlpha };
        }
    }

    /// <summary>Local-to-canvas matrix: the transform chain up to the root (the root's own pose excluded).</summary>
    public Matrix4x4 CanvasMatrix
    {
        get
        {
            if (this is UiRoot) return Matrix4x4.Identity;
            var world = Transform.LocalToWorld;
            return Root is { } root ? world * root.WorldToCanvas : world;
        }
    }

    /// <summary>The four corners in canvas units (bottom-left, top-left, top-right, bottom-right).</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        var m = CanvasMatrix;
        var min = LocalMin;
        var max = min + _size;
        corners[0] = Project(new Vector2(min.X, min.Y), m);
        corners[1] = Project(new Vector2(min.X, max.Y), m);
        corners[2] = Project(new Vector2(max.X, max.Y), m);
        corners[3] = Project(new Vector2(max.X, min.Y), m);
    }

    /// <summary>The axis-aligned box around the corners, in canvas units.</summary>
    public CanvasRect CanvasRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetCanvasCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return CanvasRect.FromMinMax(min, max);
        }
    }

    /// <summary>
    /// True when the widget covers some area on the canvas: false when scaled to zero or turned
    /// edge-on, so that it neither draws nor takes touches.
    /// </summary>
    public bool HasArea
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetCanvasCorners(c);
            return !IsCollapsed(QuadArea(c));
        }
    }

    /// <summary>True when the canvas point lies on the widget (its real, possibly turned, shape).</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        GetCanvasCorners(c);
        float area = QuadArea(c);
        if (IsCollapsed(area)) return false;
        // The projection of a rectangle is a parallelogram: inside when on the same side of every edge.
        float sign = MathF.Sign(area);
        for (int i = 0; i < 4; i++)
        {
            var a = c[i];
            var b = c[(i + 1) % 4];
            if (sign * Cross(b - a, canvasPoint - a) < 0f) return false;
        }
        return true;
    }

    /// <summary>
    /// True when the widget is turned in the canvas plane (more than a hundredth of a degree), with
    /// its centre, its scaled size and the turn in degrees counter-clockwise; false when upright,
    /// where <see cref="CanvasRect"/> describes it exactly. <paramref name="mirrored"/> tells that it
    /// shows its back (a negative scale, or a card turned past edge-on), to be drawn flipped in x.
    /// </summary>
    public bool TurnOnCanvas(out Vector2 center, out Vector2 size, out float degrees, out bool mirrored)
    {
        var m = CanvasMatrix;
        mirrored = m.M11 * m.M22 - m.M12 * m.M21 < 0f;
        // A mirrored widget is an upright one flipped in x, then turned.
        degrees = mirrored ? MathF.Atan2(-m.M12, -m.M11) * (180f / MathF.PI) : MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        var c = Vector3.Transform(new Vector3(LocalMin + _size * 0.5f, 0f), m);
        center = new Vector2(c.X, c.Y);
        size = _size * new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        return MathF.Abs(degrees) > 0.01f;
    }

    /// <summary>Converts a canvas point into this widget's local space (z dropped).</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint)
    {
        if (!Matrix4x4.Invert(CanvasMatrix, out var inv)) return Vector2.Zero;
        var p = Vector3.Transform(new Vector3(canvasPoint, 0f), inv);
        return new Vector2(p.X, p.Y);
    }

    // A widget showing less than this share of its own area is edge-on or collapsed; the share is
    // far above rounding (a quarter turn leaves about 1e-7) and far below any visible pose.
    private const float MinAreaShare = 1e-5f;

    private bool IsCollapsed(float canvasArea) => MathF.Abs(canvasArea) <= MinAreaShare * _size.X * _size.Y;

    private static Vector2 Project(Vector2 local, in Matrix4x4 m)
    {
        var p = Vector3.Transform(new Vector3(local, 0f), m);
        return new Vector2(p.X, p.Y);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // Signed area of a quad given in order (shoelace formula); negative when mirrored.
    private static float QuadArea(ReadOnlySpan<Vector2> c)
    {
        float sum = 0f;
        for (int i = 0; i < 4; i++) sum += Cross(c[i], c[(i + 1) % 4]);
        return 0.5f * sum;
    }

    /// <summary>The root this widget is drawn under, or null.</summary>
    public UiRoot? Root => GetComponentInParent<UiRoot>();

    /// <summary>Anchors the widget to fill its parent (optionally inset), as a background or blocker does.</summary>
    public void FillParent(float inset = 0f) => Anchor = WidgetAnchor.Stretch(inset);

    /// <summary>Marks size or content changed: layout that depends on it runs before the next draw.</summary>
    public void MarkChanged() => Version++;

    /// <summary>
    /// Lays out whatever is stale (text, children). Called before drawing and hit testing, parents
    /// before children, after the anchor has placed the widget; overrides call the base first.
    /// </summary>
    protected internal virtual void UpdateLayout() { }

    /// <summary>Places the widget by its anchor within the parent widget's rectangle (the canvas at the top).</summary>
    internal void ApplyAnchor()
    {
        if (_anchor is not { } a) return;
        var parent = Transform.Parent?.SceneObject.GetComponent<Widget>();
        Vector2 pMin, pSize;
        if (parent is null) { pSize = UiRoot.CanvasSize; pMin = -pSize * 0.5f; }
        else { pMin = parent.LocalMin; pSize = parent.Size; }

        var lo = pMin + a.MinFraction * pSize + a.MinOffset;
        var hi = pMin + a.MaxFraction * pSize + a.MaxOffset;
        Vector2 position;
        if (a.Stretches)
        {
            // A fraction pair that is equal on one axis keeps that axis's size.
            var size = new Vector2(a.MinFraction.X != a.MaxFraction.X ? hi.X - lo.X : _size.X,
                a.MinFraction.Y != a.MaxFraction.Y ? hi.Y - lo.Y : _size.Y);
            Size = Vector2.Max(size, Vector2.Zero);
            position = new Vector2(a.MinFraction.X != a.MaxFraction.X ? lo.X + _pivot.X * _size.X : lo.X,
                a.MinFraction.Y != a.MaxFraction.Y ? lo.Y + _pivot.Y * _size.Y : lo.Y);
        }
        else position = lo;

        var current = Transform.LocalPosition;
        if (current.X != position.X || current.Y != position.Y)
            Transform.LocalPosition = new Vector3(position, current.Z);
    }

    /// <summary>Colour and alpha after the whole tree's, as of the last draw or hit test.</summary>
    protected Color Tint => DrawTint;

    internal Color DrawTint = Color.White;

    /// <summary>Emits the widget's own drawing; children draw themselves.</summary>
    protected internal virtual void Draw(ICanvas2D canvas) { }

    /// <summary>Tells the widget a finger went down (true) or lifted (false), as a touch on it would.</summary>
    public void SendPress(bool pressed) => HandlePress(pressed);

    /// <summary>Clicks the widget from code, as a tap on it would.</summary>
    public void SendClick() => HandleClick();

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
