using Varokan.Content.Kit;
using Varokan.Engine.Graphics;

namespace Varokan.Content.Characters;

/// <summary>
/// The clothes' colours by material index. Index 0 of each kind is the character's own colour, so that a
/// fresh player sees every character as designed; its swatch is cream, so no other piece is cream.
/// </summary>
public static class CostumeColours
{
    public static readonly Color?[] Shirts =
    [
        null, Palette.Marigold, Color.Hex("#D63A3A"), Color.Hex("#3E86C4"), Color.Hex("#F2E06A"), Color.Hex("#F28A2E"),
        Color.Hex("#5AA0E6"), Color.Hex("#E0782E"), Color.Hex("#4C6FA8"), Palette.Indigo, Palette.Sky, Palette.Leaf, Palette.Teal,
    ];

    public static readonly Color?[] Pants =
    [
        null, Palette.Leaf, Palette.Sky, Palette.DeepLeaf, Color.Hex("#4C6FA8"), Palette.DeepTeal, Color.Hex("#C4A56A"),
        Palette.Rose, Palette.Marigold, Palette.Terracotta, Color.Hex("#8E5BB8"),
    ];

    public static readonly Color?[] Shoes = [null, Palette.Teal, Palette.Marigold, Palette.Indigo];

    /// <summary>A material per colour of <paramref name="table"/>; the free piece's entry stays null.</summary>
    public static Material?[] Materials(Color?[] table, string kind)
    {
        var materials = new Material?[table.Length];
        for (int i = 0; i < table.Length; i++)
            if (table[i] is { } c) materials[i] = new Material { Name = "costume." + kind + "." + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Color = c };
        return materials;
    }

    public static Color Pick(Color?[] table, int index, Color own) =>
        index > 0 && index < table.Length && table[index] is { } c ? c : own;
}
