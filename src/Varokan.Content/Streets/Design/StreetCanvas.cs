/*
 * Builds the street graph in two passes: Build first makes the nodes with Start and Middle, then
 * joins them with Link, which needs both ends to exist. Both makers add a node to the canvas and
 * pass it to Fill, which lays its layouts in the order given, each with a scenery number. The
 * regular nodes form a loop through bazaar, river and garden, while portal, fight and exit stand
 * apart and lead back into it at the bazaar lanes.
 */
using Varokan.Game.World;
using S = Varokan.Content.Streets.Scenery;

namespace Varokan.Content.Streets.Design;

/// <summary>
/// The node graph the generator walks: the tutorial, a start in each district, lane puzzles, rhythms,
/// roofs, traffic and trampolines that lead from district to district, and the portal stretch.
/// </summary>
public static class StreetCanvas
{
    public static PlatformGroupCanvas Build()
    {
        var canvas = new PlatformGroupCanvas();
        var tutorial = Start(canvas, "Tutorial", StartNodeType.FTUE, S.BazaarFirst, "T_Run", "T_Jump", "T_Slide", "T_Left", "T_Right");

        var bazaarStart = Start(canvas, "Bazaar_Start", StartNodeType.Regular, S.BazaarFirst, "B_Open_Row", "B_Open_Barricade", "B_Open_Stall");
        var bazaarLanes = Middle(canvas, "Bazaar_Lanes", TransitionNodeType.Solo, S.BazaarFirst, "B_Lanes_Gate", "B_Lanes_Zig", "B_Lanes_Crates");
        var bazaarRhythm = Middle(canvas, "Bazaar_Rhythm", TransitionNodeType.Solo, S.BazaarFirst, "B_Rhythm_JumpSlide", "B_Rhythm_Pipes", "B_Rhythm_Bars");
        var bazaarRoofs = Middle(canvas, "Bazaar_Roofs", TransitionNodeType.Combined, S.BazaarFirst, "B_Roof_Ramp", "B_Open_Barricade", "B_Roof_Convoy");
        var bazaarTraffic = Middle(canvas, "Bazaar_Traffic", TransitionNodeType.Solo, S.BazaarFirst, "B_Traffic_Taxi", "B_Lanes_Zig");

        var riverStart = Start(canvas, "River_Start", StartNodeType.Regular, S.RiverFirst, "R_Open_Row", "R_Open_Water");
        var riverLanes = Middle(canvas, "River_Lanes", TransitionNodeType.Solo, S.RiverFirst, "R_Lanes_Boats", "R_Lanes_Squeeze", "R_Open_Water");
        var riverWater = Middle(canvas, "River_Water", TransitionNodeType.Combined, S.RiverFirst, "R_Water_Two", "R_Rhythm_Steps", "R_Rhythm_Arches");
        var riverJumps = Middle(canvas, "River_Trampolines", TransitionNodeType.Solo, S.RiverFirst, "R_Trampoline", "R_Roof_Bridge");
        var riverTraffic = Middle(canvas, "River_Traffic", TransitionNodeType.Solo, S.RiverFirst, "R_Traffic_Bull", "R_Open_Row", "R_Traffic_Taxis");

        var gardenStart = Start(canvas, "Garden_Start", StartNodeType.Regular, S.GardenFirst, "G_Open_Row", "G_Open_Hedge");
        var gardenLanes = Middle(canvas, "Garden_Lanes", TransitionNodeType.Solo, S.GardenFirst, "G_Lanes_Fountain", "G_Lanes_Slalom", "G_Mixed_Crates");
        var gardenRhythm = Middle(canvas, "Garden_Rhythm", TransitionNodeType.Combined, S.GardenFirst, "G_Rhythm_Hop", "G_Rhythm_Gates");
        var gardenJumps = Middle(canvas, "Garden_Trampolines", TransitionNodeType.Solo, S.GardenFirst, "G_Trampoline", "G_Roof_Run", "G_Trampoline_Pair");
        var gardenTraffic = Middle(canvas, "Garden_Traffic", TransitionNodeType.Solo, S.GardenFirst, "G_Traffic_Taxi", "G_Open_Hedge", "G_Traffic_Bull");

        var portal = Start(canvas, "Portal_Entry", StartNodeType.PortalEntry, S.Dusk, "D_PortalEntry");
        var fightA = Middle(canvas, "Fight_A", TransitionNodeType.Combined, S.Dusk, "D_Fight", "D_Fight");
        var fightB = Middle(canvas, "Fight_B", TransitionNodeType.Combined, S.Dusk, "D_Fight", "D_Fight", "D_Fight");
        var exit = Start(canvas, "Portal_Exit", StartNodeType.PortalExit, S.Dusk, "D_PortalExit");

        // Each of the twenty nodes gets at least one way out, a rule to keep when adding another.
        // No link leads into the tutorial, the portal or the exit gate, so a walk must be set on
        // them by other means.
        Link(tutorial, bazaarStart);
        Link(bazaarStart, bazaarLanes, bazaarRhythm);
        Link(bazaarLanes, bazaarRhythm, bazaarRoofs);
        Link(bazaarRhythm, bazaarTraffic, bazaarRoofs);
        Link(bazaarRoofs, bazaarTraffic, riverStart);
        Link(bazaarTraffic, riverLanes, bazaarLanes);
        Link(riverStart, riverLanes, riverWater);
        Link(riverLanes, riverWater, riverJumps);
        Link(riverWater, riverTraffic, riverJumps);
        Link(riverJumps, riverTraffic, gardenStart);
        Link(riverTraffic, gardenLanes, riverLanes);
        Link(gardenStart, gardenLanes, gardenRhythm);
        Link(gardenLanes, gardenRhythm, gardenJumps);
        Link(gardenRhythm, gardenTraffic, gardenJumps);
        // Closes the loop of districts: the garden returns to the bazaar here and through its
        // traffic, as the bazaar goes on to the river from its roofs and the river to the garden
        // from its trampolines.
        Link(gardenJumps, gardenTraffic, bazaarStart);
        Link(gardenTraffic, bazaarLanes, gardenLanes);
        // The fight loops over empty street until the finishing strike sends the walk to the exit gate.
        Link(portal, fightA);
        Link(fightA, fightB);
        Link(fightB, fightA);
        Link(exit, bazaarLanes);
        return canvas;
    }

