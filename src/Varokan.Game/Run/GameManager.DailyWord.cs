using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.World;

namespace Varokan.Game.Run;

// The daily word hunt: the day rollover on the timer's answer, the word of the day and its letter meshes.
public partial class GameManager
{
    public const string FallbackWord = "JOY";
    public const string LetterTemplateFolder = "English/Letter_";

    public DailyChallengeData dailyChallengeData = new();

    /// <summary>Today's word as loaded this launch.</summary>
    public string DailyChallengeWord = "";

    /// <summary>One letter mesh per letter of today's word, in order; empty until the launch's timer answer came.</summary>
    public Mesh?[] DailyChallengeWordGO = [];

    /// <summary>Asks for the day at wake-up when the device is online; the answer rolls the day over.</summary>
    private void RequestTheDay()
    {
        dailyChallengeData.ReadDataFromPlugin();
        if (Varokan.Game.Plugins.Util.IsNetworkAvailable()) StartRoutine(AccessTimerAPI(RequestDailyChallengeWord, 0));
    }

    public string GetDailyChallengeWord() => DataManager.instance?.GetActiveDailyChallengeWord_En() ?? "";

    /// <summary>The word of the day when none is stored yet, and the panel's fallback.</summary>
    public string FirstDailyChallengeWord => Words.Length > 0 ? Words[0] : "";

    private string[] Words => dailyChallengeData.data.words;

    /// <summary>The word of the day after the timer's current day: the next date's entry, the first after the 31st.</summary>
    public string NextDayWord
    {
        get
        {
            int d = DayOfMonth();
            int next = d == 31 ? 0 : d + 1;
            return next < Words.Length ? Words[next] : FirstDailyChallengeWord;
        }
    }

    private int DayOfMonth() => MilisecondstoDateTime(TimerAPIDATA_Obj.startDateTime).Day;

    /// <summary>
    /// The day rollover, on the wake-up request's answer: a new day clears the letters and carries or
    /// breaks the streak; then the word's letters are built. A failed answer keeps the stored word.
    /// </summary>
    public void RequestDailyChallengeWord()
    {
        if (TimerAPIDATA_Obj.status == "ok" && DataManager.instance is { } dm) RollOver(dm);
        LoadDailyChallengePrefabs_En();
    }

    private void RollOver(DataManager dm)
    {
        int timeId = TimerAPIDATA_Obj.timeId;
        if (dm.GetActiveTimerId() == 0)
        {
            Prefs.SetInt(DailyChallengePanel.ClaimedKey, 0);
            dm.SetTotalDaysForDailyChallenge(0);
            dm.SetContinuousDayForDailChallenge(0);
            SaveKeys.YesterDayFinished.Set(false);
            dm.SetActiveTimerId(timeId);
        }

        int d = DayOfMonth();
        string word = d < Words.Length ? Words[d] : FirstDailyChallengeWord;
        Log.Info("today date is " + d + " your word is " + word);

        int stored = dm.GetActiveTimerId();
        if (timeId != stored)
        {
            bool nextDay = timeId == stored + 1;
            Log.Info(nextDay ? "welcome you are on next day" : "ohhhh you skip the day");
            Prefs.SetInt(DailyChallengePanel.ClaimedKey, 0);
            if (InfiniteObjectGenerator.instance is { } generator) Array.Clear(generator.isLetterBoxFilled);
            SaveKeys.PickedUpWord.Set("");
            if (nextDay && SaveKeys.YesterDayFinished.Get()) dm.SetTotalDaysForDailyChallenge(dm.GetTotalDaysForDailyChallenge() + 1);
            else
            {
                dm.SetTotalDaysForDailyChallenge(0);
                if (AnActiveMissionCounts("ChallengeRow")) dm.SetContinuousDayForDailChallenge(0);
            }
            SaveKeys.YesterDayFinished.Set(false);
            dm.SetActiveTimerId(timeId);
        }
        if (word.Length > 0) dm.SetActiveDailyChallengeWord_En(word);
        DailyChallengeWord = dm.GetActiveDailyChallengeWord_En();
    }

    private static bool AnActiveMissionCounts(string idPart)
    {
        if (MissionManager.instance is not { } missions) return false;
        foreach (var m in missions.activeMissions)
            if (m is not null && m.id.Contains(idPart, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Takes the mesh of each letter of today's word from its letter template; a character outside A to Z gets none.</summary>
    public void LoadDailyChallengePrefabs_En()
    {
        if (string.IsNullOrEmpty(DailyChallengeWord)) DailyChallengeWord = GetDailyChallengeWord();
        if (string.IsNullOrEmpty(DailyChallengeWord))
        {
            DataManager.instance?.SetActiveDailyChallengeWord_En(FallbackWord);
            DailyChallengeWord = FallbackWord;
        }
        var meshes = new Mesh?[DailyChallengeWord.Length];
        for (int i = 0; i < meshes.Length; i++)
        {
            char c = DailyChallengeWord[i];
            if (c is < 'A' or > 'Z') continue;
            meshes[i] = Resources.Load<Template>(LetterTemplateFolder + c)?.Prototype.GetComponentInChildren<MeshRenderer>(includeInactive: true)?.Mesh;
        }
        DailyChallengeWordGO = meshes;
    }
}
