namespace Varokan.Game.Economy;

// Declared ahead of its owner: when the free spin is due again.
public sealed partial class SpinWheelTimer
{
    private static SpinWheelTimer? _instance;

    public static SpinWheelTimer Instance => _instance ??= new SpinWheelTimer();

    /// <summary>True once the waiting time since the last spin has passed on the tamper-proof clock.</summary>
    public bool bIsFreeSpinAvail; // TODO: kept by the spin timer
}
