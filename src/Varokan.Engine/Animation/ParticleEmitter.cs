using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;

namespace Varokan.Engine.Animation;

/// <summary>
/// Emits and simulates particles in the engine (so effects run, and can be tested, without a
/// window): a steady rate and timed bursts, random lifetime, speed and direction within a cone,
/// size and colour over life, gravity. Randomness comes from the cosmetic source, so effects
/// never change a run. The host draws <see cref="Particles"/> of every emitter in <see cref="Live"/>.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    /// <summary>Sprite or texture name the host draws each particle with.</summary>
    public string Sprite { get; set; } = "particle";

    /// <summary>Additive blending (glows) rather than alpha blending.</summary>
    public bool Additive { get; set; }

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; } = true;

    /// <summary>Starts playing when enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>Extra particles at times within each cycle.</summary>
    public List<ParticleBurst> Bursts { get; } = new();

    public int MaxParticles { get; set; } = 200;

    public float MinLifetime { get; set; } = 1f;
    public float MaxLifetime { get; set; } = 1f;

    public float MinSpeed { get; set; } = 1f;
    public float MaxSpeed { get; set; } = 2f;

    /// <summary>Half-angle in degrees of the cone about the object's +y that particles leave in; 180 is a sphere.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Particles start this far from the centre, at random.</summary>
    public float Radius { get; set; }

    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.3f;

    /// <summary>Colour over life as keys (fraction of life 0..1, colour); one key is a constant colour.</summary>
    public List<(float At, Color Color)> ColorOverLife { get; } = new() { (0f, Color.White) };

    /// <summary>World-space acceleration, units per second squared.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>Particles stay where they were born when the object moves (true), or move with it (false).</summary>
    public bool WorldSpace { get; set; } = true;

    private static readonly List<ParticleEmitter> LiveEmitters = new();
    private Particle[] _particles = [];
    private int _count;
    private bool _playing;
    private bool _paused;
    private float _cycleTime;
    private float _owed; // particles due from the rate but not yet whole

    /// <summary>Live particles, in world space (relative to the object when not <see cref="WorldSpace"/>).</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public int ParticleCount => _count;

    /// <summary>True while emitting or while emitted particles live.</summary>
    public bool IsPlaying => !_paused && (_playing || _count > 0);

    public bool IsPaused => _paused;

    /// <summary>Emitters on active objects, for the host to draw.</summary>
    public static IReadOnlyList<ParticleEmitter> Live => LiveEmitters;

    /// <summary>Forgets the emitters of a world that is gone.</summary>
    internal static void ForgetLive() => LiveEmitters.Clear();

    /// <summary>Starts a new cycle, or resumes a paused emitter where it was.</summary>
    public void Play()
    {
        if (_paused)
        {
            _paused = false;
            return;
        }
        _playing = true;
        _cycleTime = 0f;
        _owed = 0f;
        EmitBursts(-1f, 0f);
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        _paused = false;
        if (clear) Clear();
    }

    /// <summary>Freezes emission and simulation until <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (_playing || _count > 0) _paused = true;
    }

    public void Clear() => _count = 0;

    /// <summary>
    /// Carries the live particles of a world-space emitter along when the world they stand in is moved at once
    /// (turned about the hero at a junction), so that they keep their places among the things about them.
    /// </summary>
    public void MoveParticles(Func<Vector3, Vector3> point, Func<Vector3, Vector3> direction)
    {
        if (!WorldSpace) return;
        for (int i = 0; i < _count; i++)
        {
            _particles[i].Position = point(_particles[i].Position);
            _particles[i].Velocity = direction(_particles[i].Velocity);
        }
    }

    public void Emit(int count)
    {
        EnsureCapacity();
        for (int i = 0; i < count && _count < _particles.Length; i++) _particles[_count++] = Spawn();
    }

    /// <summary>Simulates <paramref name="seconds"/>; the frame step calls it with game time.</summary>
    public void Simulate(float seconds)
    {
        if (_paused || seconds <= 0f) return;
        Age(seconds);
        if (!_playing) return;

        _owed += Rate * seconds;
        int due = (int)_owed;
        _owed -= due;
        Emit(due);

        float before = _cycleTime;
        _cycleTime += seconds;
        if (_cycleTime < Duration)
        {
            EmitBursts(before, _cycleTime);
            return;
        }
        EmitBursts(before, Duration);
        if (!Looping)
        {
            _playing = false;
            return;
        }
        _cycleTime = Duration > 0f ? _cycleTime % Duration : 0f;
        EmitBursts(-1f, _cycleTime);
    }

    protected internal override void OnEnabled()
    {
        if (!LiveEmitters.Contains(this)) LiveEmitters.Add(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled()
    {
        LiveEmitters.Remove(this);
        Stop(clear: true);
    }

    protected internal override void OnFrame() => Simulate(Timing.Time.DeltaTime);

    private void EnsureCapacity()
    {
        int max = Math.Max(MaxParticles, 0);
        if (_particles.Length == max) return;
        Array.Resize(ref _particles, max);
        _count = Math.Min(_count, max);
    }

    private void EmitBursts(float after, float upTo)
    {
        foreach (var b in Bursts)
            if (b.Time > after && b.Time <= upTo) Emit(b.Count);
    }

    private void Age(float seconds)
    {
        for (int i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter to billboards: fill the gap with the last one.
                p = _particles[--_count];
                continue;
            }
            p.Velocity += Gravity * seconds;
            p.Position += p.Velocity * seconds;
            float f = p.LifeFraction;
            p.Size = StartSize + (EndSize - StartSize) * f;
            p.Color = ColorAt(f);
            i++;
        }
    }

    private Particle Spawn()
    {
        float cosMax = MathF.Cos(Math.Clamp(ConeAngle, 0f, 180f) * MathF.PI / 180f);
        float cos = CosmeticRandom.Range(cosMax, 1f);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        float turn = CosmeticRandom.Range(0f, 2f * MathF.PI);
        var direction = new Vector3(sin * MathF.Cos(turn), cos, sin * MathF.Sin(turn));
        var offset = Radius > 0f ? RandomInSphere() * Radius : Vector3.Zero;
        var position = offset;
        if (WorldSpace)
        {
            var rotation = Transform.Rotation;
            direction = Vector3.Transform(direction, rotation);
            position = Transform.Position + Vector3.Transform(offset, rotation);
        }
        return new Particle
        {
            Position = position,
            Velocity = direction * CosmeticRandom.Range(MinSpeed, MaxSpeed),
            Lifetime = MathF.Max(CosmeticRandom.Range(MinLifetime, MaxLifetime), 1e-3f),
            Size = StartSize,
            Color = ColorAt(0f),
            Rotation = CosmeticRandom.Range(0f, 360f),
        };
    }

    private static Vector3 RandomInSphere()
    {
        // Rejection sampling: a few tries on average, and never more than a handful.
        for (int i = 0; i < 16; i++)
        {
            var v = new Vector3(CosmeticRandom.Range(-1f, 1f), CosmeticRandom.Range(-1f, 1f), CosmeticRandom.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
        return Vector3.Zero;
    }

    private Color ColorAt(float f)
    {
        var keys = ColorOverLife;
        if (keys.Count == 0) return Color.White;
        if (f <= keys[0].At) return keys[0].Color;
        for (int i = 1; i < keys.Count; i++)
            if (f <= keys[i].At)
            {
                var (a, ca) = keys[i - 1];
                var (b, cb) = keys[i];
                return Color.Lerp(ca, cb, b > a ? (f - a) / (b - a) : 1f);
            }
        return keys[^1].Color;
    }
}

/// <summary><paramref name="Count"/> particles at <paramref name="Time"/> seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
