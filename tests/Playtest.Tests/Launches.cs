using System.Diagnostics;
using Varokan.Playtest.Verbs;

namespace Varokan.Playtest.Tests;

/// <summary>Launches of the shipped game as playtests in their own processes, on copies of a saved profile.</summary>
internal static class Launches
{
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
