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

    /// <summary>Text of an asset, or null when there is none. Tries the path as given, then with ".txt", ".json", ".xml".</summary>
    public static string? LoadText(string path) => throw new NotImplementedException(); // TODO

    public static byte[]? LoadBytes(string path) => throw new NotImplementedException(); // TODO

    public static void Register(string name, object value) => Objects[name] = value;

    public static T? Load<T>(string name) where T : class => Objects.GetValueOrDefault(name) as T;
}
