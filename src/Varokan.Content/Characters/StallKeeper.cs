using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Figures;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Content.Characters;

/// <summary>The chaser: a grumpy old stall-keeper in a long kurta, shaking his walking stick.</summary>
public static class StallKeeper
{
    public const string Name = "StallKeeper";
    public const string StickName = "Stick";
    private const float Height = 1.6f;

    public static FigureDesign Design { get; } = new()
    {
        Name = Name,
        Height = Height,
        Width = 1.15f,
        Bulk = 1.25f,
        HeadSize = 1.05f,
        Top = Palette.Cream,
        Sleeves = Palette.Shade(Palette.Cream, -0.08f),
        Bottom = Palette.Terracotta,
        Shoes = Palette.Shade(Palette.Terracotta, -0.35f),
        Hair = Palette.White,
        BrowTilt = 18f,
        Smile = -0.6f,
        Headgear = Shapes.Cylinder(0.1f * Height, 0.05f * Height, 14).Painted(Palette.Leaf),
        Attachments =
        [
            // A walking stick held down from the fist, its tip a little ahead and near the ground.
            new Attachment(StickName, Joints.HandR,
                Shapes.Cylinder(0.018f * Height, 0.44f * Height, 8).Moved(0, -0.21f * Height, 0).Painted(Palette.Shade(Palette.Terracotta, -0.25f)),
                Vector3.Zero, new Vector3(-12, 0, 0)),
        ],
    };

    public static readonly Template Template = new(Name, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(Name);
        var figure = FigureBuilder.Build(Design);
        figure.Root.Transform.SetParent(root.Transform, false);
        var stick = figure[StickName].SceneObject;

        var clips = figure.Root.AddComponent<ClipPlayer>();
        clips.AddClip(FigureClips.Run(figure).Build(), "Run");
        clips.AddClip(Shake(figure), "Catch");
        clips.AddClip(FigureClips.Idle(figure).Loop().Build(), "Snooze");
        clips.DefaultClip = "Snooze";
        clips.PlayOnEnable = true;

        var chase = root.AddComponent<ChaseController>();
        chase.Velmira_Stick = stick;
        chase.spawnPosition = new Vector3(1.2f, -0.85f, -4f);
        // Off the hero's line and close behind: his head and shoulders in the corner of the view, so
        // that the player sees who is after him but the lanes ahead stay clear.
        chase.visibleDistance = new Vector3(1.3f, 0f, -2f);
        chase.hiddenDistance = new Vector3(1.35f, 0f, -16f);
        chase.moveSpeed = 0.35f;
        chase.rotateSpeed = 8f;
        chase.smoothMoveTime = 0.15f;
        // Counted from the Play button; the run itself sets off 1.5 s later, leaving him 2.5 s in sight.
        chase.previewDuration = 4f;
        chase.visibleDuration = 6f;
        return root;
    }

    // Stick raised over the head and shaken at the caught hero.
    private static AnimationClip Shake(Figure f)
    {
        var up = new Pose().Turn(Joints.UpperArmR, -150, 0, 10).Turn(Joints.LowerArmR, -20).Turn(Joints.Spine, -6);
        var down = up.Turn(Joints.UpperArmR, -120, 0, 10).Turn(Joints.Head, 8);
        return new ClipBuilder(f, "Catch", 0.5f).Loop().Key(0f, up).Key(0.5f, down).Build();
    }
}
