using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Run;

// Declared ahead of its owner: the ad cap that the revive offer shows.
public partial class GameManager
{
    /// <summary>Revive videos still allowed today (preference "Retry_count").</summary>
    public int Retry_count; // TODO: kept by the ad caps
}

// Declared ahead of its owner: what the end screen reads of run control and the ad caps.
public partial class GameManager
{
    /// <summary>Double-coin videos still allowed today (preference "Coin_multiplier_count").</summary>
    public int Coin_multiplier_count; // TODO: kept by the ad caps

    /// <summary>The mission screen was opened from the end screen.</summary>
    public static bool isFromEndGame;
}
