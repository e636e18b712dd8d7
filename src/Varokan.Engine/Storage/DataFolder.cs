namespace Varokan.Engine.Storage;

/// <summary>The per-user data folder of an application.</summary>
public static class DataFolder
{
    /// <summary>
    /// $XDG_DATA_HOME/<paramref name="appName"/> (or ~/.local/share/…) on Linux, Application
    /// Support on macOS, the local application data folder on Windows.
    /// </summary>
    public static string For(string appName)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            // The XDG rules ignore a relative path.
            string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(root, appName);
        }
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support", appName);
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), appName);
    }
}
