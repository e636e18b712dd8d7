/*
 * Checks the set arithmetic of the festival counts, which are running totals split into sets of
 * the target size.
 */
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.Tests.Economy;

public sealed class FestivalRuleTests
{
    /// <summary>
    /// With 5 collected the next pot makes 6, two full sets of 3; a target of zero or less
    /// completes nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(5, 3, true)]
    [InlineData(3, 3, false)]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    [InlineData(4, -2, false)]
    public void The_pot_that_completes_a_set_is_known_before_it_is_placed(int collected, int target, bool completes) =>
        Assert.Equal(completes, InfiniteObjectGenerator.PotCompletesCollection(collected, target));

    /// <summary>
    /// 7 collected in sets of 3 leaves 1, a third; 9 leaves none.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 1f / 3)]
    [InlineData(9, 3, 0f)]
    [InlineData(5, 0, 0f)]
    public void The_meter_shows_the_share_of_the_set_in_progress(int collected, int target, float share) =>
        Assert.Equal(share, TopLeftPanel.FillFraction(collected, target), 5);
}
