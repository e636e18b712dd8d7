/*
 * Draws a profile picture for a user id and serves it on the local HTTP routes. Attach registers
 * the handler, Answer takes the id out of the address, and Png computes the pixels from a hash of
 * that id and packs them into PNG chunks. Nothing is stored between calls: the same id gives the
 * same picture.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Net;
using System.Text;

namespace Varokan.StandIns.Services;

/// <summary>
/// Profile pictures of the local graph service: for each user id a drawn portrait (a round
/// head-and-shoulders picture whose colours follow the id), encoded as a PNG.
/// </summary>
public static class AvatarPictures
{
    public const int Size = 128;

    public static void Attach(LocalServices services, string graphUrl) => services.Route(graphUrl.TrimEnd('/') + "/", Answer);

    private static HttpResponseMessage Answer(ServiceRequest request)
    {
        // AbsolutePath leaves out the query, so "/42/picture?height=300" gives "42" and "picture",
        // and a size asked for there has no effect.
        var parts = request.Url.AbsolutePath.Trim('/').Split('/');
        if (parts.Length != 2 || parts[1] != "picture") return WireCodec.Status(HttpStatusCode.NotFound);
        return WireCodec.Ok(Png(Uri.UnescapeDataString(parts[0])), "image/png");
    }

    // Skin, hair and backdrop colours; the id picks one of each.
    private static readonly (byte R, byte G, byte B)[] Skins = [(241, 200, 160), (214, 160, 112), (176, 118, 76), (120, 80, 52), (250, 214, 184)];
    private static readonly (byte R, byte G, byte B)[] Hairs = [(40, 30, 28), (96, 58, 30), (190, 140, 60), (150, 60, 40), (60, 60, 70), (230, 220, 200)];
    private static readonly (byte R, byte G, byte B)[] Backdrops = [(96, 180, 200), (240, 170, 70), (120, 190, 120), (210, 110, 140), (140, 130, 210), (230, 120, 90)];

    /// <summary>A round head-and-shoulders portrait whose skin, hair, shirt and backdrop follow the id.</summary>
    public static byte[] Png(string id)
    {
        // FNV-1a over the id's characters, wrapping at 32 bits. string.GetHashCode would not do
        // here, as it differs between process runs.
        uint hash = 2166136261;
        foreach (char c in id) hash = (hash ^ c) * 16777619;
        var skin = Skins[hash % Skins.Length];
        var hair = Hairs[(hash >> 8) % Hairs.Length];
        var back = Backdrops[(hash >> 16) % Backdrops.Length];
        // The added offset is 1 to 4 and there are 6 backdrops, so the shirt never gets the
        // backdrop's own colour: backdrop 5 with offset 4 gives (5 + 4) % 6 = 3.
        var shirt = Backdrops[((hash >> 16) + 1 + (hash >> 24) % 4) % Backdrops.Length];
        bool longHair = (hash >> 5) % 2 == 0;
        // Each row is a filter byte and 128 RGBA pixels, 513 bytes. The filter byte stays 0 (no
        // filter), and pixels skipped outside the circle stay 0, fully transparent.
        var raw = new byte[Size * (Size * 4 + 1)];
        float c0 = (Size - 1) / 2f, s = Size;
        float headX = c0, headY = c0 - 0.02f * s, headR = 0.24f * s;
        for (int y = 0; y < Size; y++)
        {
            int row = y * (Size * 4 + 1);
            for (int x = 0; x < Size; x++)
            {
                float dx = x - c0, dy = y - c0;
                if (dx * dx + dy * dy >= 0.48f * s * (0.48f * s)) continue;
                float hx = x - headX, hy = y - headY, hd = MathF.Sqrt(hx * hx + hy * hy);
                // Later tests paint over earlier ones, so their order is the layering: backdrop,
                // shirt, long hair, face, hair cap, eyes and mouth.
                var colour = back;
                // Shoulders: a wide ellipse rising from the bottom edge.
                float sx = dx / (0.42f * s), sy = (y - (c0 + 0.5f * s)) / (0.3f * s);
                if (sx * sx + sy * sy < 1) colour = shirt;
                if (longHair && hd < headR * 1.18f && hy > -headR && hy < headR * 0.9f) colour = hair;
                if (hd < headR) colour = skin;
                // The hair caps the head and falls a little over the brow.
                if (hd < headR * 1.12f && hy < -headR * 0.35f + 0.12f * MathF.Abs(hx)) colour = hair;
                bool eye = MathF.Abs(hy + 0.02f * s) < 0.035f * s && MathF.Abs(MathF.Abs(hx) - 0.09f * s) < 0.03f * s;
                bool smile = hy > 0.06f * s && MathF.Abs(hd - 0.13f * s) < 0.018f * s && MathF.Abs(hx) < 0.09f * s;
                if (hd < headR && (eye || smile)) colour = (50, 34, 40);
                int p = row + 1 + x * 4;
                (raw[p], raw[p + 1], raw[p + 2], raw[p + 3]) = (colour.R, colour.G, colour.B, 255);
            }
        }
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Size);
        // Eight bits per channel, then colour type 6 (RGBA); the last three bytes stay 0, which
        // includes no interlacing.
        header[8] = 8;
        header[9] = 6;
        Chunk(png, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            // The zlib stream must be closed before ToArray, since closing writes its last block
            // and checksum; leaveOpen keeps it from closing packed too.
            using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);
            Chunk(png, "IDAT", packed.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// The length field counts the data alone, while the CRC covers type and data, hence the slice
    /// from offset 4. The type must be four ASCII letters.
    /// </summary>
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

    /// <summary>
    /// Runs CRC-32 over type and data as one sequence without joining them; an empty IEND chunk
    /// gives 0xAE426082.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte x in type) c = CrcTable[(c ^ x) & 0xFF] ^ (c >> 8);
        foreach (byte x in data) c = CrcTable[(c ^ x) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
