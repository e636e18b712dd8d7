using System.Buffers.Binary;
using System.IO.Compression;
using System.Net;
using System.Text;

namespace Varokan.StandIns.Services;

/// <summary>
/// Profile pictures of the local graph service: for each user id a drawn avatar (a round face in
/// a colour of its own), encoded as a PNG.
/// </summary>
public static class AvatarPictures
{
    public const int Size = 96;

    public static void Attach(LocalServices services, string graphUrl) => services.Route(graphUrl.TrimEnd('/') + "/", Answer);

    private static HttpResponseMessage Answer(ServiceRequest request)
    {
        var parts = request.Url.AbsolutePath.Trim('/').Split('/');
        if (parts.Length != 2 || parts[1] != "picture") return WireCodec.Status(HttpStatusCode.NotFound);
        return WireCodec.Ok(Png(Uri.UnescapeDataString(parts[0])), "image/png");
    }

    /// <summary>A round avatar whose colour follows the id.</summary>
    public static byte[] Png(string id)
    {
        uint hash = 2166136261;
        foreach (char c in id) hash = (hash ^ c) * 16777619;
        byte r = (byte)(90 + hash % 140), g = (byte)(90 + (hash >> 8) % 140), b = (byte)(90 + (hash >> 16) % 140);
        var raw = new byte[Size * (Size * 4 + 1)];
        float c0 = (Size - 1) / 2f;
        for (int y = 0; y < Size; y++)
        {
            int row = y * (Size * 4 + 1);
            for (int x = 0; x < Size; x++)
            {
                float dx = x - c0, dy = y - c0, d = MathF.Sqrt(dx * dx + dy * dy);
                bool face = d < Size * 0.48f;
                bool eye = MathF.Abs(dy + Size * 0.08f) < Size * 0.06f && MathF.Abs(MathF.Abs(dx) - Size * 0.15f) < Size * 0.05f;
                bool smile = dy > Size * 0.08f && dy < Size * 0.16f && MathF.Abs(d - Size * 0.24f) < Size * 0.04f;
                int p = row + 1 + x * 4;
                if (!face) continue;
                bool ink = eye || smile;
                raw[p] = ink ? (byte)40 : r;
                raw[p + 1] = ink ? (byte)40 : g;
                raw[p + 2] = ink ? (byte)70 : b;
                raw[p + 3] = 255;
            }
        }
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Size);
        header[8] = 8;
        header[9] = 6;
        Chunk(png, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);
            Chunk(png, "IDAT", packed.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        Encoding.ASCII.GetBytes(type, 0, 4, head, 4);
        png.Write(head);
        png.Write(data);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(head.AsSpan(4), data));
        png.Write(crc);
    }

    private static readonly uint[] CrcTable = MakeTable();

    private static uint[] MakeTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    private static uint Crc(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte x in type) c = CrcTable[(c ^ x) & 0xFF] ^ (c >> 8);
        foreach (byte x in data) c = CrcTable[(c ^ x) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
