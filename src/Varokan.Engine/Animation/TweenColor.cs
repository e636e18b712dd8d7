/*
 * Blends a widget's colour between two ends as the base class advances; on an object without a
 * widget it runs its time and changes nothing.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Animation;

/// <summary>Tweens the colour of the widget on its object.</summary>
public sealed class TweenColor : Tween
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    protected override void Apply(float t)
    {
        if (GetComponent<Widget>() is { } w) w.Color = Color.Lerp(From, To, t);
    }

    public static TweenColor Begin(SceneObject obj, float duration, Color to)
    {
        var tween = Prepare<TweenColor>(obj, duration);
        tween.From = obj.GetComponent<Widget>()?.Color ?? Color.White;
        tween.To = to;
        // Must come last, because it applies From to the widget at once.
        tween.PlayFromStart();
        return tween;
    }
}
