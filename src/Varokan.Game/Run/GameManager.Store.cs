using Varokan.Engine.Storage;

namespace Varokan.Game.Run;

// What the store reads of run control: the token pictures and whether the social login ever happened.
public partial class GameManager
{
    /// <summary>The character tokens' texture names, by character.</summary>
    public string[] characterTokenTextures = [];

    /// <summary>Set once the player has logged in to the social network for the first time.</summary>
    public static bool FirstFbLoginDone => Prefs.GetInt("FirstFbLogin", 0) == 1;
}
