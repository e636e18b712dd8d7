using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Input;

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

    private static readonly Dictionary<int, Press> Presses = new();

    /// <summary>The canvas point of the last touch that went down or lifted.</summary>
    public static Vector2 LastTouchPosition { get; private set; }

    /// <summary>The widget under the pointer, or null.</summary>
    public static Widget? Hovered { get; private set; }

    /// <summary>The text field that receives typed characters, or null.</summary>
    public static TextField? Focused { get; internal set; }

    /// <summary>Draws every live root, panels and widgets in depth order, clipped.</summary>
    public static void Draw(ICanvas2D canvas)
    {
        // Indexed: enumerating the read-only list would allocate every frame.
        var roots = UiRoot.Live;
        for (int i = 0; i < roots.Count; i++) roots[i].DrawTree(canvas);
    }

    /// <summary>The widget that a touch at the canvas point would reach, or null.</summary>
    public static Widget? HitTest(Vector2 canvasPoint)
    {
        var roots = UiRoot.Live;
        for (int i = roots.Count - 1; i >= 0; i--)
            if (roots[i].HitTest(canvasPoint) is { } hit) return hit;
        return null;
    }

    /// <summary>Lists the visible widgets that accept input and could be tapped, topmost first (for scripted play).</summary>
    public static void CollectTappable(List<Widget> results)
    {
        var roots = UiRoot.Live;
        for (int r = 0; r < roots.Count; r++) roots[r].Refresh();
        for (int r = roots.Count - 1; r >= 0; r--)
        {
            var drawn = roots[r].Drawn.Ordered;
            for (int i = drawn.Count - 1; i >= 0; i--)
            {
                var w = drawn[i].Widget;
                if (w.AcceptsInput && w.Enabled && w.HasArea && HitTestAsDrawn(roots, w.CanvasRect.Center) == w) results.Add(w);
            }
        }
    }

    /// <summary>
    /// Lists every widget that draws now, bottom first, each with the clip it draws under (for
    /// checks of what a player sees: overlaps, edges, text sizes).
    /// </summary>
    public static void CollectDrawn(List<DrawnWidget> results)
    {
        var roots = UiRoot.Live;
        for (int r = 0; r < roots.Count; r++)
        {
            roots[r].Refresh();
            roots[r].Drawn.CollectDrawn(results);
        }
    }

    // Hit test against the draw lists as last built, without laying out again.
    private static Widget? HitTestAsDrawn(IReadOnlyList<UiRoot> roots, Vector2 point)
    {
        for (int i = roots.Count - 1; i >= 0; i--)
            if (roots[i].Drawn.HitTest(point) is { } hit) return hit;
        return null;
    }

    /// <summary>Routes this step's touches, hover, wheel, typed text and back key.</summary>
    public static void DispatchInput()
    {
        var touches = Input.Input.Touches;
        for (int i = 0; i < touches.Count; i++) Route(touches[i]);
        if (touches.Count == 0) UpdateHover(Input.Input.PointerPosition);
        if (Input.Input.Wheel != 0f) FindScrollView(HitTest(Input.Input.WheelPosition))?.Scroll(Input.Input.Wheel);
        if (Focused is { } f)
        {
            if (f.IsDestroyed || !f.IsActiveAndEnabled) Focused = null;
            else f.TakeTyping();
        }
        if (Input.Input.BackPressed) SendBack();
    }

    /// <summary>Forgets every live root and binding and the pressed, hovered and focused widgets: a new world has none of the old one's.</summary>
    public static void Reset()
    {
        UiRoot.ForgetLive();
        BackKeyBinding.ForgetLive();
        ModelView.ForgetLive();
        Toggle.ForgetGroups();
        Presses.Clear();
        Hovered = null;
        Focused = null;
        LastTouchPosition = Vector2.Zero;
    }

    private static void Route(in Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin(touch);
                break;
            case TouchPhase.Moved:
                if (Presses.TryGetValue(touch.Id, out var moving)) Move(touch, moving);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                if (Presses.Remove(touch.Id, out var ending)) End(touch, ending);
                else LastTouchPosition = touch.Position;
                break;
        }
    }

    private static void Begin(in Touch touch)
    {
        LastTouchPosition = touch.Position;
        var hit = HitTest(touch.Position);
        if (Focused is { } f && f != hit) f.Unfocus();
        UpdateHover(null);
        var press = new Press(hit, touch.Position);
        Presses[touch.Id] = press;
        hit?.HandlePress(true);
    }

    private static void Move(in Touch touch, Press press)
    {
        if (press.Widget is not { } w || w.IsDestroyed) return;
        if (!press.Dragging)
        {
            if (Vector2.Distance(touch.Position, press.Start) < DragThreshold) return;
            press.Dragging = true;
            press.Last = press.Start;
            press.DragTarget = w.HandlesDrag ? w : FindScrollView(w);
            if (press.DragTarget is null) return;
            if (press.DragTarget != w)
            {
                // The list takes the finger over: the item under it pops back up and will not click.
                press.Released = true;
                w.HandlePress(false);
            }
            press.DragTarget.HandleDragStart();
        }
        if (press.DragTarget is { IsDestroyed: false } target)
        {
            target.HandleDrag(touch.Position - press.Last);
            press.Last = touch.Position;
        }
    }

    private static void End(in Touch touch, Press press)
    {
        LastTouchPosition = touch.Position;
        if (press.Widget is not { } w || w.IsDestroyed) return;
        if (!press.Released) w.HandlePress(false);
        if (press.Dragging)
        {
            if (press.DragTarget is { IsDestroyed: false } target)
            {
                if (touch.Position != press.Last) target.HandleDrag(touch.Position - press.Last);
                target.HandleDragEnd();
            }
            return;
        }
        if (touch.Phase == TouchPhase.Ended && w.IsActiveAndEnabled && HitTest(touch.Position) == w) w.HandleClick();
    }

    private static void UpdateHover(Vector2? pointer)
    {
        var over = pointer is { } p ? HitTest(p) : null;
        if (over == Hovered) return;
        var old = Hovered;
        Hovered = over;
        if (old is { IsDestroyed: false }) old.HandleHover(false);
        over?.HandleHover(true);
    }

    private static ScrollView? FindScrollView(Widget? w) => w?.GetComponentInParent<ScrollView>();

    private static void SendBack()
    {
        BackKeyBinding? best = null;
        long bestOrder = long.MinValue;
        var roots = UiRoot.Live;
        for (int i = 0; i < roots.Count; i++) roots[i].Refresh();
        var bindings = BackKeyBinding.Live;
        for (int i = 0; i < bindings.Count; i++)
        {
            var binding = bindings[i];
            if (!binding.IsActiveAndEnabled) continue;
            long order = -1;
            if (binding.GetComponentInParent<Widget>() is { } w)
            {
                int r = IndexOfRoot(roots, w.Root);
                if (r < 0) continue; // not under a live root: not on screen
                int index = roots[r].Drawn.IndexOf(w);
                if (index < 0) continue;
                order = ((long)r << 32) | (uint)index;
            }
            if (order >= bestOrder)
            {
                best = binding;
                bestOrder = order;
            }
        }
        best?.Receive();
    }

    private static int IndexOfRoot(IReadOnlyList<UiRoot> roots, UiRoot? root)
    {
        for (int i = 0; i < roots.Count; i++)
            if (roots[i] == root) return i;
        return -1;
    }

    private sealed class Press(Widget? widget, Vector2 start)
    {
        public Widget? Widget { get; } = widget;
        public Vector2 Start { get; } = start;
        public Vector2 Last { get; set; }
        public bool Dragging { get; set; }
        public bool Released { get; set; }
        public Widget? DragTarget { get; set; }
    }
}
