using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Run;

// Declared ahead of its owner: what the end screen reads of run control and the ad caps.
public partial class GameManager
{
    /// <summary>The mission screen was opened from the end screen.</summary>
    public static bool isFromEndGame;
}
