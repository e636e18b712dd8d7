using System.Numerics;
using Raylib_cs;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Camera = Varokan.Engine.Graphics.Camera;
using EngineMesh = Varokan.Engine.Graphics.Mesh;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Varokan.Desktop.Rendering;

/// <summary>
/// Draws the world's cameras into a picture: the sky, lit opaque meshes near to far, blob
/// shadows, transparent meshes far to near, then bloom. Window thread only.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private const float ShadowLift = 0.03f;
    private const float ShadowSpread = 1.6f;
    private const float ShadowLean = 0.35f;
    private const float ShadowFadeHeight = 5f;

    private readonly ShaderLibrary _shaders;
    private readonly MeshCache<RlMesh> _meshes = new(GpuMesh.Upload, GpuMesh.Unload);
    private readonly TextureCache _textures = new();
    private readonly SceneCollector _collector = new();
    private readonly DrawList _list = new();
    private readonly BloomPass _bloom;
    private readonly EngineMesh _shadowQuad = BlobQuad();
    private RlMaterial _worldMaterial;
    private RlMaterial _shadowMaterial;
    private float _unlit = -1f;

    public SceneRenderer(ShaderLibrary shaders)
    {
        _shaders = shaders;
        _worldMaterial = Raylib.LoadMaterialDefault();
        _worldMaterial.Shader = shaders.World;
        _shadowMaterial = Raylib.LoadMaterialDefault();
        _shadowMaterial.Shader = shaders.Shadow;
        _bloom = new BloomPass(shaders.Bloom);
    }

    /// <summary>
    /// Draws everything under <paramref name="roots"/> into <paramref name="target"/> and returns
    /// the finished picture (the target, or the bloom pass's own picture).
    /// </summary>
    public RenderTexture2D Render(IReadOnlyList<SceneObject> roots, RenderTexture2D target)
    {
        _collector.Collect(roots);
        int drawCalls = 0, triangles = 0, culled = 0;
        Camera? bloomCamera = null;

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(ToRaylib(RenderSettings.EffectiveHazeColor));
        bool first = true;
        foreach (var camera in _collector.Cameras)
        {
            RenderCamera(camera, target.Texture.Width, target.Texture.Height, first, ref drawCalls, ref triangles, ref culled);
            if (camera.Bloom) bloomCamera = camera;
            first = false;
        }
        Raylib.EndTextureMode();

        var finished = target;
        if (bloomCamera is not null && bloomCamera.BloomIterations > 0)
            finished = _bloom.Apply(target, bloomCamera, ref drawCalls);

        RenderStats.DrawCalls = drawCalls;
        RenderStats.Triangles = triangles;
        RenderStats.Culled = culled;
        RenderStats.MeshUploads = _meshes.Uploads;
        _meshes.EndFrame();
        return finished;
    }

    private void RenderCamera(Camera camera, int width, int height, bool drawSky, ref int drawCalls, ref int triangles, ref int culled)
    {
        var eye = camera.Transform.LocalToWorld;
        var cameraPosition = eye.Translation;
        var view = ClipSpace.View(eye);
        var projection = ClipSpace.Perspective(camera.FieldOfView, (float)width / height, camera.Near, camera.Far);
        var near = ShaderGlobals.GetVector(WorldBend.NearCurve);
        var far = ShaderGlobals.GetVector(WorldBend.FarCurve);

        if (drawSky)
        {
            DrawSky(view, projection, width, height);
            drawCalls++;
        }

        _list.Build(_collector.Renderers, camera.CullingMask, view * projection, cameraPosition, near, far);
        culled += _list.Culled;

        // BeginMode3D sets up Raylib's 3D state; our own matrices then replace its camera.
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, camera.FieldOfView, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(ClipSpace.ToRaylib(projection));
        Rlgl.SetMatrixModelView(ClipSpace.ToRaylib(view));
        Rlgl.SetCullFace(0); // our front faces wind clockwise, which OpenGL calls the back
        SetWorldUniforms(_shaders.World, cameraPosition, near, far);
        SetWorldUniforms(_shaders.Shadow, cameraPosition, near, far);

        foreach (var item in _list.Opaque) Draw(item, ref drawCalls, ref triangles);

        Rlgl.DisableDepthMask();
        if (RenderSettings.BlobShadows) DrawShadows(ref drawCalls, ref triangles);
        foreach (var item in _list.Transparent) Draw(item, ref drawCalls, ref triangles);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();

        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
    }

    private void Draw(in DrawItem item, ref int drawCalls, ref int triangles)
    {
        var material = item.Material;
        var mesh = _meshes.Get(item.Mesh);
        SetUnlit(material.Shader is "unlit" or "additive" or "sky");
        Rlgl.SetBlendMode(material.Shader == "additive" ? BlendMode.Additive : BlendMode.Alpha);
        unsafe
        {
            _worldMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(material.Color);
            _worldMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = _textures.Get(material.Texture);
        }
        Raylib.DrawMesh(mesh, _worldMaterial, ClipSpace.ToRaylib(item.World));
        drawCalls++;
        triangles += item.Mesh.TriangleCount;
    }

    private void DrawShadows(ref int drawCalls, ref int triangles)
    {
        var quad = _meshes.Get(_shadowQuad);
        float ground = RenderSettings.GroundHeight;
        var light = Vector3.Normalize(RenderSettings.KeyLightDirection);
        Rlgl.DisableBackfaceCulling();
        foreach (var caster in _list.Casters)
        {
            var b = caster.Bounds;
            float height = MathF.Max(b.Min.Y - ground, 0f);
            float opacity = RenderSettings.BlobShadowOpacity * Math.Clamp(1f - height / ShadowFadeHeight, 0.25f, 1f);
            var size = new Vector3(b.Size.X * ShadowSpread, 1f, b.Size.Z * ShadowSpread);
            // The blob leans away from the key light a little, as a real shadow would.
            var lean = new Vector2(light.X, light.Z) * (b.Size.Y * ShadowLean);
            var place = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(b.Center.X + lean.X, ground + ShadowLift, b.Center.Z + lean.Y);
            unsafe { _shadowMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = new RlColor(20, 24, 48, (int)(opacity * 255)); }
            Raylib.DrawMesh(quad, _shadowMaterial, ClipSpace.ToRaylib(place));
            drawCalls++;
            triangles += 2;
        }
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawSky(Matrix4x4 view, Matrix4x4 projection, int width, int height)
    {
        var sky = _shaders.Sky;
        var rotation = view with { M41 = 0, M42 = 0, M43 = 0 };
        Matrix4x4.Invert(rotation * projection, out var inverse);
        sky.Set("inverseViewProjection", inverse);
        sky.Set("resolution", new Vector2(width, height));
        sky.Set("skyTop", RenderSettings.SkyTop);
        sky.Set("skyHorizon", RenderSettings.SkyHorizon);
        sky.Set("skyline", RenderSettings.Skyline);
        sky.Set("cloudCover", RenderSettings.CloudCover);
        sky.Set("time", Time.RealTime);
        Raylib.BeginShaderMode(sky);
        Raylib.DrawRectangle(0, 0, width, height, RlColor.White);
        Raylib.EndShaderMode();
    }

    private static void SetWorldUniforms(Shader s, Vector3 cameraPosition, Vector4 near, Vector4 far)
    {
        s.Set("cameraPosition", cameraPosition);
        s.Set("nearCurve", near);
        s.Set("farCurve", far);
        s.Set("lightDirection", -Vector3.Normalize(RenderSettings.KeyLightDirection));
        s.Set("keyLight", RenderSettings.KeyLight);
        s.Set("shade", RenderSettings.Shade);
        s.Set("hazeColor", RenderSettings.EffectiveHazeColor);
        s.Set("hazeRange", new Vector2(RenderSettings.HazeStart, MathF.Max(RenderSettings.HazeEnd, RenderSettings.HazeStart + 0.01f)));
        s.Set("ground", new Vector3(RenderSettings.GroundHeight, MathF.Max(RenderSettings.GroundFadeHeight, 0.01f), RenderSettings.GroundDarkening));
    }

    private void SetUnlit(bool unlit)
    {
        float v = unlit ? 1f : 0f;
        if (v == _unlit) return;
        _unlit = v;
        _shaders.World.Set("unlit", v);
    }

    /// <summary>A flat square on the ground, one unit wide, its texture coordinates across it.</summary>
    private static EngineMesh BlobQuad()
    {
        var mesh = new EngineMesh
        {
            Name = "Blob shadow",
            Vertices = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Indices = [0, 2, 1, 0, 3, 2],
        };
        mesh.RecalculateBounds();
        return mesh;
    }

    internal static RlColor ToRaylib(Varokan.Engine.Graphics.Color c)
    {
        var b = c.ToColor32();
        return new RlColor(b.R, b.G, b.B, b.A);
    }

    public void Dispose()
    {
        _meshes.Clear();
        _textures.Dispose();
        _bloom.Dispose();
    }
}
