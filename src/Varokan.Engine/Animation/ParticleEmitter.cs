using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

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

    /// <summary>Live particles, in world space (relative to the object when not <see cref="WorldSpace"/>).</summary>
    public ReadOnlySpan<Particle> Particles => throw new NotImplementedException(); // TODO

    public int ParticleCount => throw new NotImplementedException(); // TODO

    public bool IsPlaying => throw new NotImplementedException(); // TODO

    public bool IsPaused => throw new NotImplementedException(); // TODO

    /// <summary>Emitters on active objects, for the host to draw.</summary>
    public static IReadOnlyList<ParticleEmitter> Live => throw new NotImplementedException(); // TODO

    public void Play() => throw new NotImplementedException(); // TODO

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false) => throw new NotImplementedException(); // TODO

    /// <summary>Freezes emission and simulation until <see cref="Play"/>.</summary>
    public void Pause() => throw new NotImplementedException(); // TODO

    public void Clear() => throw new NotImplementedException(); // TODO

    public void Emit(int count) => throw new NotImplementedException(); // TODO

    /// <summary>Simulates <paramref name="seconds"/>; the frame step calls it with game time.</summary>
    public void Simulate(float seconds) => throw new NotImplementedException(); // TODO

    protected internal override void OnEnabled() => throw new NotImplementedException(); // TODO

    protected internal override void OnDisabled() => throw new NotImplementedException(); // TODO

    protected internal override void OnFrame() => throw new NotImplementedException(); // TODO
}

/// <summary><paramref name="Count"/> particles at <paramref name="Time"/> seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
