namespace Varokan.Game.RemoteConfig;

/// <summary>
/// Checks what the services send before it touches the disk or the network: a file name or a
/// language may name sub-folders ("MoreGames/...") but never leave its folder, and downloads go
/// over http(s) only.
/// </summary>
public static class RemoteNames
{
    /// <summary>True for a relative path of plain segments: no "..", no root, no drive, no empty segment.</summary>
    public static bool IsSafeRelativePath(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return false;
        if (name.Contains('\0') || name.Contains('\\') || name.Contains(':') || name.StartsWith('/') || Path.IsPathRooted(name)) return false;
        foreach (var segment in name.Split('/'))
        {
            if (segment.Length == 0 || segment == "." || segment == "..") return false;
        }

        return true;
    }

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
