namespace Varokan.Desktop.Hosting;

/// <summary>Where the game keeps its files for this user: $XDG_DATA_HOME/varokan, else ~/.local/share/varokan.</summary>
internal static class DataFolder
{
    private const string ProbeName = ".varokan-write-check";

    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "varokan");
    }

    /// <summary>Why the game cannot keep its files in <paramref name="folder"/>, or null when it can.</summary>
    public static string? WhyUnwritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, ProbeName);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>A fresh folder for a session that cannot save where it should; nothing in it outlives the session.</summary>
    public static string ForThisSessionOnly() => Directory.CreateTempSubdirectory("varokan-unsaved-").FullName;
}
