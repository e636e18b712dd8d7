using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Playtest.Tour;

// Moments of a run worth a picture: each district of the street, a run over the lorry roofs, a flight through the sky coins, a crash.
internal sealed partial class TourGuide
{
    private const float FastForwardStep = 2f;
    private const float RoofHeight = 1.5f;
    private const int FastForwardLimit = 20_000;

    private static readonly (string Caption, string Platform)[] Districts =
    [
        ("Run-District-Bazaar", "Bazaar"), ("Run-District-River", "River"), ("Run-District-Garden", "Garden"),
    ];

    private void ShowRunMoments()
    {
        // A fresh run, whatever the pictures before left behind (a fight, a power-up).
        if (GameManager.instance is not { } game || !StartPlainRun(game)) return;
        // The first stretch ends at a junction: the hero runs up to it, and a swipe turns him onto the cross street.
        Visit("Run-Junction", UntilJunction, home: false, settle: 0);
        Visit("Run-After-Turn", TakeJunction, home: false, settle: 1.2);
        game.godMode = true;
        // The fast-forward skips past coins without picking them up; a second of running carries
        // those it left behind the hero out of sight.
        foreach (var (caption, platform) in Districts) Visit(caption, () => FastForwardTo(platform, "", 40f), home: false, settle: 1.2);
        // The national day on a bazaar street laid for it: flags along the pavements, and the jets mid-way across the sky.
        Visit("Run-Festival-Flags", () => NationalDay(game), home: false, settle: 3.6);
        game.activeFestival = Festival.None;
        game.EnableJets();
        VisitStreetInMotion();
        Visit("Run-RoofRun", OntoARoof, home: false, settle: 0.15);
        Visit("Run-Flight", TakeOff, home: false, settle: 2.5);
        Visit("Run-FlightLater", () => null, home: false, settle: 2);
    }

    // Runs on, unsteered, until the hero is a few strides from the junction, the house front that ends the street ahead
    // and the cross street opening to both sides.
    private const float JunctionPictureAhead = 8f;

    private string? UntilJunction()
    {
        if (InfiniteObjectGenerator.instance?.turnPlatform[(int)ObjectLocation.Center] is not { } junction) return "the run's first stretch has no junction";
        for (int i = 0; i < 20 * StepsPerSecond; i++)
        {
            if (PlayerController.instance is { } hero
                && junction.Transform.Position.Z - Varokan.Content.Streets.Junction.Length / 2 - hero.Transform.Position.Z < JunctionPictureAhead) return null;
            _session.Step();
        }
        return "the hero never reached the junction";
    }

    // On the junction, a swipe to the right turns the hero onto the cross street.
    private string? TakeJunction()
    {
        if (InfiniteObjectGenerator.instance?.turnPlatform[(int)ObjectLocation.Center] is not { } junction) return "no junction lies ahead";
        for (int i = 0; i < 5 * StepsPerSecond && PlayerController.instance?.platformObject != junction; i++) _session.Step();
        if (PlayerController.instance?.platformObject != junction) return "the hero never reached the junction";
        _session.Swipe(Varokan.Engine.Input.SwipeDirection.Right);
        _session.Step();
        return InfiniteObjectGenerator.instance.worldYaw != 0 ? null : "the swipe on the junction did not turn the hero";
    }

    private string? NationalDay(GameManager game)
    {
        game.activeFestival = Festival.IndependenceDay;
        game.EnableJets();
        return FastForwardTo("Bazaar", "", 40f);
    }

    // The owned power-ups' buttons with their beating backings, in a plain run (the tutorial's prompts pause it, and the
    // backings rest while it is paused); the stock is given for the picture and taken back after it.
    private void VisitPowerUpButtons()
    {
        if (DataManager.instance is not { } data || InGameRightPanel.instance is not { } right) return;
        data.UpdateShieldCount(1);
        data.UpdateMagnetCount(1);
        Visit("Run-PowerUpButtons", () => { right.enablePowerUps(); return null; }, home: false, settle: 0.3);
        data.UpdateShieldCount(-1);
        data.UpdateMagnetCount(-1);
        right.DisableAll();
    }

