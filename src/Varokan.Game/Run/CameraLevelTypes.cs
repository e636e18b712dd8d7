namespace Varokan.Game.Run;

/// <summary>The ground level the level-based camera keeps its height for.</summary>
public enum CameraLevelTypes
{
    Ground = 0,
    Truck = 1,
    Rocket = 2,
}
