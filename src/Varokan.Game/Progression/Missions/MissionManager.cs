using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

/// <summary>
/// The mission pool, the three active missions (slot = difficulty) and the sets not yet levelled
/// out. Gameplay only raises counters on the save data; this tests them and hands out progress.
/// </summary>
public partial class MissionManager : Behaviour
{
    public const int TOTAL_MISSIONS = 150;
    /// <summary>The highest set the first-launch migration knows of.</summary>
    public const int HighestSet = 50;
    public const string ActiveMissionsKey = "activemissiondata_key";
    public const string ProgressionListKey = "MissionProgressionList";

    public static MissionManager? instance;

    public Mission?[] missions = new Mission?[TOTAL_MISSIONS];
    public Mission?[] activeMissions = new Mission?[3];
    public bool[] MissionIngameStatus = new bool[3];
    /// <summary>The sets not yet levelled out, oldest first; the last is the active array itself (its slots may be empty).</summary>
    public List<Mission[]> MissionProgressionList = new();

    /// <summary>The last level whose missions are tested; set with the scene.</summary>
    public int maxLevel = 50;

    public DataManager? dataManager;

    /// <summary>Score multiplier of the current mission set.</summary>
    public float scoreMultiplier = 1f;

    public bool bAnyMissionCompletedInThisRun;
    public int currAdButton;
    public bool adwatched, IsMissionCompleted;
    public bool EasyMissionComplete, StandardMissionComplete, HardMissionComplete;

    /// <summary>Ids of the missions in play, kept for the moves that ask about them each lane change.</summary>
    public List<string> activeMissionIds = new();

    private static bool _LoadMissionCompletePanel;

    /// <summary>A set was finished; with a completion in the run the run's end opens the mission-set screen.</summary>
    public static bool LoadMissionCompletePanel
    {
        get => _LoadMissionCompletePanel;
        set => _LoadMissionCompletePanel = value;
    }

    protected override void OnWake() => WakeUp();

    protected override void OnStart() => Init();

    internal void WakeUp()
    {
        instance = this;
        missions = new Mission?[TOTAL_MISSIONS];
        MissionXMLReader.ReadMissionXML();
    }

