/*
 * Plays the checkpoint sound when a collider on the Player layer enters, provided sound effects
 * are on; with no DataManager or AudioManager it stays silent.
 */
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Run;

/// <summary>Chimes when the hero passes a checkpoint.</summary>
public partial class CheckPointTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == Layers.NameToLayer("Player") && DataManager.instance?.getSFXState() == true)
            AudioManager.instance?.playSoundEffect(SoundEffects.CheckPointSFX);
    }
}
