/*
 * Raises short-lived popups through the popup manager and takes each down again with a timed
 * routine. A show method activates its popup and starts a hide routine, which later closes the
 * popup by its type, so callers need not close it themselves. A finished daily challenge takes a
 * longer path: a delay runs first, then the ordinary challenge popup is shown and its parts are
 * changed to the completed look. Without a popup manager nothing is queued.
 */
using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Progression;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui;

// The short notifications of a run. They close on real time, so that a paused run does not hold them.
public partial class GUIManager
{
    public const float MissionNotificationSeconds = 3f;
    public const float DailyChallengeNotificationSeconds = 2f;
    public const float CharacterTokenNotificationSeconds = 2f;
    public const float DailyChallengeCompleteDelaySeconds = 3f;

    /// <summary>
    /// Result of the latest activation, null before the first one. Closing the popup does not clear
    /// it, so a value here does not mean that the notice is on screen.
    /// </summary>
    public PopUpMissionNotification? popUpMissionNotification;

    /// <summary>The text of the mission notification last queued, for callers that word it.</summary>
    public Label? missionNotificationText => popUpMissionNotification?.missionNotificationText;
    public PopUpDailyChallengeNotification? popUpDailyChallengeNotification;
    public DailyRewardSubPanel.PanelStatus _CurrentDailyChallengeStatus;

    /// <summary>
    /// Looked up on every use, so a hide routine that wakes after its wait works with the manager
    /// of that moment, or does nothing if there is none.
    /// </summary>
    private static PopupManager? Queue => PopupManager._instance;

    public void ShowMissionNotification()
    {
        if (Queue is not { } queue) return;
        // An earlier mission notice is closed first, so the new one does not line up behind it.
        queue.ClosePopup<PopUpMissionNotification>();
        popUpMissionNotification = queue.ActivatePopUp<PopUpMissionNotification>(Popup.MissionNotification, PopupTags.MissionNotification);
        StartRoutine(HideMissionNotificationPanel());
    }

    public void CloseMissionNotification() => Queue?.ClosePopup<PopUpMissionNotification>();

    /// <summary>Shows the notice that waited out the end screen, in its own words, once the menu or a run shows.</summary>
    private void ShowHeldNotification()
    {
        // In any other screen state the notice stays in Held, and a later call tries again.
        if (PopUpMissionNotification.Held is not { } held || guiState is not (GUIState.MainMenu or GUIState.InGame)) return;
        // Cleared before showing, so that the next call does not show the same notice twice.
        PopUpMissionNotification.Held = null;
        ShowMissionNotification();
        if (popUpMissionNotification is not { } notice) return;
        PanelText.Set(notice.heading, held.Heading);
        if (notice.missionNotificationText is { } text) text.Text = held.Text;
        // An empty picture name keeps the sprite that the popup already has.
        if (notice.picture is { } picture && held.Picture.Length > 0) picture.SpriteName = held.Picture;
    }

    private IEnumerator HideMissionNotificationPanel()
    {
        yield return Wait.RealSeconds(MissionNotificationSeconds);
        CloseMissionNotification();
    }

    public void ShowDailyChallengeNotification()
    {
        if (Queue is not { } queue) return;
        popUpDailyChallengeNotification = queue.ActivatePopUp<PopUpDailyChallengeNotification>(Popup.DailyChallengeNotification, null);
        StartRoutine(HideDailyChallengeNotificationPanel());
    }

    private IEnumerator HideDailyChallengeNotificationPanel()
    {
        yield return Wait.RealSeconds(DailyChallengeNotificationSeconds);
        Queue?.ClosePopup<PopUpDailyChallengeNotification>();
    }

    public void ShowCharacterTokenNotification(CharacterType type)
    {
        if (Queue is not { } queue) return;
        // Set ahead of the activation, so the type is already in place when the popup comes up.
        CharacterTokenNotification.CollectedCharToken = type;
        queue.ActivatePopUp<CharacterTokenNotification>(Popup.CharacterTokenNotification, null);
        StartRoutine(HideCharacterTokenNotification());
    }

    private IEnumerator HideCharacterTokenNotification()
    {
        yield return Wait.RealSeconds(CharacterTokenNotificationSeconds);
        Queue?.ClosePopup<CharacterTokenNotification>();
    }

    public void waitforDailyChallengeCompletePanel() => StartRoutine(waitforDailyChallengeCompletePanelIE());

    private IEnumerator waitforDailyChallengeCompletePanelIE()
    {
        FirebaseAnalyticsManager.SendAnalyticsEvent_DailyChallenge();
        // This wait runs on game time, unlike the hide timers, so the two kinds of wait are not
        // interchangeable.
        yield return Wait.Seconds(DailyChallengeCompleteDelaySeconds);
        _CurrentDailyChallengeStatus = DailyRewardSubPanel.PanelStatus.FINISHED;
        // Must come before the changes below, because it fills popUpDailyChallengeNotification. It
        // also starts the hide timer, so the completed look stays for two real seconds after the
        // three-second delay.
        ShowDailyChallengeNotification();
        if (popUpDailyChallengeNotification is not { } popup) yield break;
        popup.DailyChallengeComplete_text?.SetActive(true);
        if (popup.DailyChallengeCurrentReward_Tex is { } reward) reward.SpriteName = CurrentDayReward();
        popup.DailyChallenge_CalenderIcon?.SetActive(false);
        if (popup.DailyChallengeGrid is { } grid && grid.Transform.ChildCount > 0)
        {
            var letters = grid.Transform.GetChild(0);
            // Only the children of the grid's first child are hidden; that child and its siblings
            // keep their state.
            for (int i = 0; i < letters.ChildCount; i++) letters.GetChild(i).SceneObject.SetActive(false);
        }
    }

    /// <summary>Sprite of the reward of the current challenge day.</summary>
    public string CurrentDayReward() => DayRewardSprite(DataManager.instance?.GetTotalDaysForDailyChallenge() ?? 0);

    /// <summary>
    /// Days outside 0 to 4 take the nearest end: -1 gives "safe" and 7 gives "safeBox_silver",
    /// while 1, 2 and 3 give "bag".
    /// </summary>
    public static string DayRewardSprite(int days) => Math.Clamp(days, 0, 4) switch
    {
        0 => "safe",
        4 => "safeBox_silver",
        _ => "bag",
    };
}
