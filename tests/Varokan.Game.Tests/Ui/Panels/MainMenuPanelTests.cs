/*
 * Covers the main menu: when the welcome-back screen is due, which token sprite a character gets,
 * what shows during the first-run tutorial, the captions after a language switch and the developer
 * field for the swipe threshold. The first two are static rules fed with plain values. The others
 * put together only the buttons, labels and fields they look at, mostly through Child, and then
 * activate the menu or call its method.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Step = Varokan.Game.Ui.MainMenuPanel.WelcomeBackStep;

namespace Varokan.Game.Tests.Ui.Panels;

public sealed class MainMenuPanelTests : UiTest
{
    /// <summary>
    /// A fixed moment keeps the cases independent of the clock; After adds hours to it to make the
    /// present time.
    /// </summary>
    private static readonly long Start = new DateTime(2026, 12, 1, 8, 0, 0).Ticks;

    private static long After(double hours) => Start + TimeSpan.FromHours(hours).Ticks;

    /// <summary>
    /// A stored visit of zero or less restarts the count, even when no version is stored. Otherwise
    /// more than 24 hours away shows the screen, and exactly 24 does not. Within that time the
    /// version decides: none stored means store it, a newer app shows the screen. Parts compare as
    /// numbers, so 1.0.10 is newer than 1.0.9, and "1.0" equals "1.0.0".
    /// </summary>
    [Theory]
    [InlineData(0L, 0.0, "", "1.0.0", Step.Restart)]
    [InlineData(-5L, 0.0, "1.0.0", "1.0.0", Step.Restart)]
    [InlineData(1L, 24.0, "1.0.0", "1.0.0", Step.Stay)]
    [InlineData(1L, 24.01, "1.0.0", "1.0.0", Step.Show)]
    [InlineData(1L, 2.0, "", "1.0.0", Step.StoreVersion)]
    [InlineData(1L, 2.0, "1.0.9", "1.0.10", Step.Show)]
    [InlineData(1L, 2.0, "1.2", "1.1.5", Step.Stay)]
    [InlineData(1L, 2.0, "1.0", "1.0.0", Step.Stay)]
    public void The_welcome_back_screen_comes_after_a_long_absence_or_an_update(long stored, double hours, string storedVersion, string app, Step step)
    {
        // Attribute arguments must be constants, so 1 marks "a real visit at Start"; other values
        // go through as they are.
        long storedTicks = stored == 1L ? Start : stored;
        Assert.Equal(step, MainMenuPanel.WelcomeBackDue(storedTicks, After(hours), 24, storedVersion, app));
    }

    /// <summary>
    /// Types 2 and 3 share one sprite, and a value without a token of its own, such as 5, falls
    /// back to the first.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.CHARACTER_1, "Morvani1Token")]
    [InlineData((CharacterType)1, "Morvani2Token")]
    [InlineData((CharacterType)2, "Morvani3Token")]
    [InlineData((CharacterType)3, "Morvani3Token")]
    [InlineData((CharacterType)5, "Morvani1Token")]
    public void Each_character_token_has_its_sprite(CharacterType type, string sprite) =>
        Assert.Equal(sprite, MainMenuPanel.GetCapSpriteName(type));

    [Fact]
    public void During_the_first_run_tutorial_only_play_settings_the_hint_and_the_logo_show()
    {
        StartData();
        MainMenuPanel? menu = null;
        LoadUi(root =>
        {
            var obj = new SceneObject("Menu");
            obj.Transform.SetParent(root.Transform, false);
            // The menu stays inactive while its fields are filled, so that its first activation
            // below already finds every button.
            obj.SetActive(false);
            menu = obj.AddComponent<MainMenuPanel>();
            menu.Play = Child(obj, "Play").AddComponent<GUIClickEventReceiver>();
            menu.SettingsButton = Child(obj, "Settings").AddComponent<GUIClickEventReceiver>();
            menu.StoreButton = Child(obj, "Store").AddComponent<GUIClickEventReceiver>();
            menu.FreeCoins = Child(obj, "FreeCoins").AddComponent<GUIClickEventReceiver>();
            menu.FTUEtext = Child(obj, "Hint").AddComponent<Label>();
            menu.MorvaniLogo = Child(obj, "Logo");
        });

        menu!.SceneObject.SetActive(true);

        Assert.True(menu.Play!.SceneObject.ActiveSelf);
        Assert.True(menu.SettingsButton!.SceneObject.ActiveSelf);
        Assert.True(menu.FTUEtext!.SceneObject.ActiveSelf);
        Assert.True(menu.MorvaniLogo!.ActiveSelf);
        Assert.False(menu.StoreButton!.SceneObject.ActiveSelf);
        Assert.False(menu.FreeCoins!.SceneObject.ActiveSelf);
        // During the tutorial Play gets a click type of its own, while the hidden Store button
        // keeps its normal one.
        Assert.Equal(ClickType.PlaceholderTutorial, menu.Play.clickType);
        Assert.Equal(ClickType.Store, menu.StoreButton.clickType);

        // Shown again while it is up, the recursive show switches every button on; the hidden ones go again.
        var screens = new SceneObject("Screens").AddComponent<GUIManager>();
        // The manager has to know which object is the main menu before activateObject, so that it
        // can hide the buttons again after the recursive show.
        screens.mainMenuPanel = menu.SceneObject;
        screens.activateObject(menu.SceneObject, true);
        Assert.False(menu.StoreButton.SceneObject.ActiveSelf);
        Assert.False(menu.FreeCoins.SceneObject.ActiveSelf);
        Assert.True(menu.Play.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_language_switch_rewrites_the_captions_of_the_menu_buttons_at_once()
    {
        LocalizationXML.Read("<T><Localization><ID>TEST_STORE</ID><EnglishID>Store</EnglishID><ArabicID>\u0926\u0941\u0915\u093E\u0928</ArabicID></Localization></T>");
        var obj = new SceneObject("Menu");
        var menu = obj.AddComponent<MainMenuPanel>();
        menu.StoreButton = Child(obj, "Store").AddComponent<GUIClickEventReceiver>();
        var caption = Child(menu.StoreButton.SceneObject, "Caption");
        var label = caption.AddComponent<Label>();
        label.Text = "Store";
        // The caption sits on a child of the button and is found by its Fix3dTextCS, whose LabelID
        // is the key into the language table.
        caption.AddComponent<Fix3dTextCS>().LabelID = "TEST_STORE";
        // The switch must get past a button that has no caption to rewrite.
        menu.SettingsButton = Child(obj, "Settings").AddComponent<GUIClickEventReceiver>(); // an icon without a caption

        menu.ChangeMenuLabels_Hindi();
        // The expected text comes from the dictionary and not from a literal, so the test holds
        // for the form in which Read stores it.
        Assert.Equal(LocalizationXML.Arabic_Dic["TEST_STORE"], label.Text);

        menu.ChangeMenuLabels_English();
        Assert.Equal("Store", label.Text);
    }

    /// <summary>
    /// Spaces around the number are accepted. The rejected text leaves the 24.84 set below, which
    /// reads as 24 because the threshold is cut to a whole number, not rounded.
    /// </summary>
    [Theory]
    [InlineData("40", 40)]
    [InlineData(" 7 ", 7)]
    [InlineData("wide", 24)] // not a whole number: the threshold stays
    public void The_developer_input_sets_the_horizontal_swipe_threshold(string typed, int threshold)
    {
        var input = new SceneObject("Input").AddComponent<Varokan.Game.Run.InputController>();
        // swipeDistance_x is static and works on this instance, so it has to be set before the
        // menu submits.
        Varokan.Game.Run.InputController.instance = input;
        input.swipeDistance = new System.Numerics.Vector2(24.84f, 23.04f);
        var menu = new SceneObject("Menu").AddComponent<MainMenuPanel>();
        menu.SwipeDistanceXInput = new SceneObject("Field").AddComponent<TextField>();
        menu.SwipeDistanceXInput.Text = typed;

        menu.MySubmitSwipeDistnaceX();

        Assert.Equal(threshold, Varokan.Game.Run.InputController.swipeDistance_x);
        // The field is emptied after a rejected text as well as after an accepted one.
        Assert.Equal("", menu.SwipeDistanceXInput.Text);
        // Only the horizontal part may change; the vertical threshold keeps its value.
        Assert.Equal(23.04f, input.swipeDistance.Y);
        Varokan.Game.Run.InputController.instance = null;
    }

    /// <summary>
    /// Hangs a new object under its parent, where the menu's recursive show and its search for
    /// captions can reach it.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        return o;
    }
}
