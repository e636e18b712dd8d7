using System.Numerics;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The carousel's drag handling: a release steps one page by the drag's direction, or, with
/// <see cref="m_findMin"/>, lets a fling run out and then settles on the page nearest the centre.
/// </summary>
public sealed class SnapController : ScrollController
{
    // A release faster than this, in canvas units a second, is a fling that is left to run out.
    public const float FlingSpeed = 5f;

    /// <summary>Settle on the page nearest the centre instead of stepping one page.</summary>
    public bool m_findMin;

    /// <summary>A fling has run out once its speed changes by less than this between two moves.</summary>
    public float DiffX = 2f;

    public bool m_isMoveLeft;
    public Vector2 _preValue;
    public bool m_isDragEnd;

    private float Velocity => m_scrollrect?.Velocity.X ?? 0f;

    // Where the content was when the finger went down: a drag pulled past an end springs back and
    // loses its speed, so its direction comes from how far it went.
    private float dragStartX;

    private float ReleaseVelocity
    {
        get
        {
            float velocity = Velocity;
            if (velocity != 0 || m_scrollrect is null) return velocity;
            return m_scrollrect.ContentPosition.X - dragStartX;
        }
    }

    protected override void OnStart()
    {
        if (m_scrollrect is null) return;
        m_scrollrect.OnDragStarted += OnBeginDrag;
        m_scrollrect.OnDragFinished += OnEndDrag;
        m_scrollrect.OnMoved += OnValueChange;
    }

    protected override void OnDestroyed()
    {
        if (m_scrollrect is null) return;
        m_scrollrect.OnDragStarted -= OnBeginDrag;
        m_scrollrect.OnDragFinished -= OnEndDrag;
        m_scrollrect.OnMoved -= OnValueChange;
    }

    public void OnBeginDrag()
    {
        m_isDragEnd = false;
        dragStartX = m_scrollrect?.ContentPosition.X ?? 0f;
        StartDrag();
    }

    public void OnEndDrag()
    {
        m_isDragEnd = true;
        if (m_findMin && MathF.Abs(Velocity) >= FlingSpeed) return;
        EndDrag();
        // A drag to the left (content moving right, positive velocity) goes back a page.
        Release(ReleaseVelocity > 0, m_findMin, true);
    }

    /// <summary>An arrow: left goes back a page, right forward, wrapping at the ends; ignored while a fling runs out.</summary>
    public void ScrollToNext(bool bMoveLeft)
    {
        m_isDragEnd = true;
        if (m_findMin && MathF.Abs(Velocity) >= FlingSpeed) return;
        m_isDragging = false;
        m_autoUpdate = false;
        m_isCoroutineStart = false;
        m_isMoveLeft = Velocity > 0;
        // An arrow always turns one page: settling on the nearest page would leave it where it is.
        OnDragRelased(bMoveLeft, false, false);
        _preValue = Vector2.Zero;
        m_isDragEnd = false;
    }

    /// <summary>Each move of the content: a released fling settles once its speed has nearly stopped changing.</summary>
    public void OnValueChange()
    {
        if (!m_findMin || !m_isDragEnd) return;
        float velocity = Velocity;
        m_isMoveLeft = velocity > 0;
        if (MathF.Abs(velocity - _preValue.X) < DiffX)
        {
            EndDrag();
            Release(velocity > 0, true, true);
        }
        else
        {
            _preValue = new Vector2(velocity, 0);
        }
    }

    public void ToCheckSwipCondition() => m_isMoveLeft = Velocity > 0;

    /// <summary>Takes the second page as centred and announced, so the next release counts from it.</summary>
    public void ForceOnDrag() => m_minObjNum = m_preObjNum = 1;

    private void Release(bool moveLeft, bool findMin, bool drag)
    {
        m_isMoveLeft = moveLeft;
        OnDragRelased(moveLeft, findMin, drag);
        _preValue = Vector2.Zero;
        m_isDragEnd = false;
    }
}
