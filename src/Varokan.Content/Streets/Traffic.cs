/*
 * Builds two moving obstacles as trees of scene objects, together with their meshes, animation
 * clips and particle effects. Taxi and Bull take the same path: ObstacleBuilder makes the root,
 * Model hangs the visible parts under an animated child, Alerts gathers the effects in a hidden
 * sibling of that child, and Oncoming sets the movement values and hands animator and effects to
 * the controller. Clips address parts by child name, so the Wheels and Legs tables serve both the
 * placing of parts and their animation. The animator controllers are static and shared between
 * instances; they are made when the class initialises, from those tables.
 */
using System.Numerics;
using Varokan.Content.Characters.Rides;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Scenes;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Content.Streets;

/// <summary>
/// The oncoming traffic: a taxi and a bull that wait until the hero is near, then come at him, the
/// taxi with its wheels turning, headlights blazing and exhaust puffing, the bull at a gallop with
/// its head down, kicking up dust and snorting. Each model stands in a "Model" child whose animator
/// idles until run control sets "Run".
/// </summary>
public static class Traffic
{
    public const string TaxiName = "OBS_Taxi", BullName = "OBS_Bull";
    public const string ModelName = "Model", AlertsName = "Alerts";
    /// <summary>
    /// RunState names three things at once: the running state, its clip and the bool parameter that
    /// leads into and out of it.
    /// </summary>
    public const string IdleState = "Idle", RunState = "Run";

    private static readonly Color Steel = Color.Hex("#8A8FA8");
    private static readonly Color Hide = Color.Hex("#F1E6CF");

    /// <summary>
    /// The root's origin lies on the ground and the nose points along +z. The 1.8 high box centred
    /// at 0.9 therefore reaches from the ground to 1.8. The lights and exhaust are placed by hand
    /// just outside the lamps (z 2.2 against 2.1) and the pipe (−2.15 against −2.1), so moving
    /// those in TaxiBody means moving the effects too.
    /// </summary>
    public static SceneObject Taxi()
    {
        var o = ObstacleBuilder.Make<MovingObstacleObject>(TaxiName, null, new Vector3(0, 0.9f, 0), new Vector3(1.8f, 1.8f, 4.2f), ObstacleObject.ObstacleType.MUST_AVOID, false, RunLayers.Obstacle);
        var model = Model(o, SharedMeshes.Get(TaxiName, TaxiBody), TaxiMoves);
        var wheel = SharedMeshes.Get("TaxiWheel", Wheel);
        foreach (var (name, at) in Wheels) PieceFactory.Child(model, PieceFactory.Object(name, wheel), at);
        var alerts = Alerts(o,
            TaxiHeadlight.Build("HeadlightLeft", new Vector3(-0.65f, 0.8f, 2.2f)),
            TaxiHeadlight.Build("HeadlightRight", new Vector3(0.65f, 0.8f, 2.2f)),
            Exhaust.Build("Exhaust", new Vector3(0.55f, 0.35f, -2.15f), new Vector3(-70, 0, 0)));
        return Oncoming(o, model, alerts, 9f, 70f, SoundEffects.TaxiHorn1);
    }

    /// <summary>
    /// The snorts hang under Alerts, not under the head, so they don't follow its rotation. Their
    /// spot suits the charging pose: with the head pitched 30 to 38 degrees about HeadPivot, the
    /// muzzle comes down from about 1.15 to about 0.7 high, at roughly z 1.5. A change to the
    /// head's angle in BullRun calls for new positions here.
    /// </summary>
    public static SceneObject Bull()
    {
        var o = ObstacleBuilder.Make<MovingObstacleObject>(BullName, null, new Vector3(0, 1.0f, 0), new Vector3(1.4f, 2.0f, 2.6f), ObstacleObject.ObstacleType.MUST_AVOID, false, RunLayers.Obstacle);
        var model = Model(o, SharedMeshes.Get(BullName, BullBody), BullMoves);
        PieceFactory.Child(model, PieceFactory.Object("Head", SharedMeshes.Get("BullHead", BullHead)), HeadPivot);
        var leg = SharedMeshes.Get("BullLeg", BullLeg);
        foreach (var (name, at) in Legs) PieceFactory.Child(model, PieceFactory.Object(name, leg), at);
        var alerts = Alerts(o,
            HoofDust.Build("HoofDust", new Vector3(0, 0.15f, -0.9f), new Vector3(-60, 0, 0)),
            Snort.Build("SnortLeft", new Vector3(-0.12f, 0.7f, 1.6f), new Vector3(110, 0, 0)),
            Snort.Build("SnortRight", new Vector3(0.12f, 0.7f, 1.6f), new Vector3(110, 0, 0)));
        // The rumble of hooves on the cobbles.
        return Oncoming(o, model, alerts, 7f, 60f, SoundEffects.StoneRolling);
    }

