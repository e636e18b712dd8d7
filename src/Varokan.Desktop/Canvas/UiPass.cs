using System.Numerics;
using Raylib_cs;
using Varokan.Desktop.Sprites;
using Varokan.Desktop.Text;
using Varokan.Engine.Widgets;

namespace Varokan.Desktop.Canvas;

/// <summary>
/// The widgets' layer of a frame. Made with the host (it installs the text shaper, which needs no
/// window); <see cref="Draw"/> then paints every live widget over the finished 3D picture, on the
/// window's thread.
/// </summary>
internal sealed class UiPass : IDisposable
{
    private readonly FontSet _fonts;
    private readonly SpriteLibrary _sprites;
    private readonly GlyphAtlas _glyphs = new();
    private RaylibCanvas? _canvas;

    public UiPass(string fontFolder, string spriteFolder)
    {
        _fonts = new FontSet(fontFolder);
        _sprites = new SpriteLibrary(spriteFolder);
        Shaper = new SkiaTextShaper(_fonts);
        Label.Shaper = Shaper;
    }

    /// <summary>A pass over the shipped fonts and sprites.</summary>
    public static UiPass Shipped() => new(FontSet.ShippedFolder, SpriteLibrary.ShippedFolder);

    public SkiaTextShaper Shaper { get; }

    public SpriteLibrary Sprites => _sprites;

    /// <summary>Draws the widgets into <paramref name="picture"/>, which then still needs presenting.</summary>
    public void Draw(RenderTexture2D picture)
    {
        _canvas ??= new RaylibCanvas(_sprites, _glyphs);
        int width = picture.Texture.Width, height = picture.Texture.Height;
        if (UiRoot.ScreenPixels != new Vector2(width, height)) UiRoot.SetScreenSize(width, height);
        Raylib.BeginTextureMode(picture);
        _canvas.BeginFrame(new CanvasView(UiRoot.CanvasSize, Vector2.Zero, new Vector2(width, height)));
        UiSystem.Draw(_canvas);
        _canvas.EndFrame();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _glyphs.Dispose();
        _sprites.Dispose();
        _fonts.Dispose();
    }
}
