/*
 * Checks the node graphs used to design levels: stepping between nodes, copying and loading their
 * lists, and turning a canvas into the record kept in LevelDesign. Most tests start from Chain(),
 * which joins three nodes both ways, then call an editing callback or convert the canvas and
 * compare lists. Nodes are referred to by their position on the canvas, both when loading from one
 * and in the record's exits. Many tests change one side afterwards to prove that the two do not
 * share a list.
 */
using System.Numerics;
using Varokan.Game.World;

namespace Varokan.Game.Tests.World;

/// <summary>The design graph's editing callbacks, its conversion into the record, and the record's checks.</summary>
public sealed class DesignGraphTests
{
    /// <summary>
    /// Positions on the canvas are Start 0, Middle 1 and End 2, and tests use these numbers. Lay
    /// adds a layout and its scenery as a pair, so Middle has layouts 3, 5 and scenery 4, 6.
    /// </summary>
    private static (PlatformGroupCanvas Canvas, PlatformGroupStart Start, PlatformGroupNode Middle, PlatformGroupEnd End) Chain()
    {
        var canvas = new PlatformGroupCanvas();
        var start = canvas.Add(new PlatformGroupStart { name = "Start" });
        var middle = canvas.Add(new PlatformGroupNode { name = "Middle" });
        var end = canvas.Add(new PlatformGroupEnd { name = "End" });
        start.Lay(1, 2);
        middle.Lay(3, 4).Lay(5, 6);
        end.Lay(7, 8);
        PlatformGroupCanvas.Connect(start, middle);
        PlatformGroupCanvas.Connect(middle, end);
        // Ways back are connections of their own; Connect alone makes only the way forward.
        PlatformGroupCanvas.ConnectBack(end, middle);
        PlatformGroupCanvas.ConnectBack(middle, start);
        return (canvas, start, middle, end);
    }

    [Fact]
    public void Each_kind_of_node_steps_only_the_ways_it_has()
    {
        var (_, start, middle, end) = Chain();

        // Input(-2) steps forward and Input(-1) steps back. A direction the node lacks, or any
        // other number such as 0, gives null.
        Assert.Same(middle, start.Input(-2));
        Assert.Null(start.Input(-1));
        Assert.Same(start, middle.Input(-1));
        Assert.Same(end, middle.Input(-2));
        Assert.Null(middle.Input(0));
        Assert.Same(middle, end.Input(-1));
        Assert.Null(end.Input(-2));
        Assert.False(start.IsBackAvailable());
        Assert.False(end.IsNextAvailable());

        var lone = new PlatformGroupNode();
        PlatformGroupCanvas.Connect(start, lone);
        Assert.Null(lone.Input(-1)); // a way in without a way back gives no step back
    }

    [Fact]
    public void A_duplicate_has_its_own_lists_and_no_connections()
    {
        var (_, _, middle, _) = Chain();
        var copy = (PlatformGroupNode)middle.OnDuplicate(new Vector2(40, 50));

        // The arguments are the new value and then the index: (9, 0) turns layouts 3, 5 into 9, 5.
        // Editing the copy before the checks would expose a list shared with the source.
        copy.OnPlatformSelection(9, 0);
        copy.OnSceneSelection(9, 1);

        Assert.Equal([3, 5], middle.platforms);
        Assert.Equal([4, 6], middle.scenes);
        Assert.Equal([9, 5], copy.platforms);
        Assert.Equal([4, 9], copy.scenes);
        Assert.Equal(new Vector2(40, 50), copy.position);
        Assert.Empty(copy.toNextOUT.connections);
        Assert.Empty(copy.fromPreviousIN.connections);
        // One connection out and one in, as before: duplicating must not attach anything to the
        // source either.
        Assert.Equal(2, middle.toNextOUT.connections.Count + middle.fromPreviousIN.connections.Count);
    }

