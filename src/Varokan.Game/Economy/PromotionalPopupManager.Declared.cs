namespace Varokan.Game.Economy;

// Declared ahead of its owner: whether the promotional offer may open.
public partial class PromotionalPopupManager
{
    public static PromotionalPopupManager? Instance; // TODO: published by the owner

    public bool CanShowOffer() => false; // TODO
}
