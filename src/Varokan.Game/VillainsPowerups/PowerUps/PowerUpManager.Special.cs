using System.Collections;
using Varokan.Engine.Timing;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

// Starting, timing and ending the special power-ups: hoverboard, head start, mega head start.
public partial class PowerUpManager
{
    /// <summary>Starts the chosen model of a special power-up kind.</summary>
    public void ActivateSpecialPowerUp(SpecialPowerUpTypes type)
    {
        // A head start, or a board with a power-up of its own, takes the running power-up's place: that one
        // ends first, its look off the hero, or nothing would ever take the look away.
        if (TakesNormalPlace(type) && activePowerUp != PowerUpTypes.None && activeSpecialPowerUp == SpecialPowerUpTypes.None) StopPowerUps();
        activeSpecialPowerUp = type;
        m_pauseCheck = true;
        var hero = Hero;
        switch (type)
        {
            case SpecialPowerUpTypes.HeadStart or SpecialPowerUpTypes.MegaHeadStart:
                {
                    TakeRow(type);
                    bool mega = type == SpecialPowerUpTypes.MegaHeadStart;
                    TopLeftPanel.instance?.Active_Powerup(mega ? "Megaheadstart" : "Headstart", activeSpecialPowerUpData.duration);
                    PlaySound(SoundEffects.SpeedBoost);
                    // Set directly: the head start's time is the model's, not the normal power-up table's.
                    activePowerUp = mega ? PowerUpTypes.MegaHeadStart : PowerUpTypes.HeadStart;
                    hero?.ActivateSpecialPowerUp(type, true, true);
                    hero?.activatePowerUp(activePowerUp, true);
                    InfiniteObjectGenerator.instance?.EnableAllObstacles(false);
                    InGameRightPanel.instance?.DisableAll();
                    StartSpecialRoutine();
                    break;
                }
            case SpecialPowerUpTypes.HoverBoard:
                {
                    var row = TakeRow(type);
                    hero?.ActivateSpecialPowerUp(type, true, true);
                    InGameRightPanel.instance?.AnimateHoverBoardFill();
                    if (row is not null && row.linkedPowerUp != PowerUpTypes.None)
                    {
                        hero?.activatePowerUp(row.linkedPowerUp, true);
                        activePowerUp = row.linkedPowerUp;
                    }
                    InGameRightPanel.instance?.DisableAll();
                    PlaySound(SoundEffects.NanMagnet);
                    break;
                }
            default:
                StartSpecialRoutine();
                break;
        }
    }

    private static bool TakesNormalPlace(SpecialPowerUpTypes type) => type switch
    {
        SpecialPowerUpTypes.HeadStart or SpecialPowerUpTypes.MegaHeadStart => true,
        SpecialPowerUpTypes.HoverBoard => SpecialPowerUpManager.instance?.SelectedRow(type, out _) is { linkedPowerUp: not PowerUpTypes.None },
        _ => false,
    };

    private SpecialPowerUps? TakeRow(SpecialPowerUpTypes type)
    {
        var row = SpecialPowerUpManager.instance?.SelectedRow(type, out selection);
        currentLevel = row?.currentLevel ?? 0;
        activeSpecialPowerUpData.duration = row?.CurrentDuration ?? 0f;
        return row;
    }

    /// <summary>
    /// Times a head start in unpaused play: obstacles come back <see cref="respawnOriginalOffset"/>
    /// before the end, so the street ahead is filled again when normal running resumes.
    /// </summary>
    private IEnumerator RunSpecialPowerUp()
    {
        m_pauseCheck = true;
        activeSpecialPowerUpData.startTime = Time.GameTime;
        if (activeSpecialPowerUp is not (SpecialPowerUpTypes.HeadStart or SpecialPowerUpTypes.MegaHeadStart))
        {
            DeactivateSpecialPowerUp();
            yield break;
        }
        float elapsed = 0f;
        float first = activeSpecialPowerUpData.duration - respawnOriginalOffset;
        while (elapsed < first)
        {
            yield return null;
            elapsed += UnpausedDelta();
        }
        InfiniteObjectGenerator.instance?.EnableAllObstacles(true);
        float second = first + respawnOriginalOffset;
        while (elapsed < second)
        {
            yield return null;
            elapsed += UnpausedDelta();
        }
        DeactivateSpecialPowerUp();
    }

    private float UnpausedDelta() => gameManager?._gamePaused == true ? 0f : Time.DeltaTime;

    /// <summary>Ends the special power-up with its end handling; a lost hoverboard leaves one blink period.</summary>
    public void DeactivateSpecialPowerUp()
    {
        if (activeSpecialPowerUp == SpecialPowerUpTypes.None) return;
        var hero = Hero;
        if (activeSpecialPowerUp == SpecialPowerUpTypes.HoverBoard) StartRoutine(PowerupOverAction());
        hero?.ResetColliderWhenPowerupDeactivated();
        InGameRightPanel.instance?.enablePowerUps();
        if (TopLeftPanel.instance is { } panel) panel.ispowerupActive = false;
        EndSpecial(transition: true);
        InfiniteObjectGenerator.instance?.EnableAllObstacles(true);
    }

    /// <summary>Ends the special power-up at once (portal into a fight, restart); obstacle spawning is left as it is.</summary>
    public void StopSpecialPowerUps()
    {
        Hero?.DeActivatePlayerBlink(1);
        if (TopLeftPanel.instance is { } panel) panel.ispowerupActive = false;
        EndSpecial(transition: false);
    }

    private void EndSpecial(bool transition)
    {
        StopSpecialRoutine();
        var hero = Hero;
        hero?.ActivateSpecialPowerUp(activeSpecialPowerUp, false, transition);
        // A normal power-up started during the special one rides on its time and ends with it;
        // a flight among them must come down too.
        if (activePowerUp is PowerUpTypes.JetPack or PowerUpTypes.Matki)
        {
            StopNormalRoutine();
            hero?.ActivateMorvaniWings(false);
        }
        hero?.activatePowerUp(activePowerUp, false);
        activePowerUp = PowerUpTypes.None;
        activeSpecialPowerUp = SpecialPowerUpTypes.None;
        activePowerUpData.duration = 0;
        activeSpecialPowerUpData.duration = 0;
    }
}
