using Varokan.Game.Data;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Economy;

/// <summary>
/// What each reward kind of the wheel, the boxes and the reward popup credits, and how its screens title it.
/// Character tokens are not here: they need their character.
/// </summary>
public static class RewardKinds
{
    /// <summary>Title label id on the popup and wheel, on the box screen, description label id, art index, credit.</summary>
    public readonly record struct Kind(string Title, string BoxTitle, string Description, int Art, Action<DataManager, int, string> Credit);

    public static readonly IReadOnlyDictionary<RewardType, Kind> Table = new Dictionary<RewardType, Kind>
    {
        [RewardType.COINS] = new("Coins", "Coins", "Reward_desc_coins", 0, (dm, q, tag) => dm.adjustTotalCoins(q, tag)),
        [RewardType.PREMIUM_CURRENCY] = new("FEATHERS", "FEATHERS", "Reward_desc_tokens", 1, (dm, q, _) => dm.UpdateReviveCount(q)),
        [RewardType.HEADSTART] = new("SPEED MODE", "SPEED MODE", "Reward_desc_headstart", 2, (dm, q, _) => dm.UpdateHeadStartCount(q)),
        [RewardType.MEGAHEADSTART] = new("SUPER SPEED MODE", "SUPER SPEED MODE", "Reward_desc_megaheadstart", 3, (dm, q, _) => dm.UpdateMegaHeadStartCount(q)),
        [RewardType.SCORE_BOOSTER] = new("SCOREBOOSTER", "SCOREBOOSTER", "Reward_desc_scorebooster", 4, (dm, q, _) => dm.UpdateScoreBoosterCount(q)),
        [RewardType.SHIELD] = new("SHIELD", "Shield", "Reward_desc_bodyarmor", 5, (dm, q, _) => dm.UpdateShieldCount(q)),
        [RewardType.SPEEDBOOST] = new("SPEED BOOST", "SpeedBoost", "Reward_desc_powerboots", 6, (dm, q, _) => dm.UpdateSpeedBoostCount(q)),
        [RewardType.COIN_MAGNET] = new("COIN MAGNET", "Magnet", "Reward_desc_coinmagnet", 7, (dm, q, _) => dm.UpdateMagnetCount(q)),
        [RewardType.COIN_DOUBLER] = new("DOUBLE COIN", "Coin Doubler", "Reward_desc_doublecoin", 8, (dm, q, _) => dm.UpdateCoinDoublerCount(q)),
    };

    /// <summary>The art index of a character token on the popup and the wheel.</summary>
    public const int TokenArt = 9;

    /// <summary>Credits <paramref name="quantity"/> of a kind in the table; false (and nothing credited) for any other kind.</summary>
    public static bool Credit(RewardType kind, int quantity, string coinTag)
    {
        if (quantity < 0 || !Table.TryGetValue(kind, out var k) || DataManager.instance is not { } dm) return false;
        k.Credit(dm, quantity, coinTag);
        return true;
    }

    /// <summary>The token sprite of a character on the wheel and the reward cards.</summary>
    public static string TokenSprite(CharacterType character) => character switch
    {
        CharacterType.CHARACTER_2 => "Morvani2Token",
        CharacterType.CHARACTER_3 => "Morvani3Token",
        CharacterType.CHARACTER_4 => "Morvani4Token",
        _ => "Morvani1Token",
    };
}
