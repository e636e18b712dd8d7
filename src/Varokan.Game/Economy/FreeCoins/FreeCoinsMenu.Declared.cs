using Varokan.Engine.Scenes;

namespace Varokan.Game.Economy;

// Declared ahead of its owner: the free-coins reward in the main menu.
public partial class FreeCoinsMenu : Behaviour
{
    public static FreeCoinsMenu? instance; // TODO: published by the free-coins reward

    /// <summary>Drops the pending reward when it is a token of a character that has just been unlocked.</summary>
    public void ForgetTokenReward(CharacterType type) { } // TODO
}
