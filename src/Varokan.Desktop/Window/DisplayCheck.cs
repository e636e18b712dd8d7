namespace Varokan.Desktop.Window;

/// <summary>
/// Tells before opening a window whether there is a display to open it on: Raylib crashes
/// the process instead of failing when there is none.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>Null when a display can be reached, else the reason in one sentence.</summary>
    public static string? Problem(Func<string, string?> environment, Func<string, bool> socketExists)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (!string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return null;
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "no graphical display was found (DISPLAY is not set)";
        // A local display ":N" listens on a socket we can look for; remote ones we cannot check here.
        if (display.StartsWith(':'))
        {
            var number = display[1..].Split('.')[0];
            if (!socketExists($"/tmp/.X11-unix/X{number}")) return $"the display {display} is not running";
        }
        return null;
    }

    public static string? Problem() => Problem(Environment.GetEnvironmentVariable, File.Exists);
}
