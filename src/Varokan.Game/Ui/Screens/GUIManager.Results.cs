/*
 * ShowEndGame works in stages: a finished daily reward comes first, then collected mystery boxes,
 * and the result itself only when neither is pending. The first two stages return early, so the
 * method must be entered again to go further. The result stage writes the totals, banks the run
 * once, fills the mission rows and sends the run event. ShowMissionComplete lays out the first set
 * in MissionManager's list, one row per mission, with stars and skip costs. Both depend on
 * DataManager being present.
 */
using System.Globalization;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;

namespace Varokan.Game.Ui;

// The result screens: the end of a run and the mission-complete screen, with their mission rows.
public partial class GUIManager
{
    public const string PlainMissionIcon = "Indian-patch";
    public const string EarnedStar = "star";
    public const string EmptyStar = "star_empty";

    // A result is banked once although the store or a reward can bring its screen back.
    private bool resultCounted;

    private void ShowEndGame(GUIState before)
    {
        _score = 0;
        // Switching the panel on for a moment lets its enable code run before the reward status is
        // read below, without leaving it on screen.
        activateObject(DailyChallengePanelObj, true);
        activateObject(DailyChallengePanelObj, false);

        if (DailyChallengePanel.m_TodayRewardPanel is { m_PanelStatus: DailyRewardSubPanel.PanelStatus.FINISHED })
        {
            ShowDailyChallengeRewardPanel();
            return;
        }

        var dm = DataManager.instance!;
        int boxes = dm.GetNumOfMysteryBoxCollected();
        HideDailyChallengeRewardPanel();
        if (boxes >= 1)
        {
            // The origin and the chest source are recorded before the box panel opens, so code
            // that runs on its opening already reads them.
            formerState = GUIState.EndGame;
            MysteryBox.m_transitionfrom = GUIState.EndGame;
            MysteryBox.m_ChestSource = MysteryBox.eChestSource.DAILY_CHALLENGE_BOX;
            ShowMysteryBoxPanel();
            return;
        }

        // Reached only with no boxes pending. This call also sets the collected count to 0, so
        // moving it above the check would lose the boxes.
        HideMysteryBoxPanel();
        SetText(endGameScore, dm.getScore(false));
        SetText(endGameCoins, dm.levelCoins);
        SetText(endGamePremiumCoins, dm.levelPremiumCoins);
        // With a total of 1200 and 200 coins from this run, the label is set to 1200 and the roll
        // starts from 1000; on a repeat showing it starts from 1200.
        SetText(endGameTotalCoins, dm.GetTotalCoins());

        // The balance rolls up from where it stood before the run, so the player sees the run's coins
        // join it; a later showing of the same result has nothing more to count.
        if (endGameTotalCoins?.GetComponent<TotalCoinsAnim>() is { } balanceRoll)
            balanceRoll.PrevCoins = resultCounted ? dm.GetTotalCoins() : Math.Max(0, dm.GetTotalCoins() - dm.levelCoins);

        // Must stay below the roll's starting value, which tests the same flag to tell the first
        // showing from a later one.
        if (!resultCounted)
        {
            resultCounted = true;
            dm.UpdateLongestRun(dm.getHighScore());
            dm.UpdateTotalDistanceCovered(dm.getScore(false));
            dm.UpdateOnlyDistance(dm.GetRunDistance());
            dm.UpdateRunDistance();
        }

        AchievementManager.instance?.CheckAchievementsComplete();
        if (MissionManager.instance is { } missions && dm.GetProgressionLevel() <= missions.maxLevel) missions.UpdateDescription();
        FillActiveMissionRows(endGameActiveMissions, pauseForm: false);

        activateObject(missionCompletedPanel, false);
        HideLevelScreens();
        // Off and then on, so that the panel's enable code runs even if it was already showing.
        activateObject(endGamePanel, false);
        activateObject(endGamePanel, true);
        if (before == GUIState.InGame)
        {
            HideBoosterItems();
            activateObject(inGameRightPanel_Hoverboard, false);
            InGameRightPanel.instance?.DisableAll();
        }

        endGamePanel?.GetComponent<SocailTabEventListener>()?.SetMissionTabSelected();
        // Showing the panel switches its children on, so the high-score mark has to be taken off
        // afterwards.
        if (!dm.isHighScore) activateObject(Highscore, false);

        // The flag is raised before sending, so bringing the end screen back does not send
        // Run_Complete a second time while it stays set.
        if (!bStoreFromEndGameScreen)
        {
            bStoreFromEndGameScreen = true;
            SendRunComplete(dm);
        }

        MorvaniManager.Revive_Count = 0;
        if (GameManager.instance is { } game) game.Revive_Used = 0;
    }

    /// <summary>
    /// The values are positional, so the empty strings hold places and must not be dropped. The
    /// level is sent counting from 1: progression level 0 goes out as "1". Invariant formatting
    /// keeps the digits the same in every player language.
    /// </summary>
    private static void SendRunComplete(DataManager dm)
    {
        static string N(int v) => v.ToString(CultureInfo.InvariantCulture);
        QVAnalyticsManager.SendEvent_Varokan("Run_Complete", N(dm.GetProgressionLevel() + 1), N(dm.getScore(false)), N(dm.GetReviveCount()), "",
            QVAnalyticsManager.LastCollidedObstacleName, N(dm.GetActiveDailyChallengePickedUpWord().Length), N(GameManager.TotalGamesPlayed),
            "", "", "", "Source", "1", N(dm.levelCoins), N(dm.GetTotalCoins()));
    }

