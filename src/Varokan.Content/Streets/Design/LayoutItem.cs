namespace Varokan.Content.Streets.Design;

/// <summary>One thing a layout puts on its platform: an obstacle, a coin group or a free spot, by lane and depth.</summary>
public readonly record struct LayoutItem(LayoutItem.Kinds Kind, int Template, int Lane, float Z, float Y = 0)
{
    public enum Kinds { Obstacle, Coins, Spot }
}
