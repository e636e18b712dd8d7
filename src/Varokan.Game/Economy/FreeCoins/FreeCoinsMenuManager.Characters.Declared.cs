namespace Varokan.Game.Economy;

// Declared ahead of its owner: what an unlock asks of the free-coins reward.
public partial class FreeCoinsMenuManager
{
    /// <summary>Drops the pending reward when it is a token of a character that has just been unlocked.</summary>
    public void ForgetTokenReward(CharacterType type) { } // TODO
}
