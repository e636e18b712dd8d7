namespace Varokan.Engine.Graphics;

/// <summary>
/// One row of a game's table of render settings: what the host may spend on a frame. The game
/// picks a row for the device and puts it in <see cref="Quality.Settings"/>; the host reads it
/// every frame.
/// </summary>
/// <param name="Name">Name for logs and developer screens.</param>
/// <param name="Bloom">Whether a camera's bloom is drawn at all.</param>
/// <param name="BlobShadows">Whether the host draws blob shadows (they also need quality level <see cref="RenderSettings.BlobShadowQualityLevel"/>).</param>
/// <param name="DrawDistance">Farthest distance from the camera that is drawn; haze closes in to end there.</param>
public sealed record QualityPreset(string Name, bool Bloom, bool BlobShadows, float DrawDistance)
{
    /// <summary>Everything on, as far as any camera sees.</summary>
    public static readonly QualityPreset Full = new("Full", Bloom: true, BlobShadows: true, DrawDistance: float.PositiveInfinity);
}
