using System.Globalization;
using System.Numerics;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Widgets;
using WidgetButton = Varokan.Engine.Widgets.Button;

namespace Varokan.Playtest.Tour;

/// <summary>
/// Checks what the widget tree shows now, as a player at 540 x 960 sees it: cards, ribbons and
/// buttons inside the picture, text big enough to read and inside its box, no label or control
/// standing on another one, and no label showing a label id or an unfilled placeholder.
/// </summary>
internal static class LayoutLint
{
    /// <summary>The picture the checks measure against, in pixels.</summary>
    public const float PictureWidth = 540;

    /// <summary>The smallest text a player reads at 540 x 960 without squinting: its font size in pixels.</summary>
    public const float MinTextPixels = 12;

    // Overlaps and overhangs smaller than this (canvas units) are anti-aliasing and rounding, not faults.
    private const float Tolerance = 3;

    // A sprite this opaque hides what is under it; a full-screen one is a veil or a dimmed backdrop.
    private const float OpaqueAlpha = 0.95f;
    private const float FullScreenShare = 0.95f;

    // A surface this opaque, against the text's own opacity, gives the text its ground colour, whatever
    // shows faintly through it: a pill that fades in with its text is still the text's ground.
    private const float GroundAlpha = 0.6f;

    // The kit's filled shapes: what text and controls stand on. Icons have see-through parts and hide nothing.
    private static readonly HashSet<string> Surfaces = new(StringComparer.Ordinal)
    {
        Ui.CardSprite, Ui.RibbonSprite, Ui.BlankSprite, Ui.PillSprite, Varokan.Content.Screens.Leaderboard.LeaderboardScreen.TabSelectedSprite,
        Varokan.Content.Kit.Screens.Button.FaceSprite, Varokan.Content.Kit.Screens.Button.LipSprite, Varokan.Content.Kit.Screens.Button.RoundSprite,
    };

    private enum Kind { Label, Control, Card }

    private readonly record struct Item(Kind Kind, Widget Widget, CanvasRect Rect, int Order, Varokan.Engine.Scenes.Transform Owner);

    /// <summary>What is wrong with the widgets drawn now, one line a fault.</summary>
    public static List<string> Check()
    {
        var drawn = new List<DrawnWidget>();
        UiSystem.CollectDrawn(drawn);
        return Check(drawn);
    }

    public static List<string> Check(IReadOnlyList<DrawnWidget> drawn)
    {
        var faults = new List<string>();
        var screen = new CanvasRect(-UiRoot.CanvasSize * 0.5f, UiRoot.CanvasSize);
        float pixelsPerUnit = PictureWidth / UiRoot.CanvasSize.X;
        var items = new List<Item>();
        var backdrops = new List<int>();
        for (int i = 0; i < drawn.Count; i++)
        {
            var (w, clip, tint) = drawn[i];
            var rect = clip is { } c ? w.CanvasRect.Intersect(c) : w.CanvasRect;
            if (rect.Size.X <= 0 || rect.Size.Y <= 0) continue;
            if (w is Sprite && Covers(rect, screen)) backdrops.Add(i);
            bool sliding = Sliding(w);
            if (w is Label label && Shown(label) is { } text)
            {
                CheckText(label, text, clip, sliding ? null : screen, pixelsPerUnit, faults);
                CheckReadable(label, text, tint, drawn, i, faults);
                var printed = Letters(label);
                if (clip is { } lc) printed = printed.Intersect(lc);
                if (printed.Size is { X: > 0, Y: > 0 }) items.Add(new Item(Kind.Label, w, printed, i, w.Transform));
            }
            else if (w is WidgetButton && Face(w, drawn, i) is { } face)
            {
                if (!sliding) CheckInside("button", w, face, screen, faults);
                items.Add(new Item(Kind.Control, w, face, i, w.Transform));
            }
            else if (w is Sprite { SpriteName: Ui.CardSprite or Ui.RibbonSprite, SceneObject.Name: KitBackground } card && w.Transform.Parent is { } owner)
            {
                if (!sliding) CheckInside(card.SpriteName, w, rect, screen, faults);
                if (card.SpriteName == Ui.CardSprite) items.Add(new Item(Kind.Card, w, rect, i, owner));
            }
        }
        CheckOverlaps(items, drawn, backdrops, screen, faults);
        return faults;
    }

