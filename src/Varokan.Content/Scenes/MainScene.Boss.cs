using System.Numerics;
using Varokan.Content.Characters.Boss;
using Varokan.Engine.Graphics;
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

    // The fight's violet dusk: a deep sky over a rose horizon, a low amber sun and violet shade.
    private static readonly SkyLook Dusk = new(
        SkyTop: Color.Hex("#2E2366"), SkyHorizon: Color.Hex("#E98A8C"), Haze: Color.Hex("#B9739A"),
        Skyline: Color.Hex("#4A3578"), CloudCover: 0.6f,
        KeyLightDirection: Vector3.Normalize(new Vector3(-0.7f, -0.45f, 0.55f)),
        KeyLight: new Color(1.12f, 0.86f, 0.7f), Shade: new Color(0.52f, 0.44f, 0.8f));

    private static SceneObject FightSky()
    {
        var o = new SceneObject("BossFightSky");
        o.AddComponent<BossFightSky>().fightLook = Dusk;
        return o;
    }
}
