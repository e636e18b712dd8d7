using Varokan.Game.Run;
using Obj = Varokan.Engine.Scenes.SceneObject;

namespace Varokan.Game.World;

/// <summary>The gate of the boss fight: the entry gate starts the fight as the hero passes it, the exit gate ends it.</summary>
public class PortalObject : ObstacleObject
{
    public Obj? sideObstacles;
    public StartNodeType portalType;
    public bool playerEntered;
    public bool dravmoorEntered;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (sideObstacles is not null) WorldObjectUtility.ActiveRecursively(sideObstacles.Transform, true);
        playerEntered = false;
        dravmoorEntered = false;
    }

    /// <summary>A gate stays until the hero has passed it.</summary>
    public override void deactivate()
    {
        if (playerEntered) base.deactivate();
    }

    // Its platform is recycled: the gate goes with it, passed or not, so no stray fight survives a restart.
    public override void collidableDeactivation()
    {
        playerEntered = true;
        base.collidableDeactivation();
    }

    protected override void OnFrame()
    {
        var gm = GameManager.instance;
        if (gm is not { shouldPlayerRun: true }) return;
        float z = Transform.Position.Z;
        if (!playerEntered && PlayerController.instance is { } hero && hero.Transform.Position.Z - z > 0)
        {
            playerEntered = true;
            if (portalType == StartNodeType.PortalEntry) HeroEnters(gm);
            else if (portalType == StartNodeType.PortalExit) HeroLeaves(gm);
        }
        if (!dravmoorEntered && gm.enemy is { } boss && boss.Transform.Position.Z - z > 0)
        {
            dravmoorEntered = true;
            sideObstacles?.SetActive(false);
            // TODO: the boss side of the gates (centre lane, power-ups stopped, health bar) with the boss fight.
        }
    }

    private static void HeroEnters(GameManager gm)
    {
        gm.isBossFightActive = true;
        gm.bossFightCount++;
        gm.bossFightEntryDistance = InfiniteObjectGenerator.instance?.CurrentMovingDistance ?? 0;
        gm.enemy?.BattleModeOn();
        // TODO: the fight's camera, music, sounds, panels and analytics with the boss fight.
    }

    private static void HeroLeaves(GameManager gm)
    {
        if (InfiniteObjectGenerator.instance is { } g) g.portalOpen = false;
        gm.isBossFightActive = false;
        // TODO: the fight's camera, music, panels and analytics with the boss fight.
    }
}
