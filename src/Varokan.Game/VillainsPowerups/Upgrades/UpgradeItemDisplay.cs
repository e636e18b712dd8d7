using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.VillainsPowerups;

/// <summary>The widgets of one row of the upgrade screen.</summary>
public sealed class UpgradeItemDisplay
{
    public Label? Title;
    public Label? Description;
    public Label? Price;
    /// <summary>Its first five children carry one toggle per level mark.</summary>
    public Grid? Grid;
    public SceneObject? buyButton;
    /// <summary>Shown when the row is fully upgraded.</summary>
    public SceneObject? checkMark;
    public UpgradeLevelUI upgradeLevelUI = new();
}
