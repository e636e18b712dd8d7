namespace Varokan.Game.Economy;

// Declared ahead of its owner: the promotional offers and when one may be shown.
public sealed partial class PromotionalPopupManager
{
    private static PromotionalPopupManager? _instance;

    /// <summary>Created on first use, reading the offer data and the saved offer state.</summary>
    public static PromotionalPopupManager Instance => _instance ??= new PromotionalPopupManager(); // TODO: read "OfferInfoData.txt"

    /// <summary>Rebuilds the list of offers to show; true when it is not empty.</summary>
    public bool CanShowOffer() => false; // TODO
}
