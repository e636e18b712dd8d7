using Varokan.Engine.Diagnostics;
using Varokan.Game.Economy;
using Varokan.Game.Run;

namespace Varokan.Game.Progression;

// Applies the family rules to the active missions: the test, the activation, what the screens show.
public partial class MissionManager
{
    private bool GameActive => GameManager.instance?.gameActive ?? false;

    private bool TryRule(int slot, out MissionFamily family, out MissionRule rule)
    {
        rule = default;
        var m = activeMissions[slot];
        if (m is null || !MissionFamilies.TryGet(m.id, out family, out int number)) { family = null!; return false; }
        rule = new MissionRule(Data, m, number, GameActive);
        return true;
    }

    /// <summary>Tests every active mission against its counter; a completion does not stop the pass.</summary>
    public void checkForCompletedMissions()
    {
        for (int i = 0; i < activeMissions.Length; i++) TestSlot(i);
    }

    private void TestSlot(int i)
    {
        if (MissionIngameStatus[i] || !TryRule(i, out var family, out var rule)) return;
        bool timed = family.Tested switch
        {
            MissionTiming.Run => rule.GameActive,
            MissionTiming.NoRun => !rule.GameActive,
            MissionTiming.Never => false,
            _ => true,
        };
        if (!timed || family.Skip?.Invoke(rule) == true) return;
        float value = family.Value(rule);
        if (family.Kept) rule.Mission.CurrentProgress = (int)value;
        if (!family.Complete(rule, value)) return;
        if (family.CompletionLine is { } line) Log.Info(line);
        MissionComplete(rule.Mission);
        family.AfterCompletion?.Invoke(rule);
    }

    /// <summary>The distance-window test of slot <paramref name="i"/>, once the run is over.</summary>
    public void FinishGameInBetween(int i, int mindistance, int maxdistance)
    {
        if (MissionIngameStatus[i] || GameActive || activeMissions[i] is not { } m) return;
        float distance = Data.GetTotalDistMovedForMission();
        if (mindistance < distance && distance < maxdistance) MissionComplete(m);
    }

    /// <summary>The distance-with-hero test of slot <paramref name="i"/>, while running as <paramref name="character"/>.</summary>
    public void ScoreWithCharacter(int i, MorvaniManager.Character character)
    {
        if (MissionIngameStatus[i] || !GameActive || MorvaniManager.Instance?.currentcharacter != character) return;
        if (activeMissions[i] is not { } m) return;
        m.CurrentProgress = (int)Data.GetCumulativeDistanceMoved_LifeTime();
        if (m.CurrentProgress < m.missionGoal) return;
        MissionComplete(m);
        Data.SetCumulativeDistanceMoved_LifeTime(0);
    }

    /// <summary>A mission entering a slot starts from nothing, with the counters of its family.</summary>
    public void ActivateMission(Mission mission)
    {
        mission.CurrentProgress = 0;
        if (!MissionFamilies.TryGet(mission.id, out var family, out int number)) return;
        family.OnActivation?.Invoke(new MissionRule(Data, mission, number, GameActive));
    }

    public int GetActiveMissionGoal(int activeMissionId) =>
        TryRule(activeMissionId, out var family, out var rule) ? family.Goal(rule) : activeMissions[activeMissionId]?.missionGoal ?? 0;

    public int GetActiveMissionCurrentProgess(int activeMissionId) =>
        TryRule(activeMissionId, out var family, out var rule) ? family.Progress(rule) : 0;

    /// <summary>Rebuilds the progress sentences; one with nothing left to go completes its mission.</summary>
    public void UpdateDescription()
    {
        for (int i = 0; i < activeMissions.Length; i++)
        {
            if (!TryRule(i, out var family, out var rule) || family.Left(rule) is not { } left) continue;
            rule.Mission.UpdateConcatDes(left);
        }
    }

    // The upgrade missions count from these levels; they are not saved, so a restore takes them again.
    private void RetakeUpgradeSnapshots() => MissionFamilies.TakeUpgradeSnapshots(Data);
}
