using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.World;

/// <summary>
/// Beside the obstacle of the house front that ends the street at a junction, after it on its object.
/// Run into, the house ends the run like any blocker; a hero whom the hit does not stop (a hoverboard
/// takes it) is turned onto the cross street, since past the house there is no street to run on.
/// </summary>
public class StreetEnd : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != Layers.NameToLayer("Player") || GameManager.instance is not { gameActive: true }) return;
        PlayerController.instance?.TurnOntoCrossStreet();
    }
}
