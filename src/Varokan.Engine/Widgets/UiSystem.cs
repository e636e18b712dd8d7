using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// Draws every live root and routes input to widgets. The world calls <see cref="DispatchInput"/>
/// once per step after <see cref="Input.Input.BeginStep"/>; the host calls <see cref="Draw"/> once
/// per rendered frame. Touches go to the topmost visible widget that accepts input: it gets
/// press, then click when released over it without a drag; a drag moves the widget itself when it
/// handles drags, or else the scroll view around it. The back key goes to the top visible
/// <see cref="BackKeyBinding"/>.
/// </summary>
public static class UiSystem
{
    /// <summary>Finger travel in canvas units before a press becomes a drag.</summary>
    public const float DragThreshold = 24f;

    /// <summary>The canvas point of the last touch that went down or lifted.</summary>
    public static Vector2 LastTouchPosition { get; private set; }

    /// <summary>The widget under the pointer, or null.</summary>
    public static Widget? Hovered { get; private set; }

    /// <summary>The text field that receives typed characters, or null.</summary>
    public static TextField? Focused { get; internal set; }

    /// <summary>Draws every live root, panels and widgets in depth order, clipped.</summary>
    public static void Draw(ICanvas2D canvas) => throw new NotImplementedException(); // TODO

    /// <summary>The widget that a touch at the canvas point would reach, or null.</summary>
    public static Widget? HitTest(Vector2 canvasPoint) => throw new NotImplementedException(); // TODO

    /// <summary>Lists the visible widgets that accept input, topmost first (for scripted play).</summary>
    public static void CollectTappable(List<Widget> results) => throw new NotImplementedException(); // TODO

    /// <summary>Routes this step's touches, wheel, typed text and back key.</summary>
    public static void DispatchInput() => throw new NotImplementedException(); // TODO

    /// <summary>Forgets pressed, hovered and focused widgets (a new world, a test).</summary>
    public static void Reset() => throw new NotImplementedException(); // TODO
}
