/*
 * Builds and runs one ad card. Open creates a root object that outlives scene changes, stores the
 * length and callback, and builds the widgets; OnFrame then advances the time and refreshes them.
 * Reaching the end only changes the texts and fills the bar: the card stays until Close is called
 * by the button, the back key or the network. Close is the single way out and reports once.
 */
using System.Globalization;
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;

namespace Varokan.StandIns.Ads;

/// <summary>
/// The full-screen house card drawn in place of a phone's ad: it covers every other screen and
/// swallows its touches, counts down in real time, and can be closed at any moment by its close
/// button or the back key. Closing tells the network whether the card ran to its end.
/// </summary>
public sealed class HouseAdScreen : Behaviour
{
    public const string ObjectName = "HouseAd";
    public const string CloseButtonName = "HouseAd.Close";
    /// <summary>
    /// Meant to stay above the depth of every other UiRoot, or another screen could be drawn over
    /// the card.
    /// </summary>
    private const int CoverDepth = 10_000;
    private const string KiteSprite = "house_ad_kite";
    private static readonly Color Indigo = Color.Hex("#2B2A6B");
    private static readonly Color Marigold = Color.Hex("#FFB020");
    private static readonly Color Cream = Color.Hex("#FFF4DC");
    private static readonly Color Teal = Color.Hex("#12A5A0");

    private Label? countdown;
    private Label? closeLabel;
    private Sprite? progress;
    private Transform? kite;
    private float seconds;
    /// <summary>
    /// Real seconds run so far, capped at the card's length; Finished and all the animation are
    /// worked out from it.
    /// </summary>
    private float shown;
    private bool closed;
    private Action<bool>? onClosed;

    /// <summary>True once the card has run its whole length.</summary>
    public bool Finished => shown >= seconds;

    /// <summary>Covers the screen with the card; the callback gets whether it ran to its end.</summary>
    public static HouseAdScreen Open(HouseAdKind kind, float seconds, Action<bool> onClosed)
    {
        var root = SceneObject.Create(ObjectName);
        // The card must survive a scene change, or its callback might never come and the network
        // would go on holding it as showing.
        SceneObject.KeepAcrossScenes(root);
        var canvas = root.AddComponent<UiRoot>();
        canvas.Depth = CoverDepth;
        var screen = root.AddComponent<HouseAdScreen>();
        screen.seconds = seconds;
        screen.onClosed = onClosed;
        screen.Build(root, kind);
        return screen;
    }

    /// <summary>Closes the card as the close button would.</summary>
    public void Close()
    {
        // The button and the back key can both ask to close. Without this guard the network would
        // resume the app and report the ad twice.
        if (closed) return;
        closed = true;
        // Build parents every piece under this root, so this one call takes down the whole card.
        SceneObject.Destroy(SceneObject);
        // Whether the card finished is judged at this moment, so closing a 5 second card at 4.9
        // seconds reports false.
        onClosed?.Invoke(Finished);
    }

    protected override void OnFrame()
    {
        if (closed) return;
        // Game time stands still while the card shows, so the card keeps real time.
        shown = MathF.Min(seconds, shown + Time.RealDeltaTime);
        // A length of zero would divide by zero, so the bar is simply full; 2 of 5 seconds fill
        // 0.4.
        if (progress is not null) progress.FillAmount = seconds > 0 ? shown / seconds : 1f;
        // Sways up to 180 to each side and between 220 and 300 in height. At time 0 this is the
        // spot where Build puts the kite, so it starts without a jump, and it stops when the time
        // is capped.
        if (kite is not null) kite.LocalPosition = new Vector3(MathF.Sin(shown * 2.2f) * 180f, 260f + MathF.Sin(shown * 3.1f) * 40f, 0);
        // Rounded up, so 3.8 seconds left reads 4 and the count never shows 0 before the closing
        // text takes over.
        if (countdown is not null)
            countdown.Text = Finished ? "All done - thanks for watching!" : "Ends in " + MathF.Ceiling(seconds - shown).ToString(CultureInfo.InvariantCulture) + " s";
        if (closeLabel is not null) closeLabel.Text = Finished ? "Close" : "Skip";
        // Read after the time has advanced, so a back press in the frame that completes the card
        // still counts as finished.
        if (Engine.Input.Input.BackPressed) Close();
    }

