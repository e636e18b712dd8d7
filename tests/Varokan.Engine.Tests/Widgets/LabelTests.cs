using System.Numerics;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

public class LabelTests
{
    private readonly FixedShaper _shaper = new();

    public LabelTests() => Label.Shaper = _shaper;

    private static Label Make(string text, Vector2 size, LabelOverflow overflow, float fontSize = 40f)
    {
        var label = UiFixture.Add<Label>(UiFixture.Root(), "Label", size);
        label.Text = text;
        label.FontSize = fontSize;
        label.Overflow = overflow;
        return label;
    }

    [Fact]
    public void Shrinks_a_long_line_until_it_fits_the_width()
    {
        // 20 characters at 40 units need 400 units; the box has 200.
        var label = Make("abcdefghijklmnopqrst", new Vector2(200, 100), LabelOverflow.ShrinkContent);
        label.Wrap = false;

        Assert.InRange(label.PrintedSize.X, 190f, 200f);
        Assert.InRange(label.PrintedFontSize, 19f, 20f);
    }

    [Fact]
    public void Wraps_at_the_width_and_shrinks_only_when_the_lines_overflow_the_height()
    {
        // Words of 5 characters are 100 units wide at size 40: two per 220-unit line.
        var roomy = Make("aaaaa bbbbb ccccc ddddd", new Vector2(220, 200), LabelOverflow.ShrinkContent);
        Assert.Equal(["aaaaa bbbbb", "ccccc ddddd"], LineTexts(roomy));
        Assert.Equal(40f, roomy.PrintedFontSize);

        var tight = Make("aaaaa bbbbb ccccc ddddd", new Vector2(220, 40), LabelOverflow.ShrinkContent);
        Assert.True(tight.PrintedFontSize < 40f);
        Assert.True(tight.PrintedSize.Y <= 40f);
    }

    [Fact]
    public void A_counter_that_keeps_shrinking_prints_what_a_fresh_label_would_with_fewer_layouts()
    {
        // Each text is shown by one label that changes, as a score does, and by a new label; the
        // box is shorter than a line at the wanted size, so every text shrinks. The texts move the
        // fitting size up, down, into wrapping and back.
        string[] texts = ["1", "12", "12", "123", "1234567", "12 34 56", "aaaaa bbbbb ccccc", "9", "1234567890123", "88"];
        var counter = Make(texts[0], new Vector2(100, 30), LabelOverflow.ShrinkContent);
        foreach (var text in texts)
        {
            counter.Text = text;
            float size = counter.PrintedFontSize;
            var lines = LineTexts(counter);
            var fresh = Make(text, new Vector2(100, 30), LabelOverflow.ShrinkContent);
            Assert.Equal(fresh.PrintedFontSize, size);
            Assert.Equal(LineTexts(fresh), lines);
        }

        // Counting up in the same number of digits, each change costs two layouts, not a search.
        counter.Text = "100";
        _ = counter.PrintedFontSize;
        int start = _shaper.Calls;
        for (int score = 101; score <= 120; score++)
        {
            counter.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _ = counter.PrintedFontSize;
        }
        Assert.Equal(2 * 20, _shaper.Calls - start);
    }

    [Fact]
    public void A_word_wider_than_the_box_shrinks_rather_than_spilling()
    {
        var label = Make("incomprehensibilities", new Vector2(100, 400), LabelOverflow.ShrinkContent);

        Assert.True(label.PrintedSize.X <= 100f);
    }

    [Fact]
    public void Clamp_keeps_the_lines_that_fit_and_resize_height_grows_to_all_of_them()
    {
        const string text = "aaaaa bbbbb ccccc ddddd eeeee";
        var clamped = Make(text, new Vector2(220, 90), LabelOverflow.ClampContent);
        Assert.Equal(["aaaaa bbbbb", "ccccc ddddd"], LineTexts(clamped));

        var grown = Make(text, new Vector2(220, 10), LabelOverflow.ResizeHeight);
        Assert.Equal(120f, grown.Size.Y);
        Assert.Equal(220f, grown.Size.X);
    }

    [Fact]
    public void Lays_out_again_only_when_text_size_or_style_changes()
    {
        var label = Make("score 10", new Vector2(400, 100), LabelOverflow.ShrinkContent);
        var canvas = new RecordingCanvas();
        var root = label.Root!;
        root.DrawTree(canvas);
        root.DrawTree(canvas);
        int laidOut = label.LayoutCount;

        label.Text = "score 10";
        root.DrawTree(canvas);
        Assert.Equal(laidOut, label.LayoutCount);

        label.Text = "score 11";
        root.DrawTree(canvas);
        label.Width = 300;
        root.DrawTree(canvas);
        Assert.Equal(laidOut + 2, label.LayoutCount);
    }

    [Fact]
    public void Lays_out_again_when_its_font_name_is_pointed_at_another_font()
    {
        // A language change points the names labels draw through at other fonts; a label laid out
        // before must not keep the old font's layout.
        var label = Make("score 10", new Vector2(400, 100), LabelOverflow.ShrinkContent);
        label.Font = "label-test-heading";
        var canvas = new RecordingCanvas();
        label.Root!.DrawTree(canvas);
        int laidOut = label.LayoutCount;
        try
        {
            FontAliases.Point("label-test-heading", "label-test-heavy");
            label.Root.DrawTree(canvas);
            label.Root.DrawTree(canvas);
            Assert.Equal(laidOut + 1, label.LayoutCount);
        }
        finally
        {
            FontAliases.Point("label-test-heading", null);
        }
    }

    [Fact]
    public void Finds_the_link_under_a_point()
    {
        // Left-aligned from x = -200: "go " spans -200..-140, "here" -140..-60.
        var label = Make("go [url=https://x.test]here[/url]", new Vector2(400, 40), LabelOverflow.ShrinkContent);
        label.Align = Graphics.TextAlign.Left;

        Assert.Equal("https://x.test", label.GetLinkAt(new Vector2(-100, 0)));
        Assert.Null(label.GetLinkAt(new Vector2(-170, 0)));
        Assert.Null(label.GetLinkAt(new Vector2(-100, 30)));
    }

    private static string[] LineTexts(Label label)
    {
        var lines = label.Lines;
        var texts = new string[lines.Count];
        for (int i = 0; i < texts.Length; i++) texts[i] = lines[i].Text;
        return texts;
    }
}
