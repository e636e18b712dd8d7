using System.Text.RegularExpressions;
using Varokan.Content.Screens.Menu;
using Varokan.Engine.Scenes;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using static Varokan.Content.Tests.Screens.Touches;

namespace Varokan.Content.Tests.Screens;

/// <summary>The menu's free-box tile in the shipped game: free at first, claimed by a tap, counting down, and free again.</summary>
[Collection(BootCollection.Name)]
public sealed partial class FreeBoxTileTests : MenuTest
{
    public FreeBoxTileTests() : base("freebox") { }

    [GeneratedRegex(@"^3:59:[0-5]\d$")]
    private static partial Regex NearlyFourHours();

    private MysteryBoxTimer Tile()
    {
        foreach (var timer in GUIManager.instance!.mainMenuPanel!.GetComponentsInChildren<MysteryBoxTimer>())
            return timer;
        throw new InvalidOperationException("The menu has no free-box tile");
    }

    private static void AssertFree(MysteryBoxTimer tile)
    {
        Assert.True(tile.safeBoxMesh is { ActiveInHierarchy: true } && tile.boxVFX is { ActiveInHierarchy: true }, "the free box and its rays do not show");
        Assert.True(tile.box is { Enabled: true }, "the free box does not bob");
        Assert.True(Shows(tile._Notification) && Shows(tile._NotificationLabel), "the tile does not call out its free box");
        Assert.Equal(Varokan.Game.Ui.Globals.GetText(FreeBoxTile.FreeNowText), tile._NotificationLabel!.Text);
        Assert.False(Shows(tile._LockBG) || Shows(tile._Timer) || Shows(tile._label), "the lock shows on a free box");
    }

    private void AssertSpeedUpFace(string note, bool captioned)
    {
        Tap(host, "Button.MENU_FREE_BOX");
        host.Run(1.2);
        var popup = Assert.IsType<PopUpMysteryBoxTimer>(PopupManager._instance!.currentActivePopup);
        var (face, caption, time) = (popup.Video_btn!.GetComponent<Varokan.Engine.Widgets.Button>()!.CanvasRect, popup.ButtonLabel!, popup.timerReductionText!);
        Assert.Equal((note, captioned), (time.Text, caption.Enabled));
        Assert.True(face.Contains(time.CanvasRect.Min) && face.Contains(time.CanvasRect.Max), note + " stands off the button");
        if (captioned)
        {
            Assert.True(face.Contains(caption.CanvasRect.Min) && face.Contains(caption.CanvasRect.Max), "the caption stands off the button");
            Assert.True(caption.CanvasRect.Min.Y >= time.CanvasRect.Max.Y, $"{note} runs into the caption: {time.CanvasRect} under {caption.CanvasRect}");
        }
        popup.ClosePopup(true);
        host.Step(2);
    }

    [Fact]
    public void The_tile_calls_out_its_free_box_counts_down_once_it_is_claimed_and_calls_it_out_again_when_the_wait_is_over()
    {
        var tile = Tile();
        AssertFree(tile);
        // The call-out stands whole in its ribbon, and stays there.
        host.Run(1);
        var callout = tile._NotificationLabel!;
        Assert.True(callout.TextFits, "the call-out does not fit its ribbon");
        Assert.Equal(0, callout.Transform.LocalPosition.X);

        // Claimed by a tap, opened on the box screen, and back on the menu with the next tap.
        Tap(host, "Button.MENU_FREE_BOX");
        var gui = GUIManager.instance!;
        Assert.True(gui.MysteryBoxPanel is { ActiveInHierarchy: true }, "the tile opened no box");
        Tap(host, "Button.OpenBox");
        host.Run(3);
        Tap(host, "Button.OpenBox");
        Assert.True(host.RunUntil(() => gui.mainMenuPanel is { ActiveInHierarchy: true }, 120), "the box screen did not return to the menu");
        host.Run(1.5);

        Assert.True(Shows(tile._LockBG) && Shows(tile._Timer) && Shows(tile._label), "the claimed box shows no lock");
        Assert.Matches(NearlyFourHours(), tile._Timer!.Text);
        // A speed-up video takes an hour off, and the tile follows.
        MysteryBoxTimer.SpeedUpMysteryBox(3600);
        host.Step(2);
        Assert.StartsWith("2:59:", tile._Timer.Text);
        Assert.False(tile.safeBoxMesh!.ActiveInHierarchy || tile.boxVFX!.ActiveInHierarchy, "the locked box still shows");
        Assert.False(Shows(tile._Notification) || Shows(tile._NotificationLabel), "a locked box is called out as free");

        // While locked, a tap tells the time left instead of opening a box, and offers an hour off for a video:
        // the hour stands under the caption on the button's face; under an hour left it says so alone.
        AssertSpeedUpFace("60 mins", captioned: true);
        for (int i = 0; i < 2; i++) MysteryBoxTimer.SpeedUpMysteryBox(3600);
        AssertSpeedUpFace("OPEN NOW", captioned: false);

        // The wait runs out: more videos than hours left.
        for (int i = 0; i < 2; i++) MysteryBoxTimer.SpeedUpMysteryBox(3600);
        host.Step(2);
        AssertFree(tile);
    }
}
