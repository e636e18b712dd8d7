/*
 * Plays runs through RunWorld, which loads the main scene in a headless host, and checks the state
 * of the game, hero, GUI and saved data at chosen moments. Time passes when a test asks for it:
 * Host.Step counts steps, Host.Run takes seconds and RunUntil stops at a condition. Many tests
 * start with Play, which carries the run past the intro, then use RunUpTo to bring an obstacle to
 * a known distance and Swipe to queue a move. Tests about the hand-over itself call PlayGame
 * directly, because Play would wait until that moment is gone.
 */
using System.Globalization;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.Run;

/// <summary>A whole run in the main scene on the generated street: intro hand-over, moves, hits, the revive offer and the end.</summary>
public sealed class RunTests : RunWorldTest
{
    [Fact]
    public void Play_ends_the_intro_and_hands_the_street_to_the_running_hero()
    {
        Assert.False(_run.Game.gameActive);
        Assert.False(_run.Hero.internalMeshObject!.ActiveSelf);

        _run.Play();
        // With godMode on, an obstacle on the generated street can't cut the 60 measured steps
        // short.
        _run.Game.godMode = true;
        // The hero may already have moved while Play waited, so the distance is taken as a
        // difference and not from zero.
        float before = _run.Hero.totalMoveDistance;
        _run.Host.Step(60);

        Assert.True(_run.Hero.internalMeshObject!.ActiveSelf);
        Assert.False(NarrativeManager.instance!.SceneObject.ActiveSelf);
        Assert.InRange(_run.Hero.totalMoveDistance - before, 16f, 18f);
        Assert.Equal(GUIState.InGame, GUIManager.instance!.guiState);
        Assert.False(Logged("Exception"));
    }

    /// <summary>
    /// Play would run on until the game is active, so this calls PlayGame and stops at the first
    /// step in which the villain leaves Inactive. At that moment gameActive must still be false.
    /// </summary>
    [Fact]
    public void The_intro_sets_the_villain_running_before_the_hero_takes_over()
    {
        var villain = _run.Game.enemy!;
        Assert.Equal(AIStates.Inactive, villain.activeState);

        _run.Game.PlayGame();

        Assert.True(_run.Host.RunUntil(() => villain.activeState != AIStates.Inactive, 600), "The villain never started");
        Assert.False(_run.Game.gameActive);
        Assert.Equal(AIStates.RunFar, villain.activeState);
    }

