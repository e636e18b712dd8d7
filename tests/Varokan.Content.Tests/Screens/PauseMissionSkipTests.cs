using Varokan.Content.Scenes;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

/// <summary>Skipping a mission for coins from the pause screen of the shipped main scene.</summary>
[Collection(BootCollection.Name)]
public sealed class PauseMissionSkipTests : ScreenTest
{
    public PauseMissionSkipTests() : base("pause") { }

    [Fact]
    public void A_skip_for_coins_on_the_pause_screen_completes_the_mission_and_stays_on_the_pause_screen()
    {
        Prefs.SetInt("tutorial", 0);
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        AgeGateManager.Age = 30;
        host.Load(MainScene.Name);
        Assert.True(host.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 600), "The intro never showed the menu");
        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game.gameActive, 600), "No run started");
        host.Step(30);
        for (int i = 0; i < 8 && PopupManager._instance?.currentActivePopup is { } popup; i++)
        {
            popup.ClosePopup(true);
            host.Step(2);
        }
        DataManager.instance!.adjustTotalCoins(50_000, "Test");
        Button? pause = null;
        Assert.True(host.RunUntil(() => (pause = Find("Button.Pause")) is not null, 600), "No pause button came up in the run");
        pause!.Click();
        Assert.True(host.RunUntil(() => GUIManager.instance!.pausePanel is { SceneObject.ActiveInHierarchy: true }, 600), "The pause screen never showed");
        var gui = GUIManager.instance!;
        Assert.Equal(GUIState.Pause, gui.guiState);
        int done = DataManager.instance.GetCurrentMissionsCompleted();

        Button? skip = null;
        foreach (var button in gui.pausePanel!.SceneObject.GetComponentsInChildren<Button>())
            if (button.SceneObject.Name == "Button.PauseSkip0") skip = button;
        Assert.NotNull(skip);
        skip.Click();
        host.Step(10);

        Assert.Equal(done + 1, DataManager.instance.GetCurrentMissionsCompleted());
        Assert.Equal(GUIState.Pause, gui.guiState);
        Assert.False(gui.missionCompletedPanel is { ActiveInHierarchy: true }, "The mission-complete screen opened over the paused run");
    }

    private static Button? Find(string name)
    {
        var button = SceneObject.Find(name)?.GetComponent<Button>();
        return button is { SceneObject.ActiveInHierarchy: true } ? button : null;
    }
}
