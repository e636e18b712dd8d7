namespace Varokan.Game.World;

/// <summary>The designers' list of interchangeable obstacle groups.</summary>
public sealed class ObstacleGroup
{
    public List<ObstacleGroupData> groups = new();
}
