/*
 * Lists the platform layouts as data and finds them by name. Entries are written with the
 * Obstacle, Coins and Spot helpers, which the static using brings in from Layout, and take their
 * template numbers from Obstacles and Pickups through short aliases. StreetCanvas names layouts
 * for its nodes, and IndexOf turns each name into a position in All, which is what a node is
 * given. A layout therefore goes by two identities: its name while the canvas is being written,
 * and its place in the array once the canvas is built.
 */
using static Varokan.Content.Streets.Design.Layout;
using C = Varokan.Content.Streets.Pickups;
using O = Varokan.Content.Streets.Obstacles;
using P = Varokan.Content.Streets.Platforms;

namespace Varokan.Content.Streets.Design;

/// <summary>
/// The platform layouts. Depths run from −27.5 to 27.5 along a platform; rows of obstacles keep
/// about 14 units apart, and each layout's last row leaves room for the next layout's first.
/// Coins trace the safe line.
/// </summary>
public static partial class Layouts
{
    /// <summary>
    /// An obstacle or coin group gives template, lane from -1 to 1, then depth; a spot has no
    /// template. Coins can add a height, 0 by default, which is why roof groups pass 3.0, while
    /// ToAsset sets the height of obstacles itself. Depth counts from the middle of the platform,
    /// so the tutorial's 12 lies 27.5 + 12 = 39.5 units in. B_Lanes_Zig has rows at -16, -2 and 12,
    /// 14 apart; laid twice running, its next row comes 55 - 12 - 16 = 27 units after the last.
    /// Nothing ties coins to obstacles, so move them together.
    /// </summary>
    public static readonly Layout[] All =
    [
        // The tutorial: one move per platform, each obstacle about 40 units into its platform, a gate before it, no free spots.
        new("T_Run", P.Bazaar, [Coins(C.CoinRowLong, 0, 0)]),
        new("T_Jump", P.Bazaar, [Obstacle(O.TutorialUp, 0, -4), Obstacle(O.Barricade, -1, 12), Obstacle(O.Barricade, 0, 12), Obstacle(O.Barricade, 1, 12), Coins(C.CoinHop, 0, 12)]),
        new("T_Slide", P.Bazaar, [Obstacle(O.TutorialDown, 0, -4), Obstacle(O.HighBar, -1, 12), Obstacle(O.HighBar, 0, 12), Obstacle(O.HighBar, 1, 12), Coins(C.CoinRow, 0, 12)]),
        new("T_Left", P.Bazaar, [Obstacle(O.TutorialLeft, 0, -4), Obstacle(O.FruitStall, 0, 12), Obstacle(O.FruitStall, 1, 12), Coins(C.CoinRow, -1, 16)]),
        new("T_Right", P.Bazaar, [Obstacle(O.TutorialRight, 0, -4), Obstacle(O.FruitStall, -1, 12), Obstacle(O.FruitStall, 0, 12), Coins(C.CoinRow, 1, 16), Obstacle(O.TutorialEnd, 0, 26)]),

        // Bazaar: openings.
        new("B_Open_Row", P.Bazaar, [Coins(C.CoinRowLong, 0, -8), Coins(C.CoinRow, -1, 16), Spot(1, 8), Spot(-1, -10)]),
        new("B_Open_Barricade", P.Bazaar, [Obstacle(O.Barricade, 0, 4), Coins(C.CoinHop, 0, 4), Coins(C.CoinRow, 1, -14), Spot(-1, 16)]),
        new("B_Open_Stall", P.Bazaar, [Obstacle(O.FruitStall, 0, 0), Coins(C.CoinRowLong, 1, 2), Spot(-1, 12), Spot(1, -18)]),
        // Bazaar: lane puzzles.
        new("B_Lanes_Gate", P.Bazaar, [Obstacle(O.FruitStall, -1, -10), Obstacle(O.HandCart, 1, -10), Obstacle(O.FruitStall, 0, 12), Obstacle(O.Barricade, 1, 12), Coins(C.CoinRow, 0, -10), Coins(C.CoinRow, -1, 12), Spot(-1, 22)]),
        new("B_Lanes_Zig", P.Bazaar, [Obstacle(O.HandCart, 0, -16), Obstacle(O.FruitStall, -1, -2), Obstacle(O.FruitStall, 1, 12), Coins(C.CoinRow, 1, -14), Coins(C.CoinRow, 0, 12), Spot(0, 22)]),
        new("B_Lanes_Crates", P.Bazaar, [Obstacle(O.Crates, 0, -12), Obstacle(O.FruitStall, -1, 4), Obstacle(O.FruitStall, 1, 4), Obstacle(O.Barricade, 0, 18), Coins(C.CoinRowLong, 0, -2), Spot(1, 18)]),
        // Bazaar: jump and slide rhythms.
        new("B_Rhythm_JumpSlide", P.Bazaar, [Obstacle(O.Barricade, -1, -14), Obstacle(O.Barricade, 0, -14), Obstacle(O.HighBar, 0, 2), Obstacle(O.HighBar, 1, 2), Obstacle(O.Pipe, -1, 18), Coins(C.CoinHop, 0, -14), Coins(C.CoinRow, 0, 2), Spot(1, -14)]),
        new("B_Rhythm_Bars", P.Bazaar, [Obstacle(O.HighBar, -1, -12), Obstacle(O.HighBar, 0, -12), Obstacle(O.HighBar, 1, -12), Obstacle(O.Barricade, -1, 6), Obstacle(O.Barricade, 0, 6), Obstacle(O.Barricade, 1, 6), Coins(C.CoinRow, 0, -12), Coins(C.CoinHop, 0, 6), Spot(0, 20)]),
        new("B_Rhythm_Pipes", P.Bazaar, [Obstacle(O.Pipe, 0, -16), Obstacle(O.Pipe, 1, -2), Obstacle(O.Pipe, -1, 12), Coins(C.CoinHop, 0, -16), Coins(C.CoinHop, 1, -2), Coins(C.CoinHop, -1, 12), Spot(0, 22)]),
        // Bazaar: roofs and traffic.
        new("B_Roof_Ramp", P.Bazaar, [Obstacle(O.RampLorry, 0, 0), Obstacle(O.Lorry, -1, 0), Obstacle(O.FruitStall, 1, 14), Coins(C.CoinRoof, 0, 0, 3.0f), Coins(C.CoinRow, 1, -6), Spot(-1, 18)]),
        new("B_Roof_Convoy", P.Bazaar, [Obstacle(O.RampLorry, 1, -8), Obstacle(O.Lorry, 0, -4), Obstacle(O.Lorry, -1, 14), Coins(C.CoinRoof, 1, -8, 3.0f), Coins(C.CoinRow, 0, 16), Spot(1, 18)]),
        new("B_Traffic_Taxi", P.Bazaar, [Obstacle(O.Taxi, -1, 14), Obstacle(O.HandCart, 1, -8), Coins(C.CoinRowLong, 0, 4), Spot(1, 12)]),

        // River steps.
        new("R_Open_Row", P.River, [Coins(C.CoinRowLong, -1, 0), Coins(C.CoinRow, 0, 18), Spot(1, 6), Spot(0, -14)]),
        new("R_Open_Water", P.River, [Obstacle(O.Water, 0, 4), Coins(C.CoinHop, 0, 4), Spot(1, 16), Spot(-1, -12)]),
        new("R_Water_Two", P.River, [Obstacle(O.Water, -1, -12), Obstacle(O.Water, 0, -12), Obstacle(O.Water, 1, 8), Obstacle(O.Water, 0, 8), Coins(C.CoinHop, 0, -12), Coins(C.CoinRow, -1, 10), Spot(1, -12)]),
        new("R_Lanes_Boats", P.River, [Obstacle(O.HandCart, 1, -14), Obstacle(O.HandCart, 0, 0), Obstacle(O.FruitStall, -1, 14), Coins(C.CoinRow, -1, -6), Coins(C.CoinWeave, -1, 6), Spot(1, 10)]),
        new("R_Lanes_Squeeze", P.River, [Obstacle(O.Lorry, -1, -8), Obstacle(O.Lorry, 1, -8), Obstacle(O.Barricade, 0, -8), Obstacle(O.Crates, 0, 14), Coins(C.CoinHop, 0, -8), Spot(-1, 16)]),
        new("R_Rhythm_Steps", P.River, [Obstacle(O.Pipe, -1, -16), Obstacle(O.Pipe, 0, -16), Obstacle(O.Pipe, 1, -16), Obstacle(O.HighBar, -1, -2), Obstacle(O.HighBar, 0, -2), Obstacle(O.HighBar, 1, -2), Obstacle(O.Water, 0, 14), Coins(C.CoinRow, 0, -2), Coins(C.CoinHop, 0, 14), Spot(1, 14)]),
        new("R_Rhythm_Arches", P.River, [Obstacle(O.HighBar, 0, -14), Obstacle(O.HighBar, 1, -14), Obstacle(O.Barricade, -1, 2), Obstacle(O.Barricade, 0, 2), Obstacle(O.HighBar, 0, 18), Obstacle(O.HighBar, -1, 18), Coins(C.CoinRow, 0, -14), Coins(C.CoinHop, 0, 2), Spot(1, 6)]),
        new("R_Trampoline", P.River, [Obstacle(O.Trampoline, 0, -12), Obstacle(O.Lorry, 0, 6), Obstacle(O.FruitStall, -1, 6), Coins(C.CoinArc, 0, -12), Coins(C.CoinRow, 1, 6), Spot(-1, -12)]),
        new("R_Roof_Bridge", P.River, [Obstacle(O.RampLorry, -1, -4), Obstacle(O.RampLorry, 0, -4), Obstacle(O.Lorry, 1, -4), Coins(C.CoinRoof, -1, -4, 3.0f), Coins(C.CoinRoof, 0, -4, 3.0f), Spot(1, 16)]),
        new("R_Traffic_Bull", P.River, [Obstacle(O.Bull, 1, 16), Obstacle(O.FruitStall, -1, -12), Coins(C.CoinRowLong, 0, 2), Spot(-1, 10)]),
        new("R_Traffic_Taxis", P.River, [Obstacle(O.Taxi, 0, 16), Obstacle(O.Barricade, -1, -14), Coins(C.CoinRow, 1, 0), Coins(C.CoinHop, -1, -14), Spot(1, 14)]),

        // Palace garden.
        new("G_Open_Row", P.Garden, [Coins(C.CoinRowLong, 1, 0), Coins(C.CoinRow, 0, -18), Spot(-1, 6), Spot(0, 18)]),
        new("G_Open_Hedge", P.Garden, [Obstacle(O.FruitStall, -1, 2), Obstacle(O.HandCart, 1, 2), Coins(C.CoinRowLong, 0, 2), Spot(1, -16)]),
        new("G_Lanes_Fountain", P.Garden, [Obstacle(O.FruitStall, 0, -12), Obstacle(O.Crates, -1, 4), Obstacle(O.FruitStall, 1, 18), Coins(C.CoinRow, 1, -10), Coins(C.CoinRow, 0, 14), Spot(-1, 18)]),
        new("G_Lanes_Slalom", P.Garden, [Obstacle(O.HandCart, -1, -16), Obstacle(O.HandCart, 1, -2), Obstacle(O.HandCart, -1, 12), Coins(C.CoinRowLong, 0, -6), Coins(C.CoinRow, 0, 12), Spot(1, 18)]),
        new("G_Rhythm_Hop", P.Garden, [Obstacle(O.Barricade, -1, -14), Obstacle(O.Barricade, 0, -14), Obstacle(O.Barricade, 1, -14), Obstacle(O.Pipe, -1, 2), Obstacle(O.Pipe, 0, 2), Obstacle(O.Pipe, 1, 2), Obstacle(O.HighBar, 0, 18), Coins(C.CoinHop, 0, -14), Coins(C.CoinHop, 0, 2), Spot(1, 18)]),
        new("G_Rhythm_Gates", P.Garden, [Obstacle(O.HighBar, -1, -12), Obstacle(O.HighBar, 0, -12), Obstacle(O.HighBar, 1, -12), Obstacle(O.FruitStall, 0, 6), Obstacle(O.HighBar, -1, 6), Obstacle(O.Barricade, 1, 6), Coins(C.CoinRow, 0, -12), Coins(C.CoinHop, 1, 6), Spot(0, 20)]),
        new("G_Trampoline", P.Garden, [Obstacle(O.Trampoline, -1, -14), Obstacle(O.Lorry, -1, 4), Obstacle(O.Lorry, 0, 4), Coins(C.CoinArc, -1, -14), Coins(C.CoinRow, 1, 4), Spot(1, -10)]),
        new("G_Trampoline_Pair", P.Garden, [Obstacle(O.Trampoline, 0, -16), Obstacle(O.Trampoline, 1, -16), Obstacle(O.FruitStall, 0, 2), Obstacle(O.FruitStall, 1, 2), Coins(C.CoinArc, 1, -16), Coins(C.CoinRow, -1, 2), Spot(-1, 18)]),
        new("G_Roof_Run", P.Garden, [Obstacle(O.RampLorry, 1, -2), Obstacle(O.Lorry, 0, -2), Obstacle(O.Barricade, -1, 12), Coins(C.CoinRoof, 1, -2, 3.0f), Coins(C.CoinHop, -1, 12), Spot(-1, -12)]),
        new("G_Traffic_Taxi", P.Garden, [Obstacle(O.Taxi, 1, 16), Obstacle(O.Pipe, 0, -14), Coins(C.CoinHop, 0, -14), Coins(C.CoinRow, -1, 8), Spot(-1, 16)]),
        new("G_Traffic_Bull", P.Garden, [Obstacle(O.Bull, 0, 14), Obstacle(O.HighBar, -1, -12), Obstacle(O.HighBar, 0, -12), Coins(C.CoinRow, 1, 2), Spot(-1, 6)]),
        new("G_Mixed_Crates", P.Garden, [Obstacle(O.Crates, -1, -14), Obstacle(O.Crates, 1, -14), Obstacle(O.Barricade, 0, -14), Obstacle(O.HighBar, 0, 4), Obstacle(O.FruitStall, 1, 4), Coins(C.CoinRow, 0, 4), Spot(-1, 18)]),

        // The boss stretch at dusk: the gates, and empty street for the fight.
        new("D_PortalEntry", P.Dusk, [Obstacle(O.PortalEntry, 0, 6), Coins(C.CoinRow, 0, -10)]),
        new("D_Fight", P.Dusk, []),
        new("D_PortalExit", P.Dusk, [Obstacle(O.PortalExit, 0, 0), Coins(C.CoinRow, 0, 14)]),
    ];

    /// <summary>
    /// Turns a layout name into its index in All, the number StreetCanvas hands to a node's Lay. In
    /// the present order "T_Run" gives 0, "T_Slide" gives 2 and "B_Open_Row" gives 5. The name is
    /// looked up afresh at each call, so entries may be inserted or reordered before a canvas is
    /// built, but an index kept from an earlier order would point to another layout. Renaming an
    /// entry means changing its name in StreetCanvas as well.
    /// </summary>
    public static int IndexOf(string name)
    {
        // The comparison is exact, case included, and the first match wins. Names must therefore
        // be unique: a second entry with the same name could still be reached by index, but not
        // through here. Each lookup is a plain scan from the start of the array, and StreetCanvas
        // makes one for each layout name it lists, repeated names included.
        for (int i = 0; i < All.Length; i++)
            if (All[i].Name == name) return i;
        // An unknown name stops here instead of coming back as -1, so callers need no check of
        // their own. Because StreetCanvas looks up its names while it builds, a mistyped layout
        // there ends Build with the wrong name in the message, before a canvas is returned. A null
        // name matches no entry and ends here too.
        throw new ArgumentException("No layout named " + name);
    }
}
