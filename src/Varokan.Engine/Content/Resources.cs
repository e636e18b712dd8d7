namespace Varokan.Engine.Content;

/// <summary>
/// The game's own resources: text and byte assets from the shipped asset folder by path
/// (with or without extension), and named objects (templates, clips, tables) that Content registers.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Objects = new(StringComparer.Ordinal);

    /// <summary>Folder of the shipped assets.</summary>
    public static string AssetFolder { get; set; } = "";

    private static readonly string[] Extensions = { "", ".txt", ".json", ".xml" };

    /// <summary>Text of an asset, or null when there is none. Tries the path as given, then with ".txt", ".json", ".xml".</summary>
    public static string? LoadText(string path)
    {
        string? file = Find(path);
        return file is null ? null : File.ReadAllText(file);
    }

    /// <summary>Bytes of an asset, or null when there is none; found as <see cref="LoadText"/> finds it.</summary>
    public static byte[]? LoadBytes(string path)
    {
        string? file = Find(path);
        return file is null ? null : File.ReadAllBytes(file);
    }

    // Only files inside the asset folder are served, whatever the path says.
    private static string? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        string root = Path.GetFullPath(string.IsNullOrEmpty(AssetFolder) ? "." : AssetFolder);
        string rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        foreach (string extension in Extensions)
        {
            string candidate = Path.GetFullPath(Path.Combine(root, path + extension));
            if (candidate.StartsWith(rootWithSeparator, StringComparison.Ordinal) && File.Exists(candidate)) return candidate;
        }
        return null;
    }

    public static void Register(string name, object value) => Objects[name] = value;

    public static T? Load<T>(string name) where T : class => Objects.GetValueOrDefault(name) as T;

    /// <summary>Every registered object of type <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<(string Name, T Value)> All<T>() where T : class
    {
        foreach (var (name, value) in Objects)
            if (value is T t) yield return (name, t);
    }
}
