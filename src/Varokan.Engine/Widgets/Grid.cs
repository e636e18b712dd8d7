using System.Numerics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// Lays its active children out in cells, the first at the origin, going right then down
/// (<see cref="GridArrangement.Horizontal"/>) or down then right. Lays out again when children
/// appear, disappear or are reordered, when a setting changes, or on <see cref="Reposition"/>.
/// </summary>
public class Grid : Widget
{
    private int _laidOut; // hash of what the last layout depended on

    public GridArrangement Arrangement { get; set; } = GridArrangement.Horizontal;

    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    /// <summary>Cells per row (horizontal) or column (vertical); 0: one line.</summary>
    public int MaxPerLine { get; set; }

    /// <summary>Centres the block of cells on the origin instead of starting there.</summary>
    public bool Centered { get; set; }

    /// <summary>Leaves inactive children out of the layout.</summary>
    public bool HideInactive { get; set; } = true;

    /// <summary>Cells laid out by the last layout.</summary>
    public int CellCount { get; private set; }

    /// <summary>Lays the children out now.</summary>
    public void Reposition()
    {
        int count = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Counts(Transform.GetChild(i))) count++;
        int perLine = MaxPerLine > 0 ? MaxPerLine : Math.Max(count, 1);
        int lines = (count + perLine - 1) / perLine;
        int across = Math.Min(count, perLine);
        bool horizontal = Arrangement == GridArrangement.Horizontal;
        var offset = Vector2.Zero;
        if (Centered)
        {
            float cols = horizontal ? across : lines;
            float rows = horizontal ? lines : across;
            offset = new Vector2(-(cols - 1) * CellWidth * 0.5f, (rows - 1) * CellHeight * 0.5f);
        }

        int n = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (!Counts(child)) continue;
            int along = n % perLine, line = n / perLine;
            int col = horizontal ? along : line;
            int row = horizontal ? line : along;
            var p = child.LocalPosition;
            child.LocalPosition = new Vector3(offset.X + col * CellWidth, offset.Y - row * CellHeight, p.Z);
            n++;
        }
        CellCount = count;
        _laidOut = Signature();
    }

    protected internal override void UpdateLayout()
    {
        if (Signature() != _laidOut) Reposition();
    }

    private bool Counts(Scenes.Transform child) => !HideInactive || child.SceneObject.ActiveSelf;

    private int Signature()
    {
        var h = new HashCode();
        h.Add(Arrangement);
        h.Add(CellWidth);
        h.Add(CellHeight);
        h.Add(MaxPerLine);
        h.Add(Centered);
        h.Add(HideInactive);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            h.Add(child);
            h.Add(child.SceneObject.ActiveSelf);
        }
        return h.ToHashCode();
    }
}

public enum GridArrangement
{
    Horizontal,
    Vertical,
}
