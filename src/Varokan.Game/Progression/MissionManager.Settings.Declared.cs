namespace Varokan.Game.Progression;

// Declared ahead of its owner: a language change re-reads the missions in the new language.
public partial class MissionManager
{
    public void ReadMissions() { } // TODO: read the saved missions again

    /// <summary>Re-binds the active missions to the pool read in the current language.</summary>
    public void RebindActiveMissions() { } // TODO: match each active mission by id in the re-read pool, save them and the progression list
}
