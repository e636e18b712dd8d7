namespace Varokan.Game.Data;

public sealed class ReviveSaveData
{
    /// <summary>One row per revive of a run, the first revive first.</summary>
    public List<ReviveInfo> reviveDataList = new();
}
