using System.Runtime.InteropServices;
using Varokan.Desktop.Hosting;
using Varokan.Desktop.Rendering;
using Varokan.Engine.Diagnostics;

namespace Varokan.Desktop;

/// <summary>
/// Starts the game in a window: data folder, one copy at a time, logs, world, then the window loop.
/// With <c>--offline</c> the game plays as a phone without a connection: every request fails at once.
/// </summary>
public static class Program
{
    public const string OfflineOption = "--offline";

    /// <summary>
    /// How the program runs the game: every launch draws a fresh seed, so that the streets after each
    /// run's prebuilt first stretch differ from one launch to the next as they do from run to run.
    /// </summary>
    public static HostOptions WindowOptions(string data, bool offline) => new()
    {
        DataFolder = data,
        Online = !offline,
        HttpHandler = ShippedGame.Services(HostOptions.ShippedAssets, data),
        Seed = System.Security.Cryptography.RandomNumberGenerator.GetInt32(1, int.MaxValue),
    };

    public static int Main(string[] args)
    {
        bool offline = false;
        foreach (var arg in args)
        {
            if (arg != OfflineOption)
            {
                Console.Error.WriteLine($"usage: Varokan [{OfflineOption}]");
                return ExitCodes.Usage;
            }
            offline = true;
        }
        var data = DataFolder.Default();
        // A folder the game cannot write must not stop play, and must not be touched: this session
        // keeps its files elsewhere, and says so once on the console and in its log.
        string? unsaved = null;
        if (DataFolder.WhyUnwritable(data) is { } problem)
        {
            unsaved = $"Varokan cannot write its data folder {data} ({problem}); this session's progress will not be kept.";
            Console.Error.WriteLine(unsaved);
            data = DataFolder.ForThisSessionOnly();
        }
        using var instance = SingleInstanceLock.TryTake(data);
        if (instance is null)
        {
            Console.Error.WriteLine($"Varokan is already running on the data folder {data}.");
            return ExitCodes.AlreadyRunning;
        }
        using var logs = new LogFiles(data);
        if (unsaved is not null) Log.Warning(unsaved);
        Log.AddSink(ConsoleSink);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => ReportCrash(data, (Exception)e.ExceptionObject);
        try
        {
            var options = WindowOptions(data, offline);
            Log.Info($"Street seed {options.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture)} (playtest --seed replays it)");
            using var host = new GameHost(options);
            using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOn(host));
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOn(host));
            ShippedGame.Start(host, SystemBrowser.Open);
            int code = host.RunWindow();
            if (unsaved is not null) TryDelete(data);
            return code;
        }
        catch (GraphicsUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return ExitCodes.NoGraphics;
        }
        catch (Exception e)
        {
            ReportCrash(data, e);
            return ExitCodes.Crashed;
        }
    }

    // Asked to stop by the system, the game quits as from its window: quit steps, saved preferences.
    private static Action<PosixSignalContext> QuitOn(GameHost host) => context =>
    {
        context.Cancel = true;
        host.RequestQuit();
    };

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A temporary folder left behind costs nothing; the system clears it.
        }
    }

    private static void ReportCrash(string data, Exception e)
    {
        var path = LogFiles.WriteCrashReport(data, e);
        Console.Error.WriteLine($"Varokan stopped on an error; the details are in {path}.");
    }

    private static void ConsoleSink(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning) Console.Error.WriteLine($"{level}: {message}");
    }
}
