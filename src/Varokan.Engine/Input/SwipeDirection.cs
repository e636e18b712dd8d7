/*
 * The four ways a swipe can go, from InputEvent to SwipeQueue.
 */
namespace Varokan.Engine.Input;

public enum SwipeDirection
{
    Left,
    Right,
    Up,
    Down,
}
