using Varokan.Content.Streets;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.World;

namespace Varokan.Content.Scenes;

/// <summary>The world generation objects of the main scene: the pools with every street template, the history, the design and the generator.</summary>
public static class MainSceneWorld
{
    public const string ObjectName = "InfiniteObjects";

    /// <summary>Wake and start order: the pools and the design are ready before the generator lays the first stretch.</summary>
    public static void DeclareOrder()
    {
        ExecutionOrder.Set<InfiniteObjectManager>(-30);
        ExecutionOrder.Set<InfiniteObjectHistory>(-29);
        ExecutionOrder.Set<SectionSelection>(-28);
        ExecutionOrder.Set<LevelDesignHelper>(-27);
        ExecutionOrder.Set<InfiniteObjectGenerator>(-26);
    }

    public static SceneObject Build()
    {
        DeclareOrder();
        // Traffic stops when it runs into another obstacle.
        Layers.SetTriggerPair(RunLayers.Obstacle, RunLayers.Obstacle, true);
        var root = new SceneObject(ObjectName);
        var pools = root.AddComponent<InfiniteObjectManager>();
        pools.platforms = Platforms.Templates();
        pools.scenes = Scenery.Templates();
        pools.obstacles = Obstacles.Templates();
        pools.coins = Pickups.Coins();
        pools.powerUps = Pickups.PowerUps();
        pools.dailyChallengeLetters = Pickups.Letters();
        pools.collectibles = Pickups.Collectibles();
        pools.festivalItems = Pickups.FestivalItems();
        pools.specialObstacles = Characters.Boss.BossShots.Templates();
        pools.startupObjects = StartupStretch.Template(pools, junction: true);
        pools.tutorialObjects = StartupStretch.Template(pools, junction: false);
        root.AddComponent<InfiniteObjectHistory>();
        root.AddComponent<SectionSelection>();
        var design = root.AddComponent<LevelDesignHelper>();
        var generator = root.AddComponent<InfiniteObjectGenerator>();
        generator.levelEditorHelper = design;
        generator.removeHorizon = StreetSizes.RemoveHorizon;
        generator.slotDistance = StreetSizes.LaneSpacing;
        generator.heightReposition = true;
        generator.CoinHeight_Lower = StreetSizes.CoinLow;
        generator.CoinHeight_Intermediate = StreetSizes.CoinMiddle;
        generator.CoinHeight_Top = StreetSizes.CoinHigh;
        var arrow = TutorialMarks.Arrow();
        arrow.Transform.SetParent(root.Transform, false);
        generator.TutorialArrow = arrow;
        return root;
    }
}
