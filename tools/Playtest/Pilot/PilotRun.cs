using Varokan.Playtest.Session;

namespace Varokan.Playtest.Pilot;

/// <summary>The script's "autopilot" step: the pilot steers for a stretch of game time and watches that the run moves.</summary>
internal static class PilotRun
{
    private const int StepsPerSecond = 60;

    /// <summary>Steers for the given game seconds; false when a run in play stopped advancing.</summary>
    public static bool Drive(IGameSession session, double seconds)
    {
        if (Drive(session, new Autopilot(), seconds) is not { } problem) return true;
        Console.WriteLine("      " + problem);
        return false;
    }

    /// <summary>Steers for the given game seconds; returns what went wrong, or null.</summary>
    public static string? Drive(IGameSession session, Autopilot pilot, double seconds)
    {
        var progress = new RunProgress();
        int steps = (int)Math.Round(seconds * StepsPerSecond);
        for (int i = 0; i < steps && !session.Closed; i++)
        {
            pilot.Drive(session);
            session.Step();
            if (progress.Check() is { } stuck) return stuck;
        }
        return null;
    }
}
