/*
 * Holds the counters that missions measure, each as a field backed by a saved value.
 * InitMissionsData fills the fields from the profile and has to run before the getters and adders
 * are used, because these work on the fields and would otherwise start from 0. Setters as a rule
 * change field and save together; four run-time values change in memory alone until they are
 * saved. The magnet, speed and double-coin setters also feed a second, mission-only count with the
 * difference from the saved total.
 */
namespace Varokan.Game.Data;

// Mission counters that the missions poll every frame, so they are also kept in fields.
public sealed partial class DataManager
{
    /// <summary>
    /// The fields are public, so code that assigns one directly changes what the getter returns but
    /// not the save.
    /// </summary>
    public int TaxiJumpCount;
    public int SlidePipeCount;
    public int SlidePotCount;
    public int TotalMissionCoins;
    public int PlayCountForMission;
    public int numOfMagnetPowerUpsCollected;
    public int numOfSpeedPowerUpsCollected;
    public int numOfDoublePowerUpsCollected;
    public int numOfShieldPowerUpsCollected;
    public int numOfMegaCoinsCollected_ForMission;
    public int numOfMysteryBoxCollected;
    public int signalAvoidedCount;
    public int manholeStrafeCount;
    public int jumpCarCount;
    public int TotalCollectedCoins;
    public float CumulativeDistanceMoved_LifeTime;
    public int TotalJetpackCollectedForMission;
    public int TotalSkippedMission;
    public int NextFriendsScore;
    public float cumulativeDistanceForMission;
    public float CumulativeDistanceMovedForMission_NoCoins;
    public float CumulativeDistanceMovedForMission_NoPowerUps;

    // Upgrade snapshots that the missions overwrite and compare with upgrade goals.
    public int doubleCoinUpgradeLevelForMission;
    public int speedUpgradeLevelForMission;
    public int magnetUpgradeLevelForMission;
    public int shieldUpgradeLevelForMission;

    /// <summary>Reloads the mission counters from the profile.</summary>
    public void InitMissionsData()
    {
        // Calling this again discards any field change that has not been written to the profile
        // yet.
        TaxiJumpCount = SaveKeys.TaxiJump.Get();
        SlidePipeCount = SaveKeys.PipeSlide.Get();
        SlidePotCount = SaveKeys.PotSlide.Get();
        // The coin balance and the spending total are reloaded here as well, although they are not
        // mission counters.
        SpentCoins = SaveKeys.SpentCoins.Get();
        totalCoins = SaveKeys.Coins.Get();
        TotalMissionCoins = SaveKeys.CoinsForMission.Get();
        PlayCountForMission = SaveKeys.PlayCountForMission.Get();
        numOfMagnetPowerUpsCollected = SaveKeys.MagnetPickUps.Get();
        numOfSpeedPowerUpsCollected = SaveKeys.SpeedPickUps.Get();
        numOfDoublePowerUpsCollected = SaveKeys.DoublePickUps.Get();
        numOfShieldPowerUpsCollected = SaveKeys.ShieldPickUps.Get();
        numOfMegaCoinsCollected_ForMission = SaveKeys.MegaCoinsForMission.Get();
        signalAvoidedCount = SaveKeys.SignalAvoided.Get();
        manholeStrafeCount = SaveKeys.ManholeStrafe.Get();
        jumpCarCount = SaveKeys.JumpCar.Get();
        TotalCollectedCoins = SaveKeys.CollectedCoinsForMission.Get();
        CumulativeDistanceMoved_LifeTime = SaveKeys.CumulativeDistanceMovedLifeTime.Get();
        // This value, the skipped missions, the friend's score and the jump count have setters
        // that touch memory alone, so a reload before they are saved takes them back to their last
        // stored numbers.
        TotalJetpackCollectedForMission = SaveKeys.TotalJetpackCollectedForMission.Get();
        TotalSkippedMission = SaveKeys.TotalSkippedMission.Get();
        NextFriendsScore = SaveKeys.NextFriendsScore.Get();
        // The stored jump count lasts until the next run starts, when reset() sets the field to 0.
        JumpCount_OneRun = SaveKeys.JumpCountOneRun.Get();
        // The one mission distance reloaded here. The plain and no-coins distances are not, but
        // reset() sets both to 0 at the start of a run and leaves this one as it is.
        CumulativeDistanceMovedForMission_NoPowerUps = SaveKeys.CumulativeDistanceNoPowerUps.Get();
        // UpdateOnlyDistance adds to this in memory, so distance not yet written by
        // UpdateRunDistance is lost on a reload.
        RunDistance_Pref = SaveKeys.OnlyDistanceCovered.Get();
        // Not loaded from the save; GetNumOfMysteryBoxCollected fills it when asked.
        numOfMysteryBoxCollected = 0;
    }

