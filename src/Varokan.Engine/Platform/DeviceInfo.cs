namespace Varokan.Engine.Platform;

/// <summary>Device facts the game reads (memory, graphics, ids).</summary>
public static class DeviceInfo
{
    public static int SystemMemoryMb { get; set; } = 4096;
    public static string GraphicsDeviceName { get; set; } = "";
    public static bool SupportsStencil { get; set; } = true;
    public static string DeviceModel { get; set; } = "Desktop";
    public static string DeviceId { get; set; } = "";
    public static string OperatingSystem { get; set; } = "";

    /// <summary>True when the renderer is a software one (tiers then drop to the lowest).</summary>
    public static bool IsSoftwareRenderer { get; set; }
}