    /// <summary>
    /// Creates the widgets once and keeps only those that OnFrame changes in fields; the rest stay
    /// as built.
    /// </summary>
    private void Build(SceneObject root, HouseAdKind kind)
    {
        var cover = Child(root, "Cover", new Vector2(4000, 4000), Vector2.Zero);
        var backdrop = cover.AddComponent<Sprite>();
        backdrop.SpriteName = "blank";
        backdrop.Size = new Vector2(4000, 4000);
        backdrop.Color = Indigo;
        // Makes the backdrop take the touches that miss the close button, which would otherwise
        // reach the screens below.
        backdrop.AcceptsInput = true;

        var kiteObj = Child(root, "Kite", new Vector2(300, 300), new Vector2(0, 260));
        var kiteSprite = kiteObj.AddComponent<Sprite>();
        kiteSprite.SpriteName = KiteSprite;
        kiteSprite.Size = new Vector2(300, 300);
        kite = kiteObj.Transform;

        AddLabel(root, "Tag", "HOUSE AD - shown locally, nothing was downloaded", 34, Cream, new Vector2(0, 820));
        AddLabel(root, "Title", kind == HouseAdKind.RewardedVideo ? "Kite Day at the Festival!" : "Varokan: run the whole town!", 68, Marigold, new Vector2(0, -40));
        AddLabel(root, "Body", kind == HouseAdKind.RewardedVideo ? "Watch to the end for your reward." : "A short break between runs.", 44, Cream, new Vector2(0, -140));
        // Starts empty because OnFrame writes the text.
        countdown = AddLabel(root, "Countdown", "", 44, Cream, new Vector2(0, -300));

        var bar = Child(root, "Progress", new Vector2(760, 36), new Vector2(0, -380));
        progress = bar.AddComponent<Sprite>();
        progress.SpriteName = "blank";
        progress.Size = new Vector2(760, 36);
        progress.Fill = SpriteFill.Horizontal;
        progress.FillAmount = 0f;
        progress.Color = Teal;

        var close = Child(root, CloseButtonName, new Vector2(300, 120), new Vector2(0, -620));
        var button = close.AddComponent<Button>();
        // The button has its own size, apart from the face drawn on it; change both together or
        // the touch area and the picture differ.
        button.Size = new Vector2(300, 120);
        button.OnClick += Close;
        var face = Child(close, "Face", new Vector2(300, 120), Vector2.Zero);
        var faceSprite = face.AddComponent<Sprite>();
        faceSprite.SpriteName = "pill";
        faceSprite.Size = new Vector2(300, 120);
        faceSprite.Color = Cream;
        closeLabel = AddLabel(close, "Label", "Skip", 48, Indigo, Vector2.Zero);
    }

    /// <summary>
    /// Makes a one-line label 1000 wide and 1.4 times the font size high, so size 68 gets a height
    /// of 95.2. Longer text shrinks to fit instead of wrapping.
    /// </summary>
    private static Label AddLabel(SceneObject parent, string name, string text, float size, Color color, Vector2 at)
    {
        var obj = Child(parent, name, new Vector2(1000, size * 1.4f), at);
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Size = new Vector2(1000, size * 1.4f);
        label.Wrap = false;
        label.Overflow = LabelOverflow.ShrinkContent;
        return label;
    }

    private static SceneObject Child(SceneObject parent, string name, Vector2 size, Vector2 at)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        // The position is relative to the parent, so the face and label at zero sit at the
        // button's own origin and move with it.
        obj.Transform.LocalPosition = new Vector3(at, 0);
        return obj;
    }
}
