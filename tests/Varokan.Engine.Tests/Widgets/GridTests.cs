/*
 * Checks where Grid puts its children, once through a direct Reposition and once through the
 * layout that drawing the tree performs. The expected positions are the children's local ones,
 * with y falling as rows go down.
 */
using System.Numerics;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

public class GridTests
{
    /// <summary>
    /// With 100 by 50 cells, a limit of 3 wraps the fourth star to 0,-50, while the vertical grid
    /// fills two down before moving 100 right. A limit of 0 means one unbroken line, and centring
    /// starts it at -(5 - 1) * 100 / 2 = -200.
    /// </summary>
    [Theory]
    [InlineData(GridArrangement.Horizontal, 3, false, "0,0 100,0 200,0 0,-50 100,-50")]
    [InlineData(GridArrangement.Vertical, 2, false, "0,0 0,-50 100,0 100,-50 200,0")]
    [InlineData(GridArrangement.Horizontal, 0, true, "-200,0 -100,0 0,0 100,0 200,0")]
    public void Cells_fill_lines_in_order(GridArrangement arrangement, int perLine, bool centered, string positions)
    {
        var grid = UiFixture.Add<Grid>(UiFixture.Root(), "stars", Vector2.Zero);
        grid.Arrangement = arrangement;
        grid.MaxPerLine = perLine;
        grid.Centered = centered;
        grid.CellWidth = 100;
        grid.CellHeight = 50;
        for (int i = 0; i < 5; i++) UiFixture.Add<Sprite>(grid, $"star {i}", new Vector2(40, 40));

        grid.Reposition();

        Assert.Equal(positions, Positions(grid));
    }

    [Fact]
    public void Hiding_a_child_closes_the_gap_at_the_next_layout()
    {
        var root = UiFixture.Root();
        var grid = UiFixture.Add<Grid>(root, "rows", Vector2.Zero);
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = 50;
        var rows = new List<Sprite>();
        for (int i = 0; i < 3; i++) rows.Add(UiFixture.Add<Sprite>(grid, $"row {i}", new Vector2(40, 40)));
        root.DrawTree(new RecordingCanvas());

        rows[0].SceneObject.SetActive(false);
        // Reposition is not called here: the draw itself must take account of the hidden row, move
        // row 1 up to 0 and row 2 to -50, and count two cells.
        root.DrawTree(new RecordingCanvas());

        Assert.Equal(0f, rows[1].Transform.LocalPosition.Y);
        Assert.Equal(-50f, rows[2].Transform.LocalPosition.Y);
        Assert.Equal(2, grid.CellCount);
    }

    private static string Positions(Grid grid)
    {
        var parts = new List<string>();
        for (int i = 0; i < grid.Transform.ChildCount; i++)
        {
            var p = grid.Transform.GetChild(i).LocalPosition;
            parts.Add($"{p.X:0},{p.Y:0}");
        }
        return string.Join(" ", parts);
    }
}
