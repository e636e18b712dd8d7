/*
 * Exercises the track generator's arithmetic and the checks on level designs without loading a
 * scene. The first tests cover small stateful helpers, where the order of calls decides the
 * result: a distance window, for example, draws its target on one call and compares on the next.
 * The rest build a minimal design that passes LevelDesignCheck, damage one thing in it and expect
 * that fault to be reported. The random source is shared static state, so the test that needs it
 * sets its own.
 */
using Varokan.Engine.Timing;
using Varokan.Game.World;

namespace Varokan.Game.Tests.World;

/// <summary>The generator's bookkeeping: lane totals, the platform map, distance windows and the node walk.</summary>
public sealed class SpawnBookkeepingTests
{
    /// <summary>
    /// The cut goes towards zero and does not round: 55.0769 gives 55.076, not 55.077, and -0.0005
    /// gives 0, where rounding down would give -0.001. Comparing to four decimals makes a slip of
    /// one thousandth fail.
    /// </summary>
    [Theory]
    [InlineData(12.3456f, 12.345f)]
    [InlineData(-0.0005f, 0f)]
    [InlineData(55.0769f, 55.076f)]
    public void Lane_totals_are_cut_to_thousandths(float value, float expected) =>
        Assert.Equal(expected, InfiniteObjectHistory.Thousandths(value), 4);

    [Fact]
    public void The_map_drops_at_most_one_passed_platform_per_call()
    {
        var map = new PlatformDistanceDataMap();
        // An empty map answers -1 instead of throwing.
        Assert.Equal(-1, map.firstSection());
        // The entries are not in order of distance: the last one added is the nearest. One call at
        // distance 10 brings index 4 to the front, and a repeat at the same distance leaves it
        // there.
        map.addIndex(10.1f, 3, 1);
        map.addIndex(10.2f, 4, 2);
        map.addIndex(10.05f, 5, 3);
        map.checkForRemoval(10);
        Assert.Equal(4, map.firstIndex());
        map.checkForRemoval(10);
        Assert.Equal(4, map.firstIndex());
    }

    /// <summary>
    /// With min and max both 100 and the draw made at 50, the target is 150: 150.1 is due, but
    /// exactly 150 is not yet. The last row gives the bounds the wrong way round and expects min to
    /// come down to 200, with the target already passed at 201.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 50, 150.1f, true)]
    [InlineData(100, 100, 50, 150f, false)]
    [InlineData(300, 200, 0, 201f, true)]
    public void A_window_draws_its_target_at_the_first_test_and_is_due_once_passed(int min, int max, float drawnAt, float testedAt, bool due)
    {
        var generator = new InfiniteObjectGenerator { CurrentMovingDistance = drawnAt };
        var window = new RangedSpawnData { min = min, max = max };
        // The first test only draws the target, counted from the current distance, and so is not
        // due whatever the window.
        Assert.False(generator.CalculateDistanceLogic(window, default));
        Assert.Equal(Math.Min(min, max), window.min);
        generator.CurrentMovingDistance = testedAt;
        Assert.Equal(due, generator.CalculateDistanceLogic(window, default));
        window.UpdateMilestone();
        // A target of -1 means none is drawn, so the next test of this window starts over with a
        // new draw.
        Assert.Equal(-1, window.target);
    }

    [Fact]
    public void A_node_alternates_between_two_exits_keeps_one_and_walks_back_when_it_has_no_forward_exit()
    {
        // A fixed seed makes the first choice between the two exits repeatable; from then on each
        // call must give the exit not taken last time.
        GameRandom.Source = new RandomSource(3);
        var two = new NodeData { forwardExitNodes = [4, 7] };
        int first = two.GetNextNode();
        for (int i = 0; i < 6; i++)
        {
            int next = two.GetNextNode();
            Assert.NotEqual(first, next);
            first = next;
        }
        var one = new NodeData { forwardExitNodes = [9] };
        Assert.Equal(9, one.GetNextNode());
        // A single exit needs no memory of the last choice, so the history index stays at -1.
        Assert.Equal(-1, one.historyIndex);
        Assert.Equal(2, new NodeData { reversedExitNodes = [2] }.GetNextNode());
        // A node without exits in either direction falls back to node 0, so the walk still gets a
        // node index.
        Assert.Equal(0, new NodeData { name = "Dead end" }.GetNextNode());
    }

    [Fact]
    public void A_design_that_would_stop_the_track_is_found_out()
    {
        // With two templates of each kind the valid indexes are 0 and 1, so platform 1 fits and
        // platform 5 below does not.
        var counts = new LevelDesignCheck.TemplateCounts(2, 2, 2, 2);
        // Unreadable text does not throw in Parse; it yields a design that the check then finds
        // faulty, just like an empty one.
        Assert.NotEmpty(LevelDesignCheck.Problems(LevelDesignHelper.Parse("{ not json"), counts));
        Assert.NotEmpty(LevelDesignCheck.Problems(new LevelDesign(), counts));
        var design = new LevelDesign();
        for (int i = 0; i < LevelDesign.WindowCount; i++) design.rangedSpawnDatas.Add(new RangedSpawnData { min = 10, max = 20 });
        design.platformDatas.Add(new PlatformData { platformObject = 1 });
        // The only node leads back to itself, which is the smallest graph whose walk never runs
        // out.
        design.platformCanvasData.nodes.Add(new PlatformGroupNodeData { nodetype = PlatformNodeType.Start, platforms = [0], scenes = [1], forwardExitNodes = [0] });
        design.platformCanvasData.startNodeIndices.Add(0);
        Assert.Empty(LevelDesignCheck.Problems(design, counts));
        design.platformDatas[0].platformObject = 5;
        Assert.Contains(LevelDesignCheck.Problems(design, counts), p => p.Contains("platform 5"));
    }

