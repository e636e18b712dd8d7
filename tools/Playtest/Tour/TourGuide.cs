using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Input;
using Varokan.Engine.Storage;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Playtest.Pilot;
using Varokan.Playtest.Script;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Tour;

/// <summary>
/// Walks one launch of the game in one language: through the first-run questions to the main menu,
/// then shows every screen and popup in turn and pictures each. A screen that throws or will not
/// show is noted and the tour goes on.
/// </summary>
internal sealed partial class TourGuide
{
    private const int StepsPerSecond = 60;
    private const double SettleSeconds = 0.75;
    private const double MoveSeconds = 0.3;

    // The first-run tutorial's preference: 1 while it is still to come.
    private const string TutorialKey = "tutorial";

    // The run's own screens come last, since they start and end a run.
    private static readonly GUIState[] RunStates = [GUIState.InGame, GUIState.Pause, GUIState.EndGame];

    // States no player reaches, which would picture the bare street: no shipped button opens the upgrades
    // screen of its own (they are the store's Upgrades tab), and with no such screen bound the store's back
    // never returns to it.
    private static readonly GUIState[] Unreached = [GUIState.Upgrade];

    // Seconds a run may take to reach its crash, its revive offer or its end screen.
    private const double RunMomentTimeoutSeconds = 20;

    private readonly IGameSession _session;
    private readonly string _folder;
    private readonly TourLanguage _language;

    public TourGuide(IGameSession session, string folder, TourLanguage language)
    {
        _session = session;
        _folder = folder;
        _language = language;
    }

    /// <summary>Pictures taken so far, captioned, in the order taken.</summary>
    public List<(string Caption, string Path)> Pictures { get; } = new();

    /// <summary>What the layout checks found on each picture, captioned with the picture's name.</summary>
    public List<string> LayoutFaults { get; } = new();

    /// <summary>What could not be shown, and why.</summary>
    public List<string> Missed { get; } = new();

    /// <summary>False when no picture at all could be drawn (no graphics), so the tour is pointless.</summary>
    public bool Run()
    {
        Boot();
        if (!Shoot("Boot-MainMenu")) return false;
        foreach (var state in Enum.GetValues<GUIState>())
            if (Array.IndexOf(RunStates, state) < 0 && Array.IndexOf(Unreached, state) < 0) Visit($"Screen-{state}", () => ShowScreen(state));
        Visit("Screen-BadgeUnlock-ShareFailed", ShowBadgeShareFailed);
        GUIManager.instance?.BadgeShareErrorPopUp(false);
        foreach (var kind in Enum.GetValues<Popup>()) Visit($"Popup-{kind}", () => ShowPopup(kind));
        VisitEconomy();
        VisitMoreGames();
        VisitHouseCard();
        Visit("Run-Start", StartRun, home: false);
        Visit("Run-LaneChange", () => Move(SwipeDirection.Left), home: false, MoveSeconds);
        Visit("Run-Jump", () => Move(SwipeDirection.Up), home: false, MoveSeconds);
        // A swipe down in mid-air drops the hero under a camera still high from the jump, at the picture's foot: the
        // slide waits until he has landed and the camera has come down, and the next moment comes as much sooner, so
        // that the run after it goes on at the same time.
        double waited = 0;
        Visit("Run-Slide", () => UntilCameraSettled(out waited) ?? Move(SwipeDirection.Down), home: false, MoveSeconds);
        Visit("Run-AfterFiveSeconds", () => null, home: false, settle: 4 - waited);
        Visit("Run-Pause", () => Press("Button.Pause"), home: false);
        Visit("Run-Countdown", () => Press("Button.PAUSE_RESUME"), home: false, settle: 0.4);
        Settle(3.5);
        VisitSkipBurst();
        VisitFestival();
        VisitMissionDone();
        ShowRunMoments();
        VisitPowerUps();
        VisitPowerUpButtons();
        VisitCrash();
        VisitBossFight();
        Visit("Run-Revive", Crash, home: false, settle: 1);
        // Revived by tokens: the hero blinks back into the run, then runs on as before.
        Visit("Run-Revived", ReviveWithTokens, home: false, settle: 0.5);
        Visit("Run-Revived-Later", () => null, home: false, settle: 1.2);
        Visit("Run-EndGame", () => Crash() ?? Decline(), home: false, settle: 1.5);
        float age = AgeGateManager.Age;
        Visit("Run-EndGame-Minor", () => ShowEndScreenAged(AgeGateManager.LegalAge - 3), home: false, settle: 1.5);
        // And again to the adult, once the notices of the run have gone: the login gift and the friends button are back.
        Visit("Run-EndGame-Adult", () => ShowEndScreenAged(age), home: false, settle: 1.5);
        // Signed in from the end screen: the first login's gift, and the balances above rolled to what it paid.
        Visit("Run-EndGame-SignedIn", SignInFromEndScreen, home: false, settle: 4);
        // The gift taken: the friends' scores in the card the sign-in filled.
        Visit("Run-EndGame-Friends", CloseThePopup, home: false, settle: 3);
        SignOutAgain();
        Visit("Run-Restart", () => Press("Button.END_RESTART"), home: false, settle: 2);
        // Missions skipped from the pause: each badge of the set's bar that its progress has passed lit, the others empty.
        Visit("Run-Pause-MissionsSkipped", PauseWithMissionsSkipped, home: false);
        Press("Button.PAUSE_RESUME");
        Settle(3.5);
        // Last, since it ends the first-run tutorial: the menu as a returning player sees it, every button up.
        Visit("Screen-MainMenu-Returning", ShowReturningMenu, home: false, settle: 2);
        Visit("Screen-MainMenu-FreeSpin", ShowMenuWithFreeSpin, home: false, settle: 2.5);
        Visit("Screen-MainMenu-FreeBoxLocked", ClaimFreeBox, home: false, settle: 2);
        // The locked tile's tap: the box's countdown over the menu, with the popups' banner under it.
        Visit("Popup-MysteryBoxTimer-Locked", () => Press("Button.MENU_FREE_BOX"), settle: 1);
        Visit("Screen-MainMenu-FreeBoxReady", WaitOutFreeBox, home: false, settle: 2);
        VisitSocial();
        // Last, since it unlocks every hero for good: the ladder's token step then shows the reward it pays instead.
        Visit("Ladder-AllHeroes-TokenStep", ShowLadderTokenStepWithEveryHero, settle: 1);
        return true;
    }

