namespace Varokan.Game.Progression;

// Declared ahead of its owner: what run control calls of the missions.
public partial class MissionManager
{
    public bool bAnyMissionCompletedInThisRun;

    public static bool LoadMissionCompletePanel;

    /// <summary>Ids of the missions in play.</summary>
    public List<string> activeMissionIds = new();

    public void gameOver() { } // TODO
}
