namespace Varokan.Game.Run;

/// <summary>The hero's lane, as a sideways factor of the lane spacing.</summary>
public enum SlotPosition
{
    Left = -1,
    Center = 0,
    Right = 1,
}
