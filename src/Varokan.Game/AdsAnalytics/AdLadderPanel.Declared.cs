namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: whether the ad ladder waits on a timer.
public partial class AdLadderPanel
{
    public static AdLadderPanel? instance; // TODO: published by the owner

    public bool bShowTimer; // TODO
}
