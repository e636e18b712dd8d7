/*
 * Checks the parts of the language tour that need no game launch. The tour and its per-language
 * launch must refuse wrong arguments with the usage code, and the arguments built for a child
 * launch must parse back to the options they came from. SheetLayout's arithmetic is checked for
 * the contact sheet's size and the place of each thumbnail.
 */
using Varokan.Playtest.Tour;
using Varokan.Playtest.Verbs;

namespace Varokan.Playtest.Tests;

public class TourTests
{
    [Theory]
    [InlineData("")]
    [InlineData("a b")]
    public void TourWantsExactlyOneFolder(string words) =>
        Assert.Equal(ExitCodes.Usage, TourVerb.Run(new PlaytestOptions { Arguments = Words(words) }));

    [Theory]
    [InlineData("klingon out")]
    [InlineData("hindi")]
    public void ALanguageLaunchWantsAKnownLanguageAndAFolder(string words) =>
        Assert.Equal(ExitCodes.Usage, TourVerb.RunLanguage(new PlaytestOptions { Arguments = Words(words) }));

    /// <summary>
    /// Empty entries are removed so that "" gives no arguments at all; a plain split would give one
    /// empty word, which would count as a folder.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void TheChildReadsBackTheOptionsItWasGiven()
    {
        var given = new PlaytestOptions
        {
            Seed = 7,
            Date = new DateTimeOffset(2026, 10, 20, 18, 30, 0, TimeSpan.Zero),
            Offline = true,
            Quality = "low",
            DataFolder = "saves",
        };
        var args = TourVerb.ChildArguments(given, TourLanguage.All[1], "/tmp/out");
        Assert.Equal([TourVerb.LanguageVerb, "hindi", "/tmp/out"], args[..3]);

        // The verb comes off first, since Parse is given only the words after it.
        var read = PlaytestOptions.Parse(args[1..], out var error);
        Assert.Null(error);
        Assert.NotNull(read);
        Assert.Equal(["hindi", "/tmp/out"], read.Arguments);
        Assert.Equal((7, given.Date, true, "low", false), (read.Seed, read.Date, read.Offline, read.Quality, read.Window));
        // Each language gets its own saves, so one launch's language cannot leak into the other's.
        Assert.Equal(Path.Combine("saves", "hindi"), read.DataFolder);
    }

    /// <summary>
    /// A sheet has six columns of 192 by 360 cells and a margin of 12. The seventh picture opens a
    /// second row without widening the sheet, and an empty sheet keeps the size of one picture.
    /// </summary>
    [Theory]
    [InlineData(1, 12 + 192, 12 + 360)]
    [InlineData(6, 12 + 6 * 192, 12 + 360)]
    [InlineData(7, 12 + 6 * 192, 12 + 2 * 360)]
    [InlineData(0, 12 + 192, 12 + 360)]
    public void TheSheetFitsItsPictures(int count, int width, int height) =>
        Assert.Equal((width, height), SheetLayout.Default.Size(count));

    [Fact]
    public void ThumbnailsFillRowsAndStayInsideTheSheet()
    {
        var layout = SheetLayout.Default;
        Assert.Equal((12, 12), layout.Thumb(0));
        Assert.Equal((12 + 5 * 192, 12), layout.Thumb(5));
        Assert.Equal((12, 12 + 360), layout.Thumb(6));
        var (w, h) = layout.Size(40);
        var (x, y) = layout.Thumb(39);
        // Picture 39 falls in column 3 of row 6, at (588, 2172) on a sheet of 1164 by 2532; its
        // caption must fit below it too.
        Assert.True(x + layout.ThumbWidth <= w && y + layout.ThumbHeight + layout.CaptionHeight <= h);
        Assert.Throws<ArgumentOutOfRangeException>(() => layout.Thumb(-1));
    }
}
