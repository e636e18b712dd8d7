using System.Globalization;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The player's profile across launches of the shipped game on one data folder, read where the player
/// reads it: a run's banking on the end screen, then the menu's currency bar and the record opened
/// from the settings, launch after launch.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ProfileRelaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-relaunch-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private sealed record Figures(int Coins, int Feathers, string[] Record);

    [Fact]
    public void A_finished_run_is_banked_shown_on_every_screen_and_kept_by_a_relaunch()
    {
        const int CoinsBefore = 300, FeathersBefore = 7;
        Figures first;
        int score, coins;
        using (var launch = Launch())
        {
            var host = launch.Host;
            var data = DataManager.instance!;
            data.adjustTotalCoins(CoinsBefore - data.GetTotalCoins(), "test");
            data.UpdateReviveCount(FeathersBefore - data.GetReviveCount());

            EndOfRunTests.PlayToTheEndScreen(host);
            score = data.getScore(false);
            coins = data.levelCoins;
            Assert.True(score > 0, "the run scored nothing");
            host.Run(5f); // the balance rolls up to its new figure

            var gui = GUIManager.instance!;
            Assert.Equal(
                (N(score), N(coins), N(CoinsBefore + coins), N(score)),
                (gui.endGameScore!.Text, gui.endGameCoins!.Text, gui.endGameTotalCoins!.Text, EndGamePanel.instance!.bestScore!.Text));
            // Banked at once: the profile already holds the run.
            Assert.Equal((N(CoinsBefore + coins), N(score)), (Prefs.GetString("Coins"), Prefs.GetString("HighScore")));

            Finger.Tap(host, "Button.Home");
            Assert.True(host.RunUntil(() => gui.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 30), "Home led nowhere");
            first = Read(host);
            Assert.Equal((CoinsBefore + coins, data.GetReviveCount()), (first.Coins, first.Feathers));
            Assert.Contains("Best score: " + N(score), first.Record);
            Assert.Contains("Coins earned: " + N(CoinsBefore + coins), first.Record);
            Assert.Contains("Runs played: 1", first.Record);
        }

        var onDisk = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))!;
        Assert.Equal((N(score), N(CoinsBefore + coins)), ((string?)onDisk["string"]!["HighScore"], (string?)onDisk["string"]!["Coins"]));

        using (var again = Launch())
        {
            var kept = Read(again.Host);
            Assert.Equal((first.Coins, first.Feathers), (kept.Coins, kept.Feathers));
            Assert.Equal(first.Record, kept.Record);
        }
    }

    /// <summary>Running time is counted in the run's own seconds: the device's date moved back and forward meanwhile changes nothing.</summary>
    [Fact]
    public void The_minutes_on_the_street_count_the_runs_seconds_whatever_the_devices_date_does()
    {
        var device = new DeviceDate(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));
        using var launch = Launch(clock: device);
        var host = launch.Host;
        Finger.Tap(host, "Button.MENU_PLAY");
        var game = Varokan.Game.Run.GameManager.instance!;
        Assert.True(host.RunUntil(() => game is { gameActive: true, shouldPlayerRun: true }, 60 * 10), "The run never started");
        game.godMode = true;
        var data = DataManager.instance!;
        float start = data.timeSurvived;
        foreach (var shift in new[] { TimeSpan.FromDays(-2), TimeSpan.FromDays(5), TimeSpan.FromHours(-30) })
        {
            host.Run(45f);
            device.Now += shift;
        }
        host.Run(1f);
        Assert.InRange(data.timeSurvived - start, 135.5f, 136.5f);

        // Into the next obstacle, no revive: the run is banked.
        game.godMode = false;
        Assert.True(host.RunUntil(() => game.isReviveActive, 60 * 120), "The unsteered run never crashed");
        host.Run(1f);
        Finger.Tap(host, "Button.REVIVE_NO_THANKS");
        Assert.True(host.RunUntil(() => GUIManager.instance!.endGamePanel is { ActiveInHierarchy: true }, 60 * 30), "No end screen");
        Assert.Equal((int)data.timeSurvived, Prefs.GetInt("totalTimePlayerSurvived"));
        host.Run(EndGamePanel.LeaderboardWaitSeconds + 1);
        Finger.Tap(host, "Button.Home");
        Assert.True(host.RunUntil(() => GUIManager.instance!.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 30), "Home led nowhere");
        Assert.Contains("Minutes on the street: 2", Read(host).Record);
    }

    // Written as older versions wrote them, with the shipped password, outside this code:
    //   key=$(printf '%s' "$k" | md5sum | cut -d' ' -f1 | tr a-f A-F)
    //   (printf '%s' "$iv" | xxd -r -p; printf '%s' "$v" | openssl enc -des-cbc -pbkdf2 -iter 1000 -md sha1 \
    //       -S "$iv" -iv "$iv" -pass pass:samplpw -provider legacy -provider default) | base64 -w0
    private static readonly (string Hashed, string Value)[] OldSave =
    [
        ("4C3EC853952FAFE0E6E303FCF6415931", "ESIzRFVmd4h4NmORawRHuQ=="), // HighScore 1234
        ("A2AA6B4BEBF569D55787E53BB224C072", "AQIDBAUGBwjp07ljTY6aqw=="), // Coins 5000
        ("D720DB377767CA9267284A8BA68A76FE", "obLD1OX2Bxg5T0p5BvKVTQ=="), // reviveCount 17
        ("48FAA39EFE64CE75790B246E7506EAAE", "not a cipher text"), // ShielCount, damaged
    ];

    /// <summary>
    /// An older version's save, its valuable numbers encrypted under hashed keys: the player finds his
    /// coins, feathers and best score, and a later launch does not bring the old values back.
    /// </summary>
    [Fact]
    public void An_old_save_reaches_the_menu_and_the_record_once_and_is_not_migrated_again()
    {
        using (var launch = Launch(() => { foreach (var (hashed, value) in OldSave) Prefs.SetString(hashed, value); }))
        {
            var found = Read(launch.Host);
            Assert.Equal((5000, 17, "Best score: 1234"), (found.Coins, found.Feathers, found.Record[0]));
            Assert.Equal(("5000", "17", "1234", "0", 1),
                (Prefs.GetString("Coins"), Prefs.GetString("reviveCount"), Prefs.GetString("HighScore"), Prefs.GetString("ShielCount"), Prefs.GetInt("FirstTimeLaunch")));
            // The player spends most of his coins; the old hashed keys are still there.
            DataManager.instance!.adjustTotalCoins(-4000, "Shop");
        }

        using (var again = Launch())
        {
            var kept = Read(again.Host);
            Assert.Equal((1000, 17, "Best score: 1234"), (kept.Coins, kept.Feathers, kept.Record[0]));
        }
    }

    // A launch on this test's folder, past the tutorial and the launch's offers, on the menu with its popups closed.
    private ShippedLaunch Launch(Action? before = null, TimeProvider? clock = null)
    {
        var launch = new ShippedLaunch(clock: clock, folder: folder);
        Finger.UseReferenceScreen();
        before?.Invoke();
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        launch.Host.Step(60);
        Touches.CloseLaunchPopups(launch.Host);
        return launch;
    }

    // The menu's currency bar, then the record opened from the settings, as a player reads them.
    private static Figures Read(HeadlessHost host)
    {
        host.Run(2f);
        // The menu may greet the player with a popup (the login gift); the player closes it.
        for (int i = 0; i < 4 && Tappable().Contains("Button.POPUP_CLOSE"); i++)
        {
            Finger.Tap(host, "Button.POPUP_CLOSE");
            host.Run(1f);
        }
        var bar = GUIManager.instance!.mainMenuPanel!.GetComponentInChildren<BalanceLabels>()!;
        int coins = int.Parse(bar.coins!.Text, CultureInfo.InvariantCulture), feathers = int.Parse(bar.tokens!.Text, CultureInfo.InvariantCulture);
        Finger.Tap(host, "Button.Settings");
        host.Run(0.5f);
        Finger.Tap(host, "Button.SETTINGS_STATS");
        host.Run(1f);
        var rows = new List<string>();
        foreach (var row in ProfileManager.instance!.statistics)
            if (row.statDescription is { SceneObject.ActiveInHierarchy: true } caption) rows.Add(caption.Text + ": " + row.value!.Text);
        return new Figures(coins, feathers, [.. rows]);
    }

    private static List<string> Tappable()
    {
        var shown = new List<Widget>();
        UiSystem.CollectTappable(shown);
        return shown.ConvertAll(w => w.Name);
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
