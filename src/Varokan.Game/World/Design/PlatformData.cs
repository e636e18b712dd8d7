namespace Varokan.Game.World;

/// <summary>One platform layout: which platform, where its obstacles, coin groups and free spots lie.</summary>
public sealed class PlatformData
{
    public string? name;
    public int platformObject = 1;
    public List<Position> obstaclePositions = new();
    public List<int> obstacles = new();
    public List<Position> coinGroupPositions = new();
    public List<int> coinGroups = new();
    public List<Position> spawnablePositions = new();

    /// <summary>The platform's own working list of free spots; refilled whenever it takes a layout.</summary>
    public List<Position> spawnablePositionsAvailable = new();
}
