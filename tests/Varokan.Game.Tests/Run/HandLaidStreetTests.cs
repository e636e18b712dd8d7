using Varokan.Engine.Input;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Run;

/// <summary>A run on the hand-laid street, for what the generated one never lays in a known place: a crate beside the lane, a gap.</summary>
public sealed class HandLaidStreetTests : ProfileTest
{
    private readonly RunWorld _run = new(handLaid: true);

    public override void Dispose()
    {
        _run.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_side_hit_stumbles_and_brings_the_chaser_into_view_without_ending_the_run()
    {
        _run.Play();
        _run.Game.godMode = true;
        _run.RunUpTo("OBS_Crate", 0.2f, lanes: -1);
        Assert.False(_run.Chaser.InView());
        _run.Game.godMode = false;
        _run.Swipe(SwipeDirection.Left);
        Assert.True(_run.Host.RunUntil(() => _run.Hero.isStumbling, 30), "No stumble");
        _run.Host.Step(30);

        Assert.True(_run.Game.gameActive);
        Assert.True(_run.Chaser.InView());
        Assert.Equal(SlotPosition.Center, _run.Hero.currentSlotPosition);
        Assert.InRange(_run.HeroPosition.X, -0.3f, 0.3f);
    }

    [Fact]
    public void Falling_into_the_gap_offers_a_revive_that_stands_the_hero_on_the_street_past_it()
    {
        _run.Play();
        _run.Game.godMode = true;
        Assert.True(_run.Host.RunUntil(() => !_run.Game.gameActive, 60 * 20), "The hero never fell");
        Assert.Equal(GameOverType.Pit, _run.Game.Revive_GameoverType);
        Assert.True(_run.HeroPosition.Y < -0.9f);

        _run.Host.Run(_run.Game.WaterDropDelay + 0.2f);
        Assert.True(_run.Game.isReviveActive);
        _run.Game.ActivateRevive(true);
        _run.Host.Step(30);

        Assert.True(_run.Game.gameActive);
        Assert.InRange(_run.HeroPosition.Y, -0.9f, -0.8f);
        Assert.True(_run.Hero.onGround);
    }
}