    [Theory]
    [InlineData(new[] { 1 }, new[] { 1, 0 })] // shorter: filled up with layout 0
    [InlineData(new[] { 1, 2, 3 }, new[] { 3, 5 })] // longer: taken over from the source
    public void Loading_a_nodes_scenery_brings_the_layouts_to_the_same_length(int[] own, int[] expected)
    {
        var (canvas, _, _, _) = Chain();
        var node = new PlatformGroupNode { platforms = [.. own] };

        // Loads from Middle, which has two sceneries. One own layout is too short and is padded to
        // 1, 0; three are too many and are replaced by Middle's 3, 5.
        node.OnLoadSceneSelection(canvas, 1);

        Assert.Equal(expected, node.platforms);
        Assert.Equal([4, 6], node.scenes);
        // Adding to the node's list must leave Middle's at two entries, which shows that the
        // scenery was copied.
        node.scenes.Add(0);
        Assert.Equal(2, canvas.nodes[1].scenes.Count);
    }

    [Fact]
    public void Loading_a_nodes_data_or_layouts_copies_them()
    {
        var (canvas, _, _, _) = Chain();
        var node = new PlatformGroupNode();
        // Loads the layouts only, so the scenery stays empty.
        node.OnLoadPlatformSelection(canvas, 1);
        Assert.Equal([3, 5], node.platforms);
        Assert.Empty(node.scenes);

        // Loads layouts and scenery from End and replaces the 3, 5 loaded before. The 1 added next
        // must not appear in End's own list.
        node.OnLoadDataSelection(canvas, 2);
        node.platforms.Add(1);
        Assert.Equal([7, 1], node.platforms);
        Assert.Equal([8], node.scenes);
        Assert.Equal([7], canvas.nodes[2].platforms);
    }

    [Fact]
    public void A_new_middle_node_starts_empty_but_a_start_node_keeps_its_layouts()
    {
        var (_, start, middle, _) = Chain();
        // Middle already holds two layouts here, so the empty result shows that OnCreate clears
        // them.
        middle.OnCreate();
        start.OnCreate();
        Assert.Empty(middle.platforms);
        Assert.Equal([1], start.platforms);
    }

    [Fact]
    public void The_canvas_converts_to_a_record_with_exits_by_canvas_position()
    {
        var (canvas, _, middle, _) = Chain();
        middle.nodeType = TransitionNodeType.Combined;
        var design = new LevelDesign();
        // A leftover node shows whether the conversion replaces the old record or adds to it.
        design.platformCanvasData.nodes.Add(new PlatformGroupNodeData { name = "stale" });

        LevelDesignHelper.LoadCanvasToData(design, canvas);

        var nodes = design.platformCanvasData.nodes;
        Assert.Equal(["Start", "Middle", "End"], nodes.ConvertAll(n => n.name));
        Assert.Equal([PlatformNodeType.Start, PlatformNodeType.CombinedTransition, PlatformNodeType.End], nodes.ConvertAll(n => n.nodetype));
        // Exits are canvas positions: Start leads forward to 1, and Middle to 2 and back to 0.
        Assert.Equal([1], nodes[0].forwardExitNodes);
        Assert.Empty(nodes[0].reversedExitNodes);
        Assert.Equal([2], nodes[1].forwardExitNodes);
        Assert.Equal([0], nodes[1].reversedExitNodes);
        Assert.Empty(nodes[2].forwardExitNodes);
        Assert.Equal([1], nodes[2].reversedExitNodes);
        Assert.Equal([0], design.platformCanvasData.startNodeIndices);
        // The two checks answer in opposite senses: SanityCheck is true when all is well,
        // BlockerNodeCheck when a dead end is found. End has no way forward, yet its way back
        // keeps it from counting as one.
        Assert.True(LevelDesignHelper.SanityCheck(design));
        Assert.False(LevelDesignHelper.BlockerNodeCheck(design));
    }

