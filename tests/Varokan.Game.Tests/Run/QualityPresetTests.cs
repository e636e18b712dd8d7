/*
 * Fakes a device's memory size, lets GameManager choose a quality level and checks the settings
 * the renderer reads. These are static, so Dispose puts them back.
 */
using Varokan.Engine.Graphics;
using Varokan.Game.Run;
using Varokan.Game.Tests.Ui;

namespace Varokan.Game.Tests.Run;

[Collection(nameof(DeviceSettings))]
public sealed class QualityPresetTests : IDisposable
{
    private readonly int _level = Quality.Level;

    public void Dispose()
    {
        Quality.Settings = QualityPreset.Full;
        Quality.Level = _level;
    }

    [Theory]
    [InlineData(1000, 7, false, false, 150f)]
    [InlineData(1500, 6, false, true, 220f)]
    [InlineData(1501, 0, true, true, float.PositiveInfinity)]
    public void The_devices_memory_picks_the_render_settings_the_renderer_reads(int memoryMb, int level, bool bloom, bool shadows, float drawDistance)
    {
        using var device = new DeviceSettings("Adreno 330", memoryMb, 1920, false);
        Quality.Level = RenderSettings.BlobShadowQualityLevel;

        new GameManager().LoadQalitySettings();

        // The name is copied from the actual preset, so only bloom, shadows and distance are
        // compared.
        Assert.Equal(new QualityPreset(Quality.Settings.Name, bloom, shadows, drawDistance), Quality.Settings);
        Assert.Equal(QualityPresets.For(level), Quality.Settings);
        Assert.Equal(shadows, RenderSettings.BlobShadows);
        // Haze ends at the nearer of two limits; with an infinite draw distance that is HazeEnd.
        Assert.Equal(MathF.Min(drawDistance, RenderSettings.HazeEnd), RenderSettings.HazeRange.End);
    }
}
