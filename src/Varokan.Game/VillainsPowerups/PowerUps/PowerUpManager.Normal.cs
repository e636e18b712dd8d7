using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Routines;
using Varokan.Engine.Timing;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.VillainsPowerups;

// Starting, timing and ending the normal power-ups.
public partial class PowerUpManager
{
    /// <summary>Seconds between the wings folding and the hero's landing after a flight.</summary>
    private const float LandingDelay = 2.5f;

    /// <summary>Above this shader level of detail the hero gets his blob shadow back on landing.</summary>
    private const int BlobShadowLod = 300;

    private const float FlightMusicVolume = 0.3f;
    private const float FlightMusicFadeSeconds = 4.5f;

    /// <summary>Upgrade rows by power-up; the table's order differs from the enumeration's.</summary>
    private const int MagnetRow = 0, DoubleCoinRow = 1, ShieldRow = 2, SpeedRow = 3, FlightRow = 4;

    public void activatePowerUpHeadStart(PowerUpTypes powerUpType, int distance)
    {
        activePowerUp = powerUpType;
        activePowerUpData_distance = distance;
        startDistance = Hero?.totalMoveDistance ?? 0f;
        Hero?.UpdateColliderWhenPowerupActivated();
    }

    /// <summary>Starts a normal power-up; its caller has ended the previous one.</summary>
    public void activatePowerUp(PowerUpTypes powerUpType)
    {
        bool special = activeSpecialPowerUp != SpecialPowerUpTypes.None;
        activePowerUp = powerUpType;
        m_pauseCheck = true;
        if (!special) Begin(powerUpType);
        else BeginDuringSpecial(powerUpType);
        StartNormalRoutine();
    }

    private void Begin(PowerUpTypes type)
    {
        switch (type)
        {
            case PowerUpTypes.DoubleCoin: Show(UpgradeData.Duration(DoubleCoinRow), "shop_double coin", SoundEffects.DoubleNan); break;
            case PowerUpTypes.CoinMagnet: Show(UpgradeData.Duration(MagnetRow) + Bonus(PowerUpDataManager.eRewardType.COIN_MAGNET), "shop_coinmagnet", SoundEffects.NanMagnet); break;
            case PowerUpTypes.Invincibility: Show(UpgradeData.Duration(ShieldRow) + Bonus(PowerUpDataManager.eRewardType.SHIELD), "shop_shield", SoundEffects.Shield); break;
            case PowerUpTypes.SpeedIncrease: Show(UpgradeData.Duration(SpeedRow) + Bonus(PowerUpDataManager.eRewardType.SPEEDBOOST), "shop_speedboost", SoundEffects.SpeedBoost); break;
            case PowerUpTypes.HeadStart: Show(headStartDuration, "shop_headstart", SoundEffects.SpeedBoost); break;
            case PowerUpTypes.MegaHeadStart: Show(megaHeadStartDuration, "shop_megaheadstart", SoundEffects.SpeedBoost); break;
            case PowerUpTypes.Revive: Show(revivePowerUpDuration, null, SoundEffects.ReviveUsed); break;
            case PowerUpTypes.MegaCoin: Show(1f, null, SoundEffects.NanMagnet); break;
            case PowerUpTypes.JetPack: BeginFlight(); break;
            case PowerUpTypes.HoverBoard:
                Show(12f, "Hoverboard", null);
                Hero?.ActivateHoverBoard(true);
                break;
            case PowerUpTypes.Matki: BeginFestivalFlight(); break;
            default: Show(dataManager?.getPowerUpLength(type) ?? 0f, "shop_headstart", null); break;
        }
    }

    // A power-up picked during a special one rides on the special's time and shows no icon of its own.
    private void BeginDuringSpecial(PowerUpTypes type)
    {
        activePowerUpData.duration = activeSpecialPowerUpData.duration;
        switch (type)
        {
            case PowerUpTypes.JetPack: BeginFlight(); break;
            case PowerUpTypes.Matki: BeginFestivalFlight(); break;
            case PowerUpTypes.Revive:
                activePowerUpData.duration = revivePowerUpDuration;
                PlaySound(SoundEffects.ReviveUsed);
                break;
            case PowerUpTypes.DoubleCoin: PlaySound(SoundEffects.DoubleNan); break;
            case PowerUpTypes.CoinMagnet: PlaySound(SoundEffects.NanMagnet); break;
            case PowerUpTypes.Invincibility: PlaySound(SoundEffects.Shield); break;
            case PowerUpTypes.SpeedIncrease or PowerUpTypes.HeadStart or PowerUpTypes.MegaHeadStart: PlaySound(SoundEffects.SpeedBoost); break;
        }
    }

