using Varokan.Engine.Scenes;
using Varokan.Game.Data;

namespace Varokan.Game.Economy;

// Declared ahead of its owner: the free-coins reward in the main menu.
public partial class FreeCoinsMenuManager : Behaviour
{
    public static FreeCoinsMenuManager? instance; // TODO: published by the free-coins reward

    /// <summary>The reward row offered now; null when none is offered.</summary>
    public FreeCoinsMenuReward? CurrentReward; // TODO: chosen from "FreeCoinsMenuData.txt"

    /// <summary>Drops the pending reward when it is a token of a character that has just been unlocked.</summary>
    public void ForgetTokenReward(CharacterType type) { } // TODO
}
