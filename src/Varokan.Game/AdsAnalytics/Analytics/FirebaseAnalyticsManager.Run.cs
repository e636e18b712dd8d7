/*
 * Builds the events of a run in layers: RunValues adds the character to what LevelAndRun returns,
 * and PauseValues and BossValues each extend that. The senders add what only their event needs,
 * then pass the dictionary to SendAnalyticEvent. A key added to a lower layer therefore reaches
 * the events built on it.
 */
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Game.AdsAnalytics;

// The events of a run: start, pause, the end and the boss fights.
public sealed partial class FirebaseAnalyticsManager
{
    public static void SendAnalyticsEvent_Run_Start()
    {
        var values = RunValues();
        values["RunDistance"] = DistanceRun;
        values["RevivesUsed"] = RevivesUsed;
        SendAnalyticEvent("Run_Start", values);
    }

    public static void SendAnalyticsEvent_Run_Pause() => SendAnalyticEvent("Run_Pause", PauseValues());

    public static void SendAnalyticsEvent_Run_Complete()
    {
        var values = PauseValues();
        // A missing GameManager or a null name becomes an empty string, so the key is still
        // present.
        values["LastObstacle"] = GameManager.instance?.obstacleName ?? "";
        values["LetterCollected"] = DataManager.instance?.GetDailyLettersCount() ?? 0;
        values["BossFightCount"] = BossFights;
        SendAnalyticEvent("Run_Complete", values);
    }

    public static void SendAnalyticsEvent_Boss_Fight_Start() => SendAnalyticEvent("Boss_Fight_Start", BossValues());

    public static void SendAnalyticsEvent_Boss_Fight_End(A_BossFightStatus status)
    {
        var values = BossValues();
        // Distance covered since the fight began, subtracted before the cast drops the fraction:
        // 1250.75 less 1000.5 is 250.25, sent as 250. Without a GameManager the entry counts as 0
        // and the whole distance is sent.
        values["BossFightDistance"] = (int)(DistanceRun - (GameManager.instance?.bossFightEntryDistance ?? 0f));
        values["BossFightStatus"] = status.ToString();
        SendAnalyticEvent("Boss_Fight_End", values);
    }

    private static Dictionary<string, object> RunValues()
    {
        var values = LevelAndRun();
        values["CharSelection"] = SelectedCharacter;
        return values;
    }

    // The pause and end events carry the run's score under the distance's name.
    private static Dictionary<string, object> PauseValues()
    {
        var values = RunValues();
        values["RunDistance"] = RunScore;
        values["RevivesUsed"] = RevivesUsed;
        return values;
    }

    private static Dictionary<string, object> BossValues()
    {
        var values = RunValues();
        values["RunDistance"] = DistanceRun;
        values["BossFightCount"] = BossFights;
        return values;
    }
}
