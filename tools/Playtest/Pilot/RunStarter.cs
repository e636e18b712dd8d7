using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Pilot;

/// <summary>What a player taps to get into a run and to stay in it: Play, a revive the tokens pay for, and the next run.</summary>
internal static class RunStarter
{
    private const int StepsPerSecond = 60;
    private const double StartTimeoutSeconds = 15;

    /// <summary>The end screen's button that starts the next run.</summary>
    public const string RestartButton = "Button.END_RESTART";

    private const string PauseButton = "Button.Pause";
    private const string OpenBoxButton = "Button.OpenBox";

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

    /// <summary>Leaves the run as a player does, by the pause menu's Home and yes to leaving, and waits for the menu; returns what went wrong, or null.</summary>
    public static string? LeaveRun(IGameSession session)
    {
        if (!(TapNamed(session, PauseButton) && Settle(session) && TapAction(session, nameof(ClickType.MainMenuPopUp)) && Settle(session)
            && TapAction(session, nameof(ClickType.MainMenuRestart))))
            return $"the run could not be left by the pause menu (at {Holding()})";
        for (int i = 0; i < StartTimeoutSeconds * StepsPerSecond && !FirstRun.AtMainMenu(); i++) session.Step();
        return FirstRun.AtMainMenu() ? null : $"no menu within {StartTimeoutSeconds} s of leaving the run (at {Holding()})";
    }

    private static bool Settle(IGameSession session)
    {
        for (int s = 0; s < StepsPerSecond / 2; s++) session.Step();
        return true;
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
    /// Between the moments of a run: answers a revive offer, starts a new run from the end screen,
    /// and now and then puts away a popup that stops play (the run's offers). Call once a step while
    /// the run is not in play.
    /// </summary>
    public static void KeepPlaying(IGameSession session, int step)
    {
        if (AnswerRevive(session)) return;
        if (step % StepsPerSecond != 0) return;
        // The end screen first holds out the run's box; Restart comes once it is opened.
        if (GUIManager.instance is { guiState: GUIState.EndGame } && (TapNamed(session, RestartButton) || TapNamed(session, OpenBoxButton))) return;
        TapDismiss(session);
    }

    /// <summary>
    /// Takes a revive offer that the tokens pay for and declines one they do not, as a player who
    /// will not buy tokens does: Revive with too few tokens opens the top-up popup, whose Close only
    /// brings the same offer back. True when it tapped.
    /// </summary>
    public static bool AnswerRevive(IGameSession session)
    {
        if (GameManager.instance is not { isReviveActive: true } game) return false;
        bool paid = DataManager.instance is { } data && data.GetReviveCount() >= game.ReviveNeedCount;
        return TapAction(session, paid ? nameof(ClickType.Revive) : nameof(ClickType.ClearReviveTimer));
    }

    /// <summary>What holds play now: the screen, and the popup over it when there is one.</summary>
    public static string Holding() =>
        (GUIManager.instance?.guiState.ToString() ?? "no screen") +
        (PopupManager.GetInstance?.currentActivePopup is { } popup ? " under the " + popup.GetType().Name : "");

    private static bool TapNamed(IGameSession session, string name) => TapFirst(session, w => w.Name == name);

    private static bool TapAction(IGameSession session, string action) => TapFirst(session, w => w.Action == action);

    // Taps the topmost shown widget that fits and lets the tap land; false when none is shown.
    private static bool TapFirst(IGameSession session, Func<TappableWidget, bool> fits)
    {
        foreach (var w in session.Tappable())
        {
            if (!fits(w)) continue;
            session.Tap(w.Centre);
            session.Step();
            return true;
        }
        return false;
    }
}
