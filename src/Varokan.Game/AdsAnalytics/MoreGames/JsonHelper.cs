using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>Reads a JSON array of records by wrapping it in an object.</summary>
public static class JsonHelper
{
    public static List<T>? getJsonArray<T>(string? text) =>
        string.IsNullOrEmpty(text) ? null : QVJsonHelper.Deserialize<Wrapper<T>>("{ \"array\": " + text + "}")?.array;

    private sealed class Wrapper<T>
    {
        public List<T>? array = null;
    }
}
