using System.Numerics;
using Varokan.Content.Characters.Rides;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.World;

namespace Varokan.Content.Streets;

/// <summary>
/// The stack of crates the hero bursts through: three boxes that fly apart and shrink away in a
/// spray of board chips and dust, and stand whole again when the street lays the stack anew.
/// </summary>
public static class CrateStack
{
    public const string Name = "17_Box_Crates";

    /// <summary>The clip that bursts the stack; its last pose leaves nothing standing.</summary>
    public const string BurstClip = "Destruction";

    /// <summary>How long the boxes fly before they are gone.</summary>
    public const float BurstSeconds = 0.45f;

    public const string ChipsName = "Chips", DustName = "Dust";

    /// <summary>One box of the stack: where it rests, its size and turn, its colour, and where the burst throws it.</summary>
    private sealed record Box(string Name, Vector3 Rest, Vector3 Size, float Yaw, Color Color, bool Banded, Vector3 Throw, Vector3 Tumble);

    // The boxes are thrown forward and up, the way the hero runs, so the burst stays in sight ahead of him.
    private static readonly Box[] Boxes =
    [
        new("BoxLeft", new Vector3(-0.45f, 0.5f, 0), new Vector3(1.1f, 1.0f, 1.1f), 0, Palette.Terracotta, true, new Vector3(-1.6f, 1.4f, 9f), new Vector3(260, -90, 120)),
        new("BoxRight", new Vector3(0.5f, 0.45f, 0.1f), new Vector3(1.0f, 0.9f, 1.0f), 0, Palette.Shade(Palette.Terracotta, 0.15f), true, new Vector3(1.7f, 1.1f, 8.5f), new Vector3(220, 80, -140)),
        new("BoxTop", new Vector3(0, 1.4f, 0), new Vector3(0.9f, 0.8f, 0.9f), 20, Palette.Marigold, false, new Vector3(0.2f, 2.6f, 10f), new Vector3(330, 140, 40)),
    ];

    private static readonly Burst ChipSpray = new("fx_chip", 0, 18, 0.75f, 3f, 6.5f, 0.26f, 0.18f, 70)
    {
        Looping = false,
        Duration = 0.8f,
        Gravity = new Vector3(0, -13, 0),
        Radius = 0.45f,
        WorldSpace = false,
        Start = Palette.White,
        End = Palette.White with { A = 0 },
    };

    private static readonly Burst DustPuff = new("fx_puff", 0, 10, 0.6f, 1.2f, 2.4f, 0.5f, 1.3f, 85)
    {
        Looping = false,
        Duration = 0.6f,
        Radius = 0.5f,
        WorldSpace = false,
        Start = Palette.Cream with { A = 0.85f },
        End = Palette.Cream with { A = 0 },
    };

    public static SceneObject Build()
    {
        var o = ObstacleBuilder.Make<ObstacleObject>(Name, null, new Vector3(0, 0.9f, 0), new Vector3(2.0f, 1.8f, 1.2f), ObstacleObject.ObstacleType.MUST_AVOID, false);
        foreach (var box in Boxes)
        {
            var piece = PieceFactory.Child(o, PieceFactory.Object(box.Name, SharedMeshes.Get("Crate_" + box.Name, box, BoxMesh)), box.Rest);
            piece.Transform.LocalEulerAngles = new Vector3(0, box.Yaw, 0);
        }
        var piece0 = o.GetComponent<ObstacleObject>()!;
        piece0.isDestructible = true;
        piece0.destructionParticles = Effect(o, ChipSpray, ChipsName, new Vector3(0, 0.9f, 0));
        Effect(o, DustPuff, DustName, new Vector3(0, 0.4f, 0));
        var player = o.AddComponent<ClipPlayer>();
        player.AddClip(BurstMotion());
        player.DefaultClip = BurstClip;
        piece0.destructionAnimation = player;
        return o;
    }

    // Each box is its own mesh about its own middle, so that it tumbles about it; the ground shade
    // still darkens it towards the street it stands on.
    private static MeshBuilder BoxMesh(Box box)
    {
        var m = new MeshBuilder(GroundShade.Prop with { Floor = -box.Rest.Y });
        m.Add(Shapes.RoundedBox(box.Size, 0.06f), box.Color);
        if (box.Banded) m.Add(Shapes.Box(box.Size.X - 0.1f, 0.1f, box.Size.Z + 0.02f), Palette.Cream);
        return m;
    }

    // Played by the burst, never on its own: the stack is laid whole and only a hit sets it off.
    private static ParticleEmitter Effect(SceneObject crate, Burst look, string name, Vector3 at)
    {
        var effect = PieceFactory.Child(crate, look.Build(name, at), at);
        var emitter = effect.GetComponent<ParticleEmitter>()!;
        emitter.PlayOnEnable = false;
        return emitter;
    }

    // A pop, then each box flies its way, turning, and shrinks to nothing; the shadow goes with them.
    // The dust rises with the first frame of the clip.
    private static AnimationClip BurstMotion()
    {
        float pop = BurstSeconds * 0.12f, end = BurstSeconds;
        var clip = new AnimationClip(BurstClip, end) { Wrap = ClipWrap.Once };
        foreach (var box in Boxes)
        {
            var to = box.Rest + box.Throw;
            clip.Curve(box.Name, TransformChannel.PositionX, KeyedCurve.Linear((0, box.Rest.X), (end, to.X)));
            clip.Curve(box.Name, TransformChannel.PositionY, KeyedCurve.Smooth((0, box.Rest.Y), (end * 0.45f, to.Y), (end, to.Y - 0.6f)));
            clip.Curve(box.Name, TransformChannel.PositionZ, KeyedCurve.Linear((0, box.Rest.Z), (end, to.Z)));
            clip.Curve(box.Name, TransformChannel.RotationX, KeyedCurve.Linear((0, 0), (end, box.Tumble.X)));
            clip.Curve(box.Name, TransformChannel.RotationY, KeyedCurve.Linear((0, box.Yaw), (end, box.Yaw + box.Tumble.Y)));
            clip.Curve(box.Name, TransformChannel.RotationZ, KeyedCurve.Linear((0, 0), (end, box.Tumble.Z)));
            foreach (var channel in (ReadOnlySpan<TransformChannel>)[TransformChannel.ScaleX, TransformChannel.ScaleY, TransformChannel.ScaleZ])
                clip.Curve(box.Name, channel, KeyedCurve.Smooth((0, 1), (pop, 1.12f), (end * 0.6f, 0.8f), (end, 0)));
        }
        foreach (var channel in (ReadOnlySpan<TransformChannel>)[TransformChannel.ScaleX, TransformChannel.ScaleZ])
            clip.Curve("Plane", channel, KeyedCurve.Linear((0, 1), (end * 0.4f, 0)));
        clip.Event(0, DustName, static crate => crate.Transform.Find(DustName)?.SceneObject.GetComponent<ParticleEmitter>()?.Play());
        return clip;
    }
}
