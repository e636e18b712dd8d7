namespace Varokan.Game.World;

/// <summary>A bare list of layouts, for designers who pass layouts around outside the graph.</summary>
public sealed class PlatformSaveData
{
    public PlatformData[] platformDatas = [];
}
