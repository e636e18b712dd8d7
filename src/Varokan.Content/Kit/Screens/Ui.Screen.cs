using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Kit.Screens;

/// <summary>The parts of a full screen that its builder fills: the root that draws it, the panel that holds what it shows, and its back button.</summary>
public readonly record struct ScreenParts(SceneObject Root, SceneObject Panel, SceneObject Back);

public static partial class Ui
{
    /// <summary>How far below the top edge a full screen's heading hangs, clear of the back button and the currency bar.</summary>
    public const float HeadingTop = -290;

    // A full screen's heading ribbon is wider than a popup's: it spans most of the canvas.
    private const float HeadingWidth = 760;

    /// <summary>
    /// A screen of its own: a root drawn at <paramref name="depth"/> holding a panel that fills the
    /// canvas over a touch-blocking <paramref name="dim"/> (none when null), with the back button in
    /// its corner and, when given, <paramref name="heading"/> hung at the top. What the back button
    /// does is the screen's to wire: a click receiver or a handler on its button.
    /// </summary>
    public static ScreenParts Screen(string name, string panelName, Color? dim, SceneObject? heading = null, int depth = 0)
    {
        var (root, panel) = ScreenRoot(name, panelName, dim, depth);
        var back = BackButton(() => { });
        Add(panel, back);
        if (heading is not null) Add(panel, heading);
        return new ScreenParts(root, panel, back);
    }

    /// <summary>A root of its own, drawn at <paramref name="depth"/>, holding a <see cref="FullScreen"/> panel.</summary>
    public static (SceneObject Root, SceneObject Panel) ScreenRoot(string name, string panelName, Color? dim, int depth = 0)
    {
        var root = new SceneObject(name);
        root.AddComponent<UiRoot>().Depth = depth;
        var panel = FullScreen(panelName, dim);
        Add(root, panel);
        return (root, panel);
    }

    /// <summary>A panel that fills the canvas over a dim of <paramref name="dim"/> that takes the touches meant for what lies under it.</summary>
    public static SceneObject FullScreen(string name, Color? dim)
    {
        var screen = new SceneObject(name);
        screen.AddComponent<Panel>().FillParent();
        if (dim is { } tint)
        {
            var backdrop = Sliced(BlankSprite, UiRoot.CanvasSize, tint);
            backdrop.Name = "Backdrop";
            backdrop.GetComponent<Sprite>()!.AcceptsInput = true;
            AddBehind(screen, backdrop);
        }
        return screen;
    }

    /// <summary>A full screen's heading: <paramref name="content"/> (a title, as a rule) on a wide ribbon, pinned <paramref name="top"/> below the top edge.</summary>
    public static SceneObject Heading(SceneObject content, float top = HeadingTop, float width = HeadingWidth)
    {
        var theme = Theme.Current;
        var heading = Backed("Heading", RibbonSprite, new Vector2(width, theme.RibbonHeight), theme.RibbonColor);
        Add(heading, content);
        Pin(heading, new Vector2(0.5f, 1f), new Vector2(0, top));
        return heading;
    }

    /// <summary>Pins a widget's centre to a point of its parent: <paramref name="anchor"/> in shares of the parent, moved by <paramref name="offset"/>.</summary>
    public static SceneObject Pin(SceneObject obj, Vector2 anchor, Vector2 offset)
    {
        obj.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(anchor, offset);
        return obj;
    }
}
