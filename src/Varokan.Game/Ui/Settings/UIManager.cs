/*
 * Shows, hides and orders the dark overlay through the static Instance, which is set on wake, and
 * sizes the level-up shine from the canvas. The overlay starts hidden.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>Holds the dark overlay drawn behind screens and popups, and the level-up shine.</summary>
public partial class UIManager : Behaviour
{
    private const float NarrowAspect = 0.6f;
    private const float ShineHeightShare = 0.27f;
    private const int OverlayPanelDepth = 20;

    public static UIManager? Instance;

    public Sprite? Blacktilt;
    public Widget? SecretButton;

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => SetActiveBlackTilt(false);

    /// <summary>
    /// Leaves the depth as it was; use the overload with a depth when the overlay must also move
    /// between layers.
    /// </summary>
    public void SetActiveBlackTilt(bool active) => Blacktilt?.SceneObject.SetActive(active);

    public void SetActiveBlackTilt(bool active, int depth)
    {
        SetActiveBlackTilt(active);
        SetBlackTiltDepth(depth);
    }

    public void SetBlackTiltDepth(int a)
    {
        if (Blacktilt is null) return;
        Blacktilt.Depth = a;
        // The sprite takes the exact depth, but its panel knows two levels: depth 5 gives panel
        // depth 20, and 0 gives 0.
        if (Blacktilt.SceneObject.GetComponent<Panel>() is { } panel) panel.Depth = a != 0 ? OverlayPanelDepth : 0;
    }

    /// <summary>The shine's share of the screen: wider on narrow screens, scaled by the aspect on wide ones.</summary>
    public static (float Width, float Height) ShineShare(float aspect) =>
        aspect < NarrowAspect ? (0.85f, ShineHeightShare) : (0.75f, aspect * ShineHeightShare * 9 * 0.0625f);

    /// <summary>
    /// A 1080 by 1920 canvas has aspect 0.5625, below 0.6, so the shine becomes 918 by 518.4.
    /// </summary>
    public void SetLevelUpShineImage()
    {
        if (SecretButton is null) return;
        var canvas = UiRoot.CanvasSize;
        var (w, h) = ShineShare(canvas.X / canvas.Y);
        SecretButton.Size = new Vector2(w * canvas.X, h * canvas.Y);
    }
}
