using System.Diagnostics;
using Varokan.Playtest.Verbs;

namespace Varokan.Playtest.Tests;

/// <summary>Launches of the shipped game as playtests in their own processes, on copies of a saved profile.</summary>
internal static class Launches
{
    /// <summary>A first launch at the given date that answers the first-run questions, reaches the menu and then does <paramref name="then"/>.</summary>
    public static void FirstLaunch(string folder, string data, string date, string then = "")
    {
        string script = Path.Combine(folder, "first.txt");
        File.WriteAllText(script, string.Concat(
            "until Button.AGE_CONFIRM\n",
            string.Concat(Enumerable.Repeat("tap Button.AgeUp\n", 20)),
            "tap Button.AGE_CONFIRM\nuntil Button.LEGAL_ACCEPT\ntap Button.TickBox\ntap Button.LEGAL_ACCEPT\n",
            "until Button.MENU_PLAY\n", then));
        var (code, output) = Play("script", script, "--data", data, "--date", date);
        Assert.True(code == ExitCodes.Held, output);
    }

    public static (int Code, string Output) Play(params string[] args)
    {
        var start = ChildProcess.StartInfo(args);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var child = Process.Start(start)!;
        var error = child.StandardError.ReadToEndAsync();
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output + error.Result);
    }

    public static void CopyFolder(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
