using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Widgets;

/// <summary>
/// A widget that takes clicks and shows its state: its <see cref="Face"/> sinks by
/// <see cref="PressDepth"/> into the lip while pressed, and its <see cref="TintTarget"/> takes the
/// hover, pressed or disabled colour. A disabled button swallows touches but raises no click.
/// </summary>
public class Button : Widget
{
    public Button() => AcceptsInput = true;

    /// <summary>False greys the button out and stops its clicks.</summary>
    public bool IsEnabled { get; set; } = true;

    public ButtonState State => throw new NotImplementedException(); // TODO

    /// <summary>The part that presses in (the face above the lip); none keeps the button still.</summary>
    public Transform? Face { get; set; }

    /// <summary>How far the face sinks while pressed, in canvas units.</summary>
    public float PressDepth { get; set; } = 10f;

    /// <summary>The widget whose colour follows the state; none leaves colours alone.</summary>
    public Widget? TintTarget { get; set; }

    public Color NormalColor { get; set; } = Color.White;
    public Color HoverColor { get; set; } = new(1.08f, 1.08f, 1.08f);
    public Color PressedColor { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.8f);

    /// <summary>Clicks the button from code, as a tap would (nothing when disabled).</summary>
    public void Click() => throw new NotImplementedException(); // TODO

    protected internal override void HandlePress(bool pressed) => throw new NotImplementedException(); // TODO

    protected internal override void HandleHover(bool over) => throw new NotImplementedException(); // TODO

    protected internal override void HandleClick() => throw new NotImplementedException(); // TODO
}

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
