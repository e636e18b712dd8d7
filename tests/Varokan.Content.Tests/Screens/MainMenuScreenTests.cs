/*
 * Runs the shipped main scene to the main menu and checks its buttons, tiles, balances, level
 * badge and the ways to other screens and back. OpenMenu writes the saved settings first, loads
 * the scene, waits for the intro to show the menu and closes the launch popups. Tests then act in
 * one of two ways: Press calls a button's receiver directly, while Finger sends touches that reach
 * only a tappable button. Either way the host must step before the outcome is read, since screens
 * change as it runs.
 */
using Varokan.Content.Scenes;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

/// <summary>The main menu in the shipped main scene, headless, as run control's intro shows it.</summary>
[Collection(BootCollection.Name)]
public sealed class MainMenuScreenTests : ScreenTest
{
    public MainMenuScreenTests() : base("menu") { }

    /// <summary>
    /// Returns the menu panel once it is active in the scene. The preferences and the age are set
    /// before the load, so the scene already starts with them; a tutorial value of 0 means done and
    /// 1 means still to play.
    /// </summary>
    private SceneObject OpenMenu(bool tutorialDone)
    {
        Prefs.SetInt("tutorial", tutorialDone ? 0 : 1);
        // A player whose offer campaign ended long ago: no promotional offer covers the menu.
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        AgeGateManager.Age = 30;
        host.Load(MainScene.Name);
        Assert.True(host.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 600), "The intro never showed the menu");
        host.Step(2);
        // A launch-time offer may come up over the menu; the player closes it first.
        Touches.CloseLaunchPopups(host);
        return GUIManager.instance!.mainMenuPanel!;
    }

    /// <summary>
    /// Maps each receiver's object name to its click type. Inactive objects are left out, so a
    /// missing key means the button does not show; of two receivers with the same name, the later
    /// one wins.
    /// </summary>
    private static Dictionary<string, ClickType> ShownActions(SceneObject panel)
    {
        var shown = new Dictionary<string, ClickType>();
        foreach (var receiver in panel.GetComponentsInChildren<GUIClickEventReceiver>())
            shown[receiver.SceneObject.Name] = receiver.clickType;
        return shown;
    }

    [Fact]
    public void Every_menu_button_shows_and_carries_its_own_action()
    {
        var expected = new Dictionary<string, ClickType>
        {
            ["MainMenuPanel"] = ClickType.QuitMenuPopUp,
            ["TapToPlay"] = ClickType.PlaceholderTutorial,
            ["Button.MENU_PLAY"] = ClickType.PlaceholderTutorial,
            ["Button.Settings"] = ClickType.Settings,
            ["Button.Add.Coins"] = ClickType.StoreFromCurrencyTab,
            ["Button.MENU_CHARACTERS"] = ClickType.CharacterSelection,
            ["Button.MENU_MISSIONS"] = ClickType.OnClickMission,
            ["Button.MENU_DAILY"] = ClickType.DailyChallengeClick,
            ["Button.MENU_LEADERBOARDS"] = ClickType.Leaderboards,
            ["Button.MENU_STORE"] = ClickType.Store,
            ["Button.MENU_POWERUPS"] = ClickType.OnClickSpecialPowerUpPanel,
            ["Button.MENU_SPIN"] = ClickType.OnClickFreeSpin,
            ["Button.MENU_FREE_BOX"] = ClickType.OnClickTimerMysteryBox,
            ["Button.MENU_TROPHIES"] = ClickType.GPGSPanelOpen,
        };

        var shown = ShownActions(OpenMenu(tutorialDone: true));

        // Only the listed buttons are checked; a further button on the menu does not fail the
        // test.
        foreach (var (name, click) in expected)
        {
            Assert.True(shown.TryGetValue(name, out var actual), $"{name} is not on the menu");
            Assert.True(click == actual, $"{name} does {actual}, not {click}");
        }
    }

    [Fact]
    public void The_first_run_menu_offers_only_play_and_settings()
    {
        var panel = OpenMenu(tutorialDone: false);

        // The names stand in ordinal order because the keys are sorted that way before the
        // comparison. The whole set must match, so one extra button showing fails the test.
        string[] firstRun = ["Button.MENU_PLAY", "Button.Settings", "MainMenuPanel", "TapToPlay"];
        Assert.Equal(firstRun, ShownActions(panel).Keys.Order(StringComparer.Ordinal));
        Assert.True(panel.GetComponent<MainMenuPanel>()!.FTUEtext!.SceneObject.ActiveInHierarchy);

        // Asking for the menu while it is up shows its whole tree again; the lock must hold.
        GUIManager.instance!.showGUI(GUIState.MainMenu);
        Assert.Equal(firstRun, ShownActions(panel).Keys.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_free_coins_tile_shows_only_while_the_day_has_free_coin_videos_left(int left, bool shown)
    {
        var panel = OpenMenu(tutorialDone: true);
        // The count changes after the menu is already up, so the menu is asked for again to make
        // the tile follow it.
        Varokan.Game.Run.GameManager.instance!.Free_Coins_count = left;
        GUIManager.instance!.showGUI(GUIState.MainMenu);
        host.Step(2);

        Assert.Equal(shown, ShownActions(panel).ContainsKey("Button.MENU_FREE_COINS"));
    }

    public static TheoryData<string> PlayInputs() => ["confirm key", "tap on the street"];

    [Theory]
    [MemberData(nameof(PlayInputs))]
    public void The_menu_starts_a_run_from_the_keyboard_or_a_tap_on_the_street(string input)
    {
        OpenMenu(tutorialDone: true);

        // The key needs no release to start the run, while the tap is a touch down, a step and a
        // touch up at the canvas origin, where the street lies free of buttons.
        if (input == "confirm key") Input.Queue.KeyDown(Key.Confirm);
        else
        {
            var centre = UiRoot.CanvasToScreen(System.Numerics.Vector2.Zero);
            Input.Queue.TouchDown(0, centre);
            host.Step();
            Input.Queue.TouchUp(0, centre);
        }

        Assert.True(host.RunUntil(() => GUIManager.instance!.guiState == GUIState.InGame, 600), "No run started");
        Assert.False(GUIManager.instance!.mainMenuPanel!.ActiveInHierarchy);
    }

    [Fact]
    public void The_currency_bar_follows_the_balances_while_the_menu_is_up()
    {
        var panel = OpenMenu(tutorialDone: true);
        var data = Varokan.Game.Data.DataManager.instance!;

        data.adjustTotalCoins(250, "test");
        data.UpdateReviveCount(3);
        // The labels refresh at intervals, so running for two of them makes sure that at least one
        // refresh falls after the change.
        host.Run(2 * BalanceLabels.RefreshSeconds);

        var counts = panel.GetComponentInChildren<BalanceLabels>()!;
        Assert.Equal(data.GetTotalCoins().ToString(System.Globalization.CultureInfo.InvariantCulture), counts.coins!.Text);
        Assert.Equal(data.GetReviveCount().ToString(System.Globalization.CultureInfo.InvariantCulture), counts.tokens!.Text);
        // Equal texts alone would also pass if the coins had never been added; this shows that the
        // 250 arrived.
        Assert.True(data.GetTotalCoins() >= 250);
    }

    [Fact]
    public void The_level_badge_fills_its_bar_with_the_stars_earned_towards_the_next_level_each_time_the_menu_shows()
    {
        var menu = OpenMenu(tutorialDone: true);
        int needed = Varokan.Game.Progression.LevelUpManager.instance!.GetNumberOfStarsRequiredforCurrenLevel();
        // With only one star needed, the star added below would complete the level instead of
        // filling part of the bar.
        Assert.True(needed > 1, $"level 1 asks for {needed} stars");
        var badge = menu.GetComponentInChildren<LevelBadge>()!;
        Assert.True(badge.progress is { SceneObject.ActiveInHierarchy: true }, "The badge shows no bar");
        Assert.Equal(0f, badge.progress!.Value);

        Varokan.Game.Data.DataManager.instance!.UpdateStarCount(1);
        // The badge takes up the new star when the menu shows, so the test leaves for settings and
        // comes back.
        Press(menu, "Button.Settings");
        Input.Queue.Back();
        host.Step(2);

        Assert.True(menu.ActiveInHierarchy, "Back from settings did not reach the menu");
        // One star of, say, four needed gives 0.25; the comparison holds to three decimals.
        Assert.Equal(1f / needed, badge.progress.Value, 3);
    }

    [Fact]
    public void Back_on_the_menu_asks_whether_to_quit()
    {
        OpenMenu(tutorialDone: true);

        Input.Queue.Back();
        host.Step(2);

        Assert.IsType<QuitGamePopUp>(PopupManager._instance!.currentActivePopup);
    }

    [Fact]
    public void Back_steps_through_the_launch_offers_like_later_and_then_leaves_the_menu_up()
    {
        // OpenMenu is not used here, because it marks the campaign as ended and closes the launch
        // popups, and this test needs those offers open.
        Prefs.SetInt("tutorial", 0);
        AgeGateManager.Age = 30;
        Varokan.Game.Economy.PromotionalPopupManager.Reset();
        host.Load(MainScene.Name);
        Assert.True(host.RunUntil(() => PopupManager._instance?.currentActivePopup is Varokan.Game.Economy.PromotionalOfferPopup, 1200), "No offer opened at launch");
        var manager = Varokan.Game.Economy.PromotionalPopupManager.Instance;
        int offers = manager.finalOfferList.Count;
        // With a single offer the loop could not show that Back moves from one to the next.
        Assert.True(offers >= 2, "The shipped campaign should hold several offers");

        for (int shown = 0; shown < offers; shown++)
        {
            // Each Back must move on by exactly one offer: with three offers the index reads 0, 1
            // and 2 before the presses, and the last press leaves no popup.
            Assert.Equal(shown, manager.currentOfferIndex);
            Input.Queue.Back();
            host.Step(2);
        }

        Assert.Null(PopupManager._instance!.currentActivePopup);
        Assert.True(GUIManager.instance!.mainMenuPanel!.ActiveInHierarchy);
    }

    [Fact]
    public void The_power_ups_screen_keeps_its_way_back_after_the_free_box_was_opened()
    {
        var menu = OpenMenu(tutorialDone: true);
        Press(menu, "Button.MENU_FREE_BOX");
        // The box must really have opened, or the way back checked below would prove nothing about
        // it.
        Assert.Equal(GUIState.TimerMysteryBox, GUIManager.instance!.guiState);
        // The box hands back to the menu once its reward is taken.
        GUIManager.instance.showGUI(GUIState.MainMenu);
        host.Step(2);

        Press(menu, "Button.MENU_POWERUPS");
        Assert.Equal(GUIState.SpecialPowerUp, GUIManager.instance.guiState);
        Input.Queue.Back();
        host.Step(2);

        Assert.True(menu.ActiveInHierarchy, "Back on the power-ups screen did not reach the menu");
    }

    [Fact]
    public void The_players_record_opens_from_settings_and_its_back_button_returns_there()
    {
        var menu = OpenMenu(tutorialDone: true);
        var gui = GUIManager.instance!;
        Press(menu, "Button.Settings");
        Assert.Equal(GUIState.Settings, gui.guiState);

        Press(gui.settingsPanel!, "Button.SETTINGS_STATS");
        Assert.Equal(GUIState.Stats, gui.guiState);
        Assert.True(gui.statsPanel is { ActiveInHierarchy: true }, "The record screen did not show");

        Input.Queue.Back();
        host.Step(2);
        // Back must lead one screen up, to settings, and not straight to the menu.
        Assert.Equal(GUIState.Settings, gui.guiState);
        Assert.False(gui.statsPanel!.ActiveInHierarchy);
    }

    [Fact]
    public void The_wheel_tile_shows_its_whole_call_to_spin_while_a_spin_is_free_and_shows_its_caption_after_the_spin()
    {
        // An earlier test's world destroyed the timer, which it takes for the app quitting; this launch has its own.
        new SpinWheelTimer().Initialize();
        var menu = OpenMenu(tutorialDone: true);
        var tile = Named(menu, "Button.MENU_SPIN");
        var states = tile.GetComponent<FreeSpinBtnStateManager>()!;
        var text = states.TapToSpinLabel!;
        Assert.True(text.IsActiveAndEnabled && states.TapToSpinBg!.IsActiveAndEnabled);
        Assert.False(states.FreeLable!.IsActiveAndEnabled);

        // The whole call stands in its strip, at the caption's size as the free box's call does, and stays
        // put: nothing of it is cut off at the strip's ends.
        host.Step(1);
        Assert.True(text.TextFits);
        Assert.True(text.PrintedSize.X <= states.scrollWindow!.Size.X, $"the call is {text.PrintedSize.X} wide in a strip of {states.scrollWindow.Size.X}");
        float size = Varokan.Content.Kit.Screens.Theme.Current.SmallSize;
        // Half a unit is allowed for rounding; a larger drop would mean the text was shrunk to fit
        // the strip.
        Assert.True(text.PrintedFontSize >= size - 0.5f, $"the call is drawn at {text.PrintedFontSize}, where the captions are drawn at {size}");
        Assert.Equal(states.FreeLable!.Transform.LocalPosition.Y, states.TapToSpinBg!.Transform.LocalPosition.Y, 1f);
        // A scrolling text would drift away from 0 within these 120 steps.
        for (int i = 0; i < 120; i++)
        {
            host.Step(1);
            Assert.Equal(0, text.Transform.LocalPosition.X, 1f);
        }

        // A spin starts the wait: back on the menu, the tile shows its caption again.
        Press(menu, "Button.MENU_SPIN");
        FreeSpinPanel.instance!.Spin();
        // Both conditions are needed: the reward panel must be up and the wheel must have stopped
        // before the panel is dismissed.
        Assert.True(host.RunUntil(() => FreeSpinPanel.instance.rewardPanel is { ActiveInHierarchy: true } && FreeSpinPanel.instance.m_spinWheelHandler?.spin == false, 900));
        FreeSpinPanel.instance.DisableRewardPanel();
        Input.Queue.Back();
        host.Step(15);
        Assert.True(menu.ActiveInHierarchy);
        Assert.True(states.FreeLable.IsActiveAndEnabled);
        Assert.False(text.IsActiveAndEnabled || states.TapToSpinBg.IsActiveAndEnabled);
        var badge = menu.GetComponent<MainMenuPanel>()!.CTASpinWheel!;
        Assert.False(badge.SceneObject.ActiveSelf);

        // The wait runs out while the app is away: back on the menu, the ribbon and the tile's badge agree.
        Prefs.SetString(SpinWheelTimer.LastSpinKey, "0");
        menu.SetActive(false);
        menu.SetActive(true);
        host.Step(2);
        Assert.True(text.IsActiveAndEnabled && badge.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_wheel_tile_keeps_its_caption_through_the_wait_when_the_menu_comes_back_from_another_screen()
    {
        new SpinWheelTimer().Initialize();
        var menu = OpenMenu(tutorialDone: true);
        // Finger taps at screen positions, so the screen must match the canvas before the first
        // tap.
        Finger.UseReferenceScreen();
        var states = Named(menu, "Button.MENU_SPIN").GetComponent<FreeSpinBtnStateManager>()!;

        // The free spin taken: the wait starts, and the menu shows the tile's caption.
        Finger.Tap(host, "Button.MENU_SPIN");
        Finger.Tap(host, "Button.SPIN_NOW");
        var wheel = FreeSpinPanel.instance!;
        Assert.True(host.RunUntil(() => wheel.rewardPanel is { ActiveInHierarchy: true } && wheel.m_spinWheelHandler?.spin == false, 900), "The wheel never stopped");
        host.Step(60);
        Finger.Tap(host, "Button.SPIN_CONTINUE");
        Finger.Tap(host, "Button.Back");
        host.Step(15);
        Assert.True(states.FreeLable!.IsActiveAndEnabled, "The tile calls for a spin right after it");

        // Every screen that stands over the menu shows the menu's whole tree again on the way back;
        // the call to spin must not come back with it while the spin is still to wait for.
        Finger.Tap(host, "Button.MENU_CHARACTERS");
        host.Step(15);
        Finger.Tap(host, "Button.Back");
        host.Step(15);
        Assert.True(menu.ActiveInHierarchy, "The heroes' back did not lead to the menu");
        Assert.True(states.FreeLable.IsActiveAndEnabled, "The tile's caption went");
        Assert.False(states.TapToSpinLabel!.IsActiveAndEnabled || states.TapToSpinBg!.IsActiveAndEnabled, "The tile calls for a free spin while the spin waits");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_tile_that_opens_the_heroes_calls_them_what_their_screen_and_the_power_ups_tab_call_them(int language)
    {
        // The language is saved before the load, so that the screens take their texts in it.
        Prefs.SetInt("language", language);
        var menu = OpenMenu(tutorialDone: true);
        Finger.UseReferenceScreen();
        string tile = Named(menu, "Button.MENU_CHARACTERS").GetComponentInChildren<Label>()!.Text;
        Finger.Tap(host, "Button.MENU_CHARACTERS");
        host.Step(5);
        var roster = GUIManager.instance!.CharacterSelectionPanel!;
        Assert.True(roster.ActiveInHierarchy, "the tile did not open the heroes");
        string heading = roster.Transform.Find("Heading")!.SceneObject.GetComponentInChildren<Label>()!.Text;
        Finger.Tap(host, "Button.Back");
        host.Step(60);
        // Back on the menu, the friends' offer may come up first; the player closes it.
        Touches.CloseLaunchPopups(host);
        Finger.Tap(host, "Button.MENU_POWERUPS");
        // The tab may take a while to appear; the result of the wait is ignored because the
        // assertion below reports a missing tab.
        host.RunUntil(() => SceneObject.Find("Button.SP_HEROES") is { ActiveInHierarchy: true }, 300);
        var heroesTab = SceneObject.Find("Button.SP_HEROES");
        Assert.True(heroesTab is { ActiveInHierarchy: true }, "the power-ups screen shows no heroes' tab");
        string tab = heroesTab!.GetComponentInChildren<Label>()!.Text;
        // Comparing pairs puts both names beside the heading in one failure message.
        Assert.Equal((heading, heading), (tile, tab));
    }

    /// <summary>
    /// Searches inactive widgets too, so a tile that is hidden at the moment is still found; it
    /// throws when no widget has the name.
    /// </summary>
    private static SceneObject Named(SceneObject root, string name)
    {
        foreach (var w in root.GetComponentsInChildren<Widget>(true))
            if (w.SceneObject.Name == name) return w.SceneObject;
        throw new InvalidOperationException(name + " is not on the menu");
    }

    /// <summary>
    /// Clicks every active receiver of that name without a touch, so it does not notice a button
    /// that is covered. If none matches, nothing is clicked and only the caller's next assertion
    /// can tell.
    /// </summary>
    private void Press(SceneObject menu, string button)
    {
        foreach (var receiver in menu.GetComponentsInChildren<GUIClickEventReceiver>())
            if (receiver.SceneObject.Name == button) receiver.OnClick();
        host.Step(2);
    }
}
