using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Menu;

/// <summary>
/// A rose call-out ribbon over a menu tile's caption: the ribbon, a clipping strip beside it (not under it, so
/// that the ribbon's tint stays off the text) and the call's outlined text in the strip, which shows only
/// between the ribbon's rounded ends. The text keeps its label id, so a language switch rewrites it.
/// </summary>
internal static class TileRibbon
{
    public readonly record struct Parts(Sprite Ribbon, Panel Strip, Label Text);

    // A tile's call-out is a little narrower than the tile, one line of the caption's size high, with room for
    // the ribbon's rounded ends.
    private const float CallInset = 10, CallEndPadding = 14, CallHeightShare = 1.45f;

    /// <summary>
    /// The call-out of a tile whose offer is ready, in its caption's place and at its caption's size, in one line:
    /// every tile calls out alike, so the calls read at a glance side by side.
    /// </summary>
    public static Parts Call(SceneObject tile, string name, string labelId)
    {
        var theme = Theme.Current;
        var face = tile.Transform.Find("Face")!.SceneObject;
        var caption = face.GetComponentInChildren<Label>()!;
        var size = new Vector2(tile.GetComponent<Widget>()!.Size.X - 2 * CallInset, theme.SmallSize * CallHeightShare);
        return Add(face, name, labelId, caption.Transform.LocalPosition, size, CallEndPadding, theme.SmallSize);
    }

    public static Parts Add(SceneObject face, string name, string labelId, Vector3 at, Vector2 size, float endPadding, float textSize, int lines = 1)
    {
        var theme = Theme.Current;
        var ribbon = Sliced(PillSprite, size, Palette.Rose);
        ribbon.Name = name + "Bg";
        ribbon.Transform.LocalPosition = at;
        Ui.Add(face, ribbon);

        float strip = size.X - 2 * endPadding;
        var window = new SceneObject(name + "Strip");
        var clip = window.AddComponent<Panel>();
        (clip.Size, clip.Clip) = (new Vector2(strip, size.Y), true);
        window.Transform.LocalPosition = at;
        Ui.Add(face, window);

        var text = Text(labelId, theme.HeadingFont, textSize, Palette.White, new Vector2(strip, size.Y));
        text.Name = name + "Label";
        var label = text.GetComponent<Label>()!;
        (label.Outline, label.OutlineWidth, label.Wrap, label.Overflow) = (Palette.Indigo, theme.ButtonOutline, lines > 1, LabelOverflow.ShrinkContent);
        if (lines > 1) label.MaxLines = lines;
        text.AddComponent<Fix3dTextCS>().LabelID = labelId;
        Ui.Add(window, text);
        return new Parts(ribbon.GetComponent<Sprite>()!, clip, label);
    }
}
