using Varokan.Content.Scenes;
using Varokan.Content.Screens.Boot;
using Varokan.Content.Tests.Scenes;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// The shipped game played through as a new player meets it, headless: the boot scenes with the age
/// and legal questions answered, the menu, each screen that a menu tile opens, every store tab, a run
/// with its power-ups, a pause, a boss fight from the portal on, a crash, the revive offer and the end
/// screen. At each moment it calls back with the moment's name, while that moment is on screen.
/// </summary>
internal sealed class ShippedPlaythrough(ShippedLaunch launch, Action<string> moment)
{
    private const int StepsPerSecond = 60;

    // What a menu tile does when it opens no screen of its own (a run, the quit question, the store's coin packs via the "+").
    private static readonly ClickType[] NotScreens = [ClickType.PlaceholderTutorial];

    private static readonly ClickType[] StoreTabs =
        [ClickType.StorePowerUps, ClickType.StoreUpgrades, ClickType.StoreNaans, ClickType.StoreClothes];

    private static readonly PowerUpTypes[] PowerUps =
        [PowerUpTypes.CoinMagnet, PowerUpTypes.DoubleCoin, PowerUpTypes.Invincibility, PowerUpTypes.SpeedIncrease, PowerUpTypes.JetPack];

    private HeadlessHost Host => launch.Host;

    /// <summary>The moments named so far, in order.</summary>
    public List<string> Moments { get; } = new();

    /// <summary>What a player would have met that did not come, in order.</summary>
    public List<string> Missed { get; } = new();

    /// <summary>Plays the whole way; the exceptions the game logged on the way come back in <paramref name="exceptions"/>.</summary>
    public void Play(out int exceptions)
    {
        int before = Log.ExceptionCount;
        Boot();
        Menu();
        Run();
        exceptions = Log.ExceptionCount - before;
    }

    private void At(string name)
    {
        Moments.Add(name);
        moment(name);
    }

    private void Boot()
    {
        Prefs.SetInt("tutorial", 0);
        Host.Load(FirstScene.Name);
        Host.World.SendAppPause(false); // the resume a phone sends as the app comes up
        string? scene = null;
        bool answered = false;
        for (int i = 0; i < 90 * StepsPerSecond && GUIManager.instance?.mainMenuPanel is not { ActiveInHierarchy: true }; i++)
        {
            Host.Step();
            if (SceneManager.ActiveScene?.Name is { } now && now != scene)
            {
                scene = now;
                At($"scene {now}");
                Host.Step(2);
                At($"scene {now}, settled");
            }
            if (!answered && scene == LegalPermissionsScene.SceneName) answered = AnswerLegal();
        }
        if (!answered) Missed.Add("the age and legal questions never came");
        if (GUIManager.instance?.mainMenuPanel is not { ActiveInHierarchy: true }) Missed.Add("the menu never showed");
    }

    // An adult age, then the terms, as the boot road's own test answers them.
    private bool AnswerLegal()
    {
        if (SceneObject.FindFirst<AgeScroller>() is not { } picker || SceneObject.FindFirst<LicenseAgreement>() is not { } legal) return false;
        for (int i = 0; i < 20; i++)
        {
            picker.ButtonDown(1);
            picker.ButtonReleased();
        }
        picker.SelectAge();
        Host.Step(2);
        At("legal terms");
        legal.OnCheckBoxTapped();
        legal.OnEulaAccept();
        return true;
    }

    private void Menu()
    {
        Host.Step(2 * StepsPerSecond);
        // The launch offers come up over the menu first.
        At("menu with its launch offers");
        ClosePopups();
        At("menu");
        var gui = GUIManager.instance!;
        foreach (var tile in Receivers(gui.mainMenuPanel!))
        {
            if (NotScreens.Contains(tile.clickType) || tile.SceneObject == gui.mainMenuPanel) continue;
            Press(tile);
            At($"menu tile {tile.SceneObject.Name}");
            if (gui.guiState == GUIState.Settings)
            {
                if (Receivers(gui.settingsPanel!).FirstOrDefault(r => r.clickType == ClickType.Stats) is { } record)
                {
                    Press(record);
                    At("settings: the player's record");
                }
            }
            Home();
        }
        Store();
    }

