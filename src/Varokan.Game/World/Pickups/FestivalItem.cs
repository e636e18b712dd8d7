/*
 * Adds one to the running festival's count on the hero's first touch, with a latch that each
 * enabling resets.
 */
using Varokan.Engine.Physics;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.World;

/// <summary>A festival sweet or pot: counts for the running festival, once, for the hero only.</summary>
public class FestivalItem : CollidableObject
{
    private bool _credited;

    protected override void OnEnabled() => _credited = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_credited || other.SceneObject.Layer != Layers.NameToLayer("Player")) return;
        _credited = true;
        var gm = GameManager.instance;
        if (gm is null) return;
        // The running festival picks the counter, not the piece; when it is neither of these two,
        // only the sound plays.
        if (gm.activeFestival == Festival.Ganesha) gm.modakCollected++;
        else if (gm.activeFestival == Festival.Janmasthami) gm.maktiCollected++;
        AudioManager.instance?.playSoundEffect(SoundEffects.Letters);
    }
}
