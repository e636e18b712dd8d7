using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Progression;

// Leaving the panel: on to the level-up, back to the run's end, or home.
public partial class MissionCompletePanel
{
    /// <summary>The next button: a due badge, the rating question, then the level-up or the screen the panel came from.</summary>
    public void OnMissionCompletionNextButtonEvent() => GUIClickEventReceiver.OnMissionCompletionNextButtonEvent();

    public void OnButton_Close()
    {
        var gui = GUIManager.instance;
        gui?.CloseMissionNotification();
        var popups = PopupManager._instance;
        if (popups is not null && popups.PopupActive && popups.ActivePopupTag != PopupTags.MissionNotification) return;

        bool toEndScreen = gui?.CallBack_Object is { } back && back == gui.endGamePanel;
        // In the end-of-levels view nothing is left to do here, so Close always leaves.
        if (!LevelsLeft()) Leave(gui, toEndScreen || _Source == eSourceType.INGAME);
        else if (popped) OnMissionCompletionNextButtonEvent();
        else if (toEndScreen) Leave(gui, toEndScreen: true);
        else if (_Source != eSourceType.INGAME) Leave(gui, toEndScreen: false);
        popped = false;
    }

    private static void Leave(GUIManager? gui, bool toEndScreen)
    {
        gui?.HideMissionCompletePanel(false);
        gui?.showGUI(toEndScreen ? GUIState.EndGame : GUIState.MainMenu);
    }
}
