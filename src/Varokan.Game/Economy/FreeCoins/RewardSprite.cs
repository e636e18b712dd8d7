using Varokan.Engine.Widgets;

namespace Varokan.Game.Economy;

/// <summary>A reward card's quantity label and picture.</summary>
public sealed class RewardSprite
{
    public Label? Quantity;
    public Sprite? Sprite;

    public void Show(string quantity, string sprite)
    {
        if (Quantity is not null) Quantity.Text = quantity;
        if (Sprite is null) return;
        Sprite.SpriteName = sprite;
        // A kind without a picture shows none rather than the card's last one.
        Sprite.Enabled = sprite.Length > 0;
    }
}