    /// <summary>
    /// The name is set before Fill is called, because Fill reads its length.
    /// </summary>
    private static PlatformGroupStart Start(PlatformGroupCanvas canvas, string name, StartNodeType type, int district, params string[] layouts) =>
        Fill(canvas.Add(new PlatformGroupStart { name = name, nodeType = type }), district, layouts);

    private static PlatformGroupNode Middle(PlatformGroupCanvas canvas, string name, TransitionNodeType type, int district, params string[] layouts) =>
        Fill(canvas.Add(new PlatformGroupNode { name = name, nodeType = type }), district, layouts);

    private static T Fill<T>(T node, int district, string[] layouts) where T : BasePlatformGroupNode
    {
        // The scenery number is the layout's place in the node plus the length of the node's name,
        // so names of different length start at different numbers: Fight_A passes 7 and 8,
        // Bazaar_Start 12, 13 and 14. Renaming a node can therefore change its scenery. Repeated
        // layouts, as in the fight, still get a number each.
        for (int i = 0; i < layouts.Length; i++) node.Lay(Layouts.IndexOf(layouts[i]), S.Of(district, i + node.name.Length));
        return node;
    }

    /// <summary>
    /// Connects in one direction, target by target in the order given; a way back needs a call of
    /// its own, as between the two fight nodes.
    /// </summary>
    private static void Link(BasePlatformGroupNode from, params BasePlatformGroupNode[] to)
    {
        foreach (var t in to) PlatformGroupCanvas.Connect(from, t);
    }
}
