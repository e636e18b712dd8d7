using System.Numerics;
using Varokan.Engine.Input;

namespace Varokan.Playtest.Session;

/// <summary>The running game as a script sees it: steps, a finger, keys, widgets, preferences and pictures.</summary>
internal interface IGameSession : IDisposable
{
    /// <summary>Runs one fixed step (and, in a window, draws it).</summary>
    void Step();

    /// <summary>True once the player closed the window: steps then do nothing.</summary>
    bool Closed { get; }

    /// <summary>Puts a finger down at a canvas point and lifts it on the next step.</summary>
    void Tap(Vector2 canvasPoint);

    void Swipe(SwipeDirection direction);

    void Back();

    /// <summary>A named key going down, as Enter, Space or Insert on a keyboard.</summary>
    void Press(Key key);

    /// <summary>The visible widgets that take touches, topmost first: name and canvas centre.</summary>
    IReadOnlyList<TappableWidget> Tappable();

    /// <summary>True when a widget of that name is shown.</summary>
    bool IsVisible(string name);

    /// <summary>A preference as text, or null when it is not set.</summary>
    string? Preference(string key);

    /// <summary>Saves the current picture; false with a reason when this session draws none.</summary>
    bool Screenshot(string path, out string? problem);

    /// <summary>Another window takes the focus (false) or gives it back (true), as when the player switches away.</summary>
    void SetFocus(bool focused);

    /// <summary>Drops or restores the device's network.</summary>
    void SetOnline(bool online);

    /// <summary>Moves the device's date on, as a player who comes back later.</summary>
    void MoveDate(TimeSpan by);
}

/// <summary>A widget a finger can tap; Action names what its button does, when it has a click receiver.</summary>
internal readonly record struct TappableWidget(string Name, Vector2 Centre, string? Action = null);
