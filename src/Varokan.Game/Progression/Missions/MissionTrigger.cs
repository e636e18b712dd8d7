using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Game.Progression;

/// <summary>A volume in a street piece that counts a move for the missions: a slide under a pipe, or a jump over traffic.</summary>
public sealed class MissionTrigger : Behaviour
{
    public enum MissionTriggerType { SlideFromPipe = 0, JumpOverMovingObstacle = 1 }

    public const string PlayerLayer = "Player";

    public MissionTriggerType missionTriggerType;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != Layers.NameToLayer(PlayerLayer) || DataManager.instance is not { } data) return;
        switch (missionTriggerType)
        {
            case MissionTriggerType.SlideFromPipe when PlayerController.instance?.isSliding == true:
                data.SetSlidePipeCount(data.GetSlidePipeCount() + 1);
                break;
            case MissionTriggerType.JumpOverMovingObstacle:
                data.SetTaxiJumpCount(data.GetTaxiJumpCount() + 1);
                break;
        }
    }
}
