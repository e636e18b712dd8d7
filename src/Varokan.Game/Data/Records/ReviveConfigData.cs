using Varokan.Engine.Timing;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

/// <summary>The price and kind of each revive of a run ("ReviveConfigData.txt"); later revives use the last row.</summary>
public sealed class ReviveConfigData : ConfigRecord<ReviveSaveData>
{
    public override string FileName => "ReviveConfigData.txt";

    // The revive queries index the last row for every later attempt, so a table without rows is refused.
    protected override string? Unusable(ReviveSaveData record) =>
        record.reviveDataList is { Count: > 0 } ? null : "it has no revive rows";

    public int GetRequieredTokens(int attempt) => Row(attempt).TokensReq;

    public bool IsAdRevive(int attempt) => Row(attempt).reviveByAd;

    public PowerUpDataManager.eRewardType GetReward(int attempt)
    {
        var row = Row(attempt);
        if (!row.reviveByAd || !row.isBonusRewad || row.eRwards is not { Count: > 0 } rewards) return PowerUpDataManager.eRewardType.NONE;
        return rewards[GameRandom.Range(0, rewards.Count)];
    }

    // Only reachable when the scene's copy itself has no rows: a revive nobody can afford.
    private static readonly ReviveInfo NoRevive = new() { TokensReq = int.MaxValue };

    private ReviveInfo Row(int attempt)
    {
        var rows = data.reviveDataList;
        return rows is { Count: > 0 } ? rows[Math.Clamp(attempt, 0, rows.Count - 1)] : NoRevive;
    }
}
