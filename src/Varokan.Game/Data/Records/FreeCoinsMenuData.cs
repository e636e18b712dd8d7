namespace Varokan.Game.Data;

/// <summary>The free-coins rewards and their chances ("FreeCoinsMenuData.txt").</summary>
public sealed class FreeCoinsMenuData : JsonAsset
{
    public List<FreeCoinsMenuReward> FreeCoinsMenuDataList = new();

    public override string FileName => "FreeCoinsMenuData.txt";
}
