/*
 * Loads a JSON file into a dictionary on construction and rewrites the whole file after each
 * change, except in DeleteKeyWithoutSave. It takes no lock, so callers sharing an instance between
 * threads must do their own locking.
 */
namespace Varokan.Game.Plugins;

/// <summary>A small JSON-file dictionary of its own; the image cache keeps its download record in one.</summary>
public sealed class QVPref
{
    public static bool isPrefLogsEnabled;

    private readonly string prefPath;
    private readonly Dictionary<string, object?> prefDict;

    public QVPref(string filePath)
    {
        prefPath = filePath;
        PrefLog("Creating new QVPref Object for path: " + filePath);
        var loaded = QVJsonHelper.DeserializeFromFile<Dictionary<string, object?>>(filePath);
        if (loaded is null) PrefLog("No Data found for Pref Path: " + filePath);
        // Copies the loaded entries to give the dictionary ordinal key comparison, whichever
        // comparer the deserialiser used.
        prefDict = loaded is null ? new(StringComparer.Ordinal) : new(loaded, StringComparer.Ordinal);
    }

    public IReadOnlyDictionary<string, object?> Values => prefDict;

    public void SetString(string key, string? value) => PutValue(key, value);

    public void PutValue(string? key, object? value)
    {
        PrefLog("Putting value, Key: " + key + ", Value: " + value);
        if (string.IsNullOrEmpty(key))
        {
            PrefLog("Key or Value is null");
            return;
        }
        prefDict[key] = value;
        Save();
    }

    public bool HasKey(string key) => prefDict.ContainsKey(key);

    /// <summary>
    /// Values keep the type the JSON reader gave them, hence ToString. A missing key and a stored
    /// null both give null.
    /// </summary>
    public string? GetString(string key) => prefDict.GetValueOrDefault(key)?.ToString();

    public void DeleteKey(string key)
    {
        prefDict.Remove(key);
        Save();
    }

    /// <summary>
    /// Lets a caller remove several keys and then write once; the removals reach the file at the
    /// next Save.
    /// </summary>
    public void DeleteKeyWithoutSave(string key) => prefDict.Remove(key);

    public bool Save()
    {
        if (QVJsonHelper.SerializeToFile(prefDict, prefPath)) return true;
        Debug.Log("Error in Saving QVPlayerPref data");
        return false;
    }

    private static void PrefLog(string message)
    {
        if (isPrefLogsEnabled) Debug.Log(message);
    }
}
