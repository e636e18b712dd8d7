namespace Varokan.Game.Progression;

// Declared ahead of its owner: what the screens and buttons call of the missions.
public partial class MissionManager
{
    public int maxLevel = 100;
    public Mission?[] activeMissions = new Mission?[3];
    public List<Mission[]> MissionProgressionList = new();
    public bool EasyMissionComplete, StandardMissionComplete, HardMissionComplete, adwatched, IsMissionCompleted;
    public bool IsLevelUp() => false; // TODO
    public void UpdateDescription() { } // TODO
    public void UpdateActiveMissionStatus() { } // TODO
    public void ResetMissions() { } // TODO
    public static void ResetExactlyGoals() { } // TODO
    public void GetNextMissions() { } // TODO
    public void UpdateMissionProgressionList() { } // TODO
}
