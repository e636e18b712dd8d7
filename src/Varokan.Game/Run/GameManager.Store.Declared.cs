using Varokan.Engine.Storage;

namespace Varokan.Game.Run;

// Declared ahead of its owner: what the store reads of the ad counters and the social login.
public partial class GameManager
{
    /// <summary>The character tokens' texture names, by character.</summary>
    public string[] characterTokenTextures = [];

    /// <summary>Set once the player has logged in to the social network for the first time.</summary>
    public static bool FirstFbLoginDone => Prefs.GetInt("FirstFbLogin", 0) == 1;
}
