using System.Numerics;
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
    private bool _enabled = true;
    private bool _pressed;
    private bool _hovered;
    private bool _faceSunk;
    private string _normalSprite = "";

    public Button() => AcceptsInput = true;

    /// <summary>False greys the button out and stops its clicks.</summary>
    public bool IsEnabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            // Only the enabled state moves the lip: hover and press leave it to whoever else colours it.
            if (LipTarget is { } lip) lip.Color = value ? LipColor : DisabledLipColor;
            ShowState();
        }
    }

    public ButtonState State =>
        !_enabled ? ButtonState.Disabled : _pressed ? ButtonState.Pressed : _hovered ? ButtonState.Hover : ButtonState.Normal;

    /// <summary>The part that presses in (the face above the lip); none keeps the button still.</summary>
    public Transform? Face { get; set; }

    /// <summary>How far the face sinks while pressed, in canvas units.</summary>
    public float PressDepth { get; set; } = 10f;

    /// <summary>The widget whose colour follows the state; none leaves colours alone.</summary>
    public Widget? TintTarget { get; set; }

    /// <summary>The sprite whose picture follows the state; none leaves pictures alone.</summary>
    public Sprite? SpriteTarget { get; set; }

    /// <summary>
    /// The picture of the normal state, shown on <see cref="SpriteTarget"/> whenever the button
    /// returns to that state (at once when it is in it); empty leaves the picture alone.
    /// </summary>
    public string NormalSprite
    {
        get => _normalSprite;
        set
        {
            _normalSprite = value;
            ShowState();
        }
    }

    /// <summary>The pictures of the hover and pressed states; empty shows the normal one.</summary>
    public string HoverSprite { get; set; } = "";

    public string PressedSprite { get; set; } = "";

    public Color NormalColor { get; set; } = Color.White;
    public Color HoverColor { get; set; } = new(1f, 1f, 0.92f);
    public Color PressedColor { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.8f);

    /// <summary>The lip under the face, greyed with the face while disabled; none leaves it alone.</summary>
    public Widget? LipTarget { get; set; }

    public Color LipColor { get; set; } = Color.White;
    public Color DisabledLipColor { get; set; } = new(0.45f, 0.45f, 0.45f, 1f);

    /// <summary>Clicks the button from code, as a tap would (nothing when disabled).</summary>
    public void Click()
    {
        if (_enabled) HandleClick();
    }

    protected internal override void HandlePress(bool pressed)
    {
        _pressed = pressed && _enabled;
        ShowState();
        base.HandlePress(pressed);
    }

    protected internal override void HandleHover(bool over)
    {
        _hovered = over;
        ShowState();
        base.HandleHover(over);
    }

    protected internal override void HandleClick()
    {
        if (_enabled) base.HandleClick();
    }

    protected internal override void OnDisabled()
    {
        // A screen hidden mid-press must not come back with its button stuck down.
        _pressed = _hovered = false;
        ShowState();
    }

    private void ShowState()
    {
        if (TintTarget is { } target)
            target.Color = State switch
            {
                ButtonState.Disabled => DisabledColor,
                ButtonState.Pressed => PressedColor,
                ButtonState.Hover => HoverColor,
                _ => NormalColor,
            };
        if (SpriteTarget is { } sprite)
        {
            string picture = State switch
            {
                ButtonState.Pressed when PressedSprite.Length > 0 => PressedSprite,
                ButtonState.Hover when HoverSprite.Length > 0 => HoverSprite,
                _ => _normalSprite,
            };
            if (picture.Length > 0) sprite.SpriteName = picture;
        }
        bool sink = _pressed;
        if (Face is { } face && sink != _faceSunk)
        {
            face.LocalPosition += new Vector3(0f, sink ? -PressDepth : PressDepth, 0f);
            _faceSunk = sink;
        }
    }
}

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
