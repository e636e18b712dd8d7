/*
 * Springs the credits' scroll view every frame towards a position held between two limits, and
 * sets the click types when the panel is shown.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui;

/// <summary>The credits: keeps its scroll view on this panel within the text's top and bottom.</summary>
public sealed class CreditsPanel : Behaviour
{
    public GUIClickEventReceiver? Backbutton;
    public ScrollView? _ScrollView;
    public float m_topScrollValue = -258f;
    /// <summary>
    /// Must not exceed the top value, or Math.Clamp throws.
    /// </summary>
    public float m_bottomScrollValue = -3300f;
    public const float Strength = 0.4f;

    protected override void OnEnabled()
    {
        if (GetComponent<GUIClickEventReceiver>() is { } own) own.clickType = ClickType.Settings;
        if (Backbutton is not null) Backbutton.clickType = ClickType.BackFromAbout;
    }

    protected override void OnFrame()
    {
        if (_ScrollView is null) return;
        var local = _ScrollView.Transform.InverseTransformPoint(Transform.Position);
        // A local height of -100 is held at -258 and springs to 258; -5000 is held at -3300 and
        // springs to 3300.
        float y = Math.Clamp(local.Y, m_bottomScrollValue, m_topScrollValue);
        _ScrollView.SpringTo(new Vector2(0, -y), Strength);
    }
}
