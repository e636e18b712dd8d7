using System.Numerics;

namespace Varokan.Engine.Input;

/// <summary>
/// One finger during one step. <see cref="Position"/> is in canvas units (origin at the centre,
/// y up); <see cref="ScreenPosition"/> is in window pixels (origin bottom-left, y up), for game
/// code that measures swipes against the screen size.
/// </summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta, Vector2 ScreenPosition, Vector2 ScreenDelta);

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
