using System.Globalization;
using Varokan.Engine.Animation;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Storage;
using Varokan.Playtest.Session;
using Varokan.Playtest.Tour;

namespace Varokan.Playtest.Verbs;

/// <summary>
/// "tour DIR": a picture of every screen, popup and run moment in each language, and a contact
/// sheet per language. Each language is its own launch (a child process), as a player who
/// changed the preference and restarted would see it.
/// </summary>
internal static class TourVerb
{
    /// <summary>The verb a child runs: "tour-language NAME DIR".</summary>
    public const string LanguageVerb = "tour-language";

    /// <summary>The game's preference for its language: 0 English, 1 Hindi.</summary>
    private const string LanguageKey = "language";

    public static int Run(PlaytestOptions options)
    {
        if (options.Arguments.Count != 1)
        {
            Console.Error.WriteLine("usage: tour DIR");
            return ExitCodes.Usage;
        }
        var folder = Path.GetFullPath(options.Arguments[0]);
        Directory.CreateDirectory(folder);
        int result = ExitCodes.Held;
        foreach (var language in TourLanguage.All)
        {
            Console.WriteLine($"tour: {language.Name}");
            int code = ChildProcess.Run(ChildArguments(options, language, folder));
            if (code != ExitCodes.Held) result = ExitCodes.Failed;
        }
        Console.WriteLine(result == ExitCodes.Held ? $"tour: pictures in {folder}" : "tour: FAILED");
        return result;
    }

    /// <summary>The child's command line: its verb, language and folder, and the options it passes on.</summary>
    public static List<string> ChildArguments(PlaytestOptions options, TourLanguage language, string folder)
    {
        var args = new List<string> { LanguageVerb, language.Name, folder, "--seed", options.Seed.ToString(CultureInfo.InvariantCulture) };
        if (options.Date is { } date) args.AddRange(["--date", date.ToString("O", CultureInfo.InvariantCulture)]);
        if (options.DeviceDate is { } device) args.AddRange(["--device-date", device.ToString("O", CultureInfo.InvariantCulture)]);
        if (options.DataFolder is { } data) args.AddRange(["--data", Path.Combine(data, language.Name)]);
        if (options.Offline) args.Add("--offline");
        if (options.Quality is { } quality) args.AddRange(["--quality", quality]);
        if (options.Window) args.Add("--window");
        return args;
    }

    /// <summary>One language's launch; fails when any exception was logged or no picture could be drawn.</summary>
    public static int RunLanguage(PlaytestOptions options)
    {
        if (options.Arguments.Count != 2 || TourLanguage.Named(options.Arguments[0]) is not { } language)
        {
            Console.Error.WriteLine($"usage: {LanguageVerb} english|hindi DIR");
            return ExitCodes.Usage;
        }
        var folder = options.Arguments[1];
        Directory.CreateDirectory(folder);
        string? temporary = null;
        var data = options.DataFolder ?? (temporary = Directory.CreateTempSubdirectory("varokan-tour-").FullName);
        Directory.CreateDirectory(data);
        // The game reads its language at start-up, so it is set in the saves before the launch.
        using (var prefs = PreferenceStore.Open(Path.Combine(data, PreferenceStore.FileName)))
        {
            prefs.SetInt(LanguageKey, language.Preference);
            prefs.Flush();
        }
        int exceptionsBefore = Log.ExceptionCount;
        int missingMovesBefore = MissingMoves.Count;
        bool drew;
        TourGuide guide;
        var missingSprites = new List<string>();
        using (var session = Sessions.Open(options with { DataFolder = data }))
        {
            if (session is null) return ExitCodes.Usage;
            guide = new TourGuide(session, folder, language);
            drew = guide.Run();
            if (session is HostSession host) missingSprites.AddRange(host.Host.MissingSprites);
        }
        if (temporary is not null) Directory.Delete(temporary, recursive: true);
        if (guide.Pictures.Count > 0)
            ContactSheet.Save(guide.Pictures, Path.Combine(folder, $"sheet.{language.Name}.png"), SheetLayout.Default);
        Console.WriteLine($"tour: {language.Name}: {guide.Pictures.Count} picture(s)");
        foreach (var missed in guide.Missed) Console.WriteLine($"  not shown: {missed}");
        // A name with no drawing shows as an empty box on screen, so the tour fails on it.
        missingSprites.Sort(StringComparer.Ordinal);
        foreach (var name in missingSprites) Console.WriteLine($"  missing sprite: {name}");
        // A card past the edge, text too small or cut, or one thing standing on another is what a player winces at.
        foreach (var fault in guide.LayoutFaults) Console.WriteLine($"  layout: {fault}");
        if (guide.LayoutFaults.Count > 0) Console.WriteLine($"tour: {language.Name}: FAILED: {guide.LayoutFaults.Count} layout fault(s)");
        int exceptions = Log.ExceptionCount - exceptionsBefore;
        if (exceptions > 0) Console.WriteLine($"tour: {language.Name}: FAILED: {exceptions} exception(s) were logged");
        if (missingSprites.Count > 0) Console.WriteLine($"tour: {language.Name}: FAILED: {missingSprites.Count} sprite(s) missing");
        // A figure asked for a move it lacks stands frozen in that moment.
        int missingMoves = MissingMoves.Count - missingMovesBefore;
        if (missingMoves > 0) Console.WriteLine($"tour: {language.Name}: FAILED: {missingMoves} move(s) missing, first: {MissingMoves.First}");
        return drew && exceptions == 0 && missingSprites.Count == 0 && missingMoves == 0 && guide.LayoutFaults.Count == 0 ? ExitCodes.Held : ExitCodes.Failed;
    }
}
