using System.Numerics;
using Raylib_cs;
using Varokan.Desktop.Rendering;
using Varokan.Engine.Platform;

namespace Varokan.Desktop.Window;

/// <summary>
/// The Raylib window and the picture drawn into it. The picture keeps the portrait shape and
/// fills the window's pixels (sharp on HiDPI screens); a hidden window of a fixed picture size
/// serves headless screenshots. All graphics calls happen on the thread that opened it.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const string Title = "Varokan";
    private const float MonitorShare = 0.88f;
    private const int MinimumHeight = 480;

    private readonly (int Width, int Height)? _fixedPicture;
    private RenderTexture2D _target;

    private GameWindow((int Width, int Height)? fixedPicture) => _fixedPicture = fixedPicture;

    /// <summary>Where the picture sits in the window, in render pixels.</summary>
    public Letterbox Box { get; private set; }

    /// <summary>The picture of the frame being drawn.</summary>
    public RenderTexture2D Target => _target;

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>True while the window has no focus or is minimised: the game is in the background.</summary>
    public bool IsAway => !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();

    /// <summary>Render pixels per window coordinate (above 1 on HiDPI screens).</summary>
    public Vector2 PixelScale { get; private set; } = Vector2.One;

    /// <summary>
    /// Opens the window, or throws <see cref="GraphicsUnavailableException"/> when there is no
    /// display or no OpenGL 3.3. A hidden window draws a picture of <paramref name="fixedPicture"/> size.
    /// </summary>
    public static GameWindow Open(bool visible, (int Width, int Height)? fixedPicture = null, bool vsync = true)
    {
        var problem = DisplayCheck.Problem();
        if (problem is not null) throw new GraphicsUnavailableException($"Varokan cannot open its window: {problem}.");

        Raylib.SetTraceLogLevel(TraceLogLevel.Error); // our own checks report what matters, in one line
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | (vsync ? ConfigFlags.VSyncHint : 0);
        if (!visible) flags = ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        int w = fixedPicture?.Width ?? 540, h = fixedPicture?.Height ?? 960;
        Raylib.InitWindow(w, h, Title);
        if (!Raylib.IsWindowReady())
            throw new GraphicsUnavailableException("Varokan cannot open its window: OpenGL 3.3 is not available on this display.");
        if (Rlgl.GetVersion() < GlVersion.OpenGl33)
        {
            Raylib.CloseWindow();
            throw new GraphicsUnavailableException("Varokan needs OpenGL 3.3, which this display does not offer.");
        }
        var window = new GameWindow(fixedPicture);
        Raylib.SetExitKey(KeyboardKey.Null); // Esc is the phone's back key, not quit
        if (visible && fixedPicture is null) window.FitToMonitor();
        ReportDevice();
        window.BeginFrame();
        return window;
    }

    /// <summary>Follows the window's size: places the picture and resizes its texture.</summary>
    public void BeginFrame()
    {
        if (_fixedPicture is { } size)
        {
            Box = new Letterbox(0, 0, size.Width, size.Height);
        }
        else
        {
            int rw = Raylib.GetRenderWidth(), rh = Raylib.GetRenderHeight();
            PixelScale = new Vector2((float)rw / Math.Max(Raylib.GetScreenWidth(), 1), (float)rh / Math.Max(Raylib.GetScreenHeight(), 1));
            Box = Letterbox.Fit(rw, rh);
        }
        if (_target.Id == 0 || _target.Texture.Width != Box.Width || _target.Texture.Height != Box.Height)
        {
            if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(Box.Width, Box.Height);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        }
        Screen.Width = Box.Width;
        Screen.Height = Box.Height;
    }

    /// <summary>Shows a finished picture in the window, between bars.</summary>
    public void Present(RenderTexture2D picture)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var texture = picture.Texture;
        // Render textures are stored bottom-up: a negative source height turns them upright.
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        var dest = new Rectangle(Box.X / PixelScale.X, Box.Y / PixelScale.Y, Box.Width / PixelScale.X, Box.Height / PixelScale.Y);
        // The picture is opaque whatever its alpha channel says, so it is copied, not blended.
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }

    private void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0) return;
        int h = Math.Max((int)(mh * MonitorShare), Math.Min(MinimumHeight, mh));
        int w = Math.Min((int)(h * Letterbox.Aspect), mw);
        Raylib.SetWindowSize(w, h);
        Raylib.SetWindowPosition((mw - w) / 2, Math.Max((mh - h) / 2, 0));
        Raylib.SetWindowMinSize(180, 320);
    }

    private static void ReportDevice()
    {
        var renderer = GraphicsDevice.RendererName();
        DeviceInfo.GraphicsDeviceName = renderer;
        DeviceInfo.IsSoftwareRenderer = GraphicsDevice.IsSoftware(renderer);
    }

    public void Dispose()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
        Raylib.CloseWindow();
    }
}
