/*
 * Passes each call straight to one SaveKeys entry and keeps no copy in DataManager, so a getter
 * reflects what was last saved under that key. A setter replaces the whole number: to count one
 * event, a caller gets 7, adds 1 and sets 8, and a write to the same key in between would be lost.
 * No range is checked, so a negative count is passed on unchanged. Totals and their lane parts are
 * separate keys that callers must keep in step.
 */
namespace Varokan.Game.Data;

// Plain counters, each a read or write of one saved key; callers read, add and set.
public sealed partial class DataManager
{
    /// <summary>
    /// Lane counts do not feed this total: after SetLeftJumpCount(4), GetJumpCount still returns
    /// its old number.
    /// </summary>
    public int GetJumpCount() => SaveKeys.JumpCount.Get();
    public void SetJumpCount(int count) => SaveKeys.JumpCount.Set(count);
    public int GetCentreJumpCount() => SaveKeys.CentreJumpCount.Get();
    public void SetCentreJumpCount(int count) => SaveKeys.CentreJumpCount.Set(count);
    public int GetLeftJumpCount() => SaveKeys.LeftJumpCount.Get();
    public void SetLeftJumpCount(int count) => SaveKeys.LeftJumpCount.Set(count);
    public int GetRightJumpCount() => SaveKeys.RightJumpCount.Get();
    public void SetRightJumpCount(int count) => SaveKeys.RightJumpCount.Set(count);

    /// <summary>
    /// Slides follow the same rule as jumps: a slide in the centre lane needs both this count and
    /// the centre count set.
    /// </summary>
    public int GetSlideCount() => SaveKeys.SlideCount.Get();
    public void SetSlideCount(int count) => SaveKeys.SlideCount.Set(count);
    public int GetCentreSlideCount() => SaveKeys.CentreSlideCount.Get();
    public void SetCentreSlideCount(int count) => SaveKeys.CentreSlideCount.Set(count);
    public int GetLeftSlideCount() => SaveKeys.LeftSlideCount.Get();
    public void SetLeftSlideCount(int count) => SaveKeys.LeftSlideCount.Set(count);
    public int GetRightSlideCount() => SaveKeys.RightSlideCount.Get();
    public void SetRightSlideCount(int count) => SaveKeys.RightSlideCount.Set(count);

    /// <summary>
    /// These five have no shared total here; a caller that needs one must add them up.
    /// </summary>
    public int GetLeftCoins() => SaveKeys.LeftCoins.Get();
    public void SetLeftCoins(int count) => SaveKeys.LeftCoins.Set(count);
    public int GetRightCoins() => SaveKeys.RightCoins.Get();
    public void SetRightCoins(int count) => SaveKeys.RightCoins.Set(count);
    public int GetCentreCoins() => SaveKeys.CentreCoins.Get();
    public void SetCentreCoins(int count) => SaveKeys.CentreCoins.Set(count);
    public int GetMagnetCoins() => SaveKeys.MagnetCoins.Get();
    public void SetMagnetCoins(int count) => SaveKeys.MagnetCoins.Set(count);
    public int GetWingsCoins() => SaveKeys.WingsCoins.Get();
    public void SetWingsCoins(int count) => SaveKeys.WingsCoins.Set(count);

    /// <summary>
    /// These four pairs use the mission keys, so setting them to 0 leaves the longer-lived pick-up
    /// counts such as SaveKeys.MagnetPickUps untouched.
    /// </summary>
    public int GetNumOfMagnetPowerUpsCollectedForMission() => SaveKeys.MagnetPickUpsForMission.Get();
    public void SetNumOfMagnetPowerUpsCollectedForMission(int count) => SaveKeys.MagnetPickUpsForMission.Set(count);
    public int GetNumOfSpeedPowerUpsCollectedForMission() => SaveKeys.SpeedPickUpsForMission.Get();
    public void SetNumOfSpeedPowerUpsCollectedForMission(int count) => SaveKeys.SpeedPickUpsForMission.Set(count);
    public int GetNumOfDoubleCoinPowerUpsCollectedForMission() => SaveKeys.DoubleCoinPickUpsForMission.Get();
    public void SetNumOfDoubleCoinPowerUpsCollectedForMission(int count) => SaveKeys.DoubleCoinPickUpsForMission.Set(count);
    public int GetNumOfShieldPowerUpsCollectedForMission() => SaveKeys.ShieldPickUpsForMission.Get();
    /// <summary>
    /// Pairs with the getter above, although this name says "PowerUp" and the getter says
    /// "PowerUps".
    /// </summary>
    public void SetNumOfShieldPowerUpCollectedForMission(int count) => SaveKeys.ShieldPickUpsForMission.Set(count);

    public int GetUsedHeadStartCount() => SaveKeys.UsedHeadStartCount.Get();
    public void SetUsedHeadStartCount(int count) => SaveKeys.UsedHeadStartCount.Set(count);
    public int GetUsedMegaHeadStartCount() => SaveKeys.UsedMegaHeadStartCount.Get();
    public void SetUsedMegaHeadStartCount(int count) => SaveKeys.UsedMegaHeadStartCount.Set(count);
    public int GetTimerMysteryBoxOpenCount() => SaveKeys.TimerMysteryBoxOpenCount.Get();
    public void SetTimerMysteryBoxOpenCount(int count) => SaveKeys.TimerMysteryBoxOpenCount.Set(count);
    public int GetBoughtMysteryBoxCount() => SaveKeys.BoughtMysteryBoxCount.Get();
    public void SetBoughtMysteryBoxCount(int count) => SaveKeys.BoughtMysteryBoxCount.Set(count);

    public int GetLapCountForMission() => SaveKeys.LapCountForMission.Get();
    public void SetLapCountForMission(int count) => SaveKeys.LapCountForMission.Set(count);
    /// <summary>
    /// Uses the key "LapCount_", not the mission counter of the pair above, so each lap counter has
    /// to be set on its own.
    /// </summary>
    public int GetLapcount() => SaveKeys.LapCount.Get();
    public void SetLapcount(int count) => SaveKeys.LapCount.Set(count);
    public int GetDailyLettersCount() => SaveKeys.DailyLettersCount.Get();
    public void SetDailyLettersCount(int count) => SaveKeys.DailyLettersCount.Set(count);

    /// <summary>
    /// UpdateReviveCount also adds spent tokens to this key, so a set replaces what it has tallied
    /// so far.
    /// </summary>
    public int GetFeatherSync() => SaveKeys.FeatherSync.Get();
    public void SetFeatherSync(int count) => SaveKeys.FeatherSync.Set(count);

    public int GetMissionSetCount() => SaveKeys.MissionSetCount.Get();
    public void SetMissionSetCount(int Count) => SaveKeys.MissionSetCount.Set(Count);

    /// <summary>
    /// The key is built from the id at each call. An id never saved reads 0, and setting it creates
    /// its key. Unlike the counters above, levels are stored in the protected form.
    /// </summary>
    public int GetUpgradeLevel(string id) => SaveKeys.UpgradeLevel(id).Get();
    public void SetUpgradeLevel(string id, int level) => SaveKeys.UpgradeLevel(id).Set(level);
}
