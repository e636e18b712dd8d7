using Varokan.Engine.Diagnostics;

namespace Varokan.Engine.Animation;

/// <summary>
/// Counts the times game code asked a model for a move it does not have: an animator parameter
/// or state its graph does not declare, or a clip its player does not hold. Each distinct ask is
/// logged once as a warning; play tools fail a session on a rising <see cref="Count"/>, so that a
/// figure missing a clip shows up in a test and not as a frozen pose in front of a player.
/// </summary>
public static class MissingMoves
{
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    /// <summary>Distinct missing moves asked for since the process started.</summary>
    public static int Count { get; private set; }

    /// <summary>The first missing move asked for, described, or null.</summary>
    public static string? First { get; private set; }

    internal static void Report(string model, string owner, string kind, string name)
    {
        string what = $"{owner}: {model} has no {kind} \"{name}\"";
        lock (Gate)
        {
            if (!Reported.Add(what)) return;
            Count++;
            First ??= what;
        }
        Log.Warning(what);
    }
}
