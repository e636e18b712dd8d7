namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the hoverboard timings that the right-hand panel runs.
public partial class SpecialPowerUpManager
{
    /// <summary>Ride length of the selected hoverboard at its upgrade level, in seconds.</summary>
    public float HoverBoardRideSeconds() => 10f; // TODO: upgradeDuration[currentLevel] of the selected row

    /// <summary>Time the hoverboard button needs before the next ride, in seconds.</summary>
    public float HoverBoardRefillSeconds() => 5f; // TODO: hoverBoardRefillDuration of the selected row
}
