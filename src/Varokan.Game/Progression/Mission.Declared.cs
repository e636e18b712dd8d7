namespace Varokan.Game.Progression;

// Declared ahead of its owner: the mission rows that result screens lay out.
public partial class Mission
{
    public enum Difficulty { Easy, Standard, Hard, None }
    public string missionName = "", completeMissionDescription = "", MissionDes_NonConcatinate = "", iconImage = "", iconBaseImage = "";
    public Difficulty difficulty;
    public bool completed;
    public bool IsCompleted() => completed; // TODO
}
