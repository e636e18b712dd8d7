/*
 * Checks the design that StreetDesign builds: against the shipped JSON file, against the game's
 * own design checks, and by running its layouts through Passability. Layouts are run alone and
 * then in pairs, which Joins gathers from the node graph. A set of impassable layouts shows that
 * Passability can refuse, without which an empty list of failures would prove little. Design is
 * built once and shared between the tests, so none of them may change it.
 */
using Varokan.Content.Streets;
using Varokan.Content.Streets.Checks;
using Varokan.Content.Streets.Design;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Streets;

/// <summary>The shipped level design: it is what the canvases make, it holds together, and every stretch of it can be run.</summary>
public sealed class StreetDesignTests
{
    /// <summary>
    /// The compiler fills in the path of this source file when the argument is left out. Three
    /// steps up from its Streets folder lead to the folder that holds both tests and src, so the
    /// result does not depend on the working directory.
    /// </summary>
    private static string SourceFile([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Varokan.Content/Assets", StreetDesign.ShippedPath));

    private static readonly LevelDesign Design = StreetDesign.Build();

    [Fact]
    public void The_shipped_file_is_what_the_canvases_produce()
    {
        string expected = StreetDesign.ToJson();
        // Set VAROKAN_WRITE_DESIGN=1 to write the file after changing a layout or the canvas.
        if (Environment.GetEnvironmentVariable("VAROKAN_WRITE_DESIGN") == "1") File.WriteAllText(SourceFile(), expected);
        // When the variable is set the file has just been written from the same string, so only a
        // run without it tests what is shipped.
        Assert.Equal(expected, File.ReadAllText(SourceFile()));
    }

    [Fact]
    public void The_design_has_no_problem_the_game_would_refuse_it_for()
    {
        // The counts are taken from the live template lists, so a template added or removed
        // changes them without an edit here.
        var counts = new LevelDesignCheck.TemplateCounts(Platforms.Templates().Length, Scenery.Templates().Length, Obstacles.All.Length, Pickups.CoinTemplateCount);
        Assert.Empty(LevelDesignCheck.Problems(Design, counts));
        Assert.True(LevelDesignHelper.SanityCheck(Design));
        // This check has the opposite sense to the one above: true is the bad answer.
        Assert.False(LevelDesignHelper.BlockerNodeCheck(Design));
        Assert.True(Design.platformDatas.Count >= 40, "layouts: " + Design.platformDatas.Count);
        Assert.True(Design.platformCanvasData.nodes.Count >= 15, "nodes: " + Design.platformCanvasData.nodes.Count);
    }

    [Fact]
    public void Every_layout_can_be_run_from_every_lane_and_shows_no_misleading_coin()
    {
        // Failures are gathered and asserted once at the end, so one run names every layout and
        // lane that fails.
        var stuck = new List<string>();
        foreach (var layout in Layouts.All)
        {
            for (int lane = -1; lane <= 1; lane++)
                if (!Passability.CanRun([layout], lane, out float at)) stuck.Add(layout.Name + " from lane " + lane + " at " + at);
            // Misleading coins belong to the layout and not to the starting lane, so they are
            // looked for once, outside the lane loop.
            stuck.AddRange(Passability.MisleadingCoins(layout));
        }
        Assert.Empty(stuck);
    }

    [Fact]
    public void Every_join_the_walk_can_make_can_be_run()
    {
        var stuck = new List<string>();
        // The platform numbers of the nodes are used as indexes into Layouts.All, so its order
        // must agree with the numbers in the design.
        foreach (var (a, b) in Joins())
            for (int lane = -1; lane <= 1; lane++)
                if (!Passability.CanRun([Layouts.All[a], Layouts.All[b]], lane, out float at))
                    stuck.Add(Layouts.All[a].Name + " + " + Layouts.All[b].Name + " from lane " + lane + " at " + at);
        Assert.Empty(stuck);
    }

    // Consecutive layouts of a node, and each node's last layout with the first of every node it may lead to.
    private static HashSet<(int, int)> Joins()
    {
        var nodes = Design.platformCanvasData.nodes;
        // A set, because several nodes may make the same join and it need be run only once.
        var joins = new HashSet<(int, int)>();
        foreach (var node in nodes)
        {
            // Platforms 4, 7, 9 give the joins (4, 7) and (7, 9); a node with one platform gives
            // none here.
            for (int i = 0; i + 1 < node.platforms.Count; i++) joins.Add((node.platforms[i], node.platforms[i + 1]));
            // The reversed exits count only when a node has no forward ones.
            var exits = node.forwardExitNodes.Count > 0 ? node.forwardExitNodes : node.reversedExitNodes;
            // The spread makes a new list; adding to the node's own list would change the shared
            // Design.
            if (node.nodetype is PlatformNodeType.SoloTransition) exits = [.. exits, .. Design.platformCanvasData.portalStartNodeIndices];
            // The exit gate and the tutorial are rewritten to lead to any regular node.
            if (node.nodetype is PlatformNodeType.PortalExit or PlatformNodeType.FTUE) exits = AllRegular(nodes);
            // Both nodes of a join need at least one platform, or the indexing throws.
            foreach (int e in exits) joins.Add((node.platforms[^1], nodes[e].platforms[0]));
        }
        return joins;
    }

    private static List<int> AllRegular(List<PlatformGroupNodeData> nodes)
    {
        var list = new List<int>();
        for (int i = 0; i < nodes.Count; i++)
            if (nodes[i].nodetype is PlatformNodeType.Start or PlatformNodeType.SoloTransition or PlatformNodeType.CombinedTransition) list.Add(i);
        return list;
    }

    // The check itself must refuse what no player could pass.
    public static TheoryData<string, LayoutItem[]> Impassable => new()
    {
        { "a wall of stalls", [Layout.Obstacle(Obstacles.FruitStall, -1, 0), Layout.Obstacle(Obstacles.FruitStall, 0, 0), Layout.Obstacle(Obstacles.FruitStall, 1, 0)] },
        { "two jumps too close", [Layout.Obstacle(Obstacles.Barricade, -1, 0), Layout.Obstacle(Obstacles.Barricade, 0, 0), Layout.Obstacle(Obstacles.Barricade, 1, 0),
            Layout.Obstacle(Obstacles.Barricade, -1, 5), Layout.Obstacle(Obstacles.Barricade, 0, 5), Layout.Obstacle(Obstacles.Barricade, 1, 5)] },
        { "a roof with no ramp", [Layout.Obstacle(Obstacles.Lorry, -1, 0), Layout.Obstacle(Obstacles.Lorry, 0, 0), Layout.Obstacle(Obstacles.Lorry, 1, 0)] },
        { "a taxi in the only free lane", [Layout.Obstacle(Obstacles.Lorry, -1, 10), Layout.Obstacle(Obstacles.Lorry, 1, 10), Layout.Obstacle(Obstacles.Taxi, 0, 20)] },
    };

    [Theory]
    [MemberData(nameof(Impassable))]
    public void The_check_refuses_what_no_player_could_pass(string what, LayoutItem[] items)
    {
        Assert.False(Passability.CanRun([new Layout(what, Platforms.Bazaar, items)], 0));
        // The counterpart that must pass: lane -1, where the run starts, holds no obstacle. A
        // check that refused everything would satisfy the line above but fail here.
        Assert.True(Passability.CanRun([new Layout("ramped " + what, Platforms.Bazaar, [Layout.Obstacle(Obstacles.RampLorry, 0, 0), Layout.Obstacle(Obstacles.Lorry, 1, 0)])], -1));
    }

    [Fact]
    public void Tutorial_obstacles_stand_well_into_their_platforms_and_leave_no_free_spot()
    {
        var tutorial = Design.platformCanvasData.nodes[LevelDesignCheck.FirstOfType(Design.platformCanvasData, PlatformNodeType.FTUE)];
        foreach (int index in tutorial.platforms)
        {
            // A node's platform numbers index platformDatas, and a layout's obstacle numbers index
            // Obstacles.All. Obstacle i has its position at the same index in obstaclePositions.
            var layout = Design.platformDatas[index];
            Assert.Empty(layout.spawnablePositions);
            // Going back after a touch costs about 31 units; the obstacle must still be on the platform ahead.
            for (int i = 0; i < layout.obstacles.Count; i++)
                if (Obstacles.All[layout.obstacles[i]].Passage != Passage.Open)
                    Assert.InRange(layout.obstaclePositions[i].z + StreetSizes.HalfPlatform, 35f, 45f);
        }
    }

    [Fact]
    public void The_portal_window_keeps_power_ups_coming_and_the_other_windows_are_usable()
    {
        var windows = Design.rangedSpawnDatas;
        Assert.True(windows[LevelDesign.PortalWindow].min > 2 * InfiniteObjectGenerator.PortalPowerUpClearance);
        foreach (var w in windows) Assert.True(w.min > 0 && w.max >= w.min, w.name);
    }
}
