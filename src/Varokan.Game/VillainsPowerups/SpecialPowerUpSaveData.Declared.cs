namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner with the two prices the store reads. TODO: the rest of the record.
public partial class SpecialPowerUpSaveData
{
    public int headStartPrice;
    public int megaHeadStartPrice;
}
