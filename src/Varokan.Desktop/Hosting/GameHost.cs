using System.Diagnostics;
using Raylib_cs;
using Varokan.Desktop.Capture;
using Varokan.Desktop.Rendering;
using Varokan.Desktop.Window;
using Varokan.Engine.Content;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Ui;

namespace Varokan.Desktop.Hosting;

/// <summary>
/// Runs the game's world on a desktop: in a window with real time, or headless with a manual
/// clock for playtest and tests, where screenshots render in a hidden window. Owns the window,
/// the renderer and the notifications a phone would send when the app leaves and returns.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly HostOptions _options;
    private readonly List<SceneObject> _roots = new(64);
    private readonly List<SceneObject> _extraRoots = new();
    private readonly object _backgroundHold = new();
    private GameWindow? _window;
    private ShaderLibrary? _shaders;
    private SceneRenderer? _renderer;
    private bool _away;

    public GameHost(HostOptions options)
    {
        _options = options;
        Directory.CreateDirectory(options.DataFolder);
        App.DataPath = options.DataFolder;
        Resources.AssetFolder = options.AssetFolder;
        World = new World(new WorldOptions
        {
            DataFolder = options.DataFolder,
            AssetFolder = options.AssetFolder,
            Seed = options.Seed,
            Clock = options.Clock,
            Online = options.Online,
            HttpHandler = options.HttpHandler,
        });
    }

    public World World { get; }

    /// <summary>Objects drawn though no scene holds them (a stand-in picture before content is loaded).</summary>
    public void AddRoot(SceneObject root) => _extraRoots.Add(root);

    /// <summary>
    /// Opens the window and runs until it is closed or the game quits; then runs the world's quit
    /// steps. Throws <see cref="GraphicsUnavailableException"/> when no window can be opened.
    /// </summary>
    public int RunWindow()
    {
        OpenGraphics(visible: true);
        // A phone sends a resume as the app comes up, and start-up waits for it.
        World.SendAppPause(false);
        var clock = Stopwatch.StartNew();
        double last = 0;
        while (!_window!.CloseRequested && !App.QuitRequested)
        {
            _window.BeginFrame();
            FollowFocus();
            double now = clock.Elapsed.TotalSeconds;
            World.Advance(now - last);
            last = now;
            _window.Present(DrawPicture());
        }
        World.Quit();
        return ExitCodes.Ok;
    }

    /// <summary>Runs fixed steps headless (the manual clock of playtest and tests).</summary>
    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++) World.Step();
    }

    /// <summary>Draws the current state and saves it as a PNG (in a hidden window when headless).</summary>
    public void SaveScreenshot(string path)
    {
        if (_window is null) OpenGraphics(visible: false);
        _window!.BeginFrame();
        Screenshot.Save(DrawPicture(), path);
    }

    private void OpenGraphics(bool visible)
    {
        _window = GameWindow.Open(visible, visible ? null : _options.HeadlessPicture);
        _shaders = new ShaderLibrary(ShaderLibrary.DefaultFolder);
        _renderer = new SceneRenderer(_shaders);
        // The tier tables know only phones; a real graphics card gets the top tier.
        QualityLevel.ForceHighQuality = _options.HighQuality ?? !DeviceInfo.IsSoftwareRenderer;
        if (!visible) return;
        Raylib.SetTargetFPS(App.TargetFrameRate);
    }

    private RenderTexture2D DrawPicture()
    {
        _roots.Clear();
        if (World.ActiveScene is { } scene) _roots.AddRange(scene.RootObjects);
        // TODO: persistent objects, once the world lists them.
        _roots.AddRange(_extraRoots);
        var picture = _renderer!.Render(_roots, _window!.Target);
        // TODO: widgets draw over the picture here through the host's 2D canvas.
        return picture;
    }

    /// <summary>Sends the phone's notifications when the window loses or regains focus, and holds game time meanwhile.</summary>
    private void FollowFocus()
    {
        bool away = _window!.IsAway;
        if (away == _away) return;
        _away = away;
        if (away)
        {
            World.SendAppFocus(false);
            World.SendAppPause(true);
            Time.HoldGameTime(_backgroundHold, true);
        }
        else
        {
            Time.HoldGameTime(_backgroundHold, false);
            World.SendAppPause(false);
            World.SendAppFocus(true);
        }
    }

    public void Dispose()
    {
        _renderer?.Dispose();
        _shaders?.Dispose();
        _window?.Dispose();
        _renderer = null;
        _shaders = null;
        _window = null;
    }
}
