using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

// Declared ahead of its owner: a coin on the track.
public partial class CoinObject : Behaviour
{
    public void collectCoin() { } // TODO

    /// <summary>Hands the coin back to its pool.</summary>
    public void deactivate() => SceneObject.SetActive(false); // TODO: the coin pool
}
