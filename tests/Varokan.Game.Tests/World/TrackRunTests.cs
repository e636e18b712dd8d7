using Varokan.Content.Scenes;
using Varokan.Content.Streets;
using Varokan.Engine.Content;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Tests.Data;
using Varokan.Game.World;

namespace Varokan.Game.Tests.World;

/// <summary>The real street in a headless world: run far on several seeds, and restart again and again.</summary>
public sealed class TrackRunTests : ProfileTest
{
    // A top-speed frame's step; the hero stays at the origin and the track comes to him.
    private const float StepPerFrame = 0.4f;
    // New pieces must appear beyond this depth, behind the haze and the bend.
    private const float ViewDepth = 150f;
    private const float JoinTolerance = 0.01f;

    private readonly HeadlessHost _host;

    public TrackRunTests()
    {
        _host = new HeadlessHost(new WorldOptions { DataFolder = Directory.CreateTempSubdirectory("varokan-world-").FullName, AssetFolder = Resources.AssetFolder });
        RunLayers.Declare();
    }

    private InfiniteObjectGenerator Start(int seed)
    {
        GameRandom.Source = new RandomSource(seed);
        _host.Load("Street", b => b.Add(MainSceneWorld.Build()));
        _host.Step();
        return InfiniteObjectGenerator.instance!;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_autopilot_runs_far_with_no_gap_no_piece_popping_into_view_and_pools_that_stop_growing(int seed)
    {
        var generator = Start(seed);
        var pools = InfiniteObjectManager.instance!;
        var history = InfiniteObjectHistory.instance!;
        var seen = new HashSet<InfiniteObject>();
        MarkShown(seen, ViewDepth: float.NegativeInfinity);
        var peak = new int[pools.objectsPool.Count];
        var nodes = new HashSet<string>();
        int fights = 0;
        float fightStart = -1;
        for (int frame = 1; generator.CurrentMovingDistance < 20_000; frame++)
        {
            MoveOn(generator, StepPerFrame);
            if (frame % 30 == 0) _host.Step();
            nodes.Add(generator.activeNodeName);
            fights += EndFightsLikeTheFinishingStrike(generator, ref fightStart);
            var popped = MarkShown(seen, ViewDepth);
            Assert.True(popped is null, "appeared in view: " + popped);
            if (frame % 25 == 0) AssertNoGap(history);
            CountInUse(pools, peak);
        }
        // A pool holds no more copies than were ever out at once: it grows with what the horizon shows, not with distance.
        var leaked = new List<string>();
        for (int g = 0; g < peak.Length; g++)
            if (pools.objectsPool[g].Count > peak[g]) leaked.Add(pools.objectIndexToObject(g)!.Name + ": " + pools.objectsPool[g].Count + " copies, " + peak[g] + " in use at most");
        Assert.Empty(leaked);
        Assert.InRange(pools.PooledCopyCount, 1, 400);
        Assert.False(Logged("Exception"));
        Assert.False(Logged("Culprit"));
        // The street keeps its variety: every district's nodes come up, and the portal keeps coming back.
        var missing = new List<string>();
        foreach (var node in LevelDesignHelper.instance!.levelDesign.platformCanvasData.nodes)
            if (node.nodetype != PlatformNodeType.FTUE && !nodes.Contains(node.name ?? "")) missing.Add(node.name ?? "");
        Assert.Empty(missing);
        Assert.InRange(fights, 4, 20);
    }

    // Without a hero no fight is fought: a while after the walk enters the portal stretch the fight
    // is called won, as the finishing strike does, and passing the exit gate closes the portal.
    private static int EndFightsLikeTheFinishingStrike(InfiniteObjectGenerator generator, ref float fightStart)
    {
        const float FightLength = 400f;
        if (!generator.isPortalOpen) return 0;
        if (generator.activeNodeName.StartsWith("Fight", StringComparison.Ordinal))
        {
            if (fightStart < 0) fightStart = generator.CurrentMovingDistance;
            if (generator.CurrentMovingDistance - fightStart < FightLength) return 0;
            generator.SpawnPortalExit();
            return 0;
        }
        if (fightStart < 0 || generator.activeNodeName == "Portal_Exit" || generator.activeNodeName == "Portal_Entry") return 0;
        fightStart = -1;
        generator.portalOpen = false;
        return 1;
    }

    // The first stretch ends at a junction: the hero at the origin takes it, as a player must, once its crossing reaches him.
    private static void MoveOn(InfiniteObjectGenerator generator, float step)
    {
        generator.moveObjects(step);
        if (generator.turnPlatform[(int)ObjectLocation.Center] is { } junction && junction.Transform.Position.Z + Junction.CrossingZ <= 0)
            generator.updateSpawnDirection(junction.Transform.Right, true, true, true);
    }

    // The running camera's view: a little behind the hero, this wide to each side for each unit ahead.
    private const float CameraBehind = 6.1f;
    private const float ViewSpread = 0.34f;

    // Remembers every active piece; returns the first that became active inside the view.
    private static string? MarkShown(HashSet<InfiniteObject> seen, float ViewDepth)
    {
        string? popped = null;
        foreach (var piece in Varokan.Engine.Scenes.SceneObject.FindFirst<InfiniteObjectManager>()!.SceneObject.GetComponentsInChildren<InfiniteObject>())
        {
            if (!piece.SceneObject.ActiveInHierarchy) continue;
            if (!seen.Add(piece)) continue;
            if (piece is PlatformObject or SceneryObject && InView(piece, ViewDepth))
                popped ??= piece.Name + " at " + piece.Transform.Position;
        }
        seen.RemoveWhere(p => !p.SceneObject.ActiveInHierarchy);
        return popped;
    }

    // Whether any of the piece's footprint lies within the depth, inside the running camera's view down the street.
    // A cross-street piece laid before the turn runs across the view, most of it off to the side.
    private static bool InView(InfiniteObject piece, float depth)
    {
        var size = piece is PlatformObject p ? p.overrideSize : ((SceneryObject)piece).overrideSize;
        var t = piece.Transform;
        var half = new System.Numerics.Vector3(size.X / 2, 0, StreetSizes.HalfPlatform);
        var a = t.TransformDirection(half with { Z = 0 });
        var b = t.TransformDirection(half with { X = 0 });
        var c = t.Position;
        float near = c.Z - MathF.Abs(a.Z) - MathF.Abs(b.Z);
        if (near >= depth) return false;
        float side = MathF.Max(MathF.Abs(c.X) - MathF.Abs(a.X) - MathF.Abs(b.X), 0);
        return side < (MathF.Max(near, 0) + CameraBehind) * ViewSpread;
    }

    private static void CountInUse(InfiniteObjectManager pools, int[] peak)
    {
        for (int g = 0; g < peak.Length; g++)
        {
            int inUse = 0;
            foreach (var copy in pools.objectsPool[g])
                if (copy.isActive()) inUse++;
            peak[g] = Math.Max(peak[g], inUse);
        }
    }

    private static void AssertNoGap(InfiniteObjectHistory history)
    {
        var piece = history.getBottomInfiniteObject(ObjectLocation.Center, false);
        while (piece?.getInfiniteObjectParent() is { } newer)
        {
            float gap = newer.Transform.Position.Z - piece.Transform.Position.Z - (Length(piece) + Length(newer)) / 2;
            Assert.True(MathF.Abs(gap) < JoinTolerance, "gap " + gap + " after " + piece.Name);
            piece = newer;
        }
        Assert.Same(piece, history.getTopInfiniteObject(ObjectLocation.Center, false));
    }

    private static float Length(InfiniteObject platform) => ((PlatformObject)platform).overrideSize.Z;

    [Fact]
    public void A_run_opens_with_a_coin_line_in_the_heros_lane_within_its_first_seconds()
    {
        var generator = Start(4);
        for (int restart = 0; restart < 2; restart++)
        {
            var ahead = new List<float>();
            foreach (var coin in SceneObject.FindFirst<InfiniteObjectManager>()!.SceneObject.GetComponentsInChildren<CoinObject>())
            {
                var p = coin.Transform.Position;
                if (MathF.Abs(p.X) < 0.5f && p.Z > 0 && p.Z < 60) ahead.Add(p.Z);
            }
            Assert.True(ahead.Count >= 9, ahead.Count + " coins in the first 60 units");
            // Past the menu camera, a few metres in front of the waiting hero, yet reached within two seconds.
            Assert.InRange(ahead.Min(), 18f, 40f);
            Restart(generator);
            _host.Step();
        }
    }

    [Fact]
    public void The_portal_waits_while_platforms_are_laid_bare_and_opens_with_its_gate_once_obstacles_are_back()
    {
        var generator = Start(5);
        generator.portalRange.min = generator.portalRange.max = 50;
        generator.portalRange.target = -1;
        generator.EnableAllObstacles(false); // as a head start does
        for (int i = 0; i < 5000; i++) MoveOn(generator, StepPerFrame);
        Assert.False(generator.isPortalOpen);

        generator.EnableAllObstacles(true);
        bool gateLaid = false;
        for (int i = 0; i < 5000 && !gateLaid; i++)
        {
            MoveOn(generator, StepPerFrame);
            gateLaid = SceneObject.FindFirst<InfiniteObjectManager>()!.SceneObject.GetComponentsInChildren<PortalObject>().Count > 0;
        }
        Assert.True(generator.isPortalOpen);
        Assert.True(gateLaid, "the entry gate was laid");
    }

    [Fact]
    public void Twenty_restarts_leave_nothing_behind()
    {
        var generator = Start(7);
        var pools = InfiniteObjectManager.instance!;
        int activeAtStart = ActivePieces();
        int copiesAfterFirst = 0;
        for (int run = 0; run < 20; run++)
        {
            for (int i = 0; i < 1500; i++) MoveOn(generator, StepPerFrame);
            Restart(generator);
            _host.Step();
            Assert.Equal(activeAtStart, ActivePieces());
            Assert.True(generator.GetLastPlatform()!.Transform.Position.Z == 0, "the hero's platform is the first of the stretch");
            if (run == 1) copiesAfterFirst = pools.PooledCopyCount;
        }
        // Each run's start lays three streets at once up to the junction, so the pools keep meeting new peaks
        // for a while: they level off (near 167 copies, some forty runs in) rather than grow run after run.
        Assert.InRange(pools.PooledCopyCount, copiesAfterFirst, copiesAfterFirst + 50);
        Assert.False(Logged("Exception"));
    }

    // The order run control restarts the track in.
    private static void Restart(InfiniteObjectGenerator generator)
    {
        generator.CurrentMovingDistance = generator.PrevPosition = generator.prevposmilestone = generator.prevDistance = 0;
        generator.reset();
        generator.readyFromReset();
        Assert.True(generator.showStartupObjects(false));
        generator.startGame();
        generator.spawnObjectRun(true);
    }

    private static int ActivePieces()
    {
        int n = 0;
        foreach (var piece in Varokan.Engine.Scenes.SceneObject.FindFirst<InfiniteObjectManager>()!.SceneObject.GetComponentsInChildren<InfiniteObject>())
            if (piece.SceneObject.ActiveInHierarchy && piece is PlatformObject or SceneryObject) n++;
        return n;
    }

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }
}
