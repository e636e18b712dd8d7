namespace Varokan.Game.Run;

// Who opened the mission-set screen.
public partial class GameManager
{
    /// <summary>
    /// The mission-set screen was opened by the mystery-box screen, which offers the coin skips
    /// there as the main menu does. The mission-set screen clears it; no screen opens it from the
    /// mystery box today, so the skips show only from the main menu.
    /// </summary>
    public static bool isFromMysteryBox;
}
