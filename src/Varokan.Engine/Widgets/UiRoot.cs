using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// The canvas: a portrait area <see cref="ActiveHeight"/> units tall and as wide as the window's
/// shape allows (1080 on a 9:16 window), origin at the centre, y up. The host scales it to the
/// window. Every widget under a root is drawn and takes touches through <see cref="UiSystem"/>.
/// </summary>
public sealed class UiRoot : Panel
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    /// <summary>Canvas height in units, whatever the window's height in pixels.</summary>
    public static float ActiveHeight => ReferenceHeight;

    /// <summary>Canvas size for the current window shape.</summary>
    public static Vector2 CanvasSize { get; private set; } = new(ReferenceWidth, ReferenceHeight);

    /// <summary>Window size in pixels that <see cref="SetScreenSize"/> last received.</summary>
    public static Vector2 ScreenPixels { get; private set; } = new(ReferenceWidth, ReferenceHeight);

    /// <summary>Pixels per canvas unit.</summary>
    public static float PixelsPerUnit => ScreenPixels.Y / ActiveHeight;

    /// <summary>Roots on active objects, in the order they draw (by depth).</summary>
    public static IReadOnlyList<UiRoot> Live => throw new NotImplementedException(); // TODO

    /// <summary>
    /// The host reports the window's size in pixels; the canvas width follows its shape and
    /// <see cref="Input.Input.ScreenToCanvas"/> maps pixels to canvas units.
    /// </summary>
    public static void SetScreenSize(int widthPixels, int heightPixels) => throw new NotImplementedException(); // TODO

    /// <summary>Window pixels (origin bottom-left, y up) to canvas units.</summary>
    public static Vector2 ScreenToCanvas(Vector2 pixels) => throw new NotImplementedException(); // TODO

    public static Vector2 CanvasToScreen(Vector2 canvas) => throw new NotImplementedException(); // TODO

    protected internal override void OnEnabled() => throw new NotImplementedException(); // TODO

    protected internal override void OnDisabled() => throw new NotImplementedException(); // TODO
}
