namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: one upgradable power-up.
public partial class UpgradeDataItem
{
    public string name = "";
    public int UpgradeLevel;
    public int getCost() => -1; // TODO: -1 at the top level
    public void incrementUpgradeLevel() { } // TODO
}
