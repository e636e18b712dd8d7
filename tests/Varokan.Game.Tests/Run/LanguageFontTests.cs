/*
 * Checks how GameManager points the three font names used by labels at real fonts through
 * FontAliases. The aliases are static: each Set call overwrites the one before it, and they
 * outlive the GameManager that set them. Drawn resolves the three names, so a test compares what
 * labels would draw with.
 */
using Varokan.Engine.Widgets;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Run;

/// <summary>Which fonts the labels' three names draw with, by language and by screen.</summary>
public sealed class LanguageFontTests : ProfileTest
{
    private readonly GameManager _game = new()
    {
        referenceFont_GearedSlab = "heading",
        referenceFont_KirvyBold = "default",
        referenceFont_KirvyLight = "light",
        font_GearedSlab = "GameSlab",
        font_KirvyBold = "GameBold",
        font_KirvyLight = "GameLight",
        English_Font = "EnglishSlab",
        ARNORG_1_Font = "EnglishBody",
        hindiFont = "Hindi",
        arabicFont = "SecondScript",
    };

    public override void Dispose()
    {
        // The aliases are shared by the whole process and would otherwise reach tests that run
        // later.
        FontAliases.Reset();
        base.Dispose();
    }

    private static string[] Drawn() => [FontAliases.Resolve("heading"), FontAliases.Resolve("default"), FontAliases.Resolve("light")];

    [Fact]
    public void Each_language_and_the_name_lists_point_the_three_names_at_their_fonts()
    {
        _game.SetEnglishFont();
        // English has one font for headings and another for both body names; the other two
        // languages use a single font for all three.
        Assert.Equal(["EnglishSlab", "EnglishBody", "EnglishBody"], Drawn());

        _game.SetHindiFont();
        Assert.Equal(["Hindi", "Hindi", "Hindi"], Drawn());

        _game.SetArabicFont();
        Assert.Equal(["SecondScript", "SecondScript", "SecondScript"], Drawn());
    }

    [Theory]
    [InlineData(0, "GameSlab", "GameBold", "GameLight")]
    [InlineData(1, "SecondScript", "SecondScript", "SecondScript")]
    public void Closing_a_name_list_returns_to_the_games_fonts_unless_the_second_language_is_chosen(int language, string heading, string body, string light)
    {
        StartDataManager().setLanguage(language);
        // Stands for an open name list, which shows the second script whatever the language.
        // Closing it must bring back the game's own fonts for language 0, and leave the script in
        // place for language 1.
        _game.SetArabicFont();

        _game.RestoreLanguageFonts();

        Assert.Equal([heading, body, light], Drawn());
    }

    [Fact]
    public void A_font_name_pointed_nowhere_is_its_own_font()
    {
        FontAliases.Point("heading", "Bold");
        // Null removes the earlier alias, so the name resolves to itself again, just like a name
        // that was never pointed anywhere.
        FontAliases.Point("heading", null);

        Assert.Equal("heading", FontAliases.Resolve("heading"));
        Assert.Equal("Baloo2-Medium", FontAliases.Resolve("Baloo2-Medium"));
    }
}
