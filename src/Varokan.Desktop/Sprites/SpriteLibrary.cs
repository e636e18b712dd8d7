using System.Numerics;
using SkiaSharp;
using Svg.Skia;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Sprites;

/// <summary>
/// The game's sprites by name: "Assets/Sprites/NAME.svg", drawn in canvas units. Each is
/// rendered on demand at the resolution it is shown at (rounded up to a quarter octave, so a
/// sprite never looks blurred and the atlas holds few copies). A name with no file is logged once
/// and listed in <see cref="Missing"/>, which the content check reads.
/// </summary>
internal sealed class SpriteLibrary : IDisposable
{
    private const int PageSize = 2048;
    private const float MaxPixels = 4096;

    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SKSvg?> _svgs = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Name, float Scale), SpriteImage> _images = new();
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private readonly Atlas _atlas;

    /// <param name="keepPixels">Whether the atlas pages keep their pixels besides their GPU copy; the window's do not.</param>
    public SpriteLibrary(string folder, bool keepPixels = true)
    {
        _atlas = new Atlas(PageSize, keepPixels);
        if (!Directory.Exists(folder)) return;
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            _files[Path.GetFileNameWithoutExtension(path)] = path;
    }

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "Assets", "Sprites");

    public IReadOnlyCollection<string> Names => _files.Keys;

    /// <summary>Names asked for that have no sprite (or whose file could not be read).</summary>
    public IReadOnlyCollection<string> Missing => _missing;

    public IReadOnlyList<AtlasPage> Pages => _atlas.Pages;

    public bool Has(string name) => Picture(name) is not null;

    /// <summary>The drawing's own size in canvas units, or null when there is no such sprite.</summary>
    public Vector2? SizeOf(string name) => Picture(name) is { } p ? new Vector2(p.CullRect.Width, p.CullRect.Height) : null;

    /// <summary>The sprite rendered at least as sharp as <paramref name="pixelsPerUnit"/>, or null when it is missing.</summary>
    public SpriteImage? Get(string name, float pixelsPerUnit)
    {
        var picture = Picture(name);
        if (picture is null) return null;
        var cull = picture.CullRect;
        float scale = Bucket(pixelsPerUnit);
        scale = MathF.Min(scale, MaxPixels / MathF.Max(1, MathF.Max(cull.Width, cull.Height)));
        if (_images.TryGetValue((name, scale), out var image)) return image;
        image = Render(picture, scale);
        _images[(name, scale)] = image;
        return image;
    }

    /// <summary>
    /// The sprite painted into a picture whose longer side is <paramref name="pixels"/>, as straight
    /// RGBA rows from the top; null when it is missing.
    /// </summary>
    public Texture? Paint(string name, int pixels)
    {
        var picture = Picture(name);
        if (picture is null || pixels <= 0) return null;
        var cull = picture.CullRect;
        float scale = MathF.Min(pixels, MaxPixels) / MathF.Max(cull.Width, cull.Height);
        int width = Math.Max(1, (int)MathF.Round(cull.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(cull.Height * scale));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / cull.Width, height / cull.Height);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
        }
        return new Texture(width, height, bitmap.Bytes);
    }

    /// <summary>Rounds a scale up to the next quarter octave.</summary>
    internal static float Bucket(float pixelsPerUnit)
    {
        float steps = MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, 1f / 64)) * 4 - 1e-4f);
        return MathF.Pow(2, steps / 4);
    }

    private SpriteImage Render(SKPicture picture, float scale)
    {
        var cull = picture.CullRect;
        int width = Math.Max(1, (int)MathF.Ceiling(cull.Width * scale));
        int height = Math.Max(1, (int)MathF.Ceiling(cull.Height * scale));
        var region = _atlas.Allocate(width, height);
        region.Page.Paint(region.Rect, canvas =>
        {
            canvas.Scale(width / cull.Width, height / cull.Height);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
        });
        return new SpriteImage(region, new Vector2(cull.Width, cull.Height), scale);
    }

    private SKPicture? Picture(string name)
    {
        if (!_svgs.TryGetValue(name, out var svg))
        {
            svg = Load(name);
            _svgs[name] = svg;
            if (svg is null && _missing.Add(name)) Log.Warning($"Missing sprite: {name}");
        }
        return svg?.Picture;
    }

    private SKSvg? Load(string name)
    {
        if (!_files.TryGetValue(name, out var path)) return null;
        try
        {
            var svg = SKSvg.CreateFromFile(path);
            if (svg.Picture is { CullRect.Width: > 0, CullRect.Height: > 0 }) return svg;
            svg.Dispose();
            Log.Error($"Sprite {name} draws nothing");
            return null;
        }
        catch (Exception e) when (e is IOException or FormatException or System.Xml.XmlException)
        {
            Log.Error($"Sprite {name} could not be read: {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var svg in _svgs.Values) svg?.Dispose();
        _atlas.Dispose();
    }
}
