using Varokan.Engine.Scenes;

namespace Varokan.Game.Progression;

// Declared ahead of its owner: what the save data reads of the missions.
public partial class MissionManager : Behaviour
{
    public static MissionManager? instance; // TODO: published by the owner's wake-up step

    /// <summary>Score multiplier of the current mission set.</summary>
    public float scoreMultiplier = 1f;
}
