namespace Varokan.Playtest.Tour;

/// <summary>
/// Where each thumbnail and its caption go on a contact sheet: a grid filled row by row, a caption
/// strip under each picture, a margin around every cell.
/// </summary>
internal sealed record SheetLayout(int Columns, int ThumbWidth, int ThumbHeight, int CaptionHeight, int Margin)
{
    public static readonly SheetLayout Default = new(Columns: 6, ThumbWidth: 180, ThumbHeight: 320, CaptionHeight: 28, Margin: 12);

    public int CellWidth => ThumbWidth + Margin;

    public int CellHeight => ThumbHeight + CaptionHeight + Margin;

    public int Rows(int count) => count <= 0 ? 0 : (count + Columns - 1) / Columns;

    /// <summary>The sheet's size for a number of pictures; a single row's width when there are fewer than a row.</summary>
    public (int Width, int Height) Size(int count)
    {
        int columns = Math.Clamp(count, 1, Columns);
        return (Margin + columns * CellWidth, Margin + Math.Max(1, Rows(count)) * CellHeight);
    }

    /// <summary>The top-left corner of picture <paramref name="index"/>; its caption sits right under it.</summary>
    public (int X, int Y) Thumb(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return (Margin + index % Columns * CellWidth, Margin + index / Columns * CellHeight);
    }
}
