/*
 * Draws a start-up picture out of plain sprites and returns it as a screen root, to which the boot
 * scenes add their own cards. Build adds the layers from back to front: sky, sun, houses, street,
 * bunting and, if asked, the title. The order matters, since the street has to cover the feet of
 * the houses. Bands and pins are given as fractions of the screen, while sizes and offsets are in
 * canvas units.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Boot;

/// <summary>
/// The picture behind the start-up screens: a morning sky over a row of festival roofs, the sun,
/// bunting, and the drawn title with its tagline.
/// </summary>
public static class BootBackdrop
{
    public const string GameTitle = "Varokan";
    private const float TitleSize = 210;
    private const float TaglineSize = 58;
    private const int BuntingFlags = 14;

    // Heights of the street's bands, as fractions of the screen from its bottom edge.
    private const float StreetTop = 0.16f, KerbTop = 0.128f, KerbDepth = 0.012f;
    /// <summary>
    /// The dashes are spread evenly: four of them sit at 0.125, 0.375, 0.625 and 0.875 of the
    /// width.
    /// </summary>
    private const int LaneDashes = 4;
    private static readonly Color Pavement = Color.Hex("#EBCB98");
    private static readonly Color Road = Palette.Shade(Palette.Indigo, -0.3f);
    private static readonly Color[] FlagColours = [Palette.Rose, Palette.Marigold, Palette.Teal, Palette.Leaf, Palette.Cream];
    /// <summary>
    /// X is the offset of a house's centre from the middle of the screen, in canvas units.
    /// Neighbours may overlap: the first spans -580 to -280 and the second starts at -300.
    /// </summary>
    private static readonly (float X, float Width, float Height, Color Colour)[] Roofs =
    [
        (-430, 300, 520, Palette.Terracotta), (-170, 260, 640, Palette.Marigold), (70, 280, 560, Palette.Rose),
        (320, 260, 700, Palette.Teal), (500, 220, 480, Palette.Terracotta),
    ];

    /// <summary>A screen root with the backdrop; <paramref name="showTitle"/> draws the title near the top.</summary>
    public static SceneObject Build(string name, bool showTitle = true)
    {
        var root = new SceneObject(name);
        root.AddComponent<UiRoot>();
        Fill(root, "Sky", Palette.Sky, WidgetAnchor.Stretch());
        var sun = Icon(Button.RoundSprite, 360);
        sun.Name = "Sun";
        sun.GetComponent<Sprite>()!.Color = Color.Hex("#FFE08A");
        sun.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.78f, 0.86f), Vector2.Zero);
        Add(root, sun);
        foreach (var (x, width, height, colour) in Roofs) Add(root, House(x, width, height, colour));
        AddStreet(root);
        AddBunting(root);
        if (showTitle) AddTitle(root);
        return root;
    }

    // The street in front of the houses: a stone pavement with its kerb, and the road with its lane marks.
    private static void AddStreet(SceneObject root)
    {
        // The three bands share their edges, so no sky shows between them: the road fills 0 to
        // 0.116 of the height, the kerb 0.116 to 0.128 and the pavement 0.128 to 0.16.
        Fill(root, "Pavement", Pavement, Band(KerbTop, StreetTop));
        Fill(root, "Kerb", Palette.Shade(Pavement, 0.28f), Band(KerbTop - KerbDepth, KerbTop));
        Fill(root, "Road", Road, Band(0, KerbTop - KerbDepth));
        // Half the road's height, 0.058 of the screen.
        float laneY = (KerbTop - KerbDepth) / 2;
        for (int i = 0; i < LaneDashes; i++)
        {
            var dash = Sliced(PillSprite, new Vector2(150, 24), Palette.Cream.WithAlpha(0.85f));
            dash.Name = "LaneMark";
            dash.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2((i + 0.5f) / LaneDashes, laneY), Vector2.Zero);
            Add(root, dash);
        }
    }

    /// <summary>
    /// Spans the full width between two heights; the zero offsets keep its edges exactly on those
    /// fractions.
    /// </summary>
    private static WidgetAnchor Band(float bottom, float top) => new(new Vector2(0, bottom), new Vector2(1, top), Vector2.Zero, Vector2.Zero);

    private static void Fill(SceneObject root, string name, Color colour, WidgetAnchor anchor)
    {
        var fill = Sliced(BlankSprite, UiRoot.CanvasSize, colour);
        fill.Name = name;
        var sprite = fill.GetComponent<Sprite>()!;
        // A flat colour needs no sliced border, so the sprite is drawn simply over the area its
        // anchor gives.
        sprite.Fill = SpriteFill.Simple;
        sprite.Anchor = anchor;
        Add(root, fill);
    }

    private static SceneObject House(float x, float width, float height, Color colour)
    {
        var house = Sliced(CardSprite, new Vector2(width, height), colour);
        house.Name = "House";
        // The 0.16 has to equal StreetTop. The offset places the centre, so a house 520 high sits
        // 230 up and its foot lies 30 below the pavement's top edge, where the street drawn later
        // hides it.
        house.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.16f), new Vector2(x, height / 2 - 30));
        var window = Sliced(CardSprite, new Vector2(width * 0.36f, width * 0.44f), Palette.Shade(colour, 0.3f));
        window.Name = "Window";
        // Relative to the house's centre: a house 520 high has its window about 114 above the
        // middle.
        window.Transform.LocalPosition = new Vector3(0, height * 0.22f, 0);
        Add(house, window);
        return house;
    }

    // A string of triangular-looking flags across the sky, sagging in the middle.
    private static void AddBunting(SceneObject root)
    {
        var canvas = UiRoot.CanvasSize;
        for (int i = 0; i < BuntingFlags; i++)
        {
            // The half step centres each flag in its share of the width, so t runs from about
            // 0.036 to 0.964 and no flag sits on the screen's edge.
            float t = (i + 0.5f) / BuntingFlags;
            float x = (t - 0.5f) * canvas.X;
            // A parabola that is 0 at the edges and 90 in the middle: the outermost flags hang
            // about 12 units down, the two middle ones nearly 90.
            float sag = 90 * (1 - 4 * (t - 0.5f) * (t - 0.5f));
            var flag = Sliced(PillSprite, new Vector2(46, 70), FlagColours[i % FlagColours.Length]);
            flag.Name = "Flag";
            flag.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.93f), new Vector2(x, -sag));
            // Tilts the flags with the curve, from about -14 degrees at the left to 14 at the
            // right.
            flag.Transform.LocalEulerAngles = new Vector3(0, 0, (t - 0.5f) * 30);
            Add(root, flag);
        }
    }

    private static void AddTitle(SceneObject root)
    {
        var theme = Theme.Current;
        var title = Text(GameTitle, theme.HeadingFont, TitleSize, Palette.Marigold, new Vector2(UiRoot.ReferenceWidth - 120, TitleSize * 1.25f));
        var label = title.GetComponent<Label>()!;
        label.Outline = Palette.Indigo;
        label.OutlineWidth = 14;
        label.Wrap = false;
        label.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.76f), Vector2.Zero);
        Add(root, title);

        var tagline = Text("BOOT_TAGLINE", theme.HeadingFont, TaglineSize, Palette.White, new Vector2(UiRoot.ReferenceWidth - 160, TaglineSize * 1.4f));
        var tag = tagline.GetComponent<Label>()!;
        tag.Outline = Palette.Indigo;
        tag.OutlineWidth = 6;
        tag.Wrap = false;
        // Pinned to the same point as the title and moved down by 0.72 of its size, about 151
        // units, so the two move together.
        tag.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.76f), new Vector2(0, -TitleSize * 0.72f));
        Add(root, tagline);
    }
}