    private void BeginFlight()
    {
        // The flight row's level may have been bought since the table was last read.
        var row = UpgradeData.instance is { } upgrades && FlightRow < upgrades.upgradeDataItem.Length ? upgrades.upgradeDataItem[FlightRow] : null;
        row?.getUpgradelevel();
        activePowerUpData.duration = row?.getDuration() ?? 0;
        TopLeftPanel.instance?.Active_Powerup("Shop_Jepack", activePowerUpData.duration);
        PlaySound(SoundEffects.NanMagnet);
        TakeOff();
    }

    private void BeginFestivalFlight()
    {
        activePowerUpData.duration = gameManager?.festivalsConfig.data.matkiData.flyDuration ?? 0f;
        Hero?.ShowTransition();
        TakeOff();
        if (TopLeftPanel.instance is { } panel)
        {
            panel.ActivateMatkiPowerup();
            panel.Active_Powerup("Shop_Jepack", activePowerUpData.duration);
        }
        PlaySound(SoundEffects.NanMagnet);
        if (dataManager?.getMusicState() == true && AudioManager.instance is { } audio)
            audio.playBackgroundMusic(true, audio.morvaniFlightMode, FlightMusicVolume);
    }

    private static void TakeOff()
    {
        if (Hero is not { } hero) return;
        hero.ActivateMorvaniWings(true);
        hero.isJumping = false;
        hero.isSliding = false;
    }

    private void Show(float duration, string? icon, SoundEffects? sound)
    {
        activePowerUpData.duration = duration;
        if (icon is not null) TopLeftPanel.instance?.Active_Powerup(icon, duration);
        if (sound is { } effect) PlaySound(effect);
    }

    private float Bonus(PowerUpDataManager.eRewardType reward) =>
        dataManager?.GetExtraRewardInfo(MorvaniManager.Instance?.currentcharacter ?? MorvaniManager.Character.MORVANI, reward) ?? 0;

    private static void PlaySound(SoundEffects effect) => AudioManager.instance?.playSoundEffect(effect, 0);

    /// <summary>Times the normal power-up; restarted from the top with the remaining time after a pause.</summary>
    private IEnumerator runPowerUp()
    {
        if (activeSpecialPowerUp != SpecialPowerUpTypes.None)
        {
            if (activePowerUp == PowerUpTypes.Matki)
            {
                // A festival flight begun during a special power-up is timed from now like the jet
                // pack, so that a pause does not measure it from a stale start.
                MarkStart();
                yield return Wait.Seconds(activePowerUpData.duration);
                foreach (var step in EndFestivalFlight()) yield return step;
            }
            else if (activePowerUp == PowerUpTypes.JetPack)
            {
                MarkStart();
                yield return Wait.Seconds(activePowerUpData.duration);
                foreach (var step in EndFlight()) yield return step;
            }
            yield break;
        }

        MarkStart();
        var hero = Hero;
        int blink = hero?.Blink_Time ?? 0;
        switch (activePowerUp)
        {
            case PowerUpTypes.Invincibility or PowerUpTypes.SpeedIncrease or PowerUpTypes.HeadStart or PowerUpTypes.MegaHeadStart or PowerUpTypes.Revive:
                yield return Wait.Seconds(activePowerUpData.duration - blink + 0.1f);
                if (hero is not null && !hero.blinkPlayer) hero.ActivatePlayerBlink();
                yield return Wait.Seconds(blink);
                deactivatePowerUp();
                break;
            case PowerUpTypes.JetPack:
                yield return Wait.Seconds(activePowerUpData.duration);
                foreach (var step in EndFlight()) yield return step;
                break;
            case PowerUpTypes.HoverBoard:
                yield return Wait.Seconds(activePowerUpData.duration);
                hero?.ActivateHoverBoard(false);
                deactivatePowerUp();
                break;
            case PowerUpTypes.Matki:
                yield return Wait.Seconds(activePowerUpData.duration);
                foreach (var step in EndFestivalFlight()) yield return step;
                break;
            default:
                yield return Wait.Seconds(activePowerUpData.duration);
                deactivatePowerUp();
                break;
        }
    }

    private void MarkStart()
    {
        m_pauseCheck = true;
        activePowerUpData.startTime = Time.GameTime;
    }

    private IEnumerable<object?> EndFlight()
    {
        gameManager?.ClearFrontObstacles();
        Hero?.ActivateMorvaniWings(false);
        foreach (var step in Land()) yield return step;
    }

