using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Widgets;

/// <summary>
/// A clipping panel whose <see cref="Content"/> the player drags. Released, the content glides on
/// with its speed, slowing down, and springs back inside its bounds when pulled past an end; the
/// wheel scrolls it too. Code can reset it, move it to a place or a child, or spring it to a point.
/// A drag that starts on a widget inside moves the view and cancels that widget's click.
/// </summary>
public class ScrollView : Panel
{
    // Below this speed, in canvas units a second, a glide has ended.
    private const float RestSpeed = 5f;
    // A spring closer than this to its target snaps onto it.
    private const float SpringSnap = 0.5f;
    // Share of the way back covered each 1/60 s when springing inside the bounds.
    private const float BoundsSpring = 0.25f;
    // Longest step the glide takes at once, so that a hitch does not fling the list.
    private const float MaxStep = 0.1f;

    private Vector2 _velocity;
    private Vector2 _dragMoved;
    private bool _dragging;
    private Vector2? _springTarget;
    private float _springStrength;

    public ScrollView()
    {
        Clip = true;
        AcceptsInput = true;
    }

    /// <summary>The moving object; its children are the list. Defaults to the view's first child.</summary>
    public Transform? Content
    {
        get => _content ?? (Transform.ChildCount > 0 ? Transform.GetChild(0) : null);
        set => _content = value;
    }

    private Transform? _content;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;

    /// <summary>Glides on after release.</summary>
    public bool Momentum { get; set; } = true;

    /// <summary>Fraction of speed lost each second while gliding.</summary>
    public float Deceleration { get; set; } = 0.92f;

    /// <summary>Keeps the content within its bounds (springing back after an overscroll).</summary>
    public bool RestrictWithinBounds { get; set; } = true;

    /// <summary>Canvas units a wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 120f;

    /// <summary>Content position (its local position in the view).</summary>
    public Vector2 ContentPosition
    {
        get => Content is { } c ? new Vector2(c.LocalPosition.X, c.LocalPosition.Y) : Vector2.Zero;
        set
        {
            if (Content is not { } c) return;
            var p = c.LocalPosition;
            if (p.X == value.X && p.Y == value.Y) return;
            c.LocalPosition = new Vector3(value, p.Z);
            OnMoved?.Invoke();
        }
    }

    /// <summary>Canvas units per second of the glide (or of the finger while dragging).</summary>
    public Vector2 Velocity => _velocity;

    public bool IsDragging => _dragging;

    /// <summary>True while the content is still moving by itself (glide or spring).</summary>
    public bool IsMoving => !_dragging && (_springTarget is not null || _velocity != Vector2.Zero);

    /// <summary>The bounds of the widgets under the content, in the content's own space.</summary>
    public CanvasRect ContentBounds
    {
        get
        {
            if (Content is not { } content) return default;
            var toContent = content.WorldToLocal;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            Span<Vector2> corners = stackalloc Vector2[4];
            AddBounds(content, toContent, ref min, ref max, corners);
            return min.X > max.X ? default : CanvasRect.FromMinMax(min, max);
        }
    }

    public event Action? OnDragStarted;

    public event Action? OnDragFinished;

    /// <summary>Raised on each change of <see cref="ContentPosition"/>.</summary>
    public event Action? OnMoved;

    /// <summary>Puts the content at its start (top for vertical lists, left for horizontal) and stops it.</summary>
    public void ResetPosition()
    {
        StopMoving();
        SetScrollFraction(Vector2.Zero);
    }

    /// <summary>Places the content by fractions of its scroll range (0 start, 1 end) on the axes it moves along.</summary>
    public void SetScrollFraction(Vector2 fraction)
    {
        var (start, end) = Range();
        var p = ContentPosition;
        if (MovesX) p.X = start.X + (end.X - start.X) * fraction.X;
        if (MovesY) p.Y = start.Y + (end.Y - start.Y) * fraction.Y;
        ContentPosition = p;
    }

    /// <summary>Brings the active child at <paramref name="index"/> of the content (or of its grid) to the view's centre, within the bounds.</summary>
    public void ScrollToIndex(int index, bool animate = true)
    {
        if (ItemAt(index) is not { } item) return;
        var target = Clamp(PositionCentring(item));
        if (animate) SpringTo(target);
        else
        {
            StopMoving();
            ContentPosition = target;
        }
    }

    /// <summary>Eases the content to <paramref name="position"/>; <paramref name="strength"/> is the share of the way covered each 1/60 s.</summary>
    public void SpringTo(Vector2 position, float strength = 0.2f)
    {
        _velocity = Vector2.Zero;
        _springTarget = position;
        _springStrength = Math.Clamp(strength, 0.001f, 1f);
    }

    /// <summary>Stops glide and spring.</summary>
    public void StopMoving()
    {
        _velocity = Vector2.Zero;
        _springTarget = null;
    }

    /// <summary>Scrolls by wheel notches (positive shows what lies above, or to the left).</summary>
    public void Scroll(float notches)
    {
        if (_dragging) return;
        var from = _springTarget ?? ContentPosition;
        var step = new Vector2(MovesX && !MovesY ? notches * WheelStep : 0f, MovesY ? -notches * WheelStep : 0f);
        var to = from + step;
        SpringTo(RestrictWithinBounds ? Clamp(to) : to, 0.3f);
    }

    /// <summary>The position nearest to <paramref name="position"/> that keeps the content within its bounds.</summary>
    public Vector2 Clamp(Vector2 position)
    {
        var (start, end) = Range();
        if (MovesX) position.X = Math.Clamp(position.X, MathF.Min(start.X, end.X), MathF.Max(start.X, end.X));
        if (MovesY) position.Y = Math.Clamp(position.Y, MathF.Min(start.Y, end.Y), MathF.Max(start.Y, end.Y));
        return position;
    }

