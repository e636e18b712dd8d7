using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.World;

namespace Varokan.Game.Run;

/// <summary>The magnet's reach around the hero: every coin that comes inside flies to him.</summary>
public sealed class CoinMagnetTrigger : Behaviour
{
    private int _coinLayer;

    protected override void OnWake() => _coinLayer = Layers.NameToLayer("Coin");

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != _coinLayer) return;
        if (other.SceneObject.GetComponentInParent<CoinObject>() is { collect: false } coin) coin.collectCoin();
    }
}
