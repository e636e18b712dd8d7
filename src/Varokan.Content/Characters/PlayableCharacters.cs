/*
 * Holds the looks of the playable characters and the templates that build them. InOrder and
 * Templates list the same characters in the same order, and a change to one must be made in the
 * other, or an index would pick one character's look and another's model. Each template's lambda
 * hands its design to PlayableHero when it is called, while the names are read as soon as the
 * class is initialised.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Figures;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Characters;

/// <summary>
/// The five playable characters, in character order: Morvani and four friends who differ in build, colours
/// and headgear.
/// </summary>
public static class PlayableCharacters
{
    /// <summary>Every playable character's look, in character order (the first is Morvani).</summary>
    public static FigureDesign[] InOrder => [Morvani.Design, Tavi, Rukmo, Ilsa, Bhoran];

    /// <summary>
    /// Properties left out here keep the defaults of FigureDesign. The headgear parts are painted
    /// before they are combined, so each keeps its own colour, and scaled before they are moved, so
    /// the offsets are not squashed too.
    /// </summary>
    public static FigureDesign Tavi { get; } = new()
    {
        Name = "Tavi",
        Height = 1.62f,
        Width = 0.84f,
        Bulk = 0.78f,
        HeadSize = 1.04f,
        Skin = Color.Hex("#B97A52"),
        Hair = Color.Hex("#3A2418"),
        Top = Palette.Rose,
        Sleeves = Palette.Shade(Palette.Rose, 0.12f),
        Bottom = Palette.Teal,
        Shoes = Palette.Marigold,
        Smile = 0.7f,
        // A marigold cap with its brim forward.
        Headgear = MeshPart.Combine(
            Shapes.Sphere(1.06f, 6).Scaled(new Vector3(1, 0.62f, 1)).Moved(0, 0.42f, 0).Painted(Palette.Marigold),
            Shapes.Cylinder(0.62f, 0.08f, 16).Scaled(new Vector3(1, 1, 0.8f)).Moved(0, 0.36f, 0.78f).Painted(Palette.Shade(Palette.Marigold, 0.15f))),
    };

    /// <summary>
    /// The crest is centred at 1.02, close to the top of the flattened helmet at 1.1 × 0.7 + 0.3 =
    /// 1.07, so it is half sunk into the shell and leaves no gap.
    /// </summary>
    public static FigureDesign Rukmo { get; } = new()
    {
        Name = "Rukmo",
        Height = 1.74f,
        Width = 1.18f,
        Bulk = 1.22f,
        Skin = Color.Hex("#8E5B3A"),
        Top = Palette.Leaf,
        Sleeves = Palette.Shade(Palette.Leaf, 0.15f),
        Bottom = Palette.Terracotta,
        Shoes = Palette.Indigo,
        BrowTilt = 8,
        // A rounded teal helmet with a marigold crest.
        Headgear = MeshPart.Combine(
            Shapes.Sphere(1.1f, 6).Scaled(new Vector3(1, 0.7f, 1)).Moved(0, 0.3f, -0.02f).Painted(Palette.Teal),
            Shapes.RoundedBox(new Vector3(0.22f, 0.3f, 1.5f), 0.08f).Moved(0, 1.02f, 0).Painted(Palette.Marigold)),
    };

    /// <summary>
    /// The small cream sphere is pushed further forward than the marigold one, 0.5 against 0.3, so
    /// that it shows as the heart of the flower.
    /// </summary>
    public static FigureDesign Ilsa { get; } = new()
    {
        Name = "Ilsa",
        Height = 1.66f,
        Width = 0.9f,
        Bulk = 0.86f,
        Skin = Color.Hex("#D7A27A"),
        Hair = Color.Hex("#5A2E1A"),
        Top = Palette.Sky,
        Sleeves = Palette.Shade(Palette.Sky, 0.12f),
        Bottom = Palette.Indigo,
        Shoes = Palette.Leaf,
        Smile = 0.6f,
        // A rose headband with a big flower on one side.
        Headgear = MeshPart.Combine(
            Shapes.Torus(1.0f, 0.14f, 18, 6).Rotated(14, 0, 0).Moved(0, 0.36f, 0).Painted(Palette.Rose),
            Shapes.Sphere(0.3f, 4).Moved(0.82f, 0.5f, 0.3f).Painted(Palette.Marigold),
            Shapes.Sphere(0.16f, 3).Moved(0.9f, 0.52f, 0.5f).Painted(Palette.Cream)),
    };

    /// <summary>
    /// The pompom's centre at 1.18 sits on the crown of the beanie, 1.08 × 0.75 + 0.38 = 1.19. The
    /// darker torus forms the rolled edge.
    /// </summary>
    public static FigureDesign Bhoran { get; } = new()
    {
        Name = "Bhoran",
        Height = 1.86f,
        Width = 1.08f,
        Bulk = 1.08f,
        HeadSize = 0.94f,
        Skin = Color.Hex("#A46A44"),
        Top = Palette.Terracotta,
        Sleeves = Palette.Cream,
        Bottom = Color.Hex("#3E86C4"),
        Shoes = Palette.Terracotta,
        Smile = 0.35f,
        // A knitted indigo beanie with a marigold pompom.
        Headgear = MeshPart.Combine(
            Shapes.Sphere(1.08f, 6).Scaled(new Vector3(1, 0.75f, 1)).Moved(0, 0.38f, -0.04f).Painted(Palette.Indigo),
            Shapes.Torus(1.0f, 0.16f, 18, 6).Moved(0, 0.3f, -0.02f).Painted(Palette.Shade(Palette.Indigo, -0.2f)),
            Shapes.Sphere(0.28f, 4).Moved(0, 1.18f, -0.04f).Painted(Palette.Marigold)),
    };

    /// <summary>
    /// Must stay below the designs: static initialisers run from top to bottom, and Tavi.Name would
    /// be read from null if this array came first.
    /// </summary>
    public static readonly Template[] Templates =
    [
        Morvani.Template,
        new(Tavi.Name, () => PlayableHero.Build(Tavi)),
        new(Rukmo.Name, () => PlayableHero.Build(Rukmo)),
        new(Ilsa.Name, () => PlayableHero.Build(Ilsa)),
        new(Bhoran.Name, () => PlayableHero.Build(Bhoran)),
    ];
}