    // The light thrown as the tutorial is skipped, shown mid-flight as the skip shows it, in the tutorial's run.
    private void VisitSkipBurst()
    {
        Visit("Run-SkipTutorialBurst", () =>
        {
            if (TopLeftPanel.instance?.skipFtueParticle is not { } burst) return "the HUD has no skip burst";
            WorldObjectUtility.ActiveRecursively(burst, true);
            return null;
        }, home: false, settle: 0.3);
        TopLeftPanel.instance?.skipFtueParticle?.SetActive(false);
    }

    // After the power-ups, which want the hero still running: the same run ends on the next obstacle.
    private void VisitCrash()
    {
        if (GameManager.instance is not { } game) return;
        game.godMode = false;
        Visit("Run-Crash", UntilCrash, home: false, settle: 0.25);
        // On to a fresh run for the fight: no thanks to the revive, home, and play again, with the
        // portal, which the street pictures kept away, drawn anew.
        if (Decline() is not null || !StartPlainRun(game)) return;
        InfiniteObjectGenerator.instance?.portalRange.Reset();
    }

    // A run past the tutorial, as a returning player has it.
    private bool StartPlainRun(GameManager game)
    {
        game.godMode = false;
        // Past the tutorial before the street is laid again at the menu: a run's first stretch is not the tutorial's.
        DataManager.instance?.setTutorialState(false);
        game.showTutorial = false;
        game.backToMainMenu(false);
        Settle(1);
        GUIManager.instance?.showGUI(GUIState.MainMenu);
        Settle(0.5);
        game.PlayGame();
        bool Running() => game.gameActive && GUIManager.instance is { guiState: GUIState.InGame };
        for (int i = 0; i < 15 * StepsPerSecond && !Running(); i++) _session.Step();
        if (Running())
        {
            // These pictures are of the street: the fast-forward must not run into the boss's portal.
            if (InfiniteObjectGenerator.instance is { } generator) generator.portalRange.target = float.MaxValue;
            DeclineStartOffers(game);
            return true;
        }
        Missed.Add("run moments: no run went ahead");
        return false;
    }

    // The free power-up or head-start offer comes up soon after the start and pauses the run; a player who wants neither closes it.
    private void DeclineStartOffers(GameManager game)
    {
        Settle(3);
        for (int i = 0; i < 8 && Varokan.Game.Ui.Popups.PopupManager.GetInstance?.currentActivePopup is { } popup; i++)
        {
            popup.ClosePopup(true);
            _session.Step();
        }
        if (game.gamePaused) game.pauseGame(false, false, false);
        Settle(0.5);
    }

    /// <summary>
    /// Moves the street on, as a fast run would, until a platform of that district lies ahead with
    /// the named obstacle (if any) this far in front of the hero.
    /// </summary>
    private string? FastForwardTo(string district, string obstacle, float distance = 30f, int movesPerStep = 20, bool clear = false)
    {
        if (InfiniteObjectGenerator.instance is not { } generator || PlayerController.instance is not { } hero) return "no street";
        Land(hero);
        for (int i = 0; i < FastForwardLimit; i++)
        {
            if (DistrictAhead(district) && ObstacleAhead(obstacle, hero, distance) && (!clear || NothingOver(hero))) return null;
            generator.moveObjects(FastForwardStep);
            if (i % movesPerStep == 0) _session.Step();
        }
        return $"no {district} platform with {obstacle} came up";
    }

    // A pickup met on the way may have started a flight; these pictures are of the street.
    private static void Land(PlayerController hero)
    {
        if (!hero.ActivateWings) return;
        PowerUpManager.instance?.StopPowerUps();
        hero.ActivateMorvaniWings(false);
        hero.ResetFly();
    }

    // The street is moved many steps between two frames, so a lorry can come to rest over the hero; a
    // picture taken then shows him inside it and crashing into it.
    private static bool NothingOver(PlayerController hero)
    {
        foreach (var o in InfiniteObjectGenerator.instance!.SceneObject.GetComponentsInChildren<ObstacleObject>())
        {
            float dz = o.Transform.Position.Z - hero.Transform.Position.Z;
            if (dz > -12 && dz < 6) return false;
        }
        return true;
    }

