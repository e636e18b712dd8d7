/*
 * Follows the mission notification from its show to its closing by timer. The constructor
 * registers the popup's template before the UI is loaded, then keeps the GUIManager that shows the
 * popup. The tests run Host time and look at whether the popup is destroyed and at the state of
 * the Popups queue.
 */
using Varokan.Game.Progression;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Tests.Ui.Panels;

public sealed class NotificationTests : UiTest
{
    private readonly GUIManager _gui;

    public NotificationTests()
    {
        Template<PopUpMissionNotification>(Popup.MissionNotification);
        GUIManager? gui = null;
        LoadUi(root => gui = root.AddComponent<GUIManager>());
        _gui = gui!;
    }

    [Fact]
    public void A_second_mission_notification_replaces_the_first_and_the_first_timer_closes_it()
    {
        _gui.ShowMissionNotification();
        var first = _gui.popUpMissionNotification!;
        Assert.Equal(PopupTags.MissionNotification, Popups.ActivePopupTag);

        Host.Run(1);
        _gui.ShowMissionNotification();
        var second = _gui.popUpMissionNotification!;
        // The replaced popup is gone only after a step, so the check for its destruction has to
        // wait for one.
        Host.Step();
        Assert.True(first.IsDestroyed);
        Assert.Same(second, Popups.currentActivePopup);

        // The first timer ends 3 s after the first show, 2 s after the second.
        Host.Run(1.9);
        // About 2.9 s after the first show the second popup is still open.
        Assert.False(second.IsDestroyed);
        // This passes the 3 s mark. The second popup closes after little more than 2 s of its own,
        // as the timer closes whichever notification is open.
        Host.Run(0.2);
        Assert.True(second.IsDestroyed);
        Assert.False(Popups.PopupActive);
    }

    [Fact]
    public void Notifications_close_on_real_time_while_game_time_stands()
    {
        _gui.ShowMissionNotification();
        var popup = _gui.popUpMissionNotification!;
        Host.Pause(true);
        // Just over the 3 s of the timer, with the game paused throughout; a timer on game time
        // would leave the popup open.
        Host.Run(3.1);
        Assert.True(popup.IsDestroyed);
    }
}
