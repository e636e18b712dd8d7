using System.Numerics;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Animation;

namespace Varokan.Content.Kit.Figures;

/// <summary>
/// A sample hero for test scenes and previews: a wiry young runner with a long teal scarf whose
/// ends stream out behind. The real cast is built the same way.
/// </summary>
public static class SampleHero
{
    public const string ScarfEnd = "Scarf";
    public const string ScarfTip = "Scarf.Tip";

    private const float Height = 1.7f;
    private const float ScarfWidth = 0.075f * Height;
    private const float ScarfLength = 0.17f * Height;

    public static FigureDesign Design { get; } = new()
    {
        Name = "SampleHero",
        Height = Height,
        Width = 0.9f,
        Bulk = 0.85f,
        Top = Palette.Marigold,
        Sleeves = Palette.Shade(Palette.Marigold, 0.12f),
        Bottom = Palette.Indigo,
        Shoes = Palette.Rose,
        Attachments =
        [
            new Attachment("ScarfWrap", Joints.Neck, Shapes.Torus(0.045f * Height, 0.035f * Height, 12, 6).Painted(Palette.Teal),
                new Vector3(0, 0.015f * Height, 0)),
            new Attachment(ScarfEnd, Joints.Neck, ScarfPiece(), new Vector3(0.02f * Height, 0.01f * Height, -0.06f * Height), new Vector3(32, 28, 0)),
            new Attachment(ScarfTip, ScarfEnd, ScarfPiece(), new Vector3(0, -ScarfLength * 0.92f, 0), new Vector3(15, 0, 0)),
        ],
    };

    /// <summary>The hero's figure with "run" and "idle" clips on a <see cref="ClipPlayer"/>, running when enabled.</summary>
    public static Figure Create()
    {
        var figure = FigureBuilder.Build(Design);
        var player = figure.Root.AddComponent<ClipPlayer>();
        player.AddClip(RunClip(figure));
        player.AddClip(IdleClip(figure));
        player.DefaultClip = FigureClips.RunName;
        player.PlayOnEnable = true;
        return figure;
    }

    /// <summary>The stock run with the scarf ends fluttering twice a stride.</summary>
    public static AnimationClip RunClip(Figure figure)
    {
        var up = new Pose().Turn(ScarfEnd, 20, 6).Turn(ScarfTip, 25);
        var down = new Pose().Turn(ScarfEnd, 8, -6).Turn(ScarfTip, -10);
        // The cloth lifts while the body drops and falls back as it rises, twice a stride.
        return FigureClips.Run(figure).Over(0f, up).Over(0.25f, down).Over(0.5f, up).Over(0.75f, down).Build();
    }

    public static AnimationClip IdleClip(Figure figure) => FigureClips.Idle(figure).Build();

    // A flat band of cloth hanging from its top edge.
    private static MeshPart ScarfPiece() =>
        Shapes.RoundedBox(new Vector3(ScarfWidth, ScarfLength, 0.014f * Height), 0.006f * Height)
            .Moved(0, -ScarfLength / 2, 0).Painted(Palette.Teal, Palette.Shade(Palette.Teal, -0.15f));
}
