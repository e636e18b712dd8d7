namespace Varokan.Game.Data;

/// <summary>A password-based cipher for text values.</summary>
public interface IEncryption
{
    string Encrypt(string plainText, string password);

    bool TryDecrypt(string cipherText, string password, out string plainText);
}
