/*
 * Builds a small scene of save data, mission managers and mission screens, then drives it by
 * completing missions in code and clicking the panels' buttons. The usual path is to complete a
 * set, open the mission panel, press on to the level-up panel and collect, with a host step after
 * each action before its result is checked. Managers and panels are reached through static
 * instances that the scene fills, so they are usable only after the constructor has loaded it.
 * Those statics outlive the world and are cleared when a test ends.
 */
using Varokan.Content.Data;
using Varokan.Content.Screens.Missions;
using Varokan.Content.Screens.Popups;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Screens;

/// <summary>The mission-set and level-up screens over the real mission table, played through their buttons.</summary>
[Collection(BootCollection.Name)]
public sealed class MissionScreensTests : ScreenTest
{
    /// <summary>
    /// One more than the 50 sets played below: level 50, MaxLevel - 1, is where the end-of-levels
    /// view replaces the level-up.
    /// </summary>
    private const int MaxLevel = 51;
    private GUIManager gui = null!;

    public MissionScreensTests() : base("missions")
    {
        // The screens take the GUIManager as an argument, so it is created inside this callback
        // before any of them is built.
        host.Load("Missions", scene =>
        {
            scene.Add(SaveDataObjects.Build());
            var progression = scene.Add("MissionManager");
            progression.AddComponent<MissionManager>().maxLevel = MaxLevel;
            progression.AddComponent<LevelUpManager>();
            gui = scene.Add("GUIManager").AddComponent<GUIManager>();
            scene.Add(MissionSetScreen.Build(gui));
            scene.Add(MissionListScreen.Build(gui));
            scene.Add(LevelUpScreens.Build(gui));
            scene.Add(PopupLayer.Build());
        });
        host.Step(2);
        Varokan.Engine.Storage.Prefs.SetInt(MissionCompletePanel.MissionInfoShownKey, 1);
    }

    private static MissionManager Missions => MissionManager.instance!;
    private static DataManager Data => DataManager.instance!;
    private static MissionCompletePanel Panel => MissionCompletePanel.instance!;

    /// <summary>
    /// Clicks the Button component beside the given behaviour, so the press runs the button's own
    /// click handling. A missing button throws here and fails the test.
    /// </summary>
    private static void Press(Behaviour? button) => button!.GetComponent<Button>()!.Click();

    [Fact]
    public void Skipping_the_last_open_mission_for_coins_finishes_the_set_and_the_level_up_pays_its_bonus()
    {
        // Coins for the skip below. Completing two missions directly leaves just the third open,
        // so its skip is what finishes the set.
        Data.adjustTotalCoins(5000, "Test");
        Missions.MissionComplete(Missions.activeMissions[0]!);
        Missions.MissionComplete(Missions.activeMissions[1]!);
        var finished = Missions.activeMissions;
        MissionCompletePanel.OpenFromMenu();
        host.Step(2);
        Assert.False(Panel.popped);
        // Both are read before the press, because the skip lowers the balance that the later check
        // starts from.
        int price = gui.GetSkipCost(), coins = Data.GetTotalCoins();

        Press(Panel.SkipMission3);
        host.Step(2);

        Assert.True(Panel.popped, "the set view did not turn to the level-up view");
        Assert.Equal(LevelUpManager.instance!.GetNumberOfStarsRequiredforCurrenLevel(), Data.GetStarCount());
        Assert.Equal(coins - price, Data.GetTotalCoins());
        Assert.False(Panel.adbtn2!.ActiveSelf || Panel.adbtn3!.ActiveSelf);
        // The list now holds two sets, with the finished one in front. Assert.Same asks for the
        // very array that was active before the skip, not one with equal content.
        Assert.Equal(2, Missions.MissionProgressionList.Count);
        Assert.Same(finished, Missions.MissionProgressionList[0]);
        Assert.Equal("100%", Panel._SliderText!.Text);

        // The bonus belongs to the current level, so it is read before collecting raises that
        // level.
        int bonus = LevelUpManager.instance!.GetBonusCoinsForCurrentLevel();
        Press(Panel.NextLevel);
        host.Step(2);
        Assert.True(gui.levelUpPanel!.ActiveSelf, "the level-up screen did not open");
        // Read again after the skip was paid, so that the difference checked below is the bonus
        // alone.
        coins = Data.GetTotalCoins();
        Press(gui.levelUpPanel.GetComponent<LevelUpPanel>()!.Collectbtn);
        host.Step(2);

        Assert.Equal((1, coins + bonus), (Data.GetProgressionLevel(), Data.GetTotalCoins()));
        // The set's 1 + 2 + 3 stars paid for the level, and the menu's badge has no debt to show.
        Assert.Equal(0, Data.GetStarCount());
        Assert.Single(Missions.MissionProgressionList);
        Assert.True(gui.missionCompletedPanel!.ActiveSelf);
        Assert.False(Panel.popped);
    }

