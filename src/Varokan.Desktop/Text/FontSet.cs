namespace Varokan.Desktop.Text;

/// <summary>
/// The shipped fonts by name: every ".ttf" in a folder, named by its file name without extension
/// ("Baloo2-Medium"). An unknown name falls back to <see cref="DefaultFont"/>.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const string DefaultFont = "Baloo2-Medium";
    public const string HeadingFont = "Baloo2-ExtraBold";

    // Names that screens use for a role rather than a file.
    private static readonly (string Alias, string Font)[] Aliases = [("default", DefaultFont), ("heading", HeadingFont)];

    private readonly Dictionary<string, FontFace> _faces = new(StringComparer.OrdinalIgnoreCase);
    private readonly FontFace _fallback;

    public FontSet(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*.ttf"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            _faces[name] = new FontFace(name, path);
        }
        if (_faces.Count == 0) throw new FileNotFoundException($"No fonts in {folder}");
        foreach (var (alias, font) in Aliases)
            if (_faces.TryGetValue(font, out var face)) _faces.TryAdd(alias, face);
        _fallback = _faces.GetValueOrDefault(DefaultFont) ?? _faces.Values.First();
    }

    /// <summary>The fonts folder of the shipped assets next to the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");

    public IEnumerable<string> Names => _faces.Keys;

    public bool Contains(string name) => _faces.ContainsKey(name);

    public FontFace Get(string? name) =>
        name is not null && _faces.TryGetValue(name, out var face) ? face : _fallback;

    public void Dispose()
    {
        foreach (var face in _faces.Values.Distinct()) face.Dispose();
        _faces.Clear();
    }
}
