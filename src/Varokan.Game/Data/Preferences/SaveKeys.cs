/*
 * Ties each saved value to a storage key, a storage form and a default. An entry holds no value
 * itself: the type of the entry decides where its Get and Set go. ProtectedIntPref passes through
 * SecurePlayerPrefs with DataManager.encryptionKey, looked up at each call, while TextPref and
 * TextFlagPref use Prefs directly. Changing an entry's type is therefore as risky for existing
 * saves as changing its key. Three methods build their key at run time from a number or id, and a
 * few bare constants leave the choice of form to the caller.
 */
namespace Varokan.Game.Data;

/// <summary>
/// Every key of the player's profile with its stored form and default. Saves already on
/// players' machines depend on these spellings, odd ones included.
/// </summary>
internal static class SaveKeys
{
    // Currencies, stocks and ownership.
    public static readonly ProtectedIntPref Coins = new("Coins");
    /// <summary>
    /// DataManager.adjustTotalCoins adds gains here and skips negative amounts, so spending does
    /// not lower it. DataManager.GetTotalEarnedCoins does not read this key; it adds up the spent
    /// and held coins instead.
    /// </summary>
    public static readonly IntPref TotalEarnedCoins = new("totalearnedcoins");
    /// <summary>
    /// DataManager.SpentCoinOnShopping writes the whole running total here, not the single
    /// purchase.
    /// </summary>
    public static readonly IntPref SpentCoins = new("SpentCoins");
    /// <summary>
    /// With nothing saved this reads 5, the tokens a new profile starts with.
    /// DataManager.UpdateReviveCount never saves less than 0.
    /// </summary>
    public static readonly ProtectedIntPref ReviveCount = new("reviveCount", 5);
    /// <summary>
    /// Tally of spent tokens: DataManager.UpdateReviveCount adds the size of each negative change,
    /// so a change of -3 raises it by 3.
    /// </summary>
    public static readonly IntPref FeatherSync = new("FeatherSync");
    /// <summary>
    /// Booster stocks change through ProtectedIntPref.Add, which reads, adds and writes back: a
    /// stock of 2 with -1 saves 1.
    /// </summary>
    public static readonly ProtectedIntPref MegaHeadStartCount = new("megaHeadStartCount");
    public static readonly ProtectedIntPref HeadStartCount = new("headStartCount");
    public static readonly ProtectedIntPref ScoreBoosterCount = new("scoreBoosterCount");
    public static readonly ProtectedIntPref HoverBoardCount = new("hoverBoardCount");
    /// <summary>
    /// The key has no "d". Correcting it would make a shield stock in an existing save read as the
    /// default, 0.
    /// </summary>
    public static readonly ProtectedIntPref ShieldCount = new("ShielCount");
    /// <summary>
    /// This key and the next two do not end in "Count", unlike the stocks above.
    /// </summary>
    public static readonly ProtectedIntPref SpeedBoostCount = new("SpeedBoost");
    public static readonly ProtectedIntPref MagnetCount = new("Magnet");
    public static readonly ProtectedIntPref CoinDoublerCount = new("CoinDoubler");
    public static readonly IntPref SelectedCharacter = new("SelectedCharacter");
    /// <summary>
    /// Until a distance is saved, a head start reads 750, the mega one 1500 and the hover board
    /// 750. DataManager's distance setters replace these values.
    /// </summary>
    public static readonly IntPref HeadStartDistance = new("headStartDistance", 750);
    public static readonly IntPref MegaHeadStartDistance = new("megaHeadStartDistance", 1500);
    public static readonly IntPref HoverBoardDistance = new("hoverBoardDistance", 750);

    /// <summary>
    /// One key per type: 3 gives "PowerUp3". The invariant culture keeps the text the same whatever
    /// the device's regional settings.
    /// </summary>
    public static IntPref PowerUpLevel(int type) => new("PowerUp" + type.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The id is joined unchanged, so "abc" gives "upgrade_abc", and a null or empty id gives the
    /// bare "upgrade_". Callers must use the same spelling to read and to write.
    /// </summary>
    public static ProtectedIntPref UpgradeLevel(string id) => new("upgrade_" + id);

    /// <summary>
    /// One protected number per character: 2 gives "CharacterPurchased2", and a character without a
    /// saved value reads 0.
    /// </summary>
    public static ProtectedIntPref CharacterPurchased(int n) =>
        new("CharacterPurchased" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));

