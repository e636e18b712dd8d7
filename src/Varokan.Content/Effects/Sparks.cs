using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Effects;

/// <summary>
/// Glowing particle effects built from one soft sprite: a one-off burst, a steady stream, or a
/// trail left behind a moving object. Each is its own child object, so it can be switched on and off.
/// </summary>
public static class Sparks
{
    public const string Sprite = "fx_glow";

    /// <summary>A burst of <paramref name="count"/> sparks thrown out each time the object is switched on.</summary>
    public static ParticleEmitter Burst(SceneObject parent, string name, Vector3 at, int count, Color from, Color to,
        float speed = 4f, float size = 0.35f, float life = 0.6f, float cone = 180f, Vector3? gravity = null)
    {
        var e = Emitter(parent, name, at, from, to, size, life);
        e.Looping = false;
        e.Duration = life;
        e.Rate = 0f;
        e.Bursts.Add(new ParticleBurst(0f, count));
        e.MinSpeed = speed * 0.5f;
        e.MaxSpeed = speed;
        e.ConeAngle = cone;
        e.Gravity = gravity ?? Vector3.Zero;
        return e;
    }

    /// <summary>Sparks rising steadily, for an aura that lasts while its object is on.</summary>
    public static ParticleEmitter Stream(SceneObject parent, string name, Vector3 at, float rate, Color from, Color to,
        float speed = 1f, float size = 0.25f, float life = 0.8f, float radius = 0.3f, bool worldSpace = false)
    {
        var e = Emitter(parent, name, at, from, to, size, life);
        e.Rate = rate;
        e.MinSpeed = speed * 0.5f;
        e.MaxSpeed = speed;
        e.Radius = radius;
        e.ConeAngle = 20f;
        e.WorldSpace = worldSpace;
        return e;
    }

    /// <summary>Sparks left where the object passes, fading behind it.</summary>
    public static ParticleEmitter Trail(SceneObject parent, string name, Color from, Color to, float size = 0.3f, float life = 0.35f)
    {
        var e = Emitter(parent, name, Vector3.Zero, from, to, size, life);
        e.Rate = 60f;
        e.MinSpeed = 0f;
        e.MaxSpeed = 0.2f;
        e.Radius = size * 0.3f;
        e.EndSize = size * 0.2f;
        return e;
    }

    private static ParticleEmitter Emitter(SceneObject parent, string name, Vector3 at, Color from, Color to, float size, float life)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = at;
        var e = o.AddComponent<ParticleEmitter>();
        e.Sprite = Sprite;
        e.Additive = true;
        e.StartSize = size;
        e.EndSize = size * 0.4f;
        e.MinLifetime = life * 0.7f;
        e.MaxLifetime = life;
        e.ColorOverLife.Clear();
        e.ColorOverLife.Add((0f, from));
        e.ColorOverLife.Add((1f, to with { A = 0f }));
        return e;
    }
}
