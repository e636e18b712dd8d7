/*
 * Seeds a profile with known figures, some as stored preferences before the menu is reached and
 * the rest through DataManager afterwards, then opens the statistics by tapping through the
 * settings. The captions and values on show are joined into lines and compared with a fixed list.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Social;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The profile opened from the shipped settings: every line names the figure written beside it.</summary>
[Collection(BootCollection.Name)]
public sealed class ProfileFiguresTests : IDisposable
{
    private readonly PhoneLaunch launch = new("profile-figures");

    public void Dispose() => launch.Dispose();

    [Fact]
    public void Each_line_of_the_profile_names_its_own_figure_and_no_line_is_a_figure_never_kept()
    {
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        // The seeded figures all differ, so a line that reads its neighbour's figure fails.
        Prefs.SetInt("Coins_Mission", 640);
        // Seconds: 7530 / 60 is 125.5, shown as 125 whole minutes.
        Prefs.SetInt("totalTimePlayerSurvived", 7530);
        Prefs.SetInt("PlayCount", 14);
        Prefs.SetInt("distance_covered", 13800);
        Prefs.SetInt("OnlyDistance_covered", 13500);
        Prefs.SetInt("SpentCoins", 800);
        Finger.UseReferenceScreen();
        launch.ToMenu();
        var data = DataManager.instance!;
        data.setHighScore(4321);
        for (int i = 0; i < 5; i++) data.IncrementMissionsCompleted();
        // Passing the difference brings the balance to 1200; with the 800 spent, that gives the
        // 2000 coins earned.
        data.adjustTotalCoins(1200 - data.GetTotalCoins(), "test");

        Finger.Tap(launch.Host, "Button.Settings");
        launch.Host.Run(0.5f);
        Finger.Tap(launch.Host, "Button.SETTINGS_STATS");
        launch.Host.Run(1f);

        var shown = new List<string>();
        // Rows with a missing or hidden caption are skipped, so the list holds only what is on
        // screen.
        foreach (var row in ProfileManager.instance!.statistics)
            if (row.statDescription is { SceneObject.ActiveInHierarchy: true } caption) shown.Add(caption.Text + ": " + row.value!.Text);
        // Compares the whole list in order, so an extra, missing or moved line fails too.
        Assert.Equal(
        [
            "Best score: 4321",
            "Most coins in a run: 640",
            "Coins earned: 2000",
            "Minutes on the street: 125",
            "Runs played: 14",
            "Metres run: 13800",
            "Missions completed: 5",
            "Coins spent: 800",
            "Laps run: 2",
        ], shown);
    }
}
