/*
 * Raises the hero's strafe flag through PlayerAnimation and reads it back from the animator as the
 * headless run advances, to pin that the flag drops by itself about a tenth of a second after it
 * rose.
 */
using Varokan.Game.Run;

namespace Varokan.Game.Tests.Run;

/// <summary>The hero's short animator pulses in a run of the shipped main scene.</summary>
public sealed class AnimationPulseTests : RunWorldTest
{
    [Fact]
    public void A_strafe_pulse_drops_a_tenth_of_a_second_after_it_rose_even_when_another_follows()
    {
        _run.Play();
        var animation = _run.Hero.SceneObject.GetComponentInChildren<PlayerAnimation>()!;
        var animator = animation.thisAnimator!;
        string right = animation.runRightStrafeAnimationName;

        animation.strafe(right: true);
        Assert.True(animator.GetBool(right));
        _run.Host.Run(0.06);
        animation.strafe(right: true);
        // Now 0.12 s after the first pulse but only 0.06 s after the second: a pulse that
        // restarted the timer would still be up.
        _run.Host.Run(0.06);
        Assert.False(animator.GetBool(right), "the first pulse did not drop");

        animation.strafe(right: true);
        Assert.True(animator.GetBool(right));
        _run.Host.Run(0.12);
        Assert.False(animator.GetBool(right));
    }
}
