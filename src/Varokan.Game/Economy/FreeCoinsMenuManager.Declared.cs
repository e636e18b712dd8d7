namespace Varokan.Game.Economy;

// Declared ahead of its owner: the free-coins menu's pending reward.
public partial class FreeCoinsMenuManager
{
    public static FreeCoinsMenuManager? instance; // TODO: published by the owner

    /// <summary>The reward waiting to be shown; null for none.</summary>
    public object? CurrentReward; // TODO: the owner's reward type
}
