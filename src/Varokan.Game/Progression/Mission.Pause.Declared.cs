namespace Varokan.Game.Progression;

// Declared ahead of its owner: a mission that the pause screen skips.
public partial class Mission
{
    public string missionId = "";

    /// <summary>Stars this mission gives towards the level.</summary>
    public int numOfStars; // TODO: from the mission row

    /// <summary>Share of the goal reached, 0 to 1.</summary>
    public float Progress; // TODO: kept by the owner

    public void MarkCompleteStatus(bool complete) => completed = complete; // TODO: the owner's bookkeeping
}
