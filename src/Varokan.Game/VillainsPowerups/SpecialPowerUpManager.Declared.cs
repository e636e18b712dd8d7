using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the store reads the booster prices from here.
public partial class SpecialPowerUpManager : Behaviour
{
    public static SpecialPowerUpManager? instance; // TODO: published by the owner's wake-up step

    public SpecialPowerUpData specialPowerUpData = new();
}
