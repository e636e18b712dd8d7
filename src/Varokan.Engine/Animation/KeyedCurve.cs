namespace Varokan.Engine.Animation;

/// <summary>
/// A value over time through keys. Between two keys the value follows a cubic through the keys'
/// tangents; <see cref="Linear"/> keys get straight-line tangents, <see cref="Smooth"/> keys
/// tangents that pass smoothly through their neighbours. Before the first and after the last
/// key the curve holds, loops or ping-pongs.
/// </summary>
public sealed class KeyedCurve
{
    private readonly List<Keyframe> _keys = new();

    public KeyedCurve(params Keyframe[] keys)
    {
        foreach (var k in keys) Add(k);
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public CurveWrap Wrap { get; set; } = CurveWrap.Clamp;

    /// <summary>Time of the last key (0 for an empty curve).</summary>
    public float Duration => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>Adds a key in time order (a key at an existing time replaces it).</summary>
    public KeyedCurve Add(Keyframe key)
    {
        int i = 0;
        while (i < _keys.Count && _keys[i].Time < key.Time) i++;
        if (i < _keys.Count && _keys[i].Time == key.Time) _keys[i] = key;
        else _keys.Insert(i, key);
        return this;
    }

    public KeyedCurve Add(float time, float value) => Add(new Keyframe(time, value));

    public float Evaluate(float time)
    {
        int n = _keys.Count;
        if (n == 0) return 0f;
        if (n == 1 || float.IsNaN(time)) return _keys[0].Value;
        float first = _keys[0].Time, last = _keys[n - 1].Time, span = last - first;
        time = Wrap switch
        {
            CurveWrap.Loop when span > 0f => first + Wrapping.Repeat(time - first, span),
            CurveWrap.PingPong when span > 0f => first + Wrapping.PingPong(time - first, span),
            _ => time,
        };
        if (time <= first) return _keys[0].Value;
        if (time >= last) return _keys[n - 1].Value;

        int hi = 1;
        while (_keys[hi].Time < time) hi++;
        var a = _keys[hi - 1];
        var b = _keys[hi];
        float dt = b.Time - a.Time;
        float s = (time - a.Time) / dt, s2 = s * s, s3 = s2 * s;
        // Cubic Hermite through both keys with their tangents.
        return (2 * s3 - 3 * s2 + 1) * a.Value + (s3 - 2 * s2 + s) * dt * a.OutTangent
            + (-2 * s3 + 3 * s2) * b.Value + (s3 - s2) * dt * b.InTangent;
    }

    /// <summary>Keys with straight-line tangents between each pair.</summary>
    public static KeyedCurve Linear(params (float Time, float Value)[] points)
    {
        var curve = new KeyedCurve();
        for (int i = 0; i < points.Length; i++)
        {
            float inSlope = i > 0 ? Slope(points[i - 1], points[i]) : 0f;
            float outSlope = i < points.Length - 1 ? Slope(points[i], points[i + 1]) : 0f;
            curve.Add(new Keyframe(points[i].Time, points[i].Value, inSlope, outSlope));
        }
        return curve;
    }

    /// <summary>Keys with smooth tangents (each key's slope is that between its neighbours; flat at the ends).</summary>
    public static KeyedCurve Smooth(params (float Time, float Value)[] points)
    {
        var curve = new KeyedCurve();
        for (int i = 0; i < points.Length; i++)
        {
            float slope = i > 0 && i < points.Length - 1 ? Slope(points[i - 1], points[i + 1]) : 0f;
            curve.Add(new Keyframe(points[i].Time, points[i].Value, slope, slope));
        }
        return curve;
    }

    private static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
        b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;


    public static KeyedCurve Constant(float value) => new(new Keyframe(0f, value));
}

/// <summary>A key: a value at a time, with the slopes coming in and going out.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}
