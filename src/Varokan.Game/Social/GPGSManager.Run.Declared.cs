namespace Varokan.Game.Social;

// Declared ahead of its owner: the high score posted at the end of a run.
public partial class GPGSManager
{
    /// <summary>The build's high-score leaderboard id.</summary>
    public const string HighScoreLeaderboard = "high_score"; // TODO: a build setting

    public void PostScore(string leaderboardId, int score) { } // TODO
}
