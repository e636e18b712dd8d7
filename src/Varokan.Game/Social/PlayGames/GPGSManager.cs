using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Platform;

namespace Varokan.Game.Social;

/// <summary>
/// The games service: sign-in at start, achievements, the high-score leaderboard and its own
/// screens. Nothing here waits for the service, so start-up never does either.
/// </summary>
public partial class GPGSManager : MBSingleton<GPGSManager>
{
    public const string FirstLaunchKey = "isFirstLaunch";
    public const string DontAskForLoginKey = "DontAskForLogin";
    public const string ScoreKeyPrefix = "Score";

    public delegate void VoidHandler();

    /// <summary>Runs once after the next successful interactive sign-in.</summary>
    public Action? Loginsuccesshandler;

    public bool isFirstLaunch;
    public int iRetrycount;

    /// <summary>The build's high-score leaderboard id.</summary>
    public static string HighScoreLeaderboard => GPGSConstant.leaderboard_top_score;

    private static IPlayGames? Service => Phone.PlayGames;

    protected override void OnStart()
    {
        Loginsuccesshandler = null;
        Init();
    }

    /// <summary>Signs in silently; on the very first launch also asks once, and re-reports what this device unlocked.</summary>
    public void Init()
    {
        Service?.Activate();
        Service?.Authenticate(silent: true, ProcessAuthentication);
        if (Prefs.GetInt(FirstLaunchKey, 0) == 0)
        {
            isFirstLaunch = true;
            Log.Info("This is First Launch");
        }
        if (!isFirstLaunch) return;
        Loginsuccesshandler = ShowAllUnlockedAchievements;
        Login();
    }

    public void ProcessAuthentication(SignInStatus status)
    {
        if (status is SignInStatus.Success or SignInStatus.Canceled)
        {
            Log.Info("GPGSManager >>  Continue with Play Games Services");
            return;
        }
        if (iRetrycount > 0) return;
        iRetrycount++;
        Service?.Authenticate(silent: false, ProcessAuthentication);
    }

    public bool IsGPGSLoggedIn() => Service?.IsAuthenticated == true;

    public void Login()
    {
        if (IsGPGSLoggedIn() || Service is not { } service) return;
        service.Authenticate(silent: false, status =>
        {
            Prefs.SetInt(FirstLaunchKey, 1);
            if (status == SignInStatus.Success) OnLoginSuccess();
            else OnLoginFailed();
        });
    }

    public void OnLoginSuccess()
    {
        Log.Info("OnLoginSuccess");
        Loginsuccesshandler?.Invoke();
    }

    public void OnLoginFailed()
    {
        Log.Info("OnLoginFailed");
        Prefs.SetInt(DontAskForLoginKey, 1);
    }

    public void ShowAchievementsUI() => OpenScreen(ShowAchievementsUI, () => Service?.ShowAchievementsUI());

    public void ShowLeaderBoard() => OpenScreen(ShowLeaderBoard, () => Service?.ShowLeaderboardUI());

    // Signed out, the screen opens after a successful sign-in.
    private void OpenScreen(Action again, Action open)
    {
        Loginsuccesshandler = null;
        if (IsGPGSLoggedIn()) open();
        else
        {
            Loginsuccesshandler = again;
            Login();
        }
    }

    /// <summary>Unlocks an achievement: flagged on this device first, reported whether or not the player is signed in.</summary>
    public void UnlockAchievement(string m_id)
    {
        if (string.IsNullOrEmpty(m_id)) return;
        Log.Info("UnlockAchievement with index " + m_id);
        if (Prefs.GetInt(m_id, 0) == 0) FirebaseAnalyticsManager.SendAnalyticEvent_unlock_achievement(m_id);
        Prefs.SetInt(m_id, 1);
        Service?.ReportProgress(m_id, 100, ok => Log.Info("UnlockAchievement " + m_id + ": " + ok));
    }

    public void ShowAllUnlockedAchievements()
    {
        foreach (string id in GPGSAchievement.AchievementArray)
            if (Prefs.GetInt(id, 0) == 1) UnlockAchievement(id);
    }

    public void RevealAchievement(string m_id) => Service?.ReportProgress(m_id, 0, ok => Log.Info("RevealAchievement " + m_id + ": " + ok));

    public void IncrementAchievement(string m_id, int steps) =>
        Service?.IncrementAchievement(m_id, steps, ok => Log.Info("IncrementAchievement " + m_id + ": " + ok));

    /// <summary>Posts only a score above the last one posted; the stored score is written first, so a failed post is not retried.</summary>
    public void PostScore(string LeaderboardId, long score)
    {
        string key = ScoreKeyPrefix + LeaderboardId;
        if (Prefs.HasKey(key) && long.TryParse(Prefs.GetString(key, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out long posted) && posted >= score)
            return;
        Prefs.SetString(key, score.ToString(CultureInfo.InvariantCulture));
        Service?.ReportScore(score, LeaderboardId, ok => Log.Info("PostScore " + LeaderboardId + ": " + ok));
    }

    public void Logout() { }
}
