using System.Diagnostics;
using System.Globalization;
using Varokan.Engine.Storage;

namespace Varokan.Engine.Tests;

public sealed class PrefsCrashTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-crash-").FullName;

    private string File => Path.Combine(_folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A value large enough that a write takes a while, tied to the counter so a torn save shows.</summary>
    public static string Payload(int n) => string.Concat(Enumerable.Repeat(n.ToString(CultureInfo.InvariantCulture) + ";", 4000));

    [Fact]
    public void A_process_killed_while_writing_leaves_the_last_finished_save()
    {
        int lastSaved = 0;
        // The writer spends most of its loop writing, so each kill most likely lands mid-write.
        for (int round = 1; round <= 5; round++)
        {
            int saved = RunWriterAndKill(savesToWaitFor: round * 3);
            Assert.True(saved > lastSaved);
            lastSaved = saved;

            var store = PreferenceStore.Open(File);
            Assert.Contains(store.Outcome, new[] { PrefsLoad.Loaded, PrefsLoad.RestoredFromBackup });
            int n = store.GetInt("n", -1);
            // The writer runs ahead of the lines read here: the file may hold later saves, never an earlier one.
            Assert.True(n >= saved, $"save {saved} was reported, the file holds {n}");
            Assert.Equal(Payload(n), store.GetString("payload", ""));
            Assert.Equal(n / 2f, store.GetFloat("half", 0f));
            lastSaved = n;
        }
    }

    [Fact]
    public void A_truncated_file_loads_the_last_good_save_and_is_kept()
    {
        var store = PreferenceStore.Open(File);
        store.SetInt("n", 1);
        store.SetString("payload", Payload(1));
        store.Flush();
        store.SetInt("n", 2);
        store.SetString("payload", Payload(2));
        store.Flush();
        store.Dispose();
        var bytes = System.IO.File.ReadAllBytes(File);
        System.IO.File.WriteAllBytes(File, bytes[..(bytes.Length / 2)]);

        var reopened = PreferenceStore.Open(File);

        Assert.Equal(PrefsLoad.RestoredFromBackup, reopened.Outcome);
        Assert.Equal(1, reopened.GetInt("n", 0));
        Assert.Equal(Payload(1), reopened.GetString("payload", ""));
        var kept = Assert.Single(Directory.GetFiles(_folder, PreferenceStore.FileName + ".unreadable-*"));
        Assert.Equal(bytes[..(bytes.Length / 2)], System.IO.File.ReadAllBytes(kept));
        // The restored values are the main file again.
        Assert.Equal(PrefsLoad.Loaded, PreferenceStore.Open(File).Outcome);
    }

    private int RunWriterAndKill(int savesToWaitFor)
    {
        // The host running these tests is the real runtime; "dotnet" on the path may be a wrapper
        // script, and killing that would leave the writer running.
        var info = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(typeof(Program).Assembly.Location);
        info.ArgumentList.Add("prefs-writer");
        info.ArgumentList.Add(File);
        using var child = Process.Start(info)!;
        int saved = 0, seen = 0;
        try
        {
            string? line;
            while ((line = child.StandardOutput.ReadLine()) is not null)
            {
                saved = int.Parse(line["saved ".Length..], CultureInfo.InvariantCulture);
                if (++seen >= savesToWaitFor) break;
            }
            if (line is null) Assert.Fail("the writer stopped: " + child.StandardError.ReadToEnd());
        }
        finally
        {
            child.Kill(entireProcessTree: true); // SIGKILL: no finally blocks, no flush, wherever the writer is
            child.WaitForExit();
        }
        return saved;
    }
}
