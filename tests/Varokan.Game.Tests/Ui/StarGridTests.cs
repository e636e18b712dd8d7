/*
 * Checks how GUIManager.updateStarsGrid spreads a level's stars over two rows of five and marks
 * the earned ones. Grid builds the rows, and Row turns each one back into a short string that a
 * test can compare.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

public sealed class StarGridTests
{
    private static SceneObject Grid()
    {
        var grid = new SceneObject("Grid");
        for (int r = 0; r < 2; r++)
        {
            var row = new SceneObject("Row" + r);
            row.Transform.SetParent(grid.Transform, false);
            for (int i = 0; i < 5; i++)
            {
                var star = new SceneObject("Star" + i);
                // All stars start with the earned sprite, so an empty one shows up only if the
                // update changes its name.
                star.AddComponent<Sprite>().SpriteName = "star";
                star.Transform.SetParent(row.Transform, false);
            }
        }
        return grid;
    }

    // Each row as five marks: '*' earned, 'o' empty and shown, '-' hidden; a hidden row reads "hidden".
    private static string Row(SceneObject grid, int r)
    {
        var row = grid.Transform.GetChild(r).SceneObject;
        if (!row.ActiveSelf) return "hidden";
        var marks = new char[5];
        for (int i = 0; i < 5; i++)
        {
            var star = row.Transform.GetChild(i).SceneObject;
            // Hidden is tested first, because a hidden star may still carry either sprite.
            marks[i] = !star.ActiveSelf ? '-' : star.GetComponent<Sprite>()!.SpriteName == "star" ? '*' : 'o';
        }
        return new string(marks);
    }

    /// <summary>
    /// Up to five stars fit in one row. Seven split into 4 and 3, so 5 earned fill the first four
    /// and one below. Twelve exceed the ten places, and the grid simply shows full.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "*oo--", "hidden")]
    [InlineData(5, 0, "ooooo", "hidden")]
    [InlineData(7, 5, "****-", "*oo--")]
    [InlineData(10, 3, "***oo", "ooooo")]
    [InlineData(12, 12, "*****", "*****")]
    public void A_grid_shows_the_stars_a_level_needs_in_one_or_two_rows_with_the_earned_ones_filled(
        int levelStars, int earned, string row0, string row1)
    {
        var grid = Grid();
        GUIManager.updateStarsGrid(grid, levelStars, earned);
        Assert.Equal(row0, Row(grid, 0));
        Assert.Equal(row1, Row(grid, 1));
    }

    [Fact]
    public void Earned_and_empty_stars_take_their_own_sizes()
    {
        var grid = Grid();
        GUIManager.updateStarsGrid(grid, 3, 1);
        // With 3 stars and 1 earned, child 0 is the earned one and child 1 the first empty one.
        var row = grid.Transform.GetChild(0);
        Assert.Equal(GUIManager.EarnedStarSize, row.GetChild(0).SceneObject.GetComponent<Sprite>()!.Size);
        Assert.Equal(GUIManager.EmptyStarSize, row.GetChild(1).SceneObject.GetComponent<Sprite>()!.Size);
    }
}
