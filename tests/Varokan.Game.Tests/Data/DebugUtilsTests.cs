/*
 * Checks how debug messages are coloured and filtered by category, against the log lines that
 * ProfileTest collects.
 */
using Varokan.Game.Data;

namespace Varokan.Game.Tests.Data;

public sealed class DebugUtilsTests : ProfileTest
{
    [Theory]
    [InlineData(3, "<color=#52CC29><b>hi</b></color>")]
    [InlineData(14, "<color=#FF0000><b>hi</b></color>")]
    [InlineData(-1, "<color=#FF0000><b>hi</b></color>")]
    public void Lines_are_coloured_by_index_with_red_for_unknown_indices(int index, string line) =>
        Assert.Equal(line, DebugUtils.Format("hi", index));

    [Fact]
    public void A_null_message_gives_empty_text() => Assert.Equal("<color=#FF0000><b></b></color>", DebugUtils.Format(null, 0));

    [Fact]
    public void A_category_filter_lets_only_its_own_messages_through()
    {
        // Category is static, so the finally block puts ALL back; otherwise the EVENTS filter
        // would stay on for later tests.
        DebugUtils.Category = DebugCategory.EVENTS;
        try
        {
            DebugUtils.Log("user line", 0, DebugCategory.USER1);
            DebugUtils.Log1("event line", 0, DebugCategory.EVENTS);
        }
        finally
        {
            DebugUtils.Category = DebugCategory.ALL;
        }

        Assert.False(Logged("user line"));
        // Log1 puts ### before the markup, and index 0 gives red.
        Assert.True(Logged("###<color=#FF0000><b>event line"));
    }
}
