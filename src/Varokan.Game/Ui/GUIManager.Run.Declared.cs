using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the screen calls that run control makes.
public partial class GUIManager
{
    /// <summary>Play has been pressed since the menu was shown.</summary>
    public static bool GameStarted;

    /// <summary>A revive offer was pending when the pause menu opened.</summary>
    public bool isReviveUsed;

    public int playerindex;

    /// <summary>The HUD's pause button.</summary>
    public SceneObject? pauseButton;

    public GUIState guiState;

    /// <summary>The length of a lap of the HUD's lap bar.</summary>
    public int distanceforlap = 6000; // TODO: set in the screen manager's wake-up step

    /// <summary>The label of the mission notification popup.</summary>
    public Engine.Widgets.Label? missionNotificationText; // TODO: set by the popup builder

    protected override void OnWake() => instance = this; // TODO: the screen manager's own wake-up

    /// <summary>The menu prepares the first run behind it.</summary>
    protected override void OnStart() => StartRoutine(PrepareFirstRun()); // TODO: the screen manager's start routine

    private System.Collections.IEnumerator PrepareFirstRun()
    {
        yield return null;
        GameManager.instance?.startGame(false);
    }

    public void showGUI(GUIState state) => guiState = state; // TODO

    /// <summary>Opens or closes the revive offer; the offer's flag follows it.</summary>
    public void ToggleRevivePanel(bool show)
    {
        // TODO: the revive popup.
        if (GameManager.instance is { } game) game.isReviveActive = show;
    }

    public void ToggleCountdownPanel(bool show) { } // TODO

    public void TogglePauseMenu(bool show) { } // TODO

    public void ShowStartupPowerUp() { } // TODO

    public void DisableSingleUseItems() { } // TODO

    public void ShowMissionNotification() { } // TODO

    public void CloseMissionNotification() { } // TODO

    public int GetNextFriend() => 0; // TODO
}
