using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Economy;

/// <summary>
/// The main menu's wheel button: its plain caption while the next free spin is still to wait for, and a
/// "tap to spin" ribbon with its text scrolling through it while a free spin is ready.
/// </summary>
public sealed class FreeSpinBtnStateManager : Behaviour
{
    /// <summary>The caption shown while no free spin is ready.</summary>
    public Label? FreeLable;

    /// <summary>The scrolling call to spin, and the ribbon behind it.</summary>
    public Label? TapToSpinLabel;
    public Sprite? TapToSpinBg;

    /// <summary>Canvas units per second the call to spin scrolls left.</summary>
    public float _scrollSpeed = 40;

    /// <summary>
    /// The scrolling text enters at <see cref="scrollFrom"/> and leaves at <see cref="scrollTo"/> (local x);
    /// past either end it starts over at <see cref="scrollFrom"/>.
    /// </summary>
    public float scrollFrom = 134, scrollTo = -185;

    /// <summary>
    /// The clipped strip the call scrolls through, when the tile has one: the scroll then runs from where the
    /// text's first letter enters the strip's right edge to where its last leaves the left one, so that the
    /// strip never stands empty, whatever the text's length in the language shown. Text that fits the strip stands still in its middle.
    /// </summary>
    public Widget? scrollWindow;

    private string? _measuredText;

    protected override void OnEnabled() => Refresh();

    /// <summary>Shows the ribbon or the caption by whether a free spin is ready now.</summary>
    public void Refresh()
    {
        // Reading the time left refreshes the flag, which is otherwise only as fresh as its last reading.
        var timer = SpinWheelTimer.Instance;
        _ = timer?.RemainingTime;
        bool free = timer?.bIsFreeSpinAvail == true;
        FreeLable?.SceneObject.SetActive(!free);
        TapToSpinLabel?.SceneObject.SetActive(free);
        TapToSpinBg?.SceneObject.SetActive(free);
    }

    protected override void OnFrame()
    {
        if (TapToSpinLabel is not { IsActiveAndEnabled: true } label) return;
        if (!ReferenceEquals(label.Text, _measuredText)) FitScrollToText(label);
        var t = label.Transform;
        var p = t.LocalPosition;
        float x = p.X;
        // Within the strip the text moves on towards its far end; once past it, it enters again from the near end.
        x = x > scrollTo + 1 && x <= scrollFrom ? MathF.Max(scrollTo, x - _scrollSpeed * Time.DeltaTime) : scrollFrom;
        if (x != p.X) t.LocalPosition = p with { X = x };
    }

    private void FitScrollToText(Label label)
    {
        _measuredText = label.Text;
        float width = label.PrintedSize.X;
        if (scrollWindow is null || width <= 0) return;
        scrollFrom = width <= scrollWindow.Size.X ? 0 : (scrollWindow.Size.X + width) / 2;
        scrollTo = -scrollFrom;
    }
}
