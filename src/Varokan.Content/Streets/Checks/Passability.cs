/*
 * Looks for a runnable line through a stretch of layouts by walking its depth in half-unit steps.
 * FootprintsOf turns the obstacles into prints per lane, and CanRun fills a table by step, lane
 * and height: RunOn and Land carry a way one step forward, ChangeLane carries it sideways, and
 * Offer keeps the better of two ways into one cell. Prints and table are made anew for each call
 * and handed down, so no state is shared between calls. MisleadingCoins tests the coins of a
 * single layout against the same prints.
 */
using Varokan.Content.Streets.Design;

namespace Varokan.Content.Streets.Checks;

/// <summary>
/// Whether a stretch of layouts can be run at top speed with human reactions: some line through
/// it changes lane, jumps and slides no more often than a player can react, never meets a
/// blocker, and can run up ramps and along roofs.
/// </summary>
public static class Passability
{
    /// <summary>Distance run at top speed between two moves a player can make in answer to what he sees.</summary>
    public const float ReactionGap = 10f;
    public const float LaneChangeLength = 3f;
    /// <summary>A charging piece meets the hero about this far short of where it was placed.</summary>
    public const float ChargeReach = 22f;
    /// <summary>
    /// Prints are tested only at multiples of this, so it must stay shorter than the thinnest
    /// obstacle. LaneChangeLength has to be a whole multiple of it, here 6 steps, because
    /// ChangeLane cuts the quotient to an int.
    /// </summary>
    private const float Step = 0.5f;
    /// <summary>
    /// Stands for the last move before one has been made, far enough back that the first move
    /// passes the gap test. It must be a number, since NaN marks a cell no way reaches.
    /// </summary>
    private const float Never = -1e9f;

    public static List<Footprint> FootprintsOf(IReadOnlyList<Layout> stretch)
    {
        var list = new List<Footprint>();
        for (int i = 0; i < stretch.Count; i++)
        {
            float offset = i * StreetSizes.PlatformLength;
            foreach (var item in stretch[i].Items)
                if (item.Kind == LayoutItem.Kinds.Obstacle) Add(list, Obstacles.All[item.Template], item.Lane, offset + item.Z);
        }
        return list;
    }

