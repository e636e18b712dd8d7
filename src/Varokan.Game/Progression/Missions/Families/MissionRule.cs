using Varokan.Game.Data;

namespace Varokan.Game.Progression;

/// <summary>What a family rule sees of one active mission: the save data, the level, the run and the id's number.</summary>
public readonly struct MissionRule
{
    public MissionRule(DataManager data, Mission mission, int number, bool gameActive)
    {
        Data = data;
        Mission = mission;
        Number = number;
        GameActive = gameActive;
        Level = data.GetProgressionLevel();
    }

    public DataManager Data { get; }
    public Mission Mission { get; }
    /// <summary>The number named in the id (a hero, a distance window); the amount that counts is <see cref="Goal"/>.</summary>
    public int Number { get; }
    public bool GameActive { get; }
    /// <summary>The progression level, 0 for the first.</summary>
    public int Level { get; }
    public int Goal => Mission.missionGoal;
    /// <summary>The level factor that the distance families scale by.</summary>
    public int Scale => Level + 1;
}
