/*
 * Checks three static helpers of GUIManager: the store preview's wrapping index, the price line
 * and the colouring of collected letters. The first two are plain calls; the last needs a grid of
 * labels built in a loaded UI.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

public sealed class StorePreviewAndLetterGridTests : UiTest
{
    /// <summary>
    /// One step before the first item gives the last, count - 1, and one step past the end gives 0;
    /// an index within range is unchanged.
    /// </summary>
    [Theory]
    [InlineData(-1, 16, 15)]
    [InlineData(16, 16, 0)]
    [InlineData(7, 16, 7)]
    [InlineData(-1, 5, 4)]
    [InlineData(5, 5, 0)]
    public void The_preview_comes_round_past_either_end(int index, int count, int shown) =>
        Assert.Equal(shown, GUIManager.Wrap(index, count));

    /// <summary>
    /// A cost of -1 stands for an item already bought.
    /// </summary>
    [Theory]
    [InlineData(-1, 250, "Purchased  (250 Coins Available)")]
    [InlineData(1800, 40, "Cost: 1800  (40 Coins Available)")]
    public void The_price_line_names_the_price_or_the_purchase_and_the_coins_in_hand(int cost, int coins, string line) =>
        Assert.Equal(line, GUIManager.PriceLine(cost, coins));

    /// <summary>
    /// Each picked letter uses up one match: "DI" colours the D and the first I, while "II" colours
    /// both, at positions 1 and 5.
    /// </summary>
    [Theory]
    [InlineData("DI", new[] { true, true, false, false, false, false })]
    [InlineData("II", new[] { false, true, false, false, false, true })]
    [InlineData("", new[] { false, false, false, false, false, false })]
    public void Each_collected_letter_greens_the_first_white_letter_that_matches(string picked, bool[] green)
    {
        SceneObject? grid = null;
        LoadUi(root =>
        {
            grid = new SceneObject("Grid");
            grid.Transform.SetParent(root.Transform, false);
            var row = new SceneObject("Row");
            row.Transform.SetParent(grid.Transform, false);
            // Two cells more than the word has letters, to show that the spare ones keep their
            // black.
            for (int i = 0; i < 8; i++)
            {
                var cell = new SceneObject("Cell" + i);
                cell.Transform.SetParent(row.Transform, false);
                cell.AddComponent<Label>().Color = Color.Black;
            }
        });

        GUIManager.UpdateDailyChallengeText(grid, "DIWALI", picked);

        var labels = grid!.GetComponentsInChildren<Label>();
        Assert.Equal("DIWALI", string.Concat(labels.Take(6).Select(l => l.Text)));
        Assert.Equal(green, labels.Take(6).Select(l => l.Color == GUIManager.CollectedLetterColor).ToArray());
        Assert.All(labels.Skip(6), l => Assert.Equal(Color.Black, l.Color));
    }
}
