/*
 * Manages the coin balance, the revive tokens and the booster stocks. Coins and spent coins are
 * kept as running totals in fields and written whole over the saved number, so each field must
 * hold the saved amount before its first change; ReAssignTotalCoins loads the coin one. Tokens and
 * boosters instead read storage afresh at each change. Paying with coins takes two separate calls:
 * adjustTotalCoins lowers the balance and SpentCoinOnShopping records the spending. Booster
 * changes do not raise BalanceChanged.
 */
using Varokan.Game.Social;

namespace Varokan.Game.Data;

// Coins, tokens and the booster stocks.
public sealed partial class DataManager
{
    /// <summary>
    /// The amount adjustTotalCoins builds on. With 500 saved and loaded here, a change of -120
    /// saves 380; any other writer of SaveKeys.Coins must be followed by ReAssignTotalCoins, or the
    /// next change overwrites its result.
    /// </summary>
    private int totalCoins;
    /// <summary>
    /// Running total behind SaveKeys.SpentCoins, following the same rule: it is written whole, not
    /// added to the saved number.
    /// </summary>
    private int SpentCoins;

    /// <summary>Raised after every change of the coin or token balance, so that shown counters follow it.</summary>
    public event Action? BalanceChanged;

    /// <summary>
    /// Reads storage, not the totalCoins field, so it also shows a balance saved elsewhere.
    /// </summary>
    public int GetTotalCoins() => SaveKeys.Coins.Get();

    public int GetTotalCoinsFromPref() => SaveKeys.Coins.Get();

    /// <summary>Follows balance changes made elsewhere.</summary>
    public void ReAssignTotalCoins() => totalCoins = GetTotalCoinsFromPref();

    /// <summary>Adds to the balance (negative spends); callers check the balance before spending.</summary>
    public void adjustTotalCoins(int amount, string mode)
    {
        totalCoins += amount;
        // Only gains count as earned; a spend of -120 leaves this record as it is.
        if (amount > 0) SaveKeys.TotalEarnedCoins.Add(amount);
        SaveKeys.Coins.Set(totalCoins);
        // Raised after the save, so a handler that calls GetTotalCoins gets the new balance.
        BalanceChanged?.Invoke();
    }

    public int GetTotalSpentCoins() => SaveKeys.SpentCoins.Get();

    /// <summary>
    /// Records spending without touching the balance, then completes the spending achievements
    /// whose goal is reached.
    /// </summary>
    public void SpentCoinOnShopping(int amount)
    {
        SpentCoins += amount;
        SaveKeys.SpentCoins.Set(SpentCoins);
        // The total is already saved here, so the spending still counts when no achievement
        // manager exists and the method returns early.
        var achievements = achievementManager ?? Progression.AchievementManager.instance;
        if (achievements is null) return;
        int spent = GetTotalSpentCoins();
        foreach (var achievement in achievements.achievements)
        {
            string? playGamesId = SpendAchievementPlayGamesId(achievement.id);
            // Skips achievements that are not about spending. The goal itself is enough: with a
            // goal of 25000, 24999 is skipped and 25000 completes.
            if (playGamesId is null || spent < achievement.achievementGoal) continue;
            achievements.AchievementComplete(achievement.id);
            // Skipped when there is no GPGSManager; the game's own achievement is completed either
            // way.
            GPGSManager.Instance?.UnlockAchievement(playGamesId);
        }
    }

    // The two spending achievements, each with its Play Games id from the build settings.
    private static string? SpendAchievementPlayGamesId(string id) => id switch
    {
        "Spend_Coins_25000" => GPGSConstant.achievement_big_spender,
        "Spend_Coins_50000" => GPGSConstant.achievement_mega_spender,
        _ => null,
    };

    /// <summary>
    /// Derived from two saved numbers: 300 spent and 200 held give 500.
    /// </summary>
    public int GetTotalEarnedCoins() => GetTotalSpentCoins() + GetTotalCoins();

    public int GetReviveCount() => SaveKeys.ReviveCount.Get();

    /// <summary>Adds tokens (negative spends, counted in "FeatherSync"); the balance never goes below 0.</summary>
    public void UpdateReviveCount(int addition)
    {
        int balance = SaveKeys.ReviveCount.Get() + addition;
        // Counts the full amount asked for, before the limit below: 3 tokens with -5 add 5 here.
        if (addition < 0) SaveKeys.FeatherSync.Add(-addition);
        // A balance of 3 with -5 comes to -2 and is saved as 0.
        SaveKeys.ReviveCount.Set(Math.Max(balance, 0));
        BalanceChanged?.Invoke();
    }

    /// <summary>
    /// Stocks are read from storage at each call; a booster never saved reads 0.
    /// </summary>
    public int GetMegaHeadStartCount() => SaveKeys.MegaHeadStartCount.Get();
    public int GetHeadStartCount() => SaveKeys.HeadStartCount.Get();
    public int GetScoreBoosterCount() => SaveKeys.ScoreBoosterCount.Get();
    public int GetHoverBoardCount() => SaveKeys.HoverBoardCount.Get();
    public int GetShieldCount() => SaveKeys.ShieldCount.Get();
    public int GetSpeedBoostCount() => SaveKeys.SpeedBoostCount.Get();
    public int GetMagnetCount() => SaveKeys.MagnetCount.Get();
    public int GetCoinDoublerCount() => SaveKeys.CoinDoublerCount.Get();

    // A negative addition uses a booster; callers check the stock first.
    public void UpdateMegaHeadStartCount(int addition) => SaveKeys.MegaHeadStartCount.Add(addition);
    public void UpdateHeadStartCount(int addition) => SaveKeys.HeadStartCount.Add(addition);
    public void UpdateScoreBoosterCount(int addition) => SaveKeys.ScoreBoosterCount.Add(addition);
    public void UpdateHoverBoardCount(int addition) => SaveKeys.HoverBoardCount.Add(addition);
    public void UpdateShieldCount(int addition) => SaveKeys.ShieldCount.Add(addition);
    public void UpdateSpeedBoostCount(int addition) => SaveKeys.SpeedBoostCount.Add(addition);
    public void UpdateMagnetCount(int addition) => SaveKeys.MagnetCount.Add(addition);
    public void UpdateCoinDoublerCount(int addition) => SaveKeys.CoinDoublerCount.Add(addition);

    /// <summary>
    /// Distances are plain settings, replaced by their setters and not added to; unsaved ones read
    /// the defaults in SaveKeys.
    /// </summary>
    public int GetHeadStartPowerupDistance() => SaveKeys.HeadStartDistance.Get();
    public void SetHeadStartPowerupDistance(int distance) => SaveKeys.HeadStartDistance.Set(distance);
    public int GetMegaHeadStartPowerupDistance() => SaveKeys.MegaHeadStartDistance.Get();
    public void SetMegaHeadStartPowerupDistance(int distance) => SaveKeys.MegaHeadStartDistance.Set(distance);
    public int GetHoverBoardPowerupDistance() => SaveKeys.HoverBoardDistance.Get();
    public void SetHoverBoardPowerupDistance(int distance) => SaveKeys.HoverBoardDistance.Set(distance);
}
