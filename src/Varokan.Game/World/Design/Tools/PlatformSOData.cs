namespace Varokan.Game.World;

/// <summary>One platform layout as the designers keep it; <see cref="LevelDesignHelper.SetPlatformData"/> turns it into a record.</summary>
public sealed class PlatformSOData
{
    /// <summary>The layout's name.</summary>
    public string name = "";
    public int platformObject = 1;
    public List<Position> obstaclePositions = new();
    public List<int> obstacles = new();
    public List<Position> coinGroupPositions = new();
    public List<int> coinGroups = new();
    public List<Position> spawnablePositions = new();
    public List<Position> spawnablePositionsAvailable = new();
}
