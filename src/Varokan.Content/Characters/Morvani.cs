using System.Numerics;
using Varokan.Content.Characters.Rides;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Figures;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Animation;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Content.Characters;

/// <summary>Morvani, the hero: a wiry young kite-runner whose long teal scarf streams out behind him.</summary>
public static class Morvani
{
    public const string Name = "Morvani";
    public const string ModelName = "Model";
    private const float Height = 1.7f;
    private const float ScarfWidth = 0.08f * Height;
    private const float ScarfPieceLength = 0.16f * Height;
    private const float ColliderRadius = 0.32f;

    public static FigureDesign Design { get; } = new()
    {
        Name = Name,
        Height = Height,
        Width = 0.9f,
        Bulk = 0.82f,
        Top = Palette.Marigold,
        Sleeves = Palette.Shade(Palette.Marigold, 0.12f),
        Bottom = Palette.Indigo,
        Shoes = Palette.Rose,
        Attachments =
        [
            new Attachment("ScarfWrap", Joints.Neck, Shapes.Torus(0.046f * Height, 0.036f * Height, 12, 6).Painted(Palette.Teal),
                new Vector3(0, 0.015f * Height, 0)),
            new Attachment("Scarf", Joints.Neck, ScarfPiece(), new Vector3(0.02f * Height, 0.01f * Height, -0.06f * Height), new Vector3(60, 20, 0)),
            new Attachment("Scarf.Mid", "Scarf", ScarfPiece(), new Vector3(0, -ScarfPieceLength * 0.92f, 0), new Vector3(12, 0, 0)),
            new Attachment("Scarf.Tip", "Scarf.Mid", ScarfPiece(), new Vector3(0, -ScarfPieceLength * 0.92f, 0), new Vector3(10, 0, 0)),
        ],
    };

    public static readonly Template Template = new(Name, Build);

    private static SceneObject Build()
    {
        var hero = new SceneObject(Name) { Layer = Layers.NameToLayer("Player"), Tag = "Player" };
        var figure = FigureBuilder.Build(Design);
        figure.Root.Name = ModelName;
        figure.Root.Transform.SetParent(hero.Transform, false);
        figure.Root.AddComponent<Animator>().Controller = HeroAnimator.Build(figure);

        var capsule = hero.AddComponent<CapsuleCollider>();
        capsule.Radius = ColliderRadius;
        capsule.Height = PlayerController.COLLIDER_HEIGHT_NORMAL;
        capsule.Center = PlayerController.COLLIDER_CENETR_NORMAL;
        capsule.IsTrigger = true;
        hero.AddComponent<Rigidbody>();

        hero.AddComponent<PlayerAnimation>().useStateAnimator = true;
        var run = hero.AddComponent<PlayerController>();
        run.internalMeshObject = figure.Root;
        run.forwardSpeeds = RunTuning.ForwardSpeeds();
        run.jumpHeight = RunTuning.JumpSpeed;
        run.jumpDownwardForce = RunTuning.Gravity;
        run.gravity = -RunTuning.Gravity;
        run.slideDuration = RunTuning.SlideSeconds;
        run.stumbleDuration = RunTuning.StumbleSeconds;
        run.stumbleSpeedDecrement = RunTuning.StumbleSlowdown;
        run.characterStrafeDamping = RunTuning.StrafeDamping;
        // Head-on hits end the run; side hits only stumble.
        run.maxCollisions = 1;
        run.slowRotationSpeed = 1.5f;
        run.fastRotationSpeed = 8f;
        run.restrictTurns = true;
        run.turnGracePeriod = 0.5f;
        run.simultaneousTurnPreventionTime = 0.3f;
        run.powerUpBoostSpeedIncrease = 8f;
        run.powerUpHeadStartSpeedIncrease = 25f;
        run.powerUpMegaHeadStartSpeedIncrease = 35f;
        HeroEffects.Attach(hero, figure, run);
        return hero;
    }

    // A flat band of cloth hanging from its top edge.
    private static MeshPart ScarfPiece() =>
        Shapes.RoundedBox(new Vector3(ScarfWidth, ScarfPieceLength, 0.014f * Height), 0.006f * Height)
            .Moved(0, -ScarfPieceLength / 2, 0).Painted(Palette.Teal, Palette.Shade(Palette.Teal, -0.15f));
}