    // A mover drives toward the hero, so it faces back down the street, and sets off once he is near.
    private static SceneObject Oncoming(SceneObject o, SceneObject model, SceneObject alerts, float speed, float startDistance, SoundEffects sound)
    {
        var mover = o.GetComponent<MovingObstacleObject>()!;
        mover.forwardSpeed = speed;
        // The field holds a squared distance, so the plain one is squared here: the taxi's 70
        // becomes 4900, the bull's 60 becomes 3600.
        mover.startMoveSquaredDistance = startDistance * startDistance;
        mover.soundEffect = sound;
        o.AddComponent<Rigidbody>();
        var controller = o.AddComponent<MovingObjectController>();
        controller.animator = model.GetComponent<Animator>();
        controller.effectsParent = alerts;
        // Alerts has already switched the parent off by now, so inactive children must be included
        // or the search would pass over the emitters.
        controller.alertEffects = alerts.GetComponentsInChildren<ParticleEmitter>(includeInactive: true).ToArray();
        // Turning the root, not the model, takes the effects round with the body, so headlights
        // stay at the nose.
        o.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        return o;
    }

    /// <summary>
    /// Body is a child of its own beside the wheels, legs and head that the callers add later. A
    /// curve on Body therefore moves the trunk alone, while the wheels and hooves keep their
    /// height.
    /// </summary>
    private static SceneObject Model(SceneObject o, Mesh body, AnimatorController moves)
    {
        var model = PieceFactory.Child(o, new SceneObject(ModelName), Vector3.Zero);
        PieceFactory.Child(model, PieceFactory.Object("Body", body), Vector3.Zero);
        var animator = model.AddComponent<Animator>();
        animator.Controller = moves;
        // The two clips of a model don't key the same channels: BullIdle lifts LegFR by its
        // PositionY, and BullRun has no curve for that. The rest pose matters for such channels.
        animator.ResetsToRestPose = true;
        return model;
    }

    // Shown by run control as the mover sets off; hidden again whenever the piece is laid.
    private static SceneObject Alerts(SceneObject o, params SceneObject[] effects)
    {
        var alerts = PieceFactory.Child(o, new SceneObject(AlertsName), Vector3.Zero);
        // Passing false keeps each effect's local offset as it was built, now measured from the
        // mover's root.
        foreach (var e in effects) e.Transform.SetParent(alerts.Transform, false);
        alerts.SetActive(false);
        return alerts;
    }

    /// <summary>
    /// Both movers get the same two-state graph, switched by one bool, so the code that starts them
    /// needn't know which one it has.
    /// </summary>
    private static AnimatorController Moves(string name, AnimationClip idle, AnimationClip run) =>
        new AnimatorController(name)
            .Bool(RunState)
            .State(IdleState, idle)
            .State(RunState, run)
            .Transition(IdleState, RunState, 0.15f, null, AnimatorCondition.If(RunState))
            .Transition(RunState, IdleState, 0.2f, null, AnimatorCondition.IfNot(RunState));

    // --- the taxi ---

    private const float WheelRadius = 0.36f;

    /// <summary>
    /// The axles stand one wheel radius above the ground, so the tyres just touch it. The names are
    /// the targets of the curves in TaxiRun.
    /// </summary>
    private static readonly (string Name, Vector3 At)[] Wheels =
    [
        ("WheelFL", new Vector3(-0.9f, WheelRadius, 1.4f)), ("WheelFR", new Vector3(0.9f, WheelRadius, 1.4f)),
        ("WheelBL", new Vector3(-0.9f, WheelRadius, -1.4f)), ("WheelBR", new Vector3(0.9f, WheelRadius, -1.4f)),
    ];

    /// <summary>
    /// Static fields initialise in text order and TaxiRun loops over Wheels, so this must stay
    /// below that table; above it, Wheels would still be null and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly AnimatorController TaxiMoves = Moves("Taxi", TaxiIdle(), TaxiRun());

