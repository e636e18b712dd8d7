/*
 * Blends a widget's alpha linearly between two ends, at the eased progress the base class hands to
 * Apply.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Animation;

/// <summary>Tweens the alpha of the widget on its object (a fade).</summary>
public sealed class TweenAlpha : Tween
{
    public float From { get; set; } = 1f;
    public float To { get; set; } = 1f;

    protected override void Apply(float t)
    {
        if (GetComponent<Widget>() is { } w) w.Alpha = From + (To - From) * t;
    }

    public static TweenAlpha Begin(SceneObject obj, float duration, float to)
    {
        var tween = Prepare<TweenAlpha>(obj, duration);
        // Taken from the alpha shown now, so a fade begun midway through another continues without
        // a jump.
        tween.From = obj.GetComponent<Widget>()?.Alpha ?? 1f;
        tween.To = to;
        tween.PlayFromStart();
        return tween;
    }
}
