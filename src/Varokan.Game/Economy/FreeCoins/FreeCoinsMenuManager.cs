using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Economy;

/// <summary>The free-coins reward: one row of a weighted table, drawn when offered and granted after its video.</summary>
public partial class FreeCoinsMenuManager : Behaviour
{
    public static FreeCoinsMenuManager? instance;

    public FreeCoinsMenuData FreeCoinsData = new();

    /// <summary>The reward on offer; null for none.</summary>
    public FreeCoinsMenuReward? CurrentReward;

    /// <summary>The character whose token the reward on offer pays; NONE when it pays none.</summary>
    public CharacterType CurrentCap = CharacterType.NONE;

    protected override void OnWake() => instance = this;

    protected override void OnStart() => ReadData();

    public void ReadData()
    {
        CurrentReward = null;
        var table = new FreeCoinsMenuData();
        if (table.Overwrite(PluginsManager.GetFileData(table.FileName))) FreeCoinsData = table;
        foreach (var row in FreeCoinsData.FreeCoinsMenuDataList)
            Log.Info("FreeCoinsMenu reward " + row.Reward + " x" + row.Quantity + " weight " + row.weightage);
    }

    /// <summary>Draws the next reward by weight; token rows are left out once every character is unlocked.</summary>
    public FreeCoinsMenuReward? GetNextReward()
    {
        CurrentCap = CharacterType.NONE;
        var rows = FreeCoinsData.FreeCoinsMenuDataList;
        if (rows.Count == 0) return null;
        bool allUnlocked = CharacterManager.instance?.IsAllCharacterUnlocked() != false;
        var considered = new List<FreeCoinsMenuReward>();
        foreach (var row in rows)
            // A negative quantity or weight from a served file is refused.
            if (row.Quantity >= 0 && row.weightage >= 0 && !(allUnlocked && row.Reward == RewardType.CAP)) considered.Add(row);
        var weights = new int[considered.Count];
        int sum = 0;
        for (int i = 0; i < weights.Length; i++) sum += weights[i] = considered[i].weightage;
        int index = MysteryBoxDraw.Weighted(weights, GameRandom.Range(0, Math.Max(1, sum)));
        var chosen = index >= 0 ? considered[index] : rows[0];
        if (chosen.Reward == RewardType.CAP) CurrentCap = CharacterManager.instance?.GetNextCharacterToken() ?? CharacterType.CHARACTER_1;
        return chosen;
    }

    /// <summary>Drops the reward on offer when it is a token of a character that has just been unlocked.</summary>
    public void ForgetTokenReward(CharacterType type)
    {
        if (CurrentReward is { Reward: RewardType.CAP } && CurrentCap == type) CurrentReward = null;
    }
}
