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
/// in the caption's place that calls out the free spin while one is ready, as the free box's tile calls out its box.
/// </summary>
public static class SpinTileRibbon
{
    public const string TapToSpinText = "MENU_TAP_TO_SPIN";

    // Units per second, should the call still be wider than the strip: slow enough to read, about seven seconds a pass.
    private const float ScrollSpeed = 80;

    public static FreeSpinBtnStateManager Attach(SceneObject tile)
    {
        var caption = tile.Transform.Find("Face")!.SceneObject.GetComponentInChildren<Label>()!;
        var (ribbon, clip, label) = TileRibbon.Call(tile, "TapToSpin", TapToSpinText);

        var states = tile.AddComponent<FreeSpinBtnStateManager>();
        (states.FreeLable, states.TapToSpinLabel, states.TapToSpinBg) = (caption, label, ribbon);
        // The text fits the strip and stands still in it; the states scroll it only if it grows wider.
        (states.scrollFrom, states.scrollTo, states._scrollSpeed, states.scrollWindow) = (0, 0, ScrollSpeed, clip);
        label.Transform.LocalPosition = Vector3.Zero;
        return states;
    }
}
