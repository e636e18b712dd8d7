using System.Numerics;
using System.Text;

namespace Varokan.Engine.Input;

/// <summary>
/// What the player did during the current step: touches (the mouse is one finger on a desktop),
/// the back key, named keys (<see cref="GetKeyDown"/>), typed characters, the wheel, and swipes that the host makes from keys. The world
/// calls <see cref="BeginStep"/> before each step's frame steps; a step with no input still
/// reports held fingers as <see cref="TouchPhase.Stationary"/>.
/// </summary>
public static class Input
{
    private static readonly List<Touch> TouchList = new();
    private static readonly List<InputEvent> StepEvents = new();
    private static readonly StringBuilder Typed = new();

    /// <summary>The host feeds this queue.</summary>
    public static InputQueue Queue { get; } = new();

    /// <summary>Swipes made from arrow keys and WASD, one per step, in the order pressed.</summary>
    public static SwipeQueue Swipes { get; } = new();

    /// <summary>Touches of this step, ordered by the time each finger went down.</summary>
    public static IReadOnlyList<Touch> Touches => TouchList;

    public static int TouchCount => TouchList.Count;

    public static Touch GetTouch(int index) => TouchList[index];

    /// <summary>True in the step in which the back key (Esc on a desktop) was pressed.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>True in the step in which <paramref name="key"/> went down.</summary>
    public static bool GetKeyDown(Key key) => (KeysDown & KeyBit(key)) != 0;

    /// <summary>True in the step in which <paramref name="key"/> came up.</summary>
    public static bool GetKeyUp(Key key) => (KeysUp & KeyBit(key)) != 0;

    // The keys that went down or came up this step, one bit per key.
    private static uint KeysDown, KeysUp;

    internal static uint KeyBit(Key key) => 1u << (int)key;

    /// <summary>Characters typed during this step, in order, for the focused text field; a backspace is '\b'.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>True in the step in which the focused text field was submitted (Enter).</summary>
    public static bool Submitted { get; private set; }

    /// <summary>Wheel notches of this step; positive when turned away from the player, showing what lies above.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Where the wheel turned, in canvas units.</summary>
    public static Vector2 WheelPosition { get; private set; }

    /// <summary>Where the pointer is, in canvas units, when the host has one (a mouse); else null.</summary>
    public static Vector2? PointerPosition { get; private set; }

    /// <summary>
    /// Maps window pixels (origin bottom-left, y up) to canvas units. The UI root sets it when
    /// the window size changes; until then pixels are taken as canvas units.
    /// </summary>
    public static Func<Vector2, Vector2> ScreenToCanvas { get; set; } = p => p;

    /// <summary>Takes the next step's events from <see cref="Queue"/>. Called by the world once per step.</summary>
    public static void BeginStep()
    {
        AgeTouches();
        BackPressed = false;
        KeysDown = KeysUp = 0;
        Submitted = false;
        Wheel = 0f;
        Swipes.Current = null;
        bool typed = Typed.Length > 0;
        Typed.Clear();

        StepEvents.Clear();
        Queue.TakeStep(StepEvents);
        foreach (var e in StepEvents) Apply(e);

        // Text is rebuilt only when it changed, so an idle step allocates nothing.
        if (Typed.Length > 0) TypedText = Typed.ToString();
        else if (typed) TypedText = "";
    }

    /// <summary>Forgets every touch and queued event (a new world, a test).</summary>
    public static void Reset()
    {
        Queue.Clear();
        TouchList.Clear();
        Typed.Clear();
        TypedText = "";
        BackPressed = Submitted = false;
        KeysDown = KeysUp = 0;
        Wheel = 0f;
        Swipes.Current = null;
        PointerPosition = null;
    }

    private static void AgeTouches()
    {
        for (int i = TouchList.Count - 1; i >= 0; i--)
        {
            var t = TouchList[i];
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) TouchList.RemoveAt(i);
            else TouchList[i] = t with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero, ScreenDelta = Vector2.Zero };
        }
    }

    private static void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.TouchDown:
                int existing = IndexOf(e.TouchId);
                if (existing >= 0) TouchList.RemoveAt(existing);
                var canvas = ScreenToCanvas(e.ScreenPosition);
                PointerPosition = canvas;
                TouchList.Add(new Touch(e.TouchId, TouchPhase.Began, canvas, Vector2.Zero, e.ScreenPosition, Vector2.Zero));
                break;
            case InputEventKind.TouchMove:
                MoveTouch(e, ended: false);
                break;
            case InputEventKind.TouchUp:
                MoveTouch(e, ended: true);
                break;
            case InputEventKind.Back:
                BackPressed = true;
                break;
            case InputEventKind.Character:
                Typed.Append(e.Character);
                break;
            case InputEventKind.Backspace:
                Typed.Append('\b');
                break;
            case InputEventKind.Submit:
                Submitted = true;
                break;
            case InputEventKind.Wheel:
                Wheel += e.Wheel;
                WheelPosition = ScreenToCanvas(e.ScreenPosition);
                break;
            case InputEventKind.Swipe:
                Swipes.Current = e.Swipe;
                break;
            case InputEventKind.KeyDown:
                KeysDown |= KeyBit(e.Key);
                break;
            case InputEventKind.KeyUp:
                KeysUp |= KeyBit(e.Key);
                break;
            case InputEventKind.PointerMove:
                PointerPosition = ScreenToCanvas(e.ScreenPosition);
                break;
        }
    }

    private static void MoveTouch(in InputEvent e, bool ended)
    {
        int i = IndexOf(e.TouchId);
        if (i < 0) return; // a move or release of a finger never seen going down
        var t = TouchList[i];
        var canvas = ScreenToCanvas(e.ScreenPosition);
        PointerPosition = canvas;
        var phase = ended ? TouchPhase.Ended
            : t.Phase == TouchPhase.Began ? TouchPhase.Began
            : canvas != t.Position ? TouchPhase.Moved : t.Phase;
        TouchList[i] = t with
        {
            Phase = phase,
            Delta = t.Delta + canvas - t.Position,
            ScreenDelta = t.ScreenDelta + e.ScreenPosition - t.ScreenPosition,
            Position = canvas,
            ScreenPosition = e.ScreenPosition,
        };
    }

    private static int IndexOf(int id)
    {
        for (int i = 0; i < TouchList.Count; i++)
            if (TouchList[i].Id == id) return i;
        return -1;
    }
}
