using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Kit.Screens;

public static partial class Ui
{
    // Rough advance of a Baloo letter as a share of the font size, for sizing before the shaper runs.
    private const float AverageAdvance = 0.5f;

    /// <summary>A label showing <paramref name="text"/> by the kit's text rule.</summary>
    public static SceneObject Text(string text, string font, float size, Color color, Vector2 box)
    {
        var obj = new SceneObject("Label." + NameOf(text));
        var label = obj.AddComponent<Label>();
        label.Text = UiText.Resolve(text);
        label.Font = font;
        label.FontSize = size;
        label.Color = color;
        label.Size = box;
        return obj;
    }

    /// <summary>A nine-sliced, tinted sprite of the kit's rounded kind.</summary>
    public static SceneObject Sliced(string sprite, Vector2 size, Color tint)
    {
        var obj = new SceneObject(sprite);
        var s = obj.AddComponent<Sprite>();
        s.SpriteName = sprite;
        s.Fill = SpriteFill.Sliced;
        s.SliceBorder = Theme.Current.CornerSlice;
        s.Size = size;
        s.Color = tint;
        return obj;
    }

    /// <summary>
    /// A plain widget over a tinted sprite that fills it. Tints multiply down the tree, so whatever
    /// sits on a coloured shape goes in this container beside the sprite, never under it.
    /// </summary>
    public static SceneObject Backed(string name, string sprite, Vector2 size, Color tint)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<Widget>().Size = size;
        var background = Sliced(sprite, size, tint);
        background.Name = "Background";
        AddBehind(obj, background);
        return obj;
    }

    public static void Add(SceneObject parent, SceneObject child) => child.Transform.SetParent(parent.Transform, keepWorldPose: false);

    /// <summary>Adds a child drawn under its siblings (a background).</summary>
    public static void AddBehind(SceneObject parent, SceneObject child)
    {
        Add(parent, child);
        child.Transform.SetSiblingIndex(0);
        child.GetComponent<Widget>()!.FillParent();
    }

    /// <summary>An object name from a text: label ids as they are, literals with spaces as underscores.</summary>
    public static string NameOf(string text)
    {
        var shown = text.Length > 0 && !UiText.IsLabelId(text) ? UiText.Resolve(text) : text;
        return shown.Replace(' ', '_');
    }

    internal static float EstimateWidth(string text, float size) => text.Length * size * AverageAdvance;

    internal static float EstimateHeight(string text, float size, float width)
    {
        float lines = MathF.Max(1, MathF.Ceiling(EstimateWidth(text, size) / MathF.Max(width, 1)));
        return lines * size * 1.25f;
    }

    private static SceneObject Stack(string name, bool horizontal, float spacing, SceneObject[] items)
    {
        var obj = new SceneObject(name);
        var stack = obj.AddComponent<StackLayout>();
        stack.Horizontal = horizontal;
        stack.Spacing = spacing;
        foreach (var item in items) Add(obj, item);
        stack.Arrange();
        return obj;
    }
}
