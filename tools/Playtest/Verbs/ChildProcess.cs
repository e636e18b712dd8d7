using System.Diagnostics;

namespace Varokan.Playtest.Verbs;

/// <summary>Runs this tool again in a child process, so that each launch of the game starts clean.</summary>
internal static class ChildProcess
{
    public static int Run(IReadOnlyList<string> args)
    {
        using var child = Process.Start(StartInfo(args));
        if (child is null) return ExitCodes.Failed;
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>How to start this tool with <paramref name="args"/>.</summary>
    public static ProcessStartInfo StartInfo(IReadOnlyList<string> args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet");
        // Under "dotnet Playtest.dll" the host is dotnet itself, and the program goes first.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet") start.ArgumentList.Add(typeof(ChildProcess).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }
}
