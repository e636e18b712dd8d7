using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Kit.Figures;

/// <summary>
/// Turns poses keyed over time into an <see cref="AnimationClip"/> for one figure's build. Between
/// keys the motion eases through each key's neighbours; a looping clip joins its end to its start
/// with no jerk, and ends on its first pose unless given a last one.
/// </summary>
public sealed class ClipBuilder
{
    private static readonly TransformChannel[] RotationChannels = [TransformChannel.RotationX, TransformChannel.RotationY, TransformChannel.RotationZ];
    private static readonly TransformChannel[] PositionChannels = [TransformChannel.PositionX, TransformChannel.PositionY, TransformChannel.PositionZ];
    private static readonly TransformChannel[] ScaleChannels = [TransformChannel.ScaleX, TransformChannel.ScaleY, TransformChannel.ScaleZ];

    private readonly Figure _figure;
    private readonly string _name;
    private readonly float _length;
    private readonly List<(float Time, Pose Pose)> _keys = new();
    private readonly List<(float Time, string Name, Action<SceneObject>? Handler)> _events = new();
    private ClipWrap _wrap = ClipWrap.Once;

    public ClipBuilder(Figure figure, string name, float length)
    {
        if (length <= 0) throw new ArgumentOutOfRangeException(nameof(length), "A clip needs a length.");
        _figure = figure;
        _name = name;
        _length = length;
    }

    public string Name => _name;

    /// <summary>The key poses so far, by time in seconds, for previews and contact sheets of a move.</summary>
    public IReadOnlyList<(float Time, Pose Pose)> Keys => _keys;

    /// <summary>A pose at a share of the clip's length (0 start, 1 end).</summary>
    public ClipBuilder Key(float fraction, Pose pose)
    {
        _keys.RemoveAll(k => k.Time == fraction * _length);
        _keys.Add((fraction * _length, pose));
        return this;
    }

    /// <summary>
    /// Adds <paramref name="pose"/> on top of the key already at <paramref name="fraction"/>, for a
    /// character's own touch to a stock move (a scarf, a tail).
    /// </summary>
    public ClipBuilder Over(float fraction, Pose pose)
    {
        int i = _keys.FindIndex(k => k.Time == fraction * _length);
        if (i < 0) throw new InvalidOperationException($"Clip '{_name}' has no key at {fraction} to add to.");
        _keys[i] = (_keys[i].Time, _keys[i].Pose.And(pose));
        return this;
    }

    /// <summary>An event at a share of the clip's length.</summary>
    public ClipBuilder Event(float fraction, string name, Action<SceneObject>? handler = null)
    {
        _events.Add((fraction * _length, name, handler));
        return this;
    }

    public ClipBuilder Wrap(ClipWrap wrap)
    {
        _wrap = wrap;
        return this;
    }

    public ClipBuilder Loop() => Wrap(ClipWrap.Loop);

    public AnimationClip Build()
    {
        if (_keys.Count == 0) throw new InvalidOperationException($"Clip '{_name}' has no keys.");
        var keys = new List<(float Time, Pose Pose)>(_keys);
        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        bool loops = _wrap == ClipWrap.Loop;
        if (loops && keys[^1].Time < _length) keys.Add((_length, keys[0].Time == 0 ? keys[0].Pose : keys[^1].Pose));

        var clip = new AnimationClip(_name, _length) { Wrap = _wrap };
        foreach (var part in PosedParts(keys))
        {
            string path = _figure.PathOf(part);
            if (keys.Exists(k => k.Pose[part].Turns))
                AddCurves(clip, path, RotationChannels, keys, loops, k => _figure.RestRotation(part) + k[part].Rotation);
            if (keys.Exists(k => k.Pose[part].Moves))
                AddCurves(clip, path, PositionChannels, keys, loops, k => _figure.RestPosition(part) + k[part].Offset);
            if (keys.Exists(k => k.Pose[part].Scales))
                AddCurves(clip, path, ScaleChannels, keys, loops, k => k[part].Scale);
        }
        foreach (var (time, name, handler) in _events) clip.Event(time, name, handler);
        return clip;
    }

    private List<string> PosedParts(List<(float Time, Pose Pose)> keys)
    {
        var parts = new List<string>();
        foreach (var (_, pose) in keys)
            foreach (var part in pose.Parts.Keys)
                if (!parts.Contains(part))
                {
                    _figure.PathOf(part); // fails early for a part this figure lacks
                    parts.Add(part);
                }
        return parts;
    }

    private void AddCurves(AnimationClip clip, string path, TransformChannel[] channels, List<(float Time, Pose Pose)> keys, bool loops,
        Func<Pose, System.Numerics.Vector3> value)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            var times = new float[keys.Count];
            var values = new float[keys.Count];
            for (int i = 0; i < keys.Count; i++)
            {
                var v = value(keys[i].Pose);
                times[i] = keys[i].Time;
                values[i] = axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;
            }
            clip.Curve(path, channels[axis], new KeyedCurve(Keyframes(times, values, loops)));
        }
    }

    // Each key's slope is the slope between its neighbours; a loop's ends see each other as
    // neighbours, a one-shot clip eases in and out of its first and last pose.
    private Keyframe[] Keyframes(float[] times, float[] values, bool loops)
    {
        int n = times.Length;
        var frames = new Keyframe[n];
        for (int i = 0; i < n; i++)
        {
            float slope = 0;
            if (i > 0 && i < n - 1) slope = (values[i + 1] - values[i - 1]) / (times[i + 1] - times[i - 1]);
            else if (loops && n > 2)
                slope = (values[1] - values[n - 2]) / (times[1] + _length - times[n - 2]);
            frames[i] = new Keyframe(times[i], values[i], slope, slope);
        }
        return frames;
    }
}
