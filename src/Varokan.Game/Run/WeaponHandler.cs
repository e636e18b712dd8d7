using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>Throws the hero's equipped weapon from its pool on a tap.</summary>
public partial class WeaponHandler : Behaviour
{
    public static WeaponHandler? instance;

    public List<SceneObject> pool = new();

    protected override void OnWake() => instance = this;

    /// <summary>An empty pool has nothing to throw, and the tap does nothing.</summary>
    public void ThrowObject()
    {
        if (pool.Count == 0) return;
        // TODO: the throw itself (flight toward the boss).
    }
}
