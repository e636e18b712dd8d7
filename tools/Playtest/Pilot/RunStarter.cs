using Varokan.Game.Ui.Clicks;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Pilot;

/// <summary>What a player taps to get into a run and to stay in it: Play, and yes to a revive.</summary>
internal static class RunStarter
{
    private const int StepsPerSecond = 60;
    private const double StartTimeoutSeconds = 15;

    /// <summary>What the menu's Play button does: it plays the intro's exit into the run.</summary>
    public const string PlayAction = nameof(ClickType.PlaceholderTutorial);

    /// <summary>Taps Play and waits for the hero to run; returns what went wrong, or null.</summary>
    public static string? StartRun(IGameSession session)
    {
        if (!TapAction(session, PlayAction)) return "no Play button is shown";
        for (int i = 0; i < StartTimeoutSeconds * StepsPerSecond && !Autopilot.InRun(); i++) session.Step();
        return Autopilot.InRun() ? null : $"no run started within {StartTimeoutSeconds} s of Play";
    }

    /// <summary>Takes a revive offer when one is shown; true when it tapped.</summary>
    public static bool TakeRevive(IGameSession session) => TapAction(session, nameof(ClickType.ReviveYes));

    private static bool TapAction(IGameSession session, string action)
    {
        foreach (var w in session.Tappable())
        {
            if (w.Action != action) continue;
            session.Tap(w.Centre);
            session.Step();
            return true;
        }
        return false;
    }
}
