using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.World;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the in-run HUD parts that the screen switch and start-up touch.
public partial class GUIManager
{
    public int _score;
    public TimedEffectData? inGamePowerUpData;
    public System.Numerics.Vector3 FriendPanelPos;
    public Varokan.Game.Run.CoinGUICollection? coinGUICollection;
    public PopUpMissionNotification? popUpMissionNotification;
    public void gamePaused(bool paused) { } // TODO
    private void ShowActivePowerUpIcon() { } // TODO
}
