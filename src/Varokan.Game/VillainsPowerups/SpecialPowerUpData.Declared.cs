using Varokan.Game.Data;

namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the store reads the booster prices from here.
public partial class SpecialPowerUpData : ConfigRecord<SpecialPowerUpSaveData>
{
    public override string FileName => "SpecialPowerUpData.txt";
}
