using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>Shared interface helpers: the text lookup, the welcome-back bookkeeping and device quirks.</summary>
public static partial class Globals
{
    /// <summary>Set on phones with a notch; nothing on Android sets it.</summary>
    public static bool bIsIphoneX;

    /// <summary>The current language's name, which every language decision compares.</summary>
    public static string LanguageName => ((LanguageSelectionType)SaveKeys.Language.Get()).ToString();

    public static bool IsSecondLanguage => LanguageName == nameof(LanguageSelectionType.Arabic);

    /// <summary>The text of a label id in the current language; empty when the table lacks it.</summary>
    public static string GetText(string labelId)
    {
        var table = IsSecondLanguage ? LocalizationXML.Arabic_Dic : LocalizationXML.English_Dic;
        return table.GetValueOrDefault(labelId, "");
    }
}
