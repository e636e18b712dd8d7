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
    public KeyedCurve Add(Keyframe key) => throw new NotImplementedException(); // TODO

    public KeyedCurve Add(float time, float value) => Add(new Keyframe(time, value));

    public float Evaluate(float time) => throw new NotImplementedException(); // TODO

    /// <summary>Keys with straight-line tangents between each pair.</summary>
    public static KeyedCurve Linear(params (float Time, float Value)[] points) => throw new NotImplementedException(); // TODO

    /// <summary>Keys with smooth tangents (each key's slope is that between its neighbours; flat at the ends).</summary>
    public static KeyedCurve Smooth(params (float Time, float Value)[] points) => throw new NotImplementedException(); // TODO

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
