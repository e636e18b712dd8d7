namespace Varokan.Game.World;

/// <summary>The whole level design: layouts, distance windows, obstacle groups and the two graphs.</summary>
public sealed class LevelDesign
{
    /// <summary>Positions of the distance windows in <see cref="rangedSpawnDatas"/>.</summary>
    public const int PowerUpWindow = 0, WordWindow = 1, CollectibleWindow = 2, FestivalWindow = 3, PortalWindow = 4, WindowCount = 5;

    public List<PlatformData> platformDatas = new();
    public List<RangedSpawnData> rangedSpawnDatas = new();
    public List<ObstacleGroupData> obstacleGroupData = new();
    public PlatformCanvasData platformCanvasData = new();
    public DravmoorCanvasData dravmoorCanvasData = new();

    public void Clear()
    {
        platformCanvasData.Clear();
        dravmoorCanvasData.Clear();
    }
}
