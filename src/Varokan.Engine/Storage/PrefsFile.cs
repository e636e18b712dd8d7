/*
 * Turns the preference dictionary into UTF-8 JSON bytes and back, without touching the disk
 * itself. PreferenceStore calls Write for a flush, and Read both to load a file and to test one
 * before copying it over the backup. Each entry's kind picks its section on writing, and the
 * section name decides the kind on reading, so the two methods must agree on the names.
 */
using System.Globalization;
using System.Text.Json;

namespace Varokan.Engine.Storage;

/// <summary>
/// The preference file's format: readable, indented JSON with one section per type, keys sorted.
/// Floats that JSON cannot hold (NaN, infinities) are written as invariant text.
/// </summary>
internal static class PrefsFile
{
    private const int Format = 1;

    public static byte[] Write(IReadOnlyDictionary<string, PrefValue> values)
    {
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", Format);
            WriteSection(json, "int", PrefKind.Int, keys, values);
            WriteSection(json, "float", PrefKind.Float, keys, values);
            WriteSection(json, "string", PrefKind.Text, keys, values);
            json.WriteEndObject();
        }
        // The writer has to be disposed by now: that flushes its buffered text, so the newline
        // lands after the closing brace.
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static void WriteSection(Utf8JsonWriter json, string name, PrefKind kind, List<string> keys,
        IReadOnlyDictionary<string, PrefValue> values)
    {
        json.WriteStartObject(name);
        foreach (var key in keys)
        {
            var v = values[key];
            if (v.Kind != kind) continue;
            switch (kind)
            {
                case PrefKind.Int: json.WriteNumber(key, v.Int); break;
                // WriteNumber throws on NaN and infinities, so the guard sends them to the next
                // case; NaN becomes the text "NaN", which Read parses back.
                case PrefKind.Float when float.IsFinite(v.Float): json.WriteNumber(key, v.Float); break;
                case PrefKind.Float: json.WriteString(key, v.Float.ToString(CultureInfo.InvariantCulture)); break;
                default: json.WriteString(key, v.Text); break;
            }
        }
        json.WriteEndObject();
    }

    /// <summary>Reads a whole file; throws <see cref="FormatException"/> when it is not a preference file.</summary>
    public static Dictionary<string, PrefValue> Read(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("format", out _))
                throw new FormatException("not a preference file");
            var values = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
            // A fraction such as 1.5 or a number beyond the int range throws here, which rejects
            // the whole file rather than one key.
            ReadSection(root, "int", values, static e => PrefValue.Of(e.GetInt32()));
            ReadSection(root, "float", values, static e => PrefValue.Of(e.ValueKind == JsonValueKind.String
                ? float.Parse(e.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)
                : e.GetSingle()));
            ReadSection(root, "string", values, static e => PrefValue.Of(e.GetString() ?? throw new FormatException("null text")));
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            // Callers catch FormatException as the sign of bad content, so parser and type errors,
            // including those from empty or truncated input, are turned into it.
            throw new FormatException(e.Message, e);
        }
    }

    private static void ReadSection(JsonElement root, string name, Dictionary<string, PrefValue> into, Func<JsonElement, PrefValue> read)
    {
        if (!root.TryGetProperty(name, out var section)) return;
        if (section.ValueKind != JsonValueKind.Object) throw new FormatException($"section \"{name}\" is not an object");
        // A repeated name overwrites the earlier value, also across sections: a key in both "int"
        // and "string" ends up as text.
        foreach (var p in section.EnumerateObject()) into[p.Name] = read(p.Value);
    }
}
