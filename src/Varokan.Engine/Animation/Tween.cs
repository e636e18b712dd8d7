using Varokan.Engine.Scenes;

#pragma warning disable CS0067 // TODO: events are raised once the bodies land

namespace Varokan.Engine.Animation;

/// <summary>
/// A component that moves one value of its object from <c>From</c> to <c>To</c> over
/// <see cref="Duration"/> after <see cref="Delay"/>, eased, once, looping or back and forth.
/// Enabling it plays it; it advances in its frame step by game time, or real time with
/// <see cref="RealTime"/>. Once it ends it disables itself and calls <see cref="Finished"/>.
/// Screens keep tweens as scene data and replay them with <see cref="PlayFromStart"/>; code makes
/// one-off tweens with the static <c>Begin</c> helpers of each kind.
/// </summary>
public abstract class Tween : Behaviour
{
    public float Duration { get; set; } = 0.3f;

    public float Delay { get; set; }

    public Easing Easing { get; set; } = Easing.EaseOut;

    public TweenStyle Style { get; set; } = TweenStyle.Once;

    /// <summary>Advances by real time, so it runs while game time is held.</summary>
    public bool RealTime { get; set; }

    /// <summary>Called each time a <see cref="TweenStyle.Once"/> tween reaches its end.</summary>
    public event Action? Finished;

    /// <summary>Linear progress 0..1 of the current pass.</summary>
    public float Progress => throw new NotImplementedException(); // TODO

    /// <summary>True while enabled and not yet at the end.</summary>
    public bool IsRunning => throw new NotImplementedException(); // TODO

    /// <summary>Rewinds (delay included), applies the start value and plays.</summary>
    public void PlayFromStart() => throw new NotImplementedException(); // TODO

    /// <summary>Rewinds to the start value without playing.</summary>
    public void ResetToStart() => throw new NotImplementedException(); // TODO

    /// <summary>Stops where it is; <see cref="Finished"/> is not called.</summary>
    public void Stop() => throw new NotImplementedException(); // TODO

    /// <summary>Jumps to the end value and finishes (calls <see cref="Finished"/>).</summary>
    public void Complete() => throw new NotImplementedException(); // TODO

    /// <summary>Applies the value at eased progress <paramref name="t"/> (may leave 0..1 for overshooting easings).</summary>
    protected abstract void Apply(float t);

    /// <summary>Advances by <paramref name="seconds"/>; the frame step calls it.</summary>
    public void Advance(float seconds) => throw new NotImplementedException(); // TODO

    protected internal override void OnEnabled() => throw new NotImplementedException(); // TODO

    protected internal override void OnFrame() => throw new NotImplementedException(); // TODO

    /// <summary>The tween of type <typeparamref name="T"/> on <paramref name="obj"/>, added when missing, set to run once.</summary>
    protected static T Prepare<T>(SceneObject obj, float duration) where T : Tween, new() => throw new NotImplementedException(); // TODO
}

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
