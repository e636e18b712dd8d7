/*
 * Turns canvas-unit drawing calls into textured screen quads and triangles. BeginFrame stores the
 * view that later calls use to reach pixels, and EndFrame undoes the clip, blend and culling
 * state. Sprites pass through SpriteGeometry into shared scratch buffers and leave as triangles,
 * while textures and pictures leave as one quad. Clips form a stack whose top is the area in
 * force.
 */
using System.Numerics;
using Raylib_cs;
using Varokan.Desktop.Sprites;
using Varokan.Desktop.Text;
using Varokan.Engine.Graphics;
using Color = Varokan.Engine.Graphics.Color;

namespace Varokan.Desktop.Canvas;

/// <summary>
/// Draws the widgets' calls in the window: sprites and glyphs from the atlases, host textures,
/// nested clips as scissor rectangles. The window loop brackets the UI pass with
/// <see cref="BeginFrame"/> and <see cref="EndFrame"/>, on the window's thread. It owns the
/// sprite library and glyph atlas it is given.
/// </summary>
internal sealed partial class RaylibCanvas : ICanvas2D, IDisposable
{
    private readonly SpriteLibrary _sprites;
    private readonly GlyphAtlas _glyphs;
    private readonly AtlasTextures _textures = new();
    private readonly PictureTextures _pictures = new();
    /// <summary>
    /// Screen-pixel rectangles, each already cut to the one beneath it, so the top alone describes
    /// the whole nesting.
    /// </summary>
    private readonly Stack<Rectangle> _clips = new();
    private readonly List<SpriteGeometry.Vertex> _vertices = new();
    /// <summary>
    /// Scratch space reused between sprites; 64 holds the largest shape, nine slices of six
    /// vertices, which is 54.
    /// </summary>
    private Vector2[] _points = new Vector2[64];
    private Vector2[] _uvs = new Vector2[64];
    private CanvasView _view;
    private BlendMode _blend;

    public RaylibCanvas(SpriteLibrary sprites, GlyphAtlas glyphs)
    {
        _sprites = sprites;
        _glyphs = glyphs;
    }

    public CanvasView View => _view;

    /// <summary>The sprites and their GPU pages, shared with the particles of the 3D pass.</summary>
    public SpriteLibrary Sprites => _sprites;

    public AtlasTextures Textures => _textures;

    public GlyphAtlas Glyphs => _glyphs;

    public PictureTextures Pictures => _pictures;

    public void BeginFrame(CanvasView view)
    {
        _view = view;
        _clips.Clear();
        // Rectangles wind counter-clockwise and radial fans clockwise, so culling would drop one
        // of the two.
        Rlgl.DisableBackfaceCulling();
        SetBlend(BlendMode.AlphaPremultiply);
    }

