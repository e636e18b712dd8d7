using Varokan.Content.Streets;
using Varokan.Content.Tests.Screens;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// A long run of the shipped game, step by step: the street laid ahead and taken up behind, the
/// copies the pools hand out, and where the walk of the shipped design takes the hero, through
/// the boss's stretch and out again.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class StreetWalkTests : IDisposable
{
    private const float Step = 2f;
    private const int Steps = 6000;
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    private static InfiniteObjectGenerator Generator => InfiniteObjectGenerator.instance!;

    private static InfiniteObjectHistory History => InfiniteObjectHistory.instance!;

    // The hero in god mode, so that he runs on through whatever he meets, the street moved on a
    // little more each frame than he runs himself once he has taken the junction that ends the first stretch.
    private void Start()
    {
        Assert.True(launch.StartRun(), "The run did not go ahead");
        GameManager.instance!.godMode = true;
        Assert.True(launch.Host.RunUntil(() => Generator.worldYaw != 0, 60 * 20), "The hero never turned at the junction");
    }

    private void Walk(Action<int> eachStep, int steps = Steps)
    {
        for (int i = 0; i < steps; i++)
        {
            Generator.moveObjects(Step);
            launch.Host.Step();
            eachStep(i);
        }
    }

    private int Count<T>(bool includeInactive) where T : Engine.Scenes.Behaviour =>
        launch.Host.World.ActiveScene!.RootObjects.Sum(r => r.GetComponentsInChildren<T>(includeInactive).Count());

    [Fact]
    public void The_street_reaches_the_horizon_ahead_is_taken_up_behind_and_reuses_its_copies()
    {
        Start();
        float horizon = MathF.Sqrt(Generator.sqrHorizon);
        var wrong = new List<string>();
        float? aheadOfLaid = null;
        int platformsAtWarm = 0;
        float scoreBefore = 0;
        Walk(i =>
        {
            foreach (bool scenery in (ReadOnlySpan<bool>)[false, true])
            {
                var top = History.getTopInfiniteObject(ObjectLocation.Center, scenery)!;
                var bottom = History.getBottomInfiniteObject(ObjectLocation.Center, scenery)!;
                float z = top.Transform.Position.Z;
                if (!scenery && (z < horizon || z > horizon + StreetSizes.PlatformLength + 3 * Step)) wrong.Add($"step {i}: the newest platform stands at {z}");
                if (bottom.Transform.Position.Z < Generator.removeHorizon - 2 * Step) wrong.Add($"step {i}: an old {(scenery ? "scenery piece" : "platform")} still lies at {bottom.Transform.Position.Z}");

                // The chain runs from the oldest piece through every newer one up to the newest.
                int links = 0;
                var piece = bottom;
                while (piece != top && piece is not null && links++ < 50) piece = piece.infiniteObjectParent;
                if (piece != top) wrong.Add($"step {i}: the {(scenery ? "scenery" : "platform")} chain is broken after {links} links");
            }

            // Where the laid street ends, less the distance run, stays where the newest platform ends.
            var newest = History.getTopInfiniteObject(ObjectLocation.Center, false)!;
            float gap = History.totalDistance[0] - Generator.CurrentMovingDistance - newest.Transform.Position.Z;
            aheadOfLaid ??= gap;
            if (MathF.Abs(gap - aheadOfLaid.Value) > 0.5f) wrong.Add($"step {i}: the laid distance drifted by {gap - aheadOfLaid}");

            if (i == 1500)
            {
                platformsAtWarm = Count<PlatformObject>(true);
                scoreBefore = DataManager.instance!.getScore(false);
            }
        });

        Assert.Empty(wrong.Take(10));
        Assert.Equal(platformsAtWarm, Count<PlatformObject>(true));
        // Scenery is pooled per piece: a district met for the first time late in the run adds its
        // own few copies, and no piece needs more than the street ahead and behind can show.
        var copies = launch.Host.World.ActiveScene!.RootObjects.SelectMany(r => r.GetComponentsInChildren<SceneryObject>(includeInactive: true))
            .GroupBy(s => s.SceneObject.Name).ToDictionary(g => g.Key, g => g.Count());
        Assert.All(copies, c => Assert.True(c.Value <= 6, $"{c.Value} copies of {c.Key}"));
        Assert.True(platformsAtWarm < 30, $"{platformsAtWarm} platform copies");
        // The score counts the distance run, the street's own steps with it.
        Assert.True(DataManager.instance!.getScore(false) - scoreBefore >= (Steps - 1501) * Step, "The score fell behind the distance run");
    }

    [Fact]
    public void The_walk_goes_through_the_shipped_graph_into_the_boss_stretch_and_out_with_power_ups_spaced_and_none_by_the_portal()
    {
        Start();
        // The design the game walks is the shipped one, as the file store serves it.
        var design = LevelDesignHelper.instance!.levelDesign!;
        var shipped = Varokan.Content.Streets.Design.StreetDesign.Build();
        Assert.Equal(shipped.platformCanvasData.nodes.Select(n => n.name + ":" + string.Join(",", n.platforms)), design.platformCanvasData.nodes.Select(n => n.name + ":" + string.Join(",", n.platforms)));
        Assert.Equal(shipped.platformDatas.Select(p => p.name), design.platformDatas.Select(p => p.name));
        var walked = new List<int>();
        var powerUps = new List<(float At, float PortalAhead)>();
        var kinds = new HashSet<PowerUpTypes>();
        var standingOnTakenUp = new List<string>();
        float mileStone = 0;
        Walk(i =>
        {
            if (walked.Count == 0 || walked[^1] != Generator.activeNodeIndex) walked.Add(Generator.activeNodeIndex);
            if (Generator.powerUpsRange.mileStone != mileStone)
            {
                mileStone = Generator.powerUpsRange.mileStone;
                powerUps.Add((Generator.CurrentMovingDistance, Generator.portalRange.target == -1 ? -1 : Generator.portalRange.target - Generator.CurrentMovingDistance));
            }
            foreach (var p in launch.Host.World.ActiveScene!.RootObjects.SelectMany(r => r.GetComponentsInChildren<PowerUpObject>())) kinds.Add(p.powerUpType);
            if (i % 50 == 0)
            {
                // A platform taken up behind the hero lets go of everything that stood on it.
                foreach (var platform in launch.Host.World.ActiveScene.RootObjects.SelectMany(r => r.GetComponentsInChildren<PlatformObject>(includeInactive: true)))
                    if (!platform.SceneObject.ActiveInHierarchy && platform.SceneObject.GetComponentsInChildren<CollidableObject>().Any())
                        standingOnTakenUp.Add($"step {i}: {platform.SceneObject.Name}");
            }
        });

        Assert.Empty(standingOnTakenUp.Take(5));
        var types = walked.Where(n => n >= 0).Select(n => design.platformCanvasData.nodes[n].nodetype).ToHashSet();
        foreach (var type in (PlatformNodeType[])[PlatformNodeType.Start, PlatformNodeType.SoloTransition, PlatformNodeType.PortalEntry, PlatformNodeType.PortalExit])
            Assert.Contains(type, types);
        Assert.True(walked.Distinct().Count() >= 10, $"only {walked.Distinct().Count()} nodes walked");

        var window = design.rangedSpawnDatas[LevelDesign.PowerUpWindow];
        Assert.True(powerUps.Count >= 4, $"only {powerUps.Count} power-ups in {Generator.CurrentMovingDistance:0} units");
        for (int k = 0; k < powerUps.Count; k++)
        {
            Assert.True(powerUps[k].PortalAhead > InfiniteObjectGenerator.PortalPowerUpClearance - 3 * Step, $"a power-up came at {powerUps[k].At} with the portal {powerUps[k].PortalAhead} ahead");
            if (k > 0) Assert.True(powerUps[k].At - powerUps[k - 1].At >= window.min - 3 * Step, $"power-ups at {powerUps[k - 1].At} and {powerUps[k].At}");
        }
        Assert.True(kinds.Count >= 2, "the power-ups laid were all " + string.Join(",", kinds));
    }

    // Pooled platform copies, by template: all of them, or those laid on the street now.
    private Dictionary<string, int> PooledPlatforms(bool activeOnly = false) =>
        launch.Host.World.ActiveScene!.RootObjects.SelectMany(r => r.GetComponentsInChildren<PlatformObject>(includeInactive: !activeOnly))
            .Where(p => !p.destroyOnDeactivation).GroupBy(p => p.SceneObject.Name).ToDictionary(g => g.Key, g => g.Count());

    private static List<InfiniteObject> LaneChain(ObjectLocation lane, bool scenery)
    {
        var chain = new List<InfiniteObject>();
        for (var piece = History.getBottomInfiniteObject(lane, scenery); piece is not null && chain.Count < 50; piece = piece.infiniteObjectParent) chain.Add(piece);
        return chain;
    }

    [Fact]
    public void A_restarted_run_takes_the_old_street_up_and_lays_a_fresh_one_from_its_first_stretch()
    {
        Start();
        Finger.UseReferenceScreen();
        // Into the boss's stretch, so that the restart has an open portal to close as well.
        var host = launch.Host;
        var game = GameManager.instance!;
        Walk(_ => { }, 1000);
        Assert.True(Generator.isPortalOpen, "The walk never reached the portal");

        game.godMode = false;
        Assert.True(host.RunUntil(() => game.isReviveActive, 60 * 120), "The unsteered run never crashed");
        host.Run(1f);
        Finger.Tap(host, "Button.REVIVE_NO_THANKS");
        Assert.True(host.RunUntil(() => GUIManager.instance is { guiState: GUIState.EndGame }, 60 * 10), "The end screen never came");
        host.Run(1.5f);
        var copies = PooledPlatforms();
        Finger.Tap(host, "Button.END_RESTART");
        Assert.True(host.RunUntil(() => game is { gameActive: true, shouldPlayerRun: true } && Generator.CurrentMovingDistance > 0, 60 * 10), "The restarted run never set off");
        host.Step();

        Assert.False(Generator.isPortalOpen, "The new run began inside the old run's portal stretch");
        // The first stretch ends at a junction again, and the walk begins again at a start node on the cross
        // street's first branch laid.
        Assert.NotNull(Generator.turnPlatform[(int)ObjectLocation.Center]);
        var design = LevelDesignHelper.instance!.levelDesign!;
        var openings = design.platformCanvasData.nodes.Where(n => n.nodetype == PlatformNodeType.Start).Select(n => design.platformDatas[n.platforms[0]].name).ToHashSet();
        var first = (PlatformObject)LaneChain(ObjectLocation.Right, false)[0];
        Assert.Contains(first.platformData.name, openings);
        foreach (bool scenery in (ReadOnlySpan<bool>)[false, true])
        {
            int laid = 0;
            foreach (var lane in (ReadOnlySpan<ObjectLocation>)[ObjectLocation.Center, ObjectLocation.Left, ObjectLocation.Right])
            {
                var chain = LaneChain(lane, scenery);
                Assert.Same(History.getTopInfiniteObject(lane, scenery), chain[^1]);
                laid += chain.Count;
            }
            // Nothing of the old street is left standing beside the new one.
            int standing = scenery ? Count<SceneryObject>(false) : Count<PlatformObject>(false);
            Assert.Equal(laid, standing);
        }
        Assert.InRange(History.getBottomInfiniteObject(ObjectLocation.Center, false)!.Transform.Position.Z, Generator.removeHorizon - 2 * Step, 0);
        // The old street went back to the pools: the new one is laid from the same copies (the first stretch
        // is built afresh for every run and goes once passed). A template gains copies only where the new
        // start, two cross streets laid at once, has more of it out than the old street held.
        var laidNow = PooledPlatforms(activeOnly: true);
        foreach (var (template, count) in PooledPlatforms())
            Assert.True(count <= Math.Max(copies.GetValueOrDefault(template), laidNow.GetValueOrDefault(template)), $"{count} copies of {template} after the restart, {copies.GetValueOrDefault(template)} before it, {laidNow.GetValueOrDefault(template)} laid");
    }
}