    /// <summary>
    /// Runs 50 sets through one world, so each pass depends on the state the last one left. Set n
    /// must show missions of type n, none completed, and collecting its level-up must leave the
    /// progression level at n. After set 50 the panel shows the end-of-levels label.
    /// </summary>
    [Fact]
    public void A_profile_walks_every_set_from_the_first_level_to_the_end_of_levels_view()
    {
        for (int set = 1; set <= 50; set++)
        {
            Assert.All(Missions.activeMissions, m => Assert.Equal((set, false), (m!.missionType, m.IsCompleted())));
            // The loop walks a copy, so it stays on this set's missions even if completing them
            // changes the active slots.
            foreach (var m in Missions.activeMissions.ToArray()) Missions.MissionComplete(m!);
            MissionCompletePanel.OpenFromMenu();
            host.Step();
            Assert.True(Panel.popped, $"set {set} offered no level-up");
            Press(Panel.NextLevel);
            host.Step();
            // The badges of levels 25 and 50 come first, on the way to the level-up.
            if (gui.BadgePanel!.ActiveSelf)
            {
                var badge = gui.BadgePanel.GetComponent<BadgeUnlockPanel>()!;
                // The badge shows the number of the set just finished: "25" with badge_bronze, or
                // "50" with badge_silver.
                Assert.Equal((set.ToString(System.Globalization.CultureInfo.InvariantCulture), set == 25 ? "badge_bronze" : "badge_silver"),
                    (badge.badgeLevel!.Text, badge.badgeSprite!.SpriteName));
                Press(badge.NextButton);
            }
            host.Step();
            Assert.True(gui.levelUpPanel!.ActiveSelf, $"set {set} did not lead to the level-up");
            Press(gui.levelUpPanel.GetComponent<LevelUpPanel>()!.Collectbtn);
            host.Step();
            Assert.Equal(set, Data.GetProgressionLevel());
        }

        MissionCompletePanel.OpenFromMenu();
        host.Step();
        Assert.True(Panel.MissionOverLabel!.SceneObject.ActiveSelf);
        Assert.True(Data.GetBronzebadge() && Data.GetSilverbadge());
    }

