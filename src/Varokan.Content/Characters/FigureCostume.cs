using Varokan.Content.Kit.Figures;
using Varokan.Engine.Graphics;
using Varokan.Game.Economy;

namespace Varokan.Content.Characters;

/// <summary>
/// Puts clothes on a figure built in white clothes: each joint of the shirt, the pants and the shoes gets its own
/// tinted copy of the figure material, which takes the colour of the costume material it is given.
/// </summary>
public static class FigureCostume
{
    private static readonly string[] ShirtJoints = [Joints.Chest, Joints.Spine, Joints.UpperArmL, Joints.UpperArmR];
    private static readonly string[] PantJoints = [Joints.Hips, Joints.UpperLegL, Joints.UpperLegR, Joints.LowerLegL, Joints.LowerLegR];
    private static readonly string[] ShoeJoints = [Joints.ShoeL, Joints.ShoeR];

    /// <summary>The design with white clothes, which the tints colour.</summary>
    public static FigureDesign Undyed(FigureDesign design) => design with
    {
        Top = Color.White,
        Sleeves = Color.White,
        Bottom = Color.White,
        Shoes = Color.White,
        // A little darker than the shoe it is tinted with, so that the sole reads as its own part.
        Soles = Kit.Palette.Shade(Color.White, 0.22f),
    };

    /// <summary>A figure of the design that wears the bought clothes, and puts on new ones as they are bought.</summary>
    public static Figure Dressed(FigureDesign design)
    {
        var figure = FigureBuilder.Build(Undyed(design));
        Attach(figure.Root.AddComponent<GameCostume>(), figure, design);
        return figure;
    }

    /// <summary>Dresses <paramref name="figure"/> through <paramref name="costume"/>, in the design's own colours until told otherwise.</summary>
    public static void Attach(GameCostume costume, Figure figure, FigureDesign design)
    {
        var shirt = Tints(figure, ShirtJoints);
        var pants = Tints(figure, PantJoints);
        var shoes = Tints(figure, ShoeJoints);
        costume.Paint = (_, shirtMaterial, _, pantMaterial, shoeMaterial) =>
        {
            Set(shirt, shirtMaterial?.Color ?? design.Top);
            Set(pants, pantMaterial?.Color ?? design.Bottom);
            Set(shoes, shoeMaterial?.Color ?? design.Shoes);
        };
        costume.Paint(0, null, 0, null, null);
    }

    private static List<Material> Tints(Figure figure, string[] joints)
    {
        var materials = new List<Material>();
        foreach (var joint in joints)
        {
            if (!figure.Has(joint) || figure[joint].SceneObject.GetComponent<MeshRenderer>() is not { } renderer) continue;
            var tint = FigureBuilder.Material.Clone();
            tint.Name = "figure." + joint;
            renderer.Material = tint;
            materials.Add(tint);
        }
        return materials;
    }

    private static void Set(List<Material> materials, Color colour)
    {
        foreach (var m in materials) m.Color = colour;
    }
}
