namespace Varokan.Engine.Animation;

/// <summary>Shapes of a tween's progress.</summary>
public enum Easing
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
    /// <summary>Overshoots and settles: popups spring in.</summary>
    BackOut,
    BounceOut,
    /// <summary>Goes and comes back within the tween: a pulse that ends where it began.</summary>
    Punch,
}

public static class Ease
{
    /// <summary>Maps linear progress 0..1 to eased progress (0 at 0; 1 at 1 except <see cref="Easing.Punch"/>, which ends at 0).</summary>
    public static float Evaluate(Easing easing, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (easing)
        {
            case Easing.EaseIn:
                return t * t;
            case Easing.EaseOut:
                return 1f - (1f - t) * (1f - t);
            case Easing.EaseInOut:
                return t * t * (3f - 2f * t);
            case Easing.BackOut:
                const float overshoot = 1.70158f;
                float u = t - 1f;
                return 1f + u * u * ((overshoot + 1f) * u + overshoot);
            case Easing.BounceOut:
                return Bounce(t);
            case Easing.Punch:
                return MathF.Sin(MathF.PI * t);
            default:
                return t;
        }
    }

    private static float Bounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
