/*
 * Checks the UI's layout arithmetic by plain numbers, with no host or scene: each test hands
 * values to one static method and compares what comes back.
 */
using System.Numerics;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

public sealed class WidgetMathTests
{
    /// <summary>
    /// The scale is the screen's height over width divided by the reference's: 2340/1080 over
    /// 1280/720 gives 1.21875. A squatter screen such as 1536 by 2048 stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1.21875f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1536, 2048, 1f)]
    public void A_panel_shrinks_only_on_screens_taller_than_its_reference(int width, int height, float scale) =>
        Assert.Equal(scale, PanelScaler.ScaleFor(new Vector2(720, 1280), width, height), 5);

    [Fact]
    public void The_low_resolution_is_the_factor_times_each_side_truncated() =>
        Assert.Equal((756, 1344), ResolutionManager.LowSize(1080, 1920, 0.7f));

    /// <summary>
    /// "Item12" holds both digits and so pins the order of the tests; a name with neither gives 0.
    /// </summary>
    [Theory]
    [InlineData("Item12", 2)]
    [InlineData("Item1", 1)]
    [InlineData("Item0", 0)]
    [InlineData("Costume", 0)]
    public void The_carousel_reads_its_item_from_the_centred_name_testing_2_first(string name, int item) =>
        Assert.Equal(item, ScrollViewDelegate.ItemOf(name));

    /// <summary>
    /// At 200 of 400 half the emphasis is left: depth 5, scale 1 + 0.5 * 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 10, 1.5f)]
    [InlineData(200f, 5, 1.25f)]
    [InlineData(-200f, 5, 1.25f)]
    [InlineData(400f, 0, 1f)]
    [InlineData(900f, 0, 1f)]
    public void List_items_grow_and_come_forward_near_the_centre(float distance, int depth, float scale)
    {
        var (d, s) = UIScaleOnCenter.Emphasis(distance, 400f, new Vector3(0.5f));
        Assert.Equal(depth, d);
        Assert.Equal(scale, s.X, 5);
    }

    /// <summary>
    /// At 4:3 the height is 0.27 * 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.85f, 0.27f)]
    [InlineData(16f / 9f, 0.75f, 0.27f)]
    [InlineData(4f / 3f, 0.75f, 0.2025f)]
    public void The_level_up_shine_takes_a_wider_share_on_narrow_screens(float aspect, float width, float height)
    {
        var (w, h) = UIManager.ShineShare(aspect);
        Assert.Equal(width, w, 4);
        Assert.Equal(height, h, 4);
    }
}
