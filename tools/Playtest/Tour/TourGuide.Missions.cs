using Varokan.Engine.Input;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui.Popups;

namespace Varokan.Playtest.Tour;

// A mission finished in a run, pictured with its notice over the street.
internal sealed partial class TourGuide
{
    // The first set's easy mission asks for jumps; one jump is over well within this many steps.
    private const int StepsPerJump = 45;
    private const double MissionWaitSeconds = 40;

    private void VisitMissionDone()
    {
        if (GameManager.instance is not { } game || !RunGoing(game)) return;
        game.godMode = true;
        Visit("Run-MissionDone", JumpUntilAMissionIsDone, home: false, settle: 0.3);
        game.godMode = false;
    }

    private string? JumpUntilAMissionIsDone()
    {
        for (int i = 0; i < MissionWaitSeconds * StepsPerSecond; i++)
        {
            if (MissionNoticeUp) return null;
            BackToRun();
            if (i % StepsPerJump == 0) _session.Swipe(SwipeDirection.Up);
            _session.Step();
        }
        return MissionNoticeUp ? null : "no mission was finished in time";
    }

    // Laps and the tutorial use the same notice; only one raised by a finished mission counts here.
    private static bool MissionNoticeUp =>
        MissionManager.instance?.isAnyMissionCompletedInThisRun() == true
        && PopupManager.GetInstance?.ActivePopupTag == PopupTags.MissionNotification;
}
