namespace Varokan.Game.Economy;

// Declared ahead of its owner: whether the wheel has a free spin.
public partial class SpinWheelTimer
{
    public static SpinWheelTimer? Instance; // TODO: published by the owner

    public bool bIsFreeSpinAvail; // TODO
}
