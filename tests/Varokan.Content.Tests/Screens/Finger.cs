using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Tests.Screens;

/// <summary>A player's finger on the headless screen: it taps a shown button where it lies, as a touch down and up.</summary>
internal static class Finger
{
    /// <summary>Maps the headless screen to the canvas one to one, as a window of the reference size would.</summary>
    public static void UseReferenceScreen() => UiRoot.SetScreenSize((int)UiRoot.ReferenceWidth, (int)UiRoot.ReferenceHeight);

    /// <summary>Taps the topmost tappable button of that name, down for a step and then up; fails when none shows.</summary>
    public static void Tap(HeadlessHost host, string name)
    {
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        var target = tappable.Find(w => w.Name == name && w is Button);
        Assert.True(target is not null, $"{name} is not tappable; the tappable widgets: " + string.Join(", ", tappable.ConvertAll(w => w.Name)));
        var centre = UiRoot.CanvasToScreen(target!.CanvasRect.Center);
        Input.Queue.TouchDown(0, centre);
        host.Step();
        Input.Queue.TouchUp(0, centre);
        host.Step(2);
    }
}
