/*
 * Converts between objects and JSON held as text, bytes or files, using Newtonsoft.Json. The
 * readers share ReaderSettings and pass their result through Normalise, while the writers differ
 * in which members they leave out. Each conversion catches its own exceptions, hands them to
 * PrintException and returns default, null or false, so callers must test the result rather than
 * catch.
 */
using System.Text;
using Newtonsoft.Json;

namespace Varokan.Game.Plugins;

/// <summary>
/// Every JSON text of the plugin layer goes through here; a failure never reaches the caller, who
/// gets nothing instead. Type names are never read from the text.
/// </summary>
public static class QVJsonHelper
{
    private const string FailureFormat = "QVJsonHelper->{0}->>InnerException: {1}";

    /// <summary>
    /// Null members are left out of the text, so a reader cannot tell a null member from one that
    /// was missing.
    /// </summary>
    public static readonly JsonSerializerSettings defaultSerializerSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        TypeNameHandling = TypeNameHandling.None,
        Formatting = Formatting.None,
    };

    /// <summary>
    /// Also leaves out members at their type's default: an object holding only a count of 0 and a
    /// flag of false becomes "{}". The reader gets the same values back only if its type starts
    /// from those defaults.
    /// </summary>
    public static readonly JsonSerializerSettings ignoreNullAndDefaultSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DefaultValueHandling = DefaultValueHandling.Ignore,
        TypeNameHandling = TypeNameHandling.None,
        Formatting = Formatting.None,
    };

    private static readonly JsonSerializerSettings ReaderSettings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

    private static readonly JsonSerializerSettings FileWriterSettings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        Formatting = Formatting.None,
    };

    public static bool IsEditor => DeviceInfoManager.isEditor;

    /// <summary>
    /// A default result can mean empty text, the JSON value null or a failed parse; only the log
    /// tells a failure from the others.
    /// </summary>
    public static T? Deserialize<T>(string? jsonData)
    {
        if (string.IsNullOrEmpty(jsonData)) return default;
        try
        {
            return Normalise(JsonConvert.DeserializeObject<T>(jsonData, ReaderSettings));
        }
        catch (Exception e)
        {
            PrintException(e, "Deserialize");
            return default;
        }
    }

    /// <summary>
    /// A null object gives null here, while the overload with settings passes it on to
    /// Newtonsoft.Json, which writes the text "null".
    /// </summary>
    public static string? Serialize<T>(T? obj) => obj is null ? null : Serialize(obj, defaultSerializerSettings, "Serialize");

    public static string? Serialize<T>(T? obj, JsonSerializerSettings serializerSettings) =>
        Serialize(obj, serializerSettings, "SerializeWithSettings");

    public static T? DeserializeObject_Bytes<T>(byte[]? bytes)
    {
        if (bytes is null) return default;
        try
        {
            // The reader recognises a byte order mark and strips it, which would otherwise end up
            // in the text to be parsed; without a mark the bytes are read as UTF-8.
            using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return Normalise(JsonConvert.DeserializeObject<T>(reader.ReadToEnd(), ReaderSettings));
        }
        catch (Exception e)
        {
            PrintException(e, "DeserializeObject_Bytes");
            return default;
        }
    }

    /// <summary>Writes the object with null members included.</summary>
    public static bool SerializeToFile<T>(T obj, string filePath)
    {
        try
        {
            Util.CreateDirectory(filePath);
            // The complete text is built before the file is touched, so an object that cannot be
            // serialised leaves an existing file as it was.
            string text = JsonConvert.SerializeObject(obj, FileWriterSettings);
            Util.ReplaceFile(filePath, new UTF8Encoding(false).GetBytes(text));
            return true;
        }
        catch (Exception e)
        {
            PrintException(e, "SerializeToFile");
            return false;
        }
    }

    public static T? DeserializeFromFile<T>(string filePath)
    {
        try
        {
            return Normalise(JsonConvert.DeserializeObject<T>(File.ReadAllText(filePath, Encoding.UTF8), ReaderSettings));
        }
        catch (Exception e)
        {
            PrintException(e, "DeserializeFromFile");
            return default;
        }
    }

    public static void PrintException(Exception e, string functionName)
    {
        // Outside the editor, and with the debug log off, failures leave no trace but the default
        // result.
        if (!Debug.DebugLogEnabled && !IsEditor) return;
        Debug.LogImportant(FailureFormat, [functionName, e.Message]);
        if (!string.IsNullOrEmpty(e.InnerException?.Message))
            Debug.LogImportant(FailureFormat, [functionName, e.InnerException.Message]);
    }

    private static string? Serialize(object? obj, JsonSerializerSettings settings, string name)
    {
        try
        {
            return JsonConvert.SerializeObject(obj, settings);
        }
        catch (Exception e)
        {
            PrintException(e, name);
            return null;
        }
    }

    // Dictionaries of plain objects come back with nested JSON as plain dictionaries and lists.
    private static T? Normalise<T>(T? value)
    {
        // Newtonsoft.Json fills object values with JObject and JArray tokens, which callers of a
        // plain dictionary could not cast. For {"a":{"b":1}}, "a" becomes a dictionary holding the
        // long 1. Other result types pass through unchanged. The keys are copied first, so the
        // loop does not enumerate the dictionary it writes to.
        if (value is Dictionary<string, object?> dict)
            foreach (var key in dict.Keys.ToList()) dict[key] = JsonValues.ToPlain(dict[key]);
        return value;
    }
}
