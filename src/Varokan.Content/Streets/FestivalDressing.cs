using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Streets;

/// <summary>
/// What the street puts up for a festival, hidden until the game shows it: tricolour flags on poles
/// along both pavements for the two national days, and marigold garlands with a hanging pot of curd
/// on each side for Janmashtami. One merged mesh each, shared by every scenery piece.
/// </summary>
public static class FestivalDressing
{
    public const string FlagsName = "FestivalFlags", PotsName = "FestivalPots";

    private static readonly Color Saffron = Color.Hex("#FF9933"), FlagWhite = Color.Hex("#FFFDF6"), FlagGreen = Color.Hex("#138808"), Navy = Color.Hex("#1B2A8C");

    // Poles stand at the pavement's edge by the house fronts, two a side, clear of the street.
    private const float PoleInset = 0.6f, PoleHeight = 5.4f;
    private const float FlagLength = 2.1f, StripeHeight = 0.42f;
    private static readonly float[] PoleAt = [-0.3f, 0.2f];

    // The garlands hang in swags between the ground floor and the first, the pot from a bracket over the pavement.
    private const float GarlandHeight = 3.4f, Sag = 0.6f, BeadRadius = 0.17f;
    private const int Swags = 3, BeadsPerSwag = 9;

    private static readonly Lazy<Mesh> Flags = new(() => BuildFlags().BuildOne(FlagsName));
    private static readonly Lazy<Mesh> Pots = new(() => BuildPots().BuildOne(PotsName));

    /// <summary>Adds both dressings to a scenery piece, hidden, and hands them back for its component.</summary>
    public static (SceneObject Flags, SceneObject Pots) Add(SceneObject piece)
    {
        var flags = PieceFactory.Child(piece, PieceFactory.Object(FlagsName, Flags.Value, castsShadow: false), new Vector3(0, StreetSizes.Surface, 0));
        var pots = PieceFactory.Child(piece, PieceFactory.Object(PotsName, Pots.Value, castsShadow: false), new Vector3(0, StreetSizes.Surface, 0));
        flags.SetActive(false);
        pots.SetActive(false);
        return (flags, pots);
    }

    private static float Frontage => StreetSizes.RoadWidth / 2 + 3.6f;

    private static MeshBuilder BuildFlags()
    {
        var m = new MeshBuilder();
        foreach (int side in (int[])[-1, 1])
            foreach (float share in PoleAt)
            {
                float x = side * (Frontage - PoleInset), z = share * StreetSizes.SceneryLength;
                m.Add(Shapes.Cylinder(0.08f, PoleHeight, 6).Moved(x, 0, z), Palette.Ink);
                m.Add(Shapes.Sphere(0.11f, 2).Moved(x, PoleHeight + 0.05f, z), Palette.Marigold);
                // The cloth flies out over the pavement towards the street, in three bands with the wheel on the white.
                float mid = x - side * FlagLength / 2, top = PoleHeight - 0.15f;
                m.Add(Shapes.Box(FlagLength, StripeHeight, 0.04f).Moved(mid, top - StripeHeight / 2, z), Saffron);
                m.Add(Shapes.Box(FlagLength, StripeHeight, 0.04f).Moved(mid, top - StripeHeight * 1.5f, z), FlagWhite);
                m.Add(Shapes.Box(FlagLength, StripeHeight, 0.04f).Moved(mid, top - StripeHeight * 2.5f, z), FlagGreen);
                foreach (float turn in (float[])[-90, 90])
                    m.Add(Shapes.Disc(StripeHeight * 0.36f, 10).Rotated(turn, 0, 0).Moved(mid, top - StripeHeight * 1.5f, z + Math.Sign(turn) * 0.025f), Navy);
            }
        return m;
    }

    private static MeshBuilder BuildPots()
    {
        var m = new MeshBuilder();
        float length = StreetSizes.SceneryLength, swag = length / Swags;
        foreach (int side in (int[])[-1, 1])
        {
            float face = side * (Frontage - 0.15f);
            for (int s = 0; s < Swags; s++)
                for (int b = 0; b <= BeadsPerSwag; b++)
                {
                    float t = b / (float)BeadsPerSwag;
                    float z = -length / 2 + (s + t) * swag;
                    float y = GarlandHeight - Sag * 4 * t * (1 - t);
                    m.Add(Shapes.Sphere(BeadRadius, 2).Moved(face, y, z), b % 2 == 0 ? Palette.Marigold : Saffron);
                }
            // The pot of curd, tied under a bracket over the pavement, with a cream band and a marigold ring at its neck.
            float x = side * (Frontage - 1.5f);
            m.Add(Shapes.Box(1.7f, 0.1f, 0.1f).Moved(side * (Frontage - 0.75f), 4.9f, 0), Palette.Ink);
            m.Add(Shapes.Cylinder(0.025f, 0.6f, 4).Moved(x, 4.3f, 0), Palette.Cream);
            m.Add(Shapes.Sphere(0.55f, 4).Scaled(new Vector3(1, 0.9f, 1)).Moved(x, 3.85f, 0), Palette.Terracotta);
            m.Add(Shapes.Torus(0.53f, 0.07f, 14, 4).Moved(x, 3.87f, 0), Palette.Cream);
            m.Add(Shapes.Torus(0.24f, 0.09f, 10, 4).Moved(x, 4.3f, 0), Palette.Marigold);
        }
        return m;
    }
}
