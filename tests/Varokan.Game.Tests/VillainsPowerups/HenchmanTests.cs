/*
 * Carries one henchman past the hero at the pace of the street and counts how often his animator
 * enters the cast state. Each pass of the loop moves him by the street's delta, steps the host and
 * compares the animator's state with the one before. He starts 80 units ahead and has to end up
 * behind the hero with a single cast made on the way.
 */
using System.Numerics;
using Varokan.Content.Characters.Boss;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.Tests.Data;
using Varokan.Game.Tests.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>A henchman by the street as the running hero comes at him.</summary>
public sealed class HenchmanTests : ProfileTest
{
    [Fact]
    public void A_henchman_readies_as_the_hero_nears_casts_once_close_and_not_again_behind_him()
    {
        using var run = new RunWorld();
        run.Play();
        run.Game.godMode = true;
        var grunt = SceneObject.Instantiate(Henchman.Templates()[(int)GruntController.GruntType.Pulnak]).GetComponent<GruntController>()!;
        grunt.Transform.Position = run.HeroPosition + new Vector3(4.4f, 0f, 80f);
        var animator = grunt.SceneObject.GetComponentInChildren<Animator>()!;

        // The street carries him to the hero.
        void Step() => grunt.Transform.Position -= InfiniteObjectGenerator.instance!.delta;
        int casts = 0;
        string last = animator.CurrentStateName;
        for (int i = 0; i < 60 * 8; i++)
        {
            Step();
            run.Host.Step();
            // Counts entries into the state, not frames spent in it, so a cast that plays for many
            // frames still counts as one.
            if (animator.CurrentStateName == "CastSpell" && last != "CastSpell")
            {
                casts++;
                Assert.True(Vector3.DistanceSquared(grunt.Transform.Position, run.HeroPosition) < grunt.startMoveSquaredDistance + 40f);
            }
            last = animator.CurrentStateName;
        }
        Assert.True(grunt.attacked);
        Assert.Equal(1, casts);
        Assert.True(grunt.Transform.Position.Z < run.HeroPosition.Z);
    }
}
