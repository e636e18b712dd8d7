using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

// The mission-set screen offers its coin skips again when the player comes back to it from a box.
public partial class MysteryBox
{
    private static void ReturningToMissions(GUIState to)
    {
        if (to == GUIState.MissionComplete) GameManager.isFromMysteryBox = true;
    }
}
