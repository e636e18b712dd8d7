/*
 * Gathers the ids that GPGSConstant resolves from the build settings into one array for callers
 * that go through them all.
 */
namespace Varokan.Game.Social;

/// <summary>Every id this device may have unlocked, re-reported after the first sign-in.</summary>
public static class GPGSAchievement
{
    /// <summary>
    /// Computed on each read: every access builds a new array and looks the settings up again, so a
    /// loop should read it once and keep the result.
    /// </summary>
    public static string[] AchievementArray =>
    [
        GPGSConstant.achievement_baby_steps, GPGSConstant.achievement_big_spender, GPGSConstant.achievement_the_15000_club,
        GPGSConstant.achievement_flassssssh, GPGSConstant.achievement_collector, GPGSConstant.achievement_guardian_angel,
        GPGSConstant.achievement_mega_collector, GPGSConstant.achievement_magnatize, GPGSConstant.achievement_the_100000_club,
        GPGSConstant.achievement_mega_spender, GPGSConstant.achievement_mint_more, GPGSConstant.achievement_the_50000_club,
        GPGSConstant.achievement_the_10000_club, GPGSConstant.achievement_second_chance, GPGSConstant.achievement_hard_worker,
        GPGSConstant.achievement_the_1000_club, GPGSConstant.achievement_the_5000_club, GPGSConstant.achievement_suprise,
        GPGSConstant.achievement_work_hard, GPGSConstant.leaderboard_top_score,
    ];
}
