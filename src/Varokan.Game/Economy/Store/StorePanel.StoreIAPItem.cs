using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Economy;

public partial class StorePanel
{
    /// <summary>A price card of the store and of the not-enough popup, bound to one price-list item by name.</summary>
    public sealed class StoreIAPItem
    {
        public string name = "";

        /// <summary>Null until the price list has the item; an unbound card shows nothing and sells nothing.</summary>
        public PricingItem? item;

        public Label? offerLabel;
        public Sprite? offerImage;
        public Label?[] additionalLabels = [];
        public Label?[] quantityLabels = [];

        /// <summary>The line that holds each quantity label with its currency icon, hidden while the number is empty.</summary>
        public SceneObject?[] quantityLines = [];
        public SceneObject? objCard;
    }
}
