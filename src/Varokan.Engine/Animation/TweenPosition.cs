using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Animation;

/// <summary>Tweens the local position.</summary>
public sealed class TweenPosition : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float t) => Transform.LocalPosition = Vector3.Lerp(From, To, t);

    /// <summary>Moves <paramref name="obj"/> from where it is to <paramref name="to"/>.</summary>
    public static TweenPosition Begin(SceneObject obj, float duration, Vector3 to)
    {
        var tween = Prepare<TweenPosition>(obj, duration);
        tween.From = obj.Transform.LocalPosition;
        tween.To = to;
        tween.PlayFromStart();
        return tween;
    }
}
