using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the special power-up panel.
public partial class SpecialPowerUpPanel : Behaviour
{
    public static SpecialPowerUpPanel? instance; // TODO: published by the owner
    public void UpgradeCurrentItem() { } // TODO
}
