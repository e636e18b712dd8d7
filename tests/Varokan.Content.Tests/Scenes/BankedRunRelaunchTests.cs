/*
 * Plays one run to its end on a fresh data folder and follows its score and coins through the end
 * screen, the preferences, the menu and the player's record. The first launch is then disposed,
 * the preferences file is read straight from disk, and a second launch on the same folder must
 * show the same figures. Read gathers these from the menu for both launches, so each must stand on
 * the menu with its launch popups closed before the call.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// A run played to its end in the shipped game: what it banks shows on the end screen, the menu and the
/// player's record, and a relaunch on the same data folder shows the same figures.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class BankedRunRelaunchTests
{
    /// <summary>
    /// Starting amounts above zero tell a banked sum from the run's own coins: a run that earns 40
    /// must show 340, not 40.
    /// </summary>
    private const int CoinsBefore = 300, FeathersBefore = 7;

    /// <summary>
    /// Record equality compares the Record array by reference, so two readings with the same rows
    /// still differ; the test therefore compares the rows apart from the numbers.
    /// </summary>
    private sealed record Figures(int Best, int Balance, int Feathers, string[] Record);

    [Fact]
    public void A_finished_run_is_banked_shown_on_every_screen_and_kept_by_a_relaunch()
    {
        // Both launches share this folder, and it is removed in the finally block, so a failed
        // check leaves nothing behind.
        string folder = Directory.CreateTempSubdirectory("varokan-banked-").FullName;
        try
        {
            Figures first;
            int score, coins;
            using (var launch = new ShippedLaunch(folder: folder))
            {
                var host = launch.Host;
                Finger.UseReferenceScreen();
                Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
                Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
                host.Step(60);
                Touches.CloseLaunchPopups(host);
                var data = DataManager.instance!;
                // Both calls pass the difference to the wanted amount, so the starting figure does
                // not matter: from 50 coins the change is +250.
                data.adjustTotalCoins(CoinsBefore - data.GetTotalCoins(), "test");
                data.UpdateReviveCount(FeathersBefore - data.GetReviveCount());

                EndOfRunTests.PlayToTheEndScreen(host);
                score = data.getScore(false);
                coins = data.levelCoins;
                // Read after the run, so the later comparison expects the feathers left at its
                // end, not the seven it began with.
                int feathers = data.GetReviveCount();
                Assert.True(score > 0, "the run scored nothing");
                host.Run(5f); // the balance rolls up to its new figure

                var gui = GUIManager.instance!;
                Assert.Equal(N(score), gui.endGameScore!.Text);
                Assert.Equal(N(coins), gui.endGameCoins!.Text);
                Assert.Equal(N(CoinsBefore + coins), gui.endGameTotalCoins!.Text);
                // The folder was new, so no older score can beat this one and the best score has
                // to equal it.
                Assert.Equal(N(score), EndGamePanel.instance!.bestScore!.Text);
                // Banked at once: the profile on disk already holds the run.
                Assert.Equal(N(CoinsBefore + coins), Prefs.GetString("Coins"));
                Assert.Equal(N(score), Prefs.GetString("HighScore"));

                Finger.Tap(host, "Button.Home");
                Assert.True(host.RunUntil(() => gui.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 30), "Home led nowhere: " + gui.guiState + " " + Tappable());
                first = Read(host);
                // Passing the reading's own array makes the Record part equal to itself, so this
                // checks the three numbers only; the rows are checked next.
                Assert.Equal(new Figures(score, CoinsBefore + coins, feathers, first.Record), first);
                Assert.Contains("Best score: " + N(score), first.Record);
                Assert.Contains("Coins earned: " + N(CoinsBefore + coins), first.Record);
                Assert.Contains("Runs played: 1", first.Record);
            }

            // Read after the first launch is disposed and before the second begins, so these
            // figures come from the file itself and not from preferences held in memory.
            var onDisk = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))!;
            Assert.Equal(N(score), (string?)onDisk["string"]!["HighScore"]);
            Assert.Equal(N(CoinsBefore + coins), (string?)onDisk["string"]!["Coins"]);

            using (var again = new ShippedLaunch(folder: folder))
            {
                Assert.True(again.ReachMenu(tutorial: false), "The relaunch never reached the menu");
                again.Host.Step(60);
                Touches.CloseLaunchPopups(again.Host);
                var kept = Read(again.Host);
                // The first array is swapped in for the same reason as above; the next line then
                // compares the rows one by one, in order.
                Assert.Equal(first, kept with { Record = first.Record });
                Assert.Equal(first.Record, kept.Record);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The menu's currency bar, then the record opened from the settings, as a player reads them.
    private static Figures Read(HeadlessHost host)
    {
        host.Run(2f);
        // The menu may greet the player with a popup (the login gift); the player closes it.
        for (int i = 0; i < 4 && Tappable().Contains("Button.POPUP_CLOSE", StringComparison.Ordinal); i++)
        {
            Finger.Tap(host, "Button.POPUP_CLOSE");
            host.Run(1f);
        }
        var bar = GUIManager.instance!.mainMenuPanel!.GetComponentInChildren<BalanceLabels>()!;
        int balance = int.Parse(bar.coins!.Text, System.Globalization.CultureInfo.InvariantCulture);
        int feathers = int.Parse(bar.tokens!.Text, System.Globalization.CultureInfo.InvariantCulture);
        Finger.UseReferenceScreen();
        // The record is left open on return, so a second call on the same launch would not start
        // from the bare menu.
        Finger.Tap(host, "Button.Settings");
        host.Run(0.5f);
        Finger.Tap(host, "Button.SETTINGS_STATS");
        host.Run(1f);
        var rows = new List<string>();
        // Rows whose caption is missing or hidden are skipped, so the list holds what the player
        // can see, in the order of statistics.
        foreach (var row in ProfileManager.instance!.statistics)
            if (row.statDescription is { SceneObject.ActiveInHierarchy: true } caption) rows.Add(caption.Text + ": " + row.value!.Text);
        // Relies on the best score being the first visible row: "Best score: 1200" splits at ": "
        // and gives 1200. With no visible row this throws.
        int best = int.Parse(rows[0].Split(": ")[1], System.Globalization.CultureInfo.InvariantCulture);
        return new Figures(best, balance, feathers, [.. rows]);
    }

    /// <summary>
    /// Joins the names into one string, which serves both the popup loop's search by substring and
    /// the failure message when Home leads nowhere.
    /// </summary>
    private static string Tappable()
    {
        var t = new List<Widget>();
        UiSystem.CollectTappable(t);
        return string.Join(", ", t.ConvertAll(w => w.Name));
    }

    /// <summary>
    /// Plain digits without group separators, as the labels and saved strings hold them: 1234
    /// becomes "1234" whatever the machine's culture.
    /// </summary>
    private static string N(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
