using System.Numerics;
using Raylib_cs;
using Varokan.Engine.Animation;
using RlColor = Raylib_cs.Color;

namespace Varokan.Desktop.Rendering;

/// <summary>
/// Draws every live particle as a soft round quad turned to the camera, alpha-blended or
/// added for glows, through Raylib's batch (one call for many particles).
/// TODO: draw each emitter's own sprite from the sprite atlas; every emitter shows the soft dot for now.
/// </summary>
internal sealed class ParticleRenderer : IDisposable
{
    private const int DotSize = 64;

    private readonly Shader _shader;
    private readonly Texture2D _dot;

    public ParticleRenderer(Shader shader)
    {
        _shader = shader;
        var image = Raylib.GenImageGradientRadial(DotSize, DotSize, 0.15f, RlColor.White, new RlColor(255, 255, 255, 0));
        _dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_dot, TextureFilter.Bilinear);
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
            Raylib.BeginBlendMode(emitter.Additive ? BlendMode.Additive : BlendMode.Alpha);
            var toWorld = emitter.WorldSpace ? Matrix4x4.Identity : emitter.Transform.LocalToWorld;
            Rlgl.SetTexture(_dot.Id);
            Rlgl.Begin(DrawMode.Quads);
            foreach (ref readonly var p in emitter.Particles)
            {
                Quad(Vector3.Transform(p.Position, toWorld), p, right, up);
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

    private static void Quad(Vector3 centre, in Particle p, Vector3 right, Vector3 up)
    {
        float half = p.Size * 0.5f;
        float angle = p.Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(angle);
        var r = (right * cos + up * sin) * half;
        var u = (up * cos - right * sin) * half;
        var c = p.Color.ToColor32();
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(centre - r + u, 0, 0);
        Corner(centre - r - u, 0, 1);
        Corner(centre + r - u, 1, 1);
        Corner(centre + r + u, 1, 0);
    }

    private static void Corner(Vector3 at, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }

    public void Dispose() => Raylib.UnloadTexture(_dot);
}
