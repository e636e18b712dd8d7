using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.AdsAnalytics;

/// <summary>Makes a horizontal scroll view endless: it hands the view's drag and move events to a <see cref="LoopScript"/>.</summary>
public sealed class InfinitScritp : Behaviour
{
    public ScrollView? SRect;
    public Transform? m_container;
    public Widget? m_containerRect;
    public LoopScript? m_loop;

    /// <summary>Width of one item plus its gap.</summary>
    public int _objSize = 185;

    protected override void OnStart()
    {
        if (SRect is null) return;
        m_container ??= SRect.Content;
        if (m_container is null) return;
        m_containerRect = m_container.SceneObject.GetComponent<Widget>();
        // An endless list has no ends to spring back from, and turns about its middle: with its
        // items centred there is the same room on both sides before any has to move round.
        SRect.RestrictWithinBounds = false;
        if (m_container.SceneObject.GetComponent<Grid>() is { } grid)
        {
            grid.Centered = true;
            grid.Reposition();
        }
        SRect.ContentPosition = System.Numerics.Vector2.Zero;
        m_loop = new LoopScript(SRect, m_container) { _objSize = _objSize };
        SRect.OnDragStarted += OnBeginDrag;
        SRect.OnDragFinished += OnEndDrag;
        SRect.OnMoved += OnMoved;
    }

    protected override void OnDestroyed()
    {
        if (SRect is null || m_loop is null) return;
        SRect.OnDragStarted -= OnBeginDrag;
        SRect.OnDragFinished -= OnEndDrag;
        SRect.OnMoved -= OnMoved;
    }

    public void OnBeginDrag() => m_loop?.OnBeginDrag();

    public void OnDrag() => m_loop?.OnDrag();

    public void OnEndDrag() => m_loop?.OnEndDrag();

    public void OnValueChange() => m_loop?.OnValueChange();

    private void OnMoved()
    {
        if (SRect is { IsDragging: true }) OnDrag();
        else OnValueChange();
    }
}