    private static MeshBuilder TaxiBody()
    {
        var m = new MeshBuilder(GroundShade.Prop);
        m.Add(Shapes.RoundedBox(new Vector3(1.9f, 0.9f, 4.2f), 0.3f, 2).Moved(0, 0.75f, 0), Palette.Marigold);
        m.Add(Shapes.RoundedBox(new Vector3(1.7f, 0.75f, 2.2f), 0.3f, 2).Moved(0, 1.5f, -0.2f), Palette.Marigold);
        // The glass is 0.02 wider than the cabin but 0.2 shorter, so it shows as windows at the
        // sides and stays hidden inside at front and back.
        m.Add(Shapes.Box(1.72f, 0.45f, 2.0f).Moved(0, 1.55f, -0.2f), Palette.Sky);
        m.Add(Shapes.Box(1.0f, 0.12f, 0.5f).Moved(0, 1.95f, -0.2f), Palette.Ink);
        Stripes.Bar(m, new Vector3(0, 0.85f, 0), new Vector3(1.95f, 0.14f, 4.1f), Palette.Ink, Palette.Marigold, 8);
        m.Add(Shapes.Sphere(0.16f, 4).Moved(-0.65f, 0.8f, 2.1f), Palette.Cream).Add(Shapes.Sphere(0.16f, 4).Moved(0.65f, 0.8f, 2.1f), Palette.Cream);
        m.Add(Shapes.Cylinder(0.06f, 0.3f, 6).Rotated(90, 0, 0).Moved(0.55f, 0.35f, -2.1f), Steel);
        return m;
    }

    // A tyre with a cream hub and two spokes, so that its turning shows.
    private static MeshBuilder Wheel()
    {
        // The mesh is centred on its axle so that it can spin in place, which puts the ground one
        // radius below its origin; the shading floor is lowered to match.
        var m = new MeshBuilder(GroundShade.Prop with { Floor = -WheelRadius });
        m.Add(Shapes.Cylinder(WheelRadius, 0.25f, 12).Rotated(0, 0, 90), Palette.Ink);
        m.Add(Shapes.Cylinder(WheelRadius * 0.5f, 0.27f, 10).Rotated(0, 0, 90), Palette.Cream);
        m.Add(Shapes.Box(0.29f, WheelRadius * 1.5f, 0.08f), Steel);
        m.Add(Shapes.Box(0.29f, 0.08f, WheelRadius * 1.5f), Steel);
        return m;
    }

    // The engine ticks over: the body trembles on its springs, the wheels stand.
    private static AnimationClip TaxiIdle()
    {
        // The curve ends on the value it starts from, so the loop has no jump.
        var clip = new AnimationClip(IdleState, 0.2f) { Wrap = ClipWrap.Loop };
        clip.Curve("Body", TransformChannel.PositionY, KeyedCurve.Smooth((0, 0), (0.1f, 0.018f), (0.2f, 0)));
        return clip;
    }

    // Rolling at its speed: a wheel turns once per 2πr of road; the body bobs and leans back a touch.
    private static AnimationClip TaxiRun()
    {
        // The 9 is the speed that Taxi hands to Oncoming; change them together, or the wheels will
        // seem to slip. With a radius of 0.36 a turn takes 2π × 0.36 / 9, about 0.25 s.
        float turn = 2 * MathF.PI * WheelRadius / 9f;
        // The clip spans two turns, about 0.5 s, because the body bobs once per turn but leans
        // back and forth once in two. Ending at 720 degrees, a whole number of turns, lets the
        // wheels loop without a jump.
        var clip = new AnimationClip(RunState, turn * 2) { Wrap = ClipWrap.Loop };
        foreach (var (name, _) in Wheels) clip.Curve(name, TransformChannel.RotationX, KeyedCurve.Linear((0, 0), (turn * 2, 720)));
        clip.Curve("Body", TransformChannel.PositionY, KeyedCurve.Smooth((0, 0.02f), (turn * 0.5f, 0.06f), (turn, 0.02f), (turn * 1.5f, 0.06f), (turn * 2, 0.02f)));
        clip.Curve("Body", TransformChannel.RotationX, KeyedCurve.Smooth((0, -1.5f), (turn, -2.5f), (turn * 2, -1.5f)));
        return clip;
    }

    /// <summary>
    /// Emitting in local space makes the glow travel with the taxi instead of being left behind on
    /// the road.
    /// </summary>
    private static readonly Burst TaxiHeadlight = new("fx_glow", 26, 0, 0.22f, 0f, 0.15f, 0.75f, 0.55f, 10)
    {
        Additive = true,
        WorldSpace = false,
        Start = Palette.Cream,
        End = Palette.Marigold with { A = 0 },
    };

