/*
 * Checks that QualityLevel.Initialize turns the GPU name, memory, screen height and force flag
 * into a quality tier and a shader level. Each test builds a DeviceSettings first, because
 * Initialize reads static device values, and disposing it restores what it saved. Those values are
 * shared by the whole process, so the collection turns parallel running off.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Platform;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

[Collection(nameof(DeviceSettings))]
public class QualityLevelTests
{
    /// <summary>
    /// The last two columns are the expected tier and shader level. In these rows tiers 0 to 3 go
    /// with 200 and tiers 4 and 5 with 300.
    /// </summary>
    [Theory]
    [InlineData("Adreno (TM) 330", 4096, 1920, false, 4, 300)]
    [InlineData("Adreno (TM) 308", 4096, 1920, false, 1, 200)] // the first model not below 308 is 320
    [InlineData("Adreno (TM) 540", 4096, 1920, false, 5, 300)] // above every model: the last row
    [InlineData("Adreno (TM) 540", 4096, 640, false, 0, 200)] // a small screen wins
    [InlineData("Mali-G72", 1024, 1920, false, 0, 200)]
    [InlineData("Mali-T760", 2048, 1920, false, 5, 300)] // more than 2000 MB makes any Mali top tier
    [InlineData("PowerVR SGX 544MP", 4096, 1920, false, 3, 200)]
    [InlineData("NVIDIA Tegra 3", 1024, 1920, false, 0, 200)]
    [InlineData("NVIDIA Tegra 3", 2048, 1920, false, 5, 300)]
    [InlineData("Intel(R) UHD Graphics 620", 4096, 1920, false, 4, 300)]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", 4096, 1920, false, 0, 200)]
    [InlineData("Adreno", 4096, 1920, false, 0, 200)] // no number: the first row
    [InlineData("Adreno 99999999999", 4096, 1920, false, 0, 200)] // too long a number reads as -1
    [InlineData("Adreno (TM) 200", 4096, 640, true, 5, 300)] // forced: top tier even on a small screen
    public void The_tier_follows_the_gpu_memory_and_screen(string gpu, int memoryMb, int screenHeight, bool forced, int tier, int shaderLevel)
    {
        using var device = new DeviceSettings(gpu, memoryMb, screenHeight, forced);

        QualityLevel.Initialize();

        Assert.Equal(tier, QualityLevel.m_iQualityLevel);
        Assert.Equal(shaderLevel, QualityLevel.m_iShaderLODLevel);
        // The tier must reach the engine's own setting as well as the field that records it.
        Assert.Equal(tier, Quality.Level);
        Assert.Equal(60, App.TargetFrameRate);
    }

    [Fact]
    public void Without_a_stencil_buffer_soft_vegetation_and_the_stencil_keyword_go_off()
    {
        using var device = new DeviceSettings("Adreno 330", 4096, 1920, false) { Stencil = false };

        QualityLevel.Initialize();

        Assert.False(Quality.SoftVegetation);
        Assert.False(ShaderGlobals.IsKeywordEnabled(QualityLevel.StencilKeyword));
    }
}

/// <summary>Sets the device queries for a test and puts them back afterwards.</summary>
[CollectionDefinition(nameof(DeviceSettings), DisableParallelization = true)]
public sealed class DeviceSettings : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the values from before
    /// the test. Dispose assigns the tuple back by position, so both lists must keep the same
    /// order.
    /// </summary>
    private readonly (string, int, int, bool, bool, bool) saved =
        (DeviceInfo.GraphicsDeviceName, DeviceInfo.SystemMemoryMb, Screen.Height, QualityLevel.ForceHighQuality, DeviceInfo.SupportsStencil, Quality.SoftVegetation);

    public DeviceSettings() : this("", 4096, 1920, false) { }

    public DeviceSettings(string gpu, int memoryMb, int screenHeight, bool forced)
    {
        DeviceInfo.GraphicsDeviceName = gpu;
        DeviceInfo.SystemMemoryMb = memoryMb;
        Screen.Height = screenHeight;
        QualityLevel.ForceHighQuality = forced;
    }

    public bool Stencil
    {
        // Runs after the constructor, when the old values are already saved. Soft vegetation is
        // switched on here so that finding it off later proves Initialize did it.
        init
        {
            DeviceInfo.SupportsStencil = value;
            Quality.SoftVegetation = true;
        }
    }

    public void Dispose()
    {
        (DeviceInfo.GraphicsDeviceName, DeviceInfo.SystemMemoryMb, Screen.Height, QualityLevel.ForceHighQuality, DeviceInfo.SupportsStencil, Quality.SoftVegetation) = saved;
    }
}
