namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the ad placements and the calls that buttons and screens make.
public static partial class QVAdSupportManager
{
    public const string MAIN_MENU = "Main_Menu";
    public const string STORE = "Store";
    public const string EXIT = "Exit";
    public const string COIN_MULTIPLIER = "Coin_multiplier";
    public const string RETRY = "Retry";
    public const string BOOST = "Boost";
    public static bool IsInterstitialAvailable(string placement) => false; // TODO
    public static void ShowInterstitialAd(string placement, Action<AdRequestInfo>? callback) { } // TODO
    public static bool IsVideoAvailable(string placement) => false; // TODO
    public static void ShowVideoRewardAd(string placement, Action<AdRequestInfo> callback) { } // TODO
    public static void ResumeAudio() { } // TODO
    public static bool IsOfferwallEnabled() => false; // TODO
    public static void ShowOfferWall() { } // TODO
}
