namespace Varokan.Game.Platform;

/// <summary>
/// The games service's client library: sign-in, achievements, leaderboards and its own screens.
/// Callbacks come on a later frame, on the main thread.
/// </summary>
public interface IPlayGames
{
    bool IsAuthenticated { get; }

    /// <summary>Switches the library's debug log on and makes it the active social platform.</summary>
    void Activate();

    /// <summary>A silent sign-in asks the player nothing; an interactive one may show the account picker.</summary>
    void Authenticate(bool silent, Action<SignInStatus> callback);

    /// <summary>Progress 100 unlocks an achievement, 0 reveals it.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> callback);

    void IncrementAchievement(string achievementId, int steps, Action<bool> callback);

    void ReportScore(long score, string leaderboardId, Action<bool> callback);

    void ShowAchievementsUI();

    void ShowLeaderboardUI();
}