    // Scores and lifetime records.
    public static readonly ProtectedIntPref HighScore = new("HighScore");
    /// <summary>
    /// Has its own key, so writing or clearing it leaves HighScore alone.
    /// </summary>
    public static readonly ProtectedIntPref UnsubmittedHighScore = new("UnsubmittedHighScore");
    public static readonly IntPref BeatYourOwnScoreCount = new("BeatYourOwnScoreCount");
    public static readonly IntPref PlayCount = new("PlayCount");
    public static readonly IntPref RunNumber = new("RunNumber");
    public static readonly IntPref TotalTimePlayerSurvived = new("totalTimePlayerSurvived");
    public static readonly IntPref DistanceCovered = new("distance_covered");
    /// <summary>
    /// Differs from the key above only by the "Only" prefix; the two distances are saved
    /// independently.
    /// </summary>
    public static readonly IntPref OnlyDistanceCovered = new("OnlyDistance_covered");
    public static readonly IntPref LongestRun = new("longest_run");
    public static readonly IntPref MegaNaansCount = new("mega_naans_count");
    public static readonly IntPref MegaNaansInOneRun = new("mega_naans_in_one_run");
    /// <summary>
    /// A float entry, unlike the whole-number distances above, so it can keep fractions.
    /// </summary>
    public static readonly FloatPref CumulativeDistanceMovedLifeTime = new("CumulativeDistanceMoved_LifeTime");
    /// <summary>
    /// The underscores at both ends belong to this key and the next. Both are protected, as are
    /// HighScore and Coins.
    /// </summary>
    public static readonly ProtectedIntPref ScoreOnPause = new("_OnPauseScore_");
    public static readonly ProtectedIntPref CoinsOnPause = new("_OnPauseCoins_");
    /// <summary>
    /// The closing underscore belongs to the key. LapCountForMission is a separate counter.
    /// </summary>
    public static readonly IntPref LapCount = new("LapCount_");

