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
        KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space => Key.Confirm,
        _ => null,
    };

    /// <summary>The keys whose release the game's test controls read, with the window's key for each.</summary>
    public static readonly (KeyboardKey Window, Key Game)[] Released =
    [
        (KeyboardKey.L, Key.L), (KeyboardKey.R, Key.R), (KeyboardKey.H, Key.H), (KeyboardKey.I, Key.I),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.LeftAlt, Key.LeftAlt),
    ];

    /// <summary>Letters and the space bar type into a focused text field instead of steering or confirming.</summary>
    public static bool IsTyped(KeyboardKey key) => key is >= KeyboardKey.A and <= KeyboardKey.Z or KeyboardKey.Space;
}
