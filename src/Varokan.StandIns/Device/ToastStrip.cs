using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;

namespace Varokan.StandIns.Device;

/// <summary>
/// Draws the phone's toasts in the window: one at a time, oldest first, each for the short or long
/// length it asked for, as a dark pill near the bottom of the screen over everything else, in real
/// time so that a paused run or an ad still shows them. It takes no touches.
/// </summary>
public sealed class ToastStrip : Behaviour
{
    public const string ObjectName = "Toasts";
    /// <summary>How long a phone shows a short toast and a long one.</summary>
    public const float ShortSeconds = 2f, LongSeconds = 3.5f;
    private const float FadeSeconds = 0.25f;
    private const int ToastDepth = 10_001; // over the house ad's card, as a phone's toasts are
    private const float Width = 900, TextSize = 40, Padding = 28;
    private static readonly Vector3 At = new(0, -700, 0);
    private static readonly Color Ink = Color.Hex("#2B2A6B");
    private static readonly Color Cream = Color.Hex("#FFF4DC");

    private Queue<AndroidDevice.Toast> source = new();
    private Sprite? pill;
    private Label? label;
    private float shownFor, showFor;

    /// <summary>The text on screen now, or null.</summary>
    public string? Showing { get; private set; }

    /// <summary>Puts the strip in the world, kept across scenes, drawing what <paramref name="toasts"/> receives.</summary>
    public static ToastStrip Install(Queue<AndroidDevice.Toast> toasts)
    {
        var root = SceneObject.Create(ObjectName);
        SceneObject.KeepAcrossScenes(root);
        root.AddComponent<UiRoot>().Depth = ToastDepth;
        var strip = root.AddComponent<ToastStrip>();
        strip.source = toasts;
        strip.Build(root);
        return strip;
    }

    protected override void OnFrame()
    {
        if (Showing is not null)
        {
            shownFor += Time.RealDeltaTime;
            if (shownFor >= showFor) Showing = null;
        }
        if (Showing is null && Next() is { } toast)
        {
            Showing = toast.Text;
            shownFor = 0;
            showFor = toast.Long ? LongSeconds : ShortSeconds;
            label!.Text = toast.Text;
            pill!.Size = new Vector2(Width, MathF.Max(TextSize * 1.35f, label.PrintedSize.Y) + 2 * Padding);
        }
        float alpha = Showing is null ? 0 : MathF.Min(1, MathF.Min(shownFor, showFor - shownFor) / FadeSeconds);
        pill!.Alpha = alpha;
        label!.Alpha = alpha;
    }

    private AndroidDevice.Toast? Next()
    {
        lock (source) return source.Count > 0 ? source.Dequeue() : null;
    }

    private void Build(SceneObject root)
    {
        var pillObj = new SceneObject("Pill");
        pillObj.Transform.SetParent(root.Transform, false);
        pillObj.Transform.LocalPosition = At;
        pill = pillObj.AddComponent<Sprite>();
        pill.SpriteName = "pill";
        pill.Size = new Vector2(Width, TextSize * 1.35f + 2 * Padding);
        pill.Color = Ink with { A = 0.92f };
        pill.Alpha = 0;

        // Beside the pill, not in it: a widget's tint multiplies down the tree.
        var textObj = new SceneObject("Text");
        textObj.Transform.SetParent(root.Transform, false);
        textObj.Transform.LocalPosition = At;
        label = textObj.AddComponent<Label>();
        label.Font = "Baloo2-ExtraBold";
        label.FontSize = TextSize;
        label.Color = Cream;
        label.Size = new Vector2(Width - 2 * Padding, TextSize * 1.35f);
        label.Wrap = true;
        label.Overflow = LabelOverflow.ResizeHeight;
        label.Alpha = 0;
    }
}
