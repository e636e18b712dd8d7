/*
 * Reads and writes scores, play counts and lifetime totals, mainly straight through SaveKeys. Two
 * values are held in memory: the run number, loaded on first use, and the running distance, which
 * grows in RunDistance_Pref until UpdateRunDistance saves it. gameOver drives several of these
 * methods when it banks a run, using timeSurvived and megaNaansinthisRun before reset() clears
 * them.
 */
namespace Varokan.Game.Data;

// Scores and lifetime records.
public sealed partial class DataManager
{
    /// <summary>
    /// A negative number means not loaded yet.
    /// </summary>
    private int _runNumber = -1;

    /// <summary>The lifetime running distance, written on demand by <see cref="UpdateRunDistance"/>.</summary>
    public int RunDistance_Pref { get; private set; }

    public int getHighScore() => SaveKeys.HighScore.Get();
    /// <summary>
    /// Stores whatever it is given, even a lower score; gameOver makes the comparison before
    /// calling it.
    /// </summary>
    public void setHighScore(int score) => SaveKeys.HighScore.Set(score);
    public int GetUnsubmittedHighScore() => SaveKeys.UnsubmittedHighScore.Get();
    /// <summary>
    /// Kept apart from the high score, so a run below the record can still raise it in gameOver.
    /// </summary>
    public void SetUnsubmittedHighScore(int score) => SaveKeys.UnsubmittedHighScore.Set(score);
    public int GetBeatYourOwnScoreCount() => SaveKeys.BeatYourOwnScoreCount.Get();
    public void SetBeatYourOwnScoreCount(int count) => SaveKeys.BeatYourOwnScoreCount.Set(count);
    public int getPlayCount() => SaveKeys.PlayCount.Get();
    public void SetPlayCount(int playCount) => SaveKeys.PlayCount.Set(playCount);

    /// <summary>The run counter sent with analytics events.</summary>
    public int RunNumber
    {
        // The save is read on first use; after that the field answers, so the number should be
        // changed through this property.
        get => _runNumber < 0 ? _runNumber = SaveKeys.RunNumber.Get() : _runNumber;
        set => SaveKeys.RunNumber.Set(_runNumber = value);
    }

    public int GetTotalTimePlayerSurvived() => SaveKeys.TotalTimePlayerSurvived.Get();

    /// <summary>Adds the run's whole seconds.</summary>
    public void UpdateTotalTimePlayerSurvived() => SaveKeys.TotalTimePlayerSurvived.Add((int)timeSurvived);

    public int GetTotalDistanceCovered() => SaveKeys.DistanceCovered.Get();
    public void UpdateTotalDistanceCovered(int addition) => SaveKeys.DistanceCovered.Add(addition);

    /// <summary>
    /// Changes memory alone. With 900 saved and 100 added, the save stays at 900 until
    /// UpdateRunDistance runs.
    /// </summary>
    public void UpdateOnlyDistance(int addition) => RunDistance_Pref += addition;
    public void UpdateRunDistance() => SaveKeys.OnlyDistanceCovered.Set(RunDistance_Pref);
    public int GetRunOnlyDistance() => RunDistance_Pref;

    public int GetLongestRun() => SaveKeys.LongestRun.Get();
    public void UpdateLongestRun(int newRun) => SaveKeys.LongestRun.Raise(newRun);

    public int GetTotalMegaNaanCollected() => SaveKeys.MegaNaansCount.Get();
    public void IncrementTotalMegaNaansCollected() => SaveKeys.MegaNaansCount.Add(1);
    public int GetMaxMegaNaansInOneRunCount() => SaveKeys.MegaNaansInOneRun.Get();
    /// <summary>
    /// Takes the count from the current run, so it has to be called before reset() sets that to 0.
    /// </summary>
    public void UpdateMaxMegaNaansInOneRunCount() => SaveKeys.MegaNaansInOneRun.Raise(megaNaansinthisRun);

    // Kept while the app has lost focus during a run.
    public void SetScoreOnPause(int value) => SaveKeys.ScoreOnPause.Set(value);
    /// <summary>
    /// Saved rather than held in a field, so the value is still there if the app is closed while
    /// out of focus.
    /// </summary>
    public int GetScoreOnPause() => SaveKeys.ScoreOnPause.Get();
    public void SetCoinsOnPause(int value) => SaveKeys.CoinsOnPause.Set(value);
    public int GetCoinsOnPause() => SaveKeys.CoinsOnPause.Get();

    public int GetTotalMissionsCompleted() => SaveKeys.MissionsCompleted.Get();
    /// <summary>
    /// Changes the lifetime count alone; the current count has its own method and is not raised
    /// here.
    /// </summary>
    public void IncrementMissionsCompleted() => SaveKeys.MissionsCompleted.Add(1);
    public int GetCurrentMissionsCompleted() => SaveKeys.CurrentMissionsCompleted.Get();
    public void IncrementCurrentMissionsCompleted(int count) => SaveKeys.CurrentMissionsCompleted.Add(count);
    /// <summary>
    /// Leaves the lifetime count from GetTotalMissionsCompleted as it is.
    /// </summary>
    public void ResetCurrentMissionsCompleted() => SaveKeys.CurrentMissionsCompleted.Set(0);
}
