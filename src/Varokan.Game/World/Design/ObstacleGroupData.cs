namespace Varokan.Game.World;

/// <summary>Interchangeable obstacles: a layout naming <see cref="groupIndex"/> gets one member at random.</summary>
public sealed class ObstacleGroupData
{
    public int groupIndex = -1;
    public List<int> obstacles = new();

    public void Copy(ObstacleGroupData data)
    {
        groupIndex = data.groupIndex;
        obstacles = new List<int>(data.obstacles);
    }
}
