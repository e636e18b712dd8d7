/*
 * Turns a compact description of a particle effect into a scene object with a configured emitter.
 * The description is immutable and Build makes a new object on each call, so one static Burst can
 * serve many heroes.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Characters.Rides;

/// <summary>How one particle effect looks: its sprite, how many, how fast and how long, and its colours.</summary>
public sealed record Burst(string Sprite, float Rate, int Count, float Life, float MinSpeed, float MaxSpeed, float StartSize, float EndSize, float Cone)
{
    public bool Additive { get; init; }
    public bool Looping { get; init; } = true;
    /// <summary>
    /// World-space particles stay behind as the hero moves on; set it to false for effects that
    /// must travel with him.
    /// </summary>
    public bool WorldSpace { get; init; } = true;
    public float Duration { get; init; } = 1f;
    public float Radius { get; init; }
    public Vector3 Gravity { get; init; }
    public Color Start { get; init; } = Color.White;
    public Color End { get; init; } = Color.White with { A = 0 };

    /// <summary>An object carrying this effect, pointing its cone along <paramref name="euler"/>.</summary>
    public SceneObject Build(string name, Vector3 position, Vector3 euler = default)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = position;
        o.Transform.LocalEulerAngles = euler;
        var e = o.AddComponent<ParticleEmitter>();
        e.Sprite = Sprite;
        e.Additive = Additive;
        e.Looping = Looping;
        e.Duration = Duration;
        e.Rate = Rate;
        // A zero Count adds no burst, which leaves a purely steady stream.
        if (Count > 0) e.Bursts.Add(new ParticleBurst(0f, Count));
        // Room for the burst, the particles the stream keeps alive, and four spare, but at least
        // 16. Rate 26, life 0.55 and count 4 give 4 + 14 + 4 = 22.
        e.MaxParticles = Math.Max(16, Count + (int)(Rate * Life) + 4);
        e.MinLifetime = Life * 0.7f;
        e.MaxLifetime = Life;
        e.MinSpeed = MinSpeed;
        e.MaxSpeed = MaxSpeed;
        e.StartSize = StartSize;
        e.EndSize = EndSize;
        e.ConeAngle = Cone;
        e.Radius = Radius;
        e.Gravity = Gravity;
        e.WorldSpace = WorldSpace;
        // Drops any keys the emitter starts with, so that only the two below shape the fade.
        e.ColorOverLife.Clear();
        e.ColorOverLife.Add((0f, Start));
        e.ColorOverLife.Add((1f, End));
        return o;
    }
}
