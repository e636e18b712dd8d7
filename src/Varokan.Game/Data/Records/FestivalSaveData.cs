/*
 * Joins the running festival and the tuning of two pick-ups in one record, which
 * FestivalsConfigData replaces as a whole.
 */
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

public sealed class FestivalSaveData
{
    /// <summary>
    /// Starts as Festival.None, the zero value, when nothing sets it.
    /// </summary>
    public Festival festival;
    public MatkiPowerUpData matkiData = new();
    public ModakCollectibleData modakData = new();
}
