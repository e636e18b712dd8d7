namespace Varokan.Desktop.Hosting;

/// <summary>How a <see cref="GameHost"/> runs: in a window or headless, on which data, seed and clock.</summary>
public sealed class HostOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Folder of the shipped assets; by default the one next to the program.</summary>
    public string AssetFolder { get; init; } = ShippedAssets;

    /// <summary>The assets that ship next to the program.</summary>
    public static string ShippedAssets => Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>A window on screen (true) or headless with a manual clock and no frame limit (false).</summary>
    public bool Windowed { get; init; } = true;

    /// <summary>Picture size of headless screenshots.</summary>
    public (int Width, int Height) HeadlessPicture { get; init; } = (540, 960);

    public int Seed { get; init; } = 1;

    /// <summary>The wall clock the game sees; playtest sets a date.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public bool Online { get; init; } = true;

    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>
    /// A window of exactly the headless picture's size that draws as fast as it can, with no frame
    /// cap and no vertical sync: for measuring frames.
    /// </summary>
    public bool Uncapped { get; init; }

    /// <summary>Forces the quality tier: true high, false low, null chosen from the graphics device.</summary>
    public bool? HighQuality { get; init; }
}
