using Varokan.Game.Data;

namespace Varokan.Game.Tests.Data;

public sealed class DebugUtilsTests
{
    [Theory]
    [InlineData(3, "<color=#52CC29><b>hi</b></color>")]
    [InlineData(14, "<color=#FF0000><b>hi</b></color>")]
    [InlineData(-1, "<color=#FF0000><b>hi</b></color>")]
    public void Lines_are_coloured_by_index_with_red_for_unknown_indices(int index, string line) =>
        Assert.Equal(line, DebugUtils.Format("hi", index));

    [Fact]
    public void A_null_message_gives_empty_text() => Assert.Equal("<color=#FF0000><b></b></color>", DebugUtils.Format(null, 0));
}
