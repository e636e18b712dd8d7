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
    public static float Evaluate(Easing easing, float t) => throw new NotImplementedException(); // TODO
}
