using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Varokan.Engine.Storage;

namespace Varokan.Game.Data;

/// <summary>
/// The preferences of valuable values. Plain form (in use): decimal text under the key itself.
/// Protected form (older saves): the value encrypted under the upper-case hex MD5 of the key.
/// </summary>
public static class SecurePlayerPrefs
{
    public static bool UseSecurePlayerPref = false;

    private static readonly IEncryption Cipher = new DESEncryption();

    public static void SetInt(string key, int value, string password) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture), password);

    public static void SetString(string key, string value, string password)
    {
        if (UseSecurePlayerPref) Prefs.SetString(GenerateMD5(key), Cipher.Encrypt(value, password));
        else Prefs.SetString(key, value);
    }

    public static int GetInt(string key, int defaultValue, string password) =>
        UseSecurePlayerPref ? GetIntForPlayerPref(key, defaultValue, password) : ParseOr(Prefs.GetString(key, ""), defaultValue);

    public static string GetString(string key, string password)
    {
        if (!UseSecurePlayerPref) return Prefs.GetString(key, "");
        string hashed = GenerateMD5(key);
        if (!Prefs.HasKey(hashed)) return "";
        return Cipher.TryDecrypt(Prefs.GetString(hashed, ""), password, out string plain) ? plain : "";
    }

    public static string GetString(string key, string defaultValue, string password) =>
        HasKey(key) ? GetString(key, password) : defaultValue;

    public static bool HasKey(string key) => Prefs.HasKey(UseSecurePlayerPref ? GenerateMD5(key) : key);

    /// <summary>Reads a value in the protected form whatever the switch says (the migration's reader).</summary>
    public static int GetIntForPlayerPref(string key, int defaultValue, string password)
    {
        string hashed = GenerateMD5(key);
        if (!Prefs.HasKey(hashed)) return defaultValue;
        return Cipher.TryDecrypt(Prefs.GetString(hashed, ""), password, out string plain) ? ParseOr(plain, defaultValue) : defaultValue;
    }

    public static string GenerateMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static int ParseOr(string text, int defaultValue) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v) ? v : defaultValue;
}
