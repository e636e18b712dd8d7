using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Plugins;
using Varokan.Game.Run;

namespace Varokan.Game.Ui.Clicks;

/// <summary>
/// The answers to the rewarded videos that buttons start, made once and reused. A free power-up
/// video that fails, is not there or is closed early (then no answer comes) resumes the run once,
/// without a reward, so the run is never left paused with no menu.
/// </summary>
public static class RewardedVideos
{
    /// <summary>How long after focus returns an answer may still come before the video counts as closed early.</summary>
    public const float AnswerGraceSeconds = 1f;

    public static readonly Action<AdRequestInfo> DoubleCoin = OnDoubleCoin;
    public static readonly Action<AdRequestInfo> Revive = OnRevive;
    public static readonly Action<AdRequestInfo> FreePowerUp = OnFreePowerUp;

    /// <summary>A free power-up video has been asked for and has not answered yet.</summary>
    public static bool FreePowerUpPending { get; private set; }

    private static bool Ok(AdRequestInfo info) => info.shouldReleaseReward && info.isRequestSuccessfull;

    private static void OnDoubleCoin(AdRequestInfo info) =>
        GameManager.instance?.OnIronSourceVideoGratified(QVAdSupportManager.COIN_MULTIPLIER, Ok(info));

    private static void OnRevive(AdRequestInfo info)
    {
        Debug.Log("#### revive ad call back recieved watching video bool is " + Flag(info.shouldReleaseReward && info.isRequestSuccessfull));
        Debug.Log("#### OnAdRequestResult.ShouldReleaseReward:- " + Flag(info.shouldReleaseReward));
        Debug.Log("#### OnAdRequestResult.IsRequestSuccessfull:- " + Flag(info.isRequestSuccessfull));
        if (GameManager.instance is not { } game) return;
        game.m_watchingRetryVideo = false;
        bool ok = Ok(info);
        game.OnIronSourceVideoGratified(QVAdSupportManager.RETRY, ok);
        TopLeftPanel.instance?.ShowInGameTopADBanner();
        // Only a watched video earns the revive's bonus.
        if (!ok) return;
        GUIClickEventReceiver.CorrectLaneAfterWaterDrop();
        game.ReleaseReward(game.currReward, 1);
    }

    private static void OnFreePowerUp(AdRequestInfo info)
    {
        if (!FreePowerUpPending) return;
        FreePowerUpPending = false;
        bool ok = Ok(info);
        GameManager.instance?.OnIronSourceVideoGratified(QVAdSupportManager.BOOST, ok);
        TopLeftPanel.instance?.ShowInGameTopADBanner();
        if (!ok) ResumeWithoutFreePowerUp();
    }

    public static void ShowFreePowerUpVideo()
    {
        FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", QVAdSupportManager.BOOST);
        if (!QVAdSupportManager.IsVideoAvailable(QVAdSupportManager.BOOST))
        {
            ResumeWithoutFreePowerUp();
            return;
        }
        FreePowerUpPending = true;
        QVAdSupportManager.ShowVideoRewardAd(QVAdSupportManager.BOOST, FreePowerUp);
    }

    /// <summary>Focus came back from a video: give its answer a moment, then treat silence as closed early.</summary>
    public static void FocusReturned(Behaviour host)
    {
        if (FreePowerUpPending) host.Invoke(ResumeIfStillPending, AnswerGraceSeconds);
    }

    private static void ResumeIfStillPending()
    {
        if (!FreePowerUpPending) return;
        FreePowerUpPending = false;
        ResumeWithoutFreePowerUp();
    }

    /// <summary>The run goes on as if the offer were declined.</summary>
    public static void ResumeWithoutFreePowerUp()
    {
        FreePowerUpPending = false;
        TopLeftPanel.instance?.ShowInGameTopADBanner();
        GameManager.instance?.pauseGame(false, true, false);
        GUIManager.instance?.ShowStartupPowerUp();
    }

    /// <summary>The free power-up the "surprise me" button gives: shield, magnet or speed boost.</summary>
    public static (FreePowerUpPopUp.CurrentPowerUp Power, string Name) RandomFreePowerUp() => GameRandom.Range(0, 3) switch
    {
        0 => (FreePowerUpPopUp.CurrentPowerUp.SHIELD, "Shield"),
        1 => (FreePowerUpPopUp.CurrentPowerUp.MAGNET, "Magnet"),
        _ => (FreePowerUpPopUp.CurrentPowerUp.SPEEDBOOST, "Super_Speed"),
    };

    private static string Flag(bool b) => b ? "True" : "False";
}
