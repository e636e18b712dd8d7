using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Varokan.Desktop.Audio;
using Varokan.Desktop.Canvas;
using Varokan.Desktop.Capture;
using Varokan.Desktop.Pictures;
using Varokan.Desktop.Rendering;
using Varokan.Desktop.Sprites;
using Varokan.Desktop.Text;
using Varokan.Desktop.Window;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Input;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Platform;
using Varokan.Game.Ui;

namespace Varokan.Desktop.Hosting;

/// <summary>
/// Runs the game's world on a desktop: in a window with real time, or headless with a manual
/// clock for playtest and tests, where screenshots render in a hidden window. Owns the window,
/// the renderer and the notifications a phone would send when the app leaves and returns.
/// </summary>
public sealed class GameHost : IScreenCapture, IDisposable
{
    private readonly HostOptions _options;
    private readonly List<SceneObject> _roots = new(64);
    private GameWindow? _window;
    private ShaderLibrary? _shaders;
    private SceneRenderer? _renderer;
    private RaylibCanvas? _canvas;
    private AudioOutput? _audio;
    private InputMapper? _input;
    private (int Width, int Height) _canvasPixels;
    private bool _away;
    private volatile bool _quitRequested;
    private readonly Stopwatch _frameClock = new();
    private double _lastFrame;
    private int _frameRate = -1;
    private readonly List<(string Path, Action<bool> Done)> _pendingCaptures = new();
    private readonly SceneLoadCollector _collector = new();

    /// <summary>
    /// Makes a host for a new world, or for <paramref name="world"/> when the caller (playtest)
    /// builds its own.
    /// </summary>
    public GameHost(HostOptions options, World? world = null)
    {
        NativeHeap.Configure();
        _options = options;
        Directory.CreateDirectory(options.DataFolder);
        App.DataPath = options.DataFolder;
        Resources.AssetFolder = options.AssetFolder;
        World = world ?? new World(new WorldOptions
        {
            DataFolder = options.DataFolder,
            AssetFolder = options.AssetFolder,
            Seed = options.Seed,
            Clock = options.Clock,
            Online = options.Online,
            HttpHandler = options.HttpHandler,
        });
        SkiaPictures.Install();
        // Text is laid out headless too, so the shaper does not wait for a window.
        Label.Shaper ??= new SkiaTextShaper(new FontSet(FontSet.ShippedFolder));
        if (!options.Windowed) UsePictureSize(options.HeadlessPicture.Width, options.HeadlessPicture.Height);
        if (options.HighQuality is { } high) QualityLevel.ForceHighQuality = high;
    }

    public World World { get; }

    /// <summary>Sprite names the screens asked for that have no drawing; empty until a picture is drawn.</summary>
    internal IReadOnlyCollection<string> MissingSprites => _canvas is null ? [] : _canvas.Sprites.Missing;

    /// <summary>What the window's caches hold now (atlas pages, GPU meshes and pictures); empty before a picture is drawn.</summary>
    internal RenderHoldings Holdings => RenderHoldings.Of(_renderer, _canvas);

    /// <summary>Ends the window loop after the current frame (the system asked the program to stop). Any thread.</summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>
    /// Opens the window and runs until it is closed or the game quits; then runs the world's quit
    /// steps. Throws <see cref="GraphicsUnavailableException"/> when no window can be opened.
    /// </summary>
    public int RunWindow()
    {
        OpenWindow();
        try
        {
            while (RunFrame()) { }
        }
        catch
        {
            World.Preferences.Flush(); // what the player earned survives a frame that fails
            throw;
        }
        World.Quit();
        return ExitCodes.Ok;
    }

    /// <summary>
    /// Opens the window with sound and input. Throws <see cref="GraphicsUnavailableException"/>
    /// when there is no display or no OpenGL 3.3.
    /// </summary>
    public void OpenWindow()
    {
        OpenGraphics(visible: true);
        _audio = AudioOutput.Open();
        _input = new InputMapper(Input.Queue);
        _frameClock.Restart();
        _lastFrame = 0;
        // A phone sends a resume as the app comes up, and start-up waits for it.
        World.SendAppPause(false);
    }

    /// <summary>
    /// One frame of the window: input, focus, the world's steps (as many as real time allows, or
    /// exactly <paramref name="steps"/>), picture. False once the window or the game asks to close.
    /// </summary>
    public bool RunFrame(int? steps = null)
    {
        if (_window is null || _input is null) throw new InvalidOperationException("Open the window first.");
        if (_window.CloseRequested || App.QuitRequested || _quitRequested) return false;
        FollowFrameRate();
        _window.BeginFrame();
        _input.Poll(_window.Box, _window.PixelScale);
        FollowFocus();
        double now = _frameClock.Elapsed.TotalSeconds;
        if (steps is { } n) Step(n);
        else
        {
            World.Advance(now - _lastFrame);
            _collector.Follow(World);
        }
        _lastFrame = now;
        var picture = DrawPicture();
        SavePendingCaptures(picture);
        _window.Present(picture);
        return true;
    }

