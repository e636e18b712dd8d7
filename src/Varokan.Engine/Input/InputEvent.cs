using System.Numerics;

namespace Varokan.Engine.Input;

/// <summary>One thing the host saw happen, in the order it happened.</summary>
public readonly record struct InputEvent(InputEventKind Kind, int TouchId = 0, Vector2 ScreenPosition = default,
    float Wheel = 0f, char Character = '\0', SwipeDirection Swipe = SwipeDirection.Up, Key Key = Key.Insert);

public enum InputEventKind
{
    TouchDown,
    TouchMove,
    TouchUp,
    Back,
    Character,
    Wheel,
    Swipe,
    /// <summary>Erase the character before the caret of the focused text field.</summary>
    Backspace,
    /// <summary>Submit the focused text field.</summary>
    Submit,
    /// <summary>The pointer moved with no button down (a mouse hovering).</summary>
    PointerMove,
    /// <summary>A named key went down.</summary>
    KeyDown,
    /// <summary>A named key came up.</summary>
    KeyUp,
}
