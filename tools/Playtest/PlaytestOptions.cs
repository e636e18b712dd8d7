using System.Globalization;

namespace Varokan.Playtest;

/// <summary>The options every verb takes, and the words left over for the verb itself.</summary>
internal sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Data folder to play in; null gives a fresh one for the launch.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// The real time at launch, which the time servers answer and the device's steady count follows, and the
    /// device's date unless <see cref="DeviceDate"/> sets it apart; null uses a fixed morning so that runs repeat.
    /// </summary>
    public DateTimeOffset? Date { get; init; }

    /// <summary>The device's own date at launch, for a player who has set it away from the real time; null keeps it true.</summary>
    public DateTimeOffset? DeviceDate { get; init; }

    public bool Offline { get; init; }

    /// <summary>"low" or "high"; null leaves the game's own choice.</summary>
    public string? Quality { get; init; }

    public bool Window { get; init; }

    /// <summary>In a window: a fixed 540 x 960 picture drawn with no frame cap (the bench's frames).</summary>
    public bool Uncapped { get; init; }

    /// <summary>One service that misbehaves for the whole launch; null for none.</summary>
    public Session.ServiceFault? Fault { get; init; }

    /// <summary>The festival the game's config names; null keeps the one it is served.</summary>
    public Varokan.Game.Data.Festival? Festival { get; init; }

    public int Seeds { get; init; } = 1;

    public double Minutes { get; init; } = 1;

    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>Reads the options wherever they stand; returns null and an error for a bad one.</summary>
    public static PlaytestOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var options = new PlaytestOptions();
        var rest = new List<string>();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--offline": options = options with { Offline = true }; break;
                case "--window": options = options with { Window = true }; break;
                case "--seed" when Int(Value()) is { } seed: options = options with { Seed = seed }; break;
                case "--seeds" when Int(Value()) is { } seeds and > 0: options = options with { Seeds = seeds }; break;
                case "--minutes" when Number(Value()) is { } minutes and > 0: options = options with { Minutes = minutes }; break;
                case "--data" when Value() is { } dir: options = options with { DataFolder = dir }; break;
                case "--date" when ParseDate(Value()) is { } date: options = options with { Date = date }; break;
                case "--device-date" when ParseDate(Value()) is { } device: options = options with { DeviceDate = device }; break;
                case "--quality" when Value() is "low" or "high": options = options with { Quality = args[i] }; break;
                case "--fault" when Session.ServiceFault.Parse(Value()) is { } fault: options = options with { Fault = fault }; break;
                case "--festival" when FestivalNamed(Value()) is { } festival: options = options with { Festival = festival }; break;
                case "--seed" or "--seeds" or "--minutes" or "--data" or "--date" or "--device-date" or "--quality" or "--fault" or "--festival":
                    error = $"{arg} needs {Expected(arg)}";
                    return null;
                default:
                    if (arg.StartsWith("--", StringComparison.Ordinal))
                    {
                        error = $"unknown option {arg}";
                        return null;
                    }
                    rest.Add(arg);
                    break;
            }
        }
        return options with { Arguments = rest };
    }

    private static string Expected(string option) => option switch
    {
        "--seed" => "a whole number",
        "--seeds" => "a whole number above 0",
        "--minutes" => "a number of minutes above 0",
        "--date" or "--device-date" => "an ISO date such as 2026-06-01 or 2026-06-01T10:00:00Z",
        "--quality" => "low or high",
        "--fault" => "refuse:HOST, stall:HOST or garbage:HOST",
        "--festival" => "a festival's name, such as Ganesha or None",
        _ => "a folder",
    };

    private static int? Int(string? s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : null;

    private static double? Number(string? s) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && double.IsFinite(v) ? v : null;

    // By name only: a bare number would let any value through as a festival that does not exist.
    private static Varokan.Game.Data.Festival? FestivalNamed(string? s) =>
        s is { Length: > 0 } && !char.IsAsciiDigit(s[0]) && s[0] != '-' && Enum.TryParse<Varokan.Game.Data.Festival>(s, ignoreCase: true, out var f) ? f : null;

    // A date without an offset is taken as UTC, so that a script means the same moment everywhere.
    private static DateTimeOffset? ParseDate(string? s) =>
        DateTimeOffset.TryParse(s, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var v) ? v : null;
}