    /// <summary>
    /// The upward gravity makes the smoke rise, and the end colour's zero alpha lets it fade out
    /// instead of vanishing at once.
    /// </summary>
    private static readonly Burst Exhaust = new("fx_puff", 9, 0, 0.8f, 0.8f, 1.4f, 0.22f, 0.7f, 20)
    {
        WorldSpace = false,
        Radius = 0.05f,
        Gravity = new Vector3(0, 0.8f, 0),
        Start = Palette.Shade(Palette.Cream, 0.25f) with { A = 0.75f },
        End = Palette.Cream with { A = 0 },
    };

    // --- the bull ---

    private static readonly Vector3 HeadPivot = new(0, 1.35f, 0.95f);

    /// <summary>
    /// The y of 0.85 is the hip height; BullLeg's floor and the LegFR height keys in BullIdle
    /// repeat it as a literal, so change all three together. BullRun reads the letters at positions
    /// 3 and 4 of each name, which fixes the naming pattern.
    /// </summary>
    private static readonly (string Name, Vector3 At)[] Legs =
    [
        ("LegFL", new Vector3(-0.3f, 0.85f, 0.7f)), ("LegFR", new Vector3(0.3f, 0.85f, 0.7f)),
        ("LegBL", new Vector3(-0.3f, 0.85f, -0.7f)), ("LegBR", new Vector3(0.3f, 0.85f, -0.7f)),
    ];

    /// <summary>
    /// Must stay below Legs, which BullRun loops over while this field is being initialised.
    /// </summary>
    private static readonly AnimatorController BullMoves = Moves("Bull", BullIdle(), BullRun());

    /// <summary>
    /// Head and legs are left out because they turn about their own pivots as separate children.
    /// </summary>
    private static MeshBuilder BullBody()
    {
        var m = new MeshBuilder(GroundShade.Prop);
        m.Add(Shapes.Capsule(0.55f, 2.2f, 5).Rotated(90, 0, 0).Moved(0, 1.2f, 0), Hide);
        m.Add(Shapes.Sphere(0.45f, 4).Scaled(new Vector3(1.1f, 0.8f, 1f)).Moved(0, 1.55f, 0.55f), Palette.Shade(Hide, 0.06f));
        m.Add(Shapes.RoundedBox(new Vector3(0.9f, 0.08f, 1.2f), 0.03f).Moved(0, 1.78f, -0.1f), Palette.Rose);
        m.Add(Shapes.Cylinder(0.04f, 0.7f, 5).Rotated(-30, 0, 0).Moved(0, 1.1f, -1.35f), Hide);
        m.Add(Shapes.Sphere(0.09f, 3).Moved(0, 0.8f, -1.55f), Palette.Ink);
        return m;
    }

    // About the neck, so that lowering it points the horns at the hero.
    private static MeshBuilder BullHead()
    {
        // The origin is the neck, HeadPivot.Y above the ground, so the floor for shading lies that
        // far below it.
        var m = new MeshBuilder(GroundShade.Prop with { Floor = -HeadPivot.Y });
        m.Add(Shapes.RoundedBox(new Vector3(0.7f, 0.7f, 0.8f), 0.25f, 2).Moved(0, 0, 0.4f), Hide);
        m.Add(Shapes.RoundedBox(new Vector3(0.5f, 0.32f, 0.2f), 0.1f).Moved(0, -0.2f, 0.82f), Palette.Shade(Palette.Rose, -0.35f));
        m.Add(Shapes.Torus(0.09f, 0.025f, 10, 4).Rotated(90, 0, 0).Moved(0, -0.32f, 0.9f), Palette.Marigold);
        m.Add(Shapes.Cone(0.08f, 0.02f, 0.5f, 6).Rotated(0, 0, 60).Moved(-0.35f, 0.4f, 0.45f), Palette.Marigold);
        m.Add(Shapes.Cone(0.08f, 0.02f, 0.5f, 6).Rotated(0, 0, -60).Moved(0.35f, 0.4f, 0.45f), Palette.Marigold);
        m.Add(Shapes.Sphere(0.07f, 3).Moved(-0.2f, 0.15f, 0.81f), Palette.Ink).Add(Shapes.Sphere(0.07f, 3).Moved(0.2f, 0.15f, 0.81f), Palette.Ink);
        return m;
    }

    // Hangs from the hip or shoulder, so that it swings from there; a dark hoof at the foot.
    private static MeshBuilder BullLeg()
    {
        var m = new MeshBuilder(GroundShade.Prop with { Floor = -0.85f });
        m.Add(Shapes.Cylinder(0.13f, 0.75f, 6).Moved(0, -0.4f, 0), Hide);
        m.Add(Shapes.Cylinder(0.15f, 0.14f, 6).Moved(0, -0.78f, 0), Palette.Ink);
        return m;
    }

