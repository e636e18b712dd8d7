/*
 * Makes the templates from which coins and the other pickups are spawned. A template pairs a name
 * with a factory, so no scene object exists until the factory runs, while coin offsets are worked
 * out beforehand. Coin groups go through CoinOffsets and Group; power-ups, collectibles and
 * festival items go through Pickup; the letter builds its own root. The position in a returned
 * array is the template index, so reordering entries changes what a stored index spawns.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Scenes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Streets;

/// <summary>Coins, coin groups, power-ups, collectibles, festival items and the letter: every pickup glows and turns.</summary>
public static class Pickups
{
    /// <summary>Coin template indices that the layouts use.</summary>
    public const int CoinRow = 0, CoinRowLong = 3, CoinHop = 4, SingleCoin = 14, CoinArc = 5, CoinRoof = 6, CoinWeave = 7;
    /// <summary>
    /// Must stay above the highest coin index, SingleCoin at 14, or the assignment in Coins runs
    /// past the array.
    /// </summary>
    public const int CoinTemplateCount = 15;

    /// <summary>One coin mesh shared by every coin, so that they batch.</summary>
    public static readonly Mesh CoinMesh = new MeshBuilder()
        .Add(Shapes.Cylinder(0.28f, 0.09f, 16).Moved(0, -0.045f, 0), Palette.Marigold)
        .Add(Shapes.Cylinder(0.19f, 0.11f, 12).Moved(0, -0.055f, 0), Color.Hex("#FFD66B"))
        .BuildOne("Coin");

    public static Template[] Coins()
    {
        var t = new Template[CoinTemplateCount];
        for (int i = 0; i < t.Length; i++) t[i] = CoinGroupTemplate(i);
        // The loop has already put a one-coin group at index 14. This replaces it with a bare coin
        // that has no group parent, so it has to come after the loop. JumpArc hands out the same
        // index.
        t[SingleCoin] = new Template("Coin", () => Coin("Coin"));
        return t;
    }

    /// <summary>
    /// The arc is caught here because its offset list is empty and Group would give a parent
    /// without coins. For the other indices the offsets are computed now, once, and not at each
    /// spawn.
    /// </summary>
    private static Template CoinGroupTemplate(int index) => index switch
    {
        CoinArc => new Template("CoinGroup_Trampoline", JumpArc),
        _ => Group(CoinGroupName(index), CoinOffsets(index)),
    };

    /// <summary>
    /// Indices without a name of their own fall through to the last case, so 8 becomes
    /// CoinGroupFull_8. CoinOffsets gives that index a line of 3 + 8 % 5 = 6 coins.
    /// </summary>
    private static string CoinGroupName(int index) => index switch
    {
        CoinRow => "CoinGroup_Row5",
        CoinRowLong => "CoinGroup_Row9",
        CoinHop => "CoinGroup_Hop",
        CoinRoof => "CoinGroup_Roof",
        CoinWeave => "CoinGroup_Weave",
        _ => "CoinGroupFull_" + index,
    };

    /// <summary>
    /// Where the coins of a group sit around the group's position: rows of different lengths, a
    /// hop over a low obstacle, a line along a roof, a weave; empty for the trampoline arc, which
    /// is laid along the jump when placed.
    /// </summary>
    public static List<Vector3> CoinOffsets(int index) => index switch
    {
        CoinRow => Line(5, 0, StreetSizes.CoinLow),
        CoinRowLong => Line(9, 0, StreetSizes.CoinLow),
        CoinHop => Hop(),
        CoinArc => new List<Vector3>(),
        CoinRoof => Line(6, 0, StreetSizes.CoinLow),
        CoinWeave => Weave(),
        SingleCoin => [Vector3.Zero],
        _ => Line(3 + index % 5, 0, StreetSizes.CoinLow),
    };

    private static List<Vector3> Line(int count, float baseY, float height)
    {
        var list = new List<Vector3>();
        // Subtracting (count - 1) / 2 centres the row on the group, for odd and even counts alike:
        // five coins lie at z -4.4, -2.2, 0, 2.2 and 4.4. The 2f keeps the half for even counts;
        // six coins start at -5.5.
        for (int i = 0; i < count; i++) list.Add(new Vector3(0, baseY + height, (i - (count - 1) / 2f) * 2.2f));
        return list;
    }

    // Coins over a jump: the arc a jump takes at top speed, rising from the ground line.
    private static List<Vector3> Hop()
    {
        var list = new List<Vector3>();
        for (int i = 0; i < 7; i++)
        {
            float t = i / 6f;
            // The factor 4 * t * (1 - t) is 0 at both ends and 1 in the middle, so 1.6 is the
            // height of the arc above CoinLow. The seven coins run from z -5.4 to 5.4, and the
            // fourth, at t = 0.5, is the top.
            list.Add(new Vector3(0, StreetSizes.CoinLow + 1.6f * 4 * t * (1 - t), (i - 3) * 1.8f));
        }
        return list;
    }

    // A diagonal into the next lane, then straight: it shows the line of a lane change.
    private static List<Vector3> Weave()
    {
        var list = new List<Vector3>();
        for (int i = 0; i < 8; i++)
        {
            // The clamp holds coins 0 to 2 in the group's own lane, puts coins 3 and 4 at one and
            // two thirds of the way, and keeps coins 5 to 7 a full lane spacing over. The shift is
            // towards positive x, so the group needs a lane on that side.
            float x = Math.Clamp((i - 2) / 3f, 0, 1) * StreetSizes.LaneSpacing;
            list.Add(new Vector3(x, StreetSizes.CoinLow, (i - 3.5f) * 2.2f));
        }
        return list;
    }

    /// <summary>
    /// The factory keeps hold of the list and reads it at each spawn, so the list must not be
    /// changed after the template is made.
    /// </summary>
    private static Template Group(string name, List<Vector3> coins) => new(name, () =>
    {
        var group = new SceneObject(name);
        group.AddComponent<CollidableObject>();
        for (int i = 0; i < coins.Count; i++) PieceFactory.Child(group, Coin("Coin" + i), coins[i]);
        return group;
    });

    /// <summary>
    /// Creates no coins itself, only the settings on JumpCoinGroup. The coins are named by template
    /// index, so singleCoinIndex must keep matching the slot that Coins fills with the bare coin.
    /// </summary>
    private static SceneObject JumpArc()
    {
        var group = new SceneObject("CoinGroup_Trampoline");
        var arc = group.AddComponent<JumpCoinGroup>();
        arc.jumperType = Game.Run.AutoJumperType.Trampoline;
        arc.jumpVelocity = 14f;
        arc.singleCoinIndex = SingleCoin;
        arc.curveFraction = 0.9f;
        return group;
    }

    public static SceneObject Coin(string name)
    {
        var coin = PieceFactory.Object(name, CoinMesh, StreetMaterials.Glow, castsShadow: false);
        // The trigger is a cube of 0.9 around the coin's centre, wider than the coin's mesh, so a
        // near miss still touches it.
        PieceFactory.Trigger(coin, Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f), RunLayers.Coin);
        var c = coin.AddComponent<CoinObject>();
        c.rotationSpeed = 1.2f;
        c.rotationDelay = 0.05f;
        return coin;
    }

    /// <summary>
    /// The order of the rows is the order of the template indices. Model is held as a method
    /// reference and handed on to SharedMeshes.Get, so no mesh is built by setting up this table.
    /// </summary>
    private static readonly (string Name, PowerUpTypes Type, Color Colour, Func<MeshBuilder> Model)[] PowerUpKinds =
    [
        ("PU_Magnet", PowerUpTypes.CoinMagnet, Palette.Rose, Magnet),
        ("PU_DoubleCoin", PowerUpTypes.DoubleCoin, Palette.Marigold, DoubleCoin),
        ("PU_Speed", PowerUpTypes.SpeedIncrease, Palette.Teal, Bolt),
        ("PU_Shield", PowerUpTypes.Invincibility, Palette.Sky, Shield),
        ("PU_JetPack", PowerUpTypes.JetPack, Palette.Leaf, JetPack),
    ];

    /// <summary>Magnet, coin doubler, speed, shield and jet pack, at template indices 0 to 4.</summary>
    public static Template[] PowerUps()
    {
        var t = new Template[PowerUpKinds.Length];
        for (int i = 0; i < t.Length; i++)
        {
            // Copied inside the loop so that each factory captures its own row. A factory that
            // captured i would read it after the loop, when it equals the array length and is out
            // of range.
            var kind = PowerUpKinds[i];
            t[i] = new Template(kind.Name, () => Pickup(kind.Name, kind.Type, kind.Colour, kind.Model));
        }
        return t;
    }

    /// <summary>Token, mystery box and character token; the mystery box is template 1.</summary>
    public static Template[] Collectibles() =>
    [
        new("CL_Token", () => Pickup("CL_Token", PowerUpTypes.Revive, Palette.Teal, Token)),
        new("CL_MysteryBox", () => Pickup("CL_MysteryBox", PowerUpTypes.MysteryBox, Palette.Rose, MysteryBox)),
        new("CL_Cap", () => Pickup("CL_Cap", PowerUpTypes.Cap, Palette.Marigold, Cap)),
    ];

    /// <summary>The festival pot (template 0) and sweet (template 1).</summary>
    public static Template[] FestivalItems() =>
    [
        new("FI_Matki", () => Pickup("FI_Matki", PowerUpTypes.Matki, Palette.Terracotta, Pot)),
        new("FI_Modak", () => Pickup("FI_Modak", PowerUpTypes.Modak, Palette.Cream, Sweet)),
    ];

    /// <summary>The letter of the daily word; it shows the mesh of the next missing letter.</summary>
    public static Template[] Letters() => [new("21_Letter1", Letter)];

    /// <summary>
    /// The root keeps the trigger, the power-up type and the shadow, while a child carries the
    /// visible model and turns. The name also serves as the mesh key, with "_Halo" added for the
    /// ring, so two pickups with different looks need different names.
    /// </summary>
    private static SceneObject Pickup(string name, PowerUpTypes type, Color halo, Func<MeshBuilder> model)
    {
        var root = new SceneObject(name);
        // Centred at 1.2 with a height of 1.6, the box reaches from y 0.4 to 2.0, around the model
        // at the same height.
        PieceFactory.Trigger(root, new Vector3(0, 1.2f, 0), new Vector3(1.4f, 1.6f, 1.4f), RunLayers.Trigger);
        root.AddComponent<PowerUpObject>().powerUpType = type;
        var spinner = PieceFactory.Child(root, PieceFactory.Object(name + "_Model", SharedMeshes.Get(name, model), StreetMaterials.Glow), new Vector3(0, 1.2f, 0));
        spinner.AddComponent<PickupSpin>();
        // The colour is passed in as an argument so that the static lambda captures nothing.
        var ring = SharedMeshes.Get(name + "_Halo", halo, static colour => new MeshBuilder().Add(Shapes.Torus(0.75f, 0.05f, 24, 4), colour with { A = 0.8f }));
        // Hung under the spinner and not the root, so the ring turns with the model.
        PieceFactory.Child(spinner, PieceFactory.Object("Halo", ring, StreetMaterials.Glow, castsShadow: false), Vector3.Zero).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        // Belongs to the root, so it stays on the ground and does not spin.
        PieceFactory.BlobShadow(root, 1.0f, 1.0f);
        return root;
    }

    private static MeshBuilder Magnet()
    {
        var m = new MeshBuilder();
        m.Add(Shapes.Torus(0.35f, 0.13f, 16, 6).Moved(0, 0.1f, 0), Palette.Rose);
        m.Add(Shapes.Box(0.6f, 0.32f, 0.3f).Moved(0, -0.15f, 0), Palette.Rose);
        // The two cream tips sit at x -0.36 and 0.36, below the rose body, as the poles of the
        // horseshoe.
        m.Add(Shapes.Box(0.22f, 0.2f, 0.3f).Moved(-0.36f, -0.38f, 0), Palette.Cream).Add(Shapes.Box(0.22f, 0.2f, 0.3f).Moved(0.36f, -0.38f, 0), Palette.Cream);
        return m;
    }

    private static MeshBuilder DoubleCoin() => new MeshBuilder()
        .Add(Shapes.Cylinder(0.42f, 0.12f, 18).Rotated(90, 0, 0).Moved(-0.15f, 0, -0.08f), Palette.Marigold)
        .Add(Shapes.Cylinder(0.42f, 0.12f, 18).Rotated(90, 0, 0).Moved(0.15f, 0.1f, 0.08f), Color.Hex("#FFD66B"))
        .Add(Shapes.Box(0.08f, 0.3f, 0.05f).Moved(0.15f, 0.1f, 0.16f), Palette.Terracotta);

    private static MeshBuilder Bolt()
    {
        ReadOnlySpan<Vector2> bolt = [new(-0.1f, 0.55f), new(0.3f, 0.55f), new(0.08f, 0.1f), new(0.32f, 0.1f), new(-0.18f, -0.6f), new(-0.02f, -0.08f), new(-0.3f, -0.08f)];
        // The outline is extruded 0.2 deep from z = 0, so moving it by -0.1 centres the bolt on
        // the axis it spins about.
        return new MeshBuilder().Add(Shapes.Extrude(bolt, 0.2f, 0.03f).Moved(0, 0, -0.1f), Palette.Teal);
    }

    private static MeshBuilder Shield() => new MeshBuilder()
        .Add(Shapes.Sphere(0.45f, 6).Scaled(new Vector3(1, 1.1f, 0.45f)), Palette.Sky)
        .Add(Shapes.Box(0.12f, 0.55f, 0.3f), Palette.Cream).Add(Shapes.Box(0.45f, 0.12f, 0.3f).Moved(0, 0.08f, 0), Palette.Cream);

    /// <summary>
    /// Cones stand on their base, so turning the nozzles by 180 degrees makes them hang, from y
    /// -0.45 down to -0.70.
    /// </summary>
    private static MeshBuilder JetPack() => new MeshBuilder()
        .Add(Shapes.Capsule(0.17f, 0.8f, 4).Moved(-0.2f, -0.4f, 0), Palette.Leaf)
        .Add(Shapes.Capsule(0.17f, 0.8f, 4).Moved(0.2f, -0.4f, 0), Palette.Leaf)
        .Add(Shapes.Cone(0.14f, 0.05f, 0.25f, 8).Rotated(180, 0, 0).Moved(-0.2f, -0.45f, 0), Palette.Marigold)
        .Add(Shapes.Cone(0.14f, 0.05f, 0.25f, 8).Rotated(180, 0, 0).Moved(0.2f, -0.45f, 0), Palette.Marigold)
        .Add(Shapes.Box(0.5f, 0.16f, 0.2f), Palette.Indigo);

    private static MeshBuilder Token() => new MeshBuilder()
        .Add(Shapes.Cylinder(0.4f, 0.12f, 6).Rotated(90, 0, 0), Palette.Teal)
        .Add(Shapes.Cylinder(0.22f, 0.14f, 6).Rotated(90, 0, 0), Palette.Cream);

    private static MeshBuilder MysteryBox()
    {
        var m = new MeshBuilder().Add(Shapes.RoundedBox(new Vector3(0.8f, 0.8f, 0.8f), 0.08f), Palette.Rose);
        // Both ribbons measure 0.84 against the box's 0.8, so they stand out by 0.02 on each face
        // and do not share a plane with it.
        m.Add(Shapes.Box(0.84f, 0.16f, 0.84f), Palette.Marigold).Add(Shapes.Box(0.16f, 0.84f, 0.84f), Palette.Marigold);
        return m.Add(Shapes.Sphere(0.14f, 3).Moved(0, 0.46f, 0), Palette.Marigold);
    }

    /// <summary>
    /// The peak is stretched before it is moved; the other way round, its offset of 0.25 would be
    /// stretched too.
    /// </summary>
    private static MeshBuilder Cap() => new MeshBuilder()
        .Add(Shapes.Sphere(0.38f, 5).Scaled(new Vector3(1, 0.6f, 1)), Palette.Marigold)
        .Add(Shapes.Cylinder(0.3f, 0.05f, 14).Scaled(new Vector3(1, 1, 1.6f)).Moved(0, -0.05f, 0.25f), Palette.Indigo);

    /// <summary>
    /// The neck starts at y 0.28, inside the belly, whose top is at about 0.36, so no gap shows
    /// between them.
    /// </summary>
    private static MeshBuilder Pot() => new MeshBuilder()
        .Add(Shapes.Sphere(0.42f, 6).Scaled(new Vector3(1, 0.85f, 1)), Palette.Terracotta)
        .Add(Shapes.Cylinder(0.2f, 0.22f, 12).Moved(0, 0.28f, 0), Palette.Terracotta)
        .Add(Shapes.Torus(0.34f, 0.05f, 16, 4).Moved(0, 0.05f, 0), Palette.Marigold);

    /// <summary>
    /// The cone is 0.6 high and starts at -0.3, which centres it on the pivot.
    /// </summary>
    private static MeshBuilder Sweet() => new MeshBuilder()
        .Add(Shapes.Cone(0.38f, 0.04f, 0.6f, 10).Moved(0, -0.3f, 0), Palette.Cream)
        .Add(Shapes.Torus(0.3f, 0.05f, 12, 4).Moved(0, -0.2f, 0), Palette.Marigold);

    /// <summary>
    /// Unlike the other pickups, the letter is an ObstacleObject of type NONE on the obstacle
    /// layer, with no PowerUpObject. Code that looks for pickups by component or layer has to treat
    /// it separately.
    /// </summary>
    private static SceneObject Letter()
    {
        var root = new SceneObject("21_Letter1");
        PieceFactory.Trigger(root, new Vector3(0, 1.2f, 0), new Vector3(1.2f, 1.6f, 1.2f), RunLayers.Obstacle);
        root.AddComponent<ObstacleObject>().m_obstacletype = ObstacleObject.ObstacleType.NONE;
        // The cream plate is 0.02 thicker than the indigo one, so it shows 0.01 in front on both
        // faces, with the indigo left as a border.
        var tile = SharedMeshes.Get("LTR_PU_alphabets_Tile", static () => new MeshBuilder()
            .Add(Shapes.RoundedBox(new Vector3(0.95f, 0.95f, 0.2f), 0.15f, 2), Palette.Indigo)
            .Add(Shapes.RoundedBox(new Vector3(0.8f, 0.8f, 0.22f), 0.12f, 2), Palette.Cream));
        var model = PieceFactory.Child(root, PieceFactory.Object("LetterModel", tile, StreetMaterials.Glow), new Vector3(0, 1.2f, 0));
        model.AddComponent<PickupSpin>().degreesPerSecond = 60;
        PieceFactory.BlobShadow(root, 0.9f, 0.6f);
        return root;
    }
}