    [Theory]
    [InlineData(MaxLevel - 2, true)] // the last level-up is still offered
    [InlineData(MaxLevel - 1, false)] // past it only the end-of-levels view is left
    public void The_level_up_is_offered_up_to_the_last_level(int level, bool offered)
    {
        // With MaxLevel at 51 the two cases are levels 49 and 50. The level is raised directly,
        // without playing sets, and three missions are counted as completed so that the set is
        // full when the panel opens.
        for (int i = 0; i < level; i++) Data.IncrementProgressionLevel();
        Data.IncrementCurrentMissionsCompleted(3);

        MissionCompletePanel.OpenFromMenu();
        host.Step(2);

        Assert.Equal(offered, Panel.popped);
        Assert.Equal(!offered, Panel.MissionOverLabel!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_missions_spring_in_at_each_opening_and_never_show_as_they_ended_last_time()
    {
        var rows = gui.missionCompletedPanel!.Transform.Find("MissionsSpring")!;
        // The second pass matters most: the first leaves the rows at full scale, and reopening
        // must not show them that way.
        for (int opening = 0; opening < 2; opening++)
        {
            MissionCompletePanel.OpenFromMenu();
            // One step after opening the rows must still be below 0.9. Shortly after the restart
            // delay they must have grown, and one second later they must rest at 1, to three
            // decimals.
            host.Step(1);
            float waiting = rows.LocalScale.X;
            host.Run(MissionCompletePanel.AnimationRestartSeconds + 0.05);
            float springing = rows.LocalScale.X;
            host.Run(1);

            Assert.True(waiting < 0.9f && springing > waiting, $"opening {opening}: the rows stood at {waiting}, then {springing}");
            Assert.Equal(1f, rows.LocalScale.X, 3);
            Panel.OnButton_Close();
            host.Step(2);
        }
    }

    [Fact]
    public void Close_in_the_end_of_levels_view_goes_home()
    {
        // Fifty increments reach the level at which the panel opens on its end-of-levels view.
        for (int i = 0; i < MaxLevel - 1; i++) Data.IncrementProgressionLevel();
        MissionCompletePanel.OpenFromMenu();
        host.Step(2);

        Panel.OnButton_Close();
        host.Step(2);

        Assert.False(gui.missionCompletedPanel!.ActiveSelf);
        Assert.Equal(GUIState.MainMenu, gui.guiState);
    }

    [Fact]
    public void The_missions_list_shows_each_active_mission_and_its_back_button_goes_home()
    {
        Missions.MissionComplete(Missions.activeMissions[0]!);
        // The back button waits while a popup is up; the completion's notice is one.
        Varokan.Game.Ui.Popups.PopupManager._instance!.ClosePopup<PopUpMissionNotification>();
        gui.showGUI(GUIState.Missions);
        host.Step(2);

        var list = MissionPanel.instance!;
        Assert.True(gui.missionsPanel!.ActiveInHierarchy);
        for (int i = 0; i < 3; i++)
        {
            var mission = Missions.activeMissions[i]!;
            var row = list.rows[i];
            int goal = Missions.GetActiveMissionGoal(i);
            // Row 0 was completed without being played, so the full goal is expected there
            // whatever its counter says. With a goal of 20 it reads "20/20" and its bar stands at
            // 1.
            int progress = i == 0 ? goal : Missions.GetActiveMissionCurrentProgess(i);
            Assert.Equal(mission.missionName, row.title!.Text);
            Assert.Equal($"{progress}/{goal}", row.count!.Text);
            Assert.Equal(i == 0, row.tick!.SceneObject.ActiveSelf);
            // The cast comes before the division; with integers, 5 of 20 would give 0 instead of
            // 0.25.
            Assert.Equal(i == 0 ? 1f : (float)progress / goal, row.progress!.Value);
            Assert.Equal(mission.numOfStars, row.stars.Count(s => s!.SceneObject.ActiveSelf));
            Assert.Equal(mission.iconImage, row.icon!.SpriteName);
            Assert.DoesNotContain("#", row.description!.Text);
            Assert.NotEmpty(row.description.Text);
        }

        Press(list.backButton);
        host.Step(2);
        Assert.False(gui.missionsPanel.ActiveSelf);
    }

    /// <summary>
    /// The first notice is left open when the second mission completes, so both sentences pass
    /// through the same popup.
    /// </summary>
    [Fact]
    public void A_completed_mission_shows_its_notice_with_its_own_sentence()
    {
        var first = Missions.activeMissions[0]!;
        var second = Missions.activeMissions[1]!;
        Missions.MissionComplete(first);
        host.Step();
        Assert.Equal(first.MissionDes_NonConcatinate, gui.popUpMissionNotification!.missionNotificationText!.Text);

        // A second completion replaces the notice rather than leaving the first one's text.
        Missions.MissionComplete(second);
        host.Step();
        Assert.Equal(second.MissionDes_NonConcatinate, gui.popUpMissionNotification!.missionNotificationText!.Text);
        Assert.Equal(Varokan.Game.Ui.Popups.PopupTags.MissionNotification, Varokan.Game.Ui.Popups.PopupManager._instance!.ActivePopupTag);
    }

    [Theory]
    [InlineData(false, false)] // opened by the run's end: no coin skips
    [InlineData(true, true)] // handed back by the box screen: the coin skips return
    public void Coin_skips_show_after_the_box_screen_hands_back_to_the_mission_set(bool fromBox, bool skipsShown)
    {
        // The source is INGAME in both cases, so the box flag alone decides whether the skips
        // show.
        MissionCompletePanel._Source = MissionCompletePanel.eSourceType.INGAME;
        Varokan.Game.Run.GameManager.isFromMysteryBox = fromBox;
        gui.showGUI(GUIState.MissionComplete);
        host.Step(2);

        Assert.Equal(skipsShown, Panel.SkipMission1!.SceneObject.ActiveSelf);
        // Showing the panel uses the flag up. If it stayed set, a later opening from a run would
        // show the coin skips too.
        Assert.False(Varokan.Game.Run.GameManager.isFromMysteryBox);
    }

    protected override void AfterWorld()
    {
        // Static fields survive the world, so without this the next test in the process could meet
        // a panel of a disposed scene or a source left at INGAME.
        MissionManager.instance = null;
        MissionCompletePanel.instance = null;
        MissionPanel.instance = null;
        MissionCompletePanel._Source = MissionCompletePanel.eSourceType.NONE;
        MissionManager.LoadMissionCompletePanel = false;
    }
}