    // The kit's cards and ribbons are a container over a sprite of this name; a card-shaped sprite of
    // any other name is part of a drawing (the boot screen's houses), not a card.
    private const string KitBackground = "Background";

    // What a button shows: its drawn kit shapes. A button that draws none is a tap area over its screen.
    private static CanvasRect? Face(Widget button, IReadOnlyList<DrawnWidget> drawn, int at)
    {
        CanvasRect? face = null;
        for (int i = at + 1; i < drawn.Count; i++)
        {
            var (w, clip, _) = drawn[i];
            if (w is not Sprite s || !Surfaces.Contains(s.SpriteName) || !IsUnder(w.Transform, button.Transform)) continue;
            var r = clip is { } c ? w.CanvasRect.Intersect(c) : w.CanvasRect;
            face = face is { } f ? CanvasRect.FromMinMax(Vector2.Min(f.Min, r.Min), Vector2.Max(f.Max, r.Max)) : r;
        }
        return face;
    }

    // A line box is taller than its letters: the top and bottom of it are empty, and neighbouring lines may share them.
    private const float LineLeading = 0.25f;

    private static CanvasRect Letters(Label label)
    {
        var r = label.PrintedCanvasRect;
        float inset = MathF.Min(label.CanvasFontSize * LineLeading, r.Size.Y * 0.25f);
        return new CanvasRect(r.Min + new Vector2(0, inset), r.Size - new Vector2(0, 2 * inset));
    }

    private static string? Shown(Label label)
    {
        var text = label.Text.Trim();
        return text.Length == 0 ? null : text;
    }

    // A card sliding in or out (the run's rival card when the rival changes) crosses the picture's edge on its way.
    private static bool Sliding(Widget w)
    {
        for (var t = w.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<Engine.Animation.TweenPosition>() is { IsRunning: true }) return true;
        return false;
    }