    private string? PauseWithMissionsSkipped()
    {
        Settle(3);
        if (Press("Button.Pause") is { } missing) return missing;
        Settle(0.5);
        if (GUIManager.instance?.pausePanel?.SceneObject.GetComponent<PausePanel>() is not { } panel) return "no pause screen";
        panel.SkipMission(0, PausePanel.MissionSkipPlacement);
        Settle(0.5);
        panel.SkipMission(1, PausePanel.MissionSkipPlacement);
        Settle(0.5);
        // The skips' notices pass; the picture is of the bar under them.
        PopupManager._instance?.ClosePopup<Varokan.Game.Progression.PopUpMissionNotification>();
        return null;
    }

    // Home from the run as the end screen's home button goes, so that the intro street is back behind the menu.
    private static string? ShowReturningMenu()
    {
        Prefs.SetInt(TutorialKey, 0);
        if (Varokan.Game.Run.GameManager.instance is not { } game) return "no run control";
        game.backToMainMenu(false);
        return null;
    }

    private void Boot()
    {
        // The studio's logo leads the start-up for its first seconds, before any question.
        Settle(1);
        if (Varokan.Engine.Scenes.SceneObject.Find(Varokan.Content.Scenes.FirstScene.LogoName) is { ActiveInHierarchy: true }) Shoot("Boot-Logo");
        else Missed.Add("Boot-Logo: the start-up showed no logo");
        var boot = new List<string>();
        if (FirstRun.ToMainMenu(_session, name => { if (Shoot(name)) boot.Add(name); }) is { } problem) Missed.Add(problem);
        foreach (var name in new[] { FirstRun.PictureMoment, FirstRun.AgeMoment, FirstRun.LegalMoment, FirstRun.SplashMoment })
            if (!boot.Contains(name)) Missed.Add($"{name}: the first run did not show it");
        Settle(2);
    }

