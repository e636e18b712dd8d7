using Varokan.Game.Plugins;

namespace Varokan.Game.Social;

/// <summary>
/// The build's games-service ids. They are account identifiers of one build, so they come from the
/// build settings ("playGames.&lt;name&gt;"); a build without them uses labelled sample ids.
/// </summary>
public static class GPGSConstant
{
    public static string achievement_baby_steps => Id(nameof(achievement_baby_steps));
    // The spending achievements keep the setting names of earlier builds.
    public static string achievement_big_spender => BuildSettings.Get("playGamesSpendCoins25000") ?? Id(nameof(achievement_big_spender));
    public static string achievement_mega_spender => BuildSettings.Get("playGamesSpendCoins50000") ?? Id(nameof(achievement_mega_spender));
    public static string achievement_the_1000_club => Id(nameof(achievement_the_1000_club));
    public static string achievement_the_5000_club => Id(nameof(achievement_the_5000_club));
    public static string achievement_the_10000_club => Id(nameof(achievement_the_10000_club));
    public static string achievement_the_15000_club => Id(nameof(achievement_the_15000_club));
    public static string achievement_the_50000_club => Id(nameof(achievement_the_50000_club));
    public static string achievement_the_100000_club => Id(nameof(achievement_the_100000_club));
    public static string achievement_work_hard => Id(nameof(achievement_work_hard));
    public static string achievement_hard_worker => Id(nameof(achievement_hard_worker));
    public static string achievement_collector => Id(nameof(achievement_collector));
    public static string achievement_mega_collector => Id(nameof(achievement_mega_collector));
    public static string achievement_magnatize => Id(nameof(achievement_magnatize));
    public static string achievement_mint_more => Id(nameof(achievement_mint_more));
    public static string achievement_guardian_angel => Id(nameof(achievement_guardian_angel));
    public static string achievement_flassssssh => Id(nameof(achievement_flassssssh));
    public static string achievement_second_chance => Id(nameof(achievement_second_chance));
    public static string achievement_suprise => Id(nameof(achievement_suprise));
    public static string leaderboard_top_score => Id(nameof(leaderboard_top_score));

    /// <summary>The games-service id configured for one of the game's own names (an achievement's id, a board).</summary>
    public static string Id(string name) => BuildSettings.Get("playGames." + name) ?? "SAMPLE_" + name;
}
