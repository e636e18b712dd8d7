/*
 * Checks the exit code and the error line a player gets when the program cannot start normally, by
 * running the built Varokan.dll as a child process with no display and a data home of its own. Run
 * prepares that environment and collects code, stdout and stderr; Lines cuts the error text into
 * non-empty lines, so that Assert.Single proves there was exactly one message. The seed test
 * starts no child and calls Program directly. xUnit makes a new instance for each test, so each
 * has its own temporary folder, which Dispose removes.
 */
using System.Diagnostics;
using Varokan.Desktop.Hosting;

namespace Varokan.Desktop.Tests.Hosting;

/// <summary>Starts the real program in a child process, as a player's shell would.</summary>
public sealed class ProgramStartTests : IDisposable
{
    private readonly string _dataHome = Directory.CreateTempSubdirectory("varokan-start-").FullName;

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        var (code, stdout, stderr) = Run();

        Assert.Equal(ExitCodes.NoGraphics, code);
        Assert.Equal("", stdout);
        var line = Assert.Single(Lines(stderr));
        Assert.Contains("no graphical display", line);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_leaves()
    {
        // Held by this process while the child runs, so the child finds the folder taken. The
        // using releases it before Dispose deletes the folder.
        using var first = SingleInstanceLock.TryTake(Path.Combine(_dataHome, "varokan"));
        Assert.NotNull(first);

        var (code, _, stderr) = Run();

        Assert.Equal(ExitCodes.AlreadyRunning, code);
        Assert.Contains("already running", Assert.Single(Lines(stderr)));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named_and_left_alone()
    {
        // A plain file where the folder should be: no one, root included, can create the folder.
        var blocked = Path.Combine(_dataHome, "varokan");
        File.WriteAllText(blocked, "kept");

        var (code, _, stderr) = Run();

        Assert.Equal(ExitCodes.NoGraphics, code); // it went on as far as this machine allows
        Assert.Contains(Lines(stderr), line => line.Contains("cannot write its data folder") && line.Contains(blocked));
        Assert.Equal("kept", File.ReadAllText(blocked));
    }

    [Fact]
    public void An_unknown_option_gets_the_usage_line_and_touches_nothing()
    {
        var (code, _, stderr) = Run("--fast");

        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains(Program.OfflineOption, Assert.Single(Lines(stderr)));
        // Run points XDG_DATA_HOME at _dataHome, so a folder made by the child would show up here.
        Assert.False(Directory.Exists(Path.Combine(_dataHome, "varokan")));
    }

    [Fact]
    public void Each_launch_of_the_program_draws_its_own_street_seed()
    {
        // The set shrinks to 1 only if all four seeds are equal, so one chance repeat does not
        // fail the test.
        var seeds = Enumerable.Range(0, 4).Select(_ => Program.WindowOptions(_dataHome, offline: false).Seed).ToHashSet();

        Assert.True(seeds.Count > 1, "every launch would walk the same street");
    }

    private (int Code, string Stdout, string Stderr) Run(params string[] options)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Varokan.dll"), .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The child inherits this process's environment, so a developer's own display has to be
        // taken out for NoGraphics to be the result.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_DATA_HOME"] = _dataHome;
        using var process = Process.Start(start)!;
        // Stdout is drained in the background while stderr is read to its end; read one after the
        // other, the child could block on a full pipe and never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, stdout.Result, stderr);
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public void Dispose() => Directory.Delete(_dataHome, recursive: true);
}
