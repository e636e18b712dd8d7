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
internal sealed class InputMapper : IDisposable
{
    private const int Finger = 0;
    private const int LeftButton = 1;

    private readonly InputQueue _queue;
    private readonly X11Buttons? _buttons;
    private readonly Action<int, bool, int, int> _onButton;
    private Letterbox _box;
    private Vector2 _pixelScale = Vector2.One;
    private bool _down;
    private Vector2 _last;

    public InputMapper(InputQueue queue)
    {
        _queue = queue;
        _buttons = X11Buttons.TryOpen();
        _onButton = OnButton;
    }

    public void Poll(Letterbox box, Vector2 pixelScale)
    {
        _box = box;
        _pixelScale = pixelScale;
        var position = box.ToPicture(Raylib.GetMousePosition() * pixelScale);
        if (_buttons is not null) PollButtonEvents(position);
        else PollButtonState(position);
        PollWheel(position);
        PollKeys();
        PollCharacters();
    }

    /// <summary>Every press and release from the X server, however short the click.</summary>
    private void PollButtonEvents(Vector2 position)
    {
        _buttons!.Drain(_onButton);
        if (position != _last) Moved(position);
        _last = position;
    }

    private void OnButton(int button, bool pressed, int screenX, int screenY)
    {
        if (button != LeftButton) return;
        var inWindow = (new Vector2(screenX, screenY) - Raylib.GetWindowPosition()) * _pixelScale;
        var at = _box.ToPicture(inWindow);
        bool inside = inWindow.X >= 0 && inWindow.Y >= 0 && inWindow.X < Raylib.GetRenderWidth() && inWindow.Y < Raylib.GetRenderHeight();
        if (pressed && !_down && inside)
        {
            _queue.TouchDown(Finger, at);
            _down = true;
        }
        else if (!pressed && _down)
        {
            _queue.TouchUp(Finger, at);
            _down = false;
        }
        _last = at;
    }

    /// <summary>Whether the button is down, sampled once a frame where the X server cannot be asked.</summary>
    private void PollButtonState(Vector2 position)
    {
        if (!_down && Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            _queue.TouchDown(Finger, position);
            _down = true;
        }
        else if (position != _last)
        {
            Moved(position);
        }
        if (_down && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            _queue.TouchUp(Finger, position);
            _down = false;
        }
        _last = position;
    }

    /// <summary>A drag while the button is held; otherwise a hover, which widgets use to light up under the mouse.</summary>
    private void Moved(Vector2 position)
    {
        if (_down) _queue.TouchMove(Finger, position);
        else _queue.PointerMove(position);
    }

    private void PollWheel(Vector2 position)
    {
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) _queue.Wheel(wheel, position);
    }

    private void PollKeys()
    {
        bool typing = UiSystem.Focused is not null;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            switch (key)
            {
                case KeyboardKey.Escape:
                    _queue.Back();
                    break;
                case KeyboardKey.Backspace when typing:
                    _queue.Backspace();
                    break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter when typing:
                    _queue.Submit();
                    break;
                default:
                    if (typing && KeyMap.IsTyped(key)) break;
                    if (KeyMap.Swipe(key) is { } swipe) _queue.Swipe(swipe);
                    else if (KeyMap.Named(key) is { } named) _queue.KeyDown(named);
                    break;
            }
        }
        // A held backspace repeats, as on a phone's keyboard.
        if (typing && Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) _queue.Backspace();
        if (typing) return;
        foreach (var (window, game) in KeyMap.Released)
            if (Raylib.IsKeyReleased(window)) _queue.KeyUp(game);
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
            if (c <= 0xFFFF) _queue.Character((char)c);
            else foreach (var unit in char.ConvertFromUtf32(c)) _queue.Character(unit);
        }
    }

    public void Dispose() => _buttons?.Dispose();
}
