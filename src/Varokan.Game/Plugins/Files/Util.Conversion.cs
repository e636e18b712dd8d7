/*
 * Turns raw input into usable values: MD5 hex, inflated bytes, numbers, enum members and
 * description texts. The public methods catch failures, log them and return null or a default.
 * Inflate instead throws, and DecompressBytes, which DecompressToString builds on, catches that.
 */
using System.ComponentModel;
using System.Globalization;
using System.IO.Compression;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Varokan.Engine.Diagnostics;

namespace Varokan.Game.Plugins;

// Hashing, inflation and text-to-value conversion.
public static partial class Util
{
    /// <summary>The most an inflated download may grow to; a larger stream is refused, not held in memory.</summary>
    public const int MaxInflatedBytes = 64 * 1024 * 1024;

    public static string? GenerateMD5FromString(string? input)
    {
        try
        {
            // Null input throws here and so ends as null. Characters outside ASCII are hashed as
            // "?", so "é" and "?" give the same hash.
            byte[] hash = MD5.HashData(Encoding.ASCII.GetBytes(input!));
            return Convert.ToHexStringLower(hash);
        }
        catch (Exception e)
        {
            Debug.Log(e.Message);
            Log.Warning(e.ToString());
            return null;
        }
    }

    public static byte[]? DecompressBytes(byte[]? compressedBytes)
    {
        if (compressedBytes is null) return null;
        try
        {
            return Inflate(compressedBytes, MaxInflatedBytes);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return null;
        }
    }

    public static string? DecompressToString(byte[]? compressedBytes)
    {
        var bytes = DecompressBytes(compressedBytes);
        // A leading byte order mark is not stripped and stays as the first character of the text.
        return bytes is null ? null : Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Inflates a zlib stream, refusing one that grows beyond <paramref name="limit"/> bytes.</summary>
    internal static byte[] Inflate(byte[] compressed, int limit)
    {
        using var zlib = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var buffer = new byte[StreamChunk];
        int read;
        while ((read = zlib.Read(buffer, 0, buffer.Length)) > 0)
        {
            // Checked before the write, so the output never passes the limit, while a stream of
            // exactly that size is accepted. MaxInflatedBytes equals 4096 full chunks of 16384
            // bytes.
            if (output.Length + read > limit) throw new InvalidDataException("The inflated data is larger than " + limit + " bytes");
            output.Write(buffer, 0, read);
        }
        return output.ToArray();
    }

    public static int ConvertStringToInt(string? value, int defaultValue)
    {
        if (string.IsNullOrEmpty(value)) return defaultValue;
        try
        {
            // Blanks around the number and a leading sign are accepted. "1.5" and "3000000000"
            // throw, the second because it overflows an int, and give the default.
            return int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (Exception e)
        {
            Debug.Log("QV_Util.ConvertStringToInt->>Exception: " + e.Message);
            return defaultValue;
        }
    }

    public static T ConvertStringTo<T>(string? value, T defaultValue) where T : IParsable<T>
    {
        if (string.IsNullOrEmpty(value)) return defaultValue;
        try
        {
            // The invariant culture makes "1.5" read the same whatever the device's locale.
            return T.Parse(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return defaultValue;
        }
    }

    public static T ParseEnum<T>(string? value) where T : struct, Enum
    {
        try
        {
            // TryParse also takes numbers and comma-separated names. A number passes even without
            // a member, so "9" gives (Plateform)9. Joined names pass only if their combined value
            // is defined: "Amazon, TVOS_IOS" makes 3 | 4 = 7 and is refused.
            if (value is not null && Enum.TryParse<T>(value, ignoreCase: false, out var result)
                && (Enum.IsDefined(result) || long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)))
                return result;
            // Thrown to reach the catch below, which logs it and returns the enum's zero value,
            // such as Plateform.None.
            throw new ArgumentException("No member of " + typeof(T).Name + " is named " + value);
        }
        catch (Exception e)
        {
            Debug.LogFormat("Util->>ParseEnum->>Exception:{0}, stringValue:{1}", [e.Message, value]);
            return default;
        }
    }

    public static T ParseEnum<T>(string? value, Type enumType) where T : struct, Enum => ParseEnum<T>(value);

    /// <summary>The text of the member's [Description], or null.</summary>
    public static string? GetDescription(Enum value)
    {
        try
        {
            // A value without a member prints as its number, so no field is found. That and a
            // missing attribute both throw on the next line and end as null.
            var field = value.GetType().GetField(value.ToString())!;
            return field.GetCustomAttribute<DescriptionAttribute>()!.Description;
        }
        catch (Exception e)
        {
            Debug.Log("Util->GetDescription->>" + e.Message);
            return null;
        }
    }
}
