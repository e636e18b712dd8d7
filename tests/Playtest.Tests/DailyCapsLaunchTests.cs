using System.Text.Json.Nodes;
using Varokan.Playtest.Verbs;
using static Varokan.Playtest.Tests.Launches;

namespace Varokan.Playtest.Tests;

/// <summary>
/// The daily counters of the capped videos across launches of the shipped game, each a playtest script in its own
/// process: the player watched one free-tokens video on Monday and comes back with the device's date moved, or
/// after a real day, online and offline. Only the real day refills.
/// </summary>
public sealed class DailyCapsLaunchTests : IClassFixture<DailyCapsLaunchTests.MondayProfile>
{
    private const string Counter = "Free_Tokens_Store_count";
    private readonly MondayProfile monday;

    public DailyCapsLaunchTests(MondayProfile monday) => this.monday = monday;

    /// <summary>A first launch on Monday morning that answers the first-run questions, then one video watched.</summary>
    public sealed class MondayProfile : SavedProfile
    {
        public const string Date = "2026-03-02T10:00:00Z";

        public MondayProfile() : base("caps")
        {
            FirstLaunch(Folder, Data, Date, $"expect {Counter} 10\n");
            var path = Path.Combine(Data, "preferences.json");
            var profile = JsonNode.Parse(File.ReadAllText(path))!;
            profile["int"]![Counter] = 9;
            // Welcomed back on Tuesday morning, so that no welcome-back screen stands over the menu of these relaunches.
            var monday = DateTime.Parse(Date, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal);
            profile["string"]!["WBSeesionTicks"] = monday.AddHours(23).Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture);
            File.WriteAllText(path, profile.ToJsonString());
        }
    }

    [Theory]
    [InlineData("2026-03-02T10:01:00Z", "2026-03-03T10:01:00Z", false, 9)] // a minute later, the date moved a day on
    [InlineData("2026-03-02T10:01:00Z", "2026-03-03T10:01:00Z", true, 9)]
    [InlineData("2026-03-02T16:00:00Z", "2026-02-23T16:00:00Z", false, 9)] // six hours later, the date set back a week
    [InlineData("2026-03-02T16:00:00Z", "2026-02-23T16:00:00Z", true, 9)]
    [InlineData("2026-03-03T12:00:00Z", "2026-03-02T11:00:00Z", false, 10)] // 26 hours later, the date set back to Monday
    [InlineData("2026-03-03T12:00:00Z", "2026-03-02T11:00:00Z", true, 10)]
    [InlineData("2026-03-03T10:01:00Z", null, false, 10)] // a real day later
    [InlineData("2026-03-03T10:01:00Z", null, true, 10)]
    public void Only_a_real_day_refills_the_counters_of_a_relaunch(string real, string? device, bool offline, int expected)
    {
        // The counters are settled as the run manager wakes; the relaunch waits for the menu, however long the boot's
        // real-time waits take against the script's fast game time, and the second launch it counts shows that it woke.
        var (code, output) = Relaunch(monday.Folder, monday.Data, $"wait 25\nuntil Button.MENU_PLAY\nwait 2\nexpect LaunchCountSessions 2\nexpect {Counter} {expected}\n", real, device, offline);

        Assert.True(code == ExitCodes.Held, Tail(output));
    }
}
