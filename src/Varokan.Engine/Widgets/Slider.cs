using System.Numerics;
using Varokan.Engine.Scenes;

#pragma warning disable CS0067 // TODO: events are raised once the bodies land

namespace Varokan.Engine.Widgets;

/// <summary>
/// A value 0..1 set by pressing or dragging along the widget. The <see cref="Foreground"/> fills
/// to the value and the <see cref="Thumb"/> sits at it. <see cref="OnValueChanged"/> is raised for
/// the player's changes only.
/// </summary>
public class Slider : Widget
{
    public Slider() => AcceptsInput = true;

    public bool Vertical { get; set; }

    /// <summary>Number of steps (0: continuous); 5 allows 0, 0.25, 0.5, 0.75, 1.</summary>
    public int Steps { get; set; }

    public float Value
    {
        get => throw new NotImplementedException(); // TODO
        set => throw new NotImplementedException(); // TODO
    }

    public Sprite? Foreground { get; set; }

    public Transform? Thumb { get; set; }

    public event Action<float>? OnValueChanged;

    protected internal override bool HandlesDrag => true;

    protected internal override void HandlePress(bool pressed) => throw new NotImplementedException(); // TODO

    protected internal override void HandleDrag(Vector2 delta) => throw new NotImplementedException(); // TODO
}
