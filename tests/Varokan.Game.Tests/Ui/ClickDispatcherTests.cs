/*
 * Sends clicks through real buttons: ButtonWith puts a GUIClickEventReceiver with a chosen
 * ClickType beside a Button, and Click runs the game's handling of that type. The results are read
 * from the GUIManager's panels and state, the popup manager and the saved data. Several tests set
 * static fields or instances that outlive them, so they are reset in the constructor or put back
 * when the test ends. The last two tests call LapText and Links.Open directly, without a button.
 */
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Tests.Ui;

public sealed class ClickDispatcherTests : UiTest
{
    private GUIManager _gui = null!;

    public ClickDispatcherTests()
    {
        Template<QuitGamePopUp>(Popup.QuitGame);
        Template<PopUpPleaseWait>(Popup.PleaseWait);
        StartData();
        LoadUi(root => root.AddComponent<GUIManager>());
        _gui = GUIManager.instance!;
        // This flag is static, so a value left by another test could otherwise decide whether
        // clicks are accepted.
        GUIClickEventReceiver.enableGameBlockerPopup = false;
    }

    /// <summary>
    /// Each call adds a fresh button under the root, so a test can press the same kind twice
    /// without sharing state between the presses.
    /// </summary>
    private Varokan.Engine.Widgets.Button ButtonWith(ClickType type)
    {
        var o = new SceneObject("Button." + type);
        o.Transform.SetParent(Root.Transform, false);
        var button = o.AddComponent<Varokan.Engine.Widgets.Button>();
        o.AddComponent<GUIClickEventReceiver>().clickType = type;
        return button;
    }

    [Fact]
    public void The_back_key_on_the_menu_asks_to_quit_and_no_closes_the_question()
    {
        ButtonWith(ClickType.QuitMenuPopUp).Click();
        Assert.True(Popups.GetPopupActive<QuitGamePopUp>());
        var quit = Popups.GetPopup<QuitGamePopUp>()!;
        Assert.Equal(ClickType.QuitGame, quit.Yes_btn?.clickType ?? ClickType.QuitGame);

        ButtonWith(ClickType.MainmenupopupNo).Click();
        Assert.False(Popups.PopupActive);
    }

    [Fact]
    public void While_the_blocker_is_up_a_click_does_nothing()
    {
        ButtonWith(ClickType.QuitMenuPopUp).Click();
        // The blocker goes up only after the question is open. The same No click is then tried
        // with the blocker up and again with it down, so the blocker alone explains the
        // difference.
        _gui.EnableBlockerPopup(true);

        ButtonWith(ClickType.MainmenupopupNo).Click();
        Assert.NotNull(Popups.GetPopup<QuitGamePopUp>());

        _gui.EnableBlockerPopup(false);
        ButtonWith(ClickType.MainmenupopupNo).Click();
        Assert.Null(Popups.GetPopup<QuitGamePopUp>());
    }

    [Fact]
    public void The_first_launch_popup_after_an_update_also_refuses_clicks()
    {
        // The active panel is enough to refuse the click; the blocker itself is not raised here.
        _gui.updateFirstLaunchPopUp = Panel("UpdatePopup", true);
        ButtonWith(ClickType.QuitMenuPopUp).Click();
        Assert.False(Popups.PopupActive);
    }

    [Fact]
    public void Back_from_the_about_screen_also_leaves_the_credits()
    {
        _gui.CreditsPanel = Panel("Credits", true);
        ButtonWith(ClickType.BackFromAbout).Click();
        Assert.False(_gui.CreditsPanel.ActiveSelf);
        Assert.Equal(GUIState.MainMenu, _gui.guiState);
    }

