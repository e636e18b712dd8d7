/*
 * Checks the player's saved state: defaults, run results, token and stock balances, mission
 * counts, daily word, flags, characters and upgrades. Tests usually seed preference keys, start a
 * data manager, call it as the game would and then read back through its getters or straight from
 * the preferences. A run goes from reset through the add methods to gameOver, which banks it.
 * Seeding has to come before the start where the test is about stored values. Mission and table
 * objects are reached through static instances that a test sets by hand.
 */
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.Data;

public sealed class DataManagerTests : ProfileTest
{
    [Fact]
    public void A_fresh_profile_starts_as_a_new_player()
    {
        var dm = StartDataManager();

        Assert.True(dm.getMusicState());
        Assert.True(dm.getSFXState());
        Assert.True(dm.getTutorialState());
        Assert.Equal(0, dm.getLanguage());
        Assert.Equal("Ar", dm.GetDailyChallengeLanguage());
        Assert.Equal(0, dm.GetTotalCoins());
        // The starting balance of 5 tokens is what the token tests below count from.
        Assert.Equal(5, dm.GetReviveCount());
        Assert.Equal(0, dm.GetProgressionLevel());
        Assert.Equal(-1, dm.getCharacterCost(0));
        Assert.Equal(0, dm.getSelectedCharacter());
        Assert.Equal(0, dm.getPowerUpLevel(PowerUpTypes.CoinMagnet));
        Assert.Equal((750, 1500, 750), (dm.GetHeadStartPowerupDistance(), dm.GetMegaHeadStartPowerupDistance(), dm.GetHoverBoardPowerupDistance()));
        Assert.Equal(1f, dm.scoreMult);
    }

    /// <summary>
    /// Stored high score, run score, then the expected high score, beaten count and flag. A first
    /// score of 10 over 0 is a high score but does not count as beating oneself, and a tie at 100
    /// is neither.
    /// </summary>
    [Theory]
    [InlineData(0, 10f, 10, 0, true)]
    [InlineData(100, 100f, 100, 0, false)]
    [InlineData(100, 150f, 150, 1, true)]
    [InlineData(100, 40f, 100, 0, false)]
    public void Game_over_raises_the_high_score_only_when_beaten(int stored, float runScore, int high, int beaten, bool isHigh)
    {
        var dm = StartDataManager();
        dm.setHighScore(stored);
        dm.reset();
        dm.addToScore(runScore);
        dm.gameOver();

        Assert.Equal(high, dm.getHighScore());
        Assert.Equal(beaten, dm.GetBeatYourOwnScoreCount());
        Assert.Equal(isHigh, dm.isHighScore);
        // The unsubmitted score follows the run even when it loses: 40 against a high score of 100
        // still gives 40.
        Assert.Equal(Math.Max(0, (int)runScore), dm.GetUnsubmittedHighScore());
    }

