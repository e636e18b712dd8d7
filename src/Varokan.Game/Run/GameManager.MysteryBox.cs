using Varokan.Game.Economy;

namespace Varokan.Game.Run;

// The free box's lock, which the box on the main menu and the speed-up video share.
public partial class GameManager
{
    /// <summary>The end of the free box's lock on the clock that ignores changes of the device date.</summary>
    public static DateTime GACHATimerEndTimeStamp;

    public void SpeedUpMysteryBox(int seconds) => MysteryBoxTimer.SpeedUpMysteryBox(seconds);
}
