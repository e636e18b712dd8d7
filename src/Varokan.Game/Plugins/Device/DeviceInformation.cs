/*
 * Holds the answers that platform subclasses fetch. The fields are static, so all instances share
 * them, and they start with marks for "not asked yet": the text "null" and -1. Subclass getters
 * test for these marks before they ask the platform.
 */
namespace Varokan.Game.Plugins;

/// <summary>The device facts of one platform, each asked once and then kept for the run.</summary>
public abstract class DeviceInformation
{
    protected static string? deviceUniqueId = "null";
    protected static string? buildVersion = "null";
    protected static string? bundleIdentifier = "null";
    protected static int deviceAPILevel = -1;

    public abstract string? GetDeviceUniqueIdentifier();
    public abstract string? GetBuildVersion();
    public abstract string? GetBundleIdentifier();
    public abstract int GetDeviceAPILevel();
    public virtual Plateform GetPlatform() => Util.GetRuntimePlatform();

    protected static bool IsUnset(string? value) => string.IsNullOrEmpty(value) || value == "null";

    internal static void ResetCacheForTests()
    {
        deviceUniqueId = buildVersion = bundleIdentifier = "null";
        deviceAPILevel = -1;
    }
}
