using Newtonsoft.Json.Linq;

namespace Varokan.Game.Plugins;

/// <summary>Turns parsed JSON tokens into plain values: long, double, bool, text, dictionaries and lists.</summary>
internal static class JsonValues
{
    public static object? ToPlain(object? value) => value switch
    {
        JObject o => ToDictionary(o),
        JArray a => a.Select(t => ToPlain(t)).ToList<object?>(),
        JValue v => v.Value,
        _ => value,
    };

    private static Dictionary<string, object?> ToDictionary(JObject o)
    {
        var dict = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var p in o.Properties()) dict[p.Name] = ToPlain(p.Value);
        return dict;
    }
}
