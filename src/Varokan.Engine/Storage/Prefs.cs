namespace Varokan.Engine.Storage;

/// <summary>
/// The game's typed key-value preferences (int, float, text), held in memory and flushed off the
/// frame thread shortly after a change, at once on <see cref="Save"/>, on focus loss and on quit.
/// Keys are exact. Reading a key of another type gives the default.
/// </summary>
public static class Prefs
{
    public static PreferenceStore Store { get; set; } = PreferenceStore.InMemory();

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes to disk now.</summary>
    public static void Save() => Store.Flush();
}
