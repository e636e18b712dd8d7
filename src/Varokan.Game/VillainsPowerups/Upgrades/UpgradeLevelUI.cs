using Varokan.Engine.Widgets;

namespace Varokan.Game.VillainsPowerups;

/// <summary>The five level marks of one upgrade row: a duration label and a check sprite each.</summary>
public sealed class UpgradeLevelUI
{
    public Label?[] levelLabels = [];
    public Sprite?[] checkmarkSprites = [];
}
