using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// The canvas: a portrait area <see cref="ActiveHeight"/> units tall and as wide as the window's
/// shape allows (1080 on a 9:16 window), origin at the centre, y up. The host scales it to the
/// window. Every widget under a live root is drawn and takes touches through <see cref="UiSystem"/>.
/// </summary>
public sealed class UiRoot : Panel
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    private static readonly List<UiRoot> LiveRoots = new();
    private readonly DrawList _drawList = new();
    private Matrix4x4 _worldToCanvas = Matrix4x4.Identity;
    private int _inverseVersion = -1;

    public UiRoot() => Size = CanvasSize;

    /// <summary>Canvas height in units, whatever the window's height in pixels.</summary>
    public static float ActiveHeight => ReferenceHeight;

    /// <summary>Canvas size for the current window shape.</summary>
    public static Vector2 CanvasSize { get; private set; } = new(ReferenceWidth, ReferenceHeight);

    /// <summary>Window size in pixels that <see cref="SetScreenSize"/> last received.</summary>
    public static Vector2 ScreenPixels { get; private set; } = new(ReferenceWidth, ReferenceHeight);

    /// <summary>Pixels per canvas unit.</summary>
    public static float PixelsPerUnit => ScreenPixels.Y / ActiveHeight;

    /// <summary>Roots on active objects, in the order they draw (by depth, then by when they came).</summary>
    public static IReadOnlyList<UiRoot> Live
    {
        get
        {
            SortByDepth();
            return LiveRoots;
        }
    }

    /// <summary>
    /// The host reports the window's size in pixels; the canvas width follows its shape and
    /// <see cref="Input.Input.ScreenToCanvas"/> maps pixels to canvas units.
    /// </summary>
    public static void SetScreenSize(int widthPixels, int heightPixels)
    {
        if (widthPixels <= 0 || heightPixels <= 0) return; // a minimised window keeps the last layout
        ScreenPixels = new Vector2(widthPixels, heightPixels);
        CanvasSize = new Vector2(MathF.Round(ActiveHeight * widthPixels / heightPixels), ActiveHeight);
        foreach (var root in LiveRoots) root.Size = CanvasSize;
        Input.Input.ScreenToCanvas = ScreenToCanvas;
    }

    /// <summary>Window pixels (origin bottom-left, y up) to canvas units.</summary>
    public static Vector2 ScreenToCanvas(Vector2 pixels) => (pixels - ScreenPixels * 0.5f) / PixelsPerUnit;

    public static Vector2 CanvasToScreen(Vector2 canvas) => canvas * PixelsPerUnit + ScreenPixels * 0.5f;

    /// <summary>World space to this root's canvas space (the root's own pose undone).</summary>
    internal Matrix4x4 WorldToCanvas
    {
        get
        {
            if (_inverseVersion != Transform.Version)
            {
                _worldToCanvas = Transform.WorldToLocal;
                _inverseVersion = Transform.Version;
            }
            return _worldToCanvas;
        }
    }

    internal static void ForgetLive() => LiveRoots.Clear();

    /// <summary>Lays out and draws this root's widgets.</summary>
    public void DrawTree(ICanvas2D canvas)
    {
        _drawList.Build(this);
        _drawList.Draw(canvas);
    }

    /// <summary>The topmost widget under this root that a touch at the point reaches, or null.</summary>
    public Widget? HitTest(Vector2 canvasPoint)
    {
        _drawList.Build(this);
        return _drawList.HitTest(canvasPoint);
    }

    /// <summary>The draw list as of the last build, for input routing.</summary>
    internal DrawList Drawn => _drawList;

    /// <summary>Lays out and rebuilds the draw list without drawing.</summary>
    internal void Refresh() => _drawList.Build(this);

    protected internal override void OnEnabled()
    {
        Size = CanvasSize;
        if (!LiveRoots.Contains(this)) LiveRoots.Add(this);
    }

    // Insertion sort: stable, allocation-free, and a no-op pass over the two or three roots there are.
    private static void SortByDepth()
    {
        for (int i = 1; i < LiveRoots.Count; i++)
        {
            var root = LiveRoots[i];
            int j = i - 1;
            while (j >= 0 && LiveRoots[j].Depth > root.Depth)
            {
                LiveRoots[j + 1] = LiveRoots[j];
                j--;
            }
            LiveRoots[j + 1] = root;
        }
    }

    protected internal override void OnDisabled() => LiveRoots.Remove(this);
}
