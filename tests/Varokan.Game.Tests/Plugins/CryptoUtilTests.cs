/*
 * Checks the plugin payload encryption, AES-256 in CBC mode with Base64 text, against the openssl
 * program and against the Aes class of .NET. The constructor writes a test key and IV into the
 * settings override file, which the calls without an explicit key then use. Damaged input and a
 * wrong key must give null, not an exception.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

[Collection(PluginCollection.Name)]
public sealed class CryptoUtilTests : IDisposable
{
    /// <summary>
    /// AES-256 needs 32 key bytes and CBC a 16-byte IV; each character here is one ASCII byte.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789ABCDEF";
    private const string Iv = "fedcba9876543210";
    private readonly PluginEnvironment env = new();

    public CryptoUtilTests() =>
        File.WriteAllText(Path.Combine(env.DataFolder, BuildSettings.OverrideFileName),
            "{\"pluginPayloadKey\":\"" + Key + "\",\"pluginPayloadIv\":\"" + Iv + "\"}");

    public void Dispose() => env.Dispose();

    [Theory]
    [InlineData("{\"coins\":120,\"name\":\"Varokan\"}")]
    [InlineData("नमस्ते धावक")]
    [InlineData("a")]
    public void Cipher_text_agrees_with_openssl_both_ways(string plain)
    {
        // On a machine without openssl the test ends here and passes without comparing anything.
        if (!OpenSslAvailable()) return;
        string ours = CryptoUtil.EncryptData(plain)!;
        Assert.Equal(plain, OpenSsl("-d", ours + "\n"));

        string theirs = OpenSsl("-e", plain).Trim();
        // Key and IV are fixed, so equal text gives equal cipher text and the two results can be
        // compared directly.
        Assert.Equal(ours, theirs);
        Assert.Equal(plain, CryptoUtil.DecryptData(theirs + "\r\n"));
    }

    [Fact]
    public void Empty_and_blank_texts_have_their_own_results()
    {
        Assert.Equal("", CryptoUtil.EncryptData(null));
        Assert.Equal("", CryptoUtil.EncryptData(""));
        string blank = CryptoUtil.EncryptData("   \t")!;
        // Four blank characters fit one padded block: 16 bytes make 24 Base64 characters. The text
        // comes back empty, so blanks alone do not survive the round trip.
        Assert.Equal(24, blank.Length);
        Assert.Equal("", CryptoUtil.DecryptData(blank));
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAECAwQFBgcICQoLDA0ODxAREhM=")] // 20 bytes: not whole blocks
    public void Damaged_cipher_text_gives_null(string cipher) => Assert.Null(CryptoUtil.DecryptData(cipher));

    /// <summary>
    /// A wrong key shows up as broken PKCS7 padding in nearly all cases; with these fixed values
    /// the outcome is the same on every run.
    /// </summary>
    [Fact]
    public void Wrong_key_fails_instead_of_giving_garbage()
    {
        string cipher = CryptoUtil.EncryptData("secret", Key, Iv, PaddingMode.PKCS7)!;
        Assert.Null(CryptoUtil.DecryptData(cipher, "ABCDEF0123456789abcdef0123456789", Iv, PaddingMode.PKCS7));
    }

    [Fact]
    public void Bytes_decrypt_with_the_payload_key()
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Key);
        aes.IV = Encoding.ASCII.GetBytes(Iv);
        // EncryptCbc pads with PKCS7 by default, so this also fixes the padding that DecryptBytes
        // has to expect.
        byte[] cipher = aes.EncryptCbc("raw bytes"u8.ToArray(), aes.IV);
        Assert.Equal("raw bytes"u8.ToArray(), CryptoUtil.DecryptBytes(cipher));
        Assert.Null(CryptoUtil.DecryptBytes(null));
    }

    private static bool OpenSslAvailable()
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("openssl", "version") { RedirectStandardOutput = true, UseShellExecute = false });
            p!.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static string OpenSsl(string direction, string input)
    {
        // The -K and -iv options take hexadecimal digits, so the 32-character key becomes 64
        // digits.
        string hex(string s) => Convert.ToHexString(Encoding.ASCII.GetBytes(s));
        var info = new ProcessStartInfo("openssl", $"enc {direction} -aes-256-cbc -a -A -K {hex(Key)} -iv {hex(Iv)}")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            StandardOutputEncoding = Encoding.UTF8,
        };
        using var p = Process.Start(info)!;
        p.StandardInput.Write(input);
        // Closing the input marks its end; openssl would otherwise keep waiting for more. The
        // output is read before WaitForExit so that a full pipe cannot block the process.
        p.StandardInput.Close();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, p.StandardError.ReadToEnd());
        return output;
    }
}