    private void Store()
    {
        var gui = GUIManager.instance!;
        if (Receivers(gui.mainMenuPanel!).FirstOrDefault(r => r.clickType == ClickType.Store) is not { } store)
        {
            Missed.Add("no store tile on the menu");
            return;
        }
        Press(store);
        foreach (var tab in StoreTabs)
        {
            if (Receivers(gui.storePanel!).FirstOrDefault(r => r.clickType == tab) is not { } button)
            {
                Missed.Add($"no {tab} tab in the store");
                continue;
            }
            Press(button);
            At($"store tab {tab}");
        }
        Home();
    }

    private void Run()
    {
        var game = GameManager.instance!;
        DataManager.instance!.adjustTotalCoins(5000, "play-through");
        Press(Receivers(GUIManager.instance!.mainMenuPanel!).First(r => r.clickType == ClickType.PlaceholderTutorial));
        if (!Host.RunUntil(() => game is { gameActive: true } && GUIManager.instance is { guiState: GUIState.InGame }, 15 * StepsPerSecond))
        {
            Missed.Add("Play started no run");
            return;
        }
        Host.Step(3 * StepsPerSecond);
        At("run with its start offers");
        ClosePopups();
        if (game.gamePaused) game.pauseGame(false, false, false);
        Host.Step(2 * StepsPerSecond);
        At("run");

        game.godMode = true;
        foreach (var type in PowerUps)
        {
            game.activatePowerUp(type, true);
            Host.Step(StepsPerSecond);
            At($"power-up {type}");
        }
        PowerUpManager.instance?.deactivatePowerUp();
        Host.Step(3 * StepsPerSecond);

        Pause();
        BossFight(game);
        Crash(game);
    }

    private void Pause()
    {
        if (!PressNamed("Button.Pause"))
        {
            Missed.Add("no pause button in the run");
            return;
        }
        At("pause");
        if (!PressNamed("Button.PAUSE_RESUME")) Missed.Add("no resume button on the pause screen");
        Host.Step(4 * StepsPerSecond);
    }

    // The portal brought near; the hero, untouchable, stands in the lane of each green shot to strike it back.
    private void BossFight(GameManager game)
    {
        if (game.enemy is not { } boss || InfiniteObjectGenerator.instance is not { } street)
        {
            Missed.Add("no boss in the run");
            return;
        }
        street.portalRange.target = street.CurrentMovingDistance + 1;
        if (!Until(() => game.isBossFightActive, 120))
        {
            Missed.Add("no portal came");
            return;
        }
        At("boss fight: the portal");
        if (Until(() => boss.activeState == AIStates.Battle, 30)) At("boss fight: battle");
        else Missed.Add("the boss never took up the fight");
        if (Fight(() => boss.activeState is AIStates.PreFinisherHit or AIStates.FlyAway or AIStates.Dead, 150)) At("boss fight: the finishing strike");
        else Missed.Add("the fight never came to its finish");
        if (Until(() => boss.activeState is AIStates.FlyAway or AIStates.Dead, 15)) At("boss fight: the boss flies off");
        if (Until(() => !game.isBossFightActive, 60)) At("after the boss fight");
        else Missed.Add("no exit portal came");
        game.godMode = false;
    }

    private bool Until(Func<bool> done, double seconds)
    {
        for (int i = 0; i < seconds * StepsPerSecond && !done(); i++)
        {
            BackToRun();
            Host.Step();
        }
        return done();
    }

    private bool Fight(Func<bool> done, double seconds)
    {
        for (int i = 0; i < seconds * StepsPerSecond && !done(); i++)
        {
            BackToRun();
            SwipeToGreenShot();
            Host.Step();
        }
        return done();
    }

