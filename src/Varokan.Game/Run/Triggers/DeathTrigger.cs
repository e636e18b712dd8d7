using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>Lies in every gap of the street: falling in opens the revive offer.</summary>
public partial class DeathTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != Layers.NameToLayer("Player")) return;
        // Only a live run can end here; a fall after the end must not reopen the offer.
        if (GameManager.instance is not { gameActive: true } game) return;
        game.gameOver(GameOverType.Pit, true, null, true);
    }
}
