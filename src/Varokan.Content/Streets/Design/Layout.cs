using System.Numerics;
using Varokan.Game.World;

namespace Varokan.Content.Streets.Design;

/// <summary>A platform layout as the designer writes it; <see cref="ToAsset"/> gives the layout asset the design is converted from.</summary>
public sealed record Layout(string Name, int Platform, LayoutItem[] Items)
{
    // Obstacles stand just above the road so they never flicker into it.
    private const float GroundY = 0.02f;

    public PlatformSOData ToAsset()
    {
        var data = new PlatformSOData { name = Name, platformObject = Platform };
        foreach (var item in Items)
        {
            var at = new Vector3(StreetSizes.LaneX(item.Lane), StreetSizes.Surface + (item.Kind == LayoutItem.Kinds.Obstacle ? GroundY : item.Y), item.Z);
            switch (item.Kind)
            {
                case LayoutItem.Kinds.Obstacle:
                    data.obstacles.Add(item.Template);
                    data.obstaclePositions.Add(at);
                    break;
                case LayoutItem.Kinds.Coins:
                    data.coinGroups.Add(item.Template);
                    data.coinGroupPositions.Add(at);
                    break;
                case LayoutItem.Kinds.Spot:
                    data.spawnablePositions.Add(at);
                    break;
            }
        }
        return data;
    }

    public static LayoutItem Obstacle(int template, int lane, float z) => new(LayoutItem.Kinds.Obstacle, template, lane, z);

    public static LayoutItem Coins(int template, int lane, float z, float y = 0) => new(LayoutItem.Kinds.Coins, template, lane, z, y);

    public static LayoutItem Spot(int lane, float z) => new(LayoutItem.Kinds.Spot, 0, lane, z, GroundY);
}
