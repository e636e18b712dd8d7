/*
 * Describes the first playable character as data and offers a template that builds him through
 * PlayableHero. Scarf and body measures are fractions of Height, so changing that one constant
 * rescales them together. The scarf is a chain of three attachments, each naming the one before it
 * as its parent.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Figures;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Characters;

/// <summary>Morvani, the hero: a wiry young kite-runner whose long teal scarf streams out behind him.</summary>
public static class Morvani
{
    public const string Name = "Morvani";
    public const string ModelName = PlayableHero.ModelName;
    private const float Height = 1.7f;
    private const float ScarfWidth = 0.08f * Height;
    private const float ScarfPieceLength = 0.16f * Height;

    /// <summary>
    /// Created once and shared by its readers. Each lower scarf piece hangs 0.92 of a piece length
    /// down, about 0.25 of 0.272, so neighbours overlap by some 0.02 and no gap opens at the bend.
    /// The 12 and 10 degree tilts add to those of the parent piece.
    /// </summary>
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

    /// <summary>
    /// Build is passed as a method, so no hero is made until the template calls it.
    /// </summary>
    public static readonly Template Template = new(Name, Build);

    private static SceneObject Build() => PlayableHero.Build(Design);

    // A flat band of cloth hanging from its top edge.
    private static MeshPart ScarfPiece() =>
        Shapes.RoundedBox(new Vector3(ScarfWidth, ScarfPieceLength, 0.014f * Height), 0.006f * Height)
            .Moved(0, -ScarfPieceLength / 2, 0).Painted(Palette.Teal, Palette.Shade(Palette.Teal, -0.15f));
}