    /// <summary>The content position that puts <paramref name="item"/>'s centre at the view's centre on the axes the view moves along.</summary>
    public Vector2 PositionCentring(Transform item)
    {
        var p = ContentPosition;
        if (Content is not { } content) return p;
        var local = item.SceneObject.GetComponent<Widget>() is { } w ? w.LocalMin + w.Size * 0.5f : Vector2.Zero;
        var inContent = Vector3.Transform(new Vector3(local, 0f), item.LocalToWorld * content.WorldToLocal);
        var centre = LocalMin + Size * 0.5f;
        if (MovesX) p.X = centre.X - inContent.X;
        if (MovesY) p.Y = centre.Y - inContent.Y;
        return p;
    }

    protected internal override void HandleDragStart()
    {
        base.HandleDragStart();
        _dragging = true;
        StopMoving();
        _dragMoved = Vector2.Zero;
        OnDragStarted?.Invoke();
    }

    protected internal override void HandleDrag(Vector2 delta)
    {
        base.HandleDrag(delta);
        if (!_dragging) return;
        var d = new Vector2(MovesX ? delta.X : 0f, MovesY ? delta.Y : 0f);
        var p = ContentPosition;
        if (RestrictWithinBounds)
        {
            // Past an end the content follows the finger at half the distance, like a stretched band.
            var inside = Clamp(p + d);
            var over = p + d - inside;
            d -= over * 0.5f;
        }
        _dragMoved += d;
        ContentPosition = p + d;
    }

    protected internal override void HandleDragEnd()
    {
        base.HandleDragEnd();
        if (!_dragging) return;
        _dragging = false;
        if (!Momentum) _velocity = Vector2.Zero;
        SpringBackIfOutside();
        OnDragFinished?.Invoke();
    }

    /// <summary>Moves glide and spring on by <paramref name="seconds"/>; the frame step calls it with real time.</summary>
    public void Advance(float seconds)
    {
        if (seconds <= 0f) return;
        seconds = MathF.Min(seconds, MaxStep);
        if (_dragging)
        {
            // The finger's speed, smoothed over a few steps, becomes the glide's speed on release.
            _velocity = Vector2.Lerp(_velocity, _dragMoved / seconds, 0.5f);
            _dragMoved = Vector2.Zero;
            return;
        }
        if (_springTarget is { } target)
        {
            var p = ContentPosition;
            float share = 1f - MathF.Pow(1f - _springStrength, seconds * 60f);
            var next = p + (target - p) * share;
            if (Vector2.Distance(next, target) < SpringSnap)
            {
                next = target;
                _springTarget = null;
            }
            ContentPosition = next;
            return;
        }
        if (_velocity == Vector2.Zero) return;
        ContentPosition += _velocity * seconds;
        _velocity *= MathF.Pow(1f - Math.Clamp(Deceleration, 0f, 0.9999f), seconds);
        if (_velocity.Length() < RestSpeed) _velocity = Vector2.Zero;
        SpringBackIfOutside();
    }

    protected internal override void OnFrame() => Advance(Timing.Time.RealDeltaTime);

    private bool MovesX => Movement != ScrollMovement.Vertical;

    private bool MovesY => Movement != ScrollMovement.Horizontal;

    private void SpringBackIfOutside()
    {
        if (!RestrictWithinBounds) return;
        var p = ContentPosition;
        var inside = Clamp(p);
        if (inside == p) return;
        SpringTo(inside, BoundsSpring);
    }

    // Start (top-left aligned) and end (bottom-right aligned) content positions; equal on an axis where the content fits.
    private (Vector2 Start, Vector2 End) Range()
    {
        var b = ContentBounds;
        var min = LocalMin;
        var max = min + Size;
        var start = new Vector2(min.X - b.Min.X, max.Y - b.Max.Y);
        var end = new Vector2(b.Size.X > Size.X ? max.X - b.Max.X : start.X, b.Size.Y > Size.Y ? min.Y - b.Min.Y : start.Y);
        return (start, end);
    }

    private Transform? ItemAt(int index)
    {
        if (Content is not { } content || index < 0) return null;
        var list = content;
        if (content.SceneObject.GetComponent<Grid>() is null && content.ChildCount == 1
            && content.GetChild(0).SceneObject.GetComponent<Grid>() is not null)
            list = content.GetChild(0);
        for (int i = 0; i < list.ChildCount; i++)
        {
            var child = list.GetChild(i);
            if (!child.SceneObject.ActiveSelf) continue;
            if (index-- == 0) return child;
        }
        return null;
    }

    private static void AddBounds(Transform t, in Matrix4x4 toContent, ref Vector2 min, ref Vector2 max, Span<Vector2> corners)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.SceneObject.ActiveSelf) continue;
            if (child.SceneObject.GetComponent<Widget>() is { } w)
            {
                var m = child.LocalToWorld * toContent;
                var lo = w.LocalMin;
                var hi = lo + w.Size;
                Include(new Vector2(lo.X, lo.Y), m, ref min, ref max);
                Include(new Vector2(hi.X, hi.Y), m, ref min, ref max);
                Include(new Vector2(lo.X, hi.Y), m, ref min, ref max);
                Include(new Vector2(hi.X, lo.Y), m, ref min, ref max);
            }
            AddBounds(child, toContent, ref min, ref max, corners);
        }
    }

    private static void Include(Vector2 local, in Matrix4x4 m, ref Vector2 min, ref Vector2 max)
    {
        var p = Vector3.Transform(new Vector3(local, 0f), m);
        min = Vector2.Min(min, new Vector2(p.X, p.Y));
        max = Vector2.Max(max, new Vector2(p.X, p.Y));
    }
}

public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Both,
}
