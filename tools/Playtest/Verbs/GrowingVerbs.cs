namespace Varokan.Playtest.Verbs;

/// <summary>
/// The verbs that grow with the game. Until it has screens and runs to visit, each says what it
/// will do and fails, so that nobody takes it for a pass.
/// </summary>
internal static class GrowingVerbs
{
    // TODO: let the autopilot run and a monkey tap for the given game minutes on each seed.
    public static int Soak(PlaytestOptions options) => NotYet(
        $"soak will play {options.Minutes} game minute(s) on each of {options.Seeds} seed(s) from {options.Seed}, an autopilot running and a monkey tapping");

    // TODO: measure step and frame times and allocations, printed as "name: value" lines.
    public static int Bench(PlaytestOptions options) => NotYet(
        "bench will print step and frame times and allocations as \"name: value\" lines");

    private static int NotYet(string plan)
    {
        Console.WriteLine(plan + "; it is not built yet.");
        return ExitCodes.Failed;
    }
}