    /// <summary>
    /// Writes the screen to a PNG for the game (the share picture). In the window the capture is
    /// taken from the next finished picture, since a request arrives in the middle of a frame;
    /// headless it is drawn at once. <paramref name="done"/> hears whether the file was written.
    /// </summary>
    public void CaptureTo(string filePath, Action<bool> done)
    {
        if (_input is not null)
        {
            _pendingCaptures.Add((filePath, done));
            return;
        }
        done(TrySave(() => SaveScreenshot(filePath)));
    }

    private void SavePendingCaptures(RenderTexture2D picture)
    {
        if (_pendingCaptures.Count == 0) return;
        var captures = _pendingCaptures.ToArray();
        _pendingCaptures.Clear();
        foreach (var (path, done) in captures) done(TrySave(() => Screenshot.Save(picture, path)));
    }

    private static bool TrySave(Action save)
    {
        try
        {
            save();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The screen capture failed: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// A frame of the open window that steps nothing and draws nothing but a cleared picture: the
    /// floor against which the cost of a real frame is measured.
    /// </summary>
    public void RunEmptyFrame()
    {
        if (_window is null || _input is null) throw new InvalidOperationException("Open the window first.");
        FollowFrameRate();
        _window.BeginFrame();
        _input.Poll(_window.Box, _window.PixelScale);
        Raylib.BeginTextureMode(_window.Target);
        Raylib.ClearBackground(Color.Black);
        Raylib.EndTextureMode();
        _window.Present(_window.Target);
    }

    /// <summary>Runs fixed steps headless (the manual clock of playtest and tests).</summary>
    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            World.Step();
            _collector.Follow(World);
        }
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
        bool fixedSize = !visible || _options.Uncapped;
        _window = GameWindow.Open(visible, fixedSize ? _options.HeadlessPicture : null, vsync: !_options.Uncapped);
        _shaders = new ShaderLibrary(ShaderLibrary.DefaultFolder);
        _renderer = new SceneRenderer(_shaders);
        _canvas = new RaylibCanvas(new SpriteLibrary(SpriteLibrary.ShippedFolder, keepPixels: false), new GlyphAtlas(keepPixels: false));
        _renderer.UseSprites(_canvas.Sprites, _canvas.Textures);
        Varokan.Engine.Graphics.Texture.SpriteRasterizer = _canvas.Sprites.Paint;
        // The tier tables know only phones; a real graphics card gets the top tier. A headless
        // run keeps the tier it started with, since its hidden window opens only for a picture.
        if (visible) QualityLevel.ForceHighQuality = _options.HighQuality ?? !DeviceInfo.IsSoftwareRenderer;
    }

    private RenderTexture2D DrawPicture()
    {
        _roots.Clear();
        if (World.ActiveScene is { } scene) _roots.AddRange(scene.RootObjects);
        _roots.AddRange(World.PersistentObjects);
        var picture = _renderer!.Render(_roots, _window!.Target);
        DrawWidgets(picture);
        return picture;
    }

    /// <summary>Draws the screens over the 3D picture, the canvas filling the picture.</summary>
    private void DrawWidgets(RenderTexture2D picture)
    {
        int w = picture.Texture.Width, h = picture.Texture.Height;
        UsePictureSize(w, h);
        Raylib.BeginTextureMode(picture);
        _canvas!.BeginFrame(new CanvasView(UiRoot.CanvasSize, Vector2.Zero, new Vector2(w, h)));
        UiSystem.Draw(_canvas);
        _canvas.EndFrame();
        Raylib.EndTextureMode();
    }

    /// <summary>Paces the window at the frame rate the game asks for.</summary>
    private void FollowFrameRate()
    {
        int wanted = _options.Uncapped ? 0 : Math.Max(App.TargetFrameRate, 0);
        if (_frameRate == wanted) return;
        _frameRate = wanted;
        Raylib.SetTargetFPS(wanted);
    }

    /// <summary>Tells the game and the screens the picture's size in pixels when it changes.</summary>
    private void UsePictureSize(int width, int height)
    {
        if (_canvasPixels == (width, height)) return;
        _canvasPixels = (width, height);
        Screen.Width = width;
        Screen.Height = height;
        UiRoot.SetScreenSize(width, height);
    }

    /// <summary>Sends the phone's notifications when the window loses or regains focus; the world holds game time meanwhile.</summary>
    private void FollowFocus()
    {
        bool away = _window!.IsAway;
        if (away == _away) return;
        _away = away;
        Log.Info(away ? "The window went to the background; game time is held." : "The window is back in front.");
        if (away)
        {
            World.SendAppFocus(false);
            World.SendAppPause(true);
        }
        else
        {
            World.SendAppPause(false);
            World.SendAppFocus(true);
        }
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _input?.Dispose();
        _canvas?.Dispose();
        _renderer?.Dispose();
        _shaders?.Dispose();
        _window?.Dispose();
        _renderer = null;
        _canvas = null;
        _audio = null;
        _input = null;
        _shaders = null;
        _window = null;
    }
}
