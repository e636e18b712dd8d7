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
/// over the caption's place with "tap to spin" on it while a free spin is ready, in two lines that fit the ribbon.
/// </summary>
public static class SpinTileRibbon
{
    public const string TapToSpinText = "MENU_TAP_TO_SPIN";

    // The ribbon is a little wider than the caption and sits where it does, a little higher, tall enough
    // for the call in two lines; the text stands inside its rounded ends.
    private const float Inset = 6;
    private const float EndPadding = 10;
    private const float TextSize = 28;
    private const float Lines = 2;
    private const float Rise = 10;
    private const float LineSpacing = 0.9f;

    // Corners small enough that two lines keep clear of them, where a pill's round ends would cut their corners.
    private const float Corner = 20;

    // Units per second, should the call still be wider than the strip: slow enough to read, about seven seconds a pass.
    private const float ScrollSpeed = 80;

    public static FreeSpinBtnStateManager Attach(SceneObject tile)
    {
        var theme = Theme.Current;
        var face = tile.Transform.Find("Face")!.SceneObject;
        var caption = face.GetComponentInChildren<Label>()!;
        var tileSize = tile.GetComponent<Widget>()!.Size;
        float width = tileSize.X - 2 * Inset;
        float height = TextSize * (Lines * 1.25f * LineSpacing + 0.6f);
        var at = caption.Transform.LocalPosition + new Vector3(0, Rise, 0);

        var call = TileRibbon.Add(face, "TapToSpin", TapToSpinText, at, new Vector2(width, height), EndPadding, TextSize, (int)Lines);
        call.Ribbon.SliceBorder = Corner;
        call.Text.LineSpacing = LineSpacing;
        var (ribbon, clip, label) = (call.Ribbon, call.Strip, call.Text);

        var states = tile.AddComponent<FreeSpinBtnStateManager>();
        (states.FreeLable, states.TapToSpinLabel, states.TapToSpinBg) = (caption, label, ribbon);
        // The text fits the strip and stands still in it; the states scroll it only if it grows wider.
        (states.scrollFrom, states.scrollTo, states._scrollSpeed, states.scrollWindow) = (0, 0, ScrollSpeed, clip);
        label.Transform.LocalPosition = Vector3.Zero;
        return states;
    }
}
