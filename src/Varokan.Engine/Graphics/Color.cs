/*
 * Keeps colours as floats for tinting and blending; hex text is parsed into them, and bytes are
 * made from them for vertex colours. Arithmetic does not clamp, so components above 1 last until
 * the byte conversion.
 */
using System.Globalization;

namespace Varokan.Engine.Graphics;

/// <summary>A linear RGBA colour, components 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB", "#RRGGBBAA", "RRGGBB" or "RRGGBBAA".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.StartsWith('#') ? hex[1..] : hex;
        uint v = uint.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Six digits carry no alpha, so they move up a byte and get full opacity: 3E9BEA becomes
        // 3E9BEAFF.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        return new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// An amount outside 0..1 extrapolates past the end colours.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 gives 128, and 1.08 clamps to 255.
    /// </summary>
    public Color32 ToColor32() => new((byte)(Math.Clamp(R, 0, 1) * 255 + 0.5f), (byte)(Math.Clamp(G, 0, 1) * 255 + 0.5f),
        (byte)(Math.Clamp(B, 0, 1) * 255 + 0.5f), (byte)(Math.Clamp(A, 0, 1) * 255 + 0.5f));
}

/// <summary>A byte RGBA colour, as stored in vertex colours.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255);
