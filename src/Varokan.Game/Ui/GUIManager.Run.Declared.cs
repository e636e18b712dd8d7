using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the screen calls that run control makes.
public partial class GUIManager
{
    public int playerindex;

    /// <summary>The label of the mission notification popup.</summary>
    public Engine.Widgets.Label? missionNotificationText; // TODO: set by the popup builder

    public void ToggleCountdownPanel(bool show) { } // TODO

    public void TogglePauseMenu(bool show) { } // TODO

    public void ShowStartupPowerUp() { } // TODO

    public void DisableSingleUseItems() { } // TODO

    public void ShowMissionNotification() { } // TODO

    public void CloseMissionNotification() { } // TODO

    public int GetNextFriend() => 0; // TODO
}
