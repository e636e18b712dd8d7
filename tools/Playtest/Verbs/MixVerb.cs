using System.Runtime.InteropServices;
using Varokan.Content.Kit.Sound;
using Varokan.Engine.Scenes;
using Varokan.Playtest.Mix;
using Varokan.Playtest.Pilot;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Verbs;

/// <summary>
/// "mix FILE": a few seconds of the menu, then the autopilot's runs for the given game minutes
/// (during the given festival, if any),
/// heard as a sound device would hear them and written to a WAV file; prints the peak, the clipped
/// samples, the loudness and the longest silence, and fails when the mix clips or falls silent.
/// </summary>
internal static class MixVerb
{
    private const int SampleRate = 44100;
    private const short Channels = 2;
    private const int StepsPerSecond = 60;
    private const double MenuSeconds = 5;

    // Off the street and away from the menu this long, the mix goes home by Back, once a second.
    private const double AwaySeconds = 8;

    public static int Run(PlaytestOptions options)
    {
        if (options.Arguments.Count != 1)
        {
            Console.Error.WriteLine("usage: mix FILE [--minutes M] [--festival NAME]");
            return ExitCodes.Usage;
        }
        if (options.Window)
        {
            // A window opens the sound device, which would pull the same mix the recording does.
            Console.Error.WriteLine("mix: runs headless only");
            return ExitCodes.Usage;
        }
        var path = Path.GetFullPath(options.Arguments[0]);
        using var session = Sessions.Open(options);
        if (session is null) return ExitCodes.Usage;
        var recorder = new RecordingSession(session, SampleRate, Channels, World.StepSeconds);
        if (FirstRun.ToMainMenu(recorder) is { } problem)
        {
            Console.WriteLine($"mix: FAILED: {problem}");
            return ExitCodes.Failed;
        }
        if (options.Festival is { } festival && Varokan.Game.Run.GameManager.instance is { } game)
        {
            // As a config that names it would: the runs from here on are of that festival.
            game.festivalsConfig.data.festival = festival;
            game.CheckForActiveFestival();
        }
        recorder.Start();
        if (Play(recorder, options.Minutes) is { } stuck)
        {
            Console.WriteLine($"mix: FAILED: {stuck}");
            return ExitCodes.Failed;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.Create(path))
            WaveFile.Write(file, CollectionsMarshal.AsSpan(recorder.Samples), SampleRate, Channels);
        var report = MixReport.Measure(recorder.Samples, Channels, SampleRate);
        report.Write(Console.Out);
        WriteLoudest(recorder);
        Console.WriteLine(report.Held ? $"mix: written to {path}" : $"mix: FAILED: clips or falls silent for more than {MixReport.SilenceLimitSeconds} s ({path})");
        return report.Held ? ExitCodes.Held : ExitCodes.Failed;
    }

    /// <summary>The menu for a moment, then runs one after another until the minutes are heard.</summary>
    private static string? Play(RecordingSession session, double minutes)
    {
        var pilot = new Autopilot();
        int total = (int)(minutes * 60 * StepsPerSecond);
        for (int i = 0; i < MenuSeconds * StepsPerSecond; i++) session.Step();
        int away = 0;
        for (int step = 0; StepsHeard(session) < total; step++)
        {
            if (session.Closed) return "the game closed itself";
            if (Autopilot.InRun())
            {
                away = 0;
                pilot.Drive(session);
                session.Step();
            }
            else if (FirstRun.AtMainMenu())
            {
                away = 0;
                if (RunStarter.StartRun(session) is { } problem) return problem;
            }
            else
            {
                RunStarter.KeepPlaying(session, step);
                if (++away > AwaySeconds * StepsPerSecond && away % StepsPerSecond == 0) session.Back();
                session.Step();
            }
        }
        return null;
    }

    private const int LoudestShown = 5;

    /// <summary>The loudest seconds and what sounded in them: where to look when the mix is squashed or an effect drowns the rest.</summary>
    private static void WriteLoudest(RecordingSession recorder)
    {
        var seconds = new List<(double Rms, int Second)>();
        int perSecond = SampleRate * Channels;
        for (int second = 0; (second + 1) * perSecond <= recorder.Samples.Count; second++)
        {
            double sum = 0;
            for (int i = second * perSecond; i < (second + 1) * perSecond; i++) sum += recorder.Samples[i] * recorder.Samples[i];
            seconds.Add((Math.Sqrt(sum / perSecond), second));
        }
        seconds.Sort((a, b) => b.Rms.CompareTo(a.Rms));
        for (int i = 0; i < Math.Min(LoudestShown, seconds.Count); i++)
        {
            var (rms, second) = seconds[i];
            var playing = second < recorder.PlayingBySecond.Count ? string.Join(", ", recorder.PlayingBySecond[second]) : "";
            Console.WriteLine(FormattableString.Invariant($"mix: loud at {second} s ({20 * Math.Log10(Math.Max(rms, 1e-9)):0.0} dBFS RMS): {playing}"));
        }
    }

    private static int StepsHeard(RecordingSession session) => session.Samples.Count / Channels * StepsPerSecond / SampleRate;
}
