/*
 * Drives GUIManager.showGUI from state to state and checks which panels show, what is saved and
 * what the rows display. Start must come first in each test: it prepares the data, then the
 * manager, then bare panels standing in for the scene's. Tests that need a MissionManager or
 * GameManager set the static instance themselves and clear it at the end, so that it does not leak
 * into other tests.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

public sealed class ScreenManagerTests : UiTest
{
    private GUIManager _gui = null!;
    private DataManager _data = null!;

    private void Start()
    {
        _data = StartData();
        LoadUi(root => root.AddComponent<GUIManager>());
        _gui = GUIManager.instance!;
        _gui.endGamePanel = Panel("End");
        _gui.storePanel = Panel("Store");
        _gui.MysteryBoxPanel = Panel("MysteryBox");
        _gui.missionCompletedPanel = Panel("MissionComplete");
        _gui.endGameScore = Panel("Score", true).AddComponent<Label>();
        // Static, so a value left by an earlier test would carry over into this one.
        GUIManager.bStoreFromEndGameScreen = false;
    }

    [Fact]
    public void Returning_to_the_same_result_refills_it_but_banks_the_run_once()
    {
        Start();
        _data.score = 1200;
        _gui.showGUI(GUIState.InGame);
        _gui.showGUI(GUIState.EndGame);
        // Going to the store and back shows the end screen a second time for the same run, which
        // must not add the score again.
        _gui.showGUI(GUIState.Store);
        _gui.showGUI(GUIState.EndGame);

        Assert.Equal(1200, Prefs.GetInt("distance_covered", 0));
        Assert.Equal("1200", _gui.endGameScore!.Text);
        Assert.True(_gui.endGamePanel!.ActiveSelf);
        Assert.Equal(GUIState.EndGame, _gui.guiState);

        // The next run's result counts again.
        _gui.showGUI(GUIState.InGame);
        _gui.showGUI(GUIState.EndGame);
        // The score is still 1200, so the second run brings the total to 1200 + 1200 = 2400.
        Assert.Equal(2400, Prefs.GetInt("distance_covered", 0));
    }

    [Fact]
    public void The_end_of_a_run_with_boxes_opens_the_box_screen_and_the_store_keeps_the_boxes()
    {
        Start();
        _data.SetNumOfMysteryBoxCollected(2);
        _gui.showGUI(GUIState.EndGame);
        Assert.True(_gui.MysteryBoxPanel!.ActiveSelf);
        Assert.False(_gui.endGamePanel!.ActiveSelf);
        // The end screen was asked for but the boxes came first; the former state remembers where
        // to go afterwards.
        Assert.Equal(GUIState.EndGame, _gui.formerState);

        _gui.showGUI(GUIState.Store);
        Assert.False(_gui.MysteryBoxPanel.ActiveSelf);
        Assert.True(_gui.storePanel!.ActiveSelf);
        Assert.Equal(2, _data.GetNumOfMysteryBoxCollected());
    }

    [Theory]
    [InlineData(GUIState.Tutorial)]
    [InlineData(GUIState.Inactive)]
    [InlineData(GUIState.Achievements)]
    [InlineData(GUIState.Loading)]
    [InlineData(GUIState.None)]
    [InlineData(GUIState.TimerMysteryBox)]
    public void States_without_steps_only_record_themselves(GUIState state)
    {
        Start();
        // Both panels are visible beforehand, so a state that hid anything would be noticed.
        _gui.endGamePanel!.SetActive(true);
        _gui.mainMenuPanel = Panel("Menu", true);
        _gui.showGUI(state);
        Assert.Equal(state, _gui.guiState);
        Assert.True(_gui.endGamePanel.ActiveSelf);
        Assert.True(_gui.mainMenuPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(Mission.Difficulty.Easy, "*--")]
    [InlineData(Mission.Difficulty.Standard, "**-")]
    [InlineData(Mission.Difficulty.Hard, "***")]
    public void A_completed_mission_row_shows_its_difficulty_in_stars_and_the_screen_pays_none(
        Mission.Difficulty difficulty, string shownStars)
    {
        Start();
        var missions = new SceneObject("Missions").AddComponent<MissionManager>();
        MissionManager.instance = missions;
        var mission = new Mission { id = "Jump_20", difficulty = difficulty, MissionDes_NonConcatinate = "Jump 10 times" };
        mission.MarkCompleteStatus(true);
        missions.MissionProgressionList.Add(new[] { mission });
        var grid = new SceneObject("Stars").AddComponent<Grid>();
        // Three stars in child order; the difficulty decides how many stay on, counted from the
        // first.
        for (int i = 0; i < 3; i++) new SceneObject("Star" + i).Transform.SetParent(grid.Transform, false);
        var row = new CompletedMissionDetails { grid = grid, description = Panel("Description", true).AddComponent<Label>() };
        _gui.missionCompletionMissions = new[] { row };
        // Read after the mission was marked complete, so only a payment made by the screen itself
        // could change it.
        int before = _data.GetStarCount();

        _gui.showGUI(GUIState.MissionComplete);
        // Shown twice, so that a payment made on any showing would be caught.
        _gui.showGUI(GUIState.MissionComplete);

        // The completion itself paid the stars; the screen only shows them.
        Assert.Equal(before, _data.GetStarCount());
        Assert.Equal("Jump 10 times", row.description!.Text);
        var shown = new char[3];
        for (int i = 0; i < 3; i++) shown[i] = grid.Transform.GetChild(i).SceneObject.ActiveSelf ? '*' : '-';
        Assert.Equal(shownStars, new string(shown));
        MissionManager.instance = null;
    }

    [Fact]
    public void The_skip_price_grows_with_each_mission_set()
    {
        Start();
        var game = new SceneObject("Game").AddComponent<Varokan.Game.Run.GameManager>();
        Varokan.Game.Run.GameManager.instance = game;
        game.MissionSkipBasePrice = 1500;
        game.MissionSkipDifference = 100;
        // The first set costs the base price and each later one adds the difference: set 4 gives
        // 1500 + 3 * 100 = 1800.
        _data.SetMissionSetCount(1);
        Assert.Equal(1500, _gui.GetSkipCost());
        _data.SetMissionSetCount(4);
        Assert.Equal(1800, _gui.GetSkipCost());
        Varokan.Game.Run.GameManager.instance = null;
    }
}
