using Varokan.Engine.Graphics;

namespace Varokan.Content.Kit;

/// <summary>The town's colours. Every mesh, sprite tint and screen draws from these.</summary>
public static class Palette
{
    public static readonly Color Marigold = Color.Hex("#FFB020");
    public static readonly Color Teal = Color.Hex("#12A5A0");
    public static readonly Color Rose = Color.Hex("#E8467C");
    public static readonly Color Indigo = Color.Hex("#2B2A6B");
    public static readonly Color Cream = Color.Hex("#FFF4DC");
    public static readonly Color Terracotta = Color.Hex("#C8623C");
    public static readonly Color Leaf = Color.Hex("#58B947");
    public static readonly Color Sky = Color.Hex("#7CCBFF");

    // Shades mixed from the palette for skin, hair, shoes and shadows.
    public static readonly Color Skin = Color.Hex("#C98A5E");
    public static readonly Color Hair = Color.Hex("#2A1C18");
    public static readonly Color Ink = Color.Hex("#1C1B3A");
    public static readonly Color White = Color.Hex("#FFFFFF");
    public static readonly Color DeepTeal = Color.Hex("#0B6E6A");
    public static readonly Color DeepLeaf = Color.Hex("#3A8A2E");

    /// <summary>Terracotta deep enough for figures on the cream of a card's shaded rows.</summary>
    public static readonly Color DeepTerracotta = Color.Hex("#A84E2E");
    public static readonly Color Dim = Color.Hex("#1C1B3AA0");

    /// <summary>A colour darkened (amount &gt; 0) or lightened towards white (amount &lt; 0), alpha kept.</summary>
    public static Color Shade(Color c, float amount) =>
        amount >= 0
            ? new Color(c.R * (1 - amount), c.G * (1 - amount), c.B * (1 - amount), c.A)
            : Color.Lerp(c, White with { A = c.A }, -amount);
}
