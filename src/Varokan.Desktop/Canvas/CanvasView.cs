using System.Numerics;

namespace Varokan.Desktop.Canvas;

/// <summary>
/// Where the UI canvas lies on the screen: <see cref="CanvasSize"/> units (origin at the centre,
/// y up) fill the pixel rectangle that starts at <see cref="ViewportMin"/> (y down).
/// </summary>
internal readonly record struct CanvasView(Vector2 CanvasSize, Vector2 ViewportMin, Vector2 ViewportSize)
{
    public float PixelsPerUnit => ViewportSize.X / CanvasSize.X;

    public Vector2 ToScreen(Vector2 canvas)
    {
        float ppu = PixelsPerUnit;
        return new Vector2(ViewportMin.X + ViewportSize.X * 0.5f + canvas.X * ppu,
            ViewportMin.Y + ViewportSize.Y * 0.5f - canvas.Y * ppu);
    }

    public Vector2 ToCanvas(Vector2 screen)
    {
        float ppu = PixelsPerUnit;
        return new Vector2((screen.X - ViewportMin.X - ViewportSize.X * 0.5f) / ppu,
            (ViewportMin.Y + ViewportSize.Y * 0.5f - screen.Y) / ppu);
    }
}
