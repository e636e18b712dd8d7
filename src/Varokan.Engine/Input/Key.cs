namespace Varokan.Engine.Input;

/// <summary>Keyboard keys that the game asks about by name, beyond the steering keys the host turns into swipes.</summary>
public enum Key
{
    /// <summary>Takes a screenshot in developer builds.</summary>
    Insert,

    /// <summary>The player's go-ahead: Enter or Space on a desktop, when no text field has focus.</summary>
    Confirm,

    // Keys of the developers' test controls, read by name on release.
    L,
    R,
    H,
    I,
    Space,
    LeftAlt,
}
