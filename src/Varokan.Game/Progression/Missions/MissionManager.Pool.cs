using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Progression;

// Searches of the pool, the resets between levels and runs, and the power-up wishes.
public partial class MissionManager
{
    /// <summary>The first fresh mission of this difficulty and set; else the last done one; else slot 0.</summary>
    public Mission? GetMission(Mission.Difficulty diff, int SetNumber)
    {
        Mission? fallback = null;
        foreach (var m in missions)
        {
            if (m is null || m.difficulty != diff || m.missionType != SetNumber || m.GetMissionStatus()) continue;
            if (!m.IsCompleted()) return m;
            fallback = m;
        }
        return fallback ?? missions[0];
    }

    /// <summary>The first open mission of any difficulty and set; the last pool mission when all are done.</summary>
    public Mission? GetRemainingMission()
    {
        foreach (var m in missions)
            if (m is not null && !m.IsCompleted()) return m;
        return missions[^1];
    }

    /// <summary>The first open mission of this difficulty; none left raises that difficulty's flag.</summary>
    public Mission? GetRemainingMission(Mission.Difficulty diff)
    {
        Mission? last = null;
        foreach (var m in missions)
        {
            if (m is null || m.difficulty != diff) continue;
            if (!m.IsCompleted()) return m;
            last = m;
        }
        switch (diff)
        {
            case Mission.Difficulty.Easy: EasyMissionComplete = true; break;
            case Mission.Difficulty.Standard: StandardMissionComplete = true; break;
            case Mission.Difficulty.Hard: HardMissionComplete = true; break;
        }
        return last ?? missions[0];
    }

    /// <summary>The first open mission of this difficulty outside two sets; else the last done one; else slot 0.</summary>
    public Mission? GetMission(Mission.Difficulty diff, int avoidMissionType1, int avoidMissionType2)
    {
        Mission? fallback = null;
        foreach (var m in missions)
        {
            if (m is null || m.difficulty != diff || m.missionType == avoidMissionType1 || m.missionType == avoidMissionType2) continue;
            if (!m.IsCompleted()) return m;
            fallback = m;
        }
        return fallback ?? missions[0];
    }

    /// <summary>Starts every mission afresh, with the counters they read.</summary>
    public void ResetMissions()
    {
        foreach (var m in missions)
        {
            if (m is null) continue;
            m.MarkCompleteStatus(false);
            m.SetMissionStart(false);
        }
        EasyMissionComplete = StandardMissionComplete = HardMissionComplete = false;

        var dm = Data;
        dm.SetTaxiJumpCount(0);
        dm.SetSlidePipeCount(0);
        dm.SetSignalAvoidedCount(0);
        dm.SetJumpCarCount(0);
        dm.SetSlidePotCount(0);
        dm.SetManholeStrafeCount(0);
        dm.SetPlayCountForMission(0);
        dm.SetTotalCoinsForMission(0);
        dm.ResetTimePlayerSurvived();
        dm.SetTotalDistanceMovedForMission(0);
        dm.SetCumulativeDistanceMovedForMission(0);
        dm.SetNumOfMegaCoinsCollected_ForMission(0);
        dm.SetNumOfSpeedPowerUpsCollectedForMission(0);
        dm.SetNumOfMagnetPowerUpsCollectedForMission(0);
        dm.SetNumOfShieldPowerUpCollectedForMission(0);
        dm.SetNumOfDoubleCoinPowerUpsCollectedForMission(0);
        RetakeUpgradeSnapshots();

        foreach (var m in activeMissions)
            if (m is not null && m.id.Contains("Jump", StringComparison.Ordinal) && m.id.Contains("OneRun", StringComparison.Ordinal))
                dm.SetJumpCount(0);
    }

    /// <summary>Before a run: an exactly-so-many mission that overshot starts from nothing again.</summary>
    public static void ResetExactlyGoals()
    {
        var manager = instance;
        if (manager is null) return;
        for (int i = 0; i < manager.activeMissions.Length; i++)
        {
            var m = manager.activeMissions[i];
            if (m is null || manager.MissionIngameStatus[i] != m.IsCompleted()) continue;
            if (!m.id.Contains("Exactly", StringComparison.Ordinal) || m.CurrentProgress <= m.missionGoal) continue;
            m.CurrentProgress = 0;
            manager.Data.SetTotalCoinsForMission(0);
        }
    }

    // Parts of the ids of the missions that ask for each power-up; all parts must be present.
    private static readonly Dictionary<PowerUpTypes, string[]> PowerUpMissionKeys = new()
    {
        [PowerUpTypes.DoubleCoin] = new[] { "Pick_", "_DCB" },
        [PowerUpTypes.CoinMagnet] = new[] { "Pick_", "_Magnet" },
        [PowerUpTypes.Invincibility] = new[] { "Pick_", "_Shield" },
        [PowerUpTypes.SpeedIncrease] = new[] { "Pick_", "_SpeedB" },
        [PowerUpTypes.Revive] = new[] { "Use_", "_Feathers" },
        [PowerUpTypes.MegaCoin] = new[] { "Pick_", "_Mcoin" },
        [PowerUpTypes.JetPack] = new[] { "Pick_", "_Wings" },
    };

    /// <summary>Whether an open active mission asks for this power-up, so the world may offer it more.</summary>
    public bool DoesActiveMissionContainPowerUp(PowerUpTypes a_PowerUpType)
    {
        if (!PowerUpMissionKeys.TryGetValue(a_PowerUpType, out var parts)) return false;
        foreach (var m in activeMissions)
        {
            if (m is null || m.IsCompleted()) continue;
            bool all = true;
            foreach (var part in parts) all &= m.id.Contains(part, StringComparison.Ordinal);
            if (all) return true;
        }
        return false;
    }

    public bool DoesActiveMissionsContainAnyPowerUp()
    {
        for (int type = 0; type <= (int)PowerUpTypes.Cap; type++)
            if (DoesActiveMissionContainPowerUp((PowerUpTypes)type)) return true;
        return false;
    }
}
