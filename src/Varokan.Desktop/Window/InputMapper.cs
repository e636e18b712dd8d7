using System.Numerics;
using Raylib_cs;
using Varokan.Engine.Input;
using Varokan.Engine.Widgets;

namespace Varokan.Desktop.Window;

/// <summary>
/// Turns the window's mouse and keys into a phone's input: the left button is one finger, the
/// wheel scrolls, arrow keys and WASD swipe, Esc is the back key, typed characters go to the
/// focused text field. Positions are picture pixels, origin bottom-left, as the engine expects.
/// Every key press of the frame is queued in order, so fast presses are not lost.
/// </summary>
internal sealed class InputMapper(InputQueue queue)
{
    private const int Finger = 0;
    private bool _down;
    private Vector2 _last;

    public void Poll(Letterbox box, Vector2 pixelScale)
    {
        var position = box.ToPicture(Raylib.GetMousePosition() * pixelScale);
        PollMouse(position);
        PollKeys();
        PollCharacters();
    }

    private void PollMouse(Vector2 position)
    {
        if (!_down && Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            queue.TouchDown(Finger, position);
            _down = true;
        }
        else if (_down && position != _last)
        {
            queue.TouchMove(Finger, position);
        }
        if (_down && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            queue.TouchUp(Finger, position);
            _down = false;
        }
        _last = position;

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) queue.Wheel(wheel, position);
    }

    private void PollKeys()
    {
        bool typing = UiSystem.Focused is not null;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            switch (key)
            {
                case KeyboardKey.Escape:
                    queue.Back();
                    break;
                case KeyboardKey.Backspace when typing:
                    queue.Backspace();
                    break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter when typing:
                    queue.Submit();
                    break;
                default:
                    if (typing && KeyMap.IsLetter(key)) break;
                    if (KeyMap.Swipe(key) is { } swipe) queue.Swipe(swipe);
                    break;
            }
        }
        // A held backspace repeats, as on a phone's keyboard.
        if (typing && Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) queue.Backspace();
    }

    private void PollCharacters()
    {
        if (UiSystem.Focused is null)
        {
            while (Raylib.GetCharPressed() != 0) { } // drop what was typed with no field to take it
            return;
        }
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c <= 0xFFFF) queue.Character((char)c);
            else foreach (var unit in char.ConvertFromUtf32(c)) queue.Character(unit);
        }
    }
}
