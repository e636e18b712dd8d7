/*
 * Handles both answers to the skip-tutorial question. Declining closes the popup, unpauses the run
 * and hides the HUD's skip button. Accepting does the same first, then marks the tutorial as
 * finished, announces it, clears the obstacles ahead and has SkipChunk restart track generation
 * from distance zero.
 */
using Varokan.Engine.Diagnostics;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.World;

namespace Varokan.Game.Ui.Popups;

/// <summary>Asks whether to skip the first-run tutorial; skipping rebuilds the track ahead as a fresh start.</summary>
public sealed class PopUpSkipFTUE : PopUpBase
{
    public const string TutorialCompletedText = "Tutorial Completed";

    public void OnClick_SkipPopUp() => PopupManager._instance?.ActivatePopUp<PopUpSkipFTUE>(Popup.SkipFTUE, null);

    public void OnClick_No()
    {
        PopupManager._instance?.ClosePopup<PopUpSkipFTUE>();
        GameManager.instance?.pauseGame(false, true, false);
        WorldObjectUtility.ActiveRecursively(TopLeftPanel.instance?.skipFtueObject, false);
    }

    public void OnClick_SkipFTUE()
    {
        // Shares the closing steps of a refusal, so the game is unpaused before the tutorial state
        // and the track are changed.
        OnClick_No();
        if (GameManager.instance is { } game) game.showTutorial = false;
        InfiniteObjectGenerator.instance?.TutorialArrow?.SetActive(false);
        DataManager.instance?.setTutorialState(false);
        AchievementManager.instance?.AchievementComplete(TutorialTrigger.TutorialAchievement);
        GPGSManager.Instance?.UnlockAchievement(GPGSIds.achievement_tutorial);

        var gui = GUIManager.instance;
        WorldObjectUtility.ActiveRecursively(gui?.pauseButton, true);
        ObstacleObject.Right_Complete = true;
        FirebaseAnalyticsManager.SendAnalyticEvent_tutorial_complete();

        gui?.ShowMissionNotification();
        // Written after the notification is shown, so this text replaces whatever the label held
        // by then.
        if (gui?.popUpMissionNotification?.missionNotificationText is { } label) label.Text = PanelText.Say("TUTORIAL_COMPLETED", TutorialCompletedText);

        WorldObjectUtility.ActiveRecursively(TopLeftPanel.instance?.skipFtueObject, false);
        GameManager.instance?.ClearFrontObstacles();
        WorldObjectUtility.ActiveRecursively(TopLeftPanel.instance?.skipFtueParticle, true);
        GameManager.instance?.enemy?.StartRun();
        SkipChunk();
        FirebaseAnalyticsManager.SendAnalyticEvent_FTUE(FirebaseAnalyticsManager.A_TutorialStage.Skip);
    }

    public void SkipChunk()
    {
        if (InfiniteObjectGenerator.instance is not { } generator) return;
        // The distance counters go back to zero before the reset and the spawning below, so the
        // new track is measured from the start.
        generator.CurrentMovingDistance = 0;
        generator.PrevPosition = 0;
        generator.prevposmilestone = 0;
        generator.prevDistance = 0;
        generator.reset();
        generator.readyFromReset();
        // When no startup objects could be shown, a spawnObjectRun(false) pass stands in for them
        // before the usual spawnObjectRun(true).
        if (!generator.showStartupObjects(false))
        {
            Log.Error(" StartUp");
            generator.spawnObjectRun(false);
        }
        generator.spawnObjectRun(true);
    }
}
