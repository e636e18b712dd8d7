using Varokan.Engine.Graphics;

namespace Varokan.Content.Kit.Screens;

/// <summary>The screen kit's look in one place: fonts, sizes, colours, outlines and spacing, in canvas units.</summary>
public sealed record Theme
{
    /// <summary>The theme every kit function reads while it builds.</summary>
    public static Theme Current { get; set; } = new();

    public string BodyFont { get; init; } = "default";
    public string HeadingFont { get; init; } = "heading";

    public float TitleSize { get; init; } = 76;
    public float HeadingSize { get; init; } = 60;
    public float BodySize { get; init; } = 44;
    public float ButtonTextSize { get; init; } = 54;
    public float SmallSize { get; init; } = 36;

    /// <summary>Text on cream cards.</summary>
    public Color Ink { get; init; } = Palette.Indigo;

    /// <summary>Text on coloured buttons and ribbons.</summary>
    public Color LightText { get; init; } = Palette.White;

    public Color Outline { get; init; } = Palette.Indigo;
    public float HeadingOutline { get; init; } = 6;
    public float ButtonOutline { get; init; } = 4;

    public Color Backdrop { get; init; } = Palette.Dim;
    public Color RibbonColor { get; init; } = Palette.Rose;

    public ButtonStyle Primary { get; init; } = new(Palette.Leaf, Palette.DeepLeaf, Palette.White, Palette.DeepLeaf);
    public ButtonStyle Secondary { get; init; } = new(Palette.Sky, Color.Hex("#3E86C4"), Palette.White, Color.Hex("#2F6EA8"));
    public ButtonStyle Danger { get; init; } = new(Palette.Rose, Color.Hex("#A82A58"), Palette.White, Color.Hex("#98264F"));
    public ButtonStyle Accent { get; init; } = new(Palette.Marigold, Color.Hex("#C07A00"), Palette.White, Color.Hex("#A86A00"));
    public ButtonStyle Plain { get; init; } = new(Palette.Cream, Color.Hex("#C9B48A"), Palette.Indigo, null);

    public float Spacing { get; init; } = 28;
    public float CardPadding { get; init; } = 52;
    public float PopupWidth { get; init; } = 880;
    public float ButtonHeight { get; init; } = 148;
    public float ButtonMinWidth { get; init; } = 300;
    public float ButtonPaddingX { get; init; } = 56;
    public float ButtonLip { get; init; } = 16;
    public float RoundButtonSize { get; init; } = 132;
    public float RibbonHeight { get; init; } = 132;
    public float IconSize { get; init; } = 84;

    /// <summary>Side of a square menu tile.</summary>
    public float TileSize { get; init; } = 204;
    public float CurrencyBarHeight { get; init; } = 96;

    /// <summary>Distance of the back button's centre and the currency bar from the top-left and top edges.</summary>
    public float EdgeMargin { get; init; } = 96;

    /// <summary>Corner size of the rounded sprites when nine-sliced, in canvas units.</summary>
    public float CornerSlice { get; init; } = 44;

    /// <summary>Seconds a popup takes to spring in.</summary>
    public float PopupSpringSeconds { get; init; } = 0.32f;
}
