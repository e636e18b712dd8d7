using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Figures;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;
using static Varokan.Content.Kit.Figures.Joints;
using static Varokan.Engine.Animation.AnimatorCondition;

namespace Varokan.Content.Characters.Boss;

/// <summary>
/// Dravmoor's henchmen: plain masked figures in his colours who wait by the street and cast a spell
/// at the hero as he comes near. Each kind differs only in its colours and its laugh.
/// </summary>
public static class Henchman
{
    private const float Height = 1.75f;
    private static readonly Color Mask = Color.Hex("#2E2A3F");

    private static readonly (GruntController.GruntType Type, Color Coat, Color Trim)[] Kinds =
    [
        (GruntController.GruntType.Vettro, Dravmoor.Violet, Palette.Teal),
        (GruntController.GruntType.Pulnak, Palette.Terracotta, Dravmoor.Brass),
        (GruntController.GruntType.ChineseBusinessMan, Palette.Indigo, Palette.Rose),
        (GruntController.GruntType.ArabSheikh, Palette.DeepTeal, Palette.Marigold),
    ];

    /// <summary>One template a kind, in the order of <see cref="GruntController.GruntType"/>.</summary>
    public static Template[] Templates()
    {
        var t = new Template[Kinds.Length];
        for (int i = 0; i < Kinds.Length; i++)
        {
            var kind = Kinds[i];
            t[i] = new Template("Henchman_" + kind.Type, () => Build(kind.Type, kind.Coat, kind.Trim));
        }
        return t;
    }

    /// <summary>The look of one kind: its coat and trim on the shared masked figure.</summary>
    public static FigureDesign Design(GruntController.GruntType type)
    {
        foreach (var kind in Kinds)
            if (kind.Type == type) return Design(type, kind.Coat, kind.Trim);
        throw new ArgumentOutOfRangeException(nameof(type), type, "no henchman of that kind");
    }

    private static FigureDesign Design(GruntController.GruntType type, Color coat, Color trim) => new()
    {
        Name = "Henchman_" + type,
        Height = Height,
        Width = 1.05f,
        Top = coat,
        Sleeves = Palette.Shade(coat, -0.15f),
        Bottom = Palette.Ink,
        Shoes = Palette.Ink,
        HasHair = false,
        BrowTilt = 15f,
        Smile = -0.3f,
        // A hood with a plain half-mask over the eyes.
        Headgear = MeshPart.Combine(
            Shapes.Sphere(1.08f, 6).Scaled(new Vector3(1f, 1f, 1f)).Moved(0, 0.12f, -0.14f).Painted(Palette.Shade(coat, -0.25f)),
            Shapes.RoundedBox(new Vector3(1.7f, 0.36f, 0.3f), 0.12f).Moved(0, 0.08f, 0.88f).Painted(Mask)),
        // The sash hugs the chest: a ring flattened front to back, so it does not stand off the body as a hoop.
        Attachments = [new Attachment("Sash", Chest, Shapes.Torus(0.17f * Height, 0.025f * Height, 14, 4).Scaled(new Vector3(1f, 1f, 0.4f)).Rotated(0, 0, 60).Painted(trim), Vector3.Zero)],
    };

    private static SceneObject Build(GruntController.GruntType type, Color coat, Color trim)
    {
        var root = new SceneObject("Henchman_" + type);
        var figure = FigureBuilder.Build(Design(type, coat, trim));
        figure.Root.Transform.SetParent(root.Transform, false);
        var animator = figure.Root.AddComponent<Animator>();
        animator.Controller = Controller(figure);
        var grunt = root.AddComponent<GruntController>();
        grunt.gruntType = type;
        grunt.animator = animator;
        Streets.PieceFactory.BlobShadow(root, 0.9f, 0.9f);
        return root;
    }

    private static AnimatorController Controller(Figure f)
    {
        var cast = new Pose().Turn(UpperArmL, -150, 0, -25).Turn(UpperArmR, -150, 0, 25).Turn(LowerArmL, -20).Turn(LowerArmR, -20).Turn(Spine, -12);
        var thrust = new Pose().Turn(UpperArmL, -90, 0, -10).Turn(UpperArmR, -90, 0, 10).Turn(Spine, 14).Turn(UpperLegL, -30).Turn(LowerLegL, 40);
        var spell = new ClipBuilder(f, "cast_spell", 0.9f).Key(0f, new Pose()).Key(0.45f, cast).Key(0.7f, thrust).Key(1f, thrust).Build();
        return new AnimatorController("Henchman") { EntryState = "Idle" }
            .Trigger("CastSpell")
            .State("Idle", FigureClips.Idle(f).Loop().Build())
            .State("CastSpell", spell, loop: false)
            .Transition(null, "CastSpell", 0.1f, null, If("CastSpell"))
            .Transition("CastSpell", "Idle", 0.2f, 0.98f);
    }
}