    protected override void OnFrame()
    {
        var dm = dataManager ?? DataManager.instance;
        if (dm is not null && maxLevel >= dm.GetProgressionLevel() + 2) checkForCompletedMissions();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    private DataManager Data => dataManager ??= DataManager.instance ?? throw new InvalidOperationException("the save data is not up");

    /// <summary>Restores the saved missions, or draws the first set of the player's level.</summary>
    public void Init()
    {
        dataManager = DataManager.instance;
        activeMissions = new Mission?[3];
        MissionProgressionList = new List<Mission[]>();
        if (!Data.ProgressionDataPreserved) PreserveOldProgressionData();

        if (Prefs.HasKey(ActiveMissionsKey) && RestoreActiveMissions())
        {
            // The saved list's last set is the active one; the restored copies stand in for it. A
            // missing or empty list starts again from the restored set.
            if (MissionProgressionList.Count > 0) MissionProgressionList.RemoveAt(MissionProgressionList.Count - 1);
            MissionProgressionList.Add(activeMissions!);
            LoadMissionStatus();
            RetakeUpgradeSnapshots();
        }
        else
        {
            Data.SetMissionSetCount(Data.GetProgressionLevel() + 1);
            GetNextMissions();
            MissionProgressionList.Add(activeMissions!);
            UpdateMissionProgressionList();
        }
        scoreMultiplier = 1f;
        bAnyMissionCompletedInThisRun = false;
    }

    // Players from before sets existed: everything below their level counts as done.
    private void PreserveOldProgressionData()
    {
        Prefs.DeleteKey(ActiveMissionsKey);
        Data.ResetCurrentMissionsCompleted();
        int below = Math.Clamp(Data.GetProgressionLevel() + 1, 0, HighestSet);
        foreach (var m in missions)
        {
            if (m is null) continue;
            m.MarkCompleteStatus(m.missionType < below);
            m.SetMissionStart(false);
        }
        Data.ProgressionDataPreserved = true;
    }

    private bool RestoreActiveMissions()
    {
        try
        {
            var saved = DataJson.Read<Mission?[]>(Prefs.GetString(ActiveMissionsKey));
            if (saved is null || saved.Length == 0) return false;
            for (int i = 0; i < activeMissions.Length && i < saved.Length; i++) activeMissions[i] = saved[i];
            string list = Prefs.GetString(ProgressionListKey);
            if (list.Length > 0)
                foreach (var set in DataJson.Read<List<Mission?[]>>(list) ?? new())
                    if (set is not null) MissionProgressionList.Add(Pad(set)!);
            return true;
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Error("The saved missions could not be read, a fresh set is drawn: " + e.Message);
            activeMissions = new Mission?[3];
            MissionProgressionList.Clear();
            return false;
        }
    }

    private static Mission?[] Pad(Mission?[] set)
    {
        if (set.Length == 3) return set;
        var three = new Mission?[3];
        Array.Copy(set, three, Math.Min(3, set.Length));
        return three;
    }

    /// <summary>Counts the run and tests the missions once more with its final counters.</summary>
    public void gameOver()
    {
        Data.SetPlayCount(Data.getPlayCount() + 1);
        Data.SetPlayCountForMission(Data.getPlayCountForMission() + 1);
        checkForCompletedMissions();
    }

    /// <summary>Refills every empty or completed slot from the current set and saves the active missions.</summary>
    public void GetNextMissions()
    {
        int set = Math.Clamp(Data.GetMissionSetCount(), 0, maxLevel);
        for (int i = 0; i < activeMissions.Length; i++)
        {
            if (activeMissions[i] is { } open && !open.IsCompleted()) continue;
            var m = GetMission((Mission.Difficulty)i, set);
            activeMissions[i] = m;
            if (m is null) continue;
            bool started = m.GetMissionStatus(), completed = m.IsCompleted();
            if (!started && !completed) Start(m);
            else if (started && completed && GetRemainingMission() is { } remaining)
            {
                activeMissions[i] = remaining;
                Start(remaining);
            }
        }
        SaveActiveMissions();
        LoadMissionStatus();
    }

    private void Start(Mission m)
    {
        ActivateMission(m);
        m.SetMissionStart(true);
    }

    private void SaveActiveMissions() => Prefs.SetString(ActiveMissionsKey, DataJson.Write(activeMissions));

    public void UpdateMissionProgressionList() => Prefs.SetString(ProgressionListKey, DataJson.Write(MissionProgressionList));

    public void UpdateData()
    {
        Data.Save();
        if (activeMissions[0] is null) return;
        SaveActiveMissions();
        Prefs.Save();
    }

    public void LoadMissionStatus()
    {
        activeMissionIds.Clear();
        for (int i = 0; i < activeMissions.Length; i++)
        {
            MissionIngameStatus[i] = activeMissions[i]?.IsCompleted() ?? false;
            if (activeMissions[i] is { } m) activeMissionIds.Add(m.id);
        }
    }

    /// <summary>Completes one mission: counters, notification, and the next set once three are done.</summary>
    public void MissionComplete(Mission mission)
    {
        mission.MarkCompleteStatus(true);
        bAnyMissionCompletedInThisRun = true;
        for (int i = 0; i < activeMissions.Length; i++) MissionIngameStatus[i] = activeMissions[i]?.IsCompleted() ?? false;
        ShowNotification(mission);
        Data.IncrementMissionsCompleted();
        Data.IncrementCurrentMissionsCompleted(1);
        // Stars are paid here, once per completion, so that a level-up always finds its set's
        // stars however the set was finished (in a run, by a skip, from the pause menu).
        if (!DifficultyExhausted(mission.difficulty)) Data.UpdateStarCount(mission.DifficultyStars());
        if (Data.GetCurrentMissionsCompleted() % 3 != 0)
        {
            UpdateData();
            return;
        }
        // The set is finished: the next one is drawn at once, and the finished one waits at the
        // head of the list for the mission-set screen.
        LoadMissionCompletePanel = true;
        Data.SetMissionSetCount(Data.GetMissionSetCount() + 1);
        activeMissions = new Mission?[3];
        GetNextMissions();
        MissionProgressionList.Add(activeMissions!);
        UpdateMissionProgressionList();
        RandomNumGenerator();
    }

    // A difficulty whose pool has run out replays its last mission, which earns no stars.
    private bool DifficultyExhausted(Mission.Difficulty d) => d switch
    {
        Mission.Difficulty.Easy => EasyMissionComplete,
        Mission.Difficulty.Standard => StandardMissionComplete,
        _ => HardMissionComplete,
    };

    public void ShowNotification(Mission mission)
    {
        GUIManager.instance?.ShowMissionNotification();
        if (PopUpMissionNotification.instance?.missionNotificationText is { } label)
            label.Text = Fix3dTextCS.hindiglyphchange(mission.MissionDes_NonConcatinate);
    }

    public bool IsLevelUp() => Data.GetCurrentMissionsCompleted() > 2;

    public void RandomNumGenerator() => currAdButton = GameRandom.Range(0, 2);

    public Mission? getMission(int mission) => activeMissions[mission];
    public float getScoreMultiplier() => scoreMultiplier;
    public bool isAnyMissionCompletedInThisRun() => bAnyMissionCompletedInThisRun;
    public void SetAnyMissionCompletedInThisRun(bool bValue) => bAnyMissionCompletedInThisRun = bValue;

    /// <summary>Kept for the settings screen's language change, which re-reads the table itself.</summary>
    public void ReadMissions() { }

    /// <summary>Kept for the missions screen; the status is read when the missions change.</summary>
    public void UpdateActiveMissionStatus() { }
}
