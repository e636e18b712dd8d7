using Varokan.Engine.Scenes;

namespace Varokan.Engine.Animation;

/// <summary>Tweens a number and hands each value to a delegate (a rolling counter, a fill).</summary>
public sealed class TweenValue : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1f;
    public Action<float>? OnValue { get; set; }

    protected override void Apply(float t) => OnValue?.Invoke(From + (To - From) * t);

    public static TweenValue Begin(SceneObject obj, float duration, float from, float to, Action<float> onValue)
    {
        var tween = Prepare<TweenValue>(obj, duration);
        tween.From = from;
        tween.To = to;
        tween.OnValue = onValue;
        tween.PlayFromStart();
        return tween;
    }
}