    public void EndFrame()
    {
        _pictures.ReleaseDestroyed();
        // A clip left pushed would otherwise keep the scissor on for whatever is drawn after the
        // UI.
        if (_clips.Count > 0) Raylib.EndScissorMode();
        _clips.Clear();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void DrawSprite(string sprite, Vector2 min, Vector2 size, Color tint, SpriteStyle style) =>
        DrawSprite(sprite, min, size, 0, tint, style);

    /// <summary>
    /// The turn is counter-clockwise about the centre, and size is measured before turning.
    /// </summary>
    public void DrawSpriteTurned(string sprite, Vector2 center, Vector2 size, float degrees, Color tint, SpriteStyle style) =>
        DrawSprite(sprite, center - size * 0.5f, size, degrees, tint, style);

    private void DrawSprite(string sprite, Vector2 min, Vector2 size, float degrees, Color tint, SpriteStyle style)
    {
        var natural = _sprites.SizeOf(sprite);
        if (natural is not { } imageSize) return;
        // Sliced borders keep the drawing's own size; a stretched sprite needs as many pixels as it covers.
        float stretch = style.Fill == SpriteFill.Sliced ? 1 : MathF.Max(size.X / imageSize.X, size.Y / imageSize.Y);
        // A 100 by 50 image drawn 200 by 50 has stretch 2, so at 2 pixels per unit it is requested
        // at 4. With no image the sprite is skipped.
        if (_sprites.Get(sprite, _view.PixelsPerUnit * stretch) is not { } image) return;
        SpriteGeometry.Build(style, min, size, imageSize, _vertices);
        // Turning comes after Build, so a fill is cropped along the sprite's own axes and then
        // turned with it.
        if (degrees != 0) SpriteGeometry.Turn(_vertices, min + size * 0.5f, degrees);
        SetBlend(BlendMode.AlphaPremultiply);
        DrawVertices(_textures.Get(image.Region.Page), image.Region, tint);
    }

    public void DrawTexture(TextureHandle texture, Vector2 min, Vector2 size, Color tint)
    {
        if (!texture.IsValid) return;
        // Host textures are straight alpha, unlike the atlases.
        SetBlend(BlendMode.Alpha);
        // Canvas y runs up and screen y down, so the screen's top-left comes from the canvas
        // rectangle's upper edge, min.Y + size.Y.
        var topLeft = _view.ToScreen(new Vector2(min.X, min.Y + size.Y));
        var bottomRight = _view.ToScreen(new Vector2(min.X + size.X, min.Y));
        // Alpha blending multiplies by alpha itself; a premultiplied tint here would apply its
        // alpha twice.
        QuadBatch.Quad((uint)texture.Id, topLeft, bottomRight, Vector2.Zero, Vector2.One, tint, premultiplied: false);
        SetBlend(BlendMode.AlphaPremultiply);
    }

    public void DrawPicture(Texture picture, Vector2 min, Vector2 size, Color tint)
    {
        // The upload reads four bytes per pixel from the pinned array, so a shorter one must not
        // get through: a 10 by 10 picture needs 400.
        if (picture.IsDestroyed || picture.Width <= 0 || picture.Height <= 0 || picture.Rgba.Length < picture.Width * picture.Height * 4) return;
        DrawTexture(new TextureHandle((int)_pictures.Get(picture), picture.Width, picture.Height), min, size, tint);
    }

    public void PushClip(Vector2 min, Vector2 size)
    {
        var topLeft = _view.ToScreen(new Vector2(min.X, min.Y + size.Y));
        var bottomRight = _view.ToScreen(new Vector2(min.X + size.X, min.Y));
        var rect = new Rectangle(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
        // Raylib keeps one scissor rectangle rather than a nest, so the enclosing clip has to be
        // worked in here for a child to stay inside its parent.
        if (_clips.Count > 0) rect = Intersect(rect, _clips.Peek());
        _clips.Push(rect);
        ApplyClip(rect);
    }

    public void PopClip()
    {
        // A pop with no matching push does nothing.
        if (_clips.Count == 0) return;
        _clips.Pop();
        if (_clips.Count > 0) ApplyClip(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    private static void ApplyClip(Rectangle r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float right = MathF.Min(a.X + a.Width, b.X + b.Width), bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        // Rectangles that don't meet give zero size, not a negative one: spans 0 to 10 and 20 to
        // 30 yield x 20, width 0.
        return new Rectangle(x, y, MathF.Max(0, right - x), MathF.Max(0, bottom - y));
    }

    private void SetBlend(BlendMode mode)
    {
        // Changing the mode flushes Raylib's batch, so calls that share a mode skip the switch and
        // can be drawn together.
        if (mode == _blend) return;
        Raylib.EndBlendMode();
        Raylib.BeginBlendMode(mode);
        _blend = mode;
    }

    /// <summary>Maps <see cref="_vertices"/> to the screen and to the region's place in its page, then draws them.</summary>
    private void DrawVertices(uint texture, AtlasRegion region, Color tint)
    {
        int n = _vertices.Count;
        if (n == 0) return;
        if (_points.Length < n)
        {
            _points = new Vector2[n * 2];
            _uvs = new Vector2[n * 2];
        }
        var r = region.Rect;
        float pw = region.Page.Width, ph = region.Page.Height;
        for (int i = 0; i < n; i++)
        {
            var v = _vertices[i];
            _points[i] = _view.ToScreen(v.Position);
            // With a region at left 256, width 128, on a 1024-wide page, a sprite u of 0.5 becomes
            // (256 + 64) / 1024 = 0.3125.
            _uvs[i] = new Vector2((r.Left + v.Uv.X * r.Width) / pw, (r.Top + v.Uv.Y * r.Height) / ph);
        }
        // Only the first n entries belong to this sprite; the rest may be left from a larger one.
        QuadBatch.Triangles(texture, _points.AsSpan(0, n), _uvs.AsSpan(0, n), tint);
    }

    /// <summary>
    /// Unloading textures needs the graphics context, so call this before the window closes.
    /// </summary>
    public void Dispose()
    {
        _textures.Dispose();
        _pictures.Dispose();
        _glyphs.Dispose();
        _sprites.Dispose();
    }
}
