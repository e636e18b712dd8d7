namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: starts ad mediation once the player's age is known.
public static partial class QVAdMediationManager
{
    public static void Initialize(float currentAge) { } // TODO: create the mediation manager and start the allowed networks
}
