/*
 * Builds the roadside geometry of four districts, one mesh per variant. Bazaar, River, Garden and
 * DuskStreet each divide the scenery length into equal plots, step along z from PieceStart, and
 * pass their MeshBuilder to small prop methods that append shapes at the x and z they are given.
 * The builder goes back to the caller unbuilt. Plot index and variant choose colours and props by
 * remainder, not by random numbers, so a variant keeps its arrangement. Negative x is the left
 * side of the street, and Frontage is the line the house fronts are placed from.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;

namespace Varokan.Content.Streets;

// The look of each district: what stands along both sides of the street.
public static partial class Scenery
{
    /// <summary>
    /// Bunting, parasols and boats take their colours from this array too, so a change here also
    /// alters the river district.
    /// </summary>
    private static readonly Color[] BazaarWalls = [Palette.Marigold, Palette.Rose, Palette.Teal, Palette.Cream, Palette.Terracotta];
    private static readonly Color[] RiverWalls = [Palette.Cream, Color.Hex("#F3D9B1"), Color.Hex("#E7C4A0"), Palette.Sky];
    private static readonly Color[] GardenWalls = [Palette.Cream, Color.Hex("#F7E7CF"), Color.Hex("#FBE3E8")];

    /// <summary>
    /// The variant decides which prop is on show in each plot: awnings for 0 and 3, signboards for
    /// 1, bunting for 2, and stalls for 3 alone. Other variants still get some awnings, signs and
    /// bunting through the remainder tests.
    /// </summary>
    private static MeshBuilder Bazaar(int variant)
    {
        var m = new MeshBuilder(GroundShade.Street);
        const int houses = 5;
        float width = StreetSizes.SceneryLength / houses;
        for (int i = 0; i < houses; i++)
        {
            float z = PieceStart + width * (i + 0.5f);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The side adds 0 on the left and 6 on the right. With five wall colours, facing
                // houses are one colour apart: plot 0 of variant 0 gives k = 0, marigold, and k =
                // 6, rose. As 6 divides by 2 and by 3, the awning and sign tests below agree on
                // both sides.
                int k = i + (side + 1) * 3 + variant;
                var wall = BazaarWalls[k % BazaarWalls.Length];
                float h = 6f + 3f * Stagger(k, variant);
                House(m, side, z, width - 0.6f, h, wall, Palette.Shade(wall, 0.25f), k);
                float face = side * Frontage;
                // Awnings over the shop fronts, striped.
                if (variant is 0 or 3 || k % 2 == 0)
                    Stripes.Bar(m, new Vector3(face + side * 0.2f, 2.9f, z), new Vector3(1.4f, 0.14f, width - 2f), k % 2 == 0 ? Palette.Rose : Palette.Teal, Palette.Cream, 5, rounded: false);
                if (variant == 1 || k % 3 == 0)
                {
                    m.Add(Shapes.Box(0.16f, 1.0f, 2.6f).Moved(face + side * 0.4f, 4.3f, z), Palette.Indigo);
                    // Placed 0.08 nearer the street and slightly thicker than the indigo board, so
                    // its face comes 0.09 in front of it.
                    m.Add(Shapes.Box(0.18f, 0.5f, 2.0f).Moved(face + side * 0.32f, 4.3f, z), Palette.Marigold);
                }
                if (variant == 3) Stall(m, side * (Frontage - 1.3f), z + 2f, wall);
            }
            if (variant == 2 || i % 2 == 0) Bunting(m, z, 7.2f);
            // Only plots 1 and 3 of the five get lamps, one on each side.
            if (i % 2 == 1) foreach (int side in (ReadOnlySpan<int>)[-1, 1]) Lamp(m, side * (StreetSizes.RoadWidth / 2 + 0.9f), z);
        }
        return m;
    }

    private static void Stall(MeshBuilder m, float x, float z, Color cloth)
    {
        m.Add(Shapes.Box(1.4f, 0.9f, 1.8f).Moved(x, 0.45f, z), Palette.Terracotta);
        // Lays four fruits out as two by two: the remainder picks x and the integer division i / 2
        // picks z, so it must not become a float division.
        for (int i = 0; i < 4; i++) m.Add(Shapes.Sphere(0.18f, 3).Moved(x - 0.3f + (i % 2) * 0.6f, 1.05f, z - 0.5f + (i / 2) * 1f), i % 2 == 0 ? Palette.Marigold : Palette.Leaf);
        m.Add(Shapes.Cone(1.3f, 0.1f, 0.8f, 4).Rotated(0, 45, 0).Moved(x, 2.2f, z), cloth);
        m.Add(Shapes.Cylinder(0.05f, 2.2f, 5).Moved(x, 0, z), Palette.Cream);
    }

    // Flags strung across the street, high above the hero's head.
    private static void Bunting(MeshBuilder m, float z, float height)
    {
        float span = Frontage * 2;
        m.Add(Shapes.Box(span, 0.04f, 0.04f).Moved(0, height, z), Palette.Ink);
        for (int i = 0; i < 12; i++)
        {
            float x = -span / 2 + span * (i + 0.5f) / 12;
            // A parabola that is 0.6 in the middle and 0 at the walls. The outermost flags, at
            // 11/12 of the half span, hang about 0.1 lower than the cord, the middle ones almost
            // 0.6.
            float sag = 0.6f * (1 - MathF.Pow(x / (span / 2), 2));
            // Three sides and a squash in z turn the cone into a flat triangle; the half turn
            // points it down.
            var flag = Shapes.Cone(0.3f, 0.01f, 0.6f, 3).Rotated(180, 0, 0).Scaled(new Vector3(1, 1, 0.2f));
            m.Add(flag.Moved(x, height - sag, z), BazaarWalls[i % BazaarWalls.Length]);
        }
    }

    private static MeshBuilder River(int variant)
    {
        var m = new MeshBuilder(GroundShade.Street);
        // River on the left, stepped bank down to it under an arcade; houses and shrines on the right.
        m.Add(Shapes.Box(18f, 0.2f, StreetSizes.SceneryLength).Moved(-(Frontage + 11f), -1.6f, 0), Palette.Shade(Palette.Teal, 0.1f));
        // Spans y -1.505 to -1.455, just dipping into the teal box whose top is at -1.5, so the
        // two layers leave no gap.
        m.Add(Shapes.Box(18f, 0.05f, StreetSizes.SceneryLength).Moved(-(Frontage + 11f), -1.48f, 0), Palette.Sky with { A = 1f });
        // Each step lies 1.0 further out and 0.35 lower, with tops at 0, -0.35, -0.70 and -1.05.
        // The last one ends at Frontage + 2.3, overlapping the water's edge at Frontage + 2.
        for (int s = 0; s < 4; s++)
            m.Add(Shapes.Box(1.0f, 0.3f, StreetSizes.SceneryLength).Moved(-(Frontage - 1.2f + s * 1f), -0.15f - s * 0.35f, 0), Color.Hex("#D8C7A1"));
        const int houses = 4;
        float width = StreetSizes.SceneryLength / houses;
        for (int i = 0; i < houses; i++)
        {
            float z = PieceStart + width * (i + 0.5f);
            // With four wall colours, a variant shifts the row by two, so variants 0 and 2 share
            // one colour order and 1 and 3 the other.
            int k = i + variant * 2;
            var wall = RiverWalls[k % RiverWalls.Length];
            House(m, 1, z, width - 0.8f, 7f + 4f * Stagger(k, variant), wall, Palette.Terracotta, k);
            if (variant == 1 || i % 2 == 0) Arch(m, -(Frontage + 1.6f), z, Palette.Cream);
            else Parasol(m, -(Frontage + 0.8f), z, BazaarWalls[k % BazaarWalls.Length]);
            // Odd plots put their boat 3 further out, so that neighbours are not in one line. The
            // colour index is one ahead of the parasol's, which keeps the two apart in a plot.
            if (variant == 2 || i % 2 == 1) Boat(m, -(Frontage + 7f + (i % 2) * 3f), z + 3f, BazaarWalls[(k + 1) % BazaarWalls.Length]);
            if (variant == 3 && i % 2 == 1) Shrine(m, Frontage + 1.6f, z - 4f);
            Lamp(m, StreetSizes.RoadWidth / 2 + 0.9f, z);
        }
        MooringPoles(m, -(Frontage + 4.5f), variant);
        return m;
    }

    // A gate of the riverside arcade: a stone frame with a round-headed opening, seen through from the street.
    private static readonly Vector2[] ArchOutline = ArchShape(2.3f, 5.4f, 1.45f, 2.5f);

    /// <summary>
    /// Traces the frame as one outline: up the left jamb, over the arc, down the right jamb, then
    /// round the outside. The radius must stay below halfWidth, and springing + radius below
    /// height, or the opening cuts through the frame; here 2.5 + 1.45 = 3.95 against 5.4.
    /// </summary>
    private static Vector2[] ArchShape(float halfWidth, float height, float radius, float springing)
    {
        var points = new List<Vector2> { new(-halfWidth, 0), new(-radius, 0), new(-radius, springing) };
        const int steps = 10;
        // Runs from 1 to 9 because both ends of the arc are added by hand, and repeating them
        // would give duplicate points. At i = 5 the angle is a quarter turn, the crown of the
        // arch.
        for (int i = 1; i < steps; i++)
        {
            float a = MathF.PI * (1 - i / (float)steps);
            points.Add(new Vector2(MathF.Cos(a) * radius, springing + MathF.Sin(a) * radius));
        }
        points.AddRange([new(radius, springing), new(radius, 0), new(halfWidth, 0), new(halfWidth, height), new(-halfWidth, height)]);
        return points.ToArray();
    }

    private static void Arch(MeshBuilder m, float x, float z, Color stone)
    {
        // The outline is drawn across x, so the quarter turn about y lays its width along the
        // street and lets the opening face the road.
        m.Add(Shapes.Extrude(ArchOutline, 0.9f, 0.08f).Rotated(0, 90, 0).Moved(x, -0.1f, z), stone);
        m.Add(Shapes.Box(1.3f, 0.35f, 5.2f).Moved(x, 5.45f, z), Palette.Terracotta);
        foreach (float dz in (ReadOnlySpan<float>)[-2f, 2f])
            m.Add(Shapes.Cone(0.35f, 0.04f, 0.9f, 8).Moved(x, 5.6f, z + dz), Palette.Marigold);
        m.Add(Shapes.Sphere(0.55f, 4).Scaled(new Vector3(1, 1.3f, 1)).Moved(x, 6.0f, z), Palette.Marigold);
    }

    // A bather's parasol on the steps, bright cloth over a bamboo pole.
    private static void Parasol(MeshBuilder m, float x, float z, Color cloth)
    {
        // The pole reaches y 2.8 and the cloth starts at 2.6, which hides the pole's end inside
        // the cone.
        m.Add(Shapes.Cylinder(0.06f, 3.2f, 5).Moved(x, -0.4f, z), Palette.Terracotta);
        m.Add(Shapes.Cone(1.7f, 0.05f, 0.8f, 8).Moved(x, 2.6f, z), cloth);
        m.Add(Shapes.Box(1.6f, 0.25f, 1.0f).Moved(x - 0.3f, -0.35f, z + 0.9f), Palette.Cream);
    }

    private static void Boat(MeshBuilder m, float x, float z, Color paint)
    {
        // Turned to lie along z before it is flattened. Scaled first, the 0.45 would shorten the
        // hull's length and not its height.
        m.Add(Shapes.Capsule(0.8f, 5f, 4).Rotated(90, 0, 0).Scaled(new Vector3(1.1f, 0.45f, 1)).Moved(x, -1.2f, z), paint);
        m.Add(Shapes.Box(1.4f, 0.1f, 3.5f).Moved(x, -0.9f, z), Palette.Terracotta);
        // A little canopy on four posts over the middle of the boat.
        foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-0.5f, -0.8f), (0.5f, -0.8f), (-0.5f, 0.8f), (0.5f, 0.8f)])
            m.Add(Shapes.Cylinder(0.04f, 1.1f, 4).Moved(x + dx, -0.9f, z + dz), Palette.Cream);
        // Its underside, at y 0.18, sits just below the post tops at 0.2, so roof and posts meet.
        m.Add(Shapes.RoundedBox(new Vector3(1.3f, 0.14f, 1.9f), 0.05f).Moved(x, 0.25f, z), Palette.Shade(paint, -0.2f));
        m.Add(Shapes.Cylinder(0.05f, 2.6f, 5).Moved(x, -0.9f, z + 1.9f), Palette.Cream);
        m.Add(Shapes.Cone(0.9f, 0.02f, 1.5f, 3).Scaled(new Vector3(0.15f, 1, 1)).Moved(x, 0.2f, z + 2.2f), Palette.Cream);
    }

    // Tall striped poles in the water, each with a pennant, so that the river reads at a glance.
    private static void MooringPoles(MeshBuilder m, float x, int variant)
    {
        for (int i = 0; i < 3; i++)
        {
            float z = PieceStart + 6f + i * 8.5f + variant;
            // The middle pole stands 3.5 further out, which breaks up the row.
            float px = x - (i % 2) * 3.5f;
            m.Add(Shapes.Cylinder(0.12f, 5.5f, 6).Moved(px, -1.5f, z), Palette.Rose);
            // Only 0.01 wider than the pole, enough for the cream band to show around it.
            m.Add(Shapes.Cylinder(0.13f, 0.5f, 6).Moved(px, 0.5f, z), Palette.Cream);
            m.Add(Shapes.Cone(0.45f, 0.01f, 1.0f, 3).Rotated(0, 0, -90).Scaled(new Vector3(1, 1, 0.15f)).Moved(px + 0.5f, 3.6f, z), Palette.Marigold);
        }
    }

    /// <summary>
    /// Stacked from the ground: body up to y 2.4, spire from there to 5.0, and a ball at 5.1 that
    /// covers the tip.
    /// </summary>
    private static void Shrine(MeshBuilder m, float x, float z)
    {
        m.Add(Shapes.RoundedBox(new Vector3(2.2f, 2.4f, 2.2f), 0.1f).Moved(x, 1.2f, z), Palette.Cream);
        m.Add(Shapes.Cone(1.4f, 0.1f, 2.6f, 8).Moved(x, 2.4f, z), Palette.Terracotta);
        m.Add(Shapes.Sphere(0.2f, 3).Moved(x, 5.1f, z), Palette.Marigold);
    }

    private static MeshBuilder Garden(int variant)
    {
        var m = new MeshBuilder(GroundShade.Street);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            m.Add(Shapes.Box(12f, 0.3f, StreetSizes.SceneryLength).Moved(side * (Frontage + 6f), 0.0f, 0), Palette.Leaf);
            m.Add(Shapes.RoundedBox(new Vector3(0.6f, 1.2f, StreetSizes.SceneryLength), 0.15f).Moved(side * (Frontage - 0.3f), 0.6f, 0), Palette.Cream);
        }
        const int bays = 4;
        float width = StreetSizes.SceneryLength / bays;
        for (int i = 0; i < bays; i++)
        {
            float z = PieceStart + width * (i + 0.5f);
            int k = i + variant;
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                float x = side * (Frontage + 5f);
                // Variant 0 has pavilions throughout. Otherwise the right side counts one ahead,
                // so pavilions do not face each other: in variant 2 they stand in plot 1 on the
                // left and plots 0 and 3 on the right. Fountains then take the even k left over,
                // and hedges the rest.
                if (variant == 0 || (k + (side > 0 ? 1 : 0)) % 3 == 0) Pavilion(m, x, z, GardenWalls[k % GardenWalls.Length]);
                else if (variant == 2 && k % 2 == 0) Fountain(m, x, z);
                else Hedge(m, x, z, width * 0.7f);
                // The side is -1 or 1, so both sides pass the test together, when k is odd.
                if (variant == 1 || (k + side) % 2 == 0) Palm(m, side * (Frontage + 1.2f), z + width * 0.3f, k);
                if (variant == 3 && i % 2 == 0) Gate(m, side * (Frontage + 0.6f), z);
            }
        }
        return m;
    }

    private static void Pavilion(MeshBuilder m, float x, float z, Color wall)
    {
        m.Add(Shapes.RoundedBox(new Vector3(5f, 4.5f, 5f), 0.2f).Moved(x, 2.25f, z), wall);
        // The walls are 2.5 from the centre, so 2.52 sets the panels partly into the wall facing
        // the street. The sign of x finds that wall, so x must not be 0.
        for (int c = -1; c <= 1; c++) m.Add(Shapes.Box(0.1f, 1.8f, 0.9f).Moved(x - Math.Sign(x) * 2.52f, 2f, z + c * 1.5f), Palette.Teal);
        m.Add(Shapes.Box(5.4f, 0.4f, 5.4f).Moved(x, 4.7f, z), Palette.Marigold);
        m.Add(Shapes.Sphere(2.0f, 6).Scaled(new Vector3(1, 1.15f, 1)).Moved(x, 5.6f, z), Palette.Cream);
        // The dome's top is at 5.6 + 2.0 * 1.15 = 7.9, so the spire starts 0.2 inside it.
        m.Add(Shapes.Cone(0.3f, 0.02f, 1.4f, 8).Moved(x, 7.7f, z), Palette.Marigold);
        foreach (float dx in (ReadOnlySpan<float>)[-2.3f, 2.3f])
            foreach (float dz in (ReadOnlySpan<float>)[-2.3f, 2.3f])
                m.Add(Shapes.Cylinder(0.3f, 1.6f, 8).Moved(x + dx, 4.9f, z + dz), Palette.Cream).Add(Shapes.Sphere(0.45f, 4).Moved(x + dx, 6.7f, z + dz), Palette.Marigold);
    }

    private static void Palm(MeshBuilder m, float x, float z, int seed)
    {
        // Seeds 0, 1 and 2 lean by -6, 0 and 6 degrees. A negative seed would break this range, as
        // the remainder would be negative.
        float lean = (seed % 3 - 1) * 6f;
        m.Add(Shapes.Cone(0.28f, 0.18f, 5.5f, 7).Rotated(0, 0, lean).Moved(x, 0, z), Color.Hex("#8A6A48"));
        // Finds where the leaning trunk ends so that the crown sits on it. A positive lean goes
        // towards negative x: 6 degrees moves the top by about 0.57. The 5.5 must match the
        // trunk's height.
        float topX = x - MathF.Sin(lean * MathF.PI / 180) * 5.5f;
        for (int f = 0; f < 7; f++)
        {
            // Tilted first, then turned about the upright axis, which spreads seven fronds about
            // 51 degrees apart. In the other order they would all tip to the same side.
            var frond = Shapes.Capsule(0.22f, 3.2f, 3).Scaled(new Vector3(1.3f, 1, 0.3f)).Rotated(0, 0, 70).Rotated(0, f * 360f / 7, 0);
            m.Add(frond.Moved(topX, 5.4f, z), f % 2 == 0 ? Palette.Leaf : Palette.DeepLeaf);
        }
    }

    private static void Fountain(MeshBuilder m, float x, float z)
    {
        m.Add(Shapes.Cylinder(2.4f, 0.6f, 20).Moved(x, 0, z), Palette.Cream);
        m.Add(Shapes.Cylinder(2.1f, 0.05f, 20).Moved(x, 0.55f, z), Palette.Sky);
        // The column ends at y 2.5, at the centre of the flattened ball of water.
        m.Add(Shapes.Cylinder(0.3f, 2f, 8).Moved(x, 0.5f, z), Palette.Cream);
        m.Add(Shapes.Sphere(0.7f, 5).Scaled(new Vector3(1, 0.5f, 1)).Moved(x, 2.5f, z), Palette.Sky);
    }

    private static void Hedge(MeshBuilder m, float x, float z, float length)
    {
        m.Add(Shapes.RoundedBox(new Vector3(2.4f, 1.8f, length), 0.6f, 2).Moved(x, 0.9f, z), Palette.DeepLeaf);
        // The flowers sit on the face towards the street, half sunk into it, at the middle and a
        // third of the length to either side.
        for (int i = 0; i < 3; i++) m.Add(Shapes.Sphere(0.25f, 3).Moved(x - Math.Sign(x) * 1.2f, 1.2f, z - length / 3 + i * length / 3), Palette.Rose);
    }

    private static void Gate(MeshBuilder m, float x, float z)
    {
        foreach (float dz in (ReadOnlySpan<float>)[-1.6f, 1.6f])
            m.Add(Shapes.RoundedBox(new Vector3(0.9f, 5f, 0.9f), 0.12f).Moved(x, 2.5f, z + dz), Palette.Terracotta).Add(Shapes.Sphere(0.55f, 4).Moved(x, 5.4f, z + dz), Palette.Marigold);
        // The posts' outer edges are 1.6 + 0.45 = 2.05 from the centre, so a beam of 4.1 ends
        // flush with them; moving the posts means changing its length.
        m.Add(Shapes.Box(0.9f, 0.6f, 4.1f).Moved(x, 4.6f, z), Palette.Terracotta);
    }

    private static MeshBuilder DuskStreet(int variant)
    {
        var m = new MeshBuilder(GroundShade.Street);
        var violet = Color.Hex("#5B3F9E");
        var lilac = Color.Hex("#8E6BD1");
        const int towers = 4;
        float width = StreetSizes.SceneryLength / towers;
        for (int i = 0; i < towers; i++)
        {
            float z = PieceStart + width * (i + 0.5f);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The first argument runs from -1, for plot 0 on the left, to 4, so Stagger has to
                // accept a negative number. Using the side here lets facing towers differ in
                // height.
                float h = 9f + 4f * Stagger(i + side, variant);
                House(m, side, z, width - 1f, h, i % 2 == 0 ? violet : Palette.Indigo, lilac, i);
                // Placed from h, so the spire follows the height of its own tower.
                m.Add(Shapes.Cone(2.2f, 0.1f, 3f, 6).Moved(side * (Frontage + 3f), h + 0.4f, z), lilac);
                Lamp(m, side * (StreetSizes.RoadWidth / 2 + 0.9f), z + 3f);
            }
        }
        return m;
    }
}
