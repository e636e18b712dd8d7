namespace Varokan.Engine.Animation;

/// <summary>One clip in a <see cref="ClipPlayer"/>: its time, speed, wrap, layer and weight.</summary>
public sealed class ClipState
{
    internal ClipState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
        Wrap = clip.Wrap;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Seconds into the clip, unwrapped (a looping clip's time keeps growing).</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    public float Speed { get; set; } = 1f;

    public ClipWrap Wrap { get; set; }

    /// <summary>Higher layers override lower ones.</summary>
    public int Layer { get; set; }

    /// <summary>0..1, moved by cross-fades.</summary>
    public float Weight { get; internal set; }

    public bool IsPlaying { get; internal set; }
}
