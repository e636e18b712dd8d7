using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Game.Data;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Run;

// Declared ahead of its owner: what the track's pieces ask of run control.
public partial class GameManager
{
    /// <summary>The first-run tutorial stretch is being run.</summary>
    public static bool showTutorial;

    /// <summary>The daily word can still be completed today.</summary>
    public static bool isDailyChallengeOn;

    /// <summary>While set, run control moves the hero back (a tutorial obstacle was touched).</summary>
    public static bool goBackinTutorial;

    /// <summary>Raised with true on pause and false on resume.</summary>
    public static event Action<bool>? onPauseGame;

    public bool isBossFightActive;
    public int bossFightCount;
    public float bossFightEntryDistance;
    public bool shouldPlayerRun;
    public Festival activeFestival;
    public int maktiCollected;
    public int modakCollected;

    /// <summary>One letter mesh per letter of the day's word, in order.</summary>
    public Mesh[] DailyChallengeWordGO = [];

    public static void RaisePauseGame(bool paused) => onPauseGame?.Invoke(paused); // TODO: run control's pause raises it

    public string GetDailyChallengeWord() => ""; // TODO

    /// <summary>Judges a hit of the hero on an obstacle.</summary>
    public void obstacleCollision(ObstacleObject obstacle, Vector3 position) { } // TODO

    /// <summary>Plays the coin sound and returns the multiplier for a coin touched now.</summary>
    public int coinCollected() => 1; // TODO

    public void activatePowerUp(PowerUpTypes type, bool activate) { } // TODO
}