    public int GetTaxiJumpCount() => TaxiJumpCount;
    /// <summary>
    /// The inner assignment passes its value on, so field and save get the same number. Both are
    /// needed: the getter reads the field, the next start reads the save. The setters below use the
    /// same form.
    /// </summary>
    public void SetTaxiJumpCount(int count) => SaveKeys.TaxiJump.Set(TaxiJumpCount = count);
    public int GetSlidePipeCount() => SlidePipeCount;
    public void SetSlidePipeCount(int count) => SaveKeys.PipeSlide.Set(SlidePipeCount = count);
    public int GetSlidePotCount() => SlidePotCount;
    public void SetSlidePotCount(int count) => SaveKeys.PotSlide.Set(SlidePotCount = count);
    public int GetJumpCarCount() => jumpCarCount;
    public void SetJumpCarCount(int count) => SaveKeys.JumpCar.Set(jumpCarCount = count);
    public int GetSignalAvoidedCount() => signalAvoidedCount;
    public void SetSignalAvoidedCount(int count) => SaveKeys.SignalAvoided.Set(signalAvoidedCount = count);
    public int GetManholeStrafeCount() => manholeStrafeCount;
    public void SetManholeStrafeCount(int count) => SaveKeys.ManholeStrafe.Set(manholeStrafeCount = count);

    public int GetNumOfMegaCoinsCollected_ForMission() => numOfMegaCoinsCollected_ForMission;

    public void SetNumOfMegaCoinsCollected_ForMission(int num)
    {
        // Takes the new total, not the number just picked up.
        SaveKeys.MegaCoinsForMission.Set(numOfMegaCoinsCollected_ForMission = num);
        DebugUtils.Log("Mega coins for mission: " + num);
    }

    public int GetTotalCoinsForMission() => TotalMissionCoins;
    public void SetTotalCoinsForMission(int count) => SaveKeys.CoinsForMission.Set(TotalMissionCoins = count);

    /// <summary>Keeps the best coins of one run.</summary>
    public void adjustMissionCoins(int amount)
    {
        // A tie leaves the save alone. With a best of 40, a run of 35 changes nothing and one of
        // 52 stores 52. gameOver calls this with the run's coins.
        if (amount > TotalMissionCoins) SetTotalCoinsForMission(amount);
    }

    public int GetCollectedCoinsForMission() => TotalCollectedCoins;
    public void SetCollectedCoinsForMission(int amount) => SaveKeys.CollectedCoinsForMission.Set(TotalCollectedCoins = amount);
    /// <summary>
    /// Unlike adjustMissionCoins, this sums over runs: 100 held and 20 more gives 120.
    /// </summary>
    public void UpdateCollectedCoinsForMission(int amount) => SetCollectedCoinsForMission(TotalCollectedCoins + amount);

    public int getPlayCountForMission() => PlayCountForMission;
    public void SetPlayCountForMission(int count) => SaveKeys.PlayCountForMission.Set(PlayCountForMission = count);

    /// <summary>Writes the in-memory count first, so that a setter right after adds exactly the new pick-ups to the mission count.</summary>
    public int GetNumOfMagnetPowerUpsCollected()
    {
        // A getter with a side effect: it overwrites the saved count, which is the number the
        // setter subtracts from.
        SaveKeys.MagnetPickUps.Set(numOfMagnetPowerUpsCollected);
        return numOfMagnetPowerUpsCollected;
    }

    public void SetNumOfMagnetPowerUpsCollected(int n)
    {
        // Must run before the next line, which overwrites the saved count; the other way round the
        // difference would be 0. With 10 saved and n = 13, the mission count grows by 3. A smaller
        // n lowers it.
        SaveKeys.MagnetPickUpsForMission.Add(n - SaveKeys.MagnetPickUps.Get());
        SaveKeys.MagnetPickUps.Set(numOfMagnetPowerUpsCollected = n);
    }

    /// <summary>
    /// Unlike the magnet getter, this writes nothing, so the save stays at the last number set.
    /// </summary>
    public int GetNumOfSpeedPowerUpsCollected() => numOfSpeedPowerUpsCollected;

