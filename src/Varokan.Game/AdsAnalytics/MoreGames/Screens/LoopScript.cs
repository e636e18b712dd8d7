using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// An endless horizontal list: once the content has moved two items or more past either end, the
/// items from the far end move round to the near end and the content shifts back by as much, so the
/// player never reaches an end.
/// </summary>
public sealed class LoopScript
{
    public float AncherPosX;

    /// <summary>Width of one item plus the gap to the next.</summary>
    public int _objSize;

    public readonly ScrollView Srect;
    public readonly Transform m_container;
    public readonly Widget? m_containerRect;
    public bool m_isDrag;
    public Vector2 contentPos, ContentDiff, ContentPrePos;

    // Moving the content raises the view's move event again; that one must not move items twice.
    private bool repositioning;

    public LoopScript(ScrollView scrollView, Transform content)
    {
        Srect = scrollView;
        m_container = content;
        m_containerRect = content.SceneObject.GetComponent<Widget>();
    }

    /// <summary>Takes the item size from a horizontal grid's cells, which hold an item and its gap.</summary>
    public void SetObjeItemSize(Transform parent)
    {
        if (parent.ChildCount == 0 || parent.SceneObject.GetComponent<Grid>() is not { } grid) return;
        _objSize = (int)grid.CellWidth;
    }

    public void OnBeginDrag() => contentPos = ContentPrePos = Srect.ContentPosition;

    public void OnDrag()
    {
        m_isDrag = true;
        var at = Srect.ContentPosition;
        ContentDiff = at - ContentPrePos;
        ContentPrePos = at;
        contentPos += ContentDiff;
        Srect.ContentPosition = contentPos;
        AncherPosX = Srect.ContentPosition.X;
        ObjReposition();
    }

    public void OnEndDrag()
    {
        m_isDrag = false;
        AncherPosX = Srect.ContentPosition.X;
        ObjReposition();
    }

    /// <summary>A glide after the release moves items round as a drag does.</summary>
    public void OnValueChange()
    {
        if (m_isDrag) return;
        AncherPosX = Srect.ContentPosition.X;
        ObjReposition();
    }

    public void ObjReposition()
    {
        if (repositioning || _objSize <= 0 || AncherPosX == 0) return;
        int n = (int)MathF.Abs(AncherPosX / _objSize);
        int count = m_container.ChildCount;
        if (n < 2 || n >= count - 2) return;
        repositioning = true;
        float x = Srect.ContentPosition.X;
        for (int i = 0; i < n - 1; i++)
        {
            if (AncherPosX > 0) m_container.GetChild(count - 1).SetSiblingIndex(0);
            else m_container.GetChild(0).SetAsLastSibling();
        }
        x += (AncherPosX > 0 ? -1 : 1) * (n - 1) * _objSize;
        contentPos = new Vector2(x, 0);
        // The shift is the list's own, not the finger's: the next drag step measures from here.
        ContentPrePos = contentPos;
        m_container.SceneObject.GetComponent<Grid>()?.Reposition();
        Srect.ContentPosition = contentPos;
        AncherPosX = x;
        repositioning = false;
    }
}
