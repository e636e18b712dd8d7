namespace Varokan.Engine.Widgets;

/// <summary>
/// Lays its active children out in cells, first at the origin, going right then down
/// (<see cref="GridArrangement.Horizontal"/>) or down then right. Lays out again when children
/// appear, disappear or are reordered, or on <see cref="Reposition"/>.
/// </summary>
public class Grid : Widget
{
    public GridArrangement Arrangement { get; set; } = GridArrangement.Horizontal;

    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    /// <summary>Cells per row (horizontal) or column (vertical); 0: one line.</summary>
    public int MaxPerLine { get; set; }

    /// <summary>Centres the block of cells on the origin instead of starting there.</summary>
    public bool Centered { get; set; }

    /// <summary>Leaves inactive children out of the layout.</summary>
    public bool HideInactive { get; set; } = true;

    /// <summary>Lays the children out now.</summary>
    public void Reposition() => throw new NotImplementedException(); // TODO

    protected internal override void UpdateLayout() => throw new NotImplementedException(); // TODO
}

public enum GridArrangement
{
    Horizontal,
    Vertical,
}
