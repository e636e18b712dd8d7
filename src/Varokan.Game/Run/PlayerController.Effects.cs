/*
 * Shows and hides what power-ups put on the hero. Ordinary ones enter through activatePowerUp,
 * which uses the enum value as an index into powerUpEffectsList. Special ones enter through
 * ActivateSpecialPowerUp, which takes the variant chosen in SpecialPowerUpManager and finds its
 * model and effect with Row. Both meet in ActivateHoverBoard, which keeps the board object,
 * IsHoverboardActive and the riding animation in step. Particle systems are played, paused and
 * stopped through ParticleSwitch.
 */
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

// What the power-ups show on the hero: effect objects, the special rides and the particle housekeeping.
public partial class PlayerController
{
    /// <summary>
    /// This indexes particleSystemsForVFX, while SuperSonicEffect indexes powerUpEffectsList; both
    /// are checked against the array length before use.
    /// </summary>
    private const int TransitionEffect = 4;
    private const int SuperSonicEffect = 8;

    public SceneObject? doubleCoinParticleSystem;
    public SceneObject? invinciblityParticleSystem;
    /// <summary>
    /// In these three arrays the position is the variant number, so reordering the rows changes
    /// which model a chosen variant shows.
    /// </summary>
    public SpecialPowerUpsRefData[] hoverBoardRefs = [];
    public SpecialPowerUpsRefData[] headStartRefs = [];
    public SpecialPowerUpsRefData[] megaHeadStartRefs = [];
    public SceneObject? _HoverBoard;

    /// <summary>
    /// False when there is no PowerUpManager, since the pattern does not match null.
    /// </summary>
    private static bool SpecialRunning => PowerUpManager.instance is { activeSpecialPowerUp: not SpecialPowerUpTypes.None };

    public void activatePowerUp(PowerUpTypes powerUpType, bool activate)
    {
        // The magnet's trigger and flag change before the check for a special power-up, so coins
        // are still attracted while its look is held back.
        if (powerUpType == PowerUpTypes.CoinMagnet)
        {
            coinMagnetTrigger?.SetActive(activate);
            if (GameManager.instance is { } game) game.isCoinMagnetActivated = activate;
        }
        // No look shows while a special power-up runs; one shown before it still goes when its power-up
        // ends under it, or it would stay on the hero for good.
        bool special = SpecialRunning;
        // The && binds first: this leaves when a look would be switched on under a special, or in
        // either direction for the four listed types, which have no look handled here.
        if (special && activate || powerUpType is PowerUpTypes.ScoreBooster or PowerUpTypes.JetPack or PowerUpTypes.Matki or PowerUpTypes.None) return;
        if (powerUpType == PowerUpTypes.HoverBoard)
        {
            // Only the switch-off is handled here, and not under a special power-up, which may be
            // using the board itself. Switching on goes through ActivateSpecialPowerUp.
            if (!activate && !special) ActivateHoverBoard(false);
            return;
        }
        // A value past the end of the list, or an empty slot, just means no effect object; the
        // particles below still follow.
        int i = (int)powerUpType;
        if (i >= 0 && i < powerUpEffectsList.Length && powerUpEffectsList[i] is { } effect)
        {
            if (!activate) effect.SetActive(false);
            else if (!effect.ActiveSelf) effect.SetActive(true);
        }
        if (powerUpType == PowerUpTypes.DoubleCoin) PlayPowerUpParticle(doubleCoinParticleSystem, activate);
        if (powerUpType == PowerUpTypes.Invincibility) PlayPowerUpParticle(invinciblityParticleSystem, activate);
    }

    public void PlayPowerUpParticle(SceneObject? powerupparticle, bool activate)
    {
        if (activate) ParticleSwitch.Play(powerupparticle);
        else ParticleSwitch.Stop(powerupparticle);
    }

    /// <summary>Shows a power-up's effect object and one of the hero's particle systems.</summary>
    public void ShowPowerUpEffect(int effect, int vfx)
    {
        // Each index is checked on its own, so passing -1 for one shows only the other.
        if (effect >= 0 && effect < powerUpEffectsList.Length) powerUpEffectsList[effect]?.SetActive(true);
        if (vfx >= 0 && vfx < particleSystemsForVFX.Length) ParticleSwitch.Play(particleSystemsForVFX[vfx]);
    }

    /// <summary>Shows or hides the chosen model and effect of a special power-up.</summary>
    public void ActivateSpecialPowerUp(SpecialPowerUpTypes type, bool activate, bool showTransition)
    {
        var specials = SpecialPowerUpManager.instance;
        switch (type)
        {
            case SpecialPowerUpTypes.HeadStart or SpecialPowerUpTypes.MegaHeadStart:
                if (showTransition) ShowTransition();
                bool mega = type == SpecialPowerUpTypes.MegaHeadStart;
                // Without a SpecialPowerUpManager the variant falls back to 0, the first row.
                var row = Row(mega ? megaHeadStartRefs : headStartRefs, mega ? specials?.activeMegaHeadStart ?? 0 : specials?.activeHeadStart ?? 0);
                row?.linkedObject?.SetActive(activate);
                row?.linkedVFX?.SetActive(activate);
                break;
            case SpecialPowerUpTypes.HoverBoard:
                // Leaving here also skips the transition, so a hero without a board shows no
                // swirl.
                if (_HoverBoard is null) return;
                ActivateHoverBoard(activate);
                if (showTransition) ShowTransition();
                var board = Row(hoverBoardRefs, specials?.activeHoverBoard ?? 0);
                if (board?.linkedObject is { } model)
                {
                    // Hides every model under the board first, so a variant shown earlier cannot
                    // remain beside the new one. When deactivating, the chosen model is hidden
                    // too.
                    for (int i = 0; i < _HoverBoard.Transform.ChildCount; i++) _HoverBoard.Transform.GetChild(i).SceneObject.SetActive(false);
                    model.SetActive(activate);
                }
                board?.linkedVFX?.SetActive(activate);
                break;
        }
    }

