using System.Numerics;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Run;

/// <summary>
/// Lets a quick sideways swipe anywhere on the screen act as a click on the screen element that
/// carries this: a finger going down presses it, and a swipe that is long, quick and more
/// sideways than up or down clicks it as the finger lifts.
/// </summary>
public partial class SwipeControl : Behaviour
{
    public float minSwipeDist = 50f;
    public float maxSwipeTime = 0.5f;
    public float fingerStartTime;
    public Vector2 fingerStartPos;
    public bool isSwipe;
    public bool mPress;
    public SceneObject? go;

    protected override void OnEnabled() => go = SceneObject;

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0 || UiSystem.Focused is not null) return;
        var target = go?.GetComponent<Widget>();
        foreach (var touch in Input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    isSwipe = true;
                    fingerStartTime = Time.RealTime;
                    fingerStartPos = touch.ScreenPosition;
                    mPress = true;
                    target?.SendPress(true);
                    break;
                case TouchPhase.Canceled:
                    isSwipe = false;
                    Release(target);
                    break;
                case TouchPhase.Ended:
                    bool click = IsSideSwipe(touch.ScreenPosition) && mPress;
                    Release(target);
                    if (click) target?.SendClick();
                    break;
            }
        }
    }

    private bool IsSideSwipe(Vector2 at)
    {
        var travel = at - fingerStartPos;
        return isSwipe && Time.RealTime - fingerStartTime < maxSwipeTime && travel.Length() > minSwipeDist
            && MathF.Abs(travel.X) > MathF.Abs(travel.Y);
    }

    // Every press this sent is released when the finger lifts, so the element never stays held down.
    private void Release(Widget? target)
    {
        if (!mPress) return;
        mPress = false;
        target?.SendPress(false);
    }
}
