using System.Globalization;

namespace Varokan.StandIns.Device;

/// <summary>
/// The computer's display language as a phone names it: the language's English name in one word
/// ("English", "ChineseSimplified"), or "Unknown" when the computer sets none.
/// </summary>
public static class DeviceLanguage
{
    public const string Unknown = "Unknown";

    public static string Of(CultureInfo culture)
    {
        if (string.IsNullOrEmpty(culture.Name)) return Unknown;
        var language = culture;
        // Walk up to the language itself ("en-IN" → "en"), but keep the script of Chinese.
        while (language.Parent.Name.Length > 0 && language.Name is not ("zh-Hans" or "zh-Hant")) language = language.Parent;
        string name = language.Name switch
        {
            "zh-Hans" => "ChineseSimplified",
            "zh-Hant" => "ChineseTraditional",
            _ => language.EnglishName,
        };
        var word = new System.Text.StringBuilder(name.Length);
        foreach (char c in name)
        {
            if (c == '(') break;
            if (char.IsLetter(c)) word.Append(c);
        }
        return word.Length == 0 ? Unknown : word.ToString();
    }
}