    /// <summary>
    /// Writes the smallest valid design as JSON. The layout name travels through the text, so the
    /// caller can tell which of two designs was picked.
    /// </summary>
    private static string SmallDesign(string layoutName, int platform = 1)
    {
        var design = new LevelDesign();
        for (int i = 0; i < LevelDesign.WindowCount; i++) design.rangedSpawnDatas.Add(new RangedSpawnData { min = 10, max = 20 });
        design.platformDatas.Add(new PlatformData { name = layoutName, platformObject = platform });
        design.platformCanvasData.nodes.Add(new PlatformGroupNodeData { nodetype = PlatformNodeType.Start, platforms = [0], scenes = [1], forwardExitNodes = [0] });
        design.platformCanvasData.startNodeIndices.Add(0);
        return Game.Data.DataJson.Write(design, indented: false);
    }

    [Theory]
    [InlineData("good", "Served")]
    [InlineData("missing", "BuiltIn")]
    [InlineData("unreadable", "BuiltIn")]
    [InlineData("platform the pools lack", "BuiltIn")]
    public void Only_a_served_design_that_reads_and_fits_the_pools_replaces_the_built_in_one(string served, string chosen)
    {
        var counts = new LevelDesignCheck.TemplateCounts(2, 2, 2, 2);
        // Keeping only the first 40 characters breaks the JSON off midway, and platform 9 reads
        // well but exceeds the two templates. Null stands for no served design at all.
        string? text = served switch
        {
            "good" => SmallDesign("Served"),
            "unreadable" => SmallDesign("Served")[..40],
            "platform the pools lack" => SmallDesign("Served", platform: 9),
            _ => null,
        };

        var design = LevelDesignHelper.Choose(text, () => SmallDesign("BuiltIn"), counts);

        Assert.Equal(chosen, design.platformDatas[0].name);
    }

    /// <summary>
    /// Builds a design that passes the check with a portal in it: the entry node leads to the exit
    /// node, and two boss nodes lead to each other. The portal is needed because a missing boss
    /// graph counts as a problem only where a portal can lead to the fight.
    /// </summary>
    private static LevelDesign FightDesign()
    {
        var design = new LevelDesign();
        for (int i = 0; i < LevelDesign.WindowCount; i++) design.rangedSpawnDatas.Add(new RangedSpawnData { min = 10, max = 20 });
        design.platformDatas.Add(new PlatformData { platformObject = 1 });
        var graph = design.platformCanvasData;
        graph.nodes.Add(new PlatformGroupNodeData { nodetype = PlatformNodeType.Start, platforms = [0], scenes = [1], forwardExitNodes = [0] });
        graph.nodes.Add(new PlatformGroupNodeData { nodetype = PlatformNodeType.PortalEntry, platforms = [0], scenes = [1], forwardExitNodes = [2] });
        graph.nodes.Add(new PlatformGroupNodeData { nodetype = PlatformNodeType.PortalExit, platforms = [0], scenes = [1] });
        graph.startNodeIndices.Add(0);
        graph.portalStartNodeIndices.Add(1);
        var boss = design.dravmoorCanvasData;
        boss.nodes.Add(new DravmoorAttackNodeData { isStartNode = true, patterns = [new()], forwardExitNodes = [1] });
        boss.nodes.Add(new DravmoorAttackNodeData { patterns = [new(), new()], forwardExitNodes = [0] });
        boss.startNodeIndices.Add(0);
        return design;
    }

    [Theory]
    [InlineData("none", "")]
    [InlineData("no boss nodes", "a portal without a boss graph")]
    [InlineData("no boss start", "boss graph: no start node")]
    [InlineData("start out of range", "boss graph: start node 7")]
    [InlineData("exit out of range", "boss node 1 (): exit 2")]
    [InlineData("node without waves", "boss node 0 (): no waves")]
    public void A_boss_graph_that_would_stall_a_fight_is_found_out(string fault, string problem)
    {
        var design = FightDesign();
        var boss = design.dravmoorCanvasData;
        // The case "none" matches no branch and leaves the design whole. Removing the boss nodes
        // also removes their start index, so that a start pointing nowhere is not reported as a
        // second problem.
        switch (fault)
        {
            case "no boss nodes": boss.nodes.Clear(); boss.startNodeIndices.Clear(); break;
            case "no boss start": boss.startNodeIndices.Clear(); break;
            case "start out of range": boss.startNodeIndices[0] = 7; break;
            case "exit out of range": boss.nodes[1].forwardExitNodes[0] = 2; break;
            case "node without waves": boss.nodes[0].patterns.Clear(); break;
        }

        var problems = LevelDesignCheck.Problems(design, new LevelDesignCheck.TemplateCounts(2, 2, 2, 2));

        // The list must hold exactly the one message, so a fault may not set off further reports.
        // The empty brackets in the messages are the names of the boss nodes, which are not set
        // here.
        if (problem.Length == 0) Assert.Empty(problems);
        else Assert.Equal([problem], problems);
    }
}