    /// <summary>
    /// Fills as many rows as rows and missions both allow, and a null mission leaves its row with
    /// the last text. The pause form refreshes the descriptions here and uses the plain patch for
    /// both icons. The end screen refreshes them beforehand, and only up to maxLevel.
    /// </summary>
    private void FillActiveMissionRows(AciveMissionDetails[] rows, bool pauseForm)
    {
        var missions = MissionManager.instance;
        if (missions is null) return;
        if (pauseForm) missions.UpdateDescription();
        int n = Math.Min(rows.Length, missions.activeMissions.Length);
        for (int i = 0; i < n; i++)
        {
            var row = rows[i];
            var m = missions.activeMissions[i];
            if (m is null) continue;
            if (row.title is not null) row.title.Text = Fix3dTextCS.hindiglyphchange(m.missionName);
            if (row.description is not null) row.description.Text = Fix3dTextCS.hindiglyphchange(m.completeMissionDescription);
            SetSprite(row.Icon, pauseForm ? PlainMissionIcon : m.iconImage);
            SetSprite(row.BaseIcon, pauseForm ? PlainMissionIcon : m.iconBaseImage);
            bool completed = m.IsCompleted();
            if (row.Done is not null) row.Done.Enabled = completed;
            if (completed)
            {
                // A finished mission swaps its full description for the bare text and a colon,
                // which leads into the Done mark.
                if (row.description is not null) row.description.Text = Fix3dTextCS.hindiglyphchange(m.MissionDes_NonConcatinate + ": ");
                if (pauseForm) SetSprite(row.Icon, PlainMissionIcon);
            }
        }
    }

    private void ShowMissionComplete()
    {
        guiState = GUIState.MissionComplete;
        activateObject(endGamePanel, false);
        HideBoosterItems();
        activateObject(inGameRightPanel_Hoverboard, false);
        Switch(inGameLeftPanel, false);
        activateObject(levelUpPanel, false);
        activateObject(MysteryBoxPanel, false);
        activateObject(missionCompletedPanel, true);
        activateObject(mainMenuPanel, false);
        // Showing the panel again switches all its parts on; it lays itself out anew.
        MissionCompletePanel.instance?.ApplyState();

        var missions = MissionManager.instance;
        var dm = DataManager.instance!;
        missions?.UpdateDescription();
        dm.ReAssignTotalCoins();
        // Worked out once, so all rows show the same price.
        int skipCost = GetSkipCost();

        // With no set left there is nothing to lay out; the screen keeps its last rows.
        if (missions is null || missions.MissionProgressionList.Count == 0) return;
        currentMissionSet = missions.MissionProgressionList[0];

        int n = Math.Min(missionCompletionMissions.Length, currentMissionSet.Length);
        for (int i = 0; i < n; i++) FillCompletedMissionRow(missionCompletionMissions[i], currentMissionSet[i], skipCost);

        updateStarsGrid(missionCompletedStars, LevelUpManager.instance?.GetNumberOfStarsRequiredforCurrenLevel() ?? 0, dm.GetStarCount());
        SetText(missionCompletedScore, dm.GetTotalCoins());
        SetText(missionCompletedCurrentLevel, dm.GetProgressionLevel() + 2);
    }

    private void FillCompletedMissionRow(CompletedMissionDetails row, Mission m, int skipCost)
    {
        if (row.description is not null) row.description.Text = Fix3dTextCS.Arabic(m.MissionDes_NonConcatinate, row.description);
        if (row.SkipButtonCost is not null) row.SkipButtonCost.Text = skipCost.ToString(CultureInfo.InvariantCulture);
        SetSprite(row.baseIcon, m.iconBaseImage);

        // A difficulty outside these three leaves the star grid untouched, both its sprites and
        // its hidden stars.
        bool known = m.difficulty is Mission.Difficulty.Easy or Mission.Difficulty.Standard or Mission.Difficulty.Hard;
        if (m.IsCompleted())
        {
            if (row.checkMark is not null) row.checkMark.Enabled = true;
            Switch(row.SkipButton?.SceneObject, false);
            SetSprite(row.baseIcon, PlainMissionIcon);
        }
        else
        {
            if (row.checkMark is not null)
            {
                // An open mission loses both the object and the sprite. The finished case enables
                // only the sprite and relies on the panel's showing to have switched the object
                // on.
                row.checkMark.SceneObject.SetActive(false);
                row.checkMark.Enabled = false;
            }
            if (known && row.grid is not null)
                for (int s = 0; s < 3 && s < row.grid.Transform.ChildCount; s++)
                    SetSprite(row.grid.Transform.GetChild(s).SceneObject.GetComponent<Varokan.Engine.Widgets.Sprite>(), EmptyStar);
        }

        if (known && row.grid is not null)
        {
            // Easy hides children 2 and 1 and keeps one star, Standard hides child 2 and keeps
            // two, Hard keeps all three. Stars are only switched off here; showing the panel is
            // what brings them back for the next layout.
            int hide = m.difficulty switch { Mission.Difficulty.Easy => 2, Mission.Difficulty.Standard => 1, _ => 0 };
            for (int s = 2; s > 2 - hide && s < row.grid.Transform.ChildCount; s--) row.grid.Transform.GetChild(s).SceneObject.SetActive(false);
        }
    }

    private static void SetSprite(Varokan.Engine.Widgets.Sprite? sprite, string name)
    {
        if (sprite is not null) sprite.SpriteName = name;
    }
}
