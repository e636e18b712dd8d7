using Varokan.Engine.Scenes;

namespace Varokan.Engine.Animation;

/// <summary>
/// A component that moves one value of its object from <c>From</c> to <c>To</c> over
/// <see cref="Duration"/> after <see cref="Delay"/>, eased, once, looping or back and forth.
/// Enabling it plays it (from the start again once it has finished); it advances in its frame
/// step by game time, or real time with <see cref="RealTime"/>. A tween that runs once disables
/// itself at the end and raises <see cref="Finished"/>. Screens keep tweens as scene data and
/// replay them with <see cref="PlayFromStart"/>; code makes one-off tweens with the static
/// <c>Begin</c> helpers of each kind and chains <see cref="Then"/>.
/// </summary>
public abstract class Tween : Behaviour
{
    private float _elapsed; // since the start, delay included
    private bool _finished;
    private Action? _then;

    public float Duration { get; set; } = 0.3f;

    public float Delay { get; set; }

    public Easing Easing { get; set; } = Easing.EaseOut;

    public TweenStyle Style { get; set; } = TweenStyle.Once;

    /// <summary>Advances by real time, so it runs while game time is held.</summary>
    public bool RealTime { get; set; }

    /// <summary>Raised each time a <see cref="TweenStyle.Once"/> tween reaches its end.</summary>
    public event Action? Finished;

    /// <summary>Linear progress 0..1 of the current pass.</summary>
    public float Progress
    {
        get
        {
            float t = _elapsed - Delay;
            if (t <= 0f) return 0f;
            if (Duration <= 0f) return 1f;
            return Style switch
            {
                TweenStyle.Loop => Wrapping.Repeat(t, Duration) / Duration,
                TweenStyle.PingPong => Wrapping.PingPong(t, Duration) / Duration,
                _ => MathF.Min(t / Duration, 1f),
            };
        }
    }

    /// <summary>True while enabled and not yet at the end.</summary>
    public bool IsRunning => Enabled && !_finished;

    /// <summary>Calls <paramref name="onFinished"/> once, when this run of the tween ends (replacing an earlier such call).</summary>
    public Tween Then(Action onFinished)
    {
        _then = onFinished;
        return this;
    }

    /// <summary>Rewinds (delay included), applies the start value and plays.</summary>
    public void PlayFromStart()
    {
        ResetToStart();
        Enabled = true;
    }

    /// <summary>Rewinds to the start value without playing.</summary>
    public void ResetToStart()
    {
        _elapsed = 0f;
        _finished = false;
        Apply(Ease.Evaluate(Easing, 0f));
    }

    /// <summary>Stops where it is; <see cref="Finished"/> is not raised.</summary>
    public void Stop()
    {
        _then = null;
        Enabled = false;
    }

    /// <summary>Jumps to the end value and finishes.</summary>
    public void Complete()
    {
        _elapsed = Delay + Duration;
        Apply(Ease.Evaluate(Easing, 1f));
        Finish();
    }

    /// <summary>Applies the value at eased progress <paramref name="t"/> (may leave 0..1 for overshooting easings).</summary>
    protected abstract void Apply(float t);

    /// <summary>Advances by <paramref name="seconds"/>; the frame step calls it.</summary>
    public void Advance(float seconds)
    {
        if (_finished) return;
        _elapsed += seconds;
        if (_elapsed < Delay) return;
        bool ends = Style == TweenStyle.Once && (Duration <= 0f || _elapsed - Delay >= Duration);
        Apply(Ease.Evaluate(Easing, ends ? 1f : Progress));
        if (ends) Finish();
    }

    protected internal override void OnEnabled()
    {
        if (_finished) ResetToStart();
    }

    protected internal override void OnFrame() => Advance(RealTime ? Timing.Time.RealDeltaTime : Timing.Time.DeltaTime);

    /// <summary>The tween of type <typeparamref name="T"/> on <paramref name="obj"/>, added when missing, set to run once without delay.</summary>
    protected static T Prepare<T>(SceneObject obj, float duration) where T : Tween, new()
    {
        var tween = obj.GetComponent<T>() ?? obj.AddComponent<T>();
        tween.Duration = duration;
        tween.Delay = 0f;
        tween.Style = TweenStyle.Once;
        tween._then = null;
        return tween;
    }

    private void Finish()
    {
        _finished = true;
        Enabled = false;
        var then = _then;
        _then = null;
        Finished?.Invoke();
        then?.Invoke();
    }
}

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
