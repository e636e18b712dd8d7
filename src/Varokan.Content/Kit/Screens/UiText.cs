namespace Varokan.Content.Kit.Screens;

/// <summary>
/// The one rule for text on screens: a text written only in capitals, digits and underscores, with
/// at least one underscore ("PROGRESS_LOST", "SHOP_TITLE"), is a label id and shows what
/// <see cref="Lookup"/> gives for it; any other text shows as written. Wrap a capitalised word that
/// must show as written in <see cref="Literal"/>.
/// </summary>
public static class UiText
{
    // A character no one types marks text that must not be looked up.
    private const char LiteralMark = '\u2063';

    /// <summary>The localisation hook: the text for a label id, or null when there is none.</summary>
    public static Func<string, string?>? Lookup { get; set; }

    public static string Literal(string text) => LiteralMark + text;

    public static bool IsLabelId(string text)
    {
        if (text.Length < 3) return false;
        bool underscore = false;
        foreach (char c in text)
        {
            if (c == '_') underscore = true;
            else if (c is not (>= 'A' and <= 'Z') and not (>= '0' and <= '9')) return false;
        }
        return underscore && text[0] is >= 'A' and <= 'Z';
    }

    /// <summary>What a label shows for <paramref name="text"/>. An id with no text shows as the id, so that checks can find it.</summary>
    public static string Resolve(string text)
    {
        if (text.Length > 0 && text[0] == LiteralMark) return text[1..];
        if (!IsLabelId(text)) return text;
        return Lookup?.Invoke(text) ?? text;
    }
}
