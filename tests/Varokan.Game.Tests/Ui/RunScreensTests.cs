/*
 * Plays the main scene headlessly and checks what each screen shows and what its buttons change in
 * the run and the saved data. A test usually starts a run, brings up a screen, clicks through its
 * receiver or button, then steps the host so that the change can take effect before it is checked.
 * Panels are reached through static instances, which come and go with their screens, so a test
 * reads them only after the screen is up. Crash is the shared way to the revive offer, from which
 * the paying, video and declining tests branch.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Tests.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Tests.Ui;

/// <summary>The run's screens in the shipped main scene, driven through their buttons as a player does.</summary>
public sealed class RunScreensTests : RunWorldTest
{
    /// <summary>
    /// Looked up at each use, so it follows whichever manager is current.
    /// </summary>
    private static GUIManager Gui => GUIManager.instance!;

    [Fact]
    public void The_pause_button_swaps_the_HUD_for_the_pause_screen_and_resume_counts_down_before_the_run_goes_on()
    {
        _run.Play();
        // Keeps the run going while the test is busy with the screens; Crash leaves this unset
        // because it needs the hit to count.
        _run.Game.godMode = true;
        Receiver(Gui.pauseButton).OnClick();
        _run.Host.Step();

        var pause = PausePanel.instance!;
        Assert.True(pause.SceneObject.ActiveInHierarchy);
        Assert.False(Gui.inGameLeftPanel!.ActiveSelf);
        Assert.True(_run.Game._gamePaused);
        Assert.StartsWith("SCORE MULTIPLIER", pause.MultiplierSet!.Text, StringComparison.Ordinal);
        Assert.All(Gui.pauseMenuActiveMissions, row => Assert.NotEqual("", row.title!.Text));

        pause.Resume!.OnClick();
        _run.Host.Step();
        Assert.False(pause.SceneObject.ActiveInHierarchy);
        Assert.True(Gui.inGameLeftPanel.ActiveSelf);
        Assert.True(Gui.countdownPanel!.ActiveSelf);
        Assert.True(_run.Game.countdown3!.ActiveSelf);
        // Resuming only starts the countdown; the run itself must stay paused until the count is
        // over.
        Assert.True(_run.Game._gamePaused);

        // Covers the three counts with 0.2 to spare.
        _run.Host.Run(3.2f);
        Assert.False(_run.Game._gamePaused);
        Assert.False(Gui.countdownPanel.ActiveSelf);
        Assert.True(Gui.pauseButton!.ActiveSelf);
    }

    [Fact]
    public void The_pause_screen_shows_whole_after_a_screen_that_hid_it_with_all_its_parts()
    {
        // The character screen hides the pause screen's whole tree on its way in.
        Gui.showGUI(GUIState.CharacterSelection);
        Gui.showGUI(GUIState.MainMenu);
        _run.Play();
        _run.Game.godMode = true;

        Receiver(Gui.pauseButton).OnClick();
        _run.Host.Step();

        var pause = PausePanel.instance!;
        Assert.True(pause.Resume!.SceneObject.ActiveInHierarchy);
        Assert.True(pause.missionsGrid!.ActiveInHierarchy);
        // Guards against a repair that simply switches on every part: that would satisfy the two
        // checks above but also show this one, which should stay hidden.
        Assert.False(pause.moreMissions!.ActiveInHierarchy);
    }

    [Fact]
    public void A_crash_offers_the_revive_at_its_token_price_and_paying_runs_on()
    {
        var data = DataManager.instance!;
        int tokens = data.GetReviveCount();
        var face = new Varokan.Engine.Graphics.Texture(1, 1, new byte[4]);
        // The rival's picture is set before the crash, so it is in place when the offer opens and
        // can be compared by reference.
        _run.Game.FriendPic = new SceneObject("Rival").AddComponent<TextureWidget>();
        _run.Game.FriendPic.Picture = face;
        Crash();

        var offer = RevivePanel.instance!;
        Assert.Same(face, offer.botImage!.Picture);
        Assert.True(offer.SceneObject.ActiveInHierarchy);
        Assert.True(offer.reviveButtonOnCenter!.SceneObject.ActiveSelf);
        Assert.Equal("1", offer.tokenCountCenter!.Text);
        Assert.Equal(" " + tokens, offer.ReviveHave!.Text);
        // The bar runs down with the offer's time.
        _run.Host.Run(0.5f);
        // The bar starts full and must have moved after half a second, yet still be at least half
        // full.
        Assert.InRange(offer.goReviveBar!.Value, 0.5f, 0.99f);

        offer.reviveButtonOnCenter.OnClick();
        // The click is only the request; the steps let the revive take place and the offer go
        // away.
        _run.Host.Step(3);
        Assert.True(_run.Game.gameActive);
        Assert.Equal(tokens - 1, data.GetReviveCount());
        // The offer's instance is cleared once the revive goes through, which the video test below
        // uses as its sign of success.
        Assert.Null(RevivePanel.instance);
        Assert.True(Gui.pauseButton!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_watched_revive_video_revives_and_pays_the_offers_bonus(bool watched)
    {
        Crash();
        var data = DataManager.instance!;
        // Fixes the bonus as a shield, so that the payout can be read from the shield count.
        _run.Game.currReward = (int)PowerUpDataManager.eRewardType.SHIELD;
        int shields = data.GetShieldCount();

        var answer = new Varokan.Game.AdsAnalytics.AdRequestInfo(Varokan.Game.AdsAnalytics.AdType.AD_REWARD_VIDEO,
            Varokan.Game.AdsAnalytics.QVAdSupportManager.RETRY, Varokan.Game.AdsAnalytics.RequestType.AD_SHOW)
        {
            isRequestSuccessfull = watched,
            shouldReleaseReward = watched,
        };
        // Hands over the ad's answer directly, so no video is needed. With watched true the count
        // goes from, say, 2 to 3 and the offer closes; with false it stays at 2 and the offer
        // remains.
        RewardedVideos.Revive(answer);
        _run.Host.Step(3);

        Assert.Equal(shields + (watched ? 1 : 0), data.GetShieldCount());
        Assert.Equal(watched, RevivePanel.instance is null);
    }

    [Fact]
    public void Declining_the_revive_ends_on_a_filled_end_screen_and_run_again_starts_a_new_run()
    {
        var body = _run.Hero.internalMeshObject!.Transform; // the body joint, which the blink hides
        // Taken before the crash, as the pose the body must be back in once the next run has
        // started.
        var upright = body.LocalRotation;
        Crash();
        // Found by what it does rather than by name; First throws if the offer has no such button.
        var decline = RevivePanel.instance!.SceneObject.GetComponentsInChildren<GUIClickEventReceiver>().First(r => r.clickType == ClickType.ClearReviveTimer);
        decline.OnClick();
        Assert.True(_run.Host.RunUntil(() => Gui.guiState == GUIState.EndGame, 60 * 10), "No end screen after no, thanks");
        _run.Host.Step(2);

        var end = EndGamePanel.instance!;
        var data = DataManager.instance!;
        Assert.True(end.SceneObject.ActiveInHierarchy);
        // The score and the balance count up to their values, then stay there.
        Assert.True(data.getScore(false) > 0, "the run scored nothing");
        // Two steps in, the number must still be short of the final score: for a score of 500,
        // anything from 0 to 499 passes. The check above keeps this range from being empty.
        Assert.InRange(int.Parse(Gui.endGameScore!.Text, System.Globalization.CultureInfo.InvariantCulture), 0, data.getScore(false) - 1);
        _run.Host.Run(1.5f);
        Assert.Equal(data.getScore(false).ToString(System.Globalization.CultureInfo.InvariantCulture), Gui.endGameScore!.Text);
        Assert.Equal(data.GetTotalCoins().ToString(System.Globalization.CultureInfo.InvariantCulture), Gui.endGameTotalCoins!.Text);
        Assert.Equal(data.getHighScore().ToString(System.Globalization.CultureInfo.InvariantCulture), end.bestScore!.Text);
        Assert.Equal(ClickType.Restart, end.Restart!.clickType);
        Assert.Equal(ClickType.MainMenu, end.Home!.clickType);
        // The social tab switch finds the login hint as the mission tab's second child; the friends'
        // loading line comes after it.
        var tab = end.GetComponent<SocailTabEventListener>()!.MissionTab!;
        Assert.Equal(3, tab.Transform.ChildCount);
        Assert.Equal(end.loadingObject, tab.Transform.GetChild(2).SceneObject);
        // Pins the scene's layout by child index: under the first mission row, child 1 is the
        // title and child 2 the line that holds the description. Moving a part in the scene breaks
        // this.
        Assert.Equal(Gui.endGameActiveMissions[0].title!.SceneObject, tab.Transform.GetChild(0).GetChild(0).GetChild(1).SceneObject);
        // The description shares its line with the tick that follows a finished mission's colon.
        Assert.Equal(Gui.endGameActiveMissions[0].description!.SceneObject, tab.Transform.GetChild(0).GetChild(0).GetChild(2).GetChild(0).SceneObject);

        end.Restart.OnClick();
        // The restart is not immediate, so the test waits for the run to become active, within a
        // limit, before judging the hero's pose.
        Assert.True(_run.Host.RunUntil(() => _run.Game.gameActive, 60 * 5), "Run again started no run");
        _run.Host.Run(1f);
        Assert.Equal(GUIState.InGame, Gui.guiState);
        // The new run's hero runs: the crash's pose is gone.
        var animator = _run.Hero.playerAnimation!.thisAnimator!;
        Assert.False(animator.GetBool("HoldonCatch"));
        Assert.Equal("Run", animator.CurrentStateName);
        // For unit quaternions the dot product is 1 or -1 when both give the same rotation, since
        // q and -q turn alike; hence the absolute value and the narrow band around 1.
        Assert.InRange(MathF.Abs(System.Numerics.Quaternion.Dot(upright, body.LocalRotation)), 0.999f, 1.001f);
        Assert.False(end.SceneObject.ActiveInHierarchy);
        Assert.True(Gui.inGameLeftPanel!.ActiveSelf);
    }

    [Fact]
    public void The_first_run_hint_names_the_swipe_and_the_keys_while_the_tutorial_arrow_shows()
    {
        // True means the tutorial is still to be done; skipping it sets this to false. Both flags
        // are set before Play so that the run begins with the tutorial.
        DataManager.instance!.setTutorialState(true);
        _run.Game.showTutorial = true;
        _run.Play();
        var arrow = InfiniteObjectGenerator.instance!.TutorialArrow!;
        Assert.True(_run.Host.RunUntil(() => arrow.ActiveSelf, 60 * 20), "The tutorial showed no arrow");
        _run.Host.Step();

        Assert.True(Gui.tutorialPanel!.ActiveInHierarchy);
        Assert.Equal(GUIManager.TutorialPrompt(TutorialType.Jump), Gui.tutorialLabel!.Text);
        Assert.Contains("(Up / W)", Gui.tutorialLabel.Text, StringComparison.Ordinal);

        // Hiding the arrow by hand shows that the hint follows the arrow's visibility, one step
        // later.
        arrow.SetActive(false);
        _run.Host.Step();
        Assert.False(Gui.tutorialPanel.ActiveSelf);
    }

    [Fact]
    public void A_ride_begun_after_the_menu_took_the_board_away_runs_down_the_gauge_from_empty()
    {
        // The menu has to appear first, because showing it is what leaves the gauge at 1, the
        // state this test starts from.
        Assert.True(_run.Host.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 10), "The menu never showed");
        _run.Play();
        var panel = InGameRightPanel.instance!;
        // Showing the menu takes any board away, which marks the last ride as run out.
        Assert.Equal(1f, panel.depletionTimer);

        PowerUpManager.instance!.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
        _run.Host.Run(0.5f);

        Assert.Equal(SpecialPowerUpTypes.HoverBoard, PowerUpManager.instance.activeSpecialPowerUp);
        // A gauge that kept its old value would still read 1. The lower bound shows that it has
        // begun to move, the upper one that it restarted from empty.
        Assert.InRange(panel.depletionTimer, 0.01f, 0.2f);
        Assert.Equal(panel.depletionTimer, panel.HoverBoard_FillTex!.FillAmount);
    }

    /// <summary>
    /// With two boards one is left after the ride, so the refill can be watched; with one the stock
    /// is empty and the button goes.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void The_board_button_rides_a_board_from_stock_then_refills_and_the_last_board_takes_the_button_away(int boards)
    {
        var data = DataManager.instance!;
        // The method takes a change, not a total: with 5 in stock and 2 wanted it is given -3.
        data.UpdateHoverBoardCount(boards - data.GetHoverBoardCount());
        // Boosters and boards are offered only once the tutorial is done.
        data.setTutorialState(false);
        _run.Play();
        _run.Game.godMode = true;
        var panel = InGameRightPanel.instance!;
        var board = panel.hoverBoardButton!;
        Assert.True(_run.Host.RunUntil(() => board.ActiveInHierarchy, 60 * 30), "No board button in the run");
        var specials = SpecialPowerUpManager.instance!;
        // Ride and refill times come from the game's own data, so the expected gauge values below
        // follow any change of balance.
        float ride = specials.SelectedRow(SpecialPowerUpTypes.HoverBoard, out _)!.CurrentDuration;
        float refill = specials.specialPowerUpData.data.hoverBoardRefillDuration;
        var gauge = panel.HoverBoard_FillTex!;
        var touch = board.GetComponent<Widget>()!;

        board.GetComponent<Varokan.Engine.Widgets.Button>()!.Click();
        Assert.Equal(boards - 1, data.GetHoverBoardCount());
        Assert.Equal(SpecialPowerUpTypes.HoverBoard, PowerUpManager.instance!.activeSpecialPowerUp);

        // The gauge fills over the ride, and the button shows it but takes no touch meanwhile.
        _run.Host.Run(0.3f);
        // After 0.3 seconds the gauge should stand at 0.3 / ride. For a ride of 10 that is 0.03,
        // and 0.02 to 0.04 is accepted.
        Assert.InRange(gauge.FillAmount, 0.2f / ride, 0.4f / ride);
        Assert.True(board.ActiveSelf);
        Assert.False(touch.AcceptsInput);

        // A knock takes the board away, as the end of the ride does.
        PlayerController.instance!.ActivateHoverBoard(false);
        _run.Host.Step(2);
        Assert.NotEqual(SpecialPowerUpTypes.HoverBoard, PowerUpManager.instance.activeSpecialPowerUp);
        if (boards == 1)
        {
            Assert.False(board.ActiveSelf);
            return;
        }

        // Then it empties over the refill, after which the next board can be taken.
        Assert.True(board.ActiveSelf);
        _run.Host.Run(refill / 2);
        // Halfway through the refill the gauge must be near 0.5, so it empties from full even
        // though the short ride had barely filled it.
        Assert.InRange(gauge.FillAmount, 0.4f, 0.6f);
        Assert.False(touch.AcceptsInput);
        // The second half plus 0.2 takes the clock just past the end of the refill, when the
        // button accepts touch again.
        _run.Host.Run(refill / 2 + 0.2f);
        Assert.True(touch.AcceptsInput);
    }

    [Fact]
    public void Skipping_the_tutorial_from_its_question_marks_it_done_says_so_and_the_run_goes_on()
    {
        var data = DataManager.instance!;
        data.setTutorialState(true);
        _run.Game.showTutorial = true;
        // A static flag, set before Play so that the skip button is offered when the run starts.
        TopLeftPanel.skipFTUEOnce = true;
        _run.Play();
        _run.Game.godMode = true;
        var top = TopLeftPanel.instance!;
        Assert.True(top.skipFtueObject!.ActiveSelf);

        top.skipFtueObject.GetComponent<Varokan.Engine.Widgets.Button>()!.Click();
        var question = Varokan.Game.Ui.Popups.PopupManager._instance!.GetPopup<Varokan.Game.Ui.Popups.PopUpSkipFTUE>()!;
        Assert.True(question.SceneObject.ActiveInHierarchy);
        Assert.True(_run.Game._gamePaused);
        // The popup holds several controls, so the confirming button is picked by its name in the
        // scene.
        question.SceneObject.GetComponentsInChildren<Varokan.Engine.Widgets.Button>().First(b => b.SceneObject.Name == "Button.POPUP_SKIP").Click();

        Assert.False(data.getTutorialState());
        Assert.False(_run.Game.showTutorial);
        Assert.False(top.skipFtueObject.ActiveSelf);
        Assert.Equal(Varokan.Game.Ui.Popups.PopUpSkipFTUE.TutorialCompletedText, Gui.missionNotificationText!.Text);
        // Closing the question does not have to lift the pause at once, so the test waits for it
        // within a limit.
        Assert.True(_run.Host.RunUntil(() => !_run.Game._gamePaused, 60 * 5), "The run stayed paused after the skip");
        Assert.True(_run.Game.gameActive);
    }

    /// <summary>
    /// Angles a full turn apart must give the same move: 180 and -180 are both a jump, 0 and 360 a
    /// slide, -90 and 270 a turn.
    /// </summary>
    [Theory]
    [InlineData(180f, TutorialType.Jump)]
    [InlineData(-180f, TutorialType.Jump)]
    [InlineData(0f, TutorialType.Slide)]
    [InlineData(360f, TutorialType.Slide)]
    [InlineData(90f, TutorialType.Turn)]
    [InlineData(-90f, TutorialType.Turn)]
    [InlineData(270f, TutorialType.Turn)]
    public void The_arrows_turn_tells_the_move(float degrees, TutorialType move) =>
        Assert.Equal(move, TutorialHint.MoveFor(degrees));

    /// <summary>
    /// Starts a run, takes it up to a barricade and returns once the revive offer can be seen. It
    /// calls Play itself, so a test sets up what the offer needs beforehand and does not start the
    /// run.
    /// </summary>
    private void Crash()
    {
        _run.Play();
        _run.RunUpTo("OBS_Barricade", 0.5f);
        // An instance that is null, destroyed or hidden does not count as an offer, so callers can
        // use RevivePanel.instance straight away.
        Assert.True(_run.Host.RunUntil(() => RevivePanel.instance is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true }, 60 * 5),
            "No revive offer after the crash");
    }

    /// <summary>
    /// A missing button or receiver ends the test here with a null reference error.
    /// </summary>
    private static GUIClickEventReceiver Receiver(SceneObject? button) => button!.GetComponent<GUIClickEventReceiver>()!;
}
