using System.Numerics;
using Raylib_cs;
using Camera = Varokan.Engine.Graphics.Camera;

namespace Varokan.Desktop.Rendering;

/// <summary>
/// The glow of the top quality tier: shrink the picture to a quarter keeping its bright parts,
/// blur that up and down then across a few times, and add it back over the picture.
/// </summary>
internal sealed class BloomPass : IDisposable
{
    private const int Composite = 0;
    private const int Blur = 1;
    private const int BrightPass = 2;
    private const int Shrink = 4;

    private readonly Shader _shader;
    private RenderTexture2D _small, _smallBlur, _output;

    public BloomPass(Shader shader) => _shader = shader;

    /// <summary>Draws <paramref name="source"/> with bloom into a picture of the same size and returns it.</summary>
    public RenderTexture2D Apply(RenderTexture2D source, Camera camera, ref int drawCalls)
    {
        int w = source.Texture.Width, h = source.Texture.Height;
        Ensure(ref _output, w, h);
        Ensure(ref _small, Math.Max(w / Shrink, 1), Math.Max(h / Shrink, 1));
        Ensure(ref _smallBlur, _small.Texture.Width, _small.Texture.Height);

        _shader.Set("threshold", camera.BloomThreshold);
        _shader.Set("intensity", camera.BloomIntensity);

        Pass(BrightPass, source, _small, Vector2.Zero);
        for (int i = 0; i < camera.BloomIterations; i++)
        {
            Pass(Blur, _small, _smallBlur, new Vector2(0, camera.BloomBlurSize));
            Pass(Blur, _smallBlur, _small, new Vector2(camera.BloomBlurSize, 0));
        }
        Raylib.BeginTextureMode(_output);
        Raylib.BeginShaderMode(_shader);
        SetPass(Composite, source, _output, Vector2.Zero);
        Raylib.SetShaderValueTexture(_shader, _shader.Location("bloom"), _small.Texture);
        DrawOver(source, _output);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
        drawCalls += 2 + 2 * camera.BloomIterations;
        return _output;
    }

    private void Pass(int pass, RenderTexture2D from, RenderTexture2D to, Vector2 offsets)
    {
        Raylib.BeginTextureMode(to);
        Raylib.BeginShaderMode(_shader);
        SetPass(pass, from, to, offsets);
        DrawOver(from, to);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
    }

    private void SetPass(int pass, RenderTexture2D from, RenderTexture2D to, Vector2 offsets)
    {
        _shader.Set("pass", pass);
        _shader.Set("offsets", offsets);
        _shader.Set("texel", new Vector2(1f / from.Texture.Width, 1f / from.Texture.Height));
        _shader.Set("resolution", new Vector2(to.Texture.Width, to.Texture.Height));
    }

    // The shader samples by pixel position, so only the bound texture and the covered area matter.
    private static void DrawOver(RenderTexture2D from, RenderTexture2D to) =>
        Raylib.DrawTexturePro(from.Texture, new Rectangle(0, 0, from.Texture.Width, from.Texture.Height),
            new Rectangle(0, 0, to.Texture.Width, to.Texture.Height), Vector2.Zero, 0f, Color.White);

    private static void Ensure(ref RenderTexture2D target, int w, int h)
    {
        if (target.Id != 0 && target.Texture.Width == w && target.Texture.Height == h) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp); // blurring must not wrap the sky onto the street
    }

    public void Dispose()
    {
        if (_output.Id != 0) Raylib.UnloadRenderTexture(_output);
        if (_small.Id != 0) Raylib.UnloadRenderTexture(_small);
        if (_smallBlur.Id != 0) Raylib.UnloadRenderTexture(_smallBlur);
    }
}
