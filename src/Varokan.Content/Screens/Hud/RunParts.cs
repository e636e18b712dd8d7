using System.Numerics;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Hud;

/// <summary>Pieces shared by the run's screens: clicking buttons, outlined numbers over the street, count pills and pins.</summary>
public static class RunParts
{
    public const float PillHeight = 96;

    /// <summary>Room kept at the top edge for the banner strip that runs and results show there.</summary>
    public const float BannerRoom = 48;

    /// <summary>How far below the top edge the run's top row sits: under the banner strip.</summary>
    public static float Top => Theme.Current.EdgeMargin + BannerRoom;

    /// <summary>Gives a kit button the dispatcher's click of <paramref name="type"/>.</summary>
    public static GUIClickEventReceiver Clicking(SceneObject button, ClickType type) => Clicks.Receiver(Clicks.Dispatching(button, type));

    /// <summary>Heavy white text with an indigo outline, readable over the moving street.</summary>
    public static SceneObject Outlined(string text, float size, Vector2 box)
    {
        var theme = Theme.Current;
        var obj = Text(text, theme.HeadingFont, size, theme.LightText, box);
        var label = obj.GetComponent<Label>()!;
        label.Outline = theme.Outline;
        label.OutlineWidth = theme.ButtonOutline;
        label.Wrap = false;
        return obj;
    }

    /// <summary>A dark pill with an icon at its left end and a number; the number's label comes back.</summary>
    public static (SceneObject Pill, Label Count) CountPill(string name, string? icon, float width, float textSize)
    {
        var theme = Theme.Current;
        var pill = Backed(name, PillSprite, new Vector2(width, PillHeight), theme.Outline.WithAlpha(0.78f));
        pill.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>()!.SliceBorder = PillHeight / 2;
        float textWidth = width - 40;
        if (icon is not null)
        {
            var iconObj = Icon(icon, PillHeight * 1.05f);
            iconObj.Transform.LocalPosition = new Vector3(-width / 2 + PillHeight * 0.4f, 0, 0);
            Add(pill, iconObj);
            textWidth = width - PillHeight * 1.3f;
        }
        var count = Outlined(UiText.Literal("0"), textSize, new Vector2(textWidth, PillHeight));
        count.Name = CountPrefix + name;
        count.Transform.LocalPosition = new Vector3(icon is null ? 0 : PillHeight * 0.3f, 0, 0);
        Add(pill, count);
        return (pill, count.GetComponent<Label>()!);
    }

    /// <summary>A scale pop that the counters replay on every change; idle until then.</summary>
    public static TweenScale Pop(SceneObject target)
    {
        var pop = target.AddComponent<TweenScale>();
        pop.From = new Vector3(1.25f);
        pop.To = Vector3.One;
        pop.Duration = 0.25f;
        pop.Easing = Easing.BackOut;
        pop.Enabled = false;
        return pop;
    }

    /// <summary>Pins a widget to a point of its parent: a fraction of the parent's size plus an offset.</summary>
    public static SceneObject Pin(SceneObject obj, float fx, float fy, float x, float y) => Ui.Pin(obj, new Vector2(fx, fy), new Vector2(x, y));

    /// <summary>A full-canvas panel under a UI root of its own, for one of the run's screens.</summary>
    public static (SceneObject Root, SceneObject Panel) Screen(string name, int depth) => ScreenRoot(name, name + "Panel", dim: null, depth);

    /// <summary>A small count badge at the lower right of a round button.</summary>
    public static Label Badge(SceneObject button)
    {
        var (pill, count) = CountPill("Badge", null, 112, Theme.Current.SmallSize);
        pill.Transform.LocalScale = new Vector3(0.8f);
        Pin(pill, 1f, 0f, -18, 22);
        Add(button, pill);
        return count;
    }

    /// <summary>Sets a row's or column's spacing and lays it out again.</summary>
    public static void Respace(SceneObject stack, float spacing)
    {
        var layout = stack.GetComponent<StackLayout>()!;
        layout.Spacing = spacing;
        layout.Arrange();
    }

    /// <summary>A rounded progress bar, empty: a cream track under a fill of <paramref name="fill"/>.</summary>
    public static (SceneObject Bar, ProgressBar Progress) Bar(Vector2 size, Engine.Graphics.Color fill)
    {
        var bar = new SceneObject("Bar");
        var progress = bar.AddComponent<ProgressBar>();
        progress.Size = size;
        Add(bar, Sliced(PillSprite, size, Kit.Palette.Shade(Kit.Palette.Cream, 0.08f)));
        var front = Sliced(PillSprite, size, fill);
        front.Name = "Fill";
        Add(bar, front);
        progress.Foreground = front.GetComponent<Sprite>();
        progress.Value = 0;
        return (bar, progress);
    }
}