    // Mission counters.
    public static readonly ProtectedIntPref MissionsCompleted = new("missions_completed");
    /// <summary>
    /// Separate from MissionsCompleted although its key starts with the same text; neither follows
    /// the other.
    /// </summary>
    public static readonly ProtectedIntPref CurrentMissionsCompleted = new("missions_completed_new");
    public static readonly IntPref MissionSetCount = new("MissionSetCount");
    /// <summary>
    /// Has a key apart from PlayCount, so a reset for missions leaves the lifetime count intact.
    /// </summary>
    public static readonly IntPref PlayCountForMission = new("PlayCount_Mission");
    public static readonly IntPref CoinsForMission = new("Coins_Mission");
    public static readonly IntPref CollectedCoinsForMission = new("CollectedCoinsForMission");
    public static readonly IntPref SpentCoinsBaselineForMission = new("SpentCoinsBaseline_Mission");
    /// <summary>
    /// This and the next four split coins by lane or by how they were taken. Each is saved on its
    /// own, and nothing here keeps their sum equal to CollectedCoinsForMission.
    /// </summary>
    public static readonly IntPref LeftCoins = new("Coins_Left");
    public static readonly IntPref RightCoins = new("Coins_Right");
    public static readonly IntPref CentreCoins = new("Coins_Centre");
    public static readonly IntPref MagnetCoins = new("Coins_Magnet");
    public static readonly IntPref WingsCoins = new("Coins_Wings");
    public static readonly IntPref MagnetPickUps = new("numOfMagnetPowerUpsCollected");
    /// <summary>
    /// This and the next two are protected while MagnetPickUps is a plain IntPref, so the four
    /// cannot be handled as one type.
    /// </summary>
    public static readonly ProtectedIntPref SpeedPickUps = new("numOfSpeedPowerUpsCollected");
    public static readonly ProtectedIntPref DoublePickUps = new("numOfDoublePowerUpsCollected");
    public static readonly ProtectedIntPref ShieldPickUps = new("numOfShieldPowerUpsCollected");
    /// <summary>
    /// The three "s" in "misssion" belong to this key and the next three.
    /// </summary>
    public static readonly IntPref MagnetPickUpsForMission = new("numOfMagnetPowerUpsCollected_misssion");
    public static readonly IntPref SpeedPickUpsForMission = new("numOfSpeedPowerUpsCollected_misssion");
    public static readonly IntPref DoubleCoinPickUpsForMission = new("numOfDoubleCoinPowerUpsCollected_misssion");
    public static readonly IntPref ShieldPickUpsForMission = new("numOfShieldPowerUpsCollected_misssion");
    public static readonly IntPref MegaCoinsForMission = new("numOfMegaCoinsCollected_ForMission");
    public static readonly IntPref MysteryBoxCollected = new("numOfMysteryBoxCollected");
    public static readonly IntPref SignalAvoided = new("signalAvoidedCount");
    public static readonly IntPref ManholeStrafe = new("manholeStrafeCount");
    public static readonly IntPref JumpCar = new("jumpCarCount");
    public static readonly IntPref PipeSlide = new("pipeSlideCount");
    public static readonly IntPref PotSlide = new("potSlideCount");
    public static readonly IntPref TaxiJump = new("taxiJumpCount");
    public static readonly IntPref JumpCount = new("JumpCount");
    public static readonly IntPref CentreJumpCount = new("CentreJumpCount");
    public static readonly IntPref LeftJumpCount = new("LeftJumpCount");
    public static readonly IntPref RightJumpCount = new("RightJumpCount");
    public static readonly IntPref SlideCount = new("SlideCount");
    public static readonly IntPref CentreSlideCount = new("CentreSlideCount");
    public static readonly IntPref LeftSlideCount = new("LeftSlideCount");
    public static readonly IntPref RightSlideCount = new("RightSlideCount");
    /// <summary>
    /// Saved apart from JumpCount, so it can return to 0 without losing that count.
    /// </summary>
    public static readonly IntPref JumpCountOneRun = new("JumpCount_OneRun");
    public static readonly IntPref TotalJetpackCollectedForMission = new("TotalJetpackCollectedForMission");
    public static readonly IntPref TotalSkippedMission = new("TotalSkippedMission");
    public static readonly IntPref NextFriendsScore = new("NextFriendsScore");
    // The trailing blank is part of the key that saves on players' machines use.
    public static readonly FloatPref CumulativeDistanceForMission = new("cumulativeDistanceForMission ");
    /// <summary>
    /// Here the suffix follows directly, without the blank that ends the key above.
    /// </summary>
    public static readonly FloatPref CumulativeDistanceNoCoins = new("cumulativeDistanceForMission_NoCoins");
    public static readonly FloatPref CumulativeDistanceNoPowerUps = new("cumulativeDistanceForMission_NoPowerUps");
    public static readonly IntPref UsedHeadStartCount = new("UsedHeadStartCount");
    public static readonly IntPref UsedMegaHeadStartCount = new("UsedMegaHeadStartCount");
    public static readonly IntPref TimerMysteryBoxOpenCount = new("TimerMysteryBoxOpenCount");
    public static readonly IntPref BoughtMysteryBoxCount = new("BoughtMysteryBoxCount");
    public static readonly IntPref LapCountForMission = new("LapCountForMission");
    public static readonly IntPref DailyLettersCount = new("DailyLettersCount");

