/*
 * Supplies the street's obstacles as one table, where each row pairs the figures used to judge
 * whether a hero can get past with the function that builds the scene object. A caller takes the
 * rows as templates from Templates(), and nothing is built until a template runs its function. The
 * Build methods join a mesh to trigger boxes, a layer and the game components that react to a
 * touch, while the Mesh methods only shape what is seen. The two are tied by hand-written numbers
 * alone, so a change of size has to be made in the mesh, the boxes and the table row together.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Scenes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.World;
using Type = Varokan.Game.World.ObstacleObject.ObstacleType;

namespace Varokan.Content.Streets;

/// <summary>The obstacle templates, by template index: low things are striped yellow, high ones red, blockers big and solid.</summary>
public static class Obstacles
{
    /// <summary>
    /// These are positions in All, so the order here and there must stay the same: RampLorry is 5
    /// because its row is the sixth. A row put in the middle shifts every later index, so add new
    /// ones at the end or renumber.
    /// </summary>
    public const int Barricade = 0, HighBar = 1, FruitStall = 2, HandCart = 3, Lorry = 4, RampLorry = 5, Trampoline = 6;
    public const int Water = 7, Taxi = 8, Crates = 9, Pipe = 10, Bull = 11, PortalEntry = 12, PortalExit = 13;
    /// <summary>
    /// The gates follow the same order as the Gate calls that close the table, with TutorialEnd at
    /// 18 as the last of nineteen rows.
    /// </summary>
    public const int TutorialUp = 14, TutorialDown = 15, TutorialLeft = 16, TutorialRight = 17, TutorialEnd = 18;

    private static readonly Color Asphalt = Color.Hex("#3B3A5C");
    private static readonly Color Steel = Color.Hex("#8A8FA8");

    /// <summary>
    /// Depth and top are typed in, not read from the colliders. The high bar's box, for example, is
    /// centred at 1.55 and 1.1 tall, which gives the 2.1 in its row. The builders are passed as
    /// functions, so filling the table makes no scene objects or meshes.
    /// </summary>
    public static readonly ObstaclePiece[] All =
    [
        new("OBS_Barricade", Passage.Jump, 0.5f, 1.0f, BuildBarricade),
        new("OBS_HighBar", Passage.Slide, 0.4f, 2.1f, BuildHighBar),
        new("OBS_FruitStall", Passage.Block, 3f, 2.8f, BuildStall),
        new("OBS_HandCart", Passage.Block, 3f, 2.0f, BuildCart),
        new("OBS_Lorry", Passage.Block, 10f, 3.0f, () => BuildLorry("OBS_Lorry", false), HasRoof: true),
        new("OBS_RampLorry", Passage.RampAndRoof, 10f, 3.0f, () => BuildLorry("OBS_RampLorry", true), RampLength: 6f, HasRoof: true),
        new("OBS_Trampoline", Passage.Open, 1.6f, 0.4f, BuildTrampoline),
        new("OBS_Water", Passage.Jump, 3f, 0f, BuildWater),
        new(Traffic.TaxiName, Passage.Charging, 4.2f, 1.9f, Traffic.Taxi),
        new(CrateStack.Name, Passage.Open, 1.4f, 1.8f, CrateStack.Build),
        new("OBS_Pipe", Passage.Jump, 0.8f, 0.8f, BuildPipe),
        new(Traffic.BullName, Passage.Charging, 2.6f, 2.0f, Traffic.Bull),
        new("OBS_PortalEntry", Passage.Open, 1f, 1.8f, () => BuildPortal("OBS_PortalEntry", StartNodeType.PortalEntry), SideLanesOnly: true),
        new("OBS_PortalExit", Passage.Open, 1f, 1.8f, () => BuildPortal("OBS_PortalExit", StartNodeType.PortalExit), SideLanesOnly: true),
        Gate(TutorialTrigger.Up), Gate(TutorialTrigger.Down), Gate(TutorialTrigger.Left), Gate(TutorialTrigger.Right), Gate(TutorialTrigger.End),
    ];

    // The tutorial's trigger gates span the street; they carry their step's fixed name.
    private static ObstaclePiece Gate(string step) => new(step, Passage.Open, 1f, 3f, () =>
    {
        // The function holds on to its own step, so the five rows share this code yet each builds
        // a gate for a different step.
        var gate = TutorialMarks.Gate(step, 0);
        gate.Name = step;
        gate.AddComponent<CollidableObject>();
        return gate;
    });

    public static Template[] Templates()
    {
        // Keeps the table's order, so a template's index equals the constant above that names its
        // row. Each call returns a new array, and each template gets the build function rather
        // than a finished object.
        var t = new Template[All.Length];
        for (int i = 0; i < All.Length; i++) t[i] = new Template(All[i].Name, All[i].Build);
        return t;
    }

    private static SceneObject BuildBarricade()
    {
        // The box is centred at half its height, so it stands on the street and reaches 0.9, a
        // little under the lamps on top. Its name must match the one in the table, as with the
        // other builders here.
        return ObstacleBuilder.Make<ObstacleObject>("OBS_Barricade", SharedMeshes.Get("OBS_Barricade", BarricadeMesh), new Vector3(0, 0.45f, 0), new Vector3(1.9f, 0.9f, 0.5f), Type.JUMP_ONLY, true);
    }

    private static MeshBuilder BarricadeMesh()
    {
        var m = new MeshBuilder(GroundShade.Prop);
        Stripes.Bar(m, new Vector3(0, 0.75f, 0), new Vector3(2.0f, 0.32f, 0.16f), Palette.Marigold, Palette.Indigo, 7);
        Stripes.Bar(m, new Vector3(0, 0.35f, 0), new Vector3(2.0f, 0.22f, 0.14f), Palette.Marigold, Palette.Indigo, 7);
        foreach (float x in (ReadOnlySpan<float>)[-0.85f, 0.85f])
        {
            // The two legs lean 18 degrees in opposite directions and stand 0.14 to either side of
            // the middle, so their tops meet near the centre and their feet spread to about 0.29,
            // like a trestle.
            m.Add(Shapes.Box(0.12f, 1.0f, 0.12f).Rotated(18, 0, 0).Moved(x, 0.48f, -0.14f), Palette.Cream);
            m.Add(Shapes.Box(0.12f, 1.0f, 0.12f).Rotated(-18, 0, 0).Moved(x, 0.48f, 0.14f), Palette.Cream);
        }
        m.Add(Shapes.Sphere(0.1f, 4).Moved(-0.85f, 1.0f, 0), Palette.Rose).Add(Shapes.Sphere(0.1f, 4).Moved(0.85f, 1.0f, 0), Palette.Rose);
        return m;
    }

    private static SceneObject BuildHighBar()
    {
        // The box runs from 1.0 to 2.1, which leaves one unit free below for a sliding hero. It
        // starts lower than the painted bar, whose underside is at about 1.18.
        var bar = ObstacleBuilder.Make<ObstacleObject>("OBS_HighBar", SharedMeshes.Get("OBS_HighBar", HighBarMesh), new Vector3(0, 1.55f, 0), new Vector3(2.0f, 1.1f, 0.4f), Type.SLIDE_ONLY, false);
        // Sliding under the bar counts for the missions that ask for slides under pipes.
        var count = new SceneObject("MissionTrigger");
        // Reaches from 0.05 to 0.95 and so lies wholly in the gap under the bar's box, which
        // begins at 1.0. If the bar is lowered, this has to shrink with it.
        PieceFactory.Trigger(count, new Vector3(0, 0.5f, 0), new Vector3(1.8f, 0.9f, 0.4f), RunLayers.Trigger);
        count.AddComponent<MissionTrigger>().missionTriggerType = MissionTrigger.MissionTriggerType.SlideFromPipe;
        count.Transform.SetParent(bar.Transform, false);
        return bar;
    }

    private static MeshBuilder HighBarMesh()
    {
        var m = new MeshBuilder(GroundShade.Prop);
        Stripes.Bar(m, new Vector3(0, 1.45f, 0), new Vector3(2.1f, 0.55f, 0.22f), Palette.Rose, Palette.Cream, 7);
        foreach (float x in (ReadOnlySpan<float>)[-1.12f, 1.12f])
            m.Add(Shapes.Cylinder(0.08f, 2.6f, 8).Moved(x, 0, 0), Steel);
        m.Add(Shapes.RoundedBox(new Vector3(1.6f, 0.7f, 0.08f), 0.08f).Moved(0, 2.3f, 0), Palette.Teal);
        m.Add(Shapes.Box(1.3f, 0.14f, 0.1f).Moved(0, 2.3f, 0), Palette.Cream);
        return m;
    }

    private static SceneObject BuildStall()
    {
        // Solid from the street to 2.8, awning included, and 3 long, so there is no gap over the
        // counter to jump or slide through.
        return ObstacleBuilder.Make<ObstacleObject>("OBS_FruitStall", SharedMeshes.Get("OBS_FruitStall", StallMesh), new Vector3(0, 1.4f, 0), new Vector3(1.9f, 2.8f, 3f), Type.MUST_AVOID, false);
    }

    private static MeshBuilder StallMesh()
    {
        var m = new MeshBuilder(GroundShade.Prop);
        m.Add(Shapes.RoundedBox(new Vector3(2.0f, 1.1f, 3f), 0.1f).Moved(0, 0.55f, 0), Palette.Terracotta);
        m.Add(Shapes.RoundedBox(new Vector3(2.0f, 0.1f, 3f), 0.05f).Moved(0, 1.12f, 0), Palette.Cream);
        // Six fruits in two rows of three: i % 3 picks the place across and i / 3 the row. Fruit
        // 4, for instance, lies at x 0, z 0.6. As a row holds an odd number, the alternating
        // colours form a checkerboard.
        for (int i = 0; i < 6; i++)
            m.Add(Shapes.Sphere(0.22f, 4).Moved(-0.6f + (i % 3) * 0.6f, 1.35f, -0.8f + (i / 3) * 1.4f), i % 2 == 0 ? Palette.Marigold : Palette.Leaf);
        foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
            foreach (float z in (ReadOnlySpan<float>)[-1.35f, 1.35f])
                m.Add(Shapes.Cylinder(0.06f, 2.7f, 6).Moved(x, 0, z), Palette.Cream);
        Stripes.Bar(m, new Vector3(0, 2.75f, 0), new Vector3(2.4f, 0.12f, 3.4f), Palette.Teal, Palette.Cream, 6);
        return m;
    }

    private static SceneObject BuildCart()
    {
        return ObstacleBuilder.Make<ObstacleObject>("OBS_HandCart", SharedMeshes.Get("OBS_HandCart", CartMesh), new Vector3(0, 1.0f, 0), new Vector3(1.8f, 2.0f, 3f), Type.MUST_AVOID, false);
    }

    private static MeshBuilder CartMesh()
    {
        var m = new MeshBuilder(GroundShade.Prop);
        m.Add(Shapes.RoundedBox(new Vector3(1.8f, 0.9f, 2.6f), 0.12f).Moved(0, 1.0f, 0), Palette.Marigold);
        m.Add(Shapes.RoundedBox(new Vector3(1.9f, 0.12f, 2.7f), 0.05f).Moved(0, 1.5f, 0), Palette.Terracotta);
        foreach (float x in (ReadOnlySpan<float>)[-0.95f, 0.95f])
        {
            m.Add(Shapes.Torus(0.5f, 0.08f, 14, 6).Rotated(0, 0, 90).Moved(x, 0.55f, 0), Palette.Indigo);
            m.Add(Shapes.Cylinder(0.05f, 1.0f, 6).Rotated(0, 0, 90).Moved(x + (x < 0 ? 0.5f : -0.5f), 0.55f, 0), Steel);
        }
        for (int i = 0; i < 5; i++) m.Add(Shapes.Sphere(0.28f, 4).Moved(-0.5f + i * 0.25f, 1.75f, -0.7f + (i % 2) * 1.3f), i % 2 == 0 ? Palette.Rose : Palette.Leaf);
        // The shafts run from z 1.2 to 2.6 and so begin just inside the body, which ends at 1.3,
        // leaving no visible gap.
        m.Add(Shapes.Box(0.08f, 0.08f, 1.4f).Moved(-0.5f, 0.9f, 1.9f), Palette.Terracotta).Add(Shapes.Box(0.08f, 0.08f, 1.4f).Moved(0.5f, 0.9f, 1.9f), Palette.Terracotta);
        return m;
    }

    /// <summary>
    /// The table repeats these as the depth and top of both lorries, so change them there too. The
    /// mesh and the roof also use fixed offsets that assume a length of 10.
    /// </summary>
    private const float LorryLength = 10f, LorryHeight = 3.0f;

    private static SceneObject BuildLorry(string name, bool ramp)
    {
        var mesh = SharedMeshes.Get(name, ramp, LorryMesh);
        // This blocker ends at 2.8, exactly where the solid roof's underside begins, so a hero
        // running on top at 3.0 stays clear of it while one who meets the lorry at street level
        // hits it.
        var o = ObstacleBuilder.Make<ObstacleObject>(name, mesh, new Vector3(0, 1.4f, 0), new Vector3(2.0f, 2.8f, LorryLength), Type.MUST_AVOID, false);
        // Covers z -4.85 to 2.45, the load bed only. The cab in front is lower, its top at 2.5,
        // and gets no ground to run on.
        Roof(o, new Vector3(0, LorryHeight, -1.2f), new Vector3(2.1f, 0.2f, 7.3f));
        if (ramp) AddRamp(o, LorryHeight, LorryLength);
        return o;
    }

    private static MeshBuilder LorryMesh(bool ramp)
    {
        // Only the colour tells the two lorries apart here; the ramp itself is a separate object
        // with its own mesh. The bed lies towards the back, around z -1.2, and the cab towards the
        // front, around 3.6.
        var m = new MeshBuilder(GroundShade.Prop);
        var body = ramp ? Palette.Teal : Palette.Rose;
        m.Add(Shapes.RoundedBox(new Vector3(2.1f, 2.2f, 7.2f), 0.15f, 2).Moved(0, 1.9f, -1.2f), body);
        m.Add(Shapes.RoundedBox(new Vector3(2.1f, 0.12f, 7.3f), 0.05f).Moved(0, LorryHeight, -1.2f), Palette.Cream);
        // Ribs across the roof and a rail down each side: the hero runs up here, and a bare slab
        // gives no sense of speed or of where its edges are.
        for (int i = 0; i < 6; i++) m.Add(Shapes.Box(1.9f, 0.04f, 0.14f).Moved(0, LorryHeight + 0.07f, -4.4f + i * 1.28f), Palette.Shade(Palette.Cream, -0.14f));
        foreach (float x in (ReadOnlySpan<float>)[-1.0f, 1.0f])
            m.Add(Shapes.RoundedBox(new Vector3(0.1f, 0.1f, 7.2f), 0.04f).Moved(x, LorryHeight + 0.09f, -1.2f), Palette.Shade(body, -0.2f));
        m.Add(Shapes.RoundedBox(new Vector3(2.0f, 1.9f, 2.4f), 0.3f, 2).Moved(0, 1.55f, 3.6f), Palette.Marigold);
        m.Add(Shapes.Box(1.7f, 0.7f, 0.05f).Moved(0, 2.0f, 4.82f), Palette.Sky);
        m.Add(Shapes.Box(2.1f, 0.35f, 0.25f).Moved(0, 0.6f, 4.85f), Steel);
        for (int i = 0; i < 6; i++) m.Add(Shapes.Box(0.04f, 1.6f, 0.06f).Moved(1.07f, 1.9f, -4.2f + i * 1.2f), Palette.Shade(body, 0.2f));
        foreach (float z in (ReadOnlySpan<float>)[-3.6f, -2.2f, 3.4f])
            foreach (float x in (ReadOnlySpan<float>)[-0.95f, 0.95f])
                m.Add(Shapes.Cylinder(0.48f, 0.3f, 12).Rotated(0, 0, 90).Moved(x, 0.48f, z), Palette.Ink);
        return m;
    }

    // The hero stands on what is on the platform layer; the roof is solid ground for him.
    private static void Roof(SceneObject lorry, Vector3 centre, Vector3 size)
    {
        // The child sits at the lorry's own origin, so the centre passed in can be given in the
        // lorry's coordinates. It needs an object of its own because its layer differs from that
        // of the blocker.
        var roof = PieceFactory.Child(lorry, new SceneObject("Roof"), Vector3.Zero);
        roof.Layer = RunLayers.Platform;
        var box = roof.AddComponent<BoxCollider>();
        // The given centre marks the top surface, not the middle of the box. Moving down by half
        // the thickness puts a roof of 0.2 between 2.8 and 3.0, level with LorryHeight.
        box.Center = centre - new Vector3(0, size.Y / 2, 0);
        box.Size = size;
    }

    private static void AddRamp(SceneObject lorry, float height, float lorryLength)
    {
        // Must equal the RampLength in the table's ramped row, which is typed in separately.
        const float rampLength = 6f;
        float back = -lorryLength / 2;
        // A rise of 3 over a run of 6 gives about 26.6 degrees, and the sloping surface is then
        // the square root of 45, about 6.71 long. Mesh and collider both need that longer figure,
        // or the ramp would fall short of the roof once tilted.
        float slopeDeg = MathF.Atan2(height, rampLength) * 180 / MathF.PI;
        var rampMesh = SharedMeshes.Get("Ramp", MathF.Sqrt(rampLength * rampLength + height * height), static slope =>
        {
            var m = new MeshBuilder(GroundShade.Prop);
            Stripes.Bar(m, Vector3.Zero, new Vector3(2.0f, 0.14f, slope), Palette.Marigold, Palette.Ink, 6);
            return m;
        });
        // Placed by its midpoint, 1.5 up and at z -8. Tilted, it climbs from the street at z -11
        // to the roof's height at z -5, the lorry's back.
        var ramp = PieceFactory.Child(lorry, PieceFactory.Object("TruckSlantedPlatform", rampMesh), new Vector3(0, height / 2, back - rampLength / 2));
        ramp.Layer = RunLayers.Platform;
        var surface = ramp.AddComponent<BoxCollider>();
        surface.Size = new Vector3(2.0f, 0.2f, MathF.Sqrt(rampLength * rampLength + height * height));
        ramp.Transform.LocalEulerAngles = new Vector3(-slopeDeg, 0, 0);
        // Touching the ramp is never a hit: the piece that reports touches here carries the ramp's whole name.
        var touch = PieceFactory.Child(ramp, new SceneObject("TruckSlantedPlatform"), Vector3.Zero);
        // Being a child of the ramp, it tilts with it. At 0.6 thick it stands out 0.3 to each side
        // of the slope's middle, past the solid surface's 0.1, so a hero on the ramp does touch
        // it.
        PieceFactory.Trigger(touch, Vector3.Zero, new Vector3(1.9f, 0.6f, rampLength), RunLayers.Obstacle);
        touch.AddComponent<ObstacleObject>().m_obstacletype = Type.MUST_AVOID;
    }

    private static SceneObject BuildTrampoline()
    {
        var o = PieceFactory.Object("OBS_Trampoline", SharedMeshes.Get("OBS_Trampoline", TrampolineMesh));
        // Sits on the trigger layer and has the type NONE, unlike the things to be dodged: running
        // into it is meant to launch the hero, not to stop him.
        PieceFactory.Trigger(o, new Vector3(0, 0.5f, 0), new Vector3(1.6f, 1f, 1.6f), RunLayers.Trigger);
        o.AddComponent<ObstacleObject>().m_obstacletype = Type.NONE;
        o.AddComponent<AutoJumpTrigger>().jumperType = AutoJumperType.Trampoline;
        PieceFactory.BlobShadow(o, 1.7f, 1.7f);
        return o;
    }

    private static MeshBuilder TrampolineMesh()
    {
        var m = new MeshBuilder(GroundShade.Prop);
        m.Add(Shapes.Cylinder(0.85f, 0.35f, 18).Moved(0, 0.05f, 0), Palette.Indigo);
        m.Add(Shapes.Cylinder(0.75f, 0.05f, 18).Moved(0, 0.4f, 0), Palette.Marigold);
        m.Add(Shapes.Torus(0.8f, 0.08f, 18, 6).Moved(0, 0.4f, 0), Palette.Rose);
        for (int i = 0; i < 6; i++)
        {
            // Six legs a sixth of a turn apart, in radians, set on the same 0.8 radius as the rim.
            float a = i * MathF.PI / 3;
            m.Add(Shapes.Cylinder(0.05f, 0.3f, 5).Moved(0.8f * MathF.Cos(a), 0.0f, 0.8f * MathF.Sin(a)), Steel);
        }
        return m;
    }

    private static SceneObject BuildWater()
    {
        var o = PieceFactory.Object("OBS_Water", SharedMeshes.Get("OBS_Water", WaterMesh), StreetMaterials.Water, castsShadow: false);
        o.AddComponent<CollidableObject>();
        // Run control knows open water by the touching piece's whole name, so it sits on a child.
        var drop = PieceFactory.Child(o, new SceneObject("OBS_WaterDrop"), Vector3.Zero);
        drop.Tag = "WaterDrop";
        // The touch zone is 2.6 long against 3 of visible water, so a jump may start or land up to
        // 0.2 inside either edge without counting as a fall.
        PieceFactory.Trigger(drop, new Vector3(0, 0.3f, 0), new Vector3(2.0f, 0.6f, 2.6f), RunLayers.Obstacle);
        var piece = drop.AddComponent<ObstacleObject>();
        piece.m_obstacletype = Type.JUMP_ONLY;
        piece.isJump = true;
        piece.stumbleBoundSize = new Vector3(1.2f, 0.4f, 1.6f);
        return o;
    }

    private static MeshBuilder WaterMesh()
    {
        var m = new MeshBuilder(GroundShade.None);
        m.Add(Shapes.Box(2.2f, 0.04f, 3f).Moved(0, 0.02f, 0), Palette.Teal with { A = 0.85f });
        m.Add(Shapes.Box(2.2f, 0.06f, 0.2f).Moved(0, 0.03f, -1.55f), Palette.Cream).Add(Shapes.Box(2.2f, 0.06f, 0.2f).Moved(0, 0.03f, 1.55f), Palette.Cream);
        for (int i = 0; i < 4; i++) m.Add(Shapes.Box(0.5f, 0.05f, 0.06f).Moved(-0.7f + i * 0.45f, 0.06f, -0.8f + (i % 2) * 1.3f), Palette.Sky);
        return m;
    }

    private static SceneObject BuildPipe()
    {
        // The box reaches 0.8, just over the pipe's top at about 0.73, and stands on the street so
        // that the space between the feet is closed too.
        return ObstacleBuilder.Make<ObstacleObject>("OBS_Pipe", SharedMeshes.Get("OBS_Pipe", PipeMesh), new Vector3(0, 0.4f, 0), new Vector3(1.9f, 0.8f, 0.7f), Type.JUMP_ONLY, true);
    }

    private static MeshBuilder PipeMesh()
    {
        var m = new MeshBuilder(GroundShade.Prop);
        Stripes.Bar(m, new Vector3(0, 0.45f, 0), new Vector3(2.1f, 0.55f, 0.55f), Palette.Marigold, Palette.Ink, 8);
        // The feet are 0.2 high and the pipe's underside is at 0.175, so it rests slightly sunk
        // into them.
        foreach (float x in (ReadOnlySpan<float>)[-0.8f, 0.8f]) m.Add(Shapes.Box(0.25f, 0.2f, 0.8f).Moved(x, 0.1f, 0), Steel);
        return m;
    }

    private static SceneObject BuildPortal(string name, StartNodeType type)
    {
        var glow = PortalGlow(type);
        var o = PieceFactory.Object(name, SharedMeshes.Get(name, glow, PortalRingMesh), StreetMaterials.Glow);
        // A small target in the middle lane at about chest height. The lanes on both sides are
        // barred below, which leaves the middle as the way through.
        PieceFactory.Trigger(o, new Vector3(0, 1, 0), new Vector3(0.5f, 0.5f, 0.5f), RunLayers.Trigger);
        var portal = o.AddComponent<PortalObject>();
        portal.portalType = type;
        portal.m_obstacletype = Type.NONE;
        // Entry and exit ask for their meshes under different names because the glow colour is
        // baked into the mesh.
        var sides = SharedMeshes.Get(type == StartNodeType.PortalEntry ? "PortalEntrySides" : "PortalExitSides", glow, PortalSidesMesh);
        // Both barriers hang under one parent, which is handed to the portal at the end so that it
        // can reach them as a single object.
        var barriers = PieceFactory.Child(o, PieceFactory.Object("SideObstacles", sides), Vector3.Zero);
        foreach (int lane in (ReadOnlySpan<int>)[-1, 1])
        {
            var block = PieceFactory.Child(barriers, new SceneObject("PortalBarrier"), new Vector3(StreetSizes.LaneX(lane), 0, 0));
            PieceFactory.Trigger(block, new Vector3(0, 0.9f, 0), new Vector3(1.9f, 1.8f, 0.5f), RunLayers.Obstacle);
            block.AddComponent<ObstacleObject>().m_obstacletype = Type.MUST_AVOID;
        }
        portal.sideObstacles = barriers;
        return o;
    }

    /// <summary>
    /// Any type other than PortalEntry gets the exit's teal.
    /// </summary>
    private static Color PortalGlow(StartNodeType type) => type == StartNodeType.PortalEntry ? Color.Hex("#9B5CFF") : Palette.Teal;

    private static MeshBuilder PortalRingMesh(Color glow)
    {
        var m = new MeshBuilder(GroundShade.Prop);
        m.Add(Shapes.Torus(2.2f, 0.3f, 28, 8).Scaled(new Vector3(1, 1.3f, 1)).Moved(0, 2.9f, 0), glow);
        m.Add(Shapes.Torus(1.9f, 0.12f, 28, 6).Scaled(new Vector3(1, 1.3f, 1)).Moved(0, 2.9f, 0), Palette.Cream);
        return m;
    }

    private static MeshBuilder PortalSidesMesh(Color glow)
    {
        var sides = new MeshBuilder(GroundShade.Prop);
        // Uses the same lane positions and height as the barrier triggers, so what is seen and
        // what is hit line up; the paint is just 0.1 wider. Move one and the other must follow.
        foreach (int lane in (ReadOnlySpan<int>)[-1, 1])
            Stripes.Bar(sides, new Vector3(StreetSizes.LaneX(lane), 0.9f, 0), new Vector3(2.0f, 1.8f, 0.5f), Palette.Indigo, glow, 5);
        return sides;
    }
}
