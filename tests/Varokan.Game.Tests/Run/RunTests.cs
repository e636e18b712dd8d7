using Varokan.Engine.Input;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Run;

/// <summary>A whole run in the main scene: intro hand-over, moves, hits, the revive offer and the end.</summary>
public sealed class RunTests : ProfileTest
{
    private readonly RunWorld _run = new();

    public override void Dispose()
    {
        _run.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Play_ends_the_intro_and_hands_the_street_to_the_running_hero()
    {
        Assert.False(_run.Game.gameActive);
        Assert.False(_run.Hero.internalMeshObject!.ActiveSelf);

        _run.Play();
        _run.Game.godMode = true;
        float before = _run.Hero.totalMoveDistance;
        _run.Host.Step(60);

        Assert.True(_run.Hero.internalMeshObject!.ActiveSelf);
        Assert.False(NarrativeManager.instance!.SceneObject.ActiveSelf);
        Assert.InRange(_run.Hero.totalMoveDistance - before, 16f, 18f);
        Assert.Equal(GUIState.InGame, GUIManager.instance!.guiState);
        Assert.False(Logged("Exception"));
    }

    [Fact]
    public void Each_quick_key_press_moves_one_lane_within_two_steps()
    {
        _run.Play();
        _run.Swipe(SwipeDirection.Left);
        _run.Swipe(SwipeDirection.Left);
        _run.Swipe(SwipeDirection.Left);
        _run.Host.Step(2);
        Assert.Equal(SlotPosition.Left, _run.Hero.currentSlotPosition);

        _run.Swipe(SwipeDirection.Right);
        _run.Swipe(SwipeDirection.Right);
        _run.Host.Step(2);
        Assert.Equal(SlotPosition.Center, _run.Hero.currentSlotPosition);
        _run.Host.Step(2);
        Assert.Equal(SlotPosition.Right, _run.Hero.currentSlotPosition);
        _run.Host.Step(30);
        Assert.InRange(_run.HeroPosition.X, 2.1f, 2.3f);
    }

    [Fact]
    public void A_jump_clears_a_barricade_with_room_to_spare()
    {
        _run.Play();
        _run.RunUpTo("OBS_Barricade", 6f);
        _run.Swipe(SwipeDirection.Up);
        float peak = float.MinValue;
        for (int i = 0; i < 60; i++)
        {
            _run.Host.Step();
            peak = MathF.Max(peak, _run.HeroPosition.Y);
        }
        Assert.True(_run.Game.gameActive);
        Assert.InRange(peak - -0.85f, 1.5f, 2.2f);
        Assert.True(_run.Hero.onGround);
    }

    [Fact]
    public void Sliding_shortens_the_hero_and_passes_under_a_bar_then_stands_him_up_again()
    {
        _run.Play();
        _run.Game.godMode = true;
        _run.Swipe(SwipeDirection.Right);
        _run.RunUpTo("OBS_HighBar", 5f);
        _run.Game.godMode = false;
        _run.Swipe(SwipeDirection.Down);
        _run.Host.Step(2);
        Assert.Equal(PlayerController.COLLIDER_HEIGHT_DO_SLIDE, _run.Hero.capsuleCollider!.Height);
        _run.Host.Step(60);
        Assert.True(_run.Game.gameActive);
        Assert.Equal(PlayerController.COLLIDER_HEIGHT_NORMAL, _run.Hero.capsuleCollider!.Height);
    }

    [Fact]
    public void A_head_on_crash_offers_a_revive_after_the_delay_and_its_running_out_ends_the_run()
    {
        _run.Play();
        _run.RunUpTo("OBS_Barricade", 0.5f);
        _run.Host.Step(3);
        Assert.False(_run.Game.gameActive);
        Assert.True(_run.Chaser.bGameOver);
        Assert.False(_run.Game.isReviveActive);

        _run.Host.Run(_run.Game.WaterDropDelay + 0.1f);
        Assert.True(_run.Game.isReviveActive);

        _run.Host.Run(_run.Game.ReviveTimer + 0.1f);
        Assert.False(_run.Game.isReviveActive);
        Assert.Equal(GUIState.EndGame, GUIManager.instance!.guiState);
        Assert.False(_run.Hero.Enabled);
    }

    [Fact]
    public void A_revive_after_a_crash_runs_on_protected_with_the_crashed_obstacles_cleared()
    {
        _run.Play();
        _run.RunUpTo("OBS_Barricade", 0.5f);
        _run.Host.Run(_run.Game.WaterDropDelay + 0.2f);
        int tokens = Game.Data.DataManager.instance!.GetReviveCount();

        _run.Game.ActivateRevive(false);
        _run.Host.Step(2);

        Assert.True(_run.Game.gameActive);
        Assert.False(_run.Game.bDisableControlsAfterCollision);
        Assert.Equal(tokens - _run.Game.currReqTokens, Game.Data.DataManager.instance!.GetReviveCount());
        Assert.Equal(2, GameManager.ReviveCost(_run.Game.ReviveUsedCount));
        float z = _run.Hero.totalMoveDistance;
        _run.Host.Step(60);
        Assert.True(_run.Game.gameActive);
        Assert.True(_run.Hero.totalMoveDistance > z + 10f);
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