    // The picture's edges are not checked for text on a sliding card (a null screen).
    private static void CheckText(Label label, string text, CanvasRect? clip, CanvasRect? screen, float pixelsPerUnit, List<string> faults)
    {
        string name = $"\"{Short(text)}\" ({PathOf(label)})";
        float pixels = label.CanvasFontSize * pixelsPerUnit;
        if (pixels < MinTextPixels - 0.05f)
            faults.Add($"text too small: {name} is {pixels.ToString("0.#", CultureInfo.InvariantCulture)} px, under {MinTextPixels} px");
        var printed = label.PrintedCanvasRect;
        if (!label.TextFits) faults.Add($"text overflows its box: {name} needs {Size(printed)} in {Size(label.CanvasRect)}");
        else if (clip is { } c && !Inside(printed, c) && !ListEdge(label, c)) faults.Add($"text cut by its panel: {name} at {Rect(printed)} in {Rect(c)}");
        else if (screen is { } edges && !Inside(clip is { } shown ? printed.Intersect(shown) : printed, edges)) faults.Add($"text past the picture's edge: {name} at {Rect(printed)}");
        if (UiText.IsLabelId(text) || text.Contains("{0}", StringComparison.Ordinal) || text.Contains("{1}", StringComparison.Ordinal))
            faults.Add($"label shows its builder's text: {name}");
    }

    /// <summary>The text contrast a player reads at a glance: text against what it stands on, or against its own outline.</summary>
    public const float MinContrast = 3;

    // The cream of the card's drawing, which its white tint leaves as it is.
    private static readonly Engine.Graphics.Color CardCream = Engine.Graphics.Color.Hex("#FFF4DC");

    private static void CheckReadable(Label label, string text, Engine.Graphics.Color tint, IReadOnlyList<DrawnWidget> drawn, int at, List<string> faults)
    {
        string name = $"\"{Short(text)}\" ({PathOf(label)})";
        // Headings and button captions are drawn in the heavy weight in every language.
        if (label.Font == Theme.Current.HeadingFont && FontAliases.Resolve(label.Font) != Varokan.Content.Scenes.GameFonts.Bold)
            faults.Add($"heading drawn in a light weight: {name} in {FontAliases.Resolve(label.Font)}");
        if (label.Outline is { } outline && label.OutlineWidth >= 2 && Contrast(tint, outline) >= MinContrast) return;
        if (Ground(label, tint.A, drawn, at) is not { } ground) return;
        float contrast = Contrast(tint, ground);
        if (contrast < MinContrast)
            faults.Add($"text hard to read: {name} at contrast {contrast.ToString("0.0", CultureInfo.InvariantCulture)} on what it stands on, under {MinContrast}");
    }

    // The colour of the topmost opaque kit surface under the middle of the text; null over the scene.
    private static Engine.Graphics.Color? Ground(Label label, float textAlpha, IReadOnlyList<DrawnWidget> drawn, int at)
    {
        var middle = label.PrintedCanvasRect.Center;
        for (int i = at - 1; i >= 0; i--)
        {
            var (w, _, tint) = drawn[i];
            if (w is not Sprite s || tint.A < GroundAlpha * textAlpha || !Surfaces.Contains(s.SpriteName) || !w.CanvasRect.Contains(middle)) continue;
            return s.SpriteName == Ui.CardSprite ? tint * CardCream : tint;
        }
        return null;
    }

    private static float Contrast(Engine.Graphics.Color a, Engine.Graphics.Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Engine.Graphics.Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    // A list shows part of the row at its edge, which tells that it scrolls; it must reach the picture's foot
    // so that no bare scene shows below it.
    private const float ListFootGap = 128;

    private static bool ListEdge(Label label, CanvasRect clip)
    {
        if (label.GetComponentInParent<ScrollView>() is null) return false;
        var screenFoot = -UiRoot.CanvasSize.Y * 0.5f;
        return clip.Min.Y - screenFoot <= ListFootGap;
    }

    private static void CheckInside(string what, Widget w, CanvasRect rect, CanvasRect screen, List<string> faults)
    {
        if (!Inside(rect, screen)) faults.Add($"{what} past the picture's edge: {PathOf(w)} at {Rect(rect)}");
    }

    private static void CheckOverlaps(List<Item> items, IReadOnlyList<DrawnWidget> drawn, List<int> backdrops, CanvasRect screen, List<string> faults)
    {
        for (int a = 0; a < items.Count; a++)
        {
            for (int b = a + 1; b < items.Count; b++)
            {
                var (lower, upper) = (items[a], items[b]);
                var overlap = lower.Rect.Intersect(upper.Rect);
                if (overlap.Size.X <= Tolerance || overlap.Size.Y <= Tolerance) continue;
                // What is meant to stand on another thing is built into it: a caption in its button, a badge on
                // its tile's face. Anything else standing there is a fault, whatever its name.
                if (Related(lower.Owner, upper.Owner) || Allowed(lower.Widget) || Allowed(upper.Widget)) continue;
                // Text and buttons stand on cards; only a card over something else hides it.
                if (lower.Kind == Kind.Card && upper.Kind != Kind.Card) continue;
                if (HiddenBetween(drawn, lower, upper.Order, overlap, screen)) continue;
                // Behind a dimmed backdrop the screen is set aside: only text standing on the bare veil mixes with it.
                if (upper.Kind != Kind.Label && BackdropBetween(backdrops, lower.Order, upper.Order)) continue;
                faults.Add($"{Describe(upper)} stands on {Describe(lower)} at {Rect(overlap)}");
            }
        }
    }

    // An opaque kit surface drawn between the two, over the whole overlap, hides the lower one there.
    // The lower one's own drawing does not: a button's face is the button, and what stands on the face
    // stands on the button.
    private static bool HiddenBetween(IReadOnlyList<DrawnWidget> drawn, Item lower, int upper, CanvasRect overlap, CanvasRect screen)
    {
        for (int i = lower.Order + 1; i < upper; i++)
        {
            var (w, clip, tint) = drawn[i];
            if (w is not Sprite s || tint.A < OpaqueAlpha || IsUnder(w.Transform, lower.Owner)) continue;
            var rect = clip is { } c ? w.CanvasRect.Intersect(c) : w.CanvasRect;
            if ((Surfaces.Contains(s.SpriteName) || Covers(rect, screen)) && Inside(overlap, rect)) return true;
        }
        return false;
    }

    private static bool BackdropBetween(List<int> backdrops, int lower, int upper)
    {
        foreach (int i in backdrops)
            if (i > lower && i < upper) return true;
        return false;
    }

    private static bool Related(Varokan.Engine.Scenes.Transform a, Varokan.Engine.Scenes.Transform b) => IsUnder(a, b) || IsUnder(b, a);

    private static bool IsUnder(Varokan.Engine.Scenes.Transform child, Varokan.Engine.Scenes.Transform parent)
    {
        for (var t = child; t is not null; t = t.Parent)
            if (t == parent) return true;
        return false;
    }

    // The phone's toasts stand over every screen for a moment, on their own fading pill: they are the
    // phone's, not a screen's.
    private static bool Allowed(Widget w)
    {
        for (var t = w.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<Varokan.StandIns.Device.ToastStrip>() is not null) return true;
        return false;
    }

    private static bool Covers(CanvasRect rect, CanvasRect screen) =>
        rect.Size.X * rect.Size.Y >= FullScreenShare * screen.Size.X * screen.Size.Y;

    private static bool Inside(CanvasRect inner, CanvasRect outer) =>
        inner.Min.X >= outer.Min.X - Tolerance && inner.Min.Y >= outer.Min.Y - Tolerance
        && inner.Max.X <= outer.Max.X + Tolerance && inner.Max.Y <= outer.Max.Y + Tolerance;

    private static string Describe(Item item) => item.Kind switch
    {
        Kind.Label => $"\"{Short(((Label)item.Widget).Text)}\" ({PathOf(item.Widget)})",
        Kind.Control => $"control {PathOf(item.Widget)}",
        _ => $"card {PathOf(item.Owner.SceneObject.GetComponent<Widget>() ?? item.Widget)}",
    };

    private static string Short(string text)
    {
        text = text.Replace('\n', ' ');
        return text.Length <= 40 ? text : text[..40] + "...";
    }

    // The last three names of the object's path, enough to find it in its builder.
    private static string PathOf(Widget w)
    {
        var names = new List<string>();
        for (var t = w.Transform; t is not null && names.Count < 3; t = t.Parent) names.Insert(0, t.SceneObject.Name);
        return string.Join('/', names);
    }

    // Picture pixels, y down from the top, as the tour's pictures are read.
    private static string Rect(CanvasRect r)
    {
        float k = PictureWidth / UiRoot.CanvasSize.X;
        var half = UiRoot.CanvasSize * 0.5f;
        var min = new Vector2((r.Min.X + half.X) * k, (half.Y - r.Max.Y) * k);
        var size = r.Size * k;
        return string.Create(CultureInfo.InvariantCulture, $"x {min.X:0} y {min.Y:0} {size.X:0}x{size.Y:0} px");
    }

    private static string Size(CanvasRect r)
    {
        float k = PictureWidth / UiRoot.CanvasSize.X;
        return string.Create(CultureInfo.InvariantCulture, $"{r.Size.X * k:0}x{r.Size.Y * k:0} px");
    }
}
