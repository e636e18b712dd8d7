namespace Varokan.Game.AdsAnalytics;

/// <summary>The promoted games: the classic carousel's entries and the new-style list's.</summary>
public sealed class GameInfoSo
{
    public List<StructGameInfo> GameInfoList = new();
    public List<StructGameInfo> GameInfoList_new = new();
    public string AssetPath = "";
}
