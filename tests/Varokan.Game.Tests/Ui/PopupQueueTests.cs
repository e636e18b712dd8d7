/*
 * Tests the popup queue: which popup is shown, which ones wait, and what follows a closing. The
 * constructor registers five templates with different ranks, some of which force their order, and
 * then loads the UI. Tests activate popups through Popups and compare currentActivePopup with the
 * objects they got back. A waiting popup already exists but is inactive, and closing the shown one
 * brings up the next.
 */
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Tests.Ui;

public sealed class PopupQueueTests : UiTest
{
    public PopupQueueTests()
    {
        // The ranks matter to the tests: QuitGame and MainMenu tie at 5, FullyUpgrade has 3,
        // ErrorPopup 1 and PleaseWait 0. Only those with force may push a shown popup aside.
        Template<ErrorPopUp>(Popup.ErrorPopup, priority: 1);
        Template<QuitGamePopUp>(Popup.QuitGame, priority: 5, force: true);
        Template<MainMenuPopUp>(Popup.MainMenu, priority: 5, force: true);
        Template<PopUpPleaseWait>(Popup.PleaseWait, priority: 0, force: true);
        Template<FullyUpgradePopUp>(Popup.FullyUpgrade, priority: 3);
        LoadUi();
    }

    [Fact]
    public void Popups_show_one_at_a_time_in_arrival_order_and_number_their_creation()
    {
        var first = Popups.ActivatePopUp<ErrorPopUp>(Popup.ErrorPopup, null)!;
        // Its rank of 3 beats the shown popup's 1, yet it waits, because its template does not
        // force order.
        var second = Popups.ActivatePopUp<FullyUpgradePopUp>(Popup.FullyUpgrade, null)!;

        Assert.Same(first, Popups.currentActivePopup);
        Assert.True(first.SceneObject.ActiveSelf);
        Assert.False(second.SceneObject.ActiveSelf);
        // Numbers start at 1 and are given on creation, so the waiting popup has its number before
        // it is ever shown.
        Assert.Equal((1, 2), (first.creationOrder, second.creationOrder));
        Assert.Same(Root, first.SceneObject.Transform.Parent?.SceneObject);

        first.ClosePopup(false);
        // The closed object is destroyed by the time this step ends, which is why the check comes
        // after it.
        Host.Step();
        Assert.True(first.SceneObject.IsDestroyed);
        Assert.Same(second, Popups.currentActivePopup);
        Assert.True(second.SceneObject.ActiveSelf);

        second.OnButton_Ok();
        Assert.False(Popups.PopupActive);
        // With nothing shown the tag is an empty string, not null.
        Assert.Equal("", Popups.ActivePopupTag);
    }

    [Fact]
    public void A_popup_that_forces_order_takes_the_screen_by_rank_and_the_pushed_back_one_returns()
    {
        var message = Popups.ActivatePopUp<FullyUpgradePopUp>(Popup.FullyUpgrade, null)!;
        // Rank 5 with force beats the shown 3, so the message is hidden but stays in the queue.
        var quit = Popups.ActivatePopUp<QuitGamePopUp>(Popup.QuitGame, null)!;
        Assert.Same(quit, Popups.currentActivePopup);
        Assert.False(message.SceneObject.ActiveSelf);

        // Equal rank: the shown popup counts one lower, so the newcomer goes first.
        var leave = Popups.ActivatePopUp<MainMenuPopUp>(Popup.MainMenu, null)!;
        Assert.Same(leave, Popups.currentActivePopup);

        // A lower-ranked newcomer waits, but its re-sort lowers the shown popup again, so the equal one is back.
        var wait = Popups.ActivatePopUp<PopUpPleaseWait>(Popup.PleaseWait, null)!;
        Assert.Same(quit, Popups.currentActivePopup);
        Assert.False(leave.SceneObject.ActiveSelf);

        // From here the queue empties by rank: the two popups of rank 5, then the message with 3,
        // then the wait popup with 0. Each successor is current at once, without a step in
        // between.
        Popups.ClosePopup<QuitGamePopUp>();
        Assert.Same(leave, Popups.currentActivePopup);
        Popups.ClosePopup<MainMenuPopUp>();
        Assert.Same(message, Popups.currentActivePopup);
        Popups.ClosePopup<FullyUpgradePopUp>();
        Assert.Same(wait, Popups.currentActivePopup);
    }

    [Fact]
    public void Closing_by_class_matches_the_exact_class_and_leaves_others_shown()
    {
        var quit = Popups.ActivatePopUp<QuitGamePopUp>(Popup.QuitGame, null)!;
        // No popup of this class is open, so the call must change nothing, though the shown popup
        // has the same rank.
        Popups.ClosePopup<MainMenuPopUp>();
        Assert.Same(quit, Popups.currentActivePopup);
        Assert.Null(Popups.GetPopup<MainMenuPopUp>());
        Assert.True(Popups.GetPopupActive<QuitGamePopUp>());
    }

    [Fact]
    public void The_blocker_and_message_popups_carry_their_tags_only_while_shown()
    {
        var wait = Popups.ActivatePopUp<PopUpPleaseWait>(Popup.PleaseWait, null)!;
        Assert.Equal(PopupTags.PleaseWait, Popups.ActivePopupTag);
        Popups.ClosePopup<PopUpPleaseWait>();
        // Closing clears the tag on the popup itself, which the test can still read through its
        // own reference.
        Assert.Null(wait.callbackTag);

        Popups.ActivatePopUp<FullyUpgradePopUp>(Popup.FullyUpgrade, null);
        Assert.Equal(PopupTags.FullyUpgrade, Popups.ActivePopupTag);
    }

    /// <summary>
    /// Requests are not counted against releases: two requests queue two popups, and a single false
    /// removes both and resets the static flag.
    /// </summary>
    [Fact]
    public void Several_blocker_requests_are_lifted_by_one_release()
    {
        var gui = new Varokan.Engine.Scenes.SceneObject("Gui").AddComponent<Varokan.Game.Ui.GUIManager>();
        gui.EnableBlockerPopup(true);
        gui.EnableBlockerPopup(true);
        Assert.True(Varokan.Game.Ui.Clicks.GUIClickEventReceiver.enableGameBlockerPopup);
        Assert.Equal(2, Popups.popupQueue.Count);

        gui.EnableBlockerPopup(false);
        Assert.False(Varokan.Game.Ui.Clicks.GUIClickEventReceiver.enableGameBlockerPopup);
        Assert.False(Popups.PopupActive);
        Assert.Empty(Popups.popupQueue);
    }

    /// <summary>
    /// The value 99 names no popup kind; the result is one space and neither null, an empty string
    /// nor an exception.
    /// </summary>
    [Fact]
    public void A_kind_outside_the_table_names_a_single_space() =>
        Assert.Equal(" ", PopupManager.KindName((Popup)99));
}
