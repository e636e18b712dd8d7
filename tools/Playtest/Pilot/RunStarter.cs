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

    // What a player taps to put away a popup that stands over the menu.
    private static readonly string[] DismissWords = ["LATER", "CLOSE", "NO_THANKS", "STAY", "OK", "CONTINUE"];
    private const int DismissTries = 8;

    /// <summary>Puts away the popups over the menu, taps Play and waits for the hero to run; returns what went wrong, or null.</summary>
    public static string? StartRun(IGameSession session)
    {
        bool played = false;
        for (int i = 0; i <= DismissTries && !(played = TapAction(session, PlayAction)); i++)
        {
            if (!TapDismiss(session)) session.Back();
            for (int s = 0; s < StepsPerSecond; s++) session.Step();
        }
        if (!played) return "no Play button is shown, even after putting the popups away";
        return WaitForRun(session) ? null : $"no run started within {StartTimeoutSeconds} s of Play";
    }

    private static bool WaitForRun(IGameSession session)
    {
        for (int i = 0; i < StartTimeoutSeconds * StepsPerSecond && !Autopilot.InRun(); i++) session.Step();
        return Autopilot.InRun();
    }

    private static bool TapDismiss(IGameSession session)
    {
        foreach (var w in session.Tappable())
            foreach (var word in DismissWords)
                if (w.Name.Contains(word, StringComparison.Ordinal))
                {
                    session.Tap(w.Centre);
                    session.Step();
                    return true;
                }
        return false;
    }

    /// <summary>
    /// Between the moments of a run: takes a revive offer, and now and then puts away a popup that
    /// stops play (the run's offers). Call once a step while the run is not in play.
    /// </summary>
    public static void KeepPlaying(IGameSession session, int step)
    {
        if (TakeRevive(session)) return;
        if (step % StepsPerSecond == 0) TapDismiss(session);
    }

    /// <summary>Takes a revive offer when one is shown; true when it tapped.</summary>
    public static bool TakeRevive(IGameSession session) => TapAction(session, nameof(ClickType.Revive));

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
