/*
 * Credits the player once for touching a token or a safe box: entering the trigger adds to the
 * DataManager totals and plays a sound, and enabling the piece again rearms it.
 */
using Varokan.Engine.Physics;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.World;

/// <summary>A simple collectible: a token or a safe box, credited once, to the hero only.</summary>
public class Collectible : CollidableObject
{
    public CollectibleType collectibleType;
    private bool _credited;

    protected override void OnEnabled() => _credited = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_credited || other.SceneObject.Layer != Layers.NameToLayer("Player")) return;
        // Set before the credit, so a second trigger entry in the same use adds nothing, even when
        // the first found no DataManager.
        _credited = true;
        var dm = DataManager.instance;
        if (dm is null) return;
        switch (collectibleType)
        {
            case CollectibleType.token:
                dm.addToCurrency(1);
                dm.setLevelPremiumCoins(1);
                WorldSounds.WithMusic(SoundEffects.Collectable_Token);
                break;
            case CollectibleType.safeBox:
                dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() + 1);
                WorldSounds.WithEffects(SoundEffects.SafeBox);
                break;
        }
    }
}