    /// <summary>
    /// Clamps instead of failing: with three rows, variant 5 gives row 2 and -1 gives row 0. An
    /// empty array gives null, which callers must accept.
    /// </summary>
    private static SpecialPowerUpsRefData? Row(SpecialPowerUpsRefData[] rows, int variant) =>
        rows.Length == 0 ? null : rows[Math.Clamp(variant, 0, rows.Length - 1)];

    /// <summary>The swirl shown when the hero changes form, only where the run is on screen.</summary>
    public void ShowTransition()
    {
        if (GUIManager.instance is not { guiState: GUIState.InGame or GUIState.Pause }) return;
        if (TransitionEffect < particleSystemsForVFX.Length) ParticleSwitch.Play(particleSystemsForVFX[TransitionEffect]);
    }

    public void ActivateHoverBoard(bool on)
    {
        if (_HoverBoard is null) return;
        // The panel's timer is set on each switch-off, even if the board was already hidden.
        if (!on && InGameRightPanel.instance is { } panel) panel.depletionTimer = 1f;
        _HoverBoard.SetActive(on);
        IsHoverboardActive = on;
        playerAnimation?.EnableHoverBoardMode(on);
    }

    /// <summary>For animation events: the board shown again, or hidden during a move.</summary>
    public void EnableHoverBoard(int i)
    {
        // IsHoverboardActive stays true while an event hides the board, which lets a later event
        // show it again. Once ActivateHoverBoard(false) has cleared it, these events do nothing.
        if (_HoverBoard is null || !IsHoverboardActive) return;
        if (i != 0)
        {
            PowerUpManager.instance?.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
            _HoverBoard.SetActive(true);
            return;
        }
        _HoverBoard.SetActive(false);
        Row(hoverBoardRefs, SpecialPowerUpManager.instance?.activeHoverBoard ?? 0)?.linkedVFX?.SetActive(false);
    }

    /// <summary>
    /// Passed straight through: true shows the shadow, false hides it.
    /// </summary>
    public void ActivateBlobShadow(bool on) => playerAnimation?.DisablePlayerShadow(on);

    /// <summary>Lays the hero's capsule along the run direction while a head start drives him.</summary>
    public void UpdateColliderWhenPowerupActivated()
    {
        if (capsuleCollider is null) return;
        // Height and direction change but the centre does not. ResetColliderWhenPowerupDeactivated
        // must follow when the ride ends, or the hero keeps the lying capsule.
        capsuleCollider.Height = HeadStartColliderLength;
        capsuleCollider.Direction = 2;
    }

    public void ResetColliderWhenPowerupDeactivated()
    {
        if (capsuleCollider is null) return;
        capsuleCollider.Resize(COLLIDER_HEIGHT_NORMAL, COLLIDER_CENETR_NORMAL);
        capsuleCollider.Direction = 1;
    }

    private const float HeadStartColliderLength = 2.5f;

    public void ResetParticles()
    {
        foreach (var p in particleSystemsForVFX) ParticleSwitch.Stop(p);
        slashEffect?.SetActive(false);
        onSlideParticleSystem?.SetActive(false);
    }

    /// <summary>
    /// Enabling the hero again picks up the particle systems that were paused.
    /// </summary>
    protected override void OnEnabled() => ResumeParticles();

    public void ResumeParticles()
    {
        foreach (var p in particleSystemsForVFX) ParticleSwitch.ResumePaused(p);
    }

    /// <summary>
    /// Pausing wins over resuming, and with both flags false the particles are left as they are.
    /// </summary>
    public void PlayParticleSystem(SceneObject? particle, bool paused, bool isparticlepause)
    {
        if (paused) ParticleSwitch.Pause(particle);
        else if (isparticlepause) ParticleSwitch.ResumePaused(particle);
    }

    public System.Collections.IEnumerator WaitAndResumeParticles()
    {
        yield return Engine.Routines.Wait.Seconds(0.01f);
        ParticleSwitch.ResumePaused(doubleCoinParticleSystem);
        ParticleSwitch.ResumePaused(collisionParticleSystem);
    }

    public void PlaySuperSonicSpeedVFX(int i)
    {
        // Nonzero shows and 0 hides; a list of eight entries or fewer has no such effect, and the
        // call does nothing.
        if (SuperSonicEffect < powerUpEffectsList.Length) powerUpEffectsList[SuperSonicEffect]?.SetActive(i != 0);
    }

    public void HoverboardVFX() { }

    public void EnableParachute(bool enable) { }

    public void EnableRumal(bool enable) { }

    private static bool SfxOn => DataManager.instance?.getSFXState() ?? false;

    private static void Play(SoundEffects effect)
    {
        if (SfxOn) AudioManager.instance?.playSoundEffect(effect);
    }

    private static ClipPlayer? Clips(SceneObject? o) => o?.GetComponent<ClipPlayer>();
}
