/*
 * Checks DistanceValueList, which maps a distance run to a value through a row of segments, each
 * with a start distance and value and, when bounded, an end distance and value. Every test that
 * reads a value calls init first. The list keeps a cursor between reads, so the order of getValue
 * calls matters as much as the distances passed.
 */
using Varokan.Game.Run;

namespace Varokan.Game.Tests.Run;

public sealed class DistanceValueListTests
{
    [Theory]
    [InlineData(false, -1f, 0f)]
    [InlineData(false, 0f, 7f)]
    [InlineData(false, 99999f, 7f)]
    [InlineData(true, 500f, 15f)]
    [InlineData(true, 1000f, 20f)]
    [InlineData(true, 1000.5f, 0f)]
    public void A_single_segment_is_constant_when_open_and_linear_when_bounded(bool bounded, float distance, float expected)
    {
        // The bounded segment climbs from 10 at 0 to 20 at 1000, so 500 gives 15. Outside a
        // segment the value is 0: before its start at -1, past its end at 1000.5.
        var list = new DistanceValueList(bounded ? new DistanceValue(0, 10, 1000, 20, true) : new DistanceValue(0, 7, 0, 0, false));
        list.init();
        Assert.Equal(expected, list.getValue(distance), 3);
        Assert.Equal(list.getValue(distance), list.getValue(distance, "any"));
    }

    [Fact]
    public void The_cursor_never_goes_back_until_reset()
    {
        var list = new DistanceValueList
        {
            values = [new DistanceValue(0, 5, 1000, 5, true), new DistanceValue(1000, 9, 6000, 9, true)],
        };
        list.init();
        Assert.Equal(9f, list.getValue(5000));
        // Distance 100 lies in the first segment, but reading 5000 has moved the cursor to the
        // second, where 100 comes before the start and gives 0.
        Assert.Equal(0f, list.getValue(100));
        list.reset();
        Assert.Equal(5f, list.getValue(100));
    }

    [Fact]
    public void A_looping_curve_restarts_at_the_loop_back_segment()
    {
        var list = new DistanceValueList(true)
        {
            loopBackToValue = 2000,
            values =
            [
                new DistanceValue(0, 1, 1000, 1, true),
                new DistanceValue(1000, 2, 2000, 2, true),
                new DistanceValue(2000, 3, 3000, 3, true),
            ],
        };
        list.init();
        // 2000 picks segment 1, which ends there, and not segment 2, which starts there.
        Assert.Equal(1, list.loopBackToIndex);
        // Both reads fit a distance counted anew from the curve's end at 3000: 3500 becomes 500,
        // short of segment 1, and 4500 becomes 1500, inside it.
        Assert.Equal(0f, list.getValue(3500));
        Assert.Equal(2f, list.getValue(4500));
    }

    [Fact]
    public void The_range_takes_end_values_only_of_bounded_segments()
    {
        var list = new DistanceValueList
        {
            values = [new DistanceValue(0, 17, 100, 23, true), new DistanceValue(100, 12, 100, 99, false)],
        };
        list.getMinMaxValue(out float min, out float max);
        // The open segment gives its start value 12 as the minimum, while its end value 99 is left
        // out, so 23 from the bounded one stays the maximum.
        Assert.Equal((12f, 23f), (min, max));
    }
}