    [Fact]
    public void Game_over_banks_coins_once_and_keeps_the_best_run_for_missions()
    {
        var dm = StartDataManager();
        dm.reset();
        dm.addToCoins(30);
        dm.gameOver();
        dm.reset();
        dm.addToCoins(12);
        dm.gameOver();

        Assert.Equal(42, dm.GetTotalCoins());
        Assert.Equal(42, Prefs.GetInt("totalearnedcoins", 0));
        // Banked coins add up, 30 + 12 = 42, while the mission figure keeps the best single run,
        // so the weaker second run leaves it at 30.
        Assert.Equal(30, dm.GetTotalCoinsForMission());
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. Level 0 counts the distance
    /// once and level 2 three times, so 10 becomes 30; a booster of 2 makes it 20.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 2.5f, 2)]
    [InlineData(0, 1f, 3.5f, 4)]
    [InlineData(2, 1f, 10f, 30)]
    [InlineData(0, 2f, 10f, 20)]
    public void The_score_grows_with_level_and_booster_and_rounds_halves_to_even(int level, float mult, float distance, int expected)
    {
        var dm = StartDataManager();
        dm.SetProgressionLevel(level);
        dm.reset();
        dm.scoreMult = mult;
        dm.addToScore(distance);

        Assert.Equal(expected, dm.getScore(false));
        // The run distance takes the booster but not the level: the third row scores 30 over a
        // distance of 10.
        Assert.Equal((int)Math.Round(mult * distance, MidpointRounding.ToEven), dm.GetRunDistance());
    }

    [Fact]
    public void The_mission_set_multiplies_the_score_only_when_asked()
    {
        var missions = new Varokan.Engine.Scenes.SceneObject("Missions").AddComponent<Varokan.Game.Progression.MissionManager>();
        missions.scoreMultiplier = 3f;
        Varokan.Game.Progression.MissionManager.instance = missions;
        try
        {
            var dm = StartDataManager();
            dm.reset();
            dm.addToScore(10f);
            // Same run, two readings: 10 plain and 10 * 3 = 30 with the mission multiplier.
            Assert.Equal((10, 30), (dm.getScore(false), dm.getScore(true)));
        }
        finally
        {
            // The instance is static, so leaving it set would let this multiplier reach scores in
            // later tests.
            Varokan.Game.Progression.MissionManager.instance = null;
        }
    }

    [Fact]
    public void Tokens_never_go_below_zero_and_spending_is_counted()
    {
        var dm = StartDataManager();
        dm.UpdateReviveCount(-3); // 5 → 2
        // 2 - 3 would be -1 and is held at 0.
        dm.UpdateReviveCount(-3);

        Assert.Equal(0, dm.GetReviveCount());
        // The spending counter adds the amounts asked for, 3 + 3 = 6, even though the balance
        // could only fall by 5.
        Assert.Equal(6, dm.GetFeatherSync());
    }

    [Fact]
    public void Tokens_picked_up_go_into_the_balance_at_once()
    {
        var dm = StartDataManager();
        dm.reset();
        dm.addToCurrency(3);
        // 5 + 3 = 8 without a game over, unlike coins, which are banked when the run ends;
        // levelCurrency holds the run's share alone.
        Assert.Equal(8, dm.GetReviveCount());
        Assert.Equal(3, dm.levelCurrency);
    }

    [Fact]
    public void A_stock_changed_right_after_start_adds_to_what_is_stored()
    {
        Prefs.SetInt("FirstTimeLaunch", 1); // an already migrated profile
        Prefs.SetString("headStartCount", "3");
        var dm = StartDataManager();
        dm.UpdateHeadStartCount(1);
        // A result of "1" would mean the change was applied before the stored 3 had been read,
        // wiping the player's stock. The count is kept as text.
        Assert.Equal("4", Prefs.GetString("headStartCount", ""));
    }

    /// <summary>
    /// Each row holds the lifetime key, the mission key, one pick-up and the reader of the mission
    /// count. The pick-up just writes the lifetime count plus one; raising the mission count is the
    /// setter's work. The keys are spelled as stored, and the two of a pair do not always share a
    /// stem.
    /// </summary>
    public static TheoryData<string, string, Action<DataManager>, Func<DataManager, int>> PickUps => new()
    {
        { "numOfMagnetPowerUpsCollected", "numOfMagnetPowerUpsCollected_misssion",
            dm => dm.SetNumOfMagnetPowerUpsCollected(dm.GetNumOfMagnetPowerUpsCollected() + 1), dm => dm.GetNumOfMagnetPowerUpsCollectedForMission() },
        { "numOfSpeedPowerUpsCollected", "numOfSpeedPowerUpsCollected_misssion",
            dm => dm.SetNumOfSpeedPowerUpsCollected(dm.GetNumOfSpeedPowerUpsCollected() + 1), dm => dm.GetNumOfSpeedPowerUpsCollectedForMission() },
        { "numOfDoublePowerUpsCollected", "numOfDoubleCoinPowerUpsCollected_misssion",
            dm => dm.SetNumOfDoublePowerUpsCollected(dm.GetNumOfDoublePowerUpsCollected() + 1), dm => dm.GetNumOfDoubleCoinPowerUpsCollectedForMission() },
    };

    [Theory]
    [MemberData(nameof(PickUps))]
    public void A_pick_up_adds_one_to_its_mission_count_not_the_lifetime_count(string lifetimeKey, string missionKey,
        Action<DataManager> pickUp, Func<DataManager, int> missionCount)
    {
        Prefs.SetInt("FirstTimeLaunch", 1);
        // Lifetime counts are stored in the form each key has always had.
        if (lifetimeKey.StartsWith("numOfMagnet", StringComparison.Ordinal)) Prefs.SetInt(lifetimeKey, 7);
        else Prefs.SetString(lifetimeKey, "7");
        Prefs.SetInt(missionKey, 0);
        var dm = StartDataManager();

        pickUp(dm);
        pickUp(dm);

        // Two pick-ups take the lifetime count from 7 to 9 but the mission count from 0 to 2.
        // Adding the lifetime value each time would give 8 + 9 = 17.
        Assert.Equal(2, missionCount(dm));
    }

    [Fact]
    public void Counters_kept_in_memory_reach_the_profile_only_when_saved()
    {
        var dm = StartDataManager();
        dm.SetNextFriendsScore(500);
        dm.SetJumpCount_OneRun(4);
        // The setters touch only memory, so until Save runs the key does not exist at all.
        Assert.False(Prefs.HasKey("NextFriendsScore"));

        dm.Save();
        Assert.Equal(500, Prefs.GetInt("NextFriendsScore", 0));
        Assert.Equal(4, Prefs.GetInt("JumpCount_OneRun", 0));
    }

    [Fact]
    public void The_mission_distance_key_keeps_its_trailing_blank()
    {
        var dm = StartDataManager();
        dm.SetCumulativeDistanceMovedForMission(5f);
        // The blank at the end is part of the key. Trimming it would make distances already stored
        // under the old name unreadable.
        Assert.Equal(5f, Prefs.GetFloat("cumulativeDistanceForMission ", 0f));
        Assert.False(Prefs.HasKey("cumulativeDistanceForMission"));
    }

    /// <summary>
    /// A partial word gives no streak. Two empty strings are equal as well, but an unset word must
    /// not count as a finished day.
    /// </summary>
    [Theory]
    [InlineData("KITE", "KIT", 0)]
    [InlineData("KITE", "KITE", 1)]
    [InlineData("", "", 0)]
    public void Only_a_whole_non_empty_word_counts_towards_the_streak(string word, string picked, int streak)
    {
        var dm = StartDataManager();
        dm.SetActiveDailyChallengeWord_En(word);
        dm.SetActiveDailyChallengePickedUpWord(picked);

        Assert.Equal(streak, dm.GetContinuousDayForDailChallenge());
        // The finished mark is stored as a number, 1 for a completed word and 0 otherwise, and
        // here matches the streak.
        Assert.Equal(streak, Prefs.GetInt("YesterDayFinished", 0));
        Assert.Equal(picked, dm.GetActiveDailyChallengePickedUpWord());
    }

    [Fact]
    public void Flags_kept_as_text_read_true_for_anything_but_zero()
    {
        var dm = StartDataManager();
        dm.SetGoldBadge(true);
        Assert.Equal("1", Prefs.GetString("GoldBadge", ""));
        // Any text other than "0" reads as true, so a value the setter would not write itself
        // still counts as set.
        Prefs.SetString("RateusPanel", "yes");
        Assert.True(dm.GetRatePanelStatus());
        dm.SetRatePanelStatus(false);
        Assert.False(dm.GetRatePanelStatus());
    }

    [Fact]
    public void Stores_refuse_what_cannot_be()
    {
        var dm = StartDataManager();
        dm.SetNumOfMysteryBoxCollected(-2);
        // The default of -1 tells a stored 0 from a missing key: the negative count was raised to
        // 0 and written.
        Assert.Equal(0, Prefs.GetInt("numOfMysteryBoxCollected", -1));

        dm.setSelectedCharacter(3); // not owned
        // The refused choice leaves character 0 selected; the same call goes through once
        // character 3 has been purchased.
        Assert.Equal(0, dm.getSelectedCharacter());
        dm.purchaseCharacter(3);
        dm.setSelectedCharacter(3);
        Assert.Equal(3, dm.getSelectedCharacter());

        // Text that is not wholly a number reads as 0, not as its leading 12.
        Prefs.SetString("HighScore", "12a");
        Assert.Equal(0, dm.getHighScore());
    }

    [Fact]
    public void Upgrades_are_priced_from_the_tables_until_the_last_level()
    {
        var tables = new Varokan.Engine.Scenes.SceneObject("Tables").AddComponent<StaticData>();
        Varokan.Content.Data.PowerUpTables.Fill(tables);
        // Prices and lengths are looked up through this static instance, so it has to be set
        // before the first cost is asked for.
        StaticData.instance = tables;
        var dm = StartDataManager();

        int first = dm.getPowerUpCost(PowerUpTypes.CoinMagnet);
        dm.upgradePowerUp(PowerUpTypes.CoinMagnet);
        Assert.True(dm.getPowerUpCost(PowerUpTypes.CoinMagnet) > first);
        Assert.Equal(1, Prefs.GetInt("PowerUp1", 0));

        // Starts at 1 because one upgrade is already bought; together they reach the last level,
        // where the cost becomes -1 for nothing left to buy.
        for (int i = 1; i < tables.totalPowerUpLevels; i++) dm.upgradePowerUp(PowerUpTypes.CoinMagnet);
        Assert.Equal(-1, dm.getPowerUpCost(PowerUpTypes.CoinMagnet));
        Assert.Equal(16f, dm.getPowerUpLength(PowerUpTypes.CoinMagnet));
    }

    [Fact]
    public void Tables_index_a_block_per_power_up()
    {
        var tables = new Varokan.Engine.Scenes.SceneObject("Tables").AddComponent<StaticData>();
        tables.totalPowerUpLevels = 5;
        // Lengths need one entry per level including level 0, so 6 per power-up for 5 levels;
        // costs need one per upgrade, so 5. Invincibility is block 2, which puts its first length
        // at 2 * 6 = 12 and its first cost at 2 * 5 = 10.
        tables.powerUpLength = new float[3 * 6];
        tables.powerUpCost = new int[3 * 5];
        tables.powerUpLength[12] = 7f;
        tables.powerUpCost[10] = 900;

        Assert.Equal(7f, tables.getPowerUpLength(PowerUpTypes.Invincibility, 0));
        Assert.Equal(900, tables.getPowerUpCost(PowerUpTypes.Invincibility, 0));
    }

    /// <summary>
    /// The expected digest is a fixed published value, so a change to the key, the text encoding or
    /// the lower-case hex form breaks the match.
    /// </summary>
    [Fact]
    public void Requests_are_signed_with_hmac_md5_under_the_signing_key()
    {
        // RFC 2202, test case 2.
        Assert.Equal("750c783e6ab0b503eaa86e310a5db738", DataManager.CreateSignature("what do ya want for nothing?"));
    }
}
