using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the upgrade screen and its buy buttons.
public partial class UpgradeData : Behaviour
{
    public static UpgradeData? instance; // TODO: published by the owner
    public UpgradeDataItem[] upgradeDataItem = Array.Empty<UpgradeDataItem>();
    public void UpdateUgradeStatus(int index) { } // TODO
    public void ShowUpgradeData() { } // TODO
}
