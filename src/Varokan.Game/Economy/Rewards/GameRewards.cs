/*
 * Turns reward kinds and quantities into credits on the player's data and into the text that
 * announces them. GrantRow is the full path: it settles what a row really pays, credits it through
 * a ReleaseReward overload or ReleaseMysteryBoxReward, shows the toast and returns the reward
 * granted. ReleaseReward by kind hands the quantity to one of the small credit methods. The class
 * keeps no balances itself; while DataManager or CharacterManager is absent, the credits that need
 * it are skipped without an error.
 */
using System.Globalization;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Economy;

/// <summary>The one road by which configuration rows pay: what each reward kind credits, and how it is told.</summary>
public sealed class GameRewards
{
    private const string CoinsTag = "WelcomeBackPanel_Ad";
    private const string RewardTextFormat = "{0} {1} have been added to your inventory.";

    private static GameRewards? _instance;

    public static GameRewards Instance => _instance ??= new GameRewards();

    /// <summary>
    /// Looked up at each use and not kept, so a DataManager that appears or is replaced later is
    /// picked up.
    /// </summary>
    private static DataManager? Data => DataManager.instance;

    /// <summary>Credits a kind; a character token needs its character, and kinds without a credit of their own pay coins.</summary>
    public void ReleaseReward(SubRewardType rewardType, int value)
    {
        // A negative quantity from a served file is refused rather than taken from the player.
        if (value < 0) return;
        switch (rewardType)
        {
            case SubRewardType.COINS: CoinsReward(value); break;
            case SubRewardType.PREMIUM_CURRENCY: ReviveReward(value); break;
            // Pays nothing, because this overload is not told the character; the one taking a
            // CharacterType credits tokens.
            case SubRewardType.CHARACTER_TOKEN: break;
            case SubRewardType.POWERUP_SHIELD: ShieldReward(value); break;
            case SubRewardType.POWERUP_SPEEDBOOST: SpeedboostReward(value); break;
            case SubRewardType.POWERUP_COIN_MAGNET: MagnetReward(value); break;
            case SubRewardType.POWERUP_COIN_DOUBLER: CoinDoublerReward(value); break;
            case SubRewardType.POWERUP_SCORE_BOOSTER: ScoreBoosterReward(value); break;
            case SubRewardType.BOOSTER_HEADSTART: HeadStartReward(value); break;
            case SubRewardType.BOOSTER_MEGAHEADSTART: MegaHeadStartReward(value); break;
            // Mystery boxes land here too: MYSTERYBOX with a quantity of 2 credits 2 coins. To add
            // to the box count, call ReleaseMysteryBoxReward.
            default: CoinsReward(value); break;
        }
    }

    public void ReleaseReward(CharacterType CapType, int value)
    {
        // Zero is ignored here as well as negative quantities, unlike in the overload by kind,
        // which passes a zero on.
        if (value > 0) CharacterManager.instance?.SetCharCollectedTokens(CapType, value);
    }

