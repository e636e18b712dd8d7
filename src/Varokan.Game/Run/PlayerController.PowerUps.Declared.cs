using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

// Declared ahead of its owner: the hero-side hand-offs of the power-up runner.
public partial class PlayerController
{
    /// <summary>Lays the hero's capsule along the run direction while a power-up drives him.</summary>
    public void UpdateColliderWhenPowerupActivated() { } // TODO

    public void ResetColliderWhenPowerupDeactivated() { } // TODO

    /// <summary>The swirl shown when the hero changes form.</summary>
    public void ShowTransition() { } // TODO

    public void ActivateBlobShadow(bool on) { } // TODO

    /// <summary>Shows or hides the chosen model and effect of a special power-up.</summary>
    public void ActivateSpecialPowerUp(SpecialPowerUpTypes type, bool activate, bool withTransition) { } // TODO
}
