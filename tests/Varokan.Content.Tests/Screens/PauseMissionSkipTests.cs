/*
 * Starts a run in the main scene, pauses it through its button and skips missions on the pause
 * panel, checking the completed count, the screen that stays up and the badges on the set's
 * progress bar. PausedRun has to come first in a test, since it loads the scene and returns the
 * panel the other helpers work on. Buttons are found by scene object name, and each click is
 * followed by ten steps so that its effects are in place before the next check.
 */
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

    // A run of the shipped main scene paused by its button, with coins to skip missions.
    private PausePanel PausedRun()
    {
        // These settings go in before the scene loads, because the launch reads them on its way to
        // the menu.
        Prefs.SetInt("tutorial", 0);
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        AgeGateManager.Age = 30;
        host.Load(MainScene.Name);
        Assert.True(host.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 600), "The intro never showed the menu");
        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game.gameActive, 600), "No run started");
        host.Step(30);
        Touches.CloseLaunchPopups(host);
        DataManager.instance!.adjustTotalCoins(50_000, "Test");
        Button? pause = null;
        // The condition stores the button it finds, so the wait and the lookup are one call and
        // the click below uses that same button.
        Assert.True(host.RunUntil(() => (pause = Find("Button.Pause")) is not null, 600), "No pause button came up in the run");
        pause!.Click();
        Assert.True(host.RunUntil(() => GUIManager.instance!.pausePanel is { SceneObject.ActiveInHierarchy: true }, 600), "The pause screen never showed");
        Assert.Equal(GUIState.Pause, GUIManager.instance!.guiState);
        return GUIManager.instance.pausePanel!.SceneObject.GetComponent<PausePanel>()!;
    }

    /// <summary>
    /// Takes a zero-based mission index, so 0 clicks "Button.PauseSkip0". The search stays under
    /// the given panel, and a missing button fails the assertion instead of being passed over.
    /// </summary>
    private void Skip(PausePanel panel, int mission)
    {
        Button? skip = null;
        foreach (var button in panel.SceneObject.GetComponentsInChildren<Button>())
            if (button.SceneObject.Name == "Button.PauseSkip" + mission) skip = button;
        Assert.NotNull(skip);
        skip.Click();
        host.Step(10);
    }

    [Fact]
    public void A_skip_for_coins_on_the_pause_screen_completes_the_mission_and_stays_on_the_pause_screen()
    {
        var panel = PausedRun();
        var gui = GUIManager.instance!;
        // Counted before the skip, so the check holds whatever number the profile starts from.
        int done = DataManager.instance!.GetCurrentMissionsCompleted();

        Skip(panel, 0);

        Assert.Equal(done + 1, DataManager.instance.GetCurrentMissionsCompleted());
        Assert.Equal(GUIState.Pause, gui.guiState);
        Assert.False(gui.missionCompletedPanel is { ActiveInHierarchy: true }, "The mission-complete screen opened over the paused run");
    }

    /// <summary>
    /// Sprite name and colour together, as a tuple that compares by value, so a badge lit by either
    /// one counts as changed.
    /// </summary>
    private static (string?, Varokan.Engine.Graphics.Color) Look(Varokan.Engine.Widgets.Sprite? badge) => (badge?.SpriteName, badge!.Color);

    [Fact]
    public void The_set_bar_lights_each_badge_its_progress_has_passed_and_a_new_set_starts_them_empty()
    {
        var panel = PausedRun();
        var badges = panel.Progress_badges;
        Assert.Equal(3, badges.Length);
        // Taken before any skip, this is the empty look that the badges are compared with through
        // the rest of the test, including after the level-up.
        var unreached = Look(badges[0]);
        Assert.All(badges, b => Assert.Equal(unreached, Look(b)));

        // Two missions of three done: past the first two marks, short of the last.
        Skip(panel, 0);
        Skip(panel, 1);
        Assert.InRange(panel.m_Progressbar!.Value, PausePanel.BadgeThresholds[1], PausePanel.BadgeThresholds[2]);
        Assert.Equal(Look(badges[0]), Look(badges[1]));
        Assert.Equal(unreached, Look(badges[2]));
        Assert.NotEqual(unreached, Look(badges[0]));

        // The last one levels up; collected in the paused run, the pause shows the new set with every badge empty.
        // Its coin skip makes way for the video skip, which skips as a watched video does.
        panel.SkipMission(2, PausePanel.MissionSkipPlacement);
        // Gives the level-up time to follow from the skip; Click then waits for each of its
        // buttons in turn.
        host.Run(0.5f);
        Click("Button.LEVELUP_CONTINUE");
        Click("Button.LEVELUP_COLLECT");
        Assert.True(panel.SceneObject.ActiveInHierarchy, "the collected level-up did not lead back to the pause");
        Assert.True(panel.m_Progressbar.Value < PausePanel.BadgeThresholds[0], $"the new set starts at {panel.m_Progressbar.Value}");
        Assert.All(badges, b => Assert.Equal(unreached, Look(b)));
    }

    private void Click(string name)
    {
        Button? button = null;
        Assert.True(host.RunUntil(() => (button = Find(name)) is not null, 120), $"{name} never came up");
        button!.Click();
        host.Step(10);
    }

    /// <summary>
    /// Returns null for a button that exists but is hidden, just as for one that is absent, so
    /// callers can wait on it until it is really on screen.
    /// </summary>
    private static Button? Find(string name)
    {
        var button = SceneObject.Find(name)?.GetComponent<Button>();
        return button is { SceneObject.ActiveInHierarchy: true } ? button : null;
    }
}
