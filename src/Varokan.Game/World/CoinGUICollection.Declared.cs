using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

// Declared ahead of its owner: the HUD coins that the screen manager keeps at hand.
public partial class CoinGUICollection : Behaviour
{
    public static CoinGUICollection? instance; // TODO: published by the owner
}
