using Newtonsoft.Json.Linq;
using Varokan.Engine.Platform;

namespace Varokan.Game.Plugins;

/// <summary>
/// Keys, secrets and links of the build, read from the shipped "settings" asset; a "settings.json"
/// in the player's data folder overrides any of its members. The shipped keys are samples.
/// </summary>
public static class BuildSettings
{
    public const string ResourcePath = "VadedazeZazivData/settings";
    public const string OverrideFileName = "settings.json";

    private static readonly object Gate = new();
    private static JObject? values;

    public static string PayloadKey => Get("pluginPayloadKey") ?? "";
    public static string PayloadIv => Get("pluginPayloadIv") ?? "";
    public static string StoreLink => Get("storeLink") ?? "";
    public static string EventCollectionBaseUrl => Get("eventCollectionBaseUrl") ?? "";

    /// <summary>A setting's text by name, or null when neither file has it.</summary>
    public static string? Get(string name)
    {
        lock (Gate)
        {
            values ??= Load();
            return values.TryGetValue(name, out var token) && token.Type != JTokenType.Null ? token.ToString() : null;
        }
    }

    /// <summary>Reads the files again; for a process that changes its data folder (tests).</summary>
    internal static void Reload()
    {
        lock (Gate) values = null;
    }

    private static JObject Load()
    {
        var result = Parse(Util.ReadFileFromResourceFolder(ResourcePath)) ?? new JObject();
        if (!string.IsNullOrEmpty(App.DataPath))
        {
            string path = Path.Combine(App.DataPath, OverrideFileName);
            var local = File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
            if (local is not null) result.Merge(local, new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
        }
        return result;
    }

    private static JObject? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JObject.Parse(text);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Engine.Diagnostics.Log.Warning("A settings file is not valid JSON: " + e.Message);
            return null;
        }
    }
}