    // Waiting: it paws the ground with a front hoof and tosses its head.
    private static AnimationClip BullIdle()
    {
        const float t = 1.2f;
        var clip = new AnimationClip(IdleState, t) { Wrap = ClipWrap.Loop };
        clip.Curve("LegFR", TransformChannel.RotationX, KeyedCurve.Smooth((0, 0), (0.25f, -35), (0.5f, 12), (0.7f, 0), (t, 0)));
        // Position keys are heights in the model, not offsets from rest: the hoof lifts from 0.85
        // to 1.0 as the leg swings back, and is down again by 0.6 s.
        clip.Curve("LegFR", TransformChannel.PositionY, KeyedCurve.Smooth((0, 0.85f), (0.25f, 1.0f), (0.6f, 0.85f), (t, 0.85f)));
        clip.Curve("Head", TransformChannel.RotationX, KeyedCurve.Smooth((0, 10), (0.4f, 22), (0.8f, 4), (t, 10)));
        clip.Curve("Head", TransformChannel.RotationY, KeyedCurve.Smooth((0, 0), (0.6f, 8), (t, 0)));
        clip.Curve("Body", TransformChannel.PositionY, KeyedCurve.Smooth((0, 0), (t * 0.5f, 0.03f), (t, 0)));
        return clip;
    }

    // The charge: a gallop, front and hind pairs swinging against each other, the head down and the back rocking.
    private static AnimationClip BullRun()
    {
        const float t = 0.42f, swing = 38;
        var clip = new AnimationClip(RunState, t) { Wrap = ClipWrap.Loop };
        foreach (var (name, _) in Legs)
        {
            // In "LegFR", position 3 gives F for front and position 4 gives R for right. Hind legs
            // take the opposite sign, and right legs trail the left by 8 percent of a stride,
            // about 0.03 s.
            bool front = name[3] == 'F';
            float lag = name[4] == 'R' ? 0.08f : 0f;
            float a = front ? swing : -swing;
            clip.Curve(name, TransformChannel.RotationX, Gallop(a, lag, t));
        }
        clip.Curve("Head", TransformChannel.RotationX, KeyedCurve.Smooth((0, 30), (t * 0.5f, 38), (t, 30)));
        // Holds the head straight during the charge, where the idle clip swings it sideways by up
        // to 8 degrees.
        clip.Curve("Head", TransformChannel.RotationY, KeyedCurve.Constant(0));
        // The body rises twice a stride, at the quarter and three-quarter marks, which is when the
        // left legs pass through the vertical.
        clip.Curve("Body", TransformChannel.PositionY, KeyedCurve.Smooth((0, 0), (t * 0.25f, 0.12f), (t * 0.5f, 0), (t * 0.75f, 0.12f), (t, 0)));
        clip.Curve("Body", TransformChannel.RotationX, KeyedCurve.Smooth((0, 4), (t * 0.5f, -4), (t, 4)));
        return clip;
    }

    // One leg's swing over a stride, starting at angle a and lagging by a share of the stride.
    private static KeyedCurve Gallop(float a, float lag, float t)
    {
        // Five keys lie at quarters of the stride, the last repeating the first since the cosine
        // has come full circle, so the loop closes. Without lag and with a = 38 they are 38, 0,
        // −38, 0, 38; with a lag of 0.08 the first is about 33.3, as the peak then falls between
        // keys.
        var keys = new (float, float)[5];
        for (int i = 0; i < keys.Length; i++)
        {
            float at = t * i / (keys.Length - 1);
            keys[i] = (at, a * MathF.Cos(2 * MathF.PI * (at / t - lag)));
        }
        return KeyedCurve.Smooth(keys);
    }

    /// <summary>
    /// The wide radius spreads the dust under the hindquarters, where Bull places a single emitter
    /// for all four hooves.
    /// </summary>
    private static readonly Burst HoofDust = new("fx_puff", 22, 0, 0.65f, 1.0f, 2.2f, 0.35f, 1.1f, 35)
    {
        WorldSpace = false,
        Radius = 0.45f,
        Gravity = new Vector3(0, 0.6f, 0),
        Start = Palette.Shade(Palette.Cream, 0.12f) with { A = 0.8f },
        End = Palette.Cream with { A = 0 },
    };

    private static readonly Burst Snort = new("fx_puff", 8, 0, 0.45f, 1.2f, 1.8f, 0.1f, 0.35f, 15)
    {
        WorldSpace = false,
        Start = Palette.White with { A = 0.85f },
        End = Palette.White with { A = 0 },
    };
}
