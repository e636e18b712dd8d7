using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

/// <summary>Where the villain shouts at the hero as he runs through; only the two who taunt do.</summary>
public partial class TauntTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != Layers.NameToLayer("AI")) return;
        if (GameManager.instance?.enemy is not { enemyType: EnemyAIType.Dravmoor or EnemyAIType.Kelvo }) return;
        if (DataManager.instance?.getSFXState() == true) AudioManager.instance?.playSoundEffect(SoundEffects.Dravmoor_Taunt);
    }
}
