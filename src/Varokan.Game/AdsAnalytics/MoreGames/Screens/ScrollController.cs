using System.Collections;
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// A horizontal carousel over a scroll view: the page chosen by a drag or an arrow glides to the
/// centre and is announced. Drags stop at the ends; arrow steps wrap around.
/// </summary>
public class ScrollController : Behaviour
{
    private const float GlideStopDistance = 5f;
    private const float SetupDelaySeconds = 0.1f;
    // Canvas units a stepped snap moves the content each frame.
    private const float SnapStep = 200f;
    private const float FixedFrameSeconds = 1f / 60f;

    public event Action<SceneObject>? OnCenterScelect;
    public event Action<int>? OnCenterIndex;

    public ScrollView? m_scrollrect;
    public Transform? m_panel;
    public List<SceneObject> m_gobArr = new();

    /// <summary>How far each glide step goes toward its target; below 1, or the content would jump rather than glide.</summary>
    public float m_lerp = 0.2f;

    public bool m_isDragging = true;
    public int m_minObjNum;
    public int m_preObjNum = -10;
    public bool m_isUpdateReady;
    public bool m_isCoroutineStart;
    public bool m_isFindMin;
    public bool m_autoUpdate;
    private bool pendingCentre;

    public int CurrentSelectedIndex
    {
        get => m_minObjNum;
        set => m_minObjNum = value >= 0 && value < m_gobArr.Count ? value : 0;
    }

    public bool bIsSnapOver => !m_isCoroutineStart;

    public SceneObject? FirstObj => m_gobArr.Count > 0 ? m_gobArr[0] : null;

    public SceneObject? LasttObj => m_gobArr.Count > 0 ? m_gobArr[^1] : null;

    /// <summary>Takes the content's active children as the pages; the carousel starts a moment later.</summary>
    public void Setup(Transform? parent)
    {
        parent ??= m_panel;
        m_gobArr.Clear();
        if (parent is not null)
            for (int i = 0; i < parent.ChildCount; i++)
                if (parent.GetChild(i).SceneObject.ActiveSelf) m_gobArr.Add(parent.GetChild(i).SceneObject);
        Invoke(Init, SetupDelaySeconds);
    }

    public void Init()
    {
        m_isDragging = false;
        m_isUpdateReady = true;
    }

    /// <summary>Puts page <paramref name="i"/> in the centre at once; without pages nothing happens.</summary>
    public void scrollToIndex(int i)
    {
        if (m_gobArr.Count == 0 || m_scrollrect is null) return;
        CurrentSelectedIndex = i;
        m_scrollrect.StopMoving();
        m_scrollrect.ContentPosition = Target(m_minObjNum);
        Announce();
    }

    /// <summary>A release or an arrow: one page on (wrapping for arrows, stopping at the ends for drags), or the nearest page.</summary>
    public void OnDragRelased(bool flag, bool findMin, bool drag)
    {
        if (m_autoUpdate || m_scrollrect is null || !m_scrollrect.Enabled || m_gobArr.Count == 0) return;
        if (!findMin)
        {
            int last = m_gobArr.Count - 1;
            int next = flag ? m_minObjNum - 1 : m_minObjNum + 1;
            if (next < 0) next = drag ? 0 : last;
            else if (next > last) next = drag ? last : 0;
            m_minObjNum = next;
        }
        m_isFindMin = findMin;
        m_scrollrect.StopMoving();
        pendingCentre = true;
    }

    public void StartDrag()
    {
        m_autoUpdate = false;
        m_isDragging = true;
        m_isCoroutineStart = false;
    }

    public void EndDrag() => m_isDragging = false;

    public void Reset()
    {
        m_autoUpdate = false;
        m_isCoroutineStart = false;
    }

    /// <summary>The page whose centre is nearest the middle of the view.</summary>
    public void MinDis()
    {
        if (!m_isFindMin || m_scrollrect is null) return;
        float best = float.MaxValue;
        for (int i = 0; i < m_gobArr.Count; i++)
        {
            float d = Math.Abs(Target(i).X - m_scrollrect.ContentPosition.X);
            if (d < best) (best, m_minObjNum) = (d, i);
        }
        m_isFindMin = false;
    }

    protected override void OnFrame()
    {
        if (!m_isUpdateReady || m_isDragging || !pendingCentre) return;
        pendingCentre = false;
        OnCenterUpdate();
    }

    public void OnCenterUpdate()
    {
        if (m_gobArr.Count == 0) return;
        MinDis();
        StartRoutine(LerpToObj(Target(m_minObjNum).X));
        Announce();
    }

    /// <summary>The glide: each frame a fraction of the way, until within a few units of the target.</summary>
    public IEnumerator LerpToObj(float pos)
    {
        if (m_scrollrect is null) yield break;
        m_isCoroutineStart = true;
        float factor = Math.Clamp(m_lerp, 0f, 1f);
        while (m_isCoroutineStart && Math.Abs(pos - m_scrollrect.ContentPosition.X) > GlideStopDistance)
        {
            var at = m_scrollrect.ContentPosition;
            m_scrollrect.ContentPosition = at with { X = at.X + (pos - at.X) * factor };
            yield return null;
        }
        if (m_isCoroutineStart) m_scrollrect.ContentPosition = m_scrollrect.ContentPosition with { X = pos };
        m_isCoroutineStart = false;
    }

    /// <summary>
    /// Steps the content toward the page <paramref name="target"/>, a fixed distance each frame
    /// (starting one step short of it the first time), then lets the frame step settle on the nearest page.
    /// </summary>
    public IEnumerator SnapToHorzontail(Transform target, bool firstTime) => StepTo(target, firstTime, _ => SnapStep);

    /// <summary>As <see cref="SnapToHorzontail"/>, but in steps that cover the distance in <paramref name="time"/> seconds.</summary>
    public IEnumerator SnapToHorzontailInTime(Transform target, float time) =>
        StepTo(target, false, distance => distance / MathF.Max(time / FixedFrameSeconds, 1f));

    private IEnumerator StepTo(Transform target, bool firstTime, Func<float, float> stepFor)
    {
        if (m_scrollrect is null) yield break;
        StartDrag();
        float goal = m_scrollrect.PositionCentring(target).X;
        float at = m_scrollrect.ContentPosition.X;
        float direction = Math.Sign(goal - at);
        if (firstTime && direction != 0) at = goal - direction * SnapStep;
        float step = MathF.Max(stepFor(MathF.Abs(goal - at)), 1f);
        while (direction != 0 && (goal - at) * direction > 0)
        {
            m_scrollrect.ContentPosition = m_scrollrect.ContentPosition with { X = at };
            at += direction * step;
            yield return null;
        }
        m_isDragging = false;
        m_isFindMin = true;
        pendingCentre = true;
    }

    private Vector2 Target(int index) =>
        m_scrollrect is null || index >= m_gobArr.Count ? Vector2.Zero : m_scrollrect.PositionCentring(m_gobArr[index].Transform);

    private void Announce()
    {
        if (m_minObjNum == m_preObjNum) return;
        m_preObjNum = m_minObjNum;
        OnCenterScelect?.Invoke(m_gobArr[m_minObjNum]);
        OnCenterIndex?.Invoke(m_minObjNum);
    }
}
