/*
 * Scales an object between two sizes, driven by the base class's eased progress.
 */
using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Animation;

/// <summary>Tweens the local scale.</summary>
public sealed class TweenScale : Tween
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    /// <summary>
    /// Vector3.Lerp does not clamp: at an overshooting t of 1.1, a tween from 1 to 2 reaches 2.1.
    /// </summary>
    protected override void Apply(float t) => Transform.LocalScale = Vector3.Lerp(From, To, t);

    public static TweenScale Begin(SceneObject obj, float duration, Vector3 to)
    {
        var tween = Prepare<TweenScale>(obj, duration);
        tween.From = obj.Transform.LocalScale;
        tween.To = to;
        tween.PlayFromStart();
        return tween;
    }
}
