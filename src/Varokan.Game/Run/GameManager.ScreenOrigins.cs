namespace Varokan.Game.Run;

// Where a screen was opened from, for the screens that go back or offer more depending on it.
public partial class GameManager
{
    /// <summary>The mystery-box screen is handing back to the mission-set screen, which then offers its coin skips.</summary>
    public static bool isFromMysteryBox;

    /// <summary>The mission screen was opened from the end screen.</summary>
    public static bool isFromEndGame;
}
