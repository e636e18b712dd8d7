using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using WidgetButton = Varokan.Engine.Widgets.Button;

namespace Varokan.Content.Kit.Screens;

/// <summary>
/// Thick rounded buttons with a darker lip under the face; the face sinks into the lip while
/// pressed. Green <see cref="Primary"/> is for the main action of a screen.
/// </summary>
public static class Button
{
    public const string FaceSprite = "button";
    public const string LipSprite = "button_lip";

    // The warm grey of a button that cannot be pressed yet, close to the cards' cream.
    private static readonly Color DisabledFace = Color.Hex("#B8B0A2");
    public const string RoundSprite = "round";

    public static SceneObject Primary(string text, Action onClick, float width = 0) => Make(text, Theme.Current.Primary, onClick, width);

    public static SceneObject Secondary(string text, Action onClick, float width = 0) => Make(text, Theme.Current.Secondary, onClick, width);

    public static SceneObject Danger(string text, Action onClick, float width = 0) => Make(text, Theme.Current.Danger, onClick, width);

    /// <summary>A buy or reward button, marigold.</summary>
    public static SceneObject Accent(string text, Action onClick, float width = 0) => Make(text, Theme.Current.Accent, onClick, width);

    /// <summary>A quiet cream button for minor choices.</summary>
    public static SceneObject Plain(string text, Action onClick, float width = 0) => Make(text, Theme.Current.Plain, onClick, width);

    /// <summary>A round button showing an icon (back, close, settings).</summary>
    public static SceneObject Round(string icon, Action onClick, ButtonStyle? style = null, string? name = null)
    {
        var theme = Theme.Current;
        float size = theme.RoundButtonSize;
        var (root, face) = Body(name ?? "Button." + icon, new Vector2(size, size + theme.ButtonLip), style ?? theme.Secondary, RoundSprite, onClick);
        Ui.Add(face, Ui.Icon(icon, size * 0.58f));
        return root;
    }

    /// <summary>A square menu tile: a big icon over a one-line caption that shrinks to fit.</summary>
    public static SceneObject Tile(string icon, string text, Action onClick, ButtonStyle? style = null, float size = 0)
    {
        var theme = Theme.Current;
        style ??= theme.Secondary;
        size = size > 0 ? size : theme.TileSize;
        var (root, face) = Body("Button." + Ui.NameOf(text), new Vector2(size, size + theme.ButtonLip), style, FaceSprite, onClick);
        var picture = Ui.Icon(icon, size * 0.56f);
        picture.Transform.LocalPosition = new Vector3(0, size * 0.13f, 0);
        Ui.Add(face, picture);
        var caption = Caption(face, text, style, theme.SmallSize * 1.05f, size - 18);
        caption.Transform.LocalPosition = new Vector3(0, -size * 0.31f, 0);
        return root;
    }

    private static SceneObject Make(string text, ButtonStyle style, Action onClick, float width)
    {
        var theme = Theme.Current;
        string shown = UiText.Resolve(text);
        // Wide enough for the label at full size where possible; the label shrinks beyond that.
        float wanted = MathF.Max(theme.ButtonMinWidth, Ui.EstimateWidth(shown, theme.ButtonTextSize) + 2 * theme.ButtonPaddingX);
        var size = new Vector2(width > 0 ? width : wanted, theme.ButtonHeight);
        var (root, face) = Body("Button." + Ui.NameOf(text), size, style, FaceSprite, onClick);
        Caption(face, text, style, theme.ButtonTextSize, size.X - theme.ButtonPaddingX);
        return root;
    }

    // A button's one-line label in outlined heavy letters, shrinking to fit its width.
    private static SceneObject Caption(SceneObject face, string text, ButtonStyle style, float fontSize, float width)
    {
        var caption = Ui.Text(text, Theme.Current.HeadingFont, fontSize, style.Text, new Vector2(width, fontSize * 1.3f));
        var l = caption.GetComponent<Label>()!;
        l.Outline = style.TextOutline;
        l.OutlineWidth = Theme.Current.ButtonOutline;
        l.Wrap = false;
        Ui.Add(face, caption);
        return caption;
    }

    // The button's own widget spans face and lip so the whole thing takes the tap.
    private static (SceneObject Root, SceneObject Face) Body(string name, Vector2 size, ButtonStyle style, string sprite, Action onClick)
    {
        var theme = Theme.Current;
        var root = new SceneObject(name);
        var button = root.AddComponent<WidgetButton>();
        button.Size = size;
        button.PressDepth = theme.ButtonLip * 0.8f;
        button.OnClick += onClick;

        var faceSize = new Vector2(size.X, size.Y - theme.ButtonLip);
        var lip = Ui.Sliced(sprite == FaceSprite ? LipSprite : sprite, faceSize, style.Lip);
        lip.Name = "Lip";
        lip.Transform.LocalPosition = new Vector3(0, -theme.ButtonLip / 2, 0);
        Ui.Add(root, lip);

        var face = Ui.Backed("Face", sprite, faceSize, style.Face);
        face.Transform.LocalPosition = new Vector3(0, theme.ButtonLip / 2, 0);
        Ui.Add(root, face);

        button.Face = face.Transform;
        button.TintTarget = face.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>();
        button.NormalColor = style.Face;
        button.HoverColor = Color.Lerp(style.Face, Palette.White, 0.12f);
        button.PressedColor = Palette.Shade(style.Face, 0.12f);
        // Greyed whole while it waits to be allowed: a grey face on a coloured lip reads as a fault, not as "not yet".
        button.DisabledColor = DisabledFace;
        button.LipTarget = lip.GetComponent<Sprite>();
        (button.LipColor, button.DisabledLipColor) = (style.Lip, Palette.Shade(DisabledFace, 0.25f));
        return (root, face);
    }
}
