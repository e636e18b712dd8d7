namespace Varokan.Game.Progression;

// Declared ahead of its owner: what the pause screen reads and does of the missions.
public partial class MissionManager
{
    /// <summary>Which mission offers its skip by video: 1 for the second, anything else for the third.</summary>
    public static int currAdButton = 2; // TODO: chosen by the owner

    public float GetActiveMissionCurrentProgess(int index) => 0f; // TODO

    public float GetActiveMissionGoal(int index) => 1f; // TODO

    public void MissionComplete(Mission mission) { } // TODO
}
