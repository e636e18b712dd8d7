namespace Varokan.Engine.Widgets;

/// <summary>
/// Names that labels draw through and that the game can point at another font at run time (for
/// example the heading font of the chosen language). A name pointed nowhere is a font name of its
/// own. Safe to read from the window thread while the game points names.
/// </summary>
public static class FontAliases
{
    private static readonly object Gate = new();
    private static Dictionary<string, string> _targets = new(StringComparer.Ordinal);

    /// <summary>Points <paramref name="alias"/> at <paramref name="font"/>; null or empty lets it be a font name of its own again.</summary>
    public static void Point(string alias, string? font)
    {
        lock (Gate)
        {
            // Readers get a table that never changes under them.
            var next = new Dictionary<string, string>(_targets, StringComparer.Ordinal);
            if (string.IsNullOrEmpty(font) || font == alias) next.Remove(alias);
            else next[alias] = font;
            _targets = next;
        }
    }

    /// <summary>The font that <paramref name="name"/> draws with now.</summary>
    public static string Resolve(string name) => _targets.TryGetValue(name, out var font) ? font : name;

    /// <summary>Points every alias back at itself.</summary>
    public static void Reset()
    {
        lock (Gate) _targets = new Dictionary<string, string>(StringComparer.Ordinal);
    }
}