    /// <summary>
    /// Three left presses meet one free lane, so the surplus must be used up without harm. Were one
    /// still waiting, it would disturb the two right presses, which must reach Center after two
    /// steps and Right after four.
    /// </summary>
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
        // The slot changes at once but the body glides after it, so the position is read only
        // after 30 more steps.
        _run.Host.Step(30);
        Assert.InRange(_run.HeroPosition.X, 2.1f, 2.3f);
    }

    [Fact]
    public void A_jump_clears_a_barricade_with_room_to_spare()
    {
        _run.Play();
        _run.RunUpTo("OBS_Barricade", 6f);
        _run.Swipe(SwipeDirection.Up);
        // Starting from the lowest float lets the first sampled height replace it, so the peak is
        // one the hero really had.
        float peak = float.MinValue;
        for (int i = 0; i < 60; i++)
        {
            _run.Host.Step();
            peak = MathF.Max(peak, _run.HeroPosition.Y);
        }
        Assert.True(_run.Game.gameActive);
        // Subtracting -0.85 adds 0.85, so the range accepts a peak Y from 0.65 to 1.35.
        Assert.InRange(peak - -0.85f, 1.5f, 2.2f);
        Assert.True(_run.Hero.onGround);
    }

    [Fact]
    public void Only_a_lane_change_in_the_air_tells_the_companions_and_its_direction()
    {
        _run.Play();
        var raised = new List<bool>();
        _run.Hero.FlyStrafe += raised.Add;
        // A lane change on the ground comes first, to show that the subscribed event stays silent
        // there.
        _run.Hero.changeSlots(true);
        Assert.Empty(raised);

        _run.Swipe(SwipeDirection.Up);
        Assert.True(_run.Host.RunUntil(() => _run.Hero.inAir(), 10), "The hero never left the ground");
        _run.Hero.changeSlots(false);
        // Both overloads must raise the event. The true passed here is not the direction: the move
        // goes left, and the event still reports false.
        _run.Hero.changeSlots(SlotPosition.Left, true);
        Assert.Equal([false, false], raised);
    }

    /// <summary>
    /// Calls gamePaused on the hero alone, so no countdown of the game comes between the resume and
    /// the clip's speed going back to 1.
    /// </summary>
    [Fact]
    public void A_pause_holds_the_finishing_slash_until_the_resume()
    {
        _run.Play();
        var sweep = _run.Hero.slashEffect!.GetComponent<Engine.Animation.ClipPlayer>()!.States[0];
        _run.Hero.gamePaused(true);
        Assert.Equal(0f, sweep.Speed);
        _run.Hero.gamePaused(false);
        Assert.Equal(1f, sweep.Speed);
    }

    [Fact]
    public void Sliding_shortens_the_hero_and_passes_under_a_bar_then_stands_him_up_again()
    {
        _run.Play();
        // godMode covers only the approach in the right lane. It goes off before the slide, so
        // that touching the bar would end the run and fail the gameActive check below.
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

    /// <summary>
    /// Follows the three stages of a crash: the run stops within three steps with no offer yet, the
    /// offer opens after WaterDropDelay, and it lapses after ReviveTimer. The extra 0.1 seconds
    /// carry each wait just past its limit.
    /// </summary>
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
    public void The_end_of_a_run_counts_its_coins_up_and_keeps_a_box_picked_up_in_it_as_the_runs_chest()
    {
        _run.Play();
        _run.RunUpTo("OBS_Barricade", 0.5f);
        _run.Host.Run(_run.Game.WaterDropDelay + 0.1f);
        var data = DataManager.instance!;
        // Set after the crash, so coins gathered on the way don't matter and the counter must
        // finish at exactly 40.
        data.levelCoins = 40;
        data.numOfMilestonePowerUpCollected = 1;
        // The chest source is static and could hold a value from an earlier test, so it is emptied
        // before the run's end sets it.
        MysteryBox.m_ChestSource = MysteryBox.eChestSource.NONE;
        // Ends the revive offer at once instead of waiting for ReviveTimer.
        _run.Game.ClearReviveTimer();
        _run.Host.Step(2);

        Assert.Equal(GUIState.EndGame, GUIManager.instance!.guiState);
        Assert.Equal(MysteryBox.eChestSource.INGAME_BOX, MysteryBox.m_ChestSource);
        var coins = GUIManager.instance.endGameCoins!;
        // Two steps in, the count must still be under way: a label that jumped straight to 40
        // would fail here.
        Assert.InRange(int.Parse(coins.Text, CultureInfo.InvariantCulture), 0, 39);
        _run.Host.Run(1.2f);
        Assert.Equal("40", coins.Text);
    }

    [Fact]
    public void A_pause_holds_the_wings_flying_loop_until_the_countdown_has_run()
    {
        _run.Play();
        _run.Hero.ActivateMorvaniWings(true);
        var loop = _run.Hero.wingsAnimation![PlayerController.wingsFlyLoop]!;
        _run.Game.pauseGame(true, true, false);
        Assert.Equal(0f, loop.Speed);
        // The third argument asks for the countdown. The waits of 2.9 and then 0.2 seconds bracket
        // its three seconds, so the loop must stand still at 2.9 and move by 3.1.
        _run.Game.pauseGame(false, true, true);
        _run.Host.Run(2.9);
        Assert.Equal(0f, loop.Speed);
        _run.Host.Run(0.2);
        Assert.Equal(1f, loop.Speed);
    }

    [Fact]
    public void A_score_booster_doubles_and_pulses_the_multiplier_and_a_jet_pack_takes_the_booster_buttons_away()
    {
        _run.Play();
        var top = TopLeftPanel.instance!;
        _run.Game.activatePowerUp(PowerUpTypes.ScoreBooster, true);
        Assert.Equal(2f, DataManager.instance!.scoreMult);
        Assert.True(top.MultiplierTween!.Enabled);

        var gui = GUIManager.instance!;
        SceneObject?[] boosters = [gui.inGameRightPanel_MegaHeadStart, gui.inGameRightPanel_HeadStart, gui.inGameRightPanel_ScoreBooster];
        // The buttons are shown first; otherwise the check below could pass just because they were
        // hidden already.
        foreach (var button in boosters) button!.SetActive(true);
        _run.Game.activatePowerUp(PowerUpTypes.JetPack, true);
        Assert.All(boosters, button => Assert.False(button!.ActiveSelf));
    }

    [Fact]
    public void The_first_revive_in_a_fresh_main_scene_costs_one_token()
    {
        var data = Game.Data.DataManager.instance!;
        data.UpdateReviveCount(3);
        _run.Play();
        _run.RunUpTo("OBS_Barricade", 0.5f);
        _run.Host.Run(_run.Game.WaterDropDelay + 0.2f);
        Assert.True(_run.Game.isReviveActive);
        // The balance is read just before the revive is paid, so the test checks a difference of
        // one token and not a fixed total.
        int tokens = data.GetReviveCount();

        _run.Game.ActivateRevive(false);
        _run.Host.Step(2);

        Assert.Equal(1, _run.Game.currReqTokens);
        Assert.Equal(tokens - 1, data.GetReviveCount());
    }

    /// <summary>
    /// The price paid is compared with currReqTokens, and ReviveCost then gives 2 for the next one,
    /// as one revive has been used. No godMode is set, so 60 more steps and over 10 units of
    /// running show that the barricade no longer stops the hero.
    /// </summary>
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
    public void Resume_counts_down_three_seconds_of_real_time_before_anything_moves_again()
    {
        _run.Play();
        _run.Game.pauseGame(true, true, false);
        Assert.False(_run.Hero.Enabled);
        Assert.False(InputController.instance!.Enabled);

        _run.Game.pauseGame(false, true, true);
        // 2.9 seconds lie just inside the countdown and 0.2 more just beyond it, so the test fails
        // if control comes back too early or too late.
        _run.Host.Run(2.9);
        Assert.True(_run.Game.gamePaused);
        Assert.False(_run.Hero.Enabled);
        _run.Host.Run(0.2);
        Assert.False(_run.Game.gamePaused);
        Assert.True(_run.Hero.Enabled);
        Assert.True(InputController.instance!.Enabled);
    }

    [Fact]
    public void Regaining_focus_never_brings_back_coins_that_this_run_did_not_save()
    {
        var data = Game.Data.DataManager.instance!;
        // Plants 50 coins as if left by an earlier pause; if regaining focus restored them,
        // levelCoins would differ from what this run took.
        data.SetCoinsOnPause(50);
        _run.Play();
        int taken = data.levelCoins; // the opening coin row
        _run.Host.Focus(false);
        _run.Host.Focus(true);
        Assert.Equal(taken, data.levelCoins);

        data.addToCoins(7);
        _run.Host.Focus(false);
        // Wiping the counter while focus is away makes the restore visible: the coins saved on
        // losing focus, the 7 included, must come back.
        data.levelCoins = 0;
        _run.Host.Focus(true);
        Assert.Equal(taken + 7, data.levelCoins);
    }

    /// <summary>
    /// Leaves two steps after PlayGame, while the start of play is still pending. Revive_Used is
    /// set to 2 so that its clearing shows, and the three seconds at the end give a start that was
    /// not stopped time to happen.
    /// </summary>
    [Fact]
    public void Leaving_during_the_hand_over_stops_the_start_of_play_and_clears_the_runs_revives()
    {
        _run.Game.PlayGame();
        _run.Host.Step(2);
        _run.Game.Revive_Used = 2;
        _run.Game.pauseGame(true, true, false);
        _run.Game.backToMainMenu(true);
        _run.Host.Run(3);

        Assert.False(_run.Game.gameActive);
        Assert.Equal(0, _run.Game.Revive_Used);
        Assert.Equal(GUIState.MainMenu, GUIManager.instance!.guiState);
        Assert.True(NarrativeManager.instance!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Restart_from_the_end_screen_runs_again_without_the_intro()
    {
        _run.Play();
        _run.RunUpTo("OBS_Barricade", 0.5f);
        _run.Host.Run(_run.Game.WaterDropDelay + 0.2f);
        _run.Game.ClearReviveTimer();
        _run.Host.Step(2);
        Assert.Equal(GUIState.EndGame, GUIManager.instance!.guiState);

        _run.Game.restartGame(true);
        _run.Host.Step(2);
        Assert.True(_run.Game.gameActive);
        Assert.False(NarrativeManager.instance!.SceneObject.ActiveSelf);
        // A distance below 1 two steps after the restart shows that the count began again and did
        // not go on from the crashed run.
        Assert.InRange(_run.Hero.totalMoveDistance, 0f, 1f);
        _run.Host.Step(30);
        Assert.True(_run.Hero.totalMoveDistance > 5f);
    }

    [Fact]
    public void The_tutorial_points_each_move_and_its_end_lets_the_start_of_play_go_on()
    {
        // RunWorld's constructor switches the tutorial off, so both the saved state and the game's
        // flag are turned on again before Play.
        Game.Data.DataManager.instance!.setTutorialState(true);
        _run.Game.showTutorial = true;
        _run.Play();
        // The test makes none of the moves the arrow points to, so godMode has to carry the hero
        // to the tutorial's end.
        _run.Game.godMode = true;
        var arrow = Game.World.InfiniteObjectGenerator.instance!.TutorialArrow!;

        Assert.True(_run.Host.RunUntil(() => arrow.ActiveSelf, 60 * 10), "No arrow");
        Assert.Equal(TutorialTrigger.Up, TutorialTrigger.TriggerName);
        Assert.Equal(180f, arrow.Transform.LocalEulerAngles.Z, 1);
        Assert.True(_run.Host.RunUntil(() => !_run.Game.showTutorial, 60 * 20), "The tutorial never ended");

        Assert.False(arrow.ActiveSelf);
        Assert.False(Game.Data.DataManager.instance!.getTutorialState());
        Assert.Equal(TutorialTrigger.End, TutorialTrigger.TriggerName);
    }

    [Fact]
    public void A_coin_under_the_double_coin_power_up_credits_two_to_the_run_and_the_heros_lane()
    {
        var data = Game.Data.DataManager.instance!;
        _run.Play();
        // Coins are credited to the lane the hero is in when they land, so he changes to the right
        // lane before the totals are read.
        _run.Swipe(SwipeDirection.Right);
        _run.Host.Step(2);
        PowerUpManagerRunning(Game.VillainsPowerups.PowerUpTypes.DoubleCoin);
        int right = data.GetRightCoins();
        int run = data.levelCoins; // the opening coin row
        // Coins fly to the counter before they count; those of the opening row still on their way count with this one.
        var flight = CoinGUICollection.instance!;
        int flying = 0;
        foreach (var coin in flight.activeCoins) flying += coin.coinValue;

        // Puts the new coin in flight, and gameOver then credits everything still flying at once.
        // With 3 coins counted and 2 flying, the run must end at 3 + 2 + 2 = 7.
        flight.coinCollected(_run.Game.coinCollected());
        flight.gameOver();

        Assert.Equal(run + flying + 2, data.levelCoins);
        Assert.Equal(right + flying + 2, data.GetRightCoins());
    }

    /// <summary>
    /// Goes straight to the power-up manager, not through GameManager.activatePowerUp as the score
    /// booster test does.
    /// </summary>
    private static void PowerUpManagerRunning(Game.VillainsPowerups.PowerUpTypes type) =>
        Game.VillainsPowerups.PowerUpManager.instance!.activatePowerUp(type);

    /// <summary>
    /// Stops as soon as gameActive is set, earlier than Play, which also waits for the input
    /// controller to get its player. The pause falls in that gap, so the rest of the hand-over must
    /// neither replace the pause screen nor connect the input until the resume.
    /// </summary>
    [Fact]
    public void A_pause_during_the_hand_over_keeps_the_pause_screen_until_the_resume()
    {
        _run.Game.PlayGame();
        Assert.True(_run.Host.RunUntil(() => _run.Game.gameActive, 600));
        _run.Game.pauseGame(true, true, false);
        _run.Host.Run(2);
        Assert.Equal(GUIState.Pause, GUIManager.instance!.guiState);
        Assert.Null(InputController.instance!.playerController);

        _run.Game.pauseGame(false, true, false);
        _run.Host.Step(2);
        Assert.Equal(GUIState.InGame, GUIManager.instance!.guiState);
        Assert.NotNull(InputController.instance!.playerController);
    }
}
