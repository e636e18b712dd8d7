/*
 * Simulates a particle emitter in fixed steps and checks emission counts, motion, change over
 * life, the particle limit and pausing. Make switches off steady emission, so a test gets only the
 * particles it asks for.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Tests.Animation;

public class ParticleEmitterTests
{
    private static ParticleEmitter Make()
    {
        var e = new SceneObject("dust").AddComponent<ParticleEmitter>();
        e.Rate = 0f;
        // Equal limits leave no spread in lifetime, so the time of death is known.
        e.MinLifetime = e.MaxLifetime = 1f;
        return e;
    }

    [Fact]
    public void Rate_and_bursts_emit_their_counts_and_particles_die_at_the_end_of_their_life()
    {
        var e = Make();
        e.Rate = 30f;
        e.Duration = 2f;
        e.Looping = false;
        e.Bursts.Add(new ParticleBurst(0f, 5));
        e.Bursts.Add(new ParticleBurst(0.5f, 10));

        e.Play();
        for (int i = 0; i < 30; i++) e.Simulate(1f / 60f);
        // After half a second both bursts have fired and a rate of 30 has added 15. No particle is
        // a second old yet, so none has died.
        Assert.Equal(5 + 10 + 15, e.ParticleCount);

        for (int i = 0; i < 170; i++) e.Simulate(1f / 60f); // emission ends at 2 s, the last particle lives 1 s
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsPlaying);
    }

    [Fact]
    public void Particles_fall_with_gravity_and_take_their_size_and_colour_over_life()
    {
        var e = Make();
        e.MinSpeed = e.MaxSpeed = 0f;
        e.Gravity = new Vector3(0, -10, 0);
        e.StartSize = 1f;
        e.EndSize = 0f;
        e.ColorOverLife.Clear();
        e.ColorOverLife.Add((0f, Color.White));
        e.ColorOverLife.Add((1f, Color.Clear));
        e.Emit(1);

        for (int i = 0; i < 30; i++) e.Simulate(1f / 60f);
        var p = e.Particles[0];

        // The exact fall is 10 x 0.25 / 2 = 1.25; the range allows for the error of stepping. Size
        // and alpha are halfway from 1 to 0.
        Assert.InRange(p.Position.Y, -1.35f, -1.15f); // about g t^2 / 2 at half a second
        Assert.Equal(0.5f, p.Size, 2);
        Assert.Equal(0.5f, p.Color.A, 2);
    }

    [Fact]
    public void The_emitter_never_holds_more_than_its_maximum_and_a_paused_one_freezes()
    {
        var e = Make();
        e.MaxParticles = 8;
        e.Emit(20);
        Assert.Equal(8, e.ParticleCount);

        e.Pause();
        // Five seconds is well past the 1 s lifetime, so unfrozen particles would be gone.
        e.Simulate(5f);
        Assert.Equal(8, e.ParticleCount);
        Assert.True(e.IsPaused);
    }
}
