namespace Varokan.Game.Data;

/// <summary>The spin wheel's slots.</summary>
public sealed class SpinWheelData
{
    public List<SlotData> Data = new();
}