    private IEnumerable<object?> EndFestivalFlight()
    {
        gameManager?.ClearFrontObstacles();
        Hero?.ShowTransition();
        Hero?.EnableDisablePlayer(true);
        if (TopLeftPanel.instance is { } panel)
        {
            panel.ResetToTarget();
            panel.fillHolder?.SetActive(true);
        }
        Hero?.ActivateMorvaniWings(false);
        // The flight's tune fades out as the hero comes down, and the run's own tune takes over.
        AudioManager.instance?.FadeLoopAbleMusic(FlightMusicFadeSeconds);
        foreach (var step in Land()) yield return step;
    }

    // The wings are folded: the hero comes down, blinks while he lands, and gets his buttons back.
    private IEnumerable<object?> Land()
    {
        yield return Wait.Seconds(LandingDelay);
        var hero = Hero;
        if (hero is not null && !hero.blinkPlayer) hero.ActivatePlayerBlink();
        if (TopLeftPanel.instance is { } panel) panel.ispowerupActive = false;
        yield return Wait.Seconds(hero?.Blink_Time ?? 0);
        if (ShaderGlobals.MaximumLod > BlobShadowLod) hero?.ActivateBlobShadow(true);
        InGameRightPanel.instance?.enablePowerUps();
        deactivatePowerUp();
    }

    /// <summary>Ends the normal power-up with its end handling: boss told, blink period, buttons back.</summary>
    public void deactivatePowerUp()
    {
        var type = activePowerUp;
        if (type == PowerUpTypes.None) return;
        var hero = Hero;
        if (type is >= PowerUpTypes.Invincibility and <= PowerUpTypes.MegaHeadStart)
        {
            gameManager?.enemy?.RunFar();
            StartRoutine(PowerupOverAction());
            hero?.ResetColliderWhenPowerupDeactivated();
        }
        else
        {
            hero?.DeActivatePlayerBlink(1);
        }
        if (type == PowerUpTypes.CoinMagnet)
        {
            if (GameManager.instance is { } game) game.isCoinMagnetActivated = false;
            InGameRightPanel.instance?.enablePowerUps();
        }
        if (type is PowerUpTypes.Revive or PowerUpTypes.DoubleCoin && gameManager?.isBossFightActive != true)
            InGameRightPanel.instance?.enablePowerUps();
        // A flight ended before its landing (another power-up taking over) brings the hero down too,
        // or he would fly on with nothing left to land him.
        if (type is PowerUpTypes.JetPack or PowerUpTypes.Matki && hero is { ActivateWings: true }) hero.ActivateMorvaniWings(false);
        Finish(type);
    }

    /// <summary>
    /// The hero blinks, and so ignores hits, for one more blink period after a shield, speed boost
    /// or head start ends.
    /// </summary>
    private IEnumerator PowerupOverAction()
    {
        Hero?.ActivatePlayerBlink();
        InGameRightPanel.instance?.enablePowerUps();
        yield return Wait.Seconds(Hero?.Blink_Time ?? 0);
        Hero?.DeActivatePlayerBlink(1);
    }

    /// <summary>Ends the normal power-up at once, without its end sequence (portal into a fight, restart).</summary>
    public void StopPowerUps()
    {
        InGameRightPanel.instance?.DisableAll();
        var type = activePowerUp;
        if (type == PowerUpTypes.None) return;
        var hero = Hero;
        if (type is >= PowerUpTypes.Invincibility and <= PowerUpTypes.MegaHeadStart) hero?.ResetColliderWhenPowerupDeactivated();
        hero?.DeActivatePlayerBlink(1);
        if (type == PowerUpTypes.CoinMagnet && GameManager.instance is { } game) game.isCoinMagnetActivated = false;
        // A flight cut short must still land the hero, or a boss fight entered from it could never end.
        if (type is PowerUpTypes.JetPack or PowerUpTypes.Matki) hero?.ActivateMorvaniWings(false);
        Finish(type);
    }

    private void Finish(PowerUpTypes type)
    {
        if (TopLeftPanel.instance is { } panel) panel.ispowerupActive = false;
        StopNormalRoutine();
        GameManager.instance?.activatePowerUp(type, false);
        activePowerUp = PowerUpTypes.None;
        activePowerUpData.duration = 0;
    }

    public void deactivatePowerUpHeadStart()
    {
        if (activePowerUp == PowerUpTypes.None) return;
        GameManager.instance?.activatePowerUp(activePowerUp, false);
        activePowerUp = PowerUpTypes.None;
        activePowerUpData.duration = 0;
        Hero?.ResetColliderWhenPowerupDeactivated();
    }
}
