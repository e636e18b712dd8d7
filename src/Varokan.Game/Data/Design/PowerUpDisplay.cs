using Varokan.Engine.Widgets;

namespace Varokan.Game.Data;

/// <summary>The labels of one booster row of the store.</summary>
public sealed class PowerUpDisplay
{
    public Label? Title;
    public Label? Price;
    public Label? Status;
    public Label? YouHave;
}
