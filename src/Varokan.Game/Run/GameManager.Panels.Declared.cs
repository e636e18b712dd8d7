using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Run;

// Declared ahead of its owner: the ad cap and the rival that the revive offer shows.
public partial class GameManager
{
    /// <summary>Score of the next rival to beat, the rival bot's row (-1 for none), its name and picture.</summary>
    public int score; // TODO: kept by the rival display
    public int playerIndex = -1; // TODO: kept by the rival display
    public Label? botName; // TODO: kept by the rival display
    public TextureWidget? FriendPic; // TODO: kept by the rival display
}

// Declared ahead of its owner: what the end screen reads of run control and the ad caps.
public partial class GameManager
{
    /// <summary>The mission screen was opened from the end screen.</summary>
    public static bool isFromEndGame;
}
