/*
 * Stores plugin settings by key and converts them when they are read. Setters go through PutValue,
 * and typed getters through Get and GetValue; both routes call Load, which creates the store on
 * first use. HasKey, DeleteKey and Save do not load, so before that they report no key or do
 * nothing. A getter whose stored value cannot be converted logs the exception and returns the
 * caller's default.
 */
using System.Globalization;

namespace Varokan.Game.Plugins;

/// <summary>
/// The plugin layer's own preference store, apart from the game's: one dictionary in memory,
/// written whole to "QVPlayerPref.bin" after every change. One lock serialises every operation,
/// so that the file always holds a state that existed in memory.
/// </summary>
public static class QVPlayerPref
{
    public const string FileName = "QVPlayerPref.bin";

    /// <summary>
    /// The lock is re-entrant, and the code depends on that: PutValue holds it while Load,
    /// CreateInstance and Save take it again on the same thread.
    /// </summary>
    private static readonly object StoreLock = new();
    private static bool _instance;
    private static string prefPath = "";
    private static Dictionary<string, object?>? prefDict;

    public static void CreateInstance()
    {
        lock (StoreLock)
        {
            if (_instance && prefDict is not null) return;
            Debug.LogImportant("Creating new QVPlayerPref Object");
            prefPath = PrefFolder() + "/" + FileName;
            Debug.LogImportant("Data path for QV Pref: {0}", [prefPath]);
            prefDict = Util.ReadObjectFromStorage(prefPath);
            if (prefDict is null)
            {
                Debug.LogImportant("No Data found for QVPlayerPrefData");
                prefDict = new Dictionary<string, object?>(StringComparer.Ordinal);
            }
            _instance = true;
            // Writes straight away, so a file is put in place even when nothing was loaded.
            Save();
        }
    }

    public static void Load()
    {
        lock (StoreLock)
            if (!_instance) CreateInstance();
    }

    public static void SetInt(string key, int value) => PutValue(key, value);
    public static void SetLong(string key, long value) => PutValue(key, value);
    public static void SetFloat(string key, float value) => PutValue(key, value);
    public static void SetBool(string key, bool value) => PutValue(key, value);
    public static void SetString(string key, string? value) => PutValue(key, value);

    public static void PutValue(string? key, object? value)
    {
        // Only the key is checked. A null value is stored: HasKey then returns true, while the
        // typed getters return their default.
        if (string.IsNullOrEmpty(key))
        {
            Debug.Log("Key or Value is null, key: " + (key ?? "Null") + ", Value: " + (Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null"));
            return;
        }
        lock (StoreLock)
        {
            Load();
            prefDict![key] = value;
            Save();
        }
    }

    public static object? GetValue(string key)
    {
        lock (StoreLock)
        {
            Load();
            // Gives null both for a missing key and for a stored null, so callers that must tell
            // them apart need HasKey.
            return prefDict!.GetValueOrDefault(key);
        }
    }

    /// <summary>
    /// Converts across kinds: 2.5f gives 2 and 3.5f gives 4, as halves go to the even number, and "
    /// 42 " gives 42. A long outside the int range or the text "4.2" throws, and Get turns that
    /// into defValue.
    /// </summary>
    public static int GetInt(string key, int defValue) => Get(key, defValue, value => value switch
    {
        int i => i,
        long l => checked((int)l),
        float f => checked((int)MathF.Round(f, MidpointRounding.ToEven)),
        bool b => b ? 1 : 0,
        string s => int.Parse(s.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
        _ => throw new InvalidCastException(),
    });

    /// <summary>
    /// Accepts only a stored long. After SetInt("x", 5), GetLong("x", 0) returns 0, so a key must
    /// be read with the kind it was written with.
    /// </summary>
    public static long GetLong(string key, long defValue) => Get(key, defValue, value => value is long l ? l : throw new InvalidCastException());

    public static float GetFloat(string key, float defValue) => Get(key, defValue, value => value is float f ? f : throw new InvalidCastException());

    /// <summary>
    /// Any non-zero number is true. Text must be "true" or "false" in any case; "1" as text gives
    /// defValue.
    /// </summary>
    public static bool GetBool(string key, bool defValue) => Get(key, defValue, value => value switch
    {
        bool b => b,
        int i => i != 0,
        long l => l != 0,
        float f => f != 0,
        string s when s.Equals("true", StringComparison.OrdinalIgnoreCase) => true,
        string s when s.Equals("false", StringComparison.OrdinalIgnoreCase) => false,
        _ => throw new InvalidCastException(),
    });

    /// <summary>
    /// The invariant culture keeps the text the same on every device: 1.5f reads as "1.5", never
    /// "1,5".
    /// </summary>
    public static string? GetString(string key, string? defValue) => Get(key, defValue, value => value switch
    {
        string s => s,
        bool b => b ? "True" : "False",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    });

    public static bool HasKey(string key)
    {
        lock (StoreLock) return prefDict is not null && prefDict.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        lock (StoreLock)
        {
            if (prefDict is null) return;
            prefDict.Remove(key);
            Save();
        }
        Debug.Log("Delete Key from QVPlayerPref: " + key);
    }

    public static void Save()
    {
        lock (StoreLock)
        {
            if (prefDict is null) return;
            try
            {
                // A failed write is only logged and the change stays in memory. As the whole
                // dictionary is written each time, the next successful save includes it.
                if (!Util.WriteObjectToStorage(prefDict, prefPath)) Debug.Log("Save()->>Error in saving QVPref Data");
            }
            catch (Exception e)
            {
                Debug.Log("Error in Saving QVPlayerPref data");
                Debug.LogException(e);
            }
        }
    }

    private static T Get<T>(string key, T defValue, Func<object, T> convert)
    {
        try
        {
            // GetValue releases the lock before returning, so the conversion runs outside it. The
            // try block also covers exceptions thrown while loading.
            object? value = GetValue(key);
            return value is null ? defValue : convert(value);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return defValue;
        }
    }

    private static string PrefFolder()
    {
        string folder = "";
        try
        {
            // On iOS the file goes beside the plugin folder, not in it: "/data/app/tarnwick" leads
            // to "/data/app/Library/Prefrences". The folder's spelling is part of the path, and
            // changing it would lose sight of existing files.
            folder = DeviceInfoManager.GetPlatform() == Plateform.IOS
                ? ParentOf(QVAppManager.GetQVPluginsDataFolderPath()) + "/Library/Prefrences"
                : QVAppManager.GetQVPluginsDataFolderPath();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        return string.IsNullOrEmpty(folder) ? QVAppManager.GetQVPluginsDataFolderPath() : folder;
    }

    private static string ParentOf(string path)
    {
        // A path with no slash, or with its only slash at the start, is returned unchanged, so the
        // result is not cut down to an empty string.
        int slash = path.LastIndexOf('/');
        return slash > 0 ? path[..slash] : path;
    }

    /// <summary>
    /// Clears memory only. The file stays, and the next Load works out the path again and reads
    /// from it.
    /// </summary>
    internal static void ResetForTests()
    {
        lock (StoreLock)
        {
            _instance = false;
            prefDict = null;
            prefPath = "";
        }
    }
}
