using System.Diagnostics;
using System.Text.Json.Nodes;
using Varokan.Playtest.Verbs;

namespace Varokan.Playtest.Tests;

/// <summary>A profile saved by a first launch on a Monday, in a folder of its own that goes with it.</summary>
public abstract class SavedProfile : IDisposable
{
    protected SavedProfile(string name) => Folder = Directory.CreateTempSubdirectory($"varokan-{name}-").FullName;

    public string Folder { get; }

    public string Data => Path.Combine(Folder, "monday");

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}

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

    /// <summary>
    /// A first launch at the given date, then the tutorial marked done and the launch's offers marked seen, so that a
    /// relaunch comes straight to the menu; <paramref name="edit"/> then changes the saved profile further.
    /// </summary>
    public static void MenuProfile(string folder, string data, string date, Action<JsonNode> edit)
    {
        FirstLaunch(folder, data, date);
        var path = Path.Combine(data, "preferences.json");
        var profile = JsonNode.Parse(File.ReadAllText(path))!;
        profile["int"]!["tutorial"] = 0;
        profile["string"]!["SAVED_OFFER_DATA"] = "1,-100,0,";
        edit(profile);
        File.WriteAllText(path, profile.ToJsonString());
    }

    /// <summary>
    /// A relaunch of a copy of <paramref name="profile"/> that plays <paramref name="steps"/>, at the real time
    /// <paramref name="real"/> with the device's date at <paramref name="device"/> when set apart from it.
    /// </summary>
    public static (int Code, string Output) Relaunch(string folder, string profile, string steps, string real, string? device, bool offline)
    {
        string data = Path.Combine(folder, Guid.NewGuid().ToString("N"));
        CopyFolder(profile, data);
        string script = Path.Combine(folder, Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(script, steps);
        var args = new List<string> { "script", script, "--data", data, "--date", real };
        if (device is not null) args.AddRange(["--device-date", device]);
        if (offline) args.Add("--offline");
        return Play([.. args]);
    }

    /// <summary>The end of a playtest's output, where it says what failed.</summary>
    public static string Tail(string output) => output[Math.Max(0, output.Length - 2000)..];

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
