/*
 * Turns the scene into one finished picture per Render call. It collects renderers and cameras,
 * draws the model views into their own textures, paints the sky into a smaller picture, then draws
 * the remaining cameras into the target by rising depth and adds bloom last. Model views and scene
 * cameras share RenderCamera, which refills one draw list, sets matrices and uniforms, and draws
 * solid things before blended ones. Collector, draw list and model camera set are reused scratch
 * state, so the order of these steps matters. Meshes, textures and render targets outlive the
 * frame and are released in Dispose.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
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
    /// <summary>
    /// World units between the floor and the blob; lying exactly in the floor's plane, the two
    /// would fight for the same depth.
    /// </summary>
    private const float ShadowLift = 0.03f;
    private const float ShadowSpread = 1.6f;
    private const float ShadowLean = 0.35f;
    private const float ShadowFadeHeight = 5f;
    private const int SkyDivisor = 2;

    private readonly ShaderLibrary _shaders;
    private readonly MeshCache<RlMesh> _meshes = new(GpuMesh.Upload, GpuMesh.Unload);
    private readonly TextureCache _textures = new();
    private readonly SceneCollector _collector = new();
    private readonly DrawList _list = new();
    private readonly BloomPass _bloom;
    private readonly ParticleRenderer _particles;
    /// <summary>
    /// Targets are kept from frame to frame, replaced when a view's size changes and freed once the
    /// view is no longer live.
    /// </summary>
    private readonly Dictionary<ModelView, RenderTexture2D> _modelTargets = new();
    /// <summary>
    /// Filled by RenderModelViews, then read by FirstSceneCamera and by Render's loop to keep these
    /// cameras out of the main picture.
    /// </summary>
    private readonly HashSet<Camera> _modelCameras = new();
    private readonly List<ModelView> _goneModelViews = new();
    private readonly EngineMesh _shadowQuad = BlobQuad();
    /// <summary>
    /// The three materials are shared by all draws: colour and texture are overwritten just before
    /// each draw call, so nothing in them belongs to one object.
    /// </summary>
    private RlMaterial _worldMaterial;
    private RlMaterial _instancedMaterial;
    private RlMaterial _shadowMaterial;
    /// <summary>
    /// The value last sent to the world shader's "unlit" uniform. It starts at -1, which equals
    /// neither 0 nor 1, so the first SetUnlit call gets through.
    /// </summary>
    private float _unlit = -1f;
    private RenderTexture2D _skyTarget;

    public SceneRenderer(ShaderLibrary shaders)
    {
        _shaders = shaders;
        _worldMaterial = Raylib.LoadMaterialDefault();
        _worldMaterial.Shader = shaders.World;
        _instancedMaterial = Raylib.LoadMaterialDefault();
        _instancedMaterial.Shader = shaders.WorldInstanced;
        _shadowMaterial = Raylib.LoadMaterialDefault();
        _shadowMaterial.Shader = shaders.Shadow;
        _bloom = new BloomPass(shaders.Bloom);
        _particles = new ParticleRenderer(shaders.Particle);
    }

    /// <summary>The meshes that have a GPU copy now.</summary>
    public IEnumerable<EngineMesh> GpuMeshes => _meshes.Held;

    /// <summary>Lets particles draw their emitters' sprites from the UI canvas's atlas.</summary>
    public void UseSprites(Sprites.SpriteLibrary sprites, Canvas.AtlasTextures textures) => _particles.UseSprites(sprites, textures);

    /// <summary>
    /// Draws everything under <paramref name="roots"/> into <paramref name="target"/> and returns
    /// the finished picture (the target, or the bloom pass's own picture).
    /// </summary>
    public RenderTexture2D Render(IReadOnlyList<SceneObject> roots, RenderTexture2D target)
    {
        _collector.Collect(roots);
        var stats = new FrameStats();
        // Runs before the target is opened, because Raylib's texture modes do not nest: ending an
        // inner one would send later drawing to the window. It also fills the model camera set
        // that the next steps test.
        RenderModelViews(ref stats);

        Camera? bloomCamera = null;
        // Only the first scene camera can bring a sky. Its picture is painted now, ahead of
        // BeginTextureMode(target), for the same nesting reason, and RenderCamera copies it in
        // later.
        if (FirstSceneCamera() is { ClearMode: CameraClearMode.Sky } skyCamera)
        {
            PaintSky(skyCamera, target.Texture.Width, target.Texture.Height);
            stats.DrawCalls++;
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(ToRaylib(RenderSettings.EffectiveHazeColor));
        bool first = true;
        foreach (var camera in _collector.Cameras)
        {
            if (camera.ShowsOnWidget || _modelCameras.Contains(camera)) continue;
            // Clearing depth but not colour puts each later camera's objects over the earlier
            // picture, however far away they are.
            if (!first) Window.GraphicsDevice.ClearDepth();
            RenderCamera(camera, target.Texture.Width, target.Texture.Height, drawSky: first && camera.ClearMode == CameraClearMode.Sky, flipY: false, ref stats);
            // The last camera with bloom wins; its settings are then applied once to the whole
            // picture, not to its own objects alone.
            if (camera.Bloom) bloomCamera = camera;
            first = false;
        }
        Raylib.EndTextureMode();

        var finished = target;
        if (bloomCamera is not null && bloomCamera.BloomIterations > 0 && Quality.Settings.Bloom)
            finished = _bloom.Apply(target, bloomCamera, ref stats.DrawCalls);

        // The totals include the model views as well as the scene cameras. MeshUploads differs
        // from the others: it counts since the cache was made, not for this frame.
        RenderStats.DrawCalls = stats.DrawCalls;
        RenderStats.Triangles = stats.Triangles;
        RenderStats.Culled = stats.Culled;
        RenderStats.MeshUploads = _meshes.Uploads;
        // Comes after the last mesh is drawn, so that whatever this frame used is stamped with the
        // current frame before idle copies are looked for.
        _meshes.EndFrame();
        return finished;
    }

    /// <summary>
    /// Renders each 3D model shown on a screen into its own picture, upside down so that the
    /// canvas can draw it like any picture whose first row is the top.
    /// </summary>
    private void RenderModelViews(ref FrameStats stats)
    {
        _modelCameras.Clear();
        var live = ModelView.Live;
        foreach (var view in live)
        {
            // A view without a camera is passed over, but it is still live, so a target it already
            // has is not freed below.
            if (view.Camera is not { } camera) continue;
            _modelCameras.Add(camera);
            int w = Math.Max(view.RenderWidth, 1), h = Math.Max(view.RenderHeight, 1);
            // On a miss TryGetValue leaves rt at its default, with Id 0, so the unload below is
            // skipped; on a change of size the old target is released before the new one replaces
            // it.
            if (!_modelTargets.TryGetValue(view, out var rt) || rt.Texture.Width != w || rt.Texture.Height != h)
            {
                if (rt.Id != 0) Raylib.UnloadRenderTexture(rt);
                rt = Raylib.LoadRenderTexture(w, h);
                Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
                _modelTargets[view] = rt;
            }
            Raylib.BeginTextureMode(rt);
            Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
            RenderCamera(camera, w, h, drawSky: false, flipY: true, ref stats);
            Raylib.EndTextureMode();
            // Handed over on each frame, since a replaced target may have a new texture id.
            view.Texture = new TextureHandle((int)rt.Texture.Id, w, h);
        }
        foreach (var view in _modelTargets.Keys)
            if (!Contains(live, view)) _goneModelViews.Add(view);
        // The handle is reset along with the unload, so that the view does not go on naming a
        // texture that is gone.
        foreach (var view in _goneModelViews)
        {
            Raylib.UnloadRenderTexture(_modelTargets[view]);
            _modelTargets.Remove(view);
            view.Texture = default;
        }
        _goneModelViews.Clear();
    }

    private static bool Contains(IReadOnlyList<ModelView> list, ModelView view)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] == view) return true;
        return false;
    }

    /// <summary>
    /// Cameras are sorted by depth, so this is the lowest one. The test must match the skip in
    /// Render's loop: the sky is painted for this camera and copied in for the first one that loop
    /// draws.
    /// </summary>
    private Camera? FirstSceneCamera()
    {
        foreach (var camera in _collector.Cameras)
            if (!camera.ShowsOnWidget && !_modelCameras.Contains(camera)) return camera;
        return null;
    }

    private static (Matrix4x4 Eye, Matrix4x4 View, Matrix4x4 Projection) Matrices(Camera camera, int width, int height, bool flipY)
    {
        var eye = camera.Transform.LocalToWorld;
        // The quality setting caps the camera's range: Far 1000 with a draw distance of 200 gives
        // 200. The lower limit keeps far beyond near, since ClipSpace.Perspective divides by their
        // difference.
        float far = MathF.Max(MathF.Min(camera.Far, Quality.Settings.DrawDistance), camera.Near + 0.01f);
        var projection = ClipSpace.Perspective(camera.FieldOfView, (float)width / height, camera.Near, far);
        // Points are row vectors, so this scale acts after the projection and negates only clip y.
        // It also mirrors triangle winding, which RenderCamera answers with the other cull face.
        if (flipY) projection *= Matrix4x4.CreateScale(1f, -1f, 1f);
        return (eye, ClipSpace.View(eye), projection);
    }

    private void RenderCamera(Camera camera, int width, int height, bool drawSky, bool flipY, ref FrameStats stats)
    {
        var (eye, view, projection) = Matrices(camera, width, height, flipY);
        var cameraPosition = eye.Translation;
        // The same curves and heading go to culling and to the shaders. If they differed, objects
        // could be dropped while their bent shape is still in view.
        var near = ShaderGlobals.GetVector(WorldBend.NearCurve);
        var far = ShaderGlobals.GetVector(WorldBend.FarCurve);
        var heading = WorldBend.CurrentHeading();

        // Copied in before BeginMode3D turns depth testing on, so the sky leaves no depth behind
        // and all meshes can cover it.
        if (drawSky)
        {
            BlitSky(width, height);
            stats.DrawCalls++;
        }

        // View comes first in the product because the matrices are in row-vector form; only the
        // copies given to Raylib are transposed.
        _list.Build(_collector.Renderers, camera.CullingMask, view * projection, cameraPosition, near, far, heading);
        stats.Culled += _list.Culled;

        // BeginMode3D sets up Raylib's 3D state; our own matrices then replace its camera.
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, camera.FieldOfView, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(ClipSpace.ToRaylib(projection));
        Rlgl.SetMatrixModelView(ClipSpace.ToRaylib(view));
        // Our front faces wind clockwise, which OpenGL calls the back; flipping the picture swaps them again.
        Rlgl.SetCullFace(flipY ? 1 : 0);
        SetWorldUniforms(_shaders.World, cameraPosition, near, far, heading);
        SetWorldUniforms(_shaders.WorldInstanced, cameraPosition, near, far, heading);
        SetWorldUniforms(_shaders.Shadow, cameraPosition, near, far, heading);

        foreach (var item in _list.Opaque) Draw(item, ref stats);
        foreach (var group in _list.Instanced) Draw(group, ref stats);
        DrawDebugLines(ref stats);

        // Depth is still tested but no longer written: solid objects hide shadows, glass and
        // particles behind them, while these blend with one another instead of cutting each other
        // out.
        Rlgl.DisableDepthMask();
        if (RenderSettings.BlobShadows) DrawShadows(ref stats);
        foreach (var item in _list.Transparent) Draw(item, ref stats);
        // The last transparent item may have left additive blending on.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        int quads = _particles.Draw(eye, camera.CullingMask, cameraPosition, HazeRange());
        // All particles count as one draw call in the statistics, and each quad as two triangles.
        if (quads > 0)
        {
            stats.DrawCalls++;
            stats.Triangles += quads * 2;
        }
        Rlgl.EnableDepthMask();

        // Back to culling back faces, Raylib's default, which its other drawing relies on.
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
    }

    // Developer lines go in with the opaque pass so that the scene hides their far parts.
    private static void DrawDebugLines(ref FrameStats stats)
    {
        var lines = DebugLines.Lines;
        if (lines.Count == 0) return;
        for (int i = 0; i < lines.Count; i++) Raylib.DrawLine3D(lines[i].Start, lines[i].End, ToRaylib(lines[i].Color));
        // Drawn now, while the depth test and the camera's matrices are those of the opaque pass.
        Rlgl.DrawRenderBatchActive();
        stats.DrawCalls++;
    }

    /// <summary>
    /// Draws one renderer at once, not through Raylib's batch, which is why the shared material can
    /// be overwritten for the next item. The mesh cache uploads on first use and marks the copy as
    /// used this frame.
    /// </summary>
    private void Draw(in DrawItem item, ref FrameStats stats)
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
        SetTexturePlacement(_shaders.World, material);
        Raylib.DrawMesh(mesh, _worldMaterial, ClipSpace.ToRaylib(item.World));
        stats.DrawCalls++;
        stats.Triangles += item.Mesh.TriangleCount;
    }

    private void Draw(InstanceGroup group, ref FrameStats stats)
    {
        var material = group.Material;
        var mesh = _meshes.Get(group.Mesh);
        // Set directly, because _unlit tracks the other shader only. "additive" is not tested
        // here, since DrawList never groups such materials.
        _shaders.WorldInstanced.Set("unlit", material.Shader is "unlit" or "sky" ? 1f : 0f);
        unsafe
        {
            _instancedMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(material.Color);
            _instancedMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = _textures.Get(material.Texture);
        }
        SetTexturePlacement(_shaders.WorldInstanced, material);
        // The span looks straight into the list's own array, so the list must not change until the
        // call is done. DrawList has already transposed the placements, and a group listed here
        // holds at least InstancingThreshold of them.
        var transforms = CollectionsMarshal.AsSpan(group.Transforms);
        unsafe
        {
            fixed (Matrix4x4* placements = transforms) Raylib.DrawMeshInstanced(mesh, _instancedMaterial, placements, transforms.Length);
        }
        stats.DrawCalls++;
        stats.Triangles += group.Mesh.TriangleCount * transforms.Length;
    }

    /// <summary>
    /// Lays one flat quad under each shadow caster in view. Culling is off meanwhile, so the quad
    /// shows whichever way the picture is flipped.
    /// </summary>
    private void DrawShadows(ref FrameStats stats)
    {
        var quad = _meshes.Get(_shadowQuad);
        var light = Vector3.Normalize(RenderSettings.TurnedKeyLightDirection);
        Rlgl.DisableBackfaceCulling();
        foreach (var caster in _list.Casters)
        {
            var b = caster.Bounds;
            float floor = ShadowPlacement.Height(b);
            // A box that reaches below the floor counts as standing on it.
            float height = MathF.Max(b.Min.Y - floor, 0f);
            // Fades with height but never below a quarter: at 2.5 units up the factor is 1 - 2.5 /
            // 5 = 0.5, and from 3.75 units on it stays 0.25.
            float opacity = RenderSettings.BlobShadowOpacity * Math.Clamp(1f - height / ShadowFadeHeight, 0.25f, 1f);
            var size = new Vector3(b.Size.X * ShadowSpread, 1f, b.Size.Z * ShadowSpread);
            // The blob leans away from the key light a little, as a real shadow would.
            var lean = new Vector2(light.X, light.Z) * (b.Size.Y * ShadowLean);
            // Scale comes before translation, so the quad grows about its own centre. The lean is
            // a ground vector: its Y moves the blob along world z.
            var place = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(b.Center.X + lean.X, floor + ShadowLift, b.Center.Z + lean.Y);
            unsafe { _shadowMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = new RlColor(20, 24, 48, (int)(opacity * 255)); }
            Raylib.DrawMesh(quad, _shadowMaterial, ClipSpace.ToRaylib(place));
            stats.DrawCalls++;
            stats.Triangles += 2;
        }
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Paints the sky at half the picture's size: its clouds and skyline are soft anyway, and a
    /// software renderer would spend most of a frame on it at full size.
    /// </summary>
    private void PaintSky(Camera camera, int width, int height)
    {
        int w = Math.Max(width / SkyDivisor, 1), h = Math.Max(height / SkyDivisor, 1);
        if (_skyTarget.Id == 0 || _skyTarget.Texture.Width != w || _skyTarget.Texture.Height != h)
        {
            if (_skyTarget.Id != 0) Raylib.UnloadRenderTexture(_skyTarget);
            _skyTarget = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(_skyTarget.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_skyTarget.Texture, TextureWrap.Clamp);
        }
        // Uses the full picture's size, not w and h, so that rounding in the halving cannot alter
        // the aspect ratio and the sky matches the camera that draws over it.
        var (_, view, projection) = Matrices(camera, width, height, flipY: false);
        var sky = _shaders.Sky;
        // The fourth row holds the translation. Without it the camera sits at the origin, so the
        // sky turns with the view but does not shift as the camera moves.
        var rotation = view with { M41 = 0, M42 = 0, M43 = 0 };
        Matrix4x4.Invert(rotation * projection, out var inverse);
        // The sky stays where it was when the world is turned under it.
        if (RenderSettings.WorldYaw != 0) inverse *= Matrix4x4.CreateRotationY(-RenderSettings.WorldYaw * MathF.PI / 180f);
        sky.Set("inverseViewProjection", inverse);
        sky.Set("resolution", new Vector2(w, h));
        sky.Set("skyTop", RenderSettings.SkyTop);
        sky.Set("skyHorizon", RenderSettings.SkyHorizon);
        sky.Set("skyline", RenderSettings.Skyline);
        sky.Set("cloudCover", RenderSettings.CloudCover);
        sky.Set("time", Time.RealTime);
        Raylib.BeginTextureMode(_skyTarget);
        Raylib.BeginShaderMode(sky);
        Raylib.DrawRectangle(0, 0, w, h, RlColor.White);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
    }

    private void BlitSky(int width, int height)
    {
        var t = _skyTarget.Texture;
        // Both pictures are stored bottom-up; a negative source height keeps the sky the right way up.
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, RlColor.White);
        // Raylib queues the quad in its batch, whereas meshes are drawn at once; flushing here
        // makes sure the sky lands before them.
        Rlgl.DrawRenderBatchActive();
    }

    private static void SetWorldUniforms(Shader s, Vector3 cameraPosition, Vector4 near, Vector4 far, Vector3 heading)
    {
        s.Set("cameraPosition", cameraPosition);
        // Blob shadows read their quad's own coordinates; meshes set their material's placement per draw.
        s.Set("uvTransform", new Vector4(1f, 1f, 0f, 0f));
        s.Set("nearCurve", near);
        s.Set("farCurve", far);
        s.Set("bendHeading", heading);
        // Reversed to point towards the light; DrawShadows uses the unreversed direction, along
        // which the blobs lean.
        s.Set("lightDirection", -Vector3.Normalize(RenderSettings.TurnedKeyLightDirection));
        s.Set("keyLight", RenderSettings.KeyLight);
        s.Set("shade", RenderSettings.Shade);
        s.Set("hazeColor", RenderSettings.EffectiveHazeColor);
        s.Set("hazeRange", HazeRange());
        // Three ground values packed as height, fade height and darkening. A fade height of 0
        // reaches the shader as 0.01.
        s.Set("ground", new Vector3(RenderSettings.GroundHeight, MathF.Max(RenderSettings.GroundFadeHeight, 0.01f), RenderSettings.GroundDarkening));
    }

    private static Vector2 HazeRange()
    {
        var (start, end) = RenderSettings.HazeRange;
        return new Vector2(start, end);
    }

    private static void SetTexturePlacement(Shader shader, Varokan.Engine.Graphics.Material material)
    {
        var scale = material.TextureScale;
        var offset = material.TextureOffset;
        shader.Set("uvTransform", new Vector4(scale.X, scale.Y, offset.X, offset.Y));
    }

    private void SetUnlit(bool unlit)
    {
        // The uniform keeps its value between draws and frames, so it is sent only on a change.
        // Setting it on the world shader elsewhere would leave _unlit out of step.
        float v = unlit ? 1f : 0f;
        if (v == _unlit) return;
        _unlit = v;
        _shaders.World.Set("unlit", v);
    }

    /// <summary>A flat square on the ground, one unit wide, its texture coordinates across it.</summary>
    private static EngineMesh BlobQuad()
    {
        // No colours are given, so GpuMesh.Upload makes the corners white.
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

    /// <summary>
    /// Must run while the window's OpenGL context still exists. The shader library was passed in
    /// and is not disposed here.
    /// </summary>
    public void Dispose()
    {
        _meshes.Clear();
        _textures.Dispose();
        _bloom.Dispose();
        _particles.Dispose();
        if (_skyTarget.Id != 0) Raylib.UnloadRenderTexture(_skyTarget);
        foreach (var rt in _modelTargets.Values) Raylib.UnloadRenderTexture(rt);
        _modelTargets.Clear();
    }

    /// <summary>
    /// Passed by ref throughout: it is a struct, so a method given a copy would lose its counts.
    /// </summary>
    private struct FrameStats
    {
        public int DrawCalls;
        public int Triangles;
        public int Culled;
    }
}
