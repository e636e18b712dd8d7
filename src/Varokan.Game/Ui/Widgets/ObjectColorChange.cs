/*
 * Listens for presses on the widget of its own object and colours the widget found on theObject,
 * which may be another object.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>Turns an image (or else a text) red while the pointer is down on it.</summary>
public sealed class ObjectColorChange : Behaviour
{
    public SceneObject? theObject;

    private Widget? _shown;
    private Widget? _widget;

    protected override void OnWake()
    {
        _widget = GetComponent<Widget>();
        if (_widget is not null) _widget.OnPress += OnPointer;
    }

    /// <summary>
    /// The sprite wins when theObject has both; with neither, or with no object, presses change
    /// nothing.
    /// </summary>
    protected override void OnStart() => _shown = (Widget?)theObject?.GetComponent<Sprite>() ?? theObject?.GetComponent<Label>();

    protected override void OnDestroyed()
    {
        if (_widget is not null) _widget.OnPress -= OnPointer;
    }

    public void OnPointer(bool down)
    {
        // Release paints plain white, not the colour shown before the press.
        if (_shown is not null) _shown.Color = down ? new Color(1f, 0f, 0f) : Color.White;
    }
}
