/*
 * Converts a preference dictionary to bytes and back without touching the disk. The layout is the
 * four magic bytes, a 32-bit count, then for each entry a length-prefixed key, a kind byte and the
 * payload, and last the end marker. Write and Read must stay mirror images, as must WriteValue and
 * ReadValue. Damaged input gives null instead of an exception, which lets a caller start with an
 * empty store.
 */
using System.Text;

namespace Varokan.Game.Plugins;

/// <summary>
/// The plugin preference file: a kind-tagged binary list of the dictionary's entries, so that each
/// value comes back with the kind it was stored with. The reader stops at the end marker and
/// ignores whatever follows it.
/// </summary>
internal static class PrefFileFormat
{
    private static readonly byte[] Magic = "QVP1"u8.ToArray();
    private const byte EndMarker = 0xFF;

    /// <summary>
    /// These numbers are written to files, so changing one would misread stored data. A new kind
    /// needs a case in both WriteValue and ReadValue.
    /// </summary>
    private enum Kind : byte { Null = 0, Int = 1, Long = 2, Float = 3, Bool = 4, Text = 5 }

    public static byte[] Write(IReadOnlyDictionary<string, object?> dict)
    {
        using var memory = new MemoryStream();
        using (var w = new BinaryWriter(memory, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Magic);
            w.Write(dict.Count);
            foreach (var (key, value) in dict)
            {
                // With key "hp" and int 7 the entry takes 8 bytes: 3 for the key with its length,
                // 1 for the kind, 4 for the number. A file with just that entry is 17 bytes long.
                w.Write(key);
                WriteValue(w, value);
            }
            w.Write(EndMarker);
        }
        return memory.ToArray();
    }

    /// <summary>The dictionary, or null when the bytes are not such a file.</summary>
    public static Dictionary<string, object?>? Read(byte[] bytes)
    {
        try
        {
            using var r = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
            // ReadBytes returns a shorter array at the end of the data, so input under four bytes
            // fails this comparison and does not throw.
            if (!r.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic)) return null;
            int count = r.ReadInt32();
            if (count < 0) return null;
            var dict = new Dictionary<string, object?>(StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                string key = r.ReadString();
                // The indexer lets a repeated key overwrite the earlier value, where Add would
                // throw.
                dict[key] = ReadValue(r);
            }
            return r.ReadByte() == EndMarker ? dict : null;
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or InvalidDataException or FormatException)
        {
            // Covers data cut short, a malformed string length and an unknown kind byte. Entries
            // read up to that point are discarded, so a caller gets the whole dictionary or
            // nothing.
            return null;
        }
    }

    private static void WriteValue(BinaryWriter w, object? value)
    {
        switch (value)
        {
            case null: w.Write((byte)Kind.Null); break;
            case int i: w.Write((byte)Kind.Int); w.Write(i); break;
            case long l: w.Write((byte)Kind.Long); w.Write(l); break;
            case float f: w.Write((byte)Kind.Float); w.Write(f); break;
            case bool b: w.Write((byte)Kind.Bool); w.Write(b); break;
            case string s: w.Write((byte)Kind.Text); w.Write(s); break;
            // Other types lose their kind: a double 1.5 is written as the text "1.5" and comes
            // back as a string.
            default: w.Write((byte)Kind.Text); w.Write(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? ""); break;
        }
    }

    private static object? ReadValue(BinaryReader r) => (Kind)r.ReadByte() switch
    {
        Kind.Null => null,
        Kind.Int => r.ReadInt32(),
        Kind.Long => r.ReadInt64(),
        Kind.Float => r.ReadSingle(),
        Kind.Bool => r.ReadBoolean(),
        Kind.Text => r.ReadString(),
        _ => throw new InvalidDataException("Unknown value kind"),
    };
}
