using System.Numerics;
using Varokan.Engine.Scenes;

#pragma warning disable CS0067 // TODO: events are raised once the bodies land

namespace Varokan.Engine.Widgets;

/// <summary>
/// A clipping panel whose <see cref="Content"/> the player drags. Released, the content glides on
/// with its speed, slowing down, and springs back inside its bounds when pulled past an end; the
/// wheel scrolls it too. Code can reset it, move it to a place or a child, or spring it to a point.
/// A drag that starts on a widget inside moves the view and cancels that widget's click.
/// </summary>
public class ScrollView : Panel
{
    public ScrollView()
    {
        Clip = true;
        AcceptsInput = true;
    }

    /// <summary>The moving object; its children are the list. Defaults to the view's first child.</summary>
    public Transform? Content { get; set; }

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
        get => throw new NotImplementedException(); // TODO
        set => throw new NotImplementedException(); // TODO
    }

    /// <summary>Canvas units per second of the glide.</summary>
    public Vector2 Velocity => throw new NotImplementedException(); // TODO

    public bool IsDragging => throw new NotImplementedException(); // TODO

    /// <summary>True while the content is still moving by itself (glide or spring).</summary>
    public bool IsMoving => throw new NotImplementedException(); // TODO

    /// <summary>The content's bounds in the view's space, from the widgets under it.</summary>
    public CanvasRect ContentBounds => throw new NotImplementedException(); // TODO

    public event Action? OnDragStarted;

    public event Action? OnDragFinished;

    /// <summary>Raised on each change of <see cref="ContentPosition"/>.</summary>
    public event Action? OnMoved;

    /// <summary>Puts the content at its start (top for vertical lists, left for horizontal) and stops it.</summary>
    public void ResetPosition() => throw new NotImplementedException(); // TODO

    /// <summary>Places the content by fractions of its scroll range (0 start, 1 end).</summary>
    public void SetScrollFraction(Vector2 fraction) => throw new NotImplementedException(); // TODO

    /// <summary>Brings the active child at <paramref name="index"/> of the content (or of its grid) to the view's centre.</summary>
    public void ScrollToIndex(int index, bool animate = true) => throw new NotImplementedException(); // TODO

    /// <summary>Eases the content to <paramref name="position"/>; <paramref name="strength"/> is the share of the way covered each 1/60 s.</summary>
    public void SpringTo(Vector2 position, float strength = 0.2f) => throw new NotImplementedException(); // TODO

    /// <summary>Stops glide and spring.</summary>
    public void StopMoving() => throw new NotImplementedException(); // TODO

    protected internal override void HandleDragStart() => throw new NotImplementedException(); // TODO

    protected internal override void HandleDrag(Vector2 delta) => throw new NotImplementedException(); // TODO

    protected internal override void HandleDragEnd() => throw new NotImplementedException(); // TODO

    /// <summary>Scrolls by wheel notches (positive moves the content up).</summary>
    public void Scroll(float notches) => throw new NotImplementedException(); // TODO

    /// <summary>Moves glide and spring on by <paramref name="seconds"/>; the frame step calls it with real time.</summary>
    public void Advance(float seconds) => throw new NotImplementedException(); // TODO

    protected internal override void OnFrame() => throw new NotImplementedException(); // TODO
}

public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Both,
}
