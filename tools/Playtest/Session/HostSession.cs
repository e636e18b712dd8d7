using System.Globalization;
using System.Numerics;
using Varokan.Desktop.Hosting;
using Varokan.Desktop.Rendering;
using Varokan.Engine.Input;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Playtest.Session;

/// <summary>
/// The shipped game on the desktop host, stepped on a manual clock so that a script repeats
/// exactly: headless as fast as it goes (pictures drawn in a hidden window when asked for), or in
/// the window one step a frame at the window's frame rate.
/// </summary>
internal sealed class HostSession : IGameSession
{
    /// <summary>The device's date when a script gives none: a fixed festival morning.</summary>
    public static readonly DateTimeOffset DefaultDate = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(World.StepSeconds);

    private readonly ManualClock _clock;
    private readonly GameHost _host;
    private readonly string? _temporaryData;
    private readonly List<Widget> _widgets = new();
    private readonly Varokan.Engine.Hosting.ReplyPacer _replies = new();
    private readonly bool _windowed;
    private Vector2? _liftAt;

    public HostSession(PlaytestOptions options)
    {
        _clock = new ManualClock(options.Date ?? DefaultDate, options.DeviceDate);
        // The time servers answer the real time, which the device's own date may have been set away from.
        Varokan.StandIns.Services.CountryAndTimeAnswers.NetworkTime = () => _clock.RealNow;
        var data = options.DataFolder;
        if (data is null) data = _temporaryData = Directory.CreateTempSubdirectory("varokan-playtest-").FullName;
        _host = new GameHost(new HostOptions
        {
            DataFolder = data,
            Windowed = options.Window,
            Seed = options.Seed,
            Clock = _clock,
            Online = !options.Offline,
            HighQuality = options.Quality switch { "high" => true, "low" => false, _ => null },
            HttpHandler = new FaultyServices(ShippedGame.Services(HostOptions.ShippedAssets, data), options.Fault, options.Seed),
            Uncapped = options.Uncapped,
        });
        ShippedGame.Start(_host);
        if (options.Window) _host.OpenWindow();
        // A phone sends a resume as the app comes up, and start-up waits for it; the window sends its own.
        else _host.World.SendAppPause(false);
        _windowed = options.Window;
    }

    /// <summary>The host itself, for the bench, which times its steps and frames apart.</summary>
    public GameHost Host => _host;

    /// <summary>True once the player closed the window; the script then stops.</summary>
    public bool Closed { get; private set; }

    public void Step()
    {
        if (Closed) return;
        _clock.Advance(StepLength);
        // Headless steps run far faster than real time: a reply on its way arrives before game time runs past it.
        if (!_windowed)
        {
            _replies.AwaitReplies();
            _host.Step();
        }
        else if (!_host.RunFrame(steps: 1)) Closed = true;
        if (_liftAt is { } p)
        {
            Input.Queue.TouchUp(0, ToPixels(p));
            _liftAt = null;
        }
    }

    public void Tap(Vector2 canvasPoint)
    {
        Input.Queue.TouchDown(0, ToPixels(canvasPoint));
        _liftAt = canvasPoint;
    }

    public void Swipe(SwipeDirection direction) => Input.Queue.Swipe(direction);

    public void Back() => Input.Queue.Back();

    public void Press(Key key) => Input.Queue.KeyDown(key);

    public IReadOnlyList<TappableWidget> Tappable()
    {
        _widgets.Clear();
        UiSystem.CollectTappable(_widgets);
        var result = new List<TappableWidget>(_widgets.Count);
        foreach (var w in _widgets)
            result.Add(new TappableWidget(w.Name, w.CanvasRect.Center, w.GetComponent<GUIClickEventReceiver>()?.clickType.ToString()));
        return result;
    }

    public bool IsVisible(string name)
    {
        foreach (var root in UiRoot.Live)
        {
            _widgets.Clear();
            root.SceneObject.GetComponentsInChildren(_widgets);
            foreach (var w in _widgets)
                if (w.Name == name && w.FinalAlpha > 0 && w.CanvasRect.Size is { X: > 0, Y: > 0 }) return true;
        }
        return false;
    }

    public string? Preference(string key)
    {
        if (!Prefs.HasKey(key)) return null;
        // The store is typed; a key holds one kind, and the others read back as their defaults.
        const string none = "\u0000";
        var text = Prefs.GetString(key, none);
        if (text != none) return text;
        int whole = Prefs.GetInt(key, int.MinValue);
        if (whole != int.MinValue) return whole.ToString(CultureInfo.InvariantCulture);
        return Prefs.GetFloat(key, float.NaN).ToString(CultureInfo.InvariantCulture);
    }

    public bool Screenshot(string path, out string? problem)
    {
        problem = null;
        try
        {
            _host.SaveScreenshot(path);
            return true;
        }
        catch (Exception e) when (e is GraphicsUnavailableException or IOException)
        {
            problem = e.Message;
            return false;
        }
    }

    public void SetFocus(bool focused) => _host.World.SendAppFocus(focused);

    public void SetOnline(bool online) => Network.IsOnline = online;

    public void MoveDate(TimeSpan by) => _clock.MoveDate(by);

    /// <summary>Window pixels (origin bottom-left, y up) of a canvas point.</summary>
    private static Vector2 ToPixels(Vector2 canvas) => (canvas / UiRoot.CanvasSize + new Vector2(0.5f)) * UiRoot.ScreenPixels;

    public void Dispose()
    {
        _host.World.Quit();
        _host.Dispose();
        if (_temporaryData is not null) Directory.Delete(_temporaryData, recursive: true);
    }
}
