/*
 * Builds a modal card with a title, a message and one or two buttons, and reports the choice
 * through a callback. Show and Inform both go through Build, which makes a UiRoot of its own, a
 * dimmed backdrop and the card, then hangs the labels and buttons on the card. The buttons share
 * one local Answer function, which removes the whole tree and calls back at most once. The
 * returned root lets a caller find or remove the dialog; destroying it directly gives no answer.
 */
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.StandIns.Social;

/// <summary>
/// The local stand-in's sign-in dialog, drawn over the game: it says plainly that the account is a
/// local sample, and asks no credentials. It answers once, then goes.
/// </summary>
public static class LocalAccountDialog
{
    private const int DialogDepth = 5000;
    private static readonly Vector2 CardSize = new(900, 760);
    private static readonly Vector2 ButtonSize = new(360, 140);
    private static readonly Color Ink = Color.Hex("#2B2A5A");
    private static readonly Color Cream = Color.Hex("#FFF4DC");
    private static readonly Color Go = Color.Hex("#3A8A2E");
    private static readonly Color Stop = Color.Hex("#D6456E");

    /// <summary>Shows the dialog; <paramref name="answered"/> gets true for "sign in", false for "cancel".</summary>
    public static SceneObject Show(string title, string message, string accept, Action<bool> answered) => Build(title, message, accept, answered, withCancel: true);

    /// <summary>A dialog that only tells something, with one button that closes it.</summary>
    public static SceneObject Inform(string title, string message) => Build(title, message, "Close", _ => { }, withCancel: false);

    private static SceneObject Build(string title, string message, string accept, Action<bool> answered, bool withCancel)
    {
        var root = SceneObject.Create("LocalAccountDialog");
        var ui = root.AddComponent<UiRoot>();
        ui.Depth = DialogDepth;
        // The backdrop is twice the canvas size so that it reaches past the canvas edges, and it
        // is set to accept input itself, unlike the card sprite.
        var dim = Add(root, Sprite("blank", UiRoot.CanvasSize * 2, new Color(0, 0, 0, 0.6f)));
        dim.GetComponent<Sprite>()!.AcceptsInput = true;
        var card = Add(root, Sprite("card", CardSize, Cream));
        Add(card, Text(title, "heading", 64, new Vector2(CardSize.X - 80, 110), new Vector2(0, 270)));
        Add(card, Text(message, "default", 40, new Vector2(CardSize.X - 100, 330), new Vector2(0, 40)));
        // This flag is captured by Answer and so shared by both buttons of this one dialog;
        // another dialog gets its own.
        bool done = false;
        void Answer(bool yes)
        {
            if (done) return;
            // The flag is set before the callback runs, so a second click that still arrives
            // cannot answer again. The root is destroyed first as well, which lets the callback
            // open another dialog.
            done = true;
            SceneObject.Destroy(root);
            answered(yes);
        }
        // The centres lie 400 apart and each button is 360 wide, which leaves a gap of 40 between
        // them. Without Cancel, the accept button moves to the middle.
        if (withCancel) Add(card, ButtonOf("Button.LocalCancel", "Cancel", Stop, new Vector2(-200, -260), () => Answer(false)));
        // The object's name comes from the caption without its spaces, so "Sign in" gives
        // "Button.LocalSignin" and "Close" gives "Button.LocalClose". Changing a caption therefore
        // changes the name that a scripted click would look up.
        Add(card, ButtonOf("Button.Local" + accept.Replace(" ", ""), accept, Go, new Vector2(withCancel ? 200 : 0, -260), () => Answer(true)));
        return root;
    }

    /// <summary>
    /// Returns the child, so that a new object can be attached and kept in one expression.
    /// </summary>
    private static SceneObject Add(SceneObject parent, SceneObject child)
    {
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    /// <summary>
    /// Sliced fill keeps the 44-unit border unstretched, so one small picture serves both the large
    /// card and the buttons.
    /// </summary>
    private static SceneObject Sprite(string name, Vector2 size, Color tint)
    {
        var o = new SceneObject(name);
        var s = o.AddComponent<Sprite>();
        s.SpriteName = name;
        s.Fill = SpriteFill.Sliced;
        s.SliceBorder = 44;
        s.Size = size;
        s.Color = tint;
        return o;
    }

    private static SceneObject Text(string text, string font, float size, Vector2 box, Vector2 at)
    {
        var o = new SceneObject("Label");
        var label = o.AddComponent<Label>();
        label.Text = text;
        label.Font = font;
        label.FontSize = size;
        label.Color = Ink;
        label.Size = box;
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o;
    }

    /// <summary>
    /// The Button component sits on the parent, with the picture and caption as children. All three
    /// use ButtonSize, so the area that reacts matches what is drawn.
    /// </summary>
    private static SceneObject ButtonOf(string name, string caption, Color color, Vector2 at, Action click)
    {
        var o = new SceneObject(name);
        var button = o.AddComponent<Button>();
        button.Size = ButtonSize;
        button.OnClick += click;
        o.Transform.LocalPosition = new Vector3(at, 0);
        Add(o, Sprite("button", ButtonSize, color));
        var label = Text(caption, "heading", 48, ButtonSize, Vector2.Zero);
        // Text colours every label with Ink, so the caption is recoloured afterwards to stand out
        // on the button.
        label.GetComponent<Label>()!.Color = Color.White;
        Add(o, label);
        return o;
    }
}
