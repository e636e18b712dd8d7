using Varokan.Engine.Widgets;

namespace Varokan.Game.Economy;

/// <summary>One reward card of a row of rewards: its quantity label and its picture.</summary>
public sealed class RewardSprite
{
    public Label? Quantity;
    public Sprite? Sprite;
}
