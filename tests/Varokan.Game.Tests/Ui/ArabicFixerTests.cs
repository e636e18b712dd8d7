using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

public class ArabicFixerTests
{
    [Theory]
    // beh-yeh-teh: initial, medial, final, then in display order (last letter first)
    [InlineData("\u0628\u064A\u062A", "\uFE96\uFEF4\uFE91")]
    // seen-lam-alef-meem: lam and alef fuse (joined to the seen), and meem after an alef stands alone
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")]
    // reh does not join forward, so qaf after it starts a new joined group
    [InlineData("\u0631\u0642\u0645", "\uFEE2\uFED7\uFEAD")]
    // a lone lam-alef is the isolated ligature
    [InlineData("\u0644\u0627", "\uFEFB")]
    // two words: word order is reversed as well
    [InlineData("\u0628 \u062F", "\uFEA9 \uFE8F")]
    public void Letters_take_their_joined_forms_in_display_order(string text, string shown) =>
        Assert.Equal(shown, ArabicFixer.Fix(text, false, false));

    [Fact]
    public void Vowel_marks_are_dropped_unless_asked_for_and_then_follow_their_letter()
    {
        // beh with fatha, then teh: the mark does not break the join.
        const string text = "\u0628\u064E\u062A";
        Assert.Equal("\uFE96\uFE91", ArabicFixer.Fix(text, false, false));
        Assert.Equal("\uFE96\uFE91\u064E", ArabicFixer.Fix(text, true, false));
    }

    [Fact]
    public void Numbers_and_latin_words_keep_reading_left_to_right_inside_arabic()
    {
        // "reh-qaf-meem 12:30": the number comes first on screen and is not turned round.
        Assert.Equal("12:30 \uFEE2\uFED7\uFEAD", ArabicFixer.Fix("\u0631\u0642\u0645 12:30", false, false));
        Assert.Equal("\u0661\u0662 \uFEE2\uFED7\uFEAD", ArabicFixer.Fix("\u0631\u0642\u0645 12", false, true));
        Assert.Equal("Ali \uFEA9", ArabicFixer.Fix("\u062F Ali", false, false));
        // Brackets around Arabic text are mirrored so that they still open on its right.
        Assert.Equal("(\uFEA9)", ArabicFixer.Fix("(\u062F)", false, false));
    }

    [Theory]
    [InlineData("Level 12 complete")]
    [InlineData("किताब 5")]
    [InlineData("")]
    public void Text_without_arabic_letters_is_left_alone(string text) =>
        Assert.Equal(text, ArabicFixer.Fix(text, false, false));

    [Fact]
    public void Each_line_is_put_in_order_on_its_own()
    {
        Assert.Equal("\uFEA9\n\uFE8F", ArabicFixer.Fix("\u062F\n\u0628", false, false));
    }
}