    /// <summary>Swipes the hero towards the lane of the nearest green shot coming his way, as a player would.</summary>
    internal static void SwipeToGreenShot()
    {
        if (NextGreenShot() is { } shot && PlayerController.instance is { } hero && InfiniteObjectGenerator.instance is { } street)
        {
            int lane = (int)MathF.Round(shot.Transform.Position.X / street.slotDistance);
            int at = (int)hero.currentSlotPosition;
            if (lane != at) Input.Queue.Swipe(lane > at ? SwipeDirection.Right : SwipeDirection.Left);
        }
    }

    private static EnemyProjectile? NextGreenShot()
    {
        if (PlayerController.instance is not { } hero || InfiniteObjectManager.instance is not { } pools) return null;
        EnemyProjectile? next = null;
        foreach (var shot in pools.SceneObject.GetComponentsInChildren<EnemyProjectile>())
            if (shot is { projectileType: EnemyAttackTypes.Green, state: EnemyProjectile.EnemyProjectileStates.Forward, SceneObject.ActiveInHierarchy: true }
                && shot.Transform.Position.Z > hero.Transform.Position.Z && (next is null || shot.Transform.Position.Z < next.Transform.Position.Z))
                next = shot;
        return next;
    }

    // A box picked up on the way, or an offer, can come up over the run; the player puts it away.
    private void BackToRun()
    {
        if (GameManager.instance is not { gameActive: true } || PopupManager.GetInstance?.currentActivePopup is not { } popup) return;
        popup.ClosePopup(true);
    }

    private void Crash(GameManager game)
    {
        game.gameOver(GameOverType.Wall, false, null, true);
        if (!Host.RunUntil(() => game.isReviveActive, 10 * StepsPerSecond))
        {
            Missed.Add("no revive offer came");
            return;
        }
        Host.Step(StepsPerSecond / 2);
        At("revive offer");
        DataManager.instance!.SetNumOfMysteryBoxCollected(0);
        if (!PressNamed("Button.REVIVE_NO_THANKS"))
        {
            Missed.Add("no \"no thanks\" on the revive offer");
            game.ClearReviveTimer();
        }
        if (!Host.RunUntil(() => GUIManager.instance is { guiState: GUIState.EndGame }, 20 * StepsPerSecond))
        {
            Missed.Add("the end screen did not come");
            return;
        }
        Host.Step(2 * StepsPerSecond);
        At("end screen");
    }

    private static List<GUIClickEventReceiver> Receivers(SceneObject panel) =>
        panel.GetComponentsInChildren<GUIClickEventReceiver>().Where(r => r.SceneObject.ActiveInHierarchy).ToList();

    private void Press(GUIClickEventReceiver button)
    {
        button.OnClick();
        Host.Step(StepsPerSecond / 2);
    }

    // The shown button of that name, as a tap on it would press it.
    private bool PressNamed(string name)
    {
        foreach (var root in SceneManager.ActiveScene!.RootObjects.Concat(Host.World.PersistentObjects))
            foreach (var button in root.GetComponentsInChildren<Button>())
                if (button.SceneObject.Name == name && button.SceneObject.ActiveInHierarchy)
                {
                    button.Click();
                    Host.Step(StepsPerSecond / 2);
                    return true;
                }
        return false;
    }

    private void ClosePopups()
    {
        for (int i = 0; i < 16 && PopupManager.GetInstance?.currentActivePopup is { } popup; i++)
        {
            popup.ClosePopup(true);
            Host.Step(2);
        }
    }

    // Back as a player goes, every popup put away, and the menu up again.
    private void Home()
    {
        Input.Queue.Back();
        Host.Step(StepsPerSecond / 4);
        ClosePopups();
        GUIManager.instance?.HideDiwaliRewardPanel();
        GUIManager.instance?.showGUI(GUIState.MainMenu);
        Host.Step(StepsPerSecond / 2);
    }
}
