using System.Globalization;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The games service's own lists reached from the shipped menu's trophies after a run, signed in as the first launch signs in.</summary>
[Collection(BootCollection.Name)]
public sealed class GamesServiceRunTests : IDisposable
{
    private const int StepsPerSecond = 60;
    private readonly PhoneLaunch launch = new("games-service", services: true);

    public void Dispose() => launch.Dispose();

    // What the service's dialog says, one text after another.
    private static string Dialog()
    {
        var dialog = SceneObject.Find("LocalAccountDialog");
        Assert.True(dialog is not null, "The games service's list did not open");
        return string.Join(" | ", dialog!.GetComponentsInChildren<Label>().Select(l => l.Text));
    }

    [Fact]
    public void After_a_run_the_trophies_lead_to_the_services_best_score_and_the_goals_the_run_met()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        var game = GameManager.instance!;
        var gui = GUIManager.instance!;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game is { gameActive: true, shouldPlayerRun: true }, StepsPerSecond * 10), "The run never started");
        // The run may open with the free power-up's offer, which this player declines.
        if (host.RunUntil(() => SceneObject.Find("Button.FREE_NO_THANKS") is { ActiveInHierarchy: true }, StepsPerSecond * 5))
        {
            host.Step(30);
            Finger.Tap(host, "Button.FREE_NO_THANKS");
        }
        // A run past 1000 points, which is a goal of its own, and then into the first obstacle.
        game.godMode = true;
        Assert.True(host.RunUntil(() => DataManager.instance!.getScore(false) > 1000, StepsPerSecond * 120), "The run never passed 1000 points");
        game.godMode = false;
        Assert.True(host.RunUntil(() => game.isReviveActive, StepsPerSecond * 120), "The unsteered run never crashed");
        DataManager.instance!.SetNumOfMysteryBoxCollected(0);
        host.Run(1f);
        Finger.Tap(host, "Button.REVIVE_NO_THANKS");
        Assert.True(host.RunUntil(() => gui.guiState == GUIState.EndGame, StepsPerSecond * 10), "The end screen never came");
        host.Run(1.5f);
        int best = DataManager.instance.getHighScore();
        Assert.True(best > 0, "The run scored nothing");
        Finger.Tap(host, "Button.Home");
        Assert.True(host.RunUntil(() => gui.mainMenuPanel is { ActiveInHierarchy: true }, StepsPerSecond * 10), "Home did not lead to the menu");
        // The menu after a first run may invite the player to log in; he declines.
        host.Run(2f);
        Touches.CloseLaunchPopups(host);

        Finger.Tap(host, "Button.MENU_TROPHIES");
        host.Run(1f);
        Finger.Tap(host, "Button.PLAYGAMES_LEADERBOARDS");
        host.Run(0.5f);
        Assert.Contains("Top score: " + best.ToString(CultureInfo.InvariantCulture), Dialog());
        Finger.Tap(host, "Button.LocalClose");
        host.Run(0.5f);
        Assert.Null(SceneObject.Find("LocalAccountDialog"));

        Finger.Tap(host, "Button.PLAYGAMES_ACHIEVEMENTS");
        host.Run(0.5f);
        // Every goal this device has flagged has reached the account.
        string shown = Dialog();
        var flagged = Varokan.Game.Social.GPGSAchievement.AchievementArray.Where(id => Varokan.Engine.Storage.Prefs.GetInt(id, 0) == 1).ToList();
        Assert.NotEmpty(flagged);
        Assert.All(flagged, id => Assert.Contains(Varokan.StandIns.Social.LocalPlayGames.DisplayName(id), shown));
    }
}
