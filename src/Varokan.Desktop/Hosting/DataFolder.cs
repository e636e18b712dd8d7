namespace Varokan.Desktop.Hosting;

/// <summary>Where the game keeps its files for this user: $XDG_DATA_HOME/varokan, else ~/.local/share/varokan.</summary>
internal static class DataFolder
{
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "varokan");
    }
}
