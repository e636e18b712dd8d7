namespace Varokan.Game.Run;

// Declared ahead of its owner: who opened the mission-set screen.
public partial class GameManager
{
    /// <summary>The mission-set screen was opened by the mystery-box screen. TODO: set by the box screen's owner.</summary>
    public static bool isFromMysteryBox;
}
