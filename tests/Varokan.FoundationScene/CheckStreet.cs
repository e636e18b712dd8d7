/*
 * Lays out the scenery under one "Street" object: road pieces along z, houses in pairs on both
 * sides, and a tall marker at positive x with coins above it. Each road piece, house and marker is
 * composed in a mesh builder around its own origin, built into a single mesh and handed to Place,
 * which makes the object and its renderer. Only the marker is placed with a shadow. Nothing is
 * random, so the street comes out the same on each run.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.FoundationScene;

/// <summary>A short festival street: road and pavements in short pieces so the bend can curve them, houses, and a marker at +x.</summary>
internal static class CheckStreet
{
    private const int Pieces = 30;
    private const float PieceLength = 10f;

    private static readonly Color[] Walls = [Palette.Marigold, Palette.Teal, Palette.Rose, Palette.Cream, Palette.Terracotta, Palette.Leaf];

    public static void Build(SceneBuilder scene)
    {
        var street = scene.Add("Street");
        for (int i = 0; i < Pieces; i++)
        {
            // Piece centres run from z = -10 to 280, one piece length apart, so neighbours meet
            // without a gap.
            float z = -10 + i * PieceLength;
            // Two alternating greys tell the pieces apart. The cream dashes at x = ±1.25 lie on
            // the borders between lanes 2.5 wide, and cover 4.5 of each 10 units so that they read
            // as a broken line. The pavements, 3.5 wide around ±5.75, begin at ±4, where the road
            // ends.
            var road = new MeshBuilder(GroundShade.None)
                .Add(Shapes.Box(8, 0.4f, PieceLength).Moved(new Vector3(0, -0.2f, 0)), i % 2 == 0 ? Color.Hex("#5B5E78") : Color.Hex("#55586F"))
                .Add(Shapes.Box(0.25f, 0.02f, PieceLength * 0.45f).Moved(new Vector3(-1.25f, 0.01f, 0)), Palette.Cream)
                .Add(Shapes.Box(0.25f, 0.02f, PieceLength * 0.45f).Moved(new Vector3(1.25f, 0.01f, 0)), Palette.Cream)
                .Add(Shapes.RoundedBox(new Vector3(3.5f, 0.5f, PieceLength), 0.1f).Moved(new Vector3(-5.75f, -0.05f, 0)), Color.Hex("#D9C9A8"))
                .Add(Shapes.RoundedBox(new Vector3(3.5f, 0.5f, PieceLength), 0.1f).Moved(new Vector3(5.75f, -0.05f, 0)), Color.Hex("#D9C9A8"));
            Place(street, "Road", road.BuildOne("Road"), new Vector3(0, 0, z), false);
        }
        for (int i = 0; i < 22; i++)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                // Heights vary from 5 to 12 by a fixed pattern: for i = 0 the left house is 5 high
                // and the right one 5 + 6 = 11.
                float height = 5 + (i * 7 + (side + 1) * 3) % 8;
                // The right side is shifted four colours on, so facing houses differ: for i = 0,
                // marigold on the left and terracotta on the right.
                var wall = Walls[(i + (side + 1) * 2) % Walls.Length];
                Place(street, "House", House(height, wall), new Vector3(side * 11.5f, 0, 6 + i * 12), false);
            }
        }
        var marker = new MeshBuilder(GroundShade.Prop)
            .Add(Shapes.Box(0.5f, 4f, 0.5f).Moved(new Vector3(0, 2, 0)), Palette.Teal)
            .Add(Shapes.RoundedBox(new Vector3(1.2f, 1.2f, 1.2f), 0.5f, 3).Moved(new Vector3(0, 4.6f, 0)), Palette.Marigold);
        // Stands at +x, so it must show on the right of the screen.
        Place(street, "PlusXMarker", marker.BuildOne("PlusXMarker"), new Vector3(5.2f, 0, 12), true);
        // The marker's head is centred at 4.6 and reaches 5.2, so coins start 0.2 above it.
        Coins(street, new Vector3(5.2f, 5.4f, 12));
    }

    /// <summary>Coins rising off the marker: particles that draw a shipped sprite, not the plain dot.</summary>
    private static void Coins(SceneObject parent, Vector3 position)
    {
        var o = new SceneObject("Coins");
        o.Transform.SetParent(parent.Transform);
        o.Transform.Position = position;
        var coins = o.AddComponent<Engine.Animation.ParticleEmitter>();
        coins.Sprite = "icon_coin";
        coins.Rate = 6;
        coins.MinLifetime = 1.2f;
        coins.MaxLifetime = 1.8f;
        coins.MinSpeed = 1.5f;
        coins.MaxSpeed = 2.5f;
        coins.StartSize = 0.7f;
        coins.EndSize = 0.4f;
        coins.Gravity = new Vector3(0, -1.5f, 0);
    }

    /// <summary>
    /// The body is raised by half its height to stand on y = 0. The roof slab, 0.6 thick and
    /// centred 0.3 above the walls, rests on them and overhangs by 0.3 on each side.
    /// </summary>
    private static Mesh House(float height, Color wall)
    {
        var house = new MeshBuilder(GroundShade.Street)
            .Add(Shapes.RoundedBox(new Vector3(8, height, 10), 0.3f, 2).Moved(new Vector3(0, height / 2, 0)), wall)
            .Add(Shapes.RoundedBox(new Vector3(8.6f, 0.6f, 10.6f), 0.2f).Moved(new Vector3(0, height + 0.3f, 0)), Palette.Terracotta);
        for (int floor = 0; floor < (int)(height / 3); floor++)
        {
            for (int w = -1; w <= 1; w += 2)
                house.Add(Shapes.RoundedBox(new Vector3(0.3f, 1.4f, 1.6f), 0.1f).Moved(new Vector3(0, 2 + floor * 3, w * 2.5f)), Palette.Indigo);
        }
        return house.BuildOne("House");
    }

    private static void Place(SceneObject parent, string name, Mesh mesh, Vector3 position, bool shadow)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform);
        o.Transform.Position = position;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = new Material();
        r.CastsShadow = shadow;
    }
}
