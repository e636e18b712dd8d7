using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

// Declared ahead of its owner: the run flags that the save data reads.
public partial class GameManager : Behaviour
{
    public static GameManager? instance; // TODO: published by the owner's wake-up step

    /// <summary>A run is under way.</summary>
    public bool gameActive;

    /// <summary>The run is paused (set by the pause handling).</summary>
    public bool _gamePaused;

    /// <summary>Debug switch: every power-up starts at level 1 at least.</summary>
    public bool enableAllPowerUps;
}