    private static void Add(List<Footprint> list, ObstaclePiece obstacle, int lane, float z)
    {
        float from = z - obstacle.Depth / 2, to = z + obstacle.Depth / 2;
        if (obstacle.SideLanesOnly)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                if (lane + side is >= -1 and <= 1) list.Add(new Footprint(lane + side, from, to, Footprint.Kinds.Block, obstacle.Top));
            return;
        }
        switch (obstacle.Passage)
        {
            case Passage.Jump: list.Add(new Footprint(lane, from, to, Footprint.Kinds.Jump, obstacle.Top)); break;
            case Passage.Slide: list.Add(new Footprint(lane, from, to, Footprint.Kinds.Slide, obstacle.Top)); break;
            case Passage.Block: list.Add(new Footprint(lane, from, to, Footprint.Kinds.Block, obstacle.Top)); break;
            // The lane closes ChargeReach ahead of the piece: placed at 14, it blocks from -8 to
            // its back edge.
            case Passage.Charging: list.Add(new Footprint(lane, z - ChargeReach, to, Footprint.Kinds.Block, obstacle.Top)); break;
            case Passage.RampAndRoof:
                list.Add(new Footprint(lane, from - obstacle.RampLength, from, Footprint.Kinds.Ramp, obstacle.Top));
                break;
        }
        if (obstacle.HasRoof)
        {
            // A roofed piece without a ramp is a wall to a hero on the ground, so the print just
            // added becomes a Block. This relies on the switch above having added one for this
            // obstacle.
            if (obstacle.Passage != Passage.RampAndRoof) list[^1] = list[^1] with { Kind = Footprint.Kinds.Block };
            list.Add(new Footprint(lane, from, to, Footprint.Kinds.Roof, obstacle.Top));
        }
    }

    /// <summary>True when some line leads from the start of the stretch, in the given lane, to its end.</summary>
    public static bool CanRun(IReadOnlyList<Layout> stretch, int startLane) => CanRun(stretch, startLane, out _);

    /// <summary>
    /// On failure stuckAt is the depth where no way was left; on success it is the end of the
    /// stretch, as it is when only the last row is empty, so read the result first. The start lane
    /// must be -1, 0 or 1, since it indexes the table. An empty stretch has no steps and counts as
    /// runnable.
    /// </summary>
    public static bool CanRun(IReadOnlyList<Layout> stretch, int startLane, out float stuckAt)
    {
        var prints = FootprintsOf(stretch);
        float start = -StreetSizes.HalfPlatform, end = start + stretch.Count * StreetSizes.PlatformLength;
        int steps = (int)MathF.Ceiling((end - start) / Step);
        // best[s, lane + 1, elevated]: the latest move made on the most relaxed way to get here; NaN: no way.
        var best = new float[steps + 1, 3, 2];
        for (int s = 0; s <= steps; s++)
            for (int l = 0; l < 3; l++)
                best[s, l, 0] = best[s, l, 1] = float.NaN;
        best[0, startLane + 1, 0] = Never;
        stuckAt = end;
        // A row is final by the time it is read, because moves write only to later rows: one step
        // on for running, six for a lane change.
        for (int s = 0; s < steps; s++)
        {
            float z = start + s * Step;
            bool any = false;
            for (int l = -1; l <= 1; l++)
            {
                for (int e = 0; e < 2; e++)
                {
                    float last = best[s, l + 1, e];
                    if (float.IsNaN(last)) continue;
                    any = true;
                    RunOn(prints, best, s, z, l, e == 1, last);
                    // The gap is counted from where the last move began: after a change begun at
                    // 20, which arrives at 23, the next may start at 30.
                    if (z - last >= ReactionGap)
                        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                            ChangeLane(prints, best, s, z, l, l + side, e == 1, steps);
                }
            }
            if (!any)
            {
                stuckAt = z;
                return false;
            }
        }
        for (int l = 0; l < 3; l++)
            if (!float.IsNaN(best[steps, l, 0]) || !float.IsNaN(best[steps, l, 1])) return true;
        stuckAt = end;
        return false;
    }

    /// <summary>
    /// A way on a roof stays up while the roof goes on, then comes down through Land. A way on the
    /// ground gets up only by stepping from a ramp onto a roof.
    /// </summary>
    private static void RunOn(List<Footprint> prints, float[,,] best, int s, float z, int lane, bool elevated, float last)
    {
        float next = z + Step;
        if (elevated)
        {
            if (Has(prints, lane, next, Footprint.Kinds.Roof)) Offer(best, s + 1, lane, true, last);
            else Land(prints, best, s + 1, lane, z, next, last);
            return;
        }
        if (Has(prints, lane, next, Footprint.Kinds.Roof) && Has(prints, lane, z, Footprint.Kinds.Ramp))
        {
            Offer(best, s + 1, lane, true, last);
            return;
        }
        Land(prints, best, s + 1, lane, z, next, last);
    }

    // Onto the ground at `next`: blockers stop the hero; jumps and slides start a move that needs the gap.
    private static void Land(List<Footprint> prints, float[,,] best, int s, int lane, float z, float next, float last)
    {
        if (Has(prints, lane, next, Footprint.Kinds.Block)) return;
        bool actionAhead = Has(prints, lane, next, Footprint.Kinds.Jump) || Has(prints, lane, next, Footprint.Kinds.Slide);
        bool actionHere = Has(prints, lane, z, Footprint.Kinds.Jump) || Has(prints, lane, z, Footprint.Kinds.Slide);
        // Only entering a jump or slide print costs a move; further steps inside it keep the old
        // value. With the last move at 0, a bar entered at 9.5 ends this way, while one entered at
        // 10 is passed and sets the last move to 10.
        if (actionAhead && !actionHere)
        {
            if (next - last < ReactionGap) return;
            last = next;
        }
        Offer(best, s, lane, false, last);
    }

    /// <summary>
    /// Tests seven depths, both ends included. The target lane must be roofed at each of them to
    /// stay up, or free at each to arrive on the ground; a hero on the ground also needs the lane
    /// he leaves to be free, ramps excepted. The move is dated by its start, not its arrival.
    /// </summary>
    private static void ChangeLane(List<Footprint> prints, float[,,] best, int s, float z, int from, int to, bool elevated, int steps)
    {
        if (to is < -1 or > 1) return;
        int arrive = s + (int)(LaneChangeLength / Step);
        if (arrive > steps) return;
        bool roof = true, ground = true;
        for (float w = z; w <= z + LaneChangeLength; w += Step)
        {
            roof &= Has(prints, to, w, Footprint.Kinds.Roof);
            ground &= !Occupied(prints, to, w);
            if (!elevated && Occupied(prints, from, w) && !Has(prints, from, w, Footprint.Kinds.Ramp)) return;
        }
        if (elevated && roof) Offer(best, arrive, to, true, z);
        else if (ground) Offer(best, arrive, to, false, z);
    }

    private static bool Occupied(List<Footprint> prints, int lane, float z)
    {
        foreach (var p in prints)
            if (p.Covers(lane, z) && p.Kind != Footprint.Kinds.Roof) return true;
        return false;
    }

    private static bool Has(List<Footprint> prints, int lane, float z, Footprint.Kinds kind)
    {
        foreach (var p in prints)
            if (p.Kind == kind && p.Covers(lane, z)) return true;
        return false;
    }

    /// <summary>
    /// The earlier last move wins, because it allows the next move at least as soon. An empty cell
    /// takes the first offer.
    /// </summary>
    private static void Offer(float[,,] best, int s, int lane, bool elevated, float last)
    {
        ref float slot = ref best[s, lane + 1, elevated ? 1 : 0];
        if (float.IsNaN(slot) || last < slot) slot = last;
    }

    /// <summary>Coins that lie inside something the hero cannot run through where they are: they would mislead.</summary>
    public static List<string> MisleadingCoins(Layout layout)
    {
        var problems = new List<string>();
        var prints = FootprintsOf([layout]);
        foreach (var item in layout.Items)
        {
            if (item.Kind != LayoutItem.Kinds.Coins) continue;
            foreach (var offset in Pickups.CoinOffsets(item.Template))
            {
                int lane = item.Lane + (int)MathF.Round(offset.X / StreetSizes.LaneSpacing);
                float z = item.Z + offset.Z, y = item.Y + offset.Y;
                foreach (var p in prints)
                {
                    if (!p.Covers(lane, z)) continue;
                    // Height decides: a coin is wrong below the top of a block, or higher than a
                    // low coin in a slide print. The 0.01 keeps float rounding from reporting a
                    // coin that sits exactly at the low height.
                    bool wrong = p.Kind switch
                    {
                        Footprint.Kinds.Block => y < p.Top,
                        Footprint.Kinds.Slide => y > StreetSizes.CoinLow + 0.01f,
                        _ => false,
                    };
                    if (wrong) problems.Add(layout.Name + ": coin at lane " + lane + ", depth " + z + " inside " + p.Kind);
                }
            }
        }
        return problems;
    }
}
