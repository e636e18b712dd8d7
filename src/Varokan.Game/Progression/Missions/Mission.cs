using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Storage;

namespace Varokan.Game.Progression;

/// <summary>
/// One row of the mission table: its texts, goal and set, and its progress sentence. Completion and
/// start are kept in the preferences by id, so every copy of a mission with the same id agrees.
/// </summary>
public partial class Mission
{
    public enum Difficulty { Easy = 0, Standard = 1, Hard = 2, None = 3 }

    public const string CompletedKeyPrefix = "MissioneId_";
    public const string StartedKeyPrefix = "_Mission_";

    // The field order is the order of the saved JSON objects; texts the table lacks stay empty.
    public string id = "";
    public string missionName = "";
    public int missionGoal = -1;
    public string missionDescription = "";
    public string MissionDes_NonConcatinate = "";
    public int numOfStars;
    public Difficulty difficulty = Difficulty.None;
    public string missionConcatDes = "";
    public string completeMissionDescription = "";
    public int missionType;
    public int skipCost;
    public string iconBaseImage = "";
    public string iconImage = "";
    public int CurrentProgress;

    /// <summary>1 once completed, else the share of the goal reached.</summary>
    public float Progress
    {
        get => IsCompleted() ? 1f : (float)CurrentProgress / missionGoal;
        // Written with the record but derived on reading.
        set { }
    }

    public bool IsCompleted() => Prefs.GetString(CompletedKeyPrefix + id, "0") != "0";
    public void MarkCompleteStatus(bool status) => Prefs.SetString(CompletedKeyPrefix + id, status ? "1" : "0");
    public bool GetMissionStatus() => Prefs.GetString(StartedKeyPrefix + id, "0") != "0";
    public void SetMissionStart(bool status) => Prefs.SetString(StartedKeyPrefix + id, status ? "1" : "0");

    public void SetDifficulty(string diff)
    {
        switch (diff.Trim().ToLowerInvariant())
        {
            case "easy": difficulty = Difficulty.Easy; break;
            case "standard": difficulty = Difficulty.Standard; break;
            case "hard": difficulty = Difficulty.Hard; break;
            default: Log.Error("Wrong difficluty value"); break;
        }
    }

    public void SetNumOfStars(string stars) => numOfStars = ParseWhole(stars);
    public void SetMissionGoal(string goal) => missionGoal = ParseWhole(goal);

    public void SetMissionDescription(string des)
    {
        missionDescription = des;
        MissionDes_NonConcatinate = des;
        completeMissionDescription = des;
    }

    public string GetMissioneDescription() => completeMissionDescription;
    public string GetMissionNotification() => MissionDes_NonConcatinate;

    /// <summary>
    /// Rebuilds the shown sentence for <paramref name="val"/> still to go. Reaching nothing to go
    /// completes the mission: the screens that refresh sentences are a road to completion too.
    /// </summary>
    public void UpdateConcatDes(int val)
    {
        string[] pieces = missionConcatDes.Split('#');
        if (pieces.Length != 2) return;
        if (id.Contains("FriendScore", StringComparison.Ordinal) && val == -1)
        {
            completeMissionDescription = missionDescription;
            return;
        }
        bool completed = IsCompleted();
        if (val < 0 || completed) val = 0;
        if (val == 0 && !completed)
        {
            if (MissionManager.instance is { } manager) manager.MissionComplete(this);
            else MarkCompleteStatus(true);
        }
        string suffix = val == 1 ? PluralToSingular(pieces[1]) : pieces[1];
        completeMissionDescription = missionDescription + pieces[0] + val.ToString(CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>Drops the plural "s" of the word before each "to" ("3 jumps to go" → "1 jump to go").</summary>
    public static string PluralToSingular(string data)
    {
        string[] words = data.Split(' ');
        for (int i = words.Length - 1; i >= 1; i--)
        {
            if (words[i] != "to") continue;
            string before = words[i - 1];
            if (before.Contains('s')) words[i - 1] = before[..^1];
        }
        return string.Join(' ', words);
    }

    private static int ParseWhole(string text) => int.Parse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public string GetId() => id;
    public void SetId(string value) => id = value;
    public string GetName() => missionName;
    public void SetName(string value) => missionName = value;
    public int GetMissionGoal() => missionGoal;
    public Difficulty GetDifficulty() => difficulty;
    public int GetNumberOfStars() => numOfStars;

    /// <summary>The stars a completion pays: one, two or three by difficulty.</summary>
    public int DifficultyStars() => difficulty switch
    {
        Difficulty.Easy => 1,
        Difficulty.Standard => 2,
        Difficulty.Hard => 3,
        _ => 0,
    };
    public string GetMissionConcatDescription() => missionConcatDes;
    public void SetMissionConcatDescription(string value) => missionConcatDes = value;
    public int GetMissionType() => missionType;
    public void SetMissionType(int value) => missionType = value;
    public int GetMissionSkipCost() => skipCost;
    public void SetMissionSkipCost(int value) => skipCost = value;
    public string GetIconBaseImage() => iconBaseImage;
    public void SetIconBaseImage(string value) => iconBaseImage = value;
    public string GetIconImage() => iconImage;
    public void SetIconImage(string value) => iconImage = value;
}
