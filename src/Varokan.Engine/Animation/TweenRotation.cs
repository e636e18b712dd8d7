using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Animation;

/// <summary>Tweens the local rotation through Euler degrees, so that a turn of 360 spins once.</summary>
public sealed class TweenRotation : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float t) => Transform.LocalRotation = Rotations.Euler(Vector3.Lerp(From, To, t));

    public static TweenRotation Begin(SceneObject obj, float duration, Vector3 toEuler)
    {
        var tween = Prepare<TweenRotation>(obj, duration);
        tween.From = obj.Transform.LocalEulerAngles;
        tween.To = toEuler;
        tween.PlayFromStart();
        return tween;
    }
}
