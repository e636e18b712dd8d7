namespace Varokan.Engine.Animation;

/// <summary>One clip in a <see cref="ClipPlayer"/>: its time, speed, wrap, layer and weight.</summary>
public sealed class ClipState
{
    private float _targetWeight;
    private float _fadeSpeed;
    private bool _fresh;

    private readonly Scenes.SceneObject _model;
    private ClipBinding? _binding;

    internal ClipState(string name, AnimationClip clip, Scenes.SceneObject model)
    {
        Name = name;
        Clip = clip;
        _model = model;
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

    /// <summary>Playback rate; 0 holds the clip where it is.</summary>
    public float Speed { get; set; } = 1f;

    public ClipWrap Wrap { get; set; }

    /// <summary>Higher layers are applied over lower ones.</summary>
    public int Layer { get; set; }

    /// <summary>0..1, moved by cross-fades.</summary>
    public float Weight { get; private set; }

    public bool IsPlaying { get; private set; }

    // Bound on first use, so that a model may get its clips before its joints.
    internal ClipBinding Binding => _binding ??= new ClipBinding(Clip, _model);

    internal void Start(float weight)
    {
        Time = 0f;
        Weight = weight;
        _targetWeight = 1f;
        _fadeSpeed = 0f;
        IsPlaying = true;
        _fresh = true;
    }

    internal void Halt()
    {
        IsPlaying = false;
        Weight = 0f;
        _fadeSpeed = 0f;
    }

    internal void FadeTo(float weight, float speed)
    {
        _targetWeight = weight;
        _fadeSpeed = speed;
    }

    internal void Step(float seconds, Action<string>? fired)
    {
        // Events at time 0 fire on the first step after a start.
        float from = _fresh ? -1e-6f : Time;
        _fresh = false;
        Time += seconds * Speed;
        if (_fadeSpeed > 0f)
        {
            float delta = _fadeSpeed * seconds;
            Weight = Weight < _targetWeight ? MathF.Min(Weight + delta, _targetWeight) : MathF.Max(Weight - delta, _targetWeight);
            if (Weight == _targetWeight) _fadeSpeed = 0f;
        }

        bool ends = Wrap == ClipWrap.Once && Time >= Length;
        float posed = Wrap switch
        {
            ClipWrap.Loop => Length > 0f ? Wrapping.Repeat(Time, Length) : 0f,
            ClipWrap.PingPong => Length > 0f ? Wrapping.PingPong(Time, Length) : 0f,
            _ => Math.Clamp(Time, 0f, Length),
        };
        Binding.Sample(posed, Weight);
        Binding.FireEvents(from, Wrap is ClipWrap.Once or ClipWrap.Clamp ? MathF.Min(Time, Length) : Time,
            Wrap == ClipWrap.Loop, fired);
        if (ends || (Weight <= 0f && _targetWeight <= 0f)) Halt();
    }

}