    public void ReleaseMysteryBoxReward(int value)
    {
        // The setter takes a total, so the new boxes are added to the count just read: 2 held and
        // 3 granted store 5.
        if (value > 0 && Data is { } dm) dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() + value);
    }

    /// <summary>
    /// Grants one configuration row: a character token for the character chosen when the row was shown, or the
    /// alternative once every character is unlocked. Tells the player what was granted and returns it.
    /// </summary>
    public RewardInfo GrantRow(RewardInfo reward, CharacterType character, RewardInfo? alternative)
    {
        // Starts as the row itself and changes only when something else is paid in its place. The
        // toast and the return value both use it, so a caller should show the returned reward and
        // not the one it passed in.
        var granted = reward;
        switch (reward.SubRewardType)
        {
            case SubRewardType.MYSTERYBOX: ReleaseMysteryBoxReward(reward.RewardQty); break;
            // A missing CharacterManager gives null, and null != false is true, so the row then
            // pays its alternative instead of tokens that could not be credited. This guarded case
            // must stay above the plain one.
            case SubRewardType.CHARACTER_TOKEN when CharacterManager.instance?.IsAllCharacterUnlocked() != false:
                // With no alternative the quantity carries over unchanged as coins: 5 tokens
                // become 5 coins.
                granted = alternative ?? new RewardInfo { SubRewardType = SubRewardType.COINS, RewardQty = reward.RewardQty };
                // A box as the alternative pays coins, as any kind without a credit of its own does.
                ReleaseReward(granted.SubRewardType, granted.RewardQty);
                break;
            case SubRewardType.CHARACTER_TOKEN: ReleaseReward(character, reward.RewardQty); break;
            default: ReleaseReward(reward.SubRewardType, reward.RewardQty); break;
        }
        GameManager.instance?.ShowToastmsg(GetRewardText(granted.SubRewardType, granted.RewardQty));
        return granted;
    }

    /// <summary>
    /// These credit methods pass the value on unchecked. The guard against negative quantities sits
    /// in ReleaseReward, so a direct caller must check its own value.
    /// </summary>
    public void CoinsReward(int value) => Data?.adjustTotalCoins(value, CoinsTag);
    /// <summary>
    /// Premium currency is held as the revive count, the same count the shortage popup reads as the
    /// token balance.
    /// </summary>
    public void ReviveReward(int value) => Data?.UpdateReviveCount(value);
    public void ShieldReward(int value) => Data?.UpdateShieldCount(value);
    public void SpeedboostReward(int value) => Data?.UpdateSpeedBoostCount(value);
    public void MagnetReward(int value) => Data?.UpdateMagnetCount(value);
    public void CoinDoublerReward(int value) => Data?.UpdateCoinDoublerCount(value);
    public void ScoreBoosterReward(int value) => Data?.UpdateScoreBoosterCount(value);
    public void HeadStartReward(int value) => Data?.UpdateHeadStartCount(value);
    public void MegaHeadStartReward(int value) => Data?.UpdateMegaHeadStartCount(value);

    /// <summary>
    /// Kinds with no counterpart, mystery boxes among them, give NONE, so callers must be ready for
    /// it.
    /// </summary>
    public static PowerUpDataManager.eRewardType GetGameRewardType(SubRewardType type) => type switch
    {
        SubRewardType.COINS => PowerUpDataManager.eRewardType.COINS,
        SubRewardType.PREMIUM_CURRENCY => PowerUpDataManager.eRewardType.PREMIUM_CURRENCY,
        SubRewardType.CHARACTER_TOKEN => PowerUpDataManager.eRewardType.CAP,
        SubRewardType.POWERUP_SHIELD => PowerUpDataManager.eRewardType.SHIELD,
        SubRewardType.POWERUP_SPEEDBOOST => PowerUpDataManager.eRewardType.SPEEDBOOST,
        SubRewardType.POWERUP_COIN_MAGNET => PowerUpDataManager.eRewardType.COIN_MAGNET,
        SubRewardType.POWERUP_COIN_DOUBLER => PowerUpDataManager.eRewardType.COIN_DOUBLER,
        SubRewardType.POWERUP_SCORE_BOOSTER => PowerUpDataManager.eRewardType.SCORE_BOOSTER,
        SubRewardType.BOOSTER_HEADSTART => PowerUpDataManager.eRewardType.HEADSTART,
        SubRewardType.BOOSTER_MEGAHEADSTART => PowerUpDataManager.eRewardType.MEGAHEADSTART,
        _ => PowerUpDataManager.eRewardType.NONE,
    };

    /// <summary>
    /// POWERUP_SHIELD with 3 gives "3 Shields have been added to your inventory."
    /// </summary>
    public static string GetRewardText(SubRewardType type, int quantity)
    {
        string noun = type switch
        {
            SubRewardType.COINS => "Coins",
            SubRewardType.PREMIUM_CURRENCY => "Feathers",
            SubRewardType.CHARACTER_TOKEN => "Character Tokens",
            SubRewardType.POWERUP_SHIELD => "Shields",
            SubRewardType.POWERUP_SPEEDBOOST => "Speed Boosts",
            SubRewardType.POWERUP_COIN_MAGNET => "Coin Magnets",
            SubRewardType.POWERUP_COIN_DOUBLER => "Coin Doubler",
            SubRewardType.POWERUP_SCORE_BOOSTER => "Score Boosters",
            SubRewardType.BOOSTER_HEADSTART => "Headstarts",
            SubRewardType.BOOSTER_MEGAHEADSTART => "Mega Headstarts",
            SubRewardType.MYSTERYBOX => "Mystery Box",
            _ => "",
        };
        // A kind without a noun gives an empty text, not a sentence with a gap in it.
        return noun.Length == 0 ? "" : string.Format(CultureInfo.InvariantCulture, RewardTextFormat, quantity, noun);
    }
}
