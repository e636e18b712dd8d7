using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>
/// An arrow that repeats while held: it reports hold and release, and sliding the finger off
/// counts as a release so the repeat stops.
/// </summary>
public sealed class HoldableButton : Behaviour
{
    public readonly SceneEvent OnButtonHold = new();
    public readonly SceneEvent OnButtonReleased = new();
    public bool pointerEntered;

    private Widget? widget;

    protected override void OnWake()
    {
        widget = SceneObject.GetComponent<Widget>();
        if (widget is null) return;
        widget.OnHover += hovering =>
        {
            if (hovering) OnPointerEnter();
            else OnPointerExit();
        };
        widget.OnPress += pressed =>
        {
            // A touch screen has no hover: a press is also the finger arriving.
            if (pressed) OnPointerEnter();
            if (pressed) OnPointerDown();
            else OnPointerUp();
        };
    }

    public void OnPointerEnter() => pointerEntered = true;

    public void OnPointerDown()
    {
        if (pointerEntered) OnButtonHold.Invoke();
    }

    public void OnPointerUp()
    {
        if (pointerEntered) OnButtonReleased.Invoke();
    }

    public void OnPointerExit()
    {
        if (pointerEntered) OnButtonReleased.Invoke();
        pointerEntered = false;
    }
}
