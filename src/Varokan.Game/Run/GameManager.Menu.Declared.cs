namespace Varokan.Game.Run;

// Declared ahead of its owner: what the main menu reads of run control.
public partial class GameManager
{
    /// <summary>Free-coin videos still allowed today (preference "Free_Coins_count").</summary>
    public int Free_Coins_count; // TODO: kept by the ad caps
}
