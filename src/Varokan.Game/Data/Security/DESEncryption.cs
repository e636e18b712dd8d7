using System.Security.Cryptography;
using System.Text;
using Varokan.Engine.Diagnostics;

namespace Varokan.Game.Data;

/// <summary>
/// The cipher of values that older versions saved: Base64 of an 8-byte IV followed by DES-CBC
/// ciphertext, the key being the first 8 bytes of PBKDF2-HMAC-SHA1 over the password with the
/// IV as salt. Kept so that those saves can still be read.
/// </summary>
public sealed class DESEncryption : IEncryption
{
    public const int Iterations = 1000;
    private const int BlockBytes = 8;

    public string Encrypt(string plainText, string password)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        if (string.IsNullOrEmpty(password)) throw new ArgumentException("A password is required.", nameof(password));

        byte[] iv = RandomNumberGenerator.GetBytes(BlockBytes);
        using var des = CreateCipher(password, iv);
        byte[] cipher = des.EncryptCbc(Encoding.UTF8.GetBytes(plainText), iv, PaddingMode.PKCS7);
        var whole = new byte[BlockBytes + cipher.Length];
        iv.CopyTo(whole, 0);
        cipher.CopyTo(whole, BlockBytes);
        return Convert.ToBase64String(whole);
    }

    public bool TryDecrypt(string cipherText, string password, out string plainText)
    {
        plainText = "";
        if (string.IsNullOrEmpty(cipherText) || string.IsNullOrEmpty(password)) return false;
        try
        {
            byte[] whole = Convert.FromBase64String(cipherText);
            if (whole.Length <= BlockBytes) throw new CryptographicException("The value holds no ciphertext.");
            byte[] iv = whole[..BlockBytes];
            using var des = CreateCipher(password, iv);
            plainText = Encoding.UTF8.GetString(des.DecryptCbc(whole.AsSpan(BlockBytes), iv, PaddingMode.PKCS7));
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            Log.Warning("A protected value could not be read: " + e.Message);
            return false;
        }
    }

    private static DES CreateCipher(string password, byte[] iv)
    {
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), iv, Iterations, HashAlgorithmName.SHA1, BlockBytes);
        var des = DES.Create();
        des.Key = key;
        return des;
    }
}
