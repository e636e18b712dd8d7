using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Tests.Screens;

/// <summary>A player's finger on the shipped screens: a tap lands where the named button shows.</summary>
internal static class Touches
{
    /// <summary>Taps the shown, tappable widget of that name at its place on the screen, down for a step and then up.</summary>
    public static void Tap(HeadlessHost host, string name) => Tap(host, name, null);

    /// <summary>Taps the widget of that name that lies inside the scene object named <paramref name="within"/>, as a card's own button.</summary>
    public static void Tap(HeadlessHost host, string name, string? within)
    {
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        var target = tappable.Find(w => w.Name == name && (within is null || Inside(w, within)));
        Assert.True(target is not null, $"{name} is not tappable; these are: " + string.Join(", ", tappable.ConvertAll(w => w.Name)));
        var centre = UiRoot.CanvasToScreen(target!.CanvasRect.Center);
        Input.Queue.TouchDown(0, centre);
        host.Step();
        Input.Queue.TouchUp(0, centre);
        host.Step(2);
    }

    // A card sorted by a grid carries its place before its name ("3_Pack.STORE_STACK"), and is found by its name too.
    private static bool Inside(Widget widget, string within)
    {
        for (var t = widget.Transform.Parent; t is not null; t = t.Parent)
            if (t.SceneObject.Name == within || t.SceneObject.Name.EndsWith("_" + within, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Turns the mouse wheel over the shown list until the widget of that name can be tapped.</summary>
    public static void ScrollTo(HeadlessHost host, string name)
    {
        for (int i = 0; i < 40; i++)
        {
            var tappable = new List<Widget>();
            UiSystem.CollectTappable(tappable);
            if (tappable.Exists(w => w.Name == name)) return;
            var list = tappable.Find(w => w is ScrollView);
            Assert.True(list is not null, "No list to scroll");
            Input.Queue.Wheel(-1, UiRoot.CanvasToScreen(list!.CanvasRect.Center));
            host.Step(5);
        }
    }

    /// <summary>Whether a widget is drawn: on, in a shown tree, and not faded out.</summary>
    public static bool Shows(Widget? widget) => widget is { IsActiveAndEnabled: true } && widget.FinalColor.A > 0;

    /// <summary>Closes the popups that a launch opens over the menu, up to eight of them.</summary>
    public static void CloseLaunchPopups(HeadlessHost host)
    {
        for (int i = 0; i < 8 && Varokan.Game.Ui.Popups.PopupManager._instance?.currentActivePopup is { } popup; i++)
        {
            popup.ClosePopup(true);
            host.Step(2);
        }
    }
}
