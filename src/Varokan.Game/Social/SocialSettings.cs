using Varokan.Game.Plugins;

namespace Varokan.Game.Social;

/// <summary>
/// The social services' addresses and ids, read from the build settings (which a file in the data
/// folder may override); the fallbacks are the local stand-ins' addresses.
/// </summary>
public static class SocialSettings
{
    public static string LeaderboardBaseUrl => BuildSettings.Get("leaderboardBaseUrl") ?? "https://leaderboard.varokan.invalid";

    /// <summary>The leaderboard service's id of this game: 40 lower-case hexadecimal characters.</summary>
    public static string LeaderboardGameId => BuildSettings.Get("leaderboardGameId") ?? "";

    /// <summary>The graph service's address; pictures of a user id hang below it.</summary>
    public static string GraphApiUrl => BuildSettings.Get("graphApiUrl") ?? "https://graph.varokan.invalid";

    public static string WeeklyChallengeBaseUrl => BuildSettings.Get("weeklyChallengeBaseUrl") ?? "https://weekly.varokan.invalid";

    public static string OlderLeaderboardUrl => BuildSettings.Get("olderLeaderboardUrl") ?? "https://scores.varokan.invalid";

    /// <summary>The picture shared with a badge.</summary>
    public static string BadgeSharePicture => BuildSettings.Get("badgeSharePicture") ?? "https://varokan.invalid/share/badge.png";

    /// <summary>The address of a user's profile picture: the id is escaped, so it cannot change the path.</summary>
    public static string PictureUrl(string? userId) =>
        GraphApiUrl.TrimEnd('/') + "/" + Uri.EscapeDataString(userId ?? "") + "/picture?height=300";

    /// <summary>Only http(s) addresses are fetched as pictures.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
