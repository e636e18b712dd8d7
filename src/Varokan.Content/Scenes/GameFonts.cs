using Varokan.Content.Kit.Screens;
using Varokan.Game.Run;

namespace Varokan.Content.Scenes;

/// <summary>
/// Which shipped fonts the labels' font names stand for. One family covers both of our languages'
/// scripts, so a language changes only which of its weights a name draws with.
/// </summary>
public static class GameFonts
{
    public const string Bold = "Baloo2-ExtraBold";
    public const string Regular = "Baloo2-Medium";

    /// <summary>The name of light text, which draws with the regular weight for now.</summary>
    public const string LightName = "light";

    /// <summary>Points the heading name at the heavy weight, as every language has it.</summary>
    public static void PointHeadings() => Varokan.Engine.Widgets.FontAliases.Point(Theme.Current.HeadingFont, Bold);

    public static void Apply(GameManager game)
    {
        var theme = Theme.Current;
        game.referenceFont_GearedSlab = theme.HeadingFont;
        game.referenceFont_KirvyBold = theme.BodyFont;
        game.referenceFont_KirvyLight = LightName;
        (game.font_GearedSlab, game.font_KirvyBold, game.font_KirvyLight) = (Bold, Regular, Regular);
        (game.English_Font, game.ARNORG_1_Font) = (Bold, Regular);
        game.hindiFont = Bold;
        // The weekly challenge draws every name through the second language's font, and the second
        // language returns to it as those screens close: the heavy weight, as Hindi has it.
        game.arabicFont = Bold;
    }
}
