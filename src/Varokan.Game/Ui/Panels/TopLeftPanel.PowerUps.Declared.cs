using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the power-up icon and timer of the in-run HUD.
public partial class TopLeftPanel
{
    /// <summary>True while the HUD timer of a power-up runs.</summary>
    public bool ispowerupActive;

    /// <summary>The festival meter's holder, shown again after a pot flight.</summary>
    public SceneObject? fillHolder;

    public void Active_Powerup(string sprite, float duration) { } // TODO

    public void ActivateMatkiPowerup() { } // TODO

    public void ResetToTarget() { } // TODO

    /// <summary>Fills the finishing-strike bar towards the boss health taken so far.</summary>
    public void UpdateFinisherFill() { } // TODO
}
