namespace Varokan.Game.AdsAnalytics;

/// <summary>The carousel's drag handling: a release steps one page by the drag's direction, or settles on the nearest page.</summary>
public sealed class SnapController : ScrollController
{
    /// <summary>Settle on the page nearest the centre instead of stepping one page.</summary>
    public bool m_findMin;

    public bool m_isMoveLeft;

    protected override void OnStart()
    {
        if (m_scrollrect is null) return;
        m_scrollrect.OnDragStarted += OnBeginDrag;
        m_scrollrect.OnDragFinished += OnEndDrag;
    }

    protected override void OnDestroyed()
    {
        if (m_scrollrect is null) return;
        m_scrollrect.OnDragStarted -= OnBeginDrag;
        m_scrollrect.OnDragFinished -= OnEndDrag;
    }

    public void OnBeginDrag() => StartDrag();

    public void OnEndDrag()
    {
        float velocity = m_scrollrect?.Velocity.X ?? 0f;
        EndDrag();
        // A drag to the left (content moving right, positive velocity) goes back a page.
        m_isMoveLeft = velocity > 0;
        OnDragRelased(m_isMoveLeft, m_findMin, true);
    }

    /// <summary>An arrow: left goes back a page, right forward, wrapping at the ends.</summary>
    public void ScrollToNext(bool bMoveLeft)
    {
        m_isDragging = false;
        m_autoUpdate = false;
        m_isCoroutineStart = false;
        m_isMoveLeft = bMoveLeft;
        OnDragRelased(bMoveLeft, false, false);
    }
}