    [Fact]
    public void The_attack_canvas_converts_with_its_waves_exits_and_start_nodes()
    {
        var canvas = new DravmoorAttackPatternCanvas();
        var wave = new Varokan.Game.VillainsPowerups.DravmoorAttackPattern { duration = 2 };
        var opening = canvas.Add(new DravmoorAttackPatternNode { name = "Opening", isStartNode = true, patterns = [wave] });
        var press = canvas.Add(new DravmoorAttackPatternNode { name = "Press" });
        // The duplicate takes over the start flag as well as the waves, which is why position 2
        // appears among the start nodes below.
        var breather = canvas.Add(opening.OnDuplicate(new Vector2(10, 0)));
        breather.name = "Breather";
        // Press gets a list of its own that holds the same wave object, so a change to the wave
        // itself would show in both nodes.
        press.OnLoadDataSelection(canvas, 0);
        DravmoorAttackPatternCanvas.Connect(opening, press);
        DravmoorAttackPatternCanvas.Connect(opening, breather);
        DravmoorAttackPatternCanvas.ConnectBack(press, opening);
        // The conversion takes a platform canvas as well. This chain has no dead end of its own,
        // so the blocker found at the end comes from the attack graph.
        var (platforms, _, _, _) = Chain();
        var design = new LevelDesign();
        design.dravmoorCanvasData.nodes.Add(new DravmoorAttackNodeData { name = "stale" });

        LevelDesignHelper.LoadCanvasToData(design, platforms, canvas);

        var boss = design.dravmoorCanvasData;
        Assert.Equal(["Opening", "Press", "Breather"], boss.nodes.ConvertAll(n => n.name));
        Assert.Equal([1, 2], boss.nodes[0].forwardExitNodes);
        Assert.Equal([0], boss.nodes[1].reversedExitNodes);
        Assert.Same(wave, Assert.Single(boss.nodes[1].patterns));
        Assert.Equal([0, 2], boss.startNodeIndices);
        breather.patterns.Clear();
        Assert.Single(opening.patterns);
        Assert.True(LevelDesignHelper.BlockerNodeCheck(design)); // the breather leads nowhere
    }

    [Fact]
    public void The_checks_find_an_unset_layout_and_a_node_that_leads_nowhere()
    {
        var (canvas, _, middle, end) = Chain();
        // Sets Middle's second layout to -1, which is what SanityCheck must find.
        middle.OnPlatformSelection(-1, 1);
        // End has no way forward, so taking away its way back leaves it with no exit at all. Both
        // edits come before the conversion because the checks read the record, not the canvas.
        end.toPreviousOut.connections.Clear();
        var design = new LevelDesign();
        LevelDesignHelper.LoadCanvasToData(design, canvas);

        Assert.False(LevelDesignHelper.SanityCheck(design));
        Assert.True(LevelDesignHelper.BlockerNodeCheck(design));
    }

    [Fact]
    public void Layout_assets_and_obstacle_groups_become_records_of_their_own()
    {
        var asset = new PlatformSOData { name = "Row", platformObject = 2, obstacles = [4], obstaclePositions = [new Position(1, 0, 5)], coinGroups = [3], coinGroupPositions = [new Position(0, 0, 9)], spawnablePositions = [new Position(2, 0, 20)] };
        var group = new ObstacleGroup { groups = [new ObstacleGroupData { groupIndex = 7, obstacles = [1, 2] }] };
        // The "old" entry must be gone afterwards, as only one platform record is expected.
        var design = new LevelDesign { platformDatas = [new PlatformData { name = "old" }] };

        LevelDesignHelper.SetPlatformData(design, [asset]);
        LevelDesignHelper.LoadObstacleGroupData(design, group);
        // Changing the sources after the conversion would show in the records if the lists were
        // shared; they must still read 4 and 1, 2.
        asset.obstacles.Add(9);
        group.groups[0].obstacles.Add(9);

        var data = Assert.Single(design.platformDatas);
        Assert.Equal(("Row", 2), (data.name, data.platformObject));
        Assert.Equal([4], data.obstacles);
        Assert.Equal(new Vector3(1, 0, 5), (Vector3)data.obstaclePositions[0]);
        Assert.Equal([3], data.coinGroups);
        Assert.Single(data.spawnablePositions);
        Assert.Equal(7, design.obstacleGroupData[0].groupIndex);
        Assert.Equal([1, 2], design.obstacleGroupData[0].obstacles);
    }

    [Fact]
    public void Focusing_centres_the_view_on_the_node_at_zoom_one()
    {
        // Pan and zoom start away from their defaults, so neither can pass by being left alone,
        // and the old values must not enter the result.
        var view = new NodeEditorView { panOffset = new Vector2(5, 5), zoom = 2.5f };
        var node = new PlatformGroupStart { position = new Vector2(100, 40) };

        LevelDesignHelper.FocusOnNode(view, node);

        // The pan runs against the node's position: it goes past -100 by 150 and past -40 by 30.
        Assert.Equal(new Vector2(-250, -70), view.panOffset);
        Assert.Equal(1f, view.zoom);
    }
}
