namespace Varokan.Playtest.Verbs;

/// <summary>
/// The verbs that grow with the game. Until it has screens and runs to visit, each says what it
/// will do and fails, so that nobody takes it for a pass.
/// </summary>
internal static class GrowingVerbs
{
    // TODO: take a PNG of every screen, popup and kind of run moment into DIR, and contact sheets of them.
    public static int Tour(PlaytestOptions options) => NotYet(
        $"tour will take a picture of every screen, popup and run moment into {Argument(options, "DIR")}, and contact sheets of them");

    // TODO: let the autopilot run and a monkey tap for the given game minutes on each seed.
    public static int Soak(PlaytestOptions options) => NotYet(
        $"soak will play {options.Minutes} game minute(s) on each of {options.Seeds} seed(s) from {options.Seed}, an autopilot running and a monkey tapping");

    // TODO: measure step and frame times and allocations, printed as "name: value" lines.
    public static int Bench(PlaytestOptions options) => NotYet(
        "bench will print step and frame times and allocations as \"name: value\" lines");

    private static string Argument(PlaytestOptions options, string name) =>
        options.Arguments.Count > 0 ? options.Arguments[0] : name;

    private static int NotYet(string plan)
    {
        Console.WriteLine(plan + "; it is not built yet.");
        return ExitCodes.Failed;
    }
}
