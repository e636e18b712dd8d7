using Varokan.Game.Data;
using Varokan.Game.World;

namespace Varokan.Content.Streets.Design;

/// <summary>Builds the whole level design from the layouts and the canvas, and writes it as the shipped data file.</summary>
public static class StreetDesign
{
    /// <summary>
    /// The boss fight is not in the game yet, so the portal window lies beyond any run; once the
    /// fight exists it opens after one to two minutes of running.
    /// </summary>
    public static bool PortalReachable = true;

    public const string ShippedPath = "VadedazeZazivData/game_variable_api_files/cdn_files/" + LevelDesignHelper.FileName;

    public static LevelDesign Build()
    {
        var design = new LevelDesign();
        var assets = new List<PlatformSOData>();
        foreach (var layout in Layouts.All) assets.Add(layout.ToAsset());
        LevelDesignHelper.SetPlatformData(design, assets);
        design.rangedSpawnDatas.Add(Window("PowerUps", 260, 460));
        design.rangedSpawnDatas.Add(Window("Letters", 600, 950));
        design.rangedSpawnDatas.Add(Window("Collectibles", 420, 720));
        design.rangedSpawnDatas.Add(Window("FestivalItems", 500, 850));
        design.rangedSpawnDatas.Add(PortalReachable ? Window("Portal", 1500, 2400) : Window("Portal", 100_000_000, 100_000_001));
        LevelDesignHelper.LoadCanvasToData(design, StreetCanvas.Build());
        design.dravmoorCanvasData = Characters.Boss.DravmoorAttackGraph.Build();
        return design;
    }

    private static RangedSpawnData Window(string name, int min, int max) => new() { name = name, min = min, max = max };

    public static string ToJson() => DataJson.Write(Build(), indented: true) + "\n";
}
