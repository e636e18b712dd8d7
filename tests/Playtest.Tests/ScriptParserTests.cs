/*
 * Pins the playtest script's line format through ScriptParser.Parse, which returns the steps it
 * could read and adds a message to the caller's list for each line it could not. One bad line does
 * not stop the parse, so a script's mistakes come out together. Steps and messages both carry line
 * numbers counted from 1 in the source text.
 */
using Varokan.Playtest.Script;

namespace Varokan.Playtest.Tests;

public sealed class ScriptParserTests
{
    /// <summary>
    /// Space around a line is dropped, and a name runs to the line's end, so it may hold spaces:
    /// "Store Row 2" is one target. Two steps split further: expect takes its first word as the key
    /// and the rest as the value, and play takes its seconds first, then an optional folder.
    /// </summary>
    [Theory]
    [InlineData("tap PlayButton", StepKind.Tap, "PlayButton", "", 0)]
    [InlineData("tap  Store Row 2 ", StepKind.Tap, "Store Row 2", "", 0)]
    [InlineData("key left", StepKind.Key, "left", "", 0)]
    [InlineData("key back", StepKind.Key, "back", "", 0)]
    [InlineData("key confirm", StepKind.Key, "confirm", "", 0)]
    [InlineData("wait 1.5", StepKind.Wait, "", "", 1.5)]
    [InlineData("wait 0", StepKind.Wait, "", "", 0)]
    [InlineData("until Popup(Clone)", StepKind.Until, "Popup(Clone)", "", 0)]
    [InlineData("autopilot 90", StepKind.Autopilot, "", "", 90)]
    [InlineData("play 600", StepKind.Play, "", "", 600)]
    [InlineData("play 600 out/fight pictures", StepKind.Play, "out/fight pictures", "", 600)]
    [InlineData("shot out/menu.png", StepKind.Shot, "out/menu.png", "", 0)]
    [InlineData("expect language 1", StepKind.Expect, "language", "1", 0)]
    [InlineData("expect PlayerName Asha the Quick", StepKind.Expect, "PlayerName", "Asha the Quick", 0)]
    [InlineData("\twidgets\r", StepKind.Widgets, "", "", 0)]
    internal void Reads_each_kind_of_step(string line, StepKind kind, string target, string value, double seconds)
    {
        var errors = new List<string>();
        var step = Assert.Single(ScriptParser.Parse(line, errors));
        Assert.Empty(errors);
        // Compares the whole step, so the fields a kind does not use must stay empty or zero.
        Assert.Equal(new ScriptStep(kind, 1, target, value, seconds), step);
    }

    [Fact]
    public void Skips_blank_lines_and_comments_and_keeps_line_numbers()
    {
        var errors = new List<string>();
        var steps = ScriptParser.Parse("# open the store\n\ntap Store\r\n   \nwait 2\n# done\n", errors);
        Assert.Empty(errors);
        Assert.Equal([3, 5], steps.Select(s => s.Line));
    }

    /// <summary>
    /// Words are case-sensitive ("Left" is refused) and the decimal mark is a point in any culture.
    /// NaN needs its own refusal: .NET parses it as a double, and a plain "below 0" test lets it
    /// through.
    /// </summary>
    [Theory]
    [InlineData("jump", "line 1: unknown step \"jump\"")]
    [InlineData("tap", "line 1: tap needs a widget name")]
    [InlineData("key sideways", "line 1: key needs one of up, down, left, right, back, confirm")]
    [InlineData("key Left", "line 1: key needs one of up, down, left, right, back, confirm")]
    [InlineData("wait soon", "line 1: wait needs a number of seconds, at least 0")]
    [InlineData("wait -1", "line 1: wait needs a number of seconds, at least 0")]
    [InlineData("wait 1,5", "line 1: wait needs a number of seconds, at least 0")]
    [InlineData("autopilot NaN", "line 1: autopilot needs a number of seconds, at least 0")]
    [InlineData("play out/fight", "line 1: play needs a number of seconds, at least 0, and may name a folder for pictures")]
    [InlineData("expect coins", "line 1: expect needs a preference key and a value")]
    [InlineData("shot", "line 1: shot needs a file name")]
    [InlineData("widgets all", "line 1: widgets takes nothing after it")]
    public void Reports_a_bad_line_and_what_it_needs(string line, string error)
    {
        var errors = new List<string>();
        // A refused line leaves no step behind, only its message.
        Assert.Empty(ScriptParser.Parse(line, errors));
        Assert.Equal([error], errors);
    }

    [Fact]
    public void Reports_every_bad_line_at_once()
    {
        var errors = new List<string>();
        var steps = ScriptParser.Parse("tap Play\nfly\nwait 1\nkey\n", errors);
        Assert.Equal(2, steps.Count);
        Assert.Equal(["line 2: unknown step \"fly\"", "line 4: key needs one of up, down, left, right, back, confirm"], errors);
    }
}
