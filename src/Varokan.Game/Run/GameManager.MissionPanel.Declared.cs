namespace Varokan.Game.Run;

// Who opened the mission-set screen.
public partial class GameManager
{
    /// <summary>The mystery-box screen is handing back to the mission-set screen, which then offers its coin skips.</summary>
    public static bool isFromMysteryBox;
}
