using Varokan.Content.Characters.Boss;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Scenes;

// The boss who runs ahead of the hero and fights him behind the portal, and the shots he throws.
public static partial class MainScene
{
    private static SceneObject Boss(SceneObject runControl, SceneObject street)
    {
        // The boss steps after the hero, whose late step moves the world the boss measures against.
        ExecutionOrder.Set<AIMotor>(160);
        ExecutionOrder.Set<AIBrain>(160);
        var boss = Dravmoor.Build();
        runControl.GetComponent<GameManager>()!.enemy = boss.GetComponent<AIBrain>();
        if (street.GetComponentInChildren<InfiniteObjectManager>(true) is { } pools) pools.specialObstacles = BossShots.Templates();
        return boss;
    }
}
