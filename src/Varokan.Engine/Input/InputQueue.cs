using System.Numerics;

namespace Varokan.Engine.Input;

/// <summary>
/// Events the host feeds between steps. Each step takes what it can deliver without losing a
/// phase: a finger that goes down and up within one host frame is seen as Began in one step and
/// Ended in the next, and several swipes, back presses or presses of one key arrive one per step, in order.
/// Safe to feed from another thread than the one that steps the world.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _pending = new();
    private readonly object _lock = new();

    public int PendingCount
    {
        get { lock (_lock) return _pending.Count; }
    }

    public void Push(InputEvent e)
    {
        lock (_lock) _pending.Enqueue(e);
    }

    public void TouchDown(int id, Vector2 screenPosition) => Push(new InputEvent(InputEventKind.TouchDown, id, screenPosition));

    public void TouchMove(int id, Vector2 screenPosition) => Push(new InputEvent(InputEventKind.TouchMove, id, screenPosition));

    public void TouchUp(int id, Vector2 screenPosition) => Push(new InputEvent(InputEventKind.TouchUp, id, screenPosition));

    /// <summary>The mouse moved with no button held, for hover looks.</summary>
    public void PointerMove(Vector2 screenPosition) => Push(new InputEvent(InputEventKind.PointerMove, 0, screenPosition));

    public void Back() => Push(new InputEvent(InputEventKind.Back));

    public void Character(char c) => Push(new InputEvent(InputEventKind.Character, Character: c));

    public void Backspace() => Push(new InputEvent(InputEventKind.Backspace));

    public void Submit() => Push(new InputEvent(InputEventKind.Submit));

    /// <summary>Wheel notches (positive when turned away from the player) at a pointer position in pixels.</summary>
    public void Wheel(float notches, Vector2 screenPosition) => Push(new InputEvent(InputEventKind.Wheel, 0, screenPosition, notches));

    public void Swipe(SwipeDirection direction) => Push(new InputEvent(InputEventKind.Swipe, Swipe: direction));

    public void KeyDown(Key key) => Push(new InputEvent(InputEventKind.KeyDown, Key: key));

    public void KeyUp(Key key) => Push(new InputEvent(InputEventKind.KeyUp, Key: key));

    public void Clear()
    {
        lock (_lock) _pending.Clear();
    }

    /// <summary>
    /// Moves into <paramref name="step"/> the events of the next step, leaving the rest queued.
    /// </summary>
    internal void TakeStep(List<InputEvent> step)
    {
        lock (_lock)
        {
            bool back = false, swipe = false;
            uint keys = 0;
            _changed.Clear();
            while (_pending.Count > 0)
            {
                var e = _pending.Peek();
                switch (e.Kind)
                {
                    case InputEventKind.Back when back:
                    case InputEventKind.Swipe when swipe:
                        return;
                    case InputEventKind.TouchDown or InputEventKind.TouchUp when _changed.Contains(e.TouchId):
                        return;
                    // A key pressed and released, or pressed twice, is seen in a step per event.
                    case InputEventKind.KeyDown or InputEventKind.KeyUp when (keys & Input.KeyBit(e.Key)) != 0:
                        return;
                    case InputEventKind.KeyDown or InputEventKind.KeyUp:
                        keys |= Input.KeyBit(e.Key);
                        break;
                    case InputEventKind.Back:
                        back = true;
                        break;
                    case InputEventKind.Swipe:
                        swipe = true;
                        break;
                    case InputEventKind.TouchDown or InputEventKind.TouchUp:
                        _changed.Add(e.TouchId);
                        break;
                }
                step.Add(_pending.Dequeue());
            }
        }
    }

    // Fingers that already went down or up in the step being taken: a second change waits.
    private readonly HashSet<int> _changed = new();
}
