using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.World;

namespace Varokan.Game.Run;

/// <summary>Sweeps the pieces off whatever of the clearing layer runs into it: each goes back to its pool.</summary>
public partial class ObstaclesClearTrigger : Behaviour
{
    /// <summary>The layer of the sweeper that carries the pieces to clear.</summary>
    public const int ClearingLayer = 9;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != ClearingLayer) return;
        foreach (var piece in other.SceneObject.GetComponentsInChildren<CollidableObject>()) piece.deactivate();
    }
}
