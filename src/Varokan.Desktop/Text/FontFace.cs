using SkiaSharp;
using HbBlob = HarfBuzzSharp.Blob;
using HbFace = HarfBuzzSharp.Face;
using HbFont = HarfBuzzSharp.Font;

namespace Varokan.Desktop.Text;

/// <summary>One font file, opened both for shaping (HarfBuzz) and for drawing glyph outlines (Skia).</summary>
internal sealed class FontFace : IDisposable
{
    private readonly HbBlob _blob;
    private readonly HbFace _face;

    public FontFace(string name, string path)
    {
        Name = name;
        _blob = HbBlob.FromFile(path);
        _face = new HbFace(_blob, 0);
        UnitsPerEm = _face.UnitsPerEm;
        Shaping = new HbFont(_face);
        // Positions come back in font units; scaling happens per layout.
        Shaping.SetScale(UnitsPerEm, UnitsPerEm);
        Typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"Not a font file: {path}");
        using var font = new SKFont(Typeface, UnitsPerEm);
        var m = font.Metrics;
        Ascent = -m.Ascent / UnitsPerEm;
        Descent = m.Descent / UnitsPerEm;
        LineGap = m.Leading / UnitsPerEm;
    }

    public string Name { get; }
    public int UnitsPerEm { get; }
    public HbFont Shaping { get; }
    public SKTypeface Typeface { get; }

    /// <summary>Distance above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Distance below the baseline, in ems.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    public bool HasGlyph(int codePoint) => Shaping.TryGetGlyph((uint)codePoint, out uint glyph) && glyph != 0;

    public void Dispose()
    {
        Shaping.Dispose();
        _face.Dispose();
        _blob.Dispose();
        Typeface.Dispose();
    }
}
