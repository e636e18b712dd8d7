using System.Globalization;
using Varokan.Game.Ui;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Pilot;

/// <summary>
/// The script's "autopilot" step: the pilot steers for a stretch of game time and watches that the
/// run moves; and its "play" step, which plays on through crashes as a player who wants to see
/// the fights does.
/// </summary>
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

    /// <summary>
    /// Plays for the given game seconds: the pilot steers, a revive offer is taken when it can be paid, the run's offers
    /// are put away and a new run starts from the end screen. Each moment of a boss fight is printed
    /// as it comes and, when <paramref name="pictures"/> names a folder, pictured there. False when a
    /// run stuck or a picture could not be saved.
    /// </summary>
    public static bool Play(IGameSession session, double seconds, string? pictures)
    {
        if (pictures is not null) Directory.CreateDirectory(pictures);
        var pilot = new Autopilot();
        var watch = new FightWatch();
        var progress = new RunProgress();
        int steps = (int)Math.Round(seconds * StepsPerSecond), pictured = 0;
        string? problem = null;
        for (int i = 0; i < steps && !session.Closed && problem is null; i++)
        {
            if (Autopilot.InRun()) pilot.Drive(session);
            else RunStarter.KeepPlaying(session, i);
            session.Step();
            problem = progress.Check();
            watch.Check(i, moment =>
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"      {i / (double)StepsPerSecond,7:0.0} s  {moment}"));
                if (pictures is null || problem is not null) return;
                var file = Path.Combine(pictures, string.Create(CultureInfo.InvariantCulture, $"{++pictured:000}-{Slug(moment)}.png"));
                if (!session.Screenshot(file, out var why)) problem = why;
            });
        }
        Console.WriteLine($"      {watch.Fights} fight(s) begun, {watch.FightsWon} won; {watch.RedDodged} red shot(s) dodged, {watch.GreenReturned} green struck back");
        if (problem is not null) Console.WriteLine("      " + problem);
        return problem is null;
    }

    private static string Slug(string moment)
    {
        var chars = new List<char>(moment.Length);
        foreach (char c in moment)
            if (char.IsLetterOrDigit(c)) chars.Add(char.ToLowerInvariant(c));
            else if (chars.Count > 0 && chars[^1] != '-') chars.Add('-');
        return new string(chars.ToArray()).Trim('-');
    }
}
