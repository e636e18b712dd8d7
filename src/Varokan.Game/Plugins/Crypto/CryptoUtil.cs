/*
 * Encrypts text to Base64 and decrypts Base64 text or raw bytes. The short overloads supply the
 * build's key, IV and PKCS7 padding. The long ones build a cipher through Create and pass its
 * transform to the stream helpers. The helpers let their exceptions out, and the long overloads
 * catch them, log them and return null.
 */
using System.Security.Cryptography;
using System.Text;

namespace Varokan.Game.Plugins;

/// <summary>
/// The plugin layer's one symmetric cipher: AES-CBC with the build's payload key and IV. Text
/// travels as Base64 of the cipher bytes. Every call builds its own cipher, so threads may share it.
/// </summary>
public static class CryptoUtil
{
    public static string? EncryptData(string? data)
    {
        // Null or empty input gives "", so a null result means the encryption failed. The check
        // comes before the trim: text of blanks only is encrypted as an empty string, which PKCS7
        // pads to one 16-byte block, or 24 Base64 characters.
        if (string.IsNullOrEmpty(data)) return "";
        return EncryptData(data.Trim(), BuildSettings.PayloadKey, BuildSettings.PayloadIv, PaddingMode.PKCS7);
    }

    public static string? EncryptData(string normalText, string key, string iv, PaddingMode paddingMode)
    {
        try
        {
            // ASCII makes one byte of each character, with "?" for one outside ASCII. The key must
            // come to 16, 24 or 32 bytes and the IV to 16; other lengths throw in Create and end
            // as null.
            using var aes = Create(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(iv), paddingMode);
            using var encryptor = aes.CreateEncryptor();
            return WriteEncryptedData(normalText, encryptor);
        }
        catch (Exception e)
        {
            Debug.Log("Error in Encryption " + e);
            return null;
        }
    }

    public static string? DecryptData(string? encryptedData)
    {
        if (string.IsNullOrEmpty(encryptedData)) return null;
        return DecryptData(encryptedData.Trim(), BuildSettings.PayloadKey, BuildSettings.PayloadIv, PaddingMode.PKCS7);
    }

    public static string? DecryptData(string? encryptedData, string key, string iv, PaddingMode paddingMode)
    {
        if (encryptedData is null) return null;
        try
        {
            using var aes = Create(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(iv), paddingMode);
            using var decryptor = aes.CreateDecryptor();
            string? text = ReadCipherStream(encryptedData, decryptor);
            // Decryption leaves zero padding in place, so it is stripped here. This removes every
            // NUL character, including one inside the text itself.
            return paddingMode == PaddingMode.Zeros ? text?.Replace("\0", "", StringComparison.Ordinal) : text;
        }
        catch (Exception e)
        {
            Debug.Log("Error in Decryption " + e);
            return null;
        }
    }

    public static byte[]? DecryptBytes(byte[]? encryptedBytes) =>
        encryptedBytes is null ? null : DecryptBytes(encryptedBytes, BuildSettings.PayloadKey, BuildSettings.PayloadIv, PaddingMode.PKCS7);

    public static byte[]? DecryptBytes(byte[]? encryptedBytes, string key, string iv, PaddingMode paddingMode)
    {
        if (encryptedBytes is null) return null;
        try
        {
            // UTF-8 gives the same key bytes as the ASCII used by the text overloads only while
            // key and IV hold nothing but ASCII characters.
            using var aes = Create(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(iv), paddingMode);
            using var decryptor = aes.CreateDecryptor();
            return ReadCipherBytes(encryptedBytes, decryptor);
        }
        catch (Exception e)
        {
            Debug.Log("Error in Decryption " + e);
            return null;
        }
    }

    public static string? DecryptDataFromFile(string? filePath, string logPrefix)
    {
        if (string.IsNullOrEmpty(filePath))
        {
            Debug.Log(logPrefix + "filePath is empty");
            return null;
        }
        string? text = Util.ReadFile(filePath, "QV_Util->>ReadFile_String->>");
        if (string.IsNullOrEmpty(text))
        {
            Debug.Log(logPrefix + "unable to read file from path: " + filePath);
            return null;
        }
        string? plain = DecryptData(text);
        // Decrypted text that is empty is logged like a failure, but it is returned as "" and not
        // as null.
        if (string.IsNullOrEmpty(plain))
            Debug.Log(logPrefix + "unable to decrypt data from filePath: " + filePath + ", data=" + text);
        return plain;
    }

    public static string WriteEncryptedData(string plainText, ICryptoTransform encryptor)
    {
        using var memory = new MemoryStream();
        using (var crypto = new CryptoStream(memory, encryptor, CryptoStreamMode.Write))
        {
            byte[] bytes = new UTF8Encoding(false).GetBytes(plainText);
            crypto.Write(bytes, 0, bytes.Length);
            // Pads and writes the last block. Without it the end of the text would be missing from
            // the stream, so it must run before the memory is read. ToArray still works after the
            // CryptoStream has closed the MemoryStream.
            crypto.FlushFinalBlock();
        }
        return Convert.ToBase64String(memory.ToArray());
    }

    public static string? ReadCipherStream(string? cipherText, ICryptoTransform decryptor)
    {
        if (cipherText is null) return null;
        // Text that is not Base64 throws here; DecryptData turns that into null.
        byte[] cipher = Convert.FromBase64String(cipherText);
        using var crypto = new CryptoStream(new MemoryStream(cipher), decryptor, CryptoStreamMode.Read);
        using var reader = new StreamReader(crypto, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public static byte[]? ReadCipherBytes(byte[]? cipherBytes, ICryptoTransform decryptor)
    {
        if (cipherBytes is null) return null;
        using var crypto = new CryptoStream(new MemoryStream(cipherBytes), decryptor, CryptoStreamMode.Read);
        return Util.ReadAllBytesFromStream(crypto);
    }

    /// <summary>
    /// The caller owns the returned cipher and must dispose it.
    /// </summary>
    private static Aes Create(byte[] key, byte[] iv, PaddingMode padding)
    {
        var aes = Aes.Create();
        aes.Key = key;
        aes.IV = iv;
        aes.Mode = CipherMode.CBC;
        aes.Padding = padding;
        return aes;
    }
}
