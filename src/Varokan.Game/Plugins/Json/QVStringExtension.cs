/*
 * Adds shortcuts to strings for JSON parsing, empty tests and compression. CompressToString
 * encodes text as UTF-8, compresses it with zlib and writes Base64; DecompressToString takes the
 * same steps backwards. Both return null for null or empty input and, after logging, for a
 * failure.
 */
using System.IO.Compression;
using System.Text;

namespace Varokan.Game.Plugins;

/// <summary>Text shortcuts: JSON, empty tests and zlib-compressed Base64 texts.</summary>
public static class QVStringExtension
{
    public static T? DeserializeToJson<T>(this string? text) => QVJsonHelper.Deserialize<T>(text);

    public static bool IsNullOrEmpty(this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNotNullOrEmpty(this string? text) => !string.IsNullOrEmpty(text);

    public static string? CompressToString(this string? data)
    {
        if (string.IsNullOrEmpty(data)) return null;
        try
        {
            using var output = new MemoryStream();
            // The stream must be closed before ToArray, because closing writes the final block and
            // checksum; leaveOpen keeps the output readable afterwards.
            using (var zlib = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
                zlib.Write(Encoding.UTF8.GetBytes(data));
            return Convert.ToBase64String(output.ToArray());
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return null;
        }
    }

    public static string? DecompressToString(this string? compressedBase64String)
    {
        if (string.IsNullOrEmpty(compressedBase64String)) return null;
        try
        {
            // Malformed Base64 throws here and so ends as null; the size limit is passed along
            // because a short text can inflate to a very large one.
            return Encoding.UTF8.GetString(Util.Inflate(Convert.FromBase64String(compressedBase64String), Util.MaxInflatedBytes));
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return null;
        }
    }
}