    // The mission count grows by the pick-ups made, not to the lifetime count.
    public void SetNumOfSpeedPowerUpsCollected(int n)
    {
        // Subtracts from the saved count, not the field, so the field may already have moved on:
        // with 4 saved and n = 6, the mission count gains 2. The save is updated afterwards for
        // the same reason as with magnets.
        SaveKeys.SpeedPickUpsForMission.Add(n - SaveKeys.SpeedPickUps.Get());
        SaveKeys.SpeedPickUps.Set(numOfSpeedPowerUpsCollected = n);
    }

    public int GetNumOfDoublePowerUpsCollected() => numOfDoublePowerUpsCollected;

    public void SetNumOfDoublePowerUpsCollected(int n)
    {
        // Same order as above: take the difference first, then overwrite the lifetime count.
        SaveKeys.DoubleCoinPickUpsForMission.Add(n - SaveKeys.DoublePickUps.Get());
        SaveKeys.DoublePickUps.Set(numOfDoublePowerUpsCollected = n);
    }

    public int GetNumOfShieldPowerUpsCollected() => numOfShieldPowerUpsCollected;
    /// <summary>
    /// Shields have no separate mission count here, so the lifetime total is all that changes.
    /// </summary>
    public void SetNumOfShieldPowerUpCollected(int n) => SaveKeys.ShieldPickUps.Set(numOfShieldPowerUpsCollected = n);

    /// <summary>
    /// Reads the save on each call and refreshes the field, which InitMissionsData leaves at 0.
    /// </summary>
    public int GetNumOfMysteryBoxCollected() => numOfMysteryBoxCollected = SaveKeys.MysteryBoxCollected.Get();
    /// <summary>
    /// Negative counts are stored as 0, so a caller may subtract more than is held: 2 less 3 gives
    /// 0.
    /// </summary>
    public void SetNumOfMysteryBoxCollected(int n) => SaveKeys.MysteryBoxCollected.Set(numOfMysteryBoxCollected = Math.Max(n, 0));

    // These four are kept in memory during a run and written by Save().
    public int GetJumpCount_OneRun() => JumpCount_OneRun;
    /// <summary>
    /// The field belongs to the run values, and reset() clears it when a run starts.
    /// </summary>
    public void SetJumpCount_OneRun(int count) => JumpCount_OneRun = count;
    public int GetTotalJetpackCollectedForMission() => TotalJetpackCollectedForMission;
    public void SetTotalJetpackCollectedForMission(int count) => TotalJetpackCollectedForMission = count;
    public int GetTotalSkippedMission() => TotalSkippedMission;
    public void SetTotalSkippedMission(int count) => TotalSkippedMission = count;
    public int GetNextFriendsScore() => NextFriendsScore;
    public void SetNextFriendsScore(int score) => NextFriendsScore = score;

    public float GetCumulativeDistanceMovedForMission() => cumulativeDistanceForMission;
    /// <summary>
    /// Takes the distance reached so far, not the stretch just covered, and writes it to the save
    /// on each call. The other distance setters work the same way.
    /// </summary>
    public void SetCumulativeDistanceMovedForMission(float dist) => SaveKeys.CumulativeDistanceForMission.Set(cumulativeDistanceForMission = dist);
    public float GetCumulativeDistanceMovedForMission_NoCoins() => CumulativeDistanceMovedForMission_NoCoins;
    public void SetCumulativeDistanceMovedForMission_NoCoins(float dist) => SaveKeys.CumulativeDistanceNoCoins.Set(CumulativeDistanceMovedForMission_NoCoins = dist);
    public float GetCumulativeDistanceMovedForMission_NoPowerUps() => CumulativeDistanceMovedForMission_NoPowerUps;
    public void SetCumulativeDistanceMovedForMission_NoPowerUps(float dist) => SaveKeys.CumulativeDistanceNoPowerUps.Set(CumulativeDistanceMovedForMission_NoPowerUps = dist);
    public float GetCumulativeDistanceMoved_LifeTime() => CumulativeDistanceMoved_LifeTime;
    /// <summary>
    /// The lifetime distance is not touched by reset(), so callers pass the old value plus what was
    /// added.
    /// </summary>
    public void SetCumulativeDistanceMoved_LifeTime(float dist) => SaveKeys.CumulativeDistanceMovedLifeTime.Set(CumulativeDistanceMoved_LifeTime = dist);
}
