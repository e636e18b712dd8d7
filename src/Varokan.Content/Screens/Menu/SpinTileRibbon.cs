using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Menu;

/// <summary>
/// The wheel tile's two faces: its caption while the next free spin is still to wait for, and a rose ribbon
/// over the caption's place with "tap to spin" scrolling through it while a free spin is ready.
/// </summary>
public static class SpinTileRibbon
{
    public const string TapToSpinText = "MENU_TAP_TO_SPIN";

    // The ribbon is a little wider than the caption and sits where it does; the text scrolls inside its rounded ends.
    private const float Inset = 10;
    private const float EndPadding = 14;
    private const float HeightShare = 1.45f;

    // The text's box: wider than the strip, so that the whole call reads at full size in every language.
    private const float TextWidth = 400;

    // Units per second: slow enough to read through the narrow strip, about seven seconds a pass.
    private const float ScrollSpeed = 80;

    public static FreeSpinBtnStateManager Attach(SceneObject tile)
    {
        var theme = Theme.Current;
        var face = tile.Transform.Find("Face")!.SceneObject;
        var caption = face.GetComponentInChildren<Label>()!;
        var tileSize = tile.GetComponent<Widget>()!.Size;
        float width = tileSize.X - 2 * Inset;
        float height = theme.SmallSize * HeightShare;
        var at = caption.Transform.LocalPosition;

        var ribbon = Sliced(PillSprite, new Vector2(width, height), Palette.Rose);
        ribbon.Name = "TapToSpinBg";
        ribbon.Transform.LocalPosition = at;
        Add(face, ribbon);

        // A clipping strip over the ribbon, beside it rather than under it so that the ribbon's tint stays off
        // the text: the text shows only between the ribbon's rounded ends.
        float strip = width - 2 * EndPadding;
        var window = new SceneObject("TapToSpinStrip");
        var clip = window.AddComponent<Panel>();
        (clip.Size, clip.Clip) = (new Vector2(strip, height), true);
        window.Transform.LocalPosition = at;
        Add(face, window);

        var text = Text(TapToSpinText, theme.HeadingFont, theme.SmallSize, Palette.White, new Vector2(TextWidth, height));
        text.Name = "TapToSpinLabel";
        var label = text.GetComponent<Label>()!;
        (label.Outline, label.OutlineWidth, label.Wrap) = (Palette.Indigo, theme.ButtonOutline, false);
        // The text keeps its id, so that a language switch rewrites it while the menu is up.
        text.AddComponent<Fix3dTextCS>().LabelID = TapToSpinText;
        Add(window, text);

        var states = tile.AddComponent<FreeSpinBtnStateManager>();
        (states.FreeLable, states.TapToSpinLabel, states.TapToSpinBg) = (caption, label, ribbon.GetComponent<Sprite>());
        // Until the text is measured, it enters with its box wholly right of the strip and leaves wholly left of it.
        float enter = (strip + TextWidth) / 2;
        (states.scrollFrom, states.scrollTo, states._scrollSpeed, states.scrollWindow) = (enter, -enter, ScrollSpeed, clip);
        text.Transform.LocalPosition = new Vector3(enter, 0, 0);
        return states;
    }
}
