using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Animation;

/// <summary>
/// A clip tied to one animated object: its curves resolved to the transforms they move, once, so
/// that sampling each frame looks nothing up and allocates nothing. Curves whose path is missing
/// from the model are left out.
/// </summary>
public sealed class ClipBinding
{
    private readonly Target[] _targets;
    private readonly (SceneObject Target, FloatCurve Curve)[] _floats;

    public ClipBinding(AnimationClip clip, SceneObject root)
    {
        Clip = clip;
        Root = root;
        var targets = new List<Target>();
        foreach (var c in clip.TransformCurves)
        {
            var t = c.Path.Length == 0 ? root.Transform : root.Transform.Find(c.Path);
            if (t is null) continue;
            var target = targets.Find(x => x.Transform == t);
            if (target is null)
            {
                target = new Target(t);
                targets.Add(target);
            }
            target.Channels[(int)c.Channel] = c.Curve;
        }
        _targets = targets.ToArray();
        var floats = new List<(SceneObject, FloatCurve)>();
        foreach (var f in clip.FloatCurves)
        {
            var t = f.Path.Length == 0 ? root.Transform : root.Transform.Find(f.Path);
            if (t is not null) floats.Add((t.SceneObject, f));
        }
        _floats = floats.ToArray();
    }

    public AnimationClip Clip { get; }

    public SceneObject Root { get; }

    /// <summary>Poses the model at <paramref name="time"/> seconds (already wrapped), blended over the current pose by <paramref name="weight"/>.</summary>
    public void Sample(float time, float weight = 1f)
    {
        if (weight <= 0f) return;
        weight = MathF.Min(weight, 1f);
        foreach (var target in _targets) target.Apply(time, weight);
        foreach (var (obj, f) in _floats) f.Apply(obj, f.Curve.Evaluate(time));
    }

    /// <summary>
    /// Fires the clip's events whose times lie in (<paramref name="from"/>, <paramref name="to"/>],
    /// both unwrapped play times; a looping clip fires them again on every pass. Stops early when
    /// a handler deactivates the animated object.
    /// </summary>
    public void FireEvents(float from, float to, bool loop, Action<string>? fired)
    {
        var events = Clip.Events;
        if (events.Count == 0 || to <= from) return;
        float length = Clip.Length;
        if (!loop || length <= 0f)
        {
            for (int i = 0; i < events.Count; i++)
                if (events[i].Time > from && events[i].Time <= to && !Fire(events[i], fired)) return;
            return;
        }
        int firstPass = (int)MathF.Floor(MathF.Max(from, 0f) / length);
        int lastPass = (int)MathF.Floor(to / length);
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            float offset = pass * length;
            for (int i = 0; i < events.Count; i++)
            {
                var e = events[i];
                float at = offset + e.Time;
                if (e.Time < length && at > from && at <= to && !Fire(e, fired)) return;
            }
        }
    }

    private bool Fire(ClipEvent e, Action<string>? fired)
    {
        e.Handler?.Invoke(Root);
        fired?.Invoke(e.Name);
        return Root.ActiveInHierarchy && !Root.IsDestroyed;
    }

    private sealed class Target(Transform transform)
    {
        public readonly Transform Transform = transform;
        public readonly KeyedCurve?[] Channels = new KeyedCurve?[9];

        public void Apply(float time, float weight)
        {
            var t = Transform;
            if (Channels[0] is not null || Channels[1] is not null || Channels[2] is not null)
                t.LocalPosition = Blend(t.LocalPosition, 0, time, weight);
            if (Channels[3] is not null || Channels[4] is not null || Channels[5] is not null)
            {
                var current = t.LocalRotation;
                var euler = Blend(t.LocalEulerAngles, 3, time, 1f);
                var posed = Rotations.Euler(euler);
                t.LocalRotation = weight >= 1f ? posed : Quaternion.Slerp(current, posed, weight);
            }
            if (Channels[6] is not null || Channels[7] is not null || Channels[8] is not null)
                t.LocalScale = Blend(t.LocalScale, 6, time, weight);
        }

        // Channels that the clip leaves out keep the current value.
        private Vector3 Blend(Vector3 current, int first, float time, float weight)
        {
            var v = current;
            if (Channels[first] is { } x) v.X = x.Evaluate(time);
            if (Channels[first + 1] is { } y) v.Y = y.Evaluate(time);
            if (Channels[first + 2] is { } z) v.Z = z.Evaluate(time);
            return weight >= 1f ? v : Vector3.Lerp(current, v, weight);
        }
    }
}
