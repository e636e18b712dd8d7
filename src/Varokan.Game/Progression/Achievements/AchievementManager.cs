using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

/// <summary>
/// The long-term goals: the table of achievements, the check of those measured by the save data,
/// and the mark and notice of each one the first time it is reached.
/// </summary>
public partial class AchievementManager : Behaviour
{
    public const int TOTAL_ACHIEVEMENTS = 19;

    public static AchievementManager? instance;

    /// <summary>The rows read from the table, in its order.</summary>
    public List<Achievement> achievements = new();
    public DataManager? dataManager;

    /// <summary>What each achievement of the check routine measures, with its games-service id.</summary>
    public static readonly IReadOnlyDictionary<string, (Func<DataManager, int> Measure, Func<string> PlayGamesId)> Checked =
        new Dictionary<string, (Func<DataManager, int>, Func<string>)>
        {
            ["Start_Game"] = (Distance, () => GPGSConstant.achievement_the_1000_club),
            ["Level_10"] = (Distance, () => GPGSConstant.achievement_the_5000_club),
            ["Run_10000"] = (Distance, () => GPGSConstant.achievement_the_10000_club),
            ["Bronze_Medal"] = (Distance, () => GPGSConstant.achievement_the_15000_club),
            ["Platinum_Medal"] = (Distance, () => GPGSConstant.achievement_the_50000_club),
            ["Run_100000"] = (Distance, () => GPGSConstant.achievement_the_100000_club),
            ["Collect_Coins_10000"] = (Coins, () => GPGSConstant.achievement_work_hard),
            ["Silver_Medal"] = (Coins, () => GPGSConstant.achievement_hard_worker),
            ["Gold_Medal"] = (Coins, () => GPGSConstant.achievement_collector),
            ["Collect_Coins_50000"] = (Coins, () => GPGSConstant.achievement_mega_collector),
        };

    private static int Distance(DataManager d) => d.GetTotalDistanceCovered();
    private static int Coins(DataManager d) => d.GetTotalCoins();

    protected override void OnWake()
    {
        instance = this;
        AchievementXMLReader.ReadXML();
    }

    protected override void OnStart() => dataManager = DataManager.instance;

    protected override void OnEnabled() => CheckAchievementsComplete();

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Reports every measured achievement whose goal is met; the games service keeps its own memory.</summary>
    public void CheckAchievementsComplete()
    {
        var dm = dataManager ?? DataManager.instance;
        if (dm is null) return;
        foreach (var a in achievements)
        {
            if (!Checked.TryGetValue(a.id, out var rule) || rule.Measure(dm) < a.achievementGoal) continue;
            Reached(a);
            GPGSManager.Instance?.UnlockAchievement(rule.PlayGamesId());
        }
    }

    /// <summary>An achievement reached elsewhere in the game, by its table id; the caller unlocks it on the games service.</summary>
    public void AchievementComplete(string achId)
    {
        if (GetAchievement(achId) is { } a) Reached(a);
    }

    // The first time only: the tick on the screen and the notice.
    private void Reached(Achievement a)
    {
        if (a.IsCompleted()) return;
        a.MarkCompleteStatus(true);
        ShowNotification(a);
    }

    public Achievement? GetAchievement(string id)
    {
        foreach (var a in achievements)
            if (a.id == id) return a;
        return null;
    }

    /// <summary>Announces an achievement in the notice that missions use.</summary>
    public void ShowNotification(Achievement ach)
    {
        GUIManager.instance?.ShowMissionNotification();
        if (PopUpMissionNotification.instance is { } notice)
        {
            if (notice.missionNotificationText is { } text) text.Text = Fix3dTextCS.hindiglyphchange(ach.achievementDescription);
            notice.ShowAchievement(ach);
        }
    }
}
