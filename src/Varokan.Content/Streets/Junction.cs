using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Scenes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Content.Streets;

/// <summary>
/// The T-junction that ends the first stretch: the street runs into a cross street and stops at a
/// tall house front, so the hero must turn left or right. The cross street's platforms are laid by
/// the generator from the crossing's sides; a hero who runs on straight crashes into the house.
/// </summary>
public static class Junction
{
    public const string Name = "Road_Junction";
    public const string TriggerName = "TurnTrigger";
    public const string WallName = "OBS_StreetEnd";

    /// <summary>The run-up from the end of the last platform to the crossing.</summary>
    public const float Approach = 9f;

    /// <summary>The pavement between the crossing and the house front that ends the street.</summary>
    public const float EndPavement = 3.6f;

    public const float Length = Approach + StreetSizes.RoadWidth + EndPavement;
    private const float Half = Length / 2;

    /// <summary>The middle of the crossing along the piece, from the piece's middle.</summary>
    public const float CrossingZ = -Half + Approach + StreetSizes.RoadWidth / 2;

    /// <summary>The cross street starts this far to each side of the street's middle, past the corner pavements.</summary>
    public const float BranchStart = StreetSizes.RoadWidth;

    private const float Width = 2 * BranchStart;
    private const float HouseDepth = 7f;
    private const float HouseHeight = 12f;

    private static Mesh? _mesh;

    public static SceneObject Build()
    {
        var o = new SceneObject(Name) { Layer = RunLayers.Platform };
        PieceFactory.Child(o, PieceFactory.Object("Road", _mesh ??= BuildMesh().BuildOne(Name), castsShadow: false), new Vector3(0, StreetSizes.Surface, 0));
        // Ground under the whole crossing and the corner pavements, so a turn taken early runs on solid street.
        var ground = o.AddComponent<Varokan.Engine.Physics.BoxCollider>();
        ground.Center = new Vector3(0, StreetSizes.Surface - 0.2f, 0);
        ground.Size = new Vector3(Width, 0.4f, Length);
        var platform = o.AddComponent<PlatformObject>();
        platform.overrideSize = new Vector3(Width, 0, Length);
        platform.leftTurn = platform.rightTurn = true;
        platform.centerOffset = new Vector3(BranchStart, 0, CrossingZ);

        // Over the crossing, up to the height of a flight: a hero under a head start, a speed boost or a shield,
        // or in flight, turns by himself.
        var trigger = PieceFactory.Child(o, new SceneObject(TriggerName), Vector3.Zero);
        float high = MainScene.FlightHeight + 4f;
        PieceFactory.Trigger(trigger, new Vector3(0, high / 2 - 1f, CrossingZ), new Vector3(Width, high, StreetSizes.RoadWidth), RunLayers.Trigger);
        trigger.AddComponent<TurnTrigger>();

        // The house front across the end of the street: running into it ends the run like any blocker.
        var wall = PieceFactory.Child(o, new SceneObject(WallName), new Vector3(0, StreetSizes.Surface, Half - 0.5f));
        PieceFactory.Trigger(wall, new Vector3(0, 2f, 0), new Vector3(StreetSizes.RoadWidth, 4f, 1f), RunLayers.Obstacle);
        var obstacle = wall.AddComponent<ObstacleObject>();
        obstacle.m_obstacletype = ObstacleObject.ObstacleType.MUST_AVOID;
        obstacle.objectType = ObjectType.Obstacle;
        obstacle.stumbleBoundCenter = new Vector3(0, 2f, 0);
        obstacle.stumbleBoundSize = new Vector3(StreetSizes.RoadWidth * 0.6f, 2.4f, 0.6f);
        // After the obstacle, so that it hears the hit first.
        wall.AddComponent<StreetEnd>();
        return o;
    }

