using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.VillainsPowerups;

/// <summary>The widgets of one model's card on a power-up tab.</summary>
public sealed class SpecialPowerUpsUI
{
    public Label? displayName, description, cost, unlockCost;
    public Sprite? selected, locked;

    /// <summary>The level bar: one segment a level, each with its sprite.</summary>
    public SceneObject? upgradeGrid;
    public SceneObject? unlockButton, upgradeButton, fullyUpgraded, info, lockedGrid;
}
