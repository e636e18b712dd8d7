using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Run;

// The label fonts by language. Every label draws through one of three reference names; pointing a
// name at another font changes every label that uses it.
public partial class GameManager
{
    /// <summary>The names labels draw through: headings, body text, light text.</summary>
    public string referenceFont_GearedSlab = "", referenceFont_KirvyBold = "", referenceFont_KirvyLight = "";

    /// <summary>The game's own three fonts, which social screens return to.</summary>
    public string font_GearedSlab = "", font_KirvyBold = "", font_KirvyLight = "";

    /// <summary>The English heading font, the English body font, and the Hindi font.</summary>
    public string English_Font = "", ARNORG_1_Font = "", hindiFont = "";

    /// <summary>The second language's font, which the weekly challenge and friend lists use for players' names.</summary>
    public string arabicFont = "";

    public void SetEnglishFont() => PointReferenceFonts(English_Font, ARNORG_1_Font, ARNORG_1_Font);

    public void SetHindiFont() => PointReferenceFonts(hindiFont, hindiFont, hindiFont);

    public void SetArabicFont() => PointReferenceFonts(arabicFont, arabicFont, arabicFont);

    /// <summary>The game's three fonts, or the second language's font while that language is chosen.</summary>
    public void RestoreLanguageFonts()
    {
        if ((LanguageSelectionType)(DataManager.instance?.getLanguage() ?? 0) == LanguageSelectionType.Arabic) SetArabicFont();
        else PointReferenceFonts(font_GearedSlab, font_KirvyBold, font_KirvyLight);
    }

    // The wake-up step picks the fonts of the saved language; other languages keep what they have.
    private void LoadLanguageFonts()
    {
        switch (DataManager.instance?.getLanguage() ?? 0)
        {
            case 0: SetEnglishFont(); break;
            case 1: SetHindiFont(); break;
        }
    }

    private void PointReferenceFonts(string heading, string body, string light)
    {
        if (referenceFont_GearedSlab.Length > 0) FontAliases.Point(referenceFont_GearedSlab, heading);
        if (referenceFont_KirvyBold.Length > 0) FontAliases.Point(referenceFont_KirvyBold, body);
        if (referenceFont_KirvyLight.Length > 0) FontAliases.Point(referenceFont_KirvyLight, light);
    }
}
