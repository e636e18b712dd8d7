using System.IO.Compression;
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Varokan.StandIns.Services;

/// <summary>
/// The services' side of the payload formats: AES-CBC with PKCS#7 under the shared key and IV,
/// zlib streams, and Base64 text. Kept apart from the game's own cipher code so that a fault on
/// one side of the wire shows up instead of cancelling out.
/// </summary>
public sealed class WireCodec(ServiceKeys keys)
{
    public byte[] Encrypt(byte[] plain)
    {
        using var aes = Create();
        return aes.EncryptCbc(plain, Encoding.ASCII.GetBytes(keys.Iv), PaddingMode.PKCS7);
    }

    public byte[] Decrypt(byte[] cipher)
    {
        using var aes = Create();
        return aes.DecryptCbc(cipher, Encoding.ASCII.GetBytes(keys.Iv), PaddingMode.PKCS7);
    }

    /// <summary>Base64 of the encrypted UTF-8 text: the form of every text payload.</summary>
    public string EncryptText(string plain) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(plain)));

    public string DecryptText(string base64) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(base64.Trim())));

    public static byte[] Compress(byte[] plain)
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true)) zlib.Write(plain);
        return buffer.ToArray();
    }

    public static HttpResponseMessage Ok(byte[] body, string contentType = "application/octet-stream")
    {
        var content = new ByteArrayContent(body);
        content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = content };
    }

    public static HttpResponseMessage Ok(string text) => Ok(Encoding.UTF8.GetBytes(text), "text/plain");

    public static HttpResponseMessage Status(HttpStatusCode status) => new(status) { Content = new ByteArrayContent([]) };

    private Aes Create()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(keys.Key);
        return aes;
    }
}
