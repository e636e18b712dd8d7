using System.Globalization;
using System.Numerics;
using Varokan.Desktop.Text;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Desktop.Tests.Text;

/// <summary>A label that counts (the run's score) with the shipped fonts: each new value is laid out without garbage.</summary>
public sealed class CounterLabelTests : IDisposable
{
    // Narrower than six digits at the wanted size, so that the counter shrinks as it grows.
    private static readonly Vector2 Box = new(120, 50);

    private readonly FontSet _fonts = new(FontSet.ShippedFolder);

    public CounterLabelTests() => Label.Shaper = new SkiaTextShaper(_fonts);

    public void Dispose() => _fonts.Dispose();

    private static Label Make(string text)
    {
        var root = new SceneObject("Root").AddComponent<UiRoot>();
        var o = new SceneObject("Counter");
        o.Transform.SetParent(root.Transform, keepWorldPose: false);
        var label = o.AddComponent<Label>();
        label.Size = Box;
        label.FontSize = 40;
        label.Text = text;
        return label;
    }

    private static float Show(Label label, string text)
    {
        label.Text = text;
        return label.PrintedFontSize;
    }

    [Fact]
    public void A_counting_label_allocates_nothing_for_a_new_value_and_prints_what_a_fresh_label_would()
    {
        // Across 99999 -> 100000 the counter gains a digit and searches for its size again.
        var values = new string[400];
        for (int i = 0; i < values.Length; i++) values[i] = (99_800 + i * 3).ToString(CultureInfo.InvariantCulture);
        // Warmed up to the longest value: a buffer grows once, to the most glyphs it has held.
        var counter = Make("0");
        for (int i = 0; i < 4; i++) Show(counter, values[^(i + 1)]);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var value in values) Show(counter, value);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        foreach (var value in new[] { "7", "1234567890", "99995", "100004", "Score 12 345" })
        {
            Show(counter, value);
            var fresh = Make(value);
            Assert.Equal(fresh.PrintedFontSize, counter.PrintedFontSize);
            Assert.Equal(fresh.PrintedSize, counter.PrintedSize);
            Assert.Equal(fresh.Lines, counter.Lines);
        }
    }
}
