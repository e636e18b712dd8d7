using Varokan.Engine.Scenes;

namespace Varokan.Engine.Animation;

/// <summary>
/// Keyed motion of a model: curves on the local position, rotation (Euler degrees) and scale of
/// named descendants (a slash-separated path from the animated object; "" is the object itself),
/// float curves that a delegate applies, and events at times. Clips are data and may be shared by
/// many models.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<TransformCurve> _transformCurves = new();
    private readonly List<FloatCurve> _floatCurves = new();
    private readonly List<ClipEvent> _events = new();

    public AnimationClip(string name, float length)
    {
        Name = name;
        Length = length;
    }

    public string Name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; set; }

    /// <summary>How players that do not say otherwise wrap this clip.</summary>
    public ClipWrap Wrap { get; set; } = ClipWrap.Once;

    public IReadOnlyList<TransformCurve> TransformCurves => _transformCurves;

    public IReadOnlyList<FloatCurve> FloatCurves => _floatCurves;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    public AnimationClip Curve(string path, TransformChannel channel, KeyedCurve curve)
    {
        _transformCurves.Add(new TransformCurve(path, channel, curve));
        return this;
    }

    /// <summary>A float curve applied to the object at <paramref name="path"/> through <paramref name="apply"/> (a material value, a widget's alpha).</summary>
    public AnimationClip Float(string path, string name, KeyedCurve curve, Action<SceneObject, float> apply)
    {
        _floatCurves.Add(new FloatCurve(path, name, curve, apply));
        return this;
    }

    /// <summary>
    /// An event at <paramref name="time"/>: players raise their <c>EventFired</c> with its name and
    /// call <paramref name="handler"/> with the animated object.
    /// </summary>
    public AnimationClip Event(float time, string name, Action<SceneObject>? handler = null)
    {
        int i = 0;
        while (i < _events.Count && _events[i].Time <= time) i++;
        _events.Insert(i, new ClipEvent(time, name, handler));
        return this;
    }

    /// <summary>
    /// Poses <paramref name="root"/>'s descendants at <paramref name="time"/> seconds (already
    /// wrapped), blended over the current pose by <paramref name="weight"/>. Players keep a
    /// <see cref="ClipBinding"/> instead, so that paths are looked up once.
    /// </summary>
    public void Sample(SceneObject root, float time, float weight = 1f) => new ClipBinding(this, root).Sample(time, weight);
}

public sealed record TransformCurve(string Path, TransformChannel Channel, KeyedCurve Curve);

public sealed record FloatCurve(string Path, string Name, KeyedCurve Curve, Action<SceneObject, float> Apply);

public sealed record ClipEvent(float Time, string Name, Action<SceneObject>? Handler);

public enum TransformChannel
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,
}

/// <summary>What a clip does past its end.</summary>
public enum ClipWrap
{
    /// <summary>Plays once, then stops and lets go of the pose.</summary>
    Once,
    Loop,
    PingPong,
    /// <summary>Plays once and holds the last pose; the clip still counts as playing.</summary>
    Clamp,
}
