using Varokan.Engine.Widgets;

namespace Varokan.Game.Data;

// The label rows that the store screen shows.
public sealed partial class StoreData
{
    /// <summary>The labels of one booster row.</summary>
    public sealed class PowerUpDisplay
    {
        public Label? Title;
        public Label? Price;
        public Label? Status;
        public Label? YouHave;
    }

    /// <summary>The labels of one purchase row; the store screen fills them.</summary>
    public sealed class IAPDisplay
    {
        public Label? Title;
        public Label? Description;
        public Label? Price;
    }
}
