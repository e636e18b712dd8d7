using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Figures;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Scenes;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Content.Characters.Boss;

/// <summary>
/// Dravmoor, the boss: a tall masked tinkerer in a violet coat, with brass clockwork gauntlets and
/// a top hat with goggles. He runs ahead of the hero and turns to fight him behind the portal.
/// </summary>
public static class Dravmoor
{
    public const string Name = "Dravmoor";
    public const string ModelName = "Model";
    private const float Height = 2.05f;
    private const float ColliderRadius = 0.4f;

    public static readonly Color Violet = Color.Hex("#6A3FA8");
    public static readonly Color Brass = Color.Hex("#D99A2B");
    private static readonly Color DeepViolet = Palette.Shade(Violet, -0.35f);

    public static FigureDesign Design { get; } = new()
    {
        Name = Name,
        Height = Height,
        Width = 1.1f,
        Bulk = 1.05f,
        HeadSize = 0.95f,
        Top = Violet,
        Sleeves = Palette.Shade(Violet, -0.12f),
        Bottom = Palette.Indigo,
        Shoes = Palette.Ink,
        Hair = Palette.Ink,
        HasHair = false,
        BrowTilt = 24f,
        Smile = -0.8f,
        Headgear = Headgear(),
        Attachments =
        [
            new Attachment("Gauntlet.L", Joints.HandL, Gauntlet(), new Vector3(0, 0.02f * Height, 0)),
            new Attachment("Gauntlet.R", Joints.HandR, Gauntlet(), new Vector3(0, 0.02f * Height, 0)),
            new Attachment("CoatTail", Joints.Hips, CoatTail(), new Vector3(0, 0.02f * Height, -0.07f * Height), new Vector3(12, 0, 0)),
            new Attachment("Collar", Joints.Neck, Shapes.Torus(0.075f * Height, 0.03f * Height, 14, 6).Painted(DeepViolet), Vector3.Zero),
        ],
    };

    public static readonly Template Template = new(Name, Build);

    public static SceneObject Build()
    {
        var boss = new SceneObject(Name) { Layer = RunLayers.AI, Tag = "AI" };
        var figure = FigureBuilder.Build(Design);
        figure.Root.Name = ModelName;
        figure.Root.Transform.SetParent(boss.Transform, false);
        var animator = figure.Root.AddComponent<Animator>();
        animator.Controller = BossAnimator.Build(figure);

        var capsule = boss.AddComponent<CapsuleCollider>();
        capsule.Radius = ColliderRadius;
        capsule.Height = 2f;
        capsule.Center = new Vector3(0, 1f, 0);
        capsule.IsTrigger = true;

        var effects = boss.AddComponent<EnemyVFXManager>();
        BossEffects.Attach(boss, effects);
        boss.AddComponent<AIAnimationController>().animator = animator;
        var motor = boss.AddComponent<AIMotor>();
        motor.pivotOffset = Vector3.Zero;
        var brain = boss.AddComponent<AIBrain>();
        brain.enemyType = EnemyAIType.Dravmoor;
        brain.internalMesh = figure.Root;
        brain.mask = Layers.Mask("Obstacle");
        return boss;
    }

    // Head space, in units of head radius: a brass muzzle over mouth and chin, a top hat with a gear band and goggles.
    private static MeshPart Headgear()
    {
        // The brass mouth-guard sits forward on the face only; wrapped right round, it showed from
        // behind as a band about the neck.
        var muzzle = Shapes.Sphere(1.02f, 6).Scaled(new Vector3(0.98f, 0.5f, 0.75f)).Moved(0, -0.42f, 0.3f).Painted(Brass, Palette.Shade(Brass, 0.15f));
        var grille = Shapes.Box(0.6f, 0.06f, 0.12f).Moved(0, -0.4f, 0.98f).Painted(Palette.Shade(Brass, -0.4f));
        var brim = Shapes.Cylinder(1.25f, 0.1f, 18).Moved(0, 0.72f, 0).Painted(DeepViolet);
        var crown = Shapes.Cone(0.8f, 0.9f, 1.1f, 16).Moved(0, 0.78f, 0).Painted(Palette.Shade(Violet, -0.2f), Violet);
        var band = Shapes.Torus(0.83f, 0.09f, 18, 6).Moved(0, 0.95f, 0).Painted(Brass);
        var lensL = Shapes.Cylinder(0.2f, 0.16f, 10).Rotated(90, 0, 0).Moved(-0.28f, 0.95f, 0.8f).Painted(Palette.Teal);
        var lensR = Shapes.Cylinder(0.2f, 0.16f, 10).Rotated(90, 0, 0).Moved(0.28f, 0.95f, 0.8f).Painted(Palette.Teal);
        return MeshPart.Combine(muzzle, grille, brim, crown, band, lensL, lensR);
    }

    // A brass cuff with a cog on its back: the clockwork that throws the shots.
    private static MeshPart Gauntlet()
    {
        float h = Height;
        var cuff = Shapes.Cylinder(0.05f * h, 0.1f * h, 12).Moved(0, 0.03f * h, 0).Painted(Brass);
        var cog = Shapes.Cylinder(0.04f * h, 0.02f * h, 8).Rotated(0, 0, 90).Moved(0.05f * h, 0.07f * h, 0).Painted(Palette.Shade(Brass, -0.25f));
        var knuckles = Shapes.RoundedBox(new Vector3(0.07f * h, 0.03f * h, 0.06f * h), 0.01f * h).Moved(0, -0.02f * h, 0.01f * h).Painted(Palette.Shade(Brass, 0.1f));
        return MeshPart.Combine(cuff, cog, knuckles);
    }

    // The long tail of the coat, swinging behind the legs.
    private static MeshPart CoatTail() =>
        Shapes.RoundedBox(new Vector3(0.22f * Height, 0.34f * Height, 0.03f * Height), 0.012f * Height)
            .Moved(0, -0.17f * Height, 0).Painted(DeepViolet, Violet);
}
