using Varokan.Content.Characters.Boss;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Content.Scenes;

// The boss who runs ahead of the hero and fights him behind the portal; his shots are in the street's pools.
public static partial class MainScene
{
    private static SceneObject Boss(SceneObject runControl, SceneObject intro)
    {
        // The boss steps after the hero, whose late step moves the world the boss measures against.
        ExecutionOrder.Set<AIMotor>(160);
        ExecutionOrder.Set<AIBrain>(160);
        var boss = Dravmoor.Build();
        var brain = boss.GetComponent<AIBrain>();
        runControl.GetComponent<GameManager>()!.enemy = brain;
        // The intro starts him running as its camera swings round behind the hero.
        var opponents = intro.AddComponent<AIManager>();
        opponents.opponents = [brain];
        intro.GetComponent<NarrativeManager>()!.opponentManager = opponents;
        return boss;
    }
}