    private static bool DistrictAhead(string district)
    {
        if (district.Length == 0) return true;
        if (PlayerController.instance is not { } hero) return false;
        foreach (var p in InfiniteObjectGenerator.instance!.SceneObject.GetComponentsInChildren<PlatformObject>())
        {
            float dz = p.Transform.Position.Z - hero.Transform.Position.Z;
            if (dz > -5 && dz < 25 && p.SceneObject.Name.Contains(district, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    private static bool ObstacleAhead(string name, PlayerController hero, float distance)
    {
        foreach (var o in InfiniteObjectGenerator.instance!.SceneObject.GetComponentsInChildren<ObstacleObject>())
        {
            if (!o.SceneObject.Name.StartsWith(name, StringComparison.Ordinal)) continue;
            float dz = o.Transform.Position.Z - hero.Transform.Position.Z;
            if (dz > distance - 8 && dz < distance) return true;
        }
        return false;
    }

    // Up the ramp of a lorry: the street is moved on until one stands a little ahead, and the hero steps into its lane.
    private string? OntoARoof()
    {
        if (LineUpWith("OBS_RampLorry", 24f) is { } missed) return missed;
        var hero = PlayerController.instance!;
        for (int i = 0; i < 3 * StepsPerSecond; i++)
        {
            if (hero.onGround && hero.Transform.Position.Y > RoofHeight) return null;
            _session.Step();
        }
        return $"the hero did not get onto the roof (hero at {hero.Transform.Position})";
    }

    /// <summary>Moves the street on until the named obstacle stands this far ahead, and steps the hero into its lane.</summary>
    private string? LineUpWith(string obstacle, float distance, int movesPerStep = 20, bool clear = false)
    {
        if (FastForwardTo("", obstacle, distance, movesPerStep, clear) is { } missed) return missed;
        var hero = PlayerController.instance!;
        float x = hero.Transform.Position.X;
        foreach (var o in InfiniteObjectGenerator.instance!.SceneObject.GetComponentsInChildren<ObstacleObject>())
        {
            float dz = o.Transform.Position.Z - hero.Transform.Position.Z;
            if (o.SceneObject.Name.StartsWith(obstacle, StringComparison.Ordinal) && dz > distance - 8 && dz < distance) x = o.Transform.Position.X;
        }
        int lanes = (int)MathF.Round((x - hero.Transform.Position.X) / LaneWidth());
        for (int i = 0; i < Math.Abs(lanes); i++)
        {
            _session.Swipe(lanes > 0 ? Varokan.Engine.Input.SwipeDirection.Right : Varokan.Engine.Input.SwipeDirection.Left);
            Settle(0.2);
        }
        return null;
    }

    private static float LaneWidth() => InfiniteObjectGenerator.instance?.slotDistance ?? 2.2f;

    // The jet pack as a pickup gives it: sky coins laid, then the flight.
    private static string? TakeOff()
    {
        if (DataManager.instance is not { } data || GameManager.instance is not { } game) return "no run";
        PowerUpPickup.Apply(PowerUpTypes.JetPack, false, data, game);
        return FlyCoinsManager.instance is { skyCoins.Count: > 0 } ? null : "no sky coins were laid";
    }

    // Straight into a barricade, so the picture shows the tumble in the open street and not behind a lorry.
    private const string CrashObstacle = "OBS_Barricade";
    private const float CrashDistance = 16f;

    private string? UntilCrash()
    {
        if (PlayerController.instance is { } runner)
        {
            // A flight carries the hero over everything; the picture wants him on the street.
            Land(runner);
            LineUpWith(CrashObstacle, CrashDistance, clear: true);
        }
        // The flight ends by itself first; then the hero runs straight on until something stops him.
        for (int i = 0; i < 90 * StepsPerSecond; i++)
        {
            _session.Step();
            if (GameManager.instance is not { gameActive: true, isReviveActive: false, shouldPlayerRun: true }) return null;
        }
        var hero = PlayerController.instance;
        return $"the hero ran a minute without a crash (at {hero?.Transform.Position}, flying {hero?.ActivateWings}, power-up {PowerUpManager.instance?.activePowerUp}, blink {hero?.blinkPlayer}, god {GameManager.instance?.godMode}, paused {GameManager.instance?.gamePaused}, hero on {hero?.Enabled}, popup {Varokan.Game.Ui.Popups.PopupManager.GetInstance?.currentActivePopup?.Name})";
    }
}
