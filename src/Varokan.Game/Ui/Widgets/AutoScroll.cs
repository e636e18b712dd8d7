/*
 * Restarts the credits roll on enable and on each click of the widget beside it; both go through
 * Roll, which does nothing without a scroll view.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>Rolls a long text (the credits) from the top each time it is shown or tapped.</summary>
public sealed class AutoScroll : Behaviour
{
    public static readonly Vector2 Target = new(0, 3900);
    public const float Strength = 0.2f;

    public ScrollView? dragPanel;
    private Widget? _widget;

    protected override void OnWake()
    {
        _widget = GetComponent<Widget>();
        if (_widget is not null) _widget.OnClick += Roll;
    }

    /// <summary>
    /// Pairs with the subscription in OnWake.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (_widget is not null) _widget.OnClick -= Roll;
    }

    protected override void OnStart() => dragPanel ??= GetComponentInParent<ScrollView>();

    protected override void OnEnabled() => Roll();

    private void Roll()
    {
        // Repeats the lookup so that Roll does not depend on OnStart having run; a view already
        // assigned is kept.
        dragPanel ??= GetComponentInParent<ScrollView>();
        if (dragPanel is null) return;
        // Without the reset the spring would continue from wherever the text stood.
        dragPanel.ResetPosition();
        dragPanel.SpringTo(Target, Strength);
    }
}
