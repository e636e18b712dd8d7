using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// The widgets of one root in the order they draw: panels by depth (then tree order), and inside
/// each panel its widgets by depth (then tree order). Rebuilt for each draw and each touch; the
/// lists are kept, so a rebuild allocates nothing once warm.
/// </summary>
internal sealed class DrawList
{
    private readonly List<PanelEntry> _panels = new();
    private readonly List<WidgetEntry> _widgets = new();
    private readonly List<int> _panelOrder = new();
    private readonly List<int> _panelRank = new();
    private readonly List<WidgetEntry> _ordered;
    private readonly Comparison<int> _comparePanels;
    private readonly Comparison<WidgetEntry> _compareWidgets;
    private int _treeOrder;

    public DrawList()
    {
        _ordered = _widgets;
        _comparePanels = ComparePanels;
        _compareWidgets = CompareWidgets;
    }

    /// <summary>Widgets in draw order with the panel each belongs to.</summary>
    public IReadOnlyList<WidgetEntry> Ordered => _ordered;

    public void Build(UiRoot root)
    {
        _panels.Clear();
        _widgets.Clear();
        _panelOrder.Clear();
        _panelRank.Clear();
        _treeOrder = 0;
        if (!root.SceneObject.ActiveInHierarchy) return;
        Visit(root, -1, Graphics.Color.White);

        for (int i = 0; i < _panels.Count; i++)
        {
            _panelOrder.Add(i);
            _panelRank.Add(0);
        }
        _panelOrder.Sort(_comparePanels);
        for (int rank = 0; rank < _panelOrder.Count; rank++) _panelRank[_panelOrder[rank]] = rank;
        _widgets.Sort(_compareWidgets);
    }

    public void Draw(ICanvas2D canvas)
    {
        int openPanel = -1;
        foreach (var e in _ordered)
        {
            if (e.Panel != openPanel)
            {
                if (openPanel >= 0 && _panels[openPanel].Clip is not null) canvas.PopClip();
                openPanel = e.Panel;
                if (_panels[openPanel].Clip is { } clip) canvas.PushClip(clip.Min, clip.Size);
            }
            var w = e.Widget;
            if (w.Enabled && w.DrawTint.A > 0f && w.HasArea && IsInsideClip(w, e.Panel)) w.Draw(canvas);
        }
        if (openPanel >= 0 && _panels[openPanel].Clip is not null) canvas.PopClip();
    }

    /// <summary>Adds the widgets that <see cref="Draw"/> would draw, in its order, with their clips.</summary>
    public void CollectDrawn(List<DrawnWidget> results)
    {
        foreach (var e in _ordered)
        {
            var w = e.Widget;
            if (w.Enabled && w.DrawTint.A > 0f && w.HasArea && IsInsideClip(w, e.Panel)) results.Add(new DrawnWidget(w, _panels[e.Panel].Clip, w.DrawTint));
        }
    }

    public Widget? HitTest(Vector2 point)
    {
        for (int i = _ordered.Count - 1; i >= 0; i--)
        {
            var e = _ordered[i];
            var w = e.Widget;
            if (!w.AcceptsInput || !w.Enabled || w.IsDestroyed) continue;
            if (_panels[e.Panel].Clip is { } clip && !clip.Contains(point)) continue;
            if (w.Contains(point)) return w;
        }
        return null;
    }

    /// <summary>The draw position of a widget (higher is on top), or -1 when it is not drawn.</summary>
    public int IndexOf(Widget w)
    {
        for (int i = 0; i < _ordered.Count; i++)
            if (_ordered[i].Widget == w) return i;
        return -1;
    }

    private void Visit(Widget w, int panel, Graphics.Color parentTint)
    {
        w.ApplyAnchor();
        w.UpdateLayout();
        if (w is Panel p)
        {
            var clip = panel >= 0 ? _panels[panel].Clip : null;
            if (p.Clip)
            {
                var rect = p.CanvasRect;
                clip = clip is { } outer ? outer.Intersect(rect) : rect;
            }
            _panels.Add(new PanelEntry(p, _treeOrder, clip));
            panel = _panels.Count - 1;
        }
        var tint = w.Color * parentTint;
        tint = tint with { A = w.Color.A * w.Alpha * parentTint.A };
        w.DrawTint = tint;
        _widgets.Add(new WidgetEntry(w, panel, _treeOrder++));
        VisitChildren(w.Transform, panel, tint);
    }

    private void VisitChildren(Scenes.Transform t, int panel, Graphics.Color tint)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.SceneObject.ActiveSelf) continue;
            var w = child.SceneObject.GetComponent<Widget>();
            if (w is null) VisitChildren(child, panel, tint); // a plain object groups widgets without being one
            else Visit(w, panel, tint);
        }
    }

    private bool IsInsideClip(Widget w, int panel)
    {
        if (_panels[panel].Clip is not { } clip) return true;
        var r = w.CanvasRect;
        return r.Max.X >= clip.Min.X && r.Min.X <= clip.Max.X && r.Max.Y >= clip.Min.Y && r.Min.Y <= clip.Max.Y;
    }

    private int ComparePanels(int a, int b)
    {
        var pa = _panels[a];
        var pb = _panels[b];
        int c = pa.Panel.Depth.CompareTo(pb.Panel.Depth);
        return c != 0 ? c : pa.TreeOrder.CompareTo(pb.TreeOrder);
    }

    private int CompareWidgets(WidgetEntry a, WidgetEntry b)
    {
        int g = _panelRank[a.Panel].CompareTo(_panelRank[b.Panel]);
        if (g != 0) return g;
        // A panel draws as part of its own group, under everything in it.
        int da = a.Widget is Panel ? int.MinValue : a.Widget.Depth;
        int db = b.Widget is Panel ? int.MinValue : b.Widget.Depth;
        int c = da.CompareTo(db);
        return c != 0 ? c : a.TreeOrder.CompareTo(b.TreeOrder);
    }

    private readonly record struct PanelEntry(Panel Panel, int TreeOrder, CanvasRect? Clip);
}

/// <summary>A widget as drawn: the clip it draws under (null: none) and its colour after the whole tree's.</summary>
public readonly record struct DrawnWidget(Widget Widget, CanvasRect? Clip, Color Tint);

/// <summary>A widget in draw order: its panel's index and its place in the tree.</summary>
internal readonly record struct WidgetEntry(Widget Widget, int Panel, int TreeOrder);
