using Varokan.Desktop.Text;
using Varokan.Engine.Graphics;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Screens;

/// <summary>
/// The about page of the shipped menu in Hindi, drawn by the window's own text shaper: every text
/// on it is laid out in the font its language draws with, also the texts laid out when the
/// screens were built, before the main scene chose the language's fonts.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class HindiAboutPageTests : MenuTest
{
    private static readonly FontSet Fonts = new(FontSet.ShippedFolder);
    private static ITextShaper? headless;

    // The window's shaper is in place before the screens are built and lay their texts out.
    private static void InHindiWithTheWindowsShaper()
    {
        headless = Label.Shaper;
        Label.Shaper = new SkiaTextShaper(Fonts);
        Prefs.SetInt("language", 1);
    }

    public HindiAboutPageTests() : base("hindi-about", InHindiWithTheWindowsShaper)
    {
    }

    protected override void AfterWorld()
    {
        Label.Shaper = headless;
        FontAliases.Reset();
    }

    [Fact]
    public void Its_texts_are_laid_out_in_the_font_hindi_draws_with()
    {
        Finger.Tap(host, "Button.Settings");
        Finger.Tap(host, "Button.SETTINGS_ABOUT");
        var page = GUIManager.instance!.AboutUsPanel!.SceneObject;
        Assert.True(page.ActiveInHierarchy, "the about page did not open");
        host.Step(2);

        var stale = new List<string>();
        foreach (var label in page.GetComponentsInChildren<Label>())
        {
            if (label.Text.Length == 0) continue;
            var shown = label.PrintedSize;
            // The same text set afresh is laid out now, in the font its name draws with today.
            var text = label.Text;
            label.Text = "";
            _ = label.PrintedSize;
            label.Text = text;
            if (label.PrintedSize != shown) stale.Add($"\"{text[..Math.Min(12, text.Length)]}…\" {shown} then {label.PrintedSize}");
        }
        Assert.True(stale.Count == 0, "laid out in another font than Hindi's: " + string.Join("; ", stale));
    }
}
