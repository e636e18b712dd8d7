using Varokan.Game.AdsAnalytics;

namespace Varokan.Playtest.Tour;

internal sealed partial class TourGuide
{
    // The house card a video brings up, a moment into its countdown; the way home is its Skip, by the back key.
    private void VisitHouseCard() => Visit("Ad-HouseCard", ShowHouseCard, settle: 1.5);

    private static string? ShowHouseCard()
    {
        if (!QVAdSupportManager.IsVideoAvailable(QVAdSupportManager.FREE_SPIN)) return "no video on offer";
        QVAdSupportManager.ShowVideoRewardAd(QVAdSupportManager.FREE_SPIN, null);
        return null;
    }
}