    /// <summary>
    /// With a cost of 0 the store closes at once. With 300 of unbought clothes worn, the question
    /// opens and the store stays up until it is answered.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(300, true, false)]
    public void Back_in_the_costume_store_leaves_it_or_asks_about_unbought_clothes(int unboughtCost, bool asks, bool leaves)
    {
        _gui.storePanel = Panel("Store", true);
        _gui.CustomizationPopupGO = Panel("CustomizationPopup");
        _gui.isinClothStore = true;
        // Kept asleep: only the price of what the hero wears unbought matters here.
        var view = Panel("CostumeView").AddComponent<Varokan.Game.Economy.StoreViewCustomCharacter>();
        view.totalcost = unboughtCost;
        // The instance is static, so the finally block clears it even when an assertion fails;
        // otherwise later tests would see this view and its cost.
        Varokan.Game.Economy.StoreViewCustomCharacter.instance = view;
        try
        {
            ButtonWith(ClickType.BackFromStore).Click();

            Assert.Equal(asks, _gui.CustomizationPopupGO.ActiveSelf);
            Assert.Equal(leaves, !_gui.storePanel.ActiveSelf);
        }
        finally
        {
            Varokan.Game.Economy.StoreViewCustomCharacter.instance = null;
        }
    }

    /// <summary>
    /// The player starts with the level's required stars plus extraStars, and collecting takes the
    /// required number away. An extra of 2 leaves 2, while -3 would leave -3 and is held at 0. The
    /// level and the coins are still granted in that case.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(-3, 0)]
    public void Collecting_a_level_up_takes_the_levels_stars_and_pays_but_never_leaves_a_star_debt(int extraStars, int starsLeft)
    {
        var levels = new SceneObject("Levels").AddComponent<Varokan.Game.Progression.LevelUpManager>();
        levels.WakeUp();
        var dm = Varokan.Game.Data.DataManager.instance!;
        // UpdateStarCount adds to the count, so the current stars are subtracted to land exactly
        // on the required number plus extraStars.
        dm.UpdateStarCount(levels.GetNumberOfStarsRequiredforCurrenLevel() + extraStars - dm.GetStarCount());
        // Worked out before the click, because collecting raises the level and the bonus would
        // then be read for the next one.
        int expectedCoins = dm.GetTotalCoins() + levels.GetBonusCoinsForCurrentLevel();

        ButtonWith(ClickType.LevelUpCollect).Click();

        Assert.Equal(starsLeft, dm.GetStarCount());
        Assert.Equal(1, dm.GetProgressionLevel());
        Assert.Equal(expectedCoins, dm.GetTotalCoins());
        Varokan.Game.Progression.LevelUpManager.instance = null;
    }

    [Fact]
    public void The_idle_spin_wheel_closes_with_music_off()
    {
        Prefs.SetInt("music", 0);
        _gui.freeSpinPanel = Panel("FreeSpin", true);
        // Closing the wheel must return to the state held in formerState, so a state other than
        // the main menu is used to tell the two apart.
        _gui.formerState = GUIState.Tutorial;
        ButtonWith(ClickType.BackFromFreeSpin).Click();
        Assert.False(_gui.freeSpinPanel.ActiveSelf);
        Assert.Equal(GUIState.Tutorial, _gui.guiState);
    }

    /// <summary>
    /// A lap is 6000 long and counts the lifetime distance plus the current score. 500 + 7000 =
    /// 7500 is 1500 into the second lap, giving 25; 1000 + 11000 = 12000 ends a lap exactly and
    /// gives 0. The percent is cut, not rounded: 5999 gives 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(3000, 0, "50")]
    [InlineData(5999, 0, "99")]
    [InlineData(1000, 11000, "0")]
    [InlineData(500, 7000, "25")]
    public void The_lap_text_is_the_whole_percent_of_the_current_lap(int score, int lifetime, string text)
    {
        Varokan.Game.Data.DataManager.instance!.score = score;
        Prefs.SetInt("distance_covered", lifetime);
        Assert.Equal(text, GUIClickEventReceiver.LapText());
    }

    /// <summary>
    /// Only http and https addresses pass. The text must begin with the scheme, so a command that
    /// merely contains a web address is refused, as is an empty string.
    /// </summary>
    [Theory]
    [InlineData("https://varokan.invalid/legal/privacy", true)]
    [InlineData("http://example.org/page", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("xdg-open https://x", false)]
    [InlineData("", false)]
    public void Links_open_only_as_web_addresses(string url, bool opened)
    {
        var seen = new List<string>();
        var before = App.OpenUrl;
        // The opener is a static delegate, replaced by a recorder so that no browser starts, and
        // restored in the finally block for later tests.
        App.OpenUrl = seen.Add;
        try
        {
            Links.Open(url);
        }
        finally
        {
            App.OpenUrl = before;
        }
        Assert.Equal(opened, seen.Count == 1);
    }
}
