using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Widgets;

/// <summary>
/// A value 0..1 set by pressing or dragging along the widget. The <see cref="Foreground"/> fills
/// to the value and the <see cref="Thumb"/> sits at it. <see cref="OnValueChanged"/> is raised for
/// the player's changes only.
/// </summary>
public class Slider : Widget
{
    private float _value;

    public Slider() => AcceptsInput = true;

    public bool Vertical { get; set; }

    /// <summary>Number of steps (0: continuous); 5 allows 0, 0.25, 0.5, 0.75, 1.</summary>
    public int Steps { get; set; }

    /// <summary>Setting it from code shows the value and raises nothing.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: false);
    }

    public Sprite? Foreground { get; set; }

    public Transform? Thumb { get; set; }

    public event Action<float>? OnValueChanged;

    protected internal override bool HandlesDrag => true;

    protected internal override void HandlePress(bool pressed)
    {
        base.HandlePress(pressed);
        if (pressed) SetFromPoint(UiSystem.LastTouchPosition);
    }

    protected internal override void HandleDrag(Vector2 delta)
    {
        base.HandleDrag(delta);
        var local = Vertical ? new Vector2(0f, delta.Y) : new Vector2(delta.X, 0f);
        float length = Vertical ? Size.Y : Size.X;
        if (length > 0f) Set(_dragValue += (Vertical ? local.Y : local.X) / length, notify: true);
    }

    protected internal override void HandleDragStart()
    {
        base.HandleDragStart();
        _dragValue = _value;
    }

    // The unstepped value under the finger while dragging, so that small moves add up to a step.
    private float _dragValue;

    private void SetFromPoint(Vector2 canvasPoint)
    {
        var local = CanvasToLocal(canvasPoint) - LocalMin;
        float t = Vertical ? (Size.Y > 0f ? local.Y / Size.Y : 0f) : (Size.X > 0f ? local.X / Size.X : 0f);
        _dragValue = t;
        Set(t, notify: true);
    }

    private void Set(float value, bool notify)
    {
        value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
        if (Steps > 1) value = MathF.Round(value * (Steps - 1)) / (Steps - 1);
        bool changed = value != _value;
        _value = value;
        Show();
        if (changed && notify) OnValueChanged?.Invoke(value);
    }

    private void Show()
    {
        if (Foreground is { } f) f.FillAmount = _value;
        if (Thumb is { } thumb)
        {
            var p = thumb.LocalPosition;
            var min = LocalMin;
            thumb.LocalPosition = Vertical ? p with { Y = min.Y + _value * Size.Y } : p with { X = min.X + _value * Size.X };
        }
    }
}