    // Progression and one-time flags.
    public static readonly IntPref ProgressionLevel = new("progressionLevel");
    public static readonly IntPref EarnedStars = new("earnedStars");
    public static readonly IntFlagPref ProgressionDataPreserved = new("ProgressionDataPreserved");
    public static readonly IntFlagPref ItemDataPreserved = new("ItemDataPreserved");
    public static readonly IntFlagPref OnUpdateFirstLaunchPopUpShown = new("OnUpdateFirstLaunchPopUpShown");
    public static readonly IntPref UnseenRewards = new("m_unseenRewards");
    /// <summary>
    /// A bare key instead of an entry: the caller picks the stored form and the default, and must
    /// use the same form to read and to write.
    /// </summary>
    public const string FirstTimeLaunch = "FirstTimeLaunch";

    // Social.
    public static readonly IntPref BeatTotalFriendsCount = new("BeatTotalFriendsCount");
    public static readonly IntPref BeatTotalNoLoginFriendsCount = new("BeatTotalNoLoginFriendsCount");
    public static readonly IntFlagPref WeeklyChallenge = new("_WeeklyChallenge");

    // Daily word challenge.
    // The campaign and the offers of it already bought, by their places in its list: "offerId:,index,index,".
    public static readonly TextPref BoughtOffers = new("BOUGHT_OFFERS");
    public static readonly TextPref ActiveDailyChallengeDate = new("_ActiveDailyChallengeDate");
    public static readonly IntPref TimerId = new("TimerId");
    public static readonly TextPref ActiveDailyChallengeWordEn = new("_ActiveDailyChallengeWord_En");
    public static readonly TextPref ActiveDailyChallengeWordAr = new("_ActiveDailyChallengeWord_Ar");
    /// <summary>
    /// Reads "Ar" until a language is saved, the same ending as the key of
    /// ActiveDailyChallengeWordAr.
    /// </summary>
    public static readonly TextPref DailyChallengeLanguage = new("_ActiveDailyChallengeLang", "Ar");
    public static readonly TextPref PickedUpWord = new("_ActiveDailyChallengePickedUpWord");
    public static readonly IntFlagPref YesterDayFinished = new("YesterDayFinished");
    /// <summary>
    /// The key says "Dail" where the member says "Daily"; keep it, or a running streak would no
    /// longer be found.
    /// </summary>
    public static readonly IntPref ContinuousDayForDailyChallenge = new("ContinuousDayForDailChallenge");
    public static readonly IntPref TodayDayCount = new("TodayDayCount");
    public static readonly IntFlagPref IsDailyChallengeCompleted = new("IsDailyChallengeCompleted");

    // Settings and screen flags.
    public static readonly IntFlagPref Music = new("music", true);
    /// <summary>
    /// Like Music, this defaults to true, so sound effects are on until a player's choice is saved.
    /// </summary>
    public static readonly IntFlagPref Sfx = new("sfx", true);
    public static readonly IntFlagPref Tutorial = new("tutorial", true);
    public static readonly IntPref Language = new("language");
    /// <summary>
    /// TextFlagPref falls back to "0", so a badge with nothing saved reads as not earned.
    /// </summary>
    public static readonly TextFlagPref SilverBadge = new("SilverBadge");
    public static readonly TextFlagPref GoldBadge = new("GoldBadge");
    public static readonly TextFlagPref BronzeBadge = new("BronzeBadge");
    public static readonly TextFlagPref PlatinumBadge = new("PlatinumBadge");
    /// <summary>
    /// The key has a small "u" in "us", unlike the member's name.
    /// </summary>
    public static readonly TextFlagPref RateUsPanel = new("RateusPanel");
    public static readonly TextFlagPref Feedback = new("Feedback");

    // Milestones and add-ons.
    public static readonly FloatPref MileStone = new("MileStone");
    /// <summary>
    /// A whole number, while MileStone is a float; the two need different entry types.
    /// </summary>
    public static readonly IntPref LastMileStone = new("LastMileStone");
    public static readonly TextPref MileStoneData = new("MileStoneData");
    public static readonly TextPref TotalMilestoneCleared = new("TotalMilestoneCleared");
    /// <summary>
    /// A bare string, not an entry. Keys built with it depend on this spelling with a single "d".
    /// </summary>
    public const string AddOnsSuffix = "adons";
    public const string StateSuffix = "state";
}
