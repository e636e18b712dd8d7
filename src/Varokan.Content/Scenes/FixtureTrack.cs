/*
 * Turns fixed tables of obstacles and gates into a scene tree: a street root, a mover under it,
 * and the pieces under the mover. Build makes the pieces in table order, then hangs obstacles and
 * gates on them, so what stands on a piece moves with it. A piece's origin is the middle of its
 * near edge at the height of the slab's top, and distances run along +z from there. The rows of
 * Pieces, the piece numbers in Gates, GapPiece and JunctionPiece refer to the same indices, so
 * inserting a row means renumbering the rest.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.World;
using Obstacle = Varokan.Game.World.ObstacleObject.ObstacleType;

namespace Varokan.Content.Scenes;

/// <summary>
/// A short straight street of a few pieces with barricades, bars, crates, a crossing and one gap,
/// laid under the world mover, for checks that need these in known places.
/// </summary>
public static class FixtureTrack
{
    public const float Surface = -0.85f;
    public const float PieceLength = 30f;
    /// <summary>
    /// Neighbouring lane centres are 2.2 apart, so obstacles 1.9 wide side by side leave 0.3
    /// between them.
    /// </summary>
    public const float Lane = 2.2f;
    public const float StreetWidth = 7.6f;
    /// <summary>
    /// Piece i begins at -50 + 30 * i, so piece 1 spans -20 to 10 and lies under z = 0. The first
    /// obstacle, 12 along piece 3, stands at 52.
    /// </summary>
    public const float FirstPieceZ = -50f;
    private const float SlabDepth = 1f;
    private const float GapLength = 4f;

    private static readonly Material Lit = new() { Name = "street", Shader = "lit" };

    /// <summary>What stands on each piece: lane, distance along the piece, kind.</summary>
    private static readonly (int Lane, float Z, Obstacle Kind)[][] Pieces =
    [
        [],
        [],
        [],
        [(0, 12, Obstacle.JUMP_ONLY), (-1, 22, Obstacle.MUST_AVOID), (1, 22, Obstacle.MUST_AVOID)],
        [(1, 6, Obstacle.SLIDE_ONLY), (0, 6, Obstacle.SLIDE_ONLY), (-1, 18, Obstacle.JUMP_ONLY), (0, 26, Obstacle.MUST_AVOID)],
        [],
        [(-1, 8, Obstacle.MUST_AVOID), (0, 8, Obstacle.JUMP_ONLY), (1, 20, Obstacle.SLIDE_ONLY)],
        [(0, 15, Obstacle.MUST_AVOID), (1, 15, Obstacle.MUST_AVOID)],
        [(-1, 10, Obstacle.SLIDE_ONLY), (1, 10, Obstacle.JUMP_ONLY), (0, 24, Obstacle.JUMP_ONLY)],
        [],
    ];

    /// <summary>The tutorial's gates: piece, distance along it, step. Each stands before the move it asks for.</summary>
    private static readonly (int Piece, float Z, string Step)[] Gates =
    [
        (3, 12, TutorialTrigger.Up),
        (4, 6, TutorialTrigger.Down),
        (7, 15, TutorialTrigger.Left),
        (8, 10, TutorialTrigger.Right),
        (8, 28, TutorialTrigger.End),
    ];

    /// <summary>Piece index that has a gap across the street, with a death trigger in it.</summary>
    public const int GapPiece = 9;

    /// <summary>Piece index of a crossing, where a sideways swipe turns the hero onto the cross street.</summary>
    public const int JunctionPiece = 5;

    public static SceneObject Build()
    {
        var street = new SceneObject("FixtureStreet");
        var mover = new SceneObject("WorldMover");
        mover.Transform.SetParent(street.Transform, false);
        var generator = mover.AddComponent<InfiniteObjectGenerator>();
        generator.fixtureStreet = true;
        // Must be the spacing that Place uses, or the generator's lanes and the obstacles drift
        // apart.
        generator.slotDistance = Lane;
        var pieces = new SceneObject[Pieces.Length];
        for (int i = 0; i < Pieces.Length; i++)
        {
            var piece = pieces[i] = Piece(i, i == GapPiece);
            piece.Transform.SetParent(mover.Transform, false);
            piece.Transform.LocalPosition = new Vector3(0, Surface, FirstPieceZ + i * PieceLength);
            foreach (var (lane, z, kind) in Pieces[i]) Place(piece, ObstacleFor(kind), lane, z);
        }
        // Gates name pieces by index, so this runs once the array is full.
        foreach (var (piece, z, step) in Gates) Place(pieces[piece], TutorialMarks.Gate(step, 0), 0, z);
        var arrow = TutorialMarks.Arrow();
        // Hung from the street and not the mover, so the arrow stays put when the mover shifts the
        // pieces.
        arrow.Transform.SetParent(street.Transform, false);
        generator.TutorialArrow = arrow;
        return street;
    }

    private static SceneObject Piece(int index, bool gap)
    {
        var piece = new SceneObject($"Street{index}");
        var platform = piece.AddComponent<PlatformObject>();
        // The gap piece states the full length too, though its slabs cover only 26 of the 30.
        platform.overrideSize = new Vector3(StreetWidth, 0, PieceLength);
        platform.leftTurn = platform.rightTurn = index == JunctionPiece;
        if (!gap)
        {
            Slab(piece, 0, PieceLength);
            return piece;
        }
        // Two slabs of 13 leave the opening from 13 to 17 along the piece.
        float half = (PieceLength - GapLength) / 2;
        Slab(piece, 0, half);
        Slab(piece, half + GapLength, half);
        var pit = new SceneObject("Pit") { Layer = RunLayers.Trigger };
        pit.Transform.SetParent(piece.Transform, false);
        // The trigger reaches from 3.5 to 1.5 below the surface, under the slab's underside at 1,
        // so a body must drop into the gap to touch it; one that clears the gap at street height
        // does not.
        pit.Transform.LocalPosition = new Vector3(0, -2.5f, half + GapLength / 2);
        var box = pit.AddComponent<BoxCollider>();
        box.Size = new Vector3(StreetWidth, 2f, GapLength);
        box.IsTrigger = true;
        pit.AddComponent<DeathTrigger>();
        return piece;
    }

    private static void Slab(SceneObject piece, float start, float length)
    {
        var slab = new SceneObject("Slab") { Layer = RunLayers.Platform };
        slab.Transform.SetParent(piece.Transform, false);
        // Sunk by half its depth so that the top lies at the piece's y = 0, where Place puts the
        // feet of obstacles. A full slab is centred at (0, -0.5, 15).
        slab.Transform.LocalPosition = new Vector3(0, -SlabDepth / 2, start + length / 2);
        slab.AddComponent<BoxCollider>().Size = new Vector3(StreetWidth, SlabDepth, length);
        // Parts are laid out around the slab's centre. The lines at x = -1.1 and 1.1 run midway
        // between lane centres.
        var surface = MeshPart.Combine(
            Shapes.RoundedBox(new Vector3(StreetWidth, SlabDepth, length), 0.08f).Painted(Palette.Shade(Palette.Terracotta, -0.3f), Palette.Terracotta),
            LaneLine(-Lane / 2, length), LaneLine(Lane / 2, length));
        Draw(slab, surface, "street.slab");
    }

    /// <summary>
    /// The strip is 0.02 thick and raised by half of that, so it rests on the slab instead of
    /// sinking into it. At 96% of the length, a line on a full piece stops 0.6 short of each end.
    /// </summary>
    private static MeshPart LaneLine(float x, float length) =>
        Shapes.Box(0.08f, 0.02f, length * 0.96f).Moved(x, SlabDepth / 2 + 0.01f, 0).Painted(Palette.Cream);

    /// <summary>
    /// Lane is -1, 0 or 1 in the tables and becomes x = -2.2, 0 or 2.2. Height stays 0, so whatever
    /// is passed in must be modelled with its feet at its own origin.
    /// </summary>
    private static void Place(SceneObject piece, SceneObject obstacle, int lane, float z)
    {
        obstacle.Transform.SetParent(piece.Transform, false);
        obstacle.Transform.LocalPosition = new Vector3(lane * Lane, 0, z);
    }

    /// <summary>
    /// Trigger size and look are given separately, so change both together. Kinds other than jump
    /// and slide become a crate, which fills its lane to a height of 2.2.
    /// </summary>
    private static SceneObject ObstacleFor(Obstacle kind) => kind switch
    {
        Obstacle.JUMP_ONLY => MakeObstacle("Barricade", kind, new Vector3(1.9f, 0.9f, 0.35f), 0f, Stripes(new Vector3(1.9f, 0.9f, 0.35f), Palette.Marigold)),
        Obstacle.SLIDE_ONLY => MakeObstacle("HighBar", kind, new Vector3(1.9f, 0.8f, 0.3f), 0.85f, HighBar()),
        _ => MakeObstacle("Crate", kind, new Vector3(1.9f, 2.2f, 1.9f), 0f,
            Shapes.RoundedBox(new Vector3(1.9f, 2.2f, 1.9f), 0.1f).Moved(0, 1.1f, 0).Painted(Palette.Shade(Palette.Terracotta, -0.2f), Palette.Shade(Palette.Marigold, -0.25f))),
    };

    /// <summary>
    /// Lift is the height of the trigger's underside: the high bar's 0.85 with a height of 0.8
    /// gives a box from 0.85 to 1.65, open below for a slide. Lift does not move the look, which
    /// must already be drawn at that height.
    /// </summary>
    private static SceneObject MakeObstacle(string name, Obstacle kind, Vector3 size, float lift, MeshPart look)
    {
        var o = new SceneObject($"OBS_{name}") { Layer = RunLayers.Obstacle };
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = new Vector3(0, lift + size.Y / 2, 0);
        box.IsTrigger = true;
        var obstacle = o.AddComponent<ObstacleObject>();
        obstacle.m_obstacletype = kind;
        obstacle.isJump = kind == Obstacle.JUMP_ONLY;
        Draw(o, look, $"street.{name}");
        return o;
    }

    // Low things to jump are striped yellow, high things to slide under striped red.
    private static MeshPart Stripes(Vector3 size, Color color)
    {
        // An odd count puts the given colour on both outer bands; the two extra parts are the end
        // posts.
        const int bands = 5;
        var parts = new MeshPart[bands + 2];
        // For a width of 1.9 each band is 0.38 wide, with centres from -0.76 to 0.76. The bands
        // fill only the upper part of the height, about 0.45 to 0.85 on a barricade 0.9 high.
        float w = size.X / bands;
        for (int i = 0; i < bands; i++)
            parts[i] = Shapes.Box(w, size.Y * 0.45f, size.Z).Moved(-size.X / 2 + w * (i + 0.5f), size.Y * 0.72f, 0).Painted(i % 2 == 0 ? color : Palette.Ink);
        parts[bands] = Shapes.Box(0.12f, size.Y, 0.12f).Moved(-size.X / 2 + 0.15f, size.Y / 2, 0).Painted(Palette.Ink);
        parts[bands + 1] = Shapes.Box(0.12f, size.Y, 0.12f).Moved(size.X / 2 - 0.15f, size.Y / 2, 0).Painted(Palette.Ink);
        return MeshPart.Combine(parts);
    }

    /// <summary>
    /// The 0.85 raise has to equal the lift given in ObstacleFor, or the bar is seen at one height
    /// and hit at another. The outer posts reach the ground but are only drawn, as the trigger
    /// starts above them at 0.85.
    /// </summary>
    private static MeshPart HighBar() => MeshPart.Combine(
        Stripes(new Vector3(1.9f, 0.8f, 0.3f), Palette.Rose).Moved(0, 0.85f, 0),
        Shapes.Box(0.14f, 1.7f, 0.14f).Moved(-0.88f, 0.85f, 0).Painted(Palette.Ink),
        Shapes.Box(0.14f, 1.7f, 0.14f).Moved(0.88f, 0.85f, 0).Painted(Palette.Ink));

    private static void Draw(SceneObject o, MeshPart part, string name)
    {
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = new MeshBuilder(GroundShade.Prop).Add(part).BuildOne(name);
        // One material serves every slab and obstacle, so changing it on one changes them all;
        // colour comes from the painted parts.
        renderer.Material = Lit;
        renderer.CastsShadow = true;
    }
}
