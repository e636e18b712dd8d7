using Varokan.Engine.Input;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui.Popups;

namespace Varokan.Playtest.Tour;

// A mission finished in a run, pictured with its notice over the street.
internal sealed partial class TourGuide
{
    // The first set's easy mission asks for jumps; a swipe in the air is lost, so the next waits for the ground.
    private const int StepsBetweenJumps = 10;
    private const double MissionWaitSeconds = 60;
    private const string FreePowerUpNo = "Button.FREE_NO_THANKS";

    private void VisitMissionDone()
    {
        if (GameManager.instance is not { } game || !RunGoing(game)) return;
        game.godMode = true;
        Visit("Run-MissionDone", JumpUntilAMissionIsDone, home: false, settle: 0.3);
        game.godMode = false;
    }

    private string? JumpUntilAMissionIsDone()
    {
        int wait = 0;
        for (int i = 0; i < MissionWaitSeconds * StepsPerSecond; i++)
        {
            if (MissionNoticeUp) return null;
            BackToRun();
            // The free power-up offer holds the run; this road says no to it.
            if (_session.IsVisible(FreePowerUpNo)) Press(FreePowerUpNo);
            if (--wait <= 0 && PlayerController.instance is { onGround: true, isJumping: false })
            {
                _session.Swipe(SwipeDirection.Up);
                wait = StepsBetweenJumps;
            }
            _session.Step();
        }
        return MissionNoticeUp ? null : "no mission was finished in time; " + MissionState();
    }

    // What the run was doing, for a moment that did not come.
    private static string MissionState()
    {
        var text = new System.Text.StringBuilder();
        if (MissionManager.instance is { } missions)
            for (int i = 0; i < missions.activeMissions.Length; i++)
                if (missions.activeMissions[i] is { } m)
                    text.Append(m.id).Append(' ').Append(missions.GetActiveMissionCurrentProgess(i)).Append('/').Append(missions.GetActiveMissionGoal(i)).Append(", ");
        text.Append("screen ").Append(Varokan.Game.Ui.GUIManager.instance?.guiState);
        text.Append(", popup ").Append(PopupManager.GetInstance?.ActivePopupTag);
        return text.ToString();
    }

    // Laps and the tutorial use the same notice; only one raised by a finished mission counts here.
    private static bool MissionNoticeUp =>
        MissionManager.instance?.isAnyMissionCompletedInThisRun() == true
        && PopupManager.GetInstance?.ActivePopupTag == PopupTags.MissionNotification;
}
