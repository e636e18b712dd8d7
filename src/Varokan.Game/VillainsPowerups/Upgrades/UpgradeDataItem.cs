/*
 * Holds one row of the upgrade table in memory, while the player's level lives in DataManager
 * under the row's id. currentUpgradeLevel is a copy of that level: the parameterless getCost and
 * getDuration read the copy, and only SetCurrentUpgradeLevel, also run by getUpgradelevel,
 * refreshes it.
 */
using Varokan.Game.Data;

namespace Varokan.Game.VillainsPowerups;

/// <summary>One upgradable power-up: its price and duration at each level, and the player's saved level.</summary>
public sealed class UpgradeDataItem
{
    public static int UPGRADE_LEVELS = 6;

    private const int TopLevel = 5;

    public string id = "";
    public string name = "";
    public string description = "";
    public string[] cost = new string[UPGRADE_LEVELS];
    public int[] duration = new int[UPGRADE_LEVELS];
    public int currentUpgradeLevel;

    private static DataManager? Data => DataManager.instance;

    public int getUpgradelevel()
    {
        SetCurrentUpgradeLevel();
        return currentUpgradeLevel;
    }

    /// <summary>
    /// Needs id to be set first, since the level is looked up by it; without a data manager the
    /// level reads as 0.
    /// </summary>
    public void SetCurrentUpgradeLevel() => currentUpgradeLevel = Data?.GetUpgradeLevel(id) ?? 0;

    /// <summary>Seconds at the cached level; 0 for a level beyond the table.</summary>
    public int getDuration() => currentUpgradeLevel >= 0 && currentUpgradeLevel < UPGRADE_LEVELS ? duration[currentUpgradeLevel] : 0;

    public int GetDuration(int k) => duration[k];

    /// <summary>Price text of the next level; "-1" once fully upgraded.</summary>
    public string getCost() => currentUpgradeLevel >= 0 && currentUpgradeLevel < TopLevel ? cost[currentUpgradeLevel + 1] : "-1";

    public string getCost(int k) => cost[k];

    /// <summary>
    /// Writes the stored level only, stopping at 5. The cached level keeps its old value, so
    /// getCost still gives the previous price until getUpgradelevel is called.
    /// </summary>
    public void incrementUpgradeLevel()
    {
        if (Data is null) return;
        int level = Data.GetUpgradeLevel(id);
        if (level < TopLevel) Data.SetUpgradeLevel(id, level + 1);
    }

    public void setProductName(string text) => name = text.ToUpperInvariant();

    public void setProductID(string text) => id = text;

    public void setProductDescription(string text) => description = text;

    public void setCost(int k, string text) => cost[k] = text;

    public void setDuration(int k, int seconds) => duration[k] = seconds;

    public string getProductName() => name;

    public string getDescription() => description;
}
