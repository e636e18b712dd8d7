namespace Varokan.Game.Run;

/// <summary>The four bends of the world, a chain in this order.</summary>
public enum CurveTypes
{
    RightTop = 0,
    RightBottom = 1,
    LeftBottom = 2,
    LeftTop = 3,
}
