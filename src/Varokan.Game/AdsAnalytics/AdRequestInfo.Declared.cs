namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the answer of the ad layer that rewarded videos hand back.
public partial class AdRequestInfo
{
    public bool shouldReleaseReward;
    public bool isRequestSuccessfull;
    public string placement = "";
}
