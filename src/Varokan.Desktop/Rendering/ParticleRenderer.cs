using System.Numerics;
using Raylib_cs;
using Varokan.Desktop.Canvas;
using Varokan.Desktop.Sprites;
using Varokan.Engine.Animation;
using RlColor = Raylib_cs.Color;

namespace Varokan.Desktop.Rendering;

/// <summary>
/// Draws every live particle as a quad turned to the camera, alpha-blended or added for glows,
/// through Raylib's batch (one call for many particles). An emitter shows its own sprite from the
/// UI's sprite atlas; one whose sprite is not shipped shows a soft round dot.
/// </summary>
internal sealed class ParticleRenderer : IDisposable
{
    private const int DotSize = 64;

    // Pixels across a particle's sprite: particles are small on screen, and one size keeps one copy in the atlas.
    private const float SpritePixels = 64;

    private readonly Shader _shader;
    private readonly Texture2D _dot;
    private SpriteLibrary? _sprites;
    private AtlasTextures? _textures;

    public ParticleRenderer(Shader shader)
    {
        _shader = shader;
        var image = Raylib.GenImageGradientRadial(DotSize, DotSize, 0.15f, RlColor.White, new RlColor(255, 255, 255, 0));
        _dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_dot, TextureFilter.Bilinear);
    }

    /// <summary>Gives the particles the sprites and GPU pages that the UI canvas owns.</summary>
    public void UseSprites(SpriteLibrary sprites, AtlasTextures textures)
    {
        _sprites = sprites;
        _textures = textures;
    }

    /// <summary>Draws the particles a camera sees; the 3D state of the camera is set up already. Returns the quads drawn.</summary>
    public int Draw(Matrix4x4 cameraToWorld, int cullingMask, Vector3 cameraPosition, Vector2 hazeRange)
    {
        var emitters = ParticleEmitter.Live;
        if (emitters.Count == 0) return 0;
        var right = Vector3.Normalize(new Vector3(cameraToWorld.M11, cameraToWorld.M12, cameraToWorld.M13));
        var up = Vector3.Normalize(new Vector3(cameraToWorld.M21, cameraToWorld.M22, cameraToWorld.M23));
        _shader.Set("cameraPosition", cameraPosition);
        _shader.Set("hazeRange", hazeRange);

        int quads = 0;
        Raylib.BeginShaderMode(_shader);
        Rlgl.DisableBackfaceCulling();
        foreach (var emitter in emitters)
        {
            if ((cullingMask & (1 << emitter.SceneObject.Layer)) == 0 || emitter.ParticleCount == 0) continue;
            var sprite = SpriteOf(emitter);
            // Atlas pages are premultiplied, the dot is not: each blends in its own way.
            bool premultiplied = sprite is not null;
            Raylib.BeginBlendMode((emitter.Additive, premultiplied) switch
            {
                (true, true) => BlendMode.AddColors,
                (true, false) => BlendMode.Additive,
                (false, true) => BlendMode.AlphaPremultiply,
                _ => BlendMode.Alpha,
            });
            _shader.Set("premultiplied", premultiplied ? 1f : 0f);
            var (uvMin, uvMax) = sprite is { } region ? Uvs(region) : (Vector2.Zero, Vector2.One);
            var toWorld = emitter.WorldSpace ? Matrix4x4.Identity : emitter.Transform.LocalToWorld;
            Rlgl.SetTexture(sprite is { } r ? _textures!.Get(r.Page) : _dot.Id);
            Rlgl.Begin(DrawMode.Quads);
            foreach (ref readonly var p in emitter.Particles)
            {
                Quad(Vector3.Transform(p.Position, toWorld), p, right, up, uvMin, uvMax, premultiplied);
                quads++;
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
            Raylib.EndBlendMode();
        }
        Rlgl.EnableBackfaceCulling();
        Raylib.EndShaderMode();
        return quads;
    }

    private AtlasRegion? SpriteOf(ParticleEmitter emitter)
    {
        if (_sprites is null || _textures is null || _sprites.SizeOf(emitter.Sprite) is not { } size) return null;
        return _sprites.Get(emitter.Sprite, SpritePixels / MathF.Max(1, MathF.Max(size.X, size.Y)))?.Region;
    }

    private static (Vector2 Min, Vector2 Max) Uvs(AtlasRegion region)
    {
        var r = region.Rect;
        float w = region.Page.Width, h = region.Page.Height;
        return (new Vector2(r.Left / w, r.Top / h), new Vector2(r.Right / w, r.Bottom / h));
    }

    private static void Quad(Vector3 centre, in Particle p, Vector3 right, Vector3 up, Vector2 uvMin, Vector2 uvMax, bool premultiplied)
    {
        float half = p.Size * 0.5f;
        float angle = p.Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(angle);
        var r = (right * cos + up * sin) * half;
        var u = (up * cos - right * sin) * half;
        var color = p.Color;
        var c = (premultiplied ? color with { R = color.R * color.A, G = color.G * color.A, B = color.B * color.A } : color).ToColor32();
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(centre - r + u, uvMin.X, uvMin.Y);
        Corner(centre - r - u, uvMin.X, uvMax.Y);
        Corner(centre + r - u, uvMax.X, uvMax.Y);
        Corner(centre + r + u, uvMax.X, uvMin.Y);
    }

    private static void Corner(Vector3 at, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }

    public void Dispose() => Raylib.UnloadTexture(_dot);
}
