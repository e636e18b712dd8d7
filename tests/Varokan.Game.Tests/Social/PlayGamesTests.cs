/*
 * Tests the games-service manager: sign-in, achievements, score posts and the screens it opens,
 * against a local service. The constructor leaves the manager signed out, so a test that needs an
 * account signs in itself and steps the host until the answer has come. The device's stored
 * preferences are the shared state: they hold the first-launch mark, unlocked achievements and the
 * last posted score, and decide what is sent later.
 */
using Varokan.Engine.Storage;
using Varokan.Game.Social;

namespace Varokan.Game.Tests.Social;

/// <summary>The games service's sign-in, achievements and score posts against the local stand-in.</summary>
public sealed class PlayGamesTests : SocialTest
{
    private readonly GPGSManager games;

    public PlayGamesTests()
    {
        // A returning player whose silent sign-in finds no account: signed out.
        Prefs.SetInt(GPGSManager.FirstLaunchKey, 1);
        LoadSocial(root => root.AddComponent<GPGSManager>());
        games = Root.GetComponent<GPGSManager>()!;
        games.Initialize();
        Host.Step(3);
    }

    [Fact]
    public void The_first_launch_signs_in_and_reports_what_the_device_unlocked_before()
    {
        Prefs.SetInt(GPGSConstant.achievement_collector, 1);
        // Setting the mark back to 0 makes Init take the first-launch path, which signs in, puts
        // the mark at 1 again and reports the achievement flagged two lines above.
        Prefs.SetInt(GPGSManager.FirstLaunchKey, 0);
        Assert.False(games.IsGPGSLoggedIn());
        games.Init();
        Host.Step(3);
        Assert.True(games.IsGPGSLoggedIn());
        Assert.Equal(1, Prefs.GetInt(GPGSManager.FirstLaunchKey, 0));
        Assert.Contains(GPGSConstant.achievement_collector, LocalPlayGames.Unlocked);
    }

    [Fact]
    public void The_revive_achievement_is_among_those_re_reported_after_the_first_sign_in() =>
        Assert.Contains(Varokan.Game.Ui.Clicks.UiLinks.ReviveAchievementId, GPGSAchievement.AchievementArray);

    /// <summary>
    /// The stored score starts below 500, so the first post goes through. The equal 500 and the
    /// lower 400 change nothing, and 900 then beats the stored 500. The value is kept as text, one
    /// key per leaderboard.
    /// </summary>
    [Fact]
    public void A_score_is_posted_only_above_the_last_one_posted()
    {
        LocalPlayGames.Authenticate(false, _ => { });
        Host.Step(2);
        string board = GPGSManager.HighScoreLeaderboard;
        games.PostScore(board, 500);
        games.PostScore(board, 500);
        games.PostScore(board, 400);
        Host.Step(2);
        Assert.Equal("500", Prefs.GetString(GPGSManager.ScoreKeyPrefix + board, ""));
        games.PostScore(board, 900);
        Host.Step(2);
        Assert.Equal(900, LocalPlayGames.BestScores[board]);
    }

    /// <summary>
    /// The failed attempt sets the don't-ask mark and opens nothing. Asking for the screen again
    /// must still try to sign in despite that mark, and then open the screen without a further
    /// request.
    /// </summary>
    [Fact]
    public void A_screen_asked_for_while_signed_out_opens_after_the_sign_in()
    {
        LocalPlayGames.Failing = true;
        games.ShowAchievementsUI();
        Host.Step(3);
        Assert.False(games.IsGPGSLoggedIn());
        Assert.Equal(1, Prefs.GetInt(GPGSManager.DontAskForLoginKey, 0));
        Assert.Null(Varokan.Engine.Scenes.SceneObject.Find("LocalAccountDialog"));

        LocalPlayGames.Failing = false;
        games.ShowAchievementsUI();
        Host.Step(3);
        Assert.True(games.IsGPGSLoggedIn());
        Assert.NotNull(Varokan.Engine.Scenes.SceneObject.Find("LocalAccountDialog"));
    }

    [Fact]
    public void An_achievement_is_flagged_on_the_device_even_signed_out_and_reaches_the_account_once_signed_in()
    {
        games.UnlockAchievement("");
        games.UnlockAchievement(GPGSConstant.achievement_suprise);
        // Unlocking twice is deliberate: the account must end up with a single entry.
        games.UnlockAchievement(GPGSConstant.achievement_suprise);
        Host.Step(2);
        Assert.Equal(1, Prefs.GetInt(GPGSConstant.achievement_suprise, 0));
        Assert.False(Prefs.HasKey(""));
        // Signed out, the unlock lives only as a device flag. ShowAllUnlockedAchievements later
        // carries the flagged ones over to the account.
        Assert.Empty(LocalPlayGames.Unlocked);

        LocalPlayGames.Authenticate(false, _ => { });
        Host.Step(2);
        games.ShowAllUnlockedAchievements();
        Host.Step(2);
        Assert.Equal([GPGSConstant.achievement_suprise], LocalPlayGames.Unlocked);
    }

    /// <summary>
    /// A known id loses its SAMPLE_ prefix, if it has one, and its achievement_ or leaderboard_
    /// part; underscores then become spaces and the first letter a capital. So
    /// SAMPLE_achievement_baby_steps reads "Baby steps". An id without that shape is shown
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("SAMPLE_achievement_baby_steps", "Baby steps")]
    [InlineData("SAMPLE_leaderboard_top_score", "Top score")]
    [InlineData("achievement_the_1000_club", "The 1000 club")]
    [InlineData("CgkI4p2_real_id", "CgkI4p2_real_id")]
    public void The_local_trophy_lists_name_what_was_won_not_its_sample_id(string id, string shown) =>
        Assert.Equal(shown, Varokan.StandIns.Social.LocalPlayGames.DisplayName(id));

    [Fact]
    public void The_local_achievements_list_reads_as_names()
    {
        LocalPlayGames.Authenticate(false, _ => { });
        Host.Step(2);
        games.UnlockAchievement(GPGSConstant.achievement_baby_steps);
        Host.Step(2);
        games.ShowAchievementsUI();
        Host.Step(3);

        var dialog = Varokan.Engine.Scenes.SceneObject.Find("LocalAccountDialog")!;
        var texts = dialog.GetComponentsInChildren<Varokan.Engine.Widgets.Label>().Select(l => l.Text).ToList();
        Assert.Contains(texts, t => t.Contains("Baby steps", StringComparison.Ordinal));
        // Checked across all the dialog's labels, so a raw id left in any of them fails the test.
        Assert.DoesNotContain(texts, t => t.Contains("SAMPLE_", StringComparison.Ordinal));
    }
}
