using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;

namespace Varokan.Content.Kit.Figures;

/// <summary>What makes one character: build, colours, face, headgear and extra pieces.</summary>
public sealed record FigureDesign
{
    public string Name { get; init; } = "Figure";

    /// <summary>Standing height in world units, feet to the top of the head.</summary>
    public float Height { get; init; } = 1.7f;

    /// <summary>Breadth of shoulders and hips, 1 is a typical build.</summary>
    public float Width { get; init; } = 1f;

    /// <summary>Thickness of arms and legs, 1 is a typical build.</summary>
    public float Bulk { get; init; } = 1f;

    /// <summary>Head size; figures have big heads already, this scales from there.</summary>
    public float HeadSize { get; init; } = 1f;

    public Color Skin { get; init; } = Palette.Skin;
    public Color Hair { get; init; } = Palette.Hair;
    public Color Top { get; init; } = Palette.Marigold;
    public Color Sleeves { get; init; } = Palette.Marigold;
    public Color Bottom { get; init; } = Palette.Indigo;
    public Color Shoes { get; init; } = Palette.Rose;
    /// <summary>Sole colour; by default a deep shade of the shoes, since pale soles read as slabs when a foot kicks back.</summary>
    public Color? Soles { get; init; }
    public Color Eyes { get; init; } = Palette.Ink;

    /// <summary>Brows turned down towards the nose by this many degrees (negative looks worried).</summary>
    public float BrowTilt { get; init; }

    /// <summary>How much the mouth curves up (negative frowns), -1..1.</summary>
    public float Smile { get; init; } = 0.5f;

    public bool HasHair { get; init; } = true;

    /// <summary>A hat, helmet or mask in head space: origin at the head's centre, units of head radius.</summary>
    public MeshPart? Headgear { get; init; }

    public IReadOnlyList<Attachment> Attachments { get; init; } = [];
}