    /// <summary>
    /// Shows one thing, pictures it, then goes back to the main menu; null from show means it is up. With
    /// <paramref name="inView"/>, a moment of the run is pictured within <paramref name="window"/> seconds after its
    /// settle, as soon as no obstacle (but the one named <paramref name="besides"/>, the moment's own) stands between
    /// the camera and the hero, while the moment still holds; the run then goes on to the window's end, so that the
    /// moments after it come at the same time whenever this picture was taken.
    /// </summary>
    private void Visit(string name, Func<string?> show, bool home = true, double settle = SettleSeconds, Func<bool>? inView = null, string? besides = null, double window = 0)
    {
        int before = Log.ExceptionCount;
        string? firstComplaint = null;
        void Listen(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning) firstComplaint ??= message;
        }
        Log.AddSink(Listen);
        try
        {
            if (show() is { } why)
            {
                Missed.Add(firstComplaint is null ? $"{name}: {why}" : $"{name}: {why} ({firstComplaint})");
                return;
            }
            Settle(settle);
            int waited = 0;
            if (inView is not null && !UntilHeroInView(inView, besides, window, out waited)) Missed.Add($"{name}: an obstacle still stood between the camera and the hero");
            ShowBlinkingHero();
            Shoot(name);
            for (int i = waited; i < window * StepsPerSecond; i++) _session.Step();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"tour: {name}");
            Missed.Add($"{name}: threw {e.GetType().Name}: {e.Message}");
        }
        finally
        {
            Log.RemoveSink(Listen);
            int thrown = Log.ExceptionCount - before;
            if (thrown > 0) Missed.Add($"{name}: {thrown} exception(s) logged while it showed");
            if (home) GoHome();
        }
    }

    /// <summary>Starts a run as a player does, with a tap on the main menu; the screen switch if that does not.</summary>
    private string? StartRun()
    {
        _session.Tap(Vector2.Zero);
        for (int i = 0; i < 5 * StepsPerSecond && GUIManager.instance is not { guiState: GUIState.InGame }; i++) _session.Step();
        if (GUIManager.instance is { guiState: GUIState.InGame }) return null;
        Missed.Add("Run-Start: a tap on the main menu started no run; started as the Play button does instead");
        Varokan.Game.Run.GameManager.instance?.PlayGame();
        for (int i = 0; i < 5 * StepsPerSecond && GUIManager.instance is not { guiState: GUIState.InGame }; i++) _session.Step();
        return GUIManager.instance is { guiState: GUIState.InGame } ? null : "Play started no run";
    }

    /// <summary>Taps a visible widget as a player does; the reason when it does not show.</summary>
    private string? Press(string name)
    {
        var errors = new List<string>();
        var steps = ScriptParser.Parse($"until {name}\nwait 0.5\ntap {name}\n", errors);
        return new ScriptRunner(_session, TextWriter.Null).Run(steps) ? null : $"{name} did not show";
    }

    /// <summary>Runs into whatever comes, up to the revive offer; the crash itself when the street never trips the hero.</summary>
    private string? Crash()
    {
        if (RunUntil(() => Varokan.Game.Run.GameManager.instance is { isReviveActive: true })) return null;
        Missed.Add("Run-Revive: the run met no obstacle in time; crashed it through run control instead");
        Varokan.Game.Run.GameManager.instance?.gameOver(Varokan.Game.Run.GameOverType.Wall, false, null, true);
        return RunUntil(() => Varokan.Game.Run.GameManager.instance is { isReviveActive: true }) ? null : "no revive offer came";
    }

    /// <summary>Pays the revive offer with tokens, as the player's Revive button does, and waits for the run to go on.</summary>
    private string? ReviveWithTokens()
    {
        Varokan.Game.Data.DataManager.instance?.UpdateReviveCount(20);
        if (Press("Button.REVIVE_BUTTON") is { } why) return why;
        return RunUntil(() => Varokan.Game.Run.GameManager.instance is { gameActive: true, isReviveActive: false }) ? null : "the run did not go on after the revive";
    }

    /// <summary>Declines the revive offer and waits for the end screen.</summary>
    private string? Decline()
    {
        // A mystery box picked up on the way opens before the end screen; the box has pictures of its own.
        Varokan.Game.Data.DataManager.instance?.SetNumOfMysteryBoxCollected(0);
        if (Press("Button.REVIVE_NO_THANKS") is { } why) return why;
        return RunUntil(() => GUIManager.instance is { guiState: GUIState.EndGame }) ? null : "the end screen did not come";
    }

    // The same end screen shown again to a player of that age: under the legal age, without the login gift and the friends button.
    private string? SignInFromEndScreen()
    {
        if (Varokan.Game.Platform.Phone.Facebook is not Varokan.StandIns.Social.LocalFacebook local) return "no local social account";
        local.DialogAnswer = () => true;
        return Press(Varokan.Content.Screens.EndGame.EndGameLogin.FriendsButton);
    }

    private static string? CloseThePopup()
    {
        if (PopupManager._instance?.currentActivePopup is not { } popup) return "no popup to close";
        popup.ClosePopup(true);
        return null;
    }

    // The rest of the tour plays signed out, as before; the gift stays paid.
    private void SignOutAgain()
    {
        PopupManager._instance?.currentActivePopup?.ClosePopup(true);
        Varokan.Game.Social.FacebookSDKManager.instance?.Logout();
        Settle(0.5);
    }

    private static string? ShowEndScreenAged(float age)
    {
        if (GUIManager.instance is not { endGamePanel: { ActiveInHierarchy: true } panel } gui) return "no end screen up";
        AgeGateManager.Age = age;
        // Shown again as the end of a run shows it, with all its parts and on its missions.
        gui.activateObject(panel, false);
        gui.activateObject(panel, true);
        panel.GetComponent<Varokan.Game.Social.SocailTabEventListener>()?.SetMissionTabSelected();
        // The recursive show switches on every part; the new-best flag stays only for a run that beat the best, as the game shows it.
        if (Varokan.Game.Data.DataManager.instance is not { isHighScore: true }) gui.activateObject(gui.Highscore, false);
        return null;
    }

    private bool RunUntil(Func<bool> done)
    {
        for (int i = 0; i < RunMomentTimeoutSeconds * StepsPerSecond && !done(); i++) _session.Step();
        return done();
    }

    private string? Move(SwipeDirection direction)
    {
        _session.Swipe(direction);
        _session.Step();
        return null;
    }

    // The badge screen's share tapped with no connection: the notice over the badge.
    private string? ShowBadgeShareFailed()
    {
        if (ShowScreen(GUIState.BadgeUnlock) is { } why) return why;
        Varokan.Engine.Net.Network.IsOnline = false;
        try
        {
            if (Press("Button.BADGE_SHARE") is { } missing) return missing;
        }
        finally
        {
            Varokan.Engine.Net.Network.IsOnline = true;
        }
        return GUIManager.instance?.BadgeSharePopUp is { ActiveInHierarchy: true } ? null : "the share's notice did not open";
    }

    private static string? ShowScreen(GUIState state)
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        // These states switch no screen of their own; their screens open as their buttons open them.
        if (state == GUIState.TimerMysteryBox) return "the free box's own screen, shown as Box-Closed and Box-Opened as the menu's free-box tile opens it";
        if (state == GUIState.Tutorial) return "the first run's teaching stretch, shown in Run-Start, Run-LaneChange, Run-Jump and Run-Slide as Play starts it";
        if (state == GUIState.Loading) return "the rankings' wait, a spinner drawn inside the rankings screen while its boards load";
        if (state == GUIState.Achievements) gui.ShowAchiements();
        if (state == GUIState.Stats) gui.ShowProfile();
        // A player who has read the missions' info, which opens over this screen on the first visit only: the
        // info has its own picture (Popup-MissionInfo), and this one shows the screen.
        if (state == GUIState.MissionComplete) Varokan.Engine.Storage.Prefs.SetInt(Varokan.Game.Progression.MissionCompletePanel.MissionInfoShownKey, 1);
        // The badge screen shows the badge just awarded, as a player reaching level 25 sees it.
        if (state == GUIState.BadgeUnlock) Varokan.Game.Data.DataManager.instance?.SetBronzeBadge(true);
        // The level and badge screens follow the mission screen, which puts the menu away, as a player finishing a set meets them.
        if (state is GUIState.LevelUp or GUIState.LevelNext or GUIState.BadgeUnlock) gui.showGUI(GUIState.MissionComplete);
        gui.showGUI(state);
        return null;
    }

    private static string? ShowPopup(Popup kind)
    {
        if (PopupManager.GetInstance is not { } popups) return "no popup queue";
        // The in-run notices carry what was just picked up; open them as a pickup does, with that data.
        if (kind == Popup.CharacterTokenNotification) return ShowTokenNotice();
        if (kind == Popup.DailyChallengeNotification) return ShowLetterNotice();
        if (kind == Popup.HeadStart) return ShowHeadStartOffer();
        if (kind == Popup.InsufficientCurrency) return ShowShortfall();
        // The revive offer closes itself outside a run; a crash opens it, as Run-Revive shows.
        if (kind == Popup.Revive) return "shown in the run, as a crash opens it (Run-Revive)";
        // The one-button message never opens bare: a finished upgrade fills it, as the store's upgrade rows do.
        if (kind == Popup.FullyUpgrade) return ShowUpgradeDone();
        if (kind == Popup.MissionNotification) return ShowMissionNotice();
        // Opened bare over a free box it closes at once; a tap on the locked tile opens it with its countdown.
        if (kind == Popup.MysteryBoxTimer) return "shown as Popup-MysteryBoxTimer-Locked, as a tap on the locked free-box tile opens it";
        return popups.ActivatePopUp<PopUpBase>(kind, null) is null ? "no popup template or component for it" : null;
    }

    // A finished mission's notice, worded with the mission as a run words it.
    private static string? ShowMissionNotice()
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        gui.ShowMissionNotification();
        if (gui.missionNotificationText is not { } text) return "the mission notice did not open";
        if (Varokan.Game.Progression.MissionManager.instance?.activeMissions.FirstOrDefault(m => m is not null) is { } mission)
            text.Text = Fix3dTextCS.hindiglyphchange(mission.MissionDes_NonConcatinate);
        return null;
    }

    private static string? ShowUpgradeDone()
    {
        Varokan.Game.Economy.StoreMessage.ShowLabelId("Upgraded");
        return PopupManager.GetInstance?.currentActivePopup is null ? "the message did not open" : null;
    }

    private static string? ShowTokenNotice()
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        gui.ShowCharacterTokenNotification(Varokan.Game.Economy.CharacterType.CHARACTER_2);
        return PopupManager.GetInstance?.currentActivePopup is Varokan.Game.Economy.CharacterTokenNotification ? null : "the token notice did not open";
    }

    // The head-start offer as its button in the run opens it: for the plain head start, with its price.
    private static string? ShowHeadStartOffer()
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        Varokan.Game.Economy.HeadStartPopup.fromHeadstart = true;
        Varokan.Game.Economy.HeadStartPopup.fromMegaHeadstart = false;
        Varokan.Game.Economy.HeadStartPopup.fromScoreBooster = false;
        gui.ShowHeadstartPopup();
        return gui.headStartPopup is null ? "the head-start offer did not open" : null;
    }

    // The top-up as a purchase a little out of reach opens it: so many coins short.
    private const int ShortfallCoins = 1500;

    private static string? ShowShortfall()
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        gui.ShowInsufficientCurrencyPopup(Varokan.Game.Economy.InsufficientType.Coins, ShortfallCoins, false);
        return PopupManager.GetInstance?.currentActivePopup is null ? "the top-up did not open" : null;
    }

    // The day's word with its first letter found, as the notice shows after the first letter pickup.
    private static string? ShowLetterNotice()
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        string word = Varokan.Game.Run.GameManager.instance?.GetDailyChallengeWord() ?? "";
        if (word.Length == 0) return "no word of the day";
        gui.ShowDailyChallengeNotification();
        if (gui.popUpDailyChallengeNotification is not { } notice) return "the letter notice did not open";
        notice.UpdateDailyChallengeText(word, word[..1]);
        return null;
    }

    /// <summary>
    /// Backs out as a player would, closes every popup and returns to the main menu, so the next
    /// picture starts clean.
    /// </summary>
    private void GoHome()
    {
        try
        {
            _session.Back();
            Settle(0.25);
            // Back from the profile lands on the settings it opens from; a player backs once more.
            if (GUIManager.instance is { guiState: GUIState.Settings })
            {
                _session.Back();
                Settle(0.25);
            }
            for (int i = 0; i < 32 && PopupManager.GetInstance?.currentActivePopup is { } popup; i++)
            {
                popup.ClosePopup(true);
                _session.Step();
            }
            // The festival gift has no way back but its claim, which the tour does not make.
            GUIManager.instance?.HideDiwaliRewardPanel();
            GUIManager.instance?.showGUI(GUIState.MainMenu);
            Settle(0.25);
        }
        catch (Exception e)
        {
            Log.Exception(e, "tour: back to the main menu");
        }
    }

    private void Settle(double seconds)
    {
        for (int i = 0; i < (int)(seconds * StepsPerSecond); i++) _session.Step();
    }

    // A hero blinking after a hit is drawn every other few frames; a picture taken in a gap would show the
    // street without him, so it waits the few frames for him to show again.
    private void ShowBlinkingHero()
    {
        if (Varokan.Game.Run.PlayerController.instance is not { blinkPlayer: true, internalMeshObject: { } mesh } hero) return;
        for (int i = 0; i <= hero.Blink_Frequency && !mesh.ActiveSelf; i++) _session.Step();
    }

    private bool Shoot(string name)
    {
        var path = Path.Combine(_folder, $"{name}.{_language.Name}.png");
        if (!_session.Screenshot(path, out var problem))
        {
            Missed.Add($"{name}: no picture: {problem}");
            return false;
        }
        Pictures.Add((name, path));
        foreach (var fault in LayoutLint.Check()) LayoutFaults.Add($"{name}: {fault}");
        return true;
    }
}
