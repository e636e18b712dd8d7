using Raylib_cs;
using Varokan.Engine.Input;

namespace Varokan.Desktop.Window;

/// <summary>Which keys stand in for a phone's gestures and buttons.</summary>
internal static class KeyMap
{
    /// <summary>The swipe a key makes, or null. Arrow keys and WASD both steer.</summary>
    public static SwipeDirection? Swipe(KeyboardKey key) => key switch
    {
        KeyboardKey.Left or KeyboardKey.A => SwipeDirection.Left,
        KeyboardKey.Right or KeyboardKey.D => SwipeDirection.Right,
        KeyboardKey.Up or KeyboardKey.W => SwipeDirection.Up,
        KeyboardKey.Down or KeyboardKey.S => SwipeDirection.Down,
        _ => null,
    };

    /// <summary>The engine's named key for a key, or null.</summary>
    public static Key? Named(KeyboardKey key) => key switch
    {
        KeyboardKey.Insert => Key.Insert,
        _ => null,
    };

    /// <summary>Letters type into a focused text field instead of steering.</summary>
    public static bool IsLetter(KeyboardKey key) => key is >= KeyboardKey.A and <= KeyboardKey.Z;
}
