/*
 * Keeps the daily word challenge in the saved profile: its date, timer id, words, language,
 * picked-up letters, streak and completion flag. The accessors pass straight through to SaveKeys
 * entries, except for the day count, which is mirrored in TodayDayCount, and the picked-up word,
 * whose setter can also advance the streak. That setter measures the letters against the English
 * word, so SetActiveDailyChallengeWord_En has to run first for a day to count.
 */
namespace Varokan.Game.Data;

// The daily word challenge.
public sealed partial class DataManager
{
    /// <summary>
    /// Copy of the saved day count. It starts at 0 and matches the save once
    /// GetTotalDaysForDailyChallenge or its setter has run.
    /// </summary>
    public int TodayDayCount;

    public string GetActiveDailyChallengeDate() => SaveKeys.ActiveDailyChallengeDate.Get();
    public void SetActiveDailyChallengeDate(string date) => SaveKeys.ActiveDailyChallengeDate.Set(date);
    public int GetActiveTimerId() => SaveKeys.TimerId.Get();
    public void SetActiveTimerId(int value) => SaveKeys.TimerId.Set(value);
    public string GetActiveDailyChallengeWord_En() => SaveKeys.ActiveDailyChallengeWordEn.Get();
    public void SetActiveDailyChallengeWord_En(string word) => SaveKeys.ActiveDailyChallengeWordEn.Set(word);
    public string GetActiveDailyChallengeWord_Ar() => SaveKeys.ActiveDailyChallengeWordAr.Get();
    public void SetActiveDailyChallengeWord_Ar(string word) => SaveKeys.ActiveDailyChallengeWordAr.Set(word);
    public string GetDailyChallengeLanguage() => SaveKeys.DailyChallengeLanguage.Get();
    public void SetDailyChallengeLanguage(string language) => SaveKeys.DailyChallengeLanguage.Set(language);
    public string GetActiveDailyChallengePickedUpWord() => SaveKeys.PickedUpWord.Get();

    /// <summary>Stores the letters picked up; once they make today's whole word the day counts towards the streak.</summary>
    public void SetActiveDailyChallengePickedUpWord(string word)
    {
        // Stored before the length test so that a partial word is kept too.
        SaveKeys.PickedUpWord.Set(word);
        // An empty word is no word to finish.
        int wordLength = GetActiveDailyChallengeWord_En().Length;
        // The test is on length: for a five-letter word, 4 letters stop here and 5 go on to the
        // streak.
        if (wordLength == 0 || word.Length < wordLength) return;
        SaveKeys.YesterDayFinished.Set(true);
        SaveKeys.ContinuousDayForDailyChallenge.Add(1);
    }

    public int GetContinuousDayForDailChallenge() => SaveKeys.ContinuousDayForDailyChallenge.Get();
    /// <summary>
    /// Replaces the streak outright, whereas a finished word adds 1 to it.
    /// </summary>
    public void SetContinuousDayForDailChallenge(int day) => SaveKeys.ContinuousDayForDailyChallenge.Set(day);

    public int GetTotalDaysForDailyChallenge() => TodayDayCount = SaveKeys.TodayDayCount.Get();
    public void SetTotalDaysForDailyChallenge(int day) => SaveKeys.TodayDayCount.Set(TodayDayCount = day);

    public void SetIsDailyChallengeCompleted(bool completed) => SaveKeys.IsDailyChallengeCompleted.Set(completed);
    public bool GetIsDailyChallengeCompleted() => SaveKeys.IsDailyChallengeCompleted.Get();

    public void UpdateWords() { }
}