    private static MeshBuilder BuildMesh()
    {
        var m = new MeshBuilder(GroundShade.Street);
        var road = Color.Hex("#8C6E63");
        var pavement = Color.Hex("#E9D3AE");
        float crossingStart = CrossingZ - StreetSizes.RoadWidth / 2, crossingEnd = CrossingZ + StreetSizes.RoadWidth / 2;
        float kerb = StreetSizes.RoadWidth / 2;

        // The run-up: road, kerbs and pavements as on every street, with its lane marks.
        m.Add(Shapes.Box(StreetSizes.RoadWidth, 0.4f, Approach).Moved(0, -0.2f, -Half + Approach / 2), road);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            m.Add(Shapes.Box(0.35f, 0.3f, Approach - 0.05f).Moved(side * (kerb + 0.17f), 0.05f, -Half + Approach / 2), Palette.Marigold);
            m.Add(Shapes.Box(BranchStart - kerb - 0.35f, 0.35f, Approach).Moved(side * (BranchStart + kerb + 0.35f) / 2, 0f, -Half + Approach / 2), pavement);
            m.Add(Shapes.Box(0.16f, 0.02f, Approach * 0.45f).Moved(side * StreetSizes.LaneSpacing / 2, 0.01f, -Half + Approach * 0.4f), Palette.Cream);
        }
        // The crossing, its zebra stripes across the run-up's mouth, and arrows pointing both ways.
        m.Add(Shapes.Box(Width, 0.4f, StreetSizes.RoadWidth).Moved(0, -0.2f, CrossingZ), Color.Hex("#826559"));
        for (int i = 0; i < 7; i++)
            m.Add(Shapes.Box(0.7f, 0.02f, 1.6f).Moved(-kerb + 0.6f + i * 1.2f, 0.01f, crossingStart + 1.0f), Palette.Cream);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) Arrow(m, side, CrossingZ + 0.4f);
        // The far pavement and the house front that closes the street.
        m.Add(Shapes.Box(Width, 0.35f, EndPavement).Moved(0, 0f, crossingEnd + EndPavement / 2), pavement);
        m.Add(Shapes.Box(Width, 0.3f, 0.35f).Moved(0, 0.05f, crossingEnd + 0.17f), Palette.Marigold);
        EndHouse(m, Half);
        return m;
    }

    // A painted arrow on the crossing, pointing along the cross street: broad and in the kerbs' yellow, so that
    // from the run-up, at running speed, the street is seen to turn both ways before the crossing is reached.
    private static void Arrow(MeshBuilder m, int side, float z)
    {
        m.Add(Shapes.Box(3.0f, 0.03f, 0.8f).Moved(side * 2.5f, 0.02f, z), Palette.Marigold);
        var head = Shapes.Cone(1.3f, 0.01f, 0.03f, 3).Rotated(0, side * 90f, 0).Scaled(new Vector3(1, 1, 1.2f));
        m.Add(head.Moved(side * 4.6f, 0.02f, z), Palette.Marigold);
    }

    // A chevron on the house front, pointing down one side of the cross street.
    private static void Chevron(MeshBuilder m, int side, float y, float z, Color color)
    {
        float tip = side * 3.7f, half = 0.2f;
        foreach (int up in (ReadOnlySpan<int>)[-1, 1])
            m.Add(Shapes.Box(0.6f, 0.16f, 0.06f).Rotated(0, 0, -side * up * 45f).Moved(tip - side * half, y + up * half, z), color);
        m.Add(Shapes.Box(2.2f, 0.16f, 0.06f).Moved(side * 2.5f, y, z), color);
    }

    // A wide, tall house front facing the street, with shop awnings, rows of windows and a sign.
    private static void EndHouse(MeshBuilder m, float face)
    {
        float width = Width + 2f;
        float z = face + HouseDepth / 2;
        m.Add(Shapes.RoundedBox(new Vector3(width, HouseHeight, HouseDepth), 0.25f).Moved(0, HouseHeight / 2, z), Palette.Terracotta);
        m.Add(Shapes.Box(width + 0.4f, 0.5f, HouseDepth + 0.4f).Moved(0, HouseHeight + 0.25f, z), Palette.Shade(Palette.Terracotta, 0.25f));
        for (int floor = 0; floor < 3; floor++)
        {
            float y = 4.6f + floor * 2.7f;
            for (int w = -3; w <= 3; w++)
            {
                m.Add(Shapes.Box(1.0f, 1.3f, 0.12f).Moved(w * 2.3f, y, face - 0.02f), Palette.Indigo);
                m.Add(Shapes.Box(1.3f, 0.16f, 0.2f).Moved(w * 2.3f, y - 0.75f, face - 0.06f), Palette.Cream);
            }
        }
        Stripes.Bar(m, new Vector3(0, 3.1f, face - 0.7f), new Vector3(width - 2f, 0.16f, 1.4f), Palette.Rose, Palette.Cream, 11, rounded: false);
        // Shop doors under the awning, and a board that spans the front.
        for (int d = -2; d <= 2; d++) m.Add(Shapes.Box(1.4f, 2.3f, 0.14f).Moved(d * 3.2f, 1.15f, face - 0.03f), Palette.Shade(Palette.Teal, -0.2f));
        m.Add(Shapes.Box(9f, 1.3f, 0.2f).Moved(0, HouseHeight - 1.3f, face - 0.08f), Palette.Indigo);
        m.Add(Shapes.Box(8.4f, 0.8f, 0.22f).Moved(0, HouseHeight - 1.3f, face - 0.1f), Palette.Marigold);
        // One pair on the board and one low over the doors, where the hero runs toward it, clear of the screen's corners.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Chevron(m, side, HouseHeight - 1.3f, face - 0.24f, Palette.Indigo);
            Chevron(m, side, 2.65f, face - 0.06f, Palette.Marigold);
        }
    }
}
