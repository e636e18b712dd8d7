/*
 * Checks that run results and counters survive on disk, using a real preference file in a
 * temporary folder. A launch is played by opening a store on the file and starting a data manager;
 * opening the same file again stands for the next launch, which sees only what was written.
 * Dispose puts back the culture and an in-memory store before it deletes the folder.
 */
using System.Globalization;
using Varokan.Engine.Storage;

namespace Varokan.Game.Tests.Data;

public sealed class BankedRunTests : ProfileTest
{
    /// <summary>
    /// The random suffix gives each test instance its own folder, so runs cannot read each other's
    /// profile.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "varokan-run-" + Guid.NewGuid().ToString("N"));
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    private string ProfilePath => Path.Combine(_folder, "prefs.json");

    [Fact]
    public void A_banked_run_is_read_back_by_the_next_launch_even_after_a_kill_under_a_comma_decimal_locale()
    {
        // German writes 1234.5 as "1234,5", so a number saved or parsed with the current culture
        // would show up here.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        // First launch: play one run and bank it. The process then dies without quitting:
        // no destruction, focus loss or flush follows the game over.
        Prefs.Store = PreferenceStore.Open(ProfilePath);
        var first = StartDataManager();
        first.reset();
        first.addToScore(123.5f);
        first.addToCoins(40);
        first.addToCurrency(2);
        first.timeSurvived = 61.9f;
        first.JumpCount_OneRun = 7;
        first.SetCumulativeDistanceMoved_LifeTime(1234.5f);
        first.gameOver();

        // Next launch reads the file from disk.
        Prefs.Store = PreferenceStore.Open(ProfilePath);
        var next = StartDataManager();

        // The score 123.5 rounds to the even 124, the 2 tokens join the 5 a new profile starts
        // with, and 61.9 seconds are cut to 61.
        Assert.Equal(124, next.getHighScore());
        Assert.Equal(40, next.GetTotalCoins());
        Assert.Equal(7, next.GetReviveCount());
        Assert.Equal(61, next.GetTotalTimePlayerSurvived());
        Assert.Equal(7, next.JumpCount_OneRun);
        Assert.Equal(1234.5f, next.CumulativeDistanceMoved_LifeTime);
        Assert.Equal(40, next.TotalMissionCoins);
        Assert.Contains("1234.5", File.ReadAllText(ProfilePath));
    }

    [Fact]
    public void Losing_focus_puts_the_in_memory_counters_on_disk()
    {
        Prefs.Store = PreferenceStore.Open(ProfilePath);
        var dm = StartDataManager();
        dm.TotalSkippedMission = 3;
        dm.NextFriendsScore = 900;
        dm.SaveAndFlush();

        // Reading through a newly opened store proves the value is in the file and not just in the
        // memory of the first store.
        Assert.Equal(3, PreferenceStore.Open(ProfilePath).GetInt("TotalSkippedMission", 0));
        Assert.Equal(900, PreferenceStore.Open(ProfilePath).GetInt("NextFriendsScore", 0));
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        Prefs.Store = PreferenceStore.InMemory();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }
}
