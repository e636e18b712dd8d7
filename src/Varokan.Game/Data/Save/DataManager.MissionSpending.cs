namespace Varokan.Game.Data;

// The spending missions count from a saved baseline, so the lifetime total behind the
// spending achievements is never cleared by a mission.
public sealed partial class DataManager
{
    public int GetSpentCoinsForMission() => GetTotalSpentCoins() - SaveKeys.SpentCoinsBaselineForMission.Get();

    /// <summary>Spending counted for missions starts again from the current lifetime total.</summary>
    public void ResetSpentCoinsForMission() => SaveKeys.SpentCoinsBaselineForMission.Set(GetTotalSpentCoins());
}
